using Kemblo.Engine;

namespace Kemblo;

/// <summary>The application's basic scene: the cameras and the canvases that stand above every screen.</summary>
static class AppBasicsScene
{
    public const int LoaderOrder = 400;

    public static IEnumerable<Node> Build()
    {
        Foundation.Prepare(World.Current);
        var cameraNode = Kit.UiCamera("BaseCam", 0, out var camera);
        camera.Node.Tag = Camera.MainTag;
        yield return cameraNode;
        yield return FingerCanvas.Build(camera);
        yield return Kit.Canvas("LoaderCanvas", camera, LoaderOrder, LoaderScreen.Build());
        yield return EffectsCanvas.Build(camera);
        foreach (var overlay in FoundationOverlays.Build(camera))
            yield return overlay;
        foreach (var tools in DeveloperTools.Build(camera))
            yield return tools;
    }
}
