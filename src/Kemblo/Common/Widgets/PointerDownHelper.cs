using Kemblo.Engine;

namespace Kemblo;

/// <summary>Answers the moment a finger goes down on its node, before any release.</summary>
public sealed class PointerDownHelper : Component, IPointerDownHandler
{
    public List<PressAction> OnDown = [];

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        foreach (var action in OnDown.ToArray())
            action.Run(Node);
    }
}
