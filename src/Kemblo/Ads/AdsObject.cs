using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>
/// The basic scene's ad object, alive for the whole run: the game's policy, the ad overlay and the ad manager, with
/// the overlay's own canvas above every other. The providers' timed steps run as routines of the manager.
/// </summary>
static class AdsObject
{
    public const string Name = "AdManager";
    public const string OverlayCanvasName = "AdManagerCanvas";

    public static Node Build(Camera camera)
    {
        var canvas = Kit.Canvas(OverlayCanvasName, camera, SortOrders.AdDebugOverlay);
        return new Node(Name,
            new ApplicationHelper(),
            new AppAdManagerDebugUI { canvasRef = canvas, Template = AdManagerUIArt.Build },
            new AdManager(),
            canvas,
            BannerRoomFill.Canvas(camera));
    }
}
