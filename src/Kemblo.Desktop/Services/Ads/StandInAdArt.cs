using System.Globalization;
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Desktop;

/// <summary>
/// The stand-in ad screen: a full window of turning candy rays with a gift that bounces among circling stars, a gold
/// "Ad placeholder" tag and a line saying that no real ad or product is shown, a progress bar, the reward countdown,
/// the close button and a small button that makes the ad fail, for testers.
/// </summary>
static class StandInAdArt
{
    public const string ScreenName = "StandInAdScreen";
    public const float RaysSize = 1500;
    /// <summary>
    /// Stars needs a colour in its list for each of these, and StandInAdScreen looks up as many
    /// nodes by number.
    /// </summary>
    public const int StarCount = 6;
    public const float OrbitRadius = 215;

    /// <summary>Canvas units above the middle where the gift bounces.</summary>
    public const float SceneY = 150;
    const float GiftSize = 230;
    const float CloseSize = 96;
    /// <summary>
    /// Even, so that the alternation closes: wedge 15 is lilac where it meets pink wedge 0.
    /// </summary>
    const int RayCount = 16;

    public static Node Canvas(Camera? camera)
    {
        // Either way the canvas gets the same name and sort order, so the screen inside does not
        // depend on whether there is a camera.
        var canvas = camera is null ? new Node("StandInAdCanvas", new Engine.Canvas { SortOrder = SortOrders.StandInAd })
            : Kit.Canvas("StandInAdCanvas", camera, SortOrders.StandInAd);
        return canvas.Add(Build());
    }

    /// <summary>
    /// The gift's lower edge rests at 150 - 115 = 35, so the shadow's centre lies 8 units below it,
    /// at 27. Seconds is a node beside Countdown, not part of its text, so that the screen can hide
    /// the number while the pill stays with a new message.
    /// </summary>
    static Node Build() => new Node(ScreenName, RectLayout.Fill(), new Image { Color = Palette.Lighter(Palette.Lilac, 0.55f) }, new CanvasGroup(), new StandInAdScreen(),
        new Node("Rays", RectLayout.Centre(RaysSize, RaysSize, 0, SceneY), new Image { Picture = Rays(), RaycastTarget = false }),
        new Node("Glow", RectLayout.Centre(560, 560, 0, SceneY), new Image { Picture = Glow(), RaycastTarget = false }),
        Confetti(),
        Stars(),
        new Node("Shadow", RectLayout.Centre(190, 40, 0, SceneY - GiftSize / 2 - 8), new Image { Picture = Shadow(), RaycastTarget = false }),
        Kit.Icon("Gift", "objects/gift.svg", GiftSize, y: SceneY),
        Kit.Pill("Tag", "Ad placeholder", Palette.Gold, 280, 66).WithRect(RectLayout.At(new(0, 1), new(280, 66), new(36, -40), new(0, 1))),
        Kit.RoundButton("CloseButton", "icons/close.svg", Palette.Pink, CloseSize).WithRect(RectLayout.At(new(1, 1), new(CloseSize, CloseSize), new(-28, -24), new(1, 1))),
        new Node("Bottom", RectLayout.At(new(0.5f, 0), new(600, 430), new(0, 0), new(0.5f, 0)),
            Kit.Panel("Card", 540, 300,
                Kit.Title("Your video would play here!", 40, 500).With<Node>(title => title.Name = "Headline").WithRect(RectLayout.Centre(500, 64, 0, 92)),
                Kit.Text("Note", "A stand-in drawn by the game: no real ad, no real product.", 26, 470, 70).WithRect(RectLayout.Centre(470, 70, 0, 28)),
                Kit.ProgressBar("Progress", 440, 34, Palette.Green).WithRect(RectLayout.Centre(440, 34, 0, -36)),
                Kit.Pill("Countdown", "Reward in", Palette.Teal, 340, 60).WithRect(RectLayout.Centre(340, 60, 0, -96)),
                new Node("Seconds", RectLayout.Centre(60, 60, 118, -96), new Label { Text = "5", Style = Kit.Lettering(36, Palette.Deeper(Palette.Teal, 0.45f)) }))
                .WithRect(RectLayout.Centre(540, 300, 0, 45)),
            Kit.Button("FailButton", "Make it fail", Palette.Lilac, 230, 66).WithRect(RectLayout.Centre(230, 66, 0, -160))));

    /// <summary>Candy confetti drifting down from above the window, all the time the ad is up.</summary>
    static Node Confetti() => new("Confetti", RectLayout.At(new(0.5f, 1), new(10, 10), new(0, 40)), new ParticleSystem
    {
        Pictures = [.. new[] { "star", "heart", "ribbon", "dot" }.Select(kind => Picture.File($"objects/confetti-{kind}.svg"))],
        Loop = true, Duration = 1, Rate = 9, MaxParticles = 80, Lifetime = new(5, 7), Area = new(760, 10),
        Speed = new(10, 40), Direction = new(250, 290), Gravity = new(0, -45), Drag = 0.4f, Size = new(22, 38),
        Rotation = new(0, 360), Spin = new(-120, 120), Colors = [Palette.Pink, Palette.Teal, Palette.Gold, Palette.White, Palette.Sky],
        ColorOverLife = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0)],
    });

    static Node Stars()
    {
        // Placed at SceneY, so the positions from StarAt are offsets from the gift's resting
        // centre and leave SceneY out.
        var stars = new Node("Stars", RectLayout.Centre(10, 10, 0, SceneY));
        Color[] colours = [Palette.Gold, Palette.White, Palette.Pink, Palette.Teal, Palette.Gold, Palette.White];
        for (var i = 0; i < StarCount; i++)
            stars.Add(Kit.Icon("Star" + i, i % 2 == 0 ? "icons/star.svg" : "icons/heart.svg", 62, colours[i]));
        return stars;
    }

    /// <summary>Alternating pink and lilac wedges about the middle.</summary>
    static Picture Rays()
    {
        var half = RaysSize / 2;
        var wedges = string.Concat(Enumerable.Range(0, RayCount).Select(i =>
        {
            // Each wedge spans 22.5 degrees. Wedge 0 goes from the middle (750, 750) to (1500,
            // 750) and then to about (1442.9, 1037), since y grows downwards in SVG.
            var a = i * MathF.Tau / RayCount;
            var b = (i + 1) * MathF.Tau / RayCount;
            var colour = i % 2 == 0 ? Palette.Lighter(Palette.Pink, 0.55f) : Palette.Lighter(Palette.Lilac, 0.35f);
            // The invariant culture keeps the decimal point; a decimal comma would read as a
            // separator and break the path.
            return string.Create(CultureInfo.InvariantCulture,
                $"""<path d="M{half} {half}L{half + half * MathF.Cos(a):0.#} {half + half * MathF.Sin(a):0.#}L{half + half * MathF.Cos(b):0.#} {half + half * MathF.Sin(b):0.#}Z" fill="{colour.ToSvg()}"/>""");
        }));
        return Picture.FromSvg(string.Create(CultureInfo.InvariantCulture, $"""<svg xmlns="http://www.w3.org/2000/svg" width="{RaysSize}" height="{RaysSize}">{wedges}</svg>"""));
    }

    /// <summary>
    /// The gradient reaches zero opacity at the circle's rim, so the glow has no hard edge over the
    /// rays.
    /// </summary>
    static Picture Glow() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="560" height="560"><defs><radialGradient id="g"><stop stop-color="#fff" stop-opacity=".95"/><stop offset=".55" stop-color="#fff" stop-opacity=".5"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient></defs><circle cx="280" cy="280" r="280" fill="url(#g)"/></svg>
        """);

    static Picture Shadow() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="190" height="40"><ellipse cx="95" cy="20" rx="95" ry="20" fill="#5b2a86" opacity=".28"/></svg>
        """);

    /// <summary>Where star <paramref name="index"/> circles at this time, in the stars' plane.</summary>
    public static Vector2 StarAt(int index, double time)
    {
        // The index spaces the six stars 60 degrees apart; at 0.9 radians a second each comes
        // round in about 7 s.
        var angle = (float)(time * 0.9 + index * MathF.Tau / StarCount);
        // The circle is flattened to 0.45 of its height and raised by 20: x runs from -215 to 215
        // and y from -76.75 to 116.75. Star 0 at time 0 is at (215, 20).
        return new Vector2(MathF.Cos(angle) * OrbitRadius, MathF.Sin(angle) * OrbitRadius * 0.45f + 20);
    }
}
