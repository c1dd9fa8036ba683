using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>A hashtag capsule: a white rim round a tinted middle, plum-edged lettering, and a small count bubble.</summary>
public static class HashTagArt
{
    public const float Width = 152;
    public const float Height = 58;

    public static Node Label(string name) => new Node(name, RectLayout.Centre(Width, Height),
            new Animator(Machine()), new CanvasGroup(), new HashTagLabel(),
            new Node("Outline", RectLayout.Fill(), new Image { Picture = ShapeArt.Pill(Width, Height, Color.White, Color.White), RaycastTarget = false }),
            new Node("BG", RectLayout.Fill(5, 5, 5, 5), new Image { Picture = ShapeArt.Pill(Width - 10, Height - 10, Color.White, Color.White.WithAlpha(0.5f)), Color = Palette.Pink, RaycastTarget = false }),
            new Node("Label", RectLayout.Centre(Width - 24, Height * 0.8f),
                new Label { Text = "#Cute", Style = Kit.Lettering(26, Palette.Plum) }),
            new Node("CountLabel", RectLayout.Centre(56, 40, Width / 2 - 6, Height / 2 - 4),
                new Image { Picture = ShapeArt.Pill(56, 40, Palette.Gold), RaycastTarget = false },
                new Node("Text", RectLayout.Fill(), new Label { Text = "x1", Style = Kit.Lettering(22, Palette.Plum) })))
        .Inactive();

    static StateMachine Machine() => new StateMachine()
        .State("Idle")
        .State(HashTagLabel.AppearNowTrigger, Pop(HashTagLabel.AppearNowTrigger), then: "Idle")
        .State(HashTagLabel.AppearTrigger, Pop(HashTagLabel.AppearTrigger), then: "Idle")
        .State(HashTagLabel.ScoreZeroTrigger, Pop(HashTagLabel.ScoreZeroTrigger), then: "Idle")
        .State(HashTagLabel.BreathTrigger, new Clip(HashTagLabel.BreathTrigger, loop: true)
            .Fade("", 1, 0.15f)
            .Scale("", 1.08f, 0.7f, Ease.InOutSine, from: 1)
            .Then().Scale("", 1, 0.7f, Ease.InOutSine))
        .State(HashTagLabel.HighlightTrigger, new Clip(HashTagLabel.HighlightTrigger)
            .Scale("", 1.3f, 0.12f, Ease.OutQuad).Then().Scale("", 1, 0.25f, Ease.OutBack), then: "Idle")
        .State(HashTagLabel.ScorePopTrigger, new Clip(HashTagLabel.ScorePopTrigger)
            .Scale("CountLabel", 1.4f, 0.1f, Ease.OutQuad).Then().Scale("CountLabel", 1, 0.2f, Ease.OutBack), then: "Idle")
        .State(HashTagLabel.DisappearTrigger, new Clip(HashTagLabel.DisappearTrigger)
            .Fade("", 0, 0.2f).Scale("", 0.8f, 0.2f, Ease.InQuad).Then().Active("", false))
        .OnTrigger(HashTagLabel.AppearNowTrigger, HashTagLabel.AppearNowTrigger, restart: true)
        .OnTrigger(HashTagLabel.AppearTrigger, HashTagLabel.AppearTrigger, restart: true)
        .OnTrigger(HashTagLabel.ScoreZeroTrigger, HashTagLabel.ScoreZeroTrigger, restart: true)
        .OnTrigger(HashTagLabel.BreathTrigger, HashTagLabel.BreathTrigger)
        .OnTrigger(HashTagLabel.HighlightTrigger, HashTagLabel.HighlightTrigger, restart: true)
        .OnTrigger(HashTagLabel.ScorePopTrigger, HashTagLabel.ScorePopTrigger, restart: true)
        .OnTrigger(HashTagLabel.DisappearTrigger, HashTagLabel.DisappearTrigger);

    static Clip Pop(string name) => new Clip(name)
        .Fade("", 1, 0.12f, from: 0)
        .Scale("", Vector3.One * 1.12f, 0.18f, Ease.OutQuad, from: Vector3.One * 0.5f)
        .Then().Scale("", Vector3.One, 0.15f, Ease.OutBack);
}
