using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// What the game's foundation puts into the application scene: the named curves, the yes/no popup, the transition
/// cover above every screen and popup, and the toast above everything else.
/// </summary>
static class FoundationOverlays
{
    public const int YesNoPopupOrder = SortOrders.YesNoPopup;
    public const int TransitionOrder = SortOrders.Transition;
    public const int ToastOrder = SortOrders.Toast;

    public static IEnumerable<Node> Build(Camera camera)
    {
        yield return new Node("Curves", new Curves());
        yield return Kit.Canvas("YesNoPopupCanvas", camera, YesNoPopupOrder, GameYesNoPopupArt.Build());
        yield return Kit.Canvas("TransitionCanvas", camera, TransitionOrder, TransitionPanelArt.Build());
        yield return Kit.Canvas("InAppMessageCanvas", camera, ToastOrder, InAppMessageArt.Build());
    }
}
