using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The rate popup: a pink ribbon, one of the player's dolls before a gold burst, five gold stars that pop in one
/// after another and twinkle, the question, a green Rate and a round close.
/// </summary>
public static class RatePopupArt
{
    /// <summary>
    /// RatePopup.ShowDoll finds both nodes by these names and leaves one of them active: the
    /// picture when a doll was drawn, the glyph otherwise.
    /// </summary>
    public const string DollImageName = "DollImage";
    public const string DollGlyphName = "DollGlyph";
    /// <summary>
    /// Side of the square target RatePopup renders the doll into; the picture is laid out at
    /// DollSize, so sharpness and size on screen change separately.
    /// </summary>
    public const int DollPixels = 512;
    public const int StarCount = 5;
    const float Height = 760;
    const float WindowY = -40;
    const float DollSize = 330;
    const float DollY = 150;
    const float StarSize = 74;
    const float StarsY = -60;
    const float StarGap = 10;
    const float RateWidth = 280;

    /// <summary>
    /// The doll picture starts inactive because it has no texture until RatePopup has drawn one.
    /// </summary>
    public static Node Build() =>
        SharedPopupsArt.Modal(RatePopup.PopupName, Height, "Rate us!", Palette.Pink,
                new Node("Burst", RectLayout.Centre(360, 360, 0, DollY + 10), new Image { Picture = Picture.File("objects/burst.svg"), RaycastTarget = false }),
                new Node(DollImageName, RectLayout.Centre(DollSize, DollSize, 0, DollY), new RawImage { PreserveAspect = true, RaycastTarget = false }).Inactive(),
                Kit.Icon(DollGlyphName, "icons/doll.svg", 200, Palette.Pink, 0, DollY),
                Stars(),
                Kit.Text("RateQuestion", "Do you love playing Kemblo? Give us five stars!", 30, 460, 96).Placed(0, -170),
                RateButton().Placed(0, -Height / 2 + 86),
                SharedPopupsArt.Close<RatePopup>(Height, popup => popup.Close()))
            .Add(new RatePopup())
            .With<Node>(popup => popup.Require("Window").Rect!.AnchoredPosition = new Vector2(0, WindowY));

    static Node Stars()
    {
        var row = new Node("Stars", RectLayout.Centre(StarCount * (StarSize + StarGap), StarSize, 0, StarsY), new Animator(StarsMachine()));
        for (var i = 0; i < StarCount; i++)
        {
            // Centres the row on zero: five stars with a step of 74 + 10 = 84 give x = -168, -84,
            // 0, 84 and 168.
            var x = (i - (StarCount - 1) / 2f) * (StarSize + StarGap);
            // A star starts at scale zero, so it stays unseen until PopIn grows it. The clips
            // address it as "Star" + i, so a renamed star would no longer be animated.
            row.Add(new Node("Star" + i, RectLayout.Centre(StarSize, StarSize, x, 0),
                    Kit.Icon("Shade", "icons/star.svg", StarSize, Palette.Deeper(Palette.Gold, 0.3f), 0, -4),
                    Kit.Icon("Face", "icons/star.svg", StarSize, Palette.Gold),
                    Kit.Icon("Shine", "icons/sparkle.svg", StarSize * 0.4f, Color.White, -StarSize * 0.18f, StarSize * 0.16f))
                .With<Node>(star => star.LocalScale = new Vector3(0, 0, 1)));
        }
        return row;
    }

    static StateMachine StarsMachine()
    {
        var pop = new Clip("PopIn");
        // The delays run 0.15, 0.27, 0.39, 0.51 and 0.63 s, so the last star reaches its overshoot
        // of 1.3 at 0.79 s.
        for (var i = 0; i < StarCount; i++)
            pop.Scale("Star" + i, 1.3f, 0.16f, Ease.OutQuad, from: 0, delay: 0.15f + i * 0.12f);
        pop.Then();
        for (var i = 0; i < StarCount; i++)
            pop.Scale("Star" + i, 1, 0.2f, Ease.OutBack);
        var twinkle = new Clip("Twinkle", loop: true);
        // Growth and turn share one delay per star, 0 to 0.72 s, which keeps them in step while
        // the twinkle travels along the row.
        for (var i = 0; i < StarCount; i++)
            twinkle.Scale("Star" + i, 1.12f, 0.25f, Ease.InOutSine, delay: i * 0.18f).Turn("Star" + i, 8, 0.25f, Ease.InOutSine, delay: i * 0.18f);
        twinkle.Then();
        for (var i = 0; i < StarCount; i++)
            twinkle.Scale("Star" + i, 1, 0.25f, Ease.InOutSine).Turn("Star" + i, 0, 0.25f, Ease.InOutSine);
        twinkle.Hold(1.2f);
        return new StateMachine()
            .State("PopIn", pop, then: "Twinkle")
            .State("Twinkle", twinkle);
    }

    static Node RateButton() =>
        new Node("RateButton", RectLayout.Centre(RateWidth, Kit.ButtonHeight),
            new Image { Picture = ShapeArt.Button(RateWidth, Kit.ButtonHeight, Palette.Green) },
            new Engine.Button(),
            new ButtonSound(),
            Kit.Icon("Icon", "icons/star.svg", 46, x: -RateWidth / 2 + 52, y: Kit.ButtonHeight * ShapeArt.LipShare / 2),
            new Node("Label", RectLayout.Centre(RateWidth - 110, Kit.ButtonHeight * 0.6f, 28, Kit.ButtonHeight * ShapeArt.LipShare / 2),
                new Label { Text = "Rate", Style = Kit.Lettering(38, Palette.Deeper(Palette.Green, 0.45f)) }, new LocalizedText()))
        .OnPress<RatePopup>(popup => popup.OnRate());
}
