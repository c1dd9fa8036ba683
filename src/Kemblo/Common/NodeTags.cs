namespace Kemblo;

/// <summary>Tags with a meaning outside the scene that sets them.</summary>
public static class NodeTags
{
    /// <summary>On a button that really quits the game: automatic play never presses it.</summary>
    public const string ConfirmsQuit = "ConfirmsQuit";
}
