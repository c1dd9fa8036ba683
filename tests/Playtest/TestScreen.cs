using Kemblo;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Playtest.Tests;

/// <summary>
/// A small screen to play on: a counting button, a button under a cover, a quit button the monkey must leave alone,
/// and a panel that appears after a second.
/// </summary>
static class TestScreen
{
    public const string Scene = "PlayerTestScreen";

    public static Player Start(TempFolder data, params IEnumerable<object> extra) =>
        new(PlayerOptions.Fresh(data["game"]) with { Library = new SceneLibrary().Add(Scene, () => Build(extra)), FirstScene = Scene });

    static IEnumerable<Node> Build(IEnumerable<object> extra)
    {
        yield return Kit.UiCamera("Cam", 0, out var camera);
        yield return Kit.Canvas("Canvas", camera, 0,
            Kit.Button("Count", "Count", Palette.Green).With<Node>(node => node.Rect!.AnchoredPosition = new(0, 300)).OnPress<Counter>(counter => counter.Presses++),
            Kit.Button("Buried", "Buried", Palette.Pink).With<Node>(node => node.Rect!.AnchoredPosition = new(0, -300)),
            new Node("Cover", RectLayout.Centre(400, 200, 0, -300), new Image { Color = Color.White.WithAlpha(0) }),
            Kit.Button("Quit", "Quit", Palette.Pink).With<Node>(node => { node.Rect!.AnchoredPosition = new(0, 0); node.Tag = NodeTags.ConfirmsQuit; })
                .OnPress<Counter>(counter => counter.Quits++),
            new Node("Late", RectLayout.Centre(100, 100, 0, 150), new Image { Color = Color.White.WithAlpha(0) }, new ShowAfter { Seconds = 1 }),
            new Counter()).Add(extra);
    }
}
