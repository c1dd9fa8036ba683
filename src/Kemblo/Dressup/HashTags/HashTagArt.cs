using System.Globalization;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// A hashtag capsule: a soft plum shadow, a rim and a middle tinted from the hashtag's record, a gloss across the top,
/// sticker lettering and a gold count bubble. The parts sit on "Body", which its clips scale, so a pill that pops
/// never pushes its neighbours in a row. It is invisible until "Appear" or "AppearNow".
/// </summary>
public static class HashTagArt
{
    public const float Width = 152;
    public const float Height = 58;
    public const string BodyName = "Body";
    public const string IdleState = "Idle";
    public const string HiddenState = "Hidden";
    public const string EpicKey = "Epic";

    /// <summary>How long an item's bubble pill stays before it fades by itself.</summary>
    public const float BubbleStay = 2;

    /// <summary>A long word, such as some languages' hashtags, may shrink to this share of the pill's lettering.</summary>
    const float SmallestText = 0.6f;

    /// <summary>A count of none sits in a soft lilac bubble; from one on the bubble is gold.</summary>
    static readonly Color CountNone = Color.Hex(0xC9B6F2);

    const float CountWidth = 54;
    const float CountHeight = 38;

    /// <summary>A pill; <paramref name="fadesAfter"/> makes it fade out on its own that long after it appeared.</summary>
    public static Node Label(string name, float width = Width, float height = Height, float? fadesAfter = null)
    {
        var rim = MathF.Max(4, height * 0.09f);
        var size = MathF.Round(height * 0.45f);
        return new Node(name, RectLayout.Centre(width, height),
                new Animator(Machine(fadesAfter)), new CanvasGroup { Alpha = 0 }, new HashTagLabel(),
                new Node(BodyName, RectLayout.Fill(),
                    new Node("Shadow", RectLayout.Fill(1, -4, 1, 4), new Image { Picture = Capsule(width, height, 0), Color = Palette.Plum.WithAlpha(0.28f), RaycastTarget = false }),
                    new Node("Outline", RectLayout.Fill(), new Image { Picture = Capsule(width, height, 0), RaycastTarget = false }),
                    new Node("BG", RectLayout.Fill(rim, rim, rim, rim), new Image { Picture = Capsule(width - 2 * rim, height - 2 * rim, 0), Color = Palette.Pink, RaycastTarget = false }),
                    new Node("Gloss", RectLayout.Fill(rim, rim, rim, rim), new Image { Picture = Gloss(width - 2 * rim, height - 2 * rim), RaycastTarget = false }),
                    new Node("Label", RectLayout.Centre(width - height * 0.45f, height * 0.78f),
                        new Label { Text = "", Style = Kit.Lettering(size, Palette.Plum) with { MinSize = MathF.Round(size * SmallestText), Wrap = false } }, new LocalizedPartialText()),
                    new Node("CountLabel", RectLayout.Centre(CountWidth, CountHeight, width / 2 - 8, height / 2 - 6),
                        new Image { Picture = ShapeArt.Pill(CountWidth, CountHeight, CountNone), RaycastTarget = false },
                        new Node(HashTagLabel.CountOnName, RectLayout.Fill(), new Image { Picture = ShapeArt.Pill(CountWidth, CountHeight, Palette.Gold), RaycastTarget = false }).Inactive(),
                        new Node("Text", RectLayout.Fill(4, 2, 4, 2), new Label { Text = "x0", Style = Kit.Lettering(22, Palette.Plum) }))))
            .Inactive();
    }

    /// <summary>The task panel's power label: a gold pill reading "#Epic" with the summed power as its count.</summary>
    public static Node EpicLabel(float width, float height)
    {
        var epic = Label("EpicTag", width, height);
        epic.Require("BG").GetComponent<Image>()!.Color = Palette.Gold;
        var text = epic.Require("Label");
        text.GetComponent<Label>()!.Style = text.GetComponent<Label>()!.Style with { Outline = Palette.Deeper(Palette.Gold, 0.55f) };
        var localized = text.GetComponent<LocalizedPartialText>()!;
        (localized.Key, localized.nPrefix) = (EpicKey, HashTagLabel.TagPrefix);
        return epic;
    }

    static StateMachine Machine(float? fadesAfter) => new StateMachine()
        .State(HiddenState, new Clip(HiddenState).Fade("", 0, 0))
        .State(IdleState, new Clip(IdleState).Fade("", 1, 0.05f))
        .State(HashTagLabel.AppearNowTrigger, Pop(HashTagLabel.AppearNowTrigger, 1, null), then: IdleState)
        .State(HashTagLabel.AppearTrigger, Pop(HashTagLabel.AppearTrigger, 1, fadesAfter), then: IdleState)
        .State(HashTagLabel.ScoreZeroTrigger, Pop(HashTagLabel.ScoreZeroTrigger, 0.55f, null))
        .State(HashTagLabel.BreathTrigger, new Clip(HashTagLabel.BreathTrigger, loop: true)
            .Fade("", 1, 0.15f)
            .Scale(BodyName, 1.08f, 0.7f, Ease.InOutSine, from: 1)
            .Then().Scale(BodyName, 1, 0.7f, Ease.InOutSine))
        .State(HashTagLabel.HighlightTrigger, new Clip(HashTagLabel.HighlightTrigger)
            .Fade("", 1, 0.05f)
            .Scale(BodyName, 1.22f, 0.12f, Ease.OutQuad).Turn(BodyName, -4, 0.12f, Ease.OutQuad)
            .Scale("CountLabel", 1.5f, 0.12f, Ease.OutQuad)
            .Then().Scale(BodyName, 1, 0.3f, Ease.OutBack).Turn(BodyName, 0, 0.3f, Ease.OutBack).Scale("CountLabel", 1, 0.3f, Ease.OutBack), then: IdleState)
        .State(HashTagLabel.ScorePopTrigger, new Clip(HashTagLabel.ScorePopTrigger)
            .Scale("CountLabel", 1.4f, 0.1f, Ease.OutQuad).Then().Scale("CountLabel", 1, 0.2f, Ease.OutBack), then: IdleState)
        .State(HashTagLabel.DisappearTrigger, new Clip(HashTagLabel.DisappearTrigger)
            .Fade("", 0, 0.25f).Scale(BodyName, 0.7f, 0.25f, Ease.InBack).Then().Active("", false))
        .OnTrigger(HashTagLabel.AppearNowTrigger, HashTagLabel.AppearNowTrigger, restart: true)
        .OnTrigger(HashTagLabel.AppearTrigger, HashTagLabel.AppearTrigger, restart: true)
        .OnTrigger(HashTagLabel.ScoreZeroTrigger, HashTagLabel.ScoreZeroTrigger, restart: true)
        .OnTrigger(HashTagLabel.BreathTrigger, HashTagLabel.BreathTrigger)
        .OnTrigger(HashTagLabel.HighlightTrigger, HashTagLabel.HighlightTrigger, restart: true)
        .OnTrigger(HashTagLabel.ScorePopTrigger, HashTagLabel.ScorePopTrigger, restart: true)
        .OnTrigger(HashTagLabel.DisappearTrigger, HashTagLabel.DisappearTrigger);

    /// <summary>Grows in from half size with a little overshoot and a tilt that settles; a bubble pill then waits and fades.</summary>
    static Clip Pop(string name, float alpha, float? fadesAfter)
    {
        var clip = new Clip(name)
            .Fade("", alpha, 0.12f, from: 0)
            .Scale(BodyName, Vector3.One * 1.15f, 0.18f, Ease.OutQuad, from: Vector3.One * 0.4f)
            .Turn(BodyName, 5, 0.18f, Ease.OutQuad, fromDegrees: -8)
            .Then().Scale(BodyName, Vector3.One, 0.16f, Ease.OutBack).Turn(BodyName, 0, 0.16f, Ease.OutBack);
        if (fadesAfter is { } stay)
            clip.Then(stay).Call<HashTagLabel>(label => label.FadeOut());
        return clip;
    }

    static Picture Capsule(float width, float height, float inset) => Picture.FromSvg(string.Create(CultureInfo.InvariantCulture, $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width:0.#}" height="{height:0.#}" viewBox="0 0 {width:0.#} {height:0.#}">
        <rect x="{inset:0.#}" y="{inset:0.#}" width="{width - 2 * inset:0.#}" height="{height - 2 * inset:0.#}" rx="{(height - 2 * inset) / 2:0.#}" fill="#fff"/>
        </svg>
        """));

    /// <summary>A white sheen over the upper part of the middle, narrower than it, as on candy.</summary>
    static Picture Gloss(float width, float height) => Picture.FromSvg(string.Create(CultureInfo.InvariantCulture, $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width:0.#}" height="{height:0.#}" viewBox="0 0 {width:0.#} {height:0.#}">
        <rect x="{height * 0.35f:0.#}" y="{height * 0.1f:0.#}" width="{width - height * 0.7f:0.#}" height="{height * 0.3f:0.#}" rx="{height * 0.15f:0.#}" fill="#fff" opacity=".32"/>
        </svg>
        """));
}
