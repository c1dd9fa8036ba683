using Kemblo.Engine;

namespace Kemblo;

/// <summary>What the developer tools put into the application scene: the developer menu among the screens and the overlay above everything.</summary>
static class DeveloperTools
{
    public static IEnumerable<Node> Build(Camera camera) => [DebugMenuArt.Canvas(camera), DebugPanelArt.Canvas(camera)];
}
