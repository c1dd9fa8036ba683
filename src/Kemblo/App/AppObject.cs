using Kemblo.Engine;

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
            Kit.Backdrop("SplashBackdrop", "backdrops/loader.svg").With<Image>(image => image.Cover = true)));
        return new Node("AppManager", new AppManager(),
            cameraNode,
            splashNode,
            Kit.Canvas("LoaderCanvas", camera, SortOrders.Loader, LoaderScreen.Build()),
            Kit.Canvas("BusyCanvas", camera, SortOrders.BusyPanel, BusyPanel()),
            Kit.Canvas(AppManager.CrossProCanvasName, camera, SortOrders.Ads, CrossPromoArt.Build()),
            Kit.Canvas(AppManager.FrontCanvasName, camera, SortOrders.ConsentForm)).Add(more);
    }

    /// <summary>Swallows every press while it is up; the application tints it.</summary>
    static Node BusyPanel() => new(AppManager.BusyPanelName, RectLayout.Fill(),
        new Image { Color = AppManager.BusyVisibleColor },
        new CanvasGroup(),
        new Button { Squash = false });
}
