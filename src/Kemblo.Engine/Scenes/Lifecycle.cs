/*
 * Turns changes of a node's or component's active state into hook calls, parents before children.
 * The walks go over copies of the lists, because a hook may add, move or remove nodes and
 * components. The Created and Live flags are set before their hooks run, so a hook that switches
 * things again does not run the same step twice.
 */
namespace Kemblo.Engine;

/// <summary>The activation, deactivation and destruction walks that run the components' hooks in tree order.</summary>
static class Lifecycle
{
    public static void Toggle(Node node, bool active)
    {
        if (active)
            ActivateTree(node);
        else
            DeactivateTree(node);
    }

    public static void Activate(Component component)
    {
        if (!component.Created)
        {
            component.Created = true;
            Hook(component, static each => each.OnCreate(), "create");
        }
        // The create hook may have disabled, switched off or destroyed its own component, so the
        // state is tested afresh. A disabled component on an active node is thus created but not
        // enabled.
        if (component.Enabled && !component.Live && component.Node.ActiveInHierarchy && !component.Node.IsDestroyed)
        {
            component.Live = true;
            component.World.Enlist(component);
            Hook(component, static each => each.OnEnable(), "enable");
        }
    }

    public static void Deactivate(Component component)
    {
        if (!component.Live)
            return;
        // Cleared first, so that finally blocks of the stopped routines and the disable hook
        // cannot start new routines here.
        component.Live = false;
        component.StopAllRoutines();
        component.Node.World?.Discharge(component);
        Hook(component, static each => each.OnDisable(), "disable");
    }

    public static void DestroyNow(Node node)
    {
        if (node.IsDestroyed)
            return;
        // The whole subtree is disabled before the first destroy hook runs.
        if (node.ActiveInHierarchy)
            DeactivateTree(node);
        foreach (var each in node.Descendants().ToArray())
        {
            foreach (var component in each.Components.ToArray())
                if (component.Created)
                    Hook(component, static each => each.OnDestroy(), "destroy");
            each.IsDestroyed = true;
        }
        // Detached last, so destroy hooks can still reach the parent.
        node.DetachForDestroy();
    }

    /// <summary>Runs one hook of a component, logging what it throws; a static hook allocates nothing.</summary>
    public static void Hook(Component component, Action<Component> hook, string name)
    {
        try
        {
            hook(component);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{component.GetType().Name}.{name} on {component.Node?.Name}");
        }
    }

    static void ActivateTree(Node node)
    {
        if (!node.ActiveInHierarchy)
            return;
        // An earlier hook may switch this node off, so the test is repeated before each component.
        using (var components = new PooledCopy<Component>(node.Components))
            foreach (var component in components.Items)
                if (node.ActiveInHierarchy)
                    Activate(component);
        using var children = new PooledCopy<Node>(node.Children);
        foreach (var child in children.Items)
            if (child.ActiveSelf && child.Parent == node)
                ActivateTree(child);
    }

    static void DeactivateTree(Node node)
    {
        using (var components = new PooledCopy<Component>(node.Components))
            foreach (var component in components.Items)
                Deactivate(component);
        using var children = new PooledCopy<Node>(node.Children);
        // The node's own flag has usually changed already, so ActiveInHierarchy cannot guide this
        // walk; a child with ActiveSelf false was off before.
        foreach (var child in children.Items)
            if (child.ActiveSelf)
                DeactivateTree(child);
    }
}
