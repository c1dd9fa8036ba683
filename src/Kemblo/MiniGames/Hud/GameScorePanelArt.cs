using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Score and best in the middle of the HUD: the score big on a white-rimmed panel, the best under it by a star, and
/// the "New best!" ribbon that bursts in once a game passes its best and then keeps gently pulsing.
/// </summary>
static class GameScorePanelArt
{
    /// <summary>Narrow enough to leave the coin counter on its left and the pause button on its right uncovered.</summary>
    const float Width = 168;
    const float Height = 140;
    const float BadgeWidth = 140;
    const float BadgeHeight = 44;

    public static Node Build() => new Node(nameof(GameScorePanel), RectLayout.At(new(0.5f, 1), new(Width, Height), new(0, -GameHudArt.Margin), new(0.5f, 1)),
        new GameScorePanel(),
        new Node("Panel", RectLayout.Fill(), new Image { Picture = ShapeArt.Panel(Width, Height, Palette.Panel, 40), RaycastTarget = false }),
        new Node("ScoreNumber", RectLayout.Centre(Width - 30, 70, 0, 14),
            new Label { Text = "0", Style = Kit.Lettering(58, Palette.Plum) }, new CreditTextView { sfx = false }),
        new Node("Best", RectLayout.Centre(Width - 40, 44, 0, -44), new LinearLayout { Spacing = 8 },
            Kit.Icon("BestStar", "icons/star.svg", 28, Palette.Gold),
            new Node("BestCaption", RectLayout.Centre(56, 40), new Label { Text = "Best", Style = Kit.PanelText(26), Color = Palette.Deeper(Palette.Lilac, 0.4f) }, new LocalizedText()),
            new Node("HighScoreNumber", RectLayout.Centre(70, 40), new Label { Text = "0", Style = Kit.PanelText(28), Color = Palette.Plum }, new CreditTextView { sfx = false })),
        Badge());

    static Node Badge() => new Node("NewHighScore", RectLayout.At(new(0.5f, 1), new(BadgeWidth, BadgeHeight), new(0, -6), new(0.5f)),
        new Animator(new StateMachine()
            .State("Hidden", new Clip("Hidden").Scale("Ribbon", 0, 0.01f))
            .State(GameScorePanel.AppearNewTrigger, new Clip(GameScorePanel.AppearNewTrigger)
                .Scale("Ribbon", 1.35f, 0.22f, Ease.OutQuad, from: 0)
                .Turn("Ribbon", -10, 0.22f, fromDegrees: -30)
                .Then().Scale("Ribbon", 1, 0.3f, Ease.OutBack)
                .Turn("Ribbon", -4, 0.3f, Ease.OutBack), then: "IdleNewLoop")
            .State(GameScorePanel.IdleNewTrigger, new Clip(GameScorePanel.IdleNewTrigger).Scale("Ribbon", 1, 0.01f).Turn("Ribbon", -4, 0.01f), then: "IdleNewLoop")
            .State("IdleNewLoop", new Clip("IdleNewLoop", loop: true)
                .Scale("Ribbon", 1.08f, 0.6f, Ease.InOutSine, from: 1)
                .Then().Scale("Ribbon", 1, 0.6f, Ease.InOutSine))
            .OnTrigger(GameScorePanel.AppearNewTrigger, GameScorePanel.AppearNewTrigger)
            .OnTrigger(GameScorePanel.IdleNewTrigger, GameScorePanel.IdleNewTrigger)),
        new Node("Ribbon", RectLayout.Fill(), new Image { Picture = ShapeArt.Pill(BadgeWidth, BadgeHeight, Palette.Gold), RaycastTarget = false },
            new Node("BadgeText", RectLayout.Fill(10, 3, 10, 3), new Label { Text = "New best!", Style = Kit.Lettering(24, Palette.Deeper(Palette.Gold, 0.5f)) }, new LocalizedText())));
}
