/*
 * Builds the bar section of the challenge popup and the animations that play on it. Build lays out
 * rays, bar, badge, prize, burst and flying crowns under one node that carries the view component
 * and an Animator. The crowns have a second Animator of their own, so a flight takes two triggers:
 * Highlight on the crowns' node and CrownsLand on the view's. Both clips are timed from
 * CrownStagger and CrownFlight and match when the triggers are fired together. Clips find their
 * targets by node name, so names are shared through constants.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.EffectParts;

namespace Kemblo;

/// <summary>
/// The big bar of the challenge popup: the crown badge, a gold bar with its count, the prize at its end with rays
/// behind it, the crowns that fly in, and the burst when the prize is won.
/// </summary>
static class ChallengeProgressArt
{
    public const float Width = 520;
    public const float Height = 150;
    public const string CrownIconCopyName = "CrownIconCopy";
    /// <summary>
    /// Starts the flight, and is fired on the CrownIconCopy node's Animator.
    /// </summary>
    public const string HighlightTrigger = "Highlight";
    public const string CrownBadgeName = "CrownBadge";
    /// <summary>
    /// Starts the badge's bounces, and is fired on the progress view's Animator, not on the one
    /// that moves the crowns.
    /// </summary>
    public const string CrownsLandTrigger = "CrownsLand";

    /// <summary>How many crowns fly in, however many were won.</summary>
    public const int FlyingCrowns = 5;

    /// <summary>Seconds between one flying crown and the next, and the flight of each.</summary>
    public const float CrownStagger = 0.13f;
    public const float CrownFlight = 0.62f;

    const float BarWidth = 300;
    const float BarHeight = 64;
    /// <summary>
    /// Gap between the bar's outline and its fill, on all sides: the fill is 64 - 18 = 46 high and
    /// at most 300 - 18 = 282 long.
    /// </summary>
    const float BarInset = 9;
    /// <summary>
    /// The bar spans -164 to 136. Its left end slips 8 units under the badge, which ends at -156,
    /// and its right end stops 10 short of the prize, which starts at 146.
    /// </summary>
    const float BarX = -14;
    const float BadgeSize = 104;
    const float PrizeSize = 118;
    /// <summary>
    /// 260 - 59 + 4 = 205, so the prize stands out 4 units past the view's right edge.
    /// </summary>
    const float PrizeX = Width / 2 - PrizeSize / 2 + 4;
    /// <summary>
    /// -260 + 52 = -208, flush with the view's left edge.
    /// </summary>
    const float BadgeX = -Width / 2 + BadgeSize / 2;
    const string Rays = "PrizeRays";
    const string Idle = "Idle";

    /// <summary>Where the crowns start, under the bar, in the progress view's units.</summary>
    static readonly Vector2 FlightStart = new(0, -420);

    /// <summary>
    /// The rays start transparent and at scale 0.2, the same pose the Idle clip sets, so they do
    /// not flash before the Animator has run. The burst is placed on the prize, and the crowns come
    /// last among the children.
    /// </summary>
    public static Node Build(float y) =>
        new Node(ChallengeCurrentProgressView.ProgressViewName, RectLayout.At(new(0.5f, 1), new(Width, Height), new(0, y), new(0.5f, 0.5f)),
            new ChallengeCurrentProgressView(),
            new Animator(Machine()),
            new Node(Rays, RectLayout.Centre(260, 260, PrizeX, 0), new Image { Picture = Picture.File("objects/burst.svg"), RaycastTarget = false }, new CanvasGroup { Alpha = 0, BlocksRaycasts = false })
                .With<Node>(rays => rays.LocalScale = new Vector3(0.2f, 0.2f, 1)),
            Bar(),
            new Node(CrownBadgeName, RectLayout.Centre(BadgeSize, BadgeSize, BadgeX, 0),
                new Image { Picture = ShapeArt.Button(BadgeSize, BadgeSize, Palette.Gold, round: true), RaycastTarget = false },
                new Node("BadgeCrown", RectLayout.Centre(BadgeSize * 0.7f, BadgeSize * 0.6f, 0, BadgeSize * 0.07f), new Image { Picture = Picture.File("objects/crown.svg"), PreserveAspect = true, RaycastTarget = false })),
            ChallengeStopArt.Prize(ChallengeCurrentProgressView.SurpriseIconName, PrizeSize).Placed(PrizeX, 0),
            WinBurst().Placed(PrizeX, 0),
            FlyingCrownsNode());

    static Node Bar()
    {
        // The shortest fill is as long as it is high, 46, which is the round cap alone; the
        // longest is 282.
        var fillHeight = BarHeight - 2 * BarInset;
        var fillMax = BarWidth - 2 * BarInset;
        // The fill grows to the right from its left edge. Its art is laid out at full length and
        // uncovered by a mask, so it is not stretched. The mask stops half a cap, 23 units, before
        // the fill's end, and the round cap covers that straight cut. FillMin and FillMax draw
        // nothing; their widths, 46 and 282, record the two limits.
        return new Node(ChallengeCurrentProgressView.ProgressBarName, RectLayout.Centre(BarWidth, BarHeight, BarX, 0),
            new InventoryProgressBar { sfx = false },
            new Node("Track", RectLayout.Fill(), new Image { Picture = TrackArt(), RaycastTarget = false }),
            new Node("ProgressFill", RectLayout.At(new(0, 0.5f), new(fillHeight, fillHeight), new(BarInset, 0), new(0, 0.5f)),
                new Node("Clip", RectLayout.Fill(0, 0, fillHeight / 2, 0), new Mask(),
                    new Node("FillArt", RectLayout.At(new(0, 0.5f), new(fillMax, fillHeight), Vector2.Zero, new(0, 0.5f)),
                        new Image { Picture = ShapeArt.BarFill(fillMax, fillHeight, Palette.Gold), RaycastTarget = false })),
                new Node("Cap", RectLayout.At(new(1, 0.5f), new(fillHeight, fillHeight), Vector2.Zero, new(1, 0.5f)),
                    new Image { Picture = CapArt(fillHeight, Palette.Gold), RaycastTarget = false }),
                new Node("FillMin", RectLayout.At(new(0, 0.5f), Vector2.Zero, new(fillHeight, 0), new(0, 0.5f))),
                new Node("FillMax", RectLayout.At(new(0, 0.5f), Vector2.Zero, new(fillMax, 0), new(0, 0.5f)))),
            new Node("ProgressLabel", RectLayout.Centre(BarWidth - 60, BarHeight, 22, 2),
                new Label { Text = "0/3", Style = Kit.Lettering(38, Palette.Plum) }));
    }

    /// <summary>The crowns that fly into the badge one after another; they stand in the view, hidden until the flight.</summary>
    static Node FlyingCrownsNode()
    {
        // Has the badge's place and size, so a crown that slides to zero lands in the middle of
        // the badge.
        var crowns = new Node(CrownIconCopyName, RectLayout.Centre(BadgeSize, BadgeSize, BadgeX, 0), new Animator(FlightMachine()));
        for (var i = 0; i < FlyingCrowns; i++)
            crowns.Add(new Node(FlyingCrown(i), RectLayout.Centre(70, 58), new Image { Picture = Picture.File("objects/crown.svg"), PreserveAspect = true, RaycastTarget = false }).Inactive());
        return crowns;
    }

    /// <summary>
    /// Names count from 1 while the loops count from 0. The nodes and the flight clip both take
    /// their names from here, so they cannot drift apart.
    /// </summary>
    static string FlyingCrown(int i) => "FlyCrown" + (i + 1);

    /// <summary>
    /// Puts all the crowns in one clip, with delays from the stagger, so a single trigger sends the
    /// whole flight.
    /// </summary>
    static StateMachine FlightMachine()
    {
        var flight = new Clip(HighlightTrigger);
        for (var i = 0; i < FlyingCrowns; i++)
        {
            var name = FlyingCrown(i);
            var delay = i * CrownStagger;
            // Fans the crowns out 70 apart about the view's middle; subtracting BadgeX turns view
            // units into the units of the crowns' node, which sits on the badge. With five crowns
            // the first starts at -140 + 208 = 68 and the last at 140 + 208 = 348, both 420 below.
            // Dividing by 2f keeps the fan centred for an even count too.
            var from = FlightStart + new Vector2((i - (FlyingCrowns - 1) / 2f) * 70 - BadgeX, 0);
            // A crown is visible just while it flies: the third appears at 2 * 0.13 = 0.26 s and
            // vanishes on landing at 0.88 s. It shrinks on the way and straightens from a tilt
            // that alternates from crown to crown.
            flight.Active(name, true, delay)
                .Slide(name, Vector2.Zero, CrownFlight, Ease.InCubic, from: from, delay: delay)
                .Scale(name, 0.7f, CrownFlight, Ease.InQuad, from: 1.5f, delay: delay)
                .Turn(name, 0, CrownFlight, Ease.OutQuad, fromDegrees: i % 2 == 0 ? -30 : 30, delay: delay)
                .Active(name, false, delay + CrownFlight);
        }
        // The empty Idle state keeps the crowns still until the trigger, and the flight returns to
        // it when done.
        return new StateMachine()
            .State(Idle)
            .State(HighlightTrigger, flight, then: Idle)
            .OnTrigger(HighlightTrigger, HighlightTrigger, restart: true);
    }

    /// <summary>
    /// The win runs on the base layer and the badge's bounces on a layer of their own, so crowns
    /// can still be landing when the win starts and neither cuts the other off.
    /// </summary>
    static StateMachine Machine()
    {
        // Idle resets the rays in 0.01 s, in effect at once. The win leads on to WinGlow, which
        // loops until Idle is fired. The glow turns the rays a steady 25 degrees a second and
        // jumps from 60 back to 0 at the end of a loop, which stays unseen as long as the burst
        // picture repeats at that angle.
        return new StateMachine()
            .State(Idle, new Clip(Idle).Fade(Rays, 0, 0.01f).Scale(Rays, 0.2f, 0.01f))
            .State(ChallengeCurrentProgressView.WinTrigger, new Clip(ChallengeCurrentProgressView.WinTrigger)
                .Fade(Rays, 1, 0.2f)
                .Scale(Rays, 1.15f, 0.45f, Ease.OutBack)
                .Turn(Rays, 60, 1.6f, Ease.Linear, fromDegrees: 0)
                .Scale(ChallengeCurrentProgressView.SurpriseIconName, 1.35f, 0.25f, Ease.OutQuad, from: 1)
                .Scale(ChallengeCurrentProgressView.ProgressBarName, 1.08f, 0.2f, Ease.OutQuad)
                .Then().Scale(ChallengeCurrentProgressView.SurpriseIconName, 1.18f, 0.35f, Ease.OutBack)
                .Scale(ChallengeCurrentProgressView.ProgressBarName, 1, 0.3f, Ease.OutBack)
                .Hold(1.0f), then: "WinGlow")
            .State("WinGlow", new Clip("WinGlow", loop: true)
                .Turn(Rays, 30, 1.2f, Ease.Linear, fromDegrees: 0)
                .Then().Turn(Rays, 60, 1.2f, Ease.Linear))
            .OnTrigger(ChallengeCurrentProgressView.WinTrigger, ChallengeCurrentProgressView.WinTrigger, restart: true)
            .OnTrigger(Idle, Idle)
            .Layer("Land", 1, layer => layer
                .State("Still")
                .State(CrownsLandTrigger, Landings(), then: "Still")
                .OnTrigger(CrownsLandTrigger, CrownsLandTrigger, restart: true));
    }

    /// <summary>The badge bounces as each flying crown lands in it.</summary>
    static Clip Landings()
    {
        var clip = new Clip(CrownsLandTrigger);
        for (var i = 0; i < FlyingCrowns; i++)
        {
            // The moment FlightMachine hides the same crown: 0.62 s for the first, 1.14 s for the
            // fifth.
            var at = i * CrownStagger + CrownFlight;
            // A bounce takes 0.06 + 0.07 = 0.13 s, exactly CrownStagger, so it ends as the next
            // begins. A shorter stagger would make two bounces pull at the badge's scale at once.
            clip.Scale(CrownBadgeName, 1.22f, 0.06f, Ease.OutQuad, from: 1, delay: at)
                .Scale(CrownBadgeName, 1, 0.07f, Ease.InQuad, delay: at + 0.06f);
        }
        return clip;
    }

    /// <summary>Confetti, stars and a ring out of the prize: about a second and a half.</summary>
    static Node WinBurst() => new Node(ChallengeCurrentProgressView.WinBurstName, RectLayout.Centre(10, 10), new VFXElement(),
        Flash(LightGold, 300, 0.6f),
        Wave(Palette.Gold, 340, 0.6f),
        Layer("Stars", new ParticleSystem
        {
            Pictures = [EffectArt.Star],
            Burst = 16,
            Duration = 0.01f,
            Lifetime = new(0.9f, 1.3f),
            Radius = 20,
            Direction = new(20, 160),
            Speed = new(380, 720),
            Drag = 0.9f,
            Gravity = new(0, -1000),
            Size = new(30, 56),
            Spin = new(-240, 240),
            Colors = [Palette.Gold, LightGold, Color.White],
            SizeOverLife = [0, 1.2f, 1, 1, 0.6f],
        }),
        Layer("Confetti", new ParticleSystem
        {
            Pictures = EffectArt.Confetti,
            Burst = 46,
            Duration = 0.01f,
            Lifetime = new(1.1f, 1.6f),
            Radius = 24,
            Direction = new(15, 165),
            Speed = new(360, 820),
            Drag = 1.5f,
            Gravity = new(0, -850),
            Size = new(14, 28),
            Rotation = new(0, 360),
            Spin = new(-480, 480),
            Colors = Candy,
            ColorOverLife = LateFade,
        }),
        Glints([Color.White, LightGold], 16, 320));

    /// <summary>
    /// The inner groove is inset by BarInset and so has the size of the longest fill, 282 by 46; a
    /// full bar covers it completely.
    /// </summary>
    static Picture TrackArt() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{BarWidth}" height="{BarHeight}">
        <rect x="3" y="3" width="{BarWidth - 6}" height="{BarHeight - 6}" rx="{(BarHeight - 6) / 2}" fill="#fff" stroke="#5b2a86" stroke-width="5"/>
        <rect x="{BarInset}" y="{BarInset}" width="{BarWidth - 2 * BarInset}" height="{BarHeight - 2 * BarInset}" rx="{(BarHeight - 2 * BarInset) / 2}" fill="#e9dcff"/>
        </svg>
        """);

    /// <summary>
    /// The highlight runs from the left edge to the circle's middle, the half of the cap that lies
    /// over the fill's masked art.
    /// </summary>
    static Picture CapArt(float size, Color color) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}">
        <defs><linearGradient id="g" x2="0" y2="1"><stop stop-color="{Palette.Lighter(color, 0.45f).ToSvg()}"/><stop offset="1" stop-color="{color.ToSvg()}"/></linearGradient></defs>
        <circle cx="{size / 2}" cy="{size / 2}" r="{size / 2}" fill="url(#g)"/>
        <rect x="0" y="{size * 0.16f}" width="{size * 0.5f}" height="{size * 0.22f}" rx="{size * 0.11f}" fill="#fff" opacity=".45"/>
        </svg>
        """);
}
