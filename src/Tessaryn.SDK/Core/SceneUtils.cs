using Kemblo.Engine;

namespace Tessaryn.SDK;

/// <summary>Searches over the roots of the loaded scenes of the present world.</summary>
public static class SceneUtils
{
    public static Node? FindRootObject(string name) => FindRootObjects(name).FirstOrDefault();

    /// <summary>Every root of the active scene with that name, lazily.</summary>
    public static IEnumerable<Node> FindRootObjects(string name) =>
        (World.Current?.ActiveScene?.Roots ?? []).Where(root => root.Name == name && !root.IsDestroyed);

    /// <summary>Every root with that name in all loaded scenes, in load order, lazily.</summary>
    public static IEnumerable<Node> FindRootObjectsAllScenes(string name) =>
        AllRoots().Where(root => root.Name == name);

    /// <summary>Every component of kind T below every root of every loaded scene, scene by scene, root by root, in pre-order.</summary>
    public static IEnumerable<T> FindByTypeAllScenes<T>(bool includeInactive) where T : class =>
        AllRoots()
            .SelectMany(root => root.Descendants())
            .Where(node => includeInactive || node.ActiveInHierarchy)
            .SelectMany(node => node.GetComponents<T>());

    static IEnumerable<Node> AllRoots() =>
        (World.Current?.Scenes ?? []).SelectMany(scene => scene.Roots).Where(root => !root.IsDestroyed);
}
