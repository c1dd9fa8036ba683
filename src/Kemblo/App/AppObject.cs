using Kemblo.Engine;
using Tessaryn.SDK.Tracking;

namespace Kemblo;

/// <summary>
/// The application object with its own children: the UI camera, the splash camera with the sky it shows beneath
/// every screen, the loader, the busy panel, and the two reference canvases of the outside services.
/// </summary>
static class AppObject
{
    public const float SplashDepth = -1;

    public static Node Build(out Camera camera, params IEnumerable<object> more)
    {
        var cameraNode = Kit.UiCamera(AppManager.BaseCamName, 0, out camera, CameraClear.DepthOnly);
        camera.Node.Tag = Camera.MainTag;
        var splashNode = Kit.UiCamera(AppManager.SplashCamName, SplashDepth, out var splash);
        splashNode.Add(Kit.Canvas("SplashCanvas", splash, SortOrders.Splash,
            Kit.Backdrop("SplashBackdrop", "backdrops/home.svg").With<Image>(image => image.Cover = true)));
        return new Node("AppManager", new AppManager(),
            cameraNode,
            splashNode,
            Kit.Canvas("LoaderCanvas", camera, SortOrders.Loader, LoaderScreen.Build()),
            Kit.Canvas("BusyCanvas", camera, SortOrders.BusyPanel, BusyPanel()),
            Kit.Canvas(AppManager.CrossProCanvasName, camera, SortOrders.Ads),
            Kit.Canvas(AppManager.FrontCanvasName, camera, SortOrders.ConsentForm, TrackingRequestPanel())).Add(more);
    }

    /// <summary>The tracking question as a desktop would ask it; the platform answers for itself, so it stays hidden.</summary>
    static Node TrackingRequestPanel() => Kit.Popup(DebugTrackingRequestPanel.ObjectName, 480, 420,
            Kit.Text("Subtitle", "May we measure which adverts brought you here?", 30, 400, 120).With<Node>(text => text.Rect!.AnchoredPosition = new(0, 70)),
            Kit.Button("BtnAllow", "Allow", Palette.Green, 180).With<Node>(button => button.Rect!.AnchoredPosition = new(-100, -110)),
            Kit.Button("BtnDecline", "Decline", Palette.Pink, 180).With<Node>(button => button.Rect!.AnchoredPosition = new(100, -110)))
        .With<Node>(panel => panel.SetActive(false));

    /// <summary>Swallows every press while it is up; the application tints it.</summary>
    static Node BusyPanel() => new(AppManager.BusyPanelName, RectLayout.Fill(),
        new Image { Color = AppManager.BusyVisibleColor },
        new CanvasGroup(),
        new Button { Squash = false });
}
