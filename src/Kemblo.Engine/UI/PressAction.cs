namespace Kemblo.Engine;

/// <summary>
/// What a button does when pressed, bound to a component found from the button upwards at the moment of the press,
/// so that a copied button works on its copy. Capture no node in the delegate.
/// </summary>
public abstract class PressAction
{
    public abstract void Run(Node button);
}

public sealed class PressAction<T>(Action<T> act) : PressAction where T : class
{
    public override void Run(Node button)
    {
        if (button.GetComponentInParent<T>() is { } target)
            act(target);
        else
            Log.Error($"{button.Name} was pressed but has no {typeof(T).Name} above it");
    }
}

/// <summary>A press action that needs no component, such as a call into a service.</summary>
public sealed class PressCall(Action act) : PressAction
{
    public override void Run(Node button) => act();
}
