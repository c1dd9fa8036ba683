/*
 * Builds the prize icons of the challenge popup, for the track's stops and for the prize beside
 * the bar, and the dots between stops. TrackStop and Prize both go through Icon, which gives the
 * node an Animator with the machine from Machine. That machine has a base layer for the prize and
 * one layer each for passed and focus. No two layers animate the same property of the same node,
 * which is what lets one icon take a trigger of each kind in the same frame.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A stop's prize icon on a candy tile. It answers three kinds of trigger in one frame, each on a layer of its own:
/// the prize (a stop's name), whether it is passed ("Running", "Ended", "EndNow": the tick pops in), and whether it
/// is the stop being filled ("Current": larger and pulsing, "NotCurrent").
/// </summary>
static class ChallengeStopArt
{
    public const string Running = "Running";
    public const string Ended = "Ended";
    public const string EndNow = "EndNow";
    public const string Current = "Current";
    public const string NotCurrent = "NotCurrent";
    /// <summary>
    /// Found under track stops; the icon from Prize has no such text.
    /// </summary>
    public const string NeedTextName = "NeedText";

    /// <summary>
    /// Names of the nodes that Icon creates and the clips in Machine animate; the two methods must
    /// agree on them.
    /// </summary>
    const string Pose = "StopPose";
    const string Glow = "StopGlow";
    const string Art = "StopArt";
    const string Tick = "StopTick";
    const string CurrentPulse = "CurrentPulse";
    /// <summary>
    /// Size of a stop in focus. The pulse swings between this and 1.16 * 1.06, about 1.23.
    /// </summary>
    const float CurrentScale = 1.16f;
    const float PassedArtAlpha = 0.55f;

    /// <summary>
    /// Drives both the pictures in Icon and the states in Machine. A new ChallengeStop needs a row
    /// here, or its name has neither a picture nor a trigger to answer it.
    /// </summary>
    static readonly (ChallengeStop Stop, string Art)[] Prizes =
    [
        (ChallengeStop.SmallBox, "objects/gift.svg"),
        (ChallengeStop.BigBox, "objects/doll-box.svg"),
        (ChallengeStop.Sticker, "objects/sticker-star.svg"),
        (ChallengeStop.LuckyWheel, "objects/prize-wheel.svg"),
    ];

    /// <summary>A stop of the track: the tile, and under it the crowns it needs.</summary>
    public static Node TrackStop(string name, float size) =>
        Icon(name, size, size + 44, size * 0.2f,
            new Node("NeedPill", RectLayout.Centre(size * 0.86f, 40, 0, -size / 2 - 2),
                new Image { Picture = ShapeArt.Pill(size * 0.86f, 40, Color.White, Palette.Plum), RaycastTarget = false },
                new Node("NeedCrown", RectLayout.Centre(32, 28, -size * 0.2f, 1), new Image { Picture = Picture.File("objects/crown.svg"), PreserveAspect = true, RaycastTarget = false }),
                new Node(NeedTextName, RectLayout.Centre(size * 0.4f, 36, size * 0.14f, 1), new Label { Text = "3", Style = Kit.PanelText(28), Color = Palette.Plum })));

    /// <summary>The prize of the stop being filled, beside the bar.</summary>
    public static Node Prize(string name, float size) => Icon(name, size, size, 0);

    /// <summary>
    /// Glow, tile, art and tick sit inside the pose and grow with it, while the extra nodes hang on
    /// the root and keep their size. The lift makes room below: at size 104 the tile spans -31.2 to
    /// 72.8 in a node 148 high, and the pill fills -74 to -34. The tick starts at scale 0, as in
    /// Running, so a fresh icon does not look passed.
    /// </summary>
    static Node Icon(string name, float size, float height, float lift, params Node[] extra) =>
        new Node(name, RectLayout.Centre(size, height),
            new Animator(Machine()),
            new Node(Pose, RectLayout.Centre(size, size, 0, lift),
                new Node(Glow, RectLayout.Centre(size * 1.9f, size * 1.9f), new Image { Picture = Picture.File("objects/burst.svg"), RaycastTarget = false }, new CanvasGroup { Alpha = 0, BlocksRaycasts = false }),
                new Node("StopTile", RectLayout.Fill(), new Image { Picture = ShapeArt.Button(size, size, Palette.Lighter(Palette.Lilac, 0.6f)), RaycastTarget = false }),
                new Node(Art, RectLayout.Centre(size * 0.76f, size * 0.76f, 0, size * 0.06f), new CanvasGroup { BlocksRaycasts = false },
                    Prizes.Select(prize => new Node(prize.Stop.ToString(), RectLayout.Fill(), new Image { Picture = Picture.File(prize.Art), PreserveAspect = true, RaycastTarget = false }).Inactive()).ToList()),
                new Node(Tick, RectLayout.Centre(size * 0.5f, size * 0.5f, size * 0.36f, -size * 0.3f),
                    new Image { Picture = ShapeArt.Button(size * 0.5f, size * 0.5f, Palette.Green, round: true), RaycastTarget = false },
                    Kit.Icon("TickGlyph", "icons/check.svg", size * 0.3f, y: size * 0.5f * ShapeArt.LipShare / 2))
                .With<Node>(tick => tick.LocalScale = new Vector3(0, 0, 1))))
        .Add(extra);

    static StateMachine Machine()
    {
        var machine = new StateMachine();
        foreach (var (stop, _) in Prizes)
        {
            // The clip sets the state of every prize, not just its own, so whichever was shown
            // before is switched off: "Sticker" turns its picture on and the other three off.
            var clip = new Clip(stop.ToString());
            foreach (var (other, _) in Prizes)
                clip.Active(other.ToString(), other == stop);
            // Scales the art's parent, so one step serves whichever picture is on.
            clip.Scale(Art, 1, 0.3f, Ease.OutBack, from: 0.7f);
            machine.State(stop.ToString(), clip).OnTrigger(stop.ToString(), stop.ToString(), restart: true);
        }
        // Ended and EndNow finish in the same pose, a full-size tick over art faded to 0.55. Ended
        // just settles there, while EndNow pops the tick from 0 past full size to show the stop
        // being passed. Running undoes both. In the focus layer Current grows the pose and hands
        // over to CurrentPulse at that same scale, which then loops until NotCurrent.
        return machine
            .Layer("Passed", 1, layer => layer
                .State(Running, new Clip(Running).Scale(Tick, 0, 0.15f).Fade(Art, 1, 0.15f))
                .State(Ended, new Clip(Ended).Scale(Tick, 1, 0.15f).Fade(Art, PassedArtAlpha, 0.15f))
                .State(EndNow, new Clip(EndNow)
                    .Scale(Tick, 1.4f, 0.2f, Ease.OutQuad, from: 0)
                    .Fade(Art, PassedArtAlpha, 0.4f)
                    .Then().Scale(Tick, 1, 0.25f, Ease.OutBack))
                .OnTrigger(Running, Running, restart: true)
                .OnTrigger(Ended, Ended, restart: true)
                .OnTrigger(EndNow, EndNow, restart: true))
            .Layer("Focus", 1, layer => layer
                .State(NotCurrent, new Clip(NotCurrent).Scale(Pose, 1, 0.25f).Fade(Glow, 0, 0.2f))
                .State(Current, new Clip(Current).Scale(Pose, CurrentScale, 0.35f, Ease.OutBack).Fade(Glow, 1, 0.3f), then: CurrentPulse)
                .State(CurrentPulse, new Clip(CurrentPulse, loop: true)
                    .Scale(Pose, CurrentScale * 1.06f, 0.55f, Ease.InOutSine).Turn(Glow, 20, 1.1f, Ease.Linear, fromDegrees: 0)
                    .Then().Scale(Pose, CurrentScale, 0.55f, Ease.InOutSine))
                .OnTrigger(Current, Current, restart: true)
                .OnTrigger(NotCurrent, NotCurrent, restart: true));
    }

    /// <summary>Three white dots between two stops.</summary>
    public static Node Delimiter(string name, float width, float height, float lift) =>
        new Node(name, RectLayout.Centre(width, height),
            new Node("Dots", RectLayout.Centre(width, 16, 0, lift), new Image { Picture = DotsArt(width), RaycastTarget = false }));

    /// <summary>
    /// The dots' places follow the width: at 40 they stand at 8, 20 and 32. Their radii are fixed;
    /// the middle one reaches 7 from its centre with its outline, within the 8 the picture has.
    /// </summary>
    static Picture DotsArt(float width) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="16">
        <g fill="#fff" stroke="#b79cff" stroke-width="2"><circle cx="{width * 0.2f}" cy="8" r="5"/><circle cx="{width * 0.5f}" cy="8" r="6"/><circle cx="{width * 0.8f}" cy="8" r="5"/></g>
        </svg>
        """);
}
