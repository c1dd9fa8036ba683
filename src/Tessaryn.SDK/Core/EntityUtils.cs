using Kemblo.Engine;

namespace Tessaryn.SDK;

public static class EntityUtils
{
    /// <summary>The first node of that name in pre-order, the root included and inactive nodes too; the empty name finds nothing.</summary>
    public static Node? GetDeepChild(Node root, string name) => name.Length == 0 ? null : root.Find(name);

    /// <summary>The named node's component of kind T; no further node of the same name is tried.</summary>
    public static T? GetDeepChild<T>(Node root, string name) where T : class => GetDeepChild(root, name)?.GetComponent<T>();

    /// <summary>Calls the action after the delay in game seconds (the next frame for 0 or less), unless the owner stops first.</summary>
    public static T DelayedActionInvoke<T>(T owner, Action action, float delay) where T : Component
    {
        owner.After(delay, action);
        return owner;
    }
}
