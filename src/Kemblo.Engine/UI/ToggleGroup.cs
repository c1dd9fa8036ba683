namespace Kemblo.Engine;

/// <summary>Keeps at most one of the toggles that name it on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether pressing the toggle that is on turns it off.</summary>
    public bool AllowSwitchOff;

    internal void TurnOffOthers(Toggle chosen)
    {
        foreach (var toggle in Node.Root.Descendants().SelectMany(node => node.GetComponents<Toggle>()))
            if (toggle != chosen && toggle.Group == this)
                toggle.IsOn = false;
    }
}
