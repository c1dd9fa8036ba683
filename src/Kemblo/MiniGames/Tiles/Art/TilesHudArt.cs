using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Tiles' HUD: the shared one (coins, score and best, round, pause, the round's "+N") with the round clock under it,
/// and the flying bonus icon with its label, drawn over it, that floats up from the tile.
/// </summary>
static class TilesHudArt
{
    const float ClockFromTop = 248;
    const float IconSize = 46;
    const string FloatState = "Float";

    public static Node Build()
    {
        var hud = GameHudArt.Build(nameof(SortingProgressPanel), HudCounter.None, RoundClockArt.Build(ClockFromTop), FlyingIcon());
        hud.Add(new SortingProgressPanel { timerImg = TileArt.Clock, coinImg = TileArt.Coin });
        return hud;
    }

    public static Node FlyingIcon() =>
        new Node("FlyingIcon", RectLayout.Centre(0, 0),
            new Node(FlyingImageEngine.ImageName, RectLayout.Centre(IconSize, IconSize), new Image { PreserveAspect = true, RaycastTarget = false }),
            new Node(SortingProgressPanel.CoinsTextAnimName, RectLayout.Centre(140, 50), new CanvasGroup(), new Animator(StateMachine.Of(new Clip(FloatState)
                .Fade("", 1, 0.1f, from: 0).Slide(SortingProgressPanel.CoinsTextName, new(0, 70), 1.1f, Ease.OutQuad, from: new(0, 10))
                .Scale(SortingProgressPanel.CoinsTextName, 1.25f, 0.25f, Ease.OutBack, from: 0.4f)
                .Then().Fade("", 0, 0.35f, delay: 0.5f))),
                new Node(SortingProgressPanel.CoinsTextName, RectLayout.Centre(140, 50),
                    new Label { Text = "+5", Style = Kit.Lettering(40, Color.White) with { Outline = Palette.Plum } })))
        .Inactive();
}
