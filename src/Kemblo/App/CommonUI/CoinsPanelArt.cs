/*
 * Builds the coins display's node tree once, already wired to the CoinsPanel component that runs
 * it. CoinsPanel finds its parts by name, so CoinsText, CoinIcon, FlyingCoin, CoinsAmountText and
 * CoinsEffect must keep their names here. The flying coin, the amount and the sparkle start
 * switched off. CoinsPanel switches the coin on for a flight, then shows the sparkle and, for a
 * positive amount, the "+N", whose own clip switches it off again.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The coins display as it stands in the top right corner: a plum pill with the count, the heart coin overlapping its
/// left end, the coin that flies in, its sparkle and the "+N" that rises and fades on landing.
/// </summary>
static class CoinsPanelArt
{
    /// <summary>
    /// The root is this plus half a coin wide, 220 + 46 = 266, which leaves the coin room to stick
    /// out past the pill's left end.
    /// </summary>
    const float PillWidth = 220;
    const float PillHeight = 70;
    /// <summary>
    /// Other measures follow from this one: the count starts 92 * 0.45 = 41.4 in from the pill's
    /// left end to clear the coin, and the flying coin is 92 * 0.8 = 73.6 across.
    /// </summary>
    const float CoinSize = 92;
    /// <summary>
    /// Both corner distances are negated in the layout, because the panel hangs from the top right
    /// corner and moves inward by negative offsets.
    /// </summary>
    const float FromRight = 30;
    const float FromTop = 40;
    const float CountSize = 36;
    const float AmountSize = 44;

    static readonly Color CountOutline = Palette.Deeper(Palette.Plum, 0.4f);

    public static Node Build() => new Node("CoinsPanel",
            RectLayout.At(new(1, 1), new(PillWidth + CoinSize / 2, CoinSize), new(-FromRight, -FromTop), new(1, 1)),
            new Animator(StateMachine.Of(new Clip("CoinsPanelIn")
                .Scale("Holder", 1, 0.3f, Ease.OutBack, from: 0.7f)
                .Fade("Holder", 1, 0.2f, from: 0))),
            new CoinsPanel(),
            new ResizeBySafeAreaTop { ResizeTop = true, ResizeBottom = true },
            new Node("Holder", RectLayout.Fill(), new CanvasGroup { BlocksRaycasts = false },
                new Node("Pill", RectLayout.At(new(1, 0.5f), new(PillWidth, PillHeight), Vector2.Zero, new(1, 0.5f)),
                    new Image { Picture = ShapeArt.Pill(PillWidth, PillHeight, Palette.Plum), RaycastTarget = false },
                    new Node("CoinsText", RectLayout.Fill(CoinSize * 0.45f, 4, 20, 4),
                        new Label { Text = "0", Style = Kit.Lettering(CountSize, CountOutline) with { Align = TextAlign.Right } },
                        new CreditTextView())),
                new Node("CoinIcon", RectLayout.At(new(0, 0.5f), new(CoinSize, CoinSize), new(CoinSize / 2, 0)),
                    new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
                Effect(),
                new Node("FlyingCoin", RectLayout.Centre(CoinSize * 0.8f, CoinSize * 0.8f),
                    new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }).Inactive(),
                Amount()));

    /// <summary>The "+N": the counter's code shows it clear at 0.6 size; this clip brings it in, lifts it and ends by switching it off.</summary>
    static Node Amount() => new Node("CoinsAmountText", RectLayout.At(new(0.5f, 0), new(PillWidth, AmountSize * 1.6f), new(0, -34)),
            new CanvasGroup { BlocksRaycasts = false },
            new Label { Text = "+0", Color = Palette.Gold, Style = Kit.Lettering(AmountSize, Palette.Deeper(Palette.Plum, 0.3f)) with { OutlineWidth = 0.22f } },
            new Animator(StateMachine.Of(new Clip("CoinsAmountShow")
                .Fade("", 1, 0.01f, from: 1)
                .Field<Label>("", Reveal, SetReveal, 1, 0.15f, from: 0)
                .Scale("", 1.15f, 0.3f, Ease.OutBack)
                .Slide("", new Vector2(0, -64), 1, Ease.OutQuad, from: new Vector2(0, -34))
                .Then().Scale("", 1, 0.2f)
                .Then(0.25f).Fade("", 0, 0.25f)
                .Then().Active("", false))))
        .Inactive();

    /// <summary>
    /// Reads the label's alpha alone, which can stand for both since SetReveal gives the outline
    /// the same value.
    /// </summary>
    static float Reveal(Label label) => label.Color.A;

    /// <summary>
    /// The amount's clip drives this from 0 to 1 over 0.15 seconds. Text and outline carry separate
    /// alphas and CoinsPanel clears both before showing the amount, so raising only the text would
    /// leave the outline invisible.
    /// </summary>
    static void SetReveal(Label label, float alpha)
    {
        label.Color = label.Color.WithAlpha(alpha);
        if (label.Style.Outline is { } outline)
            label.Style = label.Style with { Outline = outline.WithAlpha(alpha) };
    }

    /// <summary>
    /// Takes the same rectangle as CoinIcon, so the burst comes from the coin where the flight
    /// lands.
    /// </summary>
    static Node Effect() => EffectParts.Root("CoinsEffect",
            EffectParts.Flash(EffectParts.LightGold, 160, 0.35f),
            EffectParts.Layer("Sparkles", new ParticleSystem
            {
                Pictures = [EffectArt.Sparkle],
                Burst = 9,
                Duration = 0.01f,
                Lifetime = new(0.4f, 0.65f),
                Radius = 14,
                Speed = new(160, 300),
                Drag = 3.5f,
                Size = new(20, 36),
                Spin = new(-160, 160),
                Colors = [Color.White, EffectParts.LightGold, Palette.Gold],
                SizeOverLife = EffectParts.Pop,
            }))
        .WithRect(RectLayout.At(new(0, 0.5f), new(CoinSize, CoinSize), new(CoinSize / 2, 0)))
        .Inactive();
}
