using Kemblo.Engine;
using Tessaryn.SDK.Tracking;

namespace Kemblo;

/// <summary>
/// The attribution side of the basic scene: the tracking manager, and the tracking prompt's stand-in that sits hidden
/// under the front canvas (this platform never asks for tracking, so it is only found and kept hidden).
/// </summary>
static class TrackingObjects
{
    const float Width = 500;
    const float Height = 420;
    const float AnswerWidth = 200;

    public static Node Manager() => new(TrackingManager.ObjectName, new TrackingManager());

    public static Node RequestPanel() => Kit.Panel(DebugTrackingRequestPanel.ObjectName, Width, Height,
            Kit.Title("Allow tracking?", 44, Width - 60).With<Node>(title => title.Rect!.AnchoredPosition = new(0, Height / 2 - 70)),
            new Node("Subtitle", RectLayout.Centre(Width - 80, 160), new Label { Style = Kit.PanelText(28), Color = Palette.Plum }),
            Kit.Row("Answers", Width - 60, Kit.ButtonHeight, 24,
                    Kit.Button("BtnDecline", "Don't Allow", Palette.Pink, AnswerWidth),
                    Kit.Button("BtnAllow", "Allow", Palette.Green, AnswerWidth))
                .With<Node>(row => row.Rect!.AnchoredPosition = new(0, -Height / 2 + 80)))
        .With<Node>(panel => panel.SetActive(false));
}
