using Kemblo.Engine;

namespace Kemblo;

/// <summary>Small touches for declaring scenes: adjust a part in place, bind a button.</summary>
public static class NodeExtensions
{
    /// <summary>Adjusts this node's component of kind T (or the node itself) while declaring it.</summary>
    public static Node With<T>(this Node node, Action<T> adjust) where T : class
    {
        if (node is T self)
            adjust(self);
        else if (node.GetComponent<T>() is { } component)
            adjust(component);
        else
            throw new InvalidOperationException($"{node.Name} has no {typeof(T).Name}");
        return node;
    }

    /// <summary>Binds this button node's press to a component found from the button upwards when pressed.</summary>
    public static Node OnPress<T>(this Node node, Action<T> act) where T : class
    {
        node.GetComponent<Button>()!.OnPress(act);
        return node;
    }

    public static Node OnPress(this Node node, Action act)
    {
        node.GetComponent<Button>()!.OnPress(act);
        return node;
    }
}
