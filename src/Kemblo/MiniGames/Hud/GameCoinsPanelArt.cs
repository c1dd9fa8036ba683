/*
 * Builds the node tree that GameCoinsPanel drives, from fixed sizes measured in layout units. The
 * panel looks up its text, effect, flying coin and icon by node name, so renaming a node here
 * leaves the matching field there empty. The whole tree starts inactive and appears once the
 * panel's Show activates it.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The game's coin counter in the top left: a plum pill, the heart coin on its left end, the coin that flies in and its sparkle.</summary>
static class GameCoinsPanelArt
{
    const float PillWidth = 140;
    const float PillHeight = 60;
    /// <summary>
    /// Larger than the pill's height of 60, so the coin stands out above and below it.
    /// </summary>
    const float CoinSize = 78;

    /// <summary>
    /// The root is 140 + 39 = 179 wide, and the pill takes the right 140 of it. The icon and the
    /// sparkle share the offset 39, the pill's left end, so the burst comes from the coin. The text
    /// starts 0.45 * 78 = 35.1 inside the pill to keep long numbers clear of the coin's right half.
    /// The effect and the flying coin start inactive, and the images ignore raycasts.
    /// </summary>
    public static Node Build() => new Node(nameof(GameCoinsPanel),
            RectLayout.At(new(0, 1), new(PillWidth + CoinSize / 2, CoinSize), new(GameHudArt.Margin, -GameHudArt.Margin - 8), new(0, 1)),
            new GameCoinsPanel(),
            new Node("Pill", RectLayout.At(new(1, 0.5f), new(PillWidth, PillHeight), new(0, 0), new(1, 0.5f)),
                new Image { Picture = ShapeArt.Pill(PillWidth, PillHeight, Palette.Plum), RaycastTarget = false },
                new Node("CoinsText", RectLayout.Fill(CoinSize * 0.45f, 4, 16, 4),
                    new Label { Text = "0", Style = Kit.Lettering(32, Palette.Deeper(Palette.Plum, 0.4f)) with { Align = TextAlign.Right } },
                    new CreditTextView())),
            new Node("CoinIcon", RectLayout.At(new(0, 0.5f), new(CoinSize, CoinSize), new(CoinSize / 2, 0)),
                new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
            EffectParts.Root("CoinsEffect",
                    EffectParts.Flash(EffectParts.LightGold, 150, 0.35f),
                    EffectParts.Layer("Sparkles", new ParticleSystem
                    {
                        Pictures = [EffectArt.Sparkle],
                        Burst = 8,
                        Duration = 0.01f,
                        Lifetime = new(0.4f, 0.6f),
                        Radius = 14,
                        Speed = new(150, 280),
                        Drag = 3.5f,
                        Size = new(18, 32),
                        Spin = new(-160, 160),
                        Colors = [Color.White, EffectParts.LightGold, Palette.Gold],
                        SizeOverLife = EffectParts.Pop,
                    }))
                .WithRect(RectLayout.At(new(0, 0.5f), new(CoinSize, CoinSize), new(CoinSize / 2, 0)))
                .Inactive(),
            new Node("FlyingCoin", RectLayout.Centre(CoinSize * 0.8f, CoinSize * 0.8f),
                new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }).Inactive())
        .Inactive();
}
