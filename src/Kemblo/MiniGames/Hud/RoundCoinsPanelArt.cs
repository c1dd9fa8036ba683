using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The round's "+N" in the middle of the screen: it bounces in with its coin, the coin lets go at 0.8 s (the coin
/// counter flies its own coin from there), and the rest fades out and switches itself off at 1.1 s.
/// </summary>
static class RoundCoinsPanelArt
{
    public const float CoinLeaves = 0.8f;
    public const float Ends = 1.1f;
    const float CoinSize = 110;
    const float Arrived = 0.25f;
    const float FadeSeconds = 0.25f;

    public static Node Build() => new Node(nameof(RoundCoinsPanel), RectLayout.Centre(360, 140, 0, 80),
            new RoundCoinsPanel(),
            new Animator(StateMachine.Of(new Clip("RoundCoinsShow")
                .Active("Holder/CoinIcon/Coin", true)
                .Fade("Holder", 1, 0.1f, from: 0)
                .Scale("Holder", 1.15f, Arrived, Ease.OutBack, from: 0.3f)
                .Then().Scale("Holder", 1, 0.15f, Ease.InOutSine)
                .Call<RoundCoinsPanel>(panel => panel.CoinRemove(), delay: CoinLeaves - Arrived)
                .Active("Holder/CoinIcon/Coin", false, delay: CoinLeaves - Arrived)
                .Slide("Holder", new(0, 40), Ends - Arrived, Ease.OutQuad, from: new(0, 0))
                .Fade("Holder", 0, FadeSeconds, Ease.InQuad, delay: Ends - Arrived - FadeSeconds)
                .Then().Active("", false))),
            new Node("Holder", RectLayout.Fill(), new CanvasGroup(),
                new Node("Glow", RectLayout.Centre(320, 200), new Image { Picture = EffectArt.Glow, Color = EffectParts.LightGold.WithAlpha(0.7f), RaycastTarget = false }),
                new Node("CoinIcon", RectLayout.Centre(CoinSize, CoinSize, -90, 0),
                    new Node("Coin", RectLayout.Fill(), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false })),
                new Node(RoundCoinsPanel.CoinsTextName, RectLayout.Centre(200, 110, 60, 0),
                    new Label { Text = "+10", Color = Palette.Gold, Style = Kit.Lettering(76, Palette.Deeper(Palette.Plum, 0.3f)) with { OutlineWidth = 0.2f } })))
        .Inactive();
}
