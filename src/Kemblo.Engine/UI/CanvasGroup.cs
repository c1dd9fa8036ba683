namespace Kemblo.Engine;

/// <summary>Fades a UI subtree as one, and decides whether it takes presses.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha = 1;
    public bool Interactable = true;
    public bool BlocksRaycasts = true;

    /// <summary>Whether the groups above a node let its controls be used.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var each = node; each is not null; each = each.Parent)
            if (each.GetComponent<CanvasGroup>() is { Live: true, Interactable: false })
                return false;
        return true;
    }
}
