namespace Kemblo.Engine;

/// <summary>
/// Objects kept one of a kind, in a static field, answer only for the world being played: after a world is left
/// behind (a restart, or one test after another) its managers must not speak for the next.
/// </summary>
public static class CurrentWorld
{
    /// <summary>The component while it is not destroyed and lives in <see cref="World.Current"/>; otherwise none.</summary>
    public static T? InCurrentWorld<T>(this T? component) where T : Component =>
        component is { Node.IsDestroyed: false } live && live.Node.World == World.Current ? live : null;
}
