/*
 * Builds the flat layers before and behind the machine and the state machines that animate them.
 * Front makes the nodes and sends button presses to GatchaGlamManager, while FrontMachine, made
 * separately, shows and hides those nodes by name, so a renamed node must be renamed in its clips
 * too. Background carries its own animator, which a flag switches between slow and fast. The
 * sparkles take their places from GlamArt and move together under one parent.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The machine's interface: the title, the play button, the dimmer that falls when a ball rolls out, and the win
/// message with its rays, coin amount and buttons; and the backdrop with its rays and sparkles, calm or quick.
/// </summary>
static class GlamOverlayArt
{
    const float ButtonWidth = 300;
    const float ButtonHeight = 104;
    /// <summary>
    /// Shared by the play button and the win row, which take the same place in turn: play is hidden
    /// before the row appears.
    /// </summary>
    const float ButtonsY = -400;
    const float RaysSize = 1300;
    const string Dim = "Dim";
    const string WinRays = "WinRays";
    const string WinMessage = "WinMessage";
    const string Title = "GlamTitle";

    /// <summary>
    /// Listed from back to front, with the dimmer first. The dimmer and the rays begin at alpha 0
    /// and block no presses, so the play button stays usable beneath the layers above it, and the
    /// win message starts inactive. The empty node named after the handle follows the handle's
    /// place as the given camera sees it, which lets interface parts point at a 3D object. The win
    /// row has room for both buttons: 250 + 24 + 250 = 524 of 560.
    /// </summary>
    public static Node Front(Camera camera, Node handle) =>
        new Node("GlamFront", RectLayout.Fill(),
            new Node(Dim, RectLayout.Fill(), new Image { Color = Palette.Plum.WithAlpha(0.6f), RaycastTarget = false }, new CanvasGroup { Alpha = 0, BlocksRaycasts = false }),
            new Node(WinRays, RectLayout.Centre(RaysSize, RaysSize, 0, 0), new CanvasGroup { Alpha = 0, BlocksRaycasts = false },
                new Node("Glow", RectLayout.Centre(RaysSize * 0.7f, RaysSize * 0.7f), new Image { Picture = Picture.File("objects/unboxing-glow.svg"), RaycastTarget = false }),
                new Node("Beams", RectLayout.Fill(), new Image { Picture = Picture.File("objects/unboxing-rays.svg"), RaycastTarget = false })),
            new Node(Title, RectLayout.At(new(0.5f, 1), new(520, 110), new(0, -150)), Kit.Title("Glam Machine", 64, 520, Palette.Deeper(Palette.Pink, 0.4f))),
            new Node(GlamKeys.MiddleName, RectLayout.Centre(10, 10)),
            new Node(GlamKeys.HandleName + "Spot", RectLayout.Centre(10, 10), new OverWorldPoint { camera = camera, target = handle }),
            Kit.Button(GlamKeys.PlayButtonName, "Play", Palette.Green, ButtonWidth, ButtonHeight).Placed(0, ButtonsY)
                .OnPress<GatchaGlamManager>(machine => machine.OnPlay()),
            new Node(WinMessage, RectLayout.Fill(),
                new Node("WinSparkles", RectLayout.Centre(10, 10), new ParticleSystem
                {
                    Pictures = [EffectArt.Star],
                    Burst = 26,
                    Duration = 0.01f,
                    Lifetime = new(0.8f, 1.3f),
                    Radius = 40,
                    Speed = new(300, 620),
                    Drag = 2.5f,
                    Size = new(28, 56),
                    Spin = new(-220, 220),
                    Colors = [Palette.Gold, Color.White, Palette.Pink, Palette.Teal],
                    SizeOverLife = [0.4f, 1, 0],
                }),
                new Node("WinAmount", RectLayout.Centre(300, 90, 0, -250),
                    new Node(GlamKeys.ItemIconName, RectLayout.Centre(72, 72, -70, 0), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
                    new Node(GlamKeys.MoneyAmountName, RectLayout.Centre(160, 84, 40, 0), new Label { Text = "100", Style = Kit.Lettering(64, Palette.Deeper(Palette.Gold, 0.5f)) })),
                Kit.Row(GlamKeys.ButtonsName, 560, ButtonHeight, 24,
                    Kit.Button(GlamKeys.ClaimButtonName, "Claim", Palette.Green, 250, ButtonHeight)
                        .OnPress<GatchaGlamManager>(machine => machine.OnClaim()),
                    Kit.Button(GlamKeys.AnotherButtonName, "Another", Palette.Gold, 250, ButtonHeight)
                        .Add(Kit.Icon("VideoMark", "icons/video.svg", 40, Color.White, 100, 40))
                        .OnPress<GatchaGlamManager>(machine => machine.OnClaimRV())).Placed(0, ButtonsY)).Inactive());

    /// <summary>
    /// Start puts back all that the later states change: message off, dimmer and rays clear, title
    /// and play button at full size. Roll is taken only from Start, but Ball and Win from any
    /// state, so Ball hides the play button again in case Roll's 0.2 s shrink was cut short, and
    /// Win darkens the screen itself. In Win the amount grows from 0.15 s and the buttons from 0.3
    /// s, ready at 0.7 s. The second layer runs beside these states, so the Another button follows
    /// its flag even while the message is showing.
    /// </summary>
    public static StateMachine FrontMachine() => new StateMachine()
        .State("Start", new Clip("Start")
            .Active(WinMessage, false).Fade(Dim, 0, 0.01f).Fade(WinRays, 0, 0.01f).Scale(Title, 1, 0.3f, Ease.OutBack, from: 0.6f)
            .Active(GlamKeys.PlayButtonName, true).Scale(GlamKeys.PlayButtonName, 1, 0.35f, Ease.OutBack, from: 0.2f)
            .Then().Scale(GlamKeys.PlayButtonName, 1.06f, 0.5f, Ease.InOutSine).Then().Scale(GlamKeys.PlayButtonName, 1, 0.5f, Ease.InOutSine))
        .State(GlamKeys.RollTrigger, new Clip(GlamKeys.RollTrigger)
            .Scale(GlamKeys.PlayButtonName, 0, 0.2f, Ease.InQuad).Then().Active(GlamKeys.PlayButtonName, false))
        .State(GlamKeys.BallTrigger, new Clip(GlamKeys.BallTrigger)
            .Active(GlamKeys.PlayButtonName, false).Fade(Dim, 1, 0.4f).Scale(Title, 0.9f, 0.4f))
        .State(GlamKeys.WinTrigger, new Clip(GlamKeys.WinTrigger)
            .Fade(Dim, 1, 0.1f).Active(WinMessage, true)
            .Fade(WinRays, 1, 0.4f, from: 0).Scale(WinRays, 1, 0.5f, Ease.OutBack, from: 0.5f)
            .Scale(GlamKeys.ButtonsName, 1, 0.4f, Ease.OutBack, from: 0, delay: 0.3f)
            .Scale("WinAmount", 1, 0.4f, Ease.OutBack, from: 0, delay: 0.15f), then: "WinLoop")
        .State("WinLoop", new Clip("WinLoop", loop: true).Turn("Beams", 360, 24, Ease.Linear, fromDegrees: 0))
        .OnTrigger(GlamKeys.RollTrigger, GlamKeys.RollTrigger, from: "Start")
        .OnTrigger(GlamKeys.BallTrigger, GlamKeys.BallTrigger)
        .OnTrigger(GlamKeys.WinTrigger, GlamKeys.WinTrigger)
        .Layer("Another", 1, layer => layer
            .State("NoAnother", new Clip("NoAnother").Active(GlamKeys.AnotherButtonName, false))
            .State("HasAnother", new Clip("HasAnother").Active(GlamKeys.AnotherButtonName, true))
            .When("HasAnother", new Condition.Flag(GlamKeys.RVFlag, true), from: "NoAnother")
            .When("NoAnother", new Condition.Flag(GlamKeys.RVFlag, false), from: "HasAnother"));

    /// <summary>
    /// The sky covers the whole screen whatever its shape. The sparkles' parent fills the screen as
    /// well, so that their anchors are shares of it, and one slide or scale of that parent moves
    /// them all.
    /// </summary>
    public static Node Background() =>
        new Node("GlamBackdrop", RectLayout.Fill(), new Animator(BackgroundMachine()),
            new Node("Sky", RectLayout.Fill(), new Image { Picture = GlamArt.Backdrop, Cover = true, RaycastTarget = false }),
            new Node("BackRays", RectLayout.Centre(1500, 1500, 0, 40), new Image { Picture = GlamArt.Rays, Color = Color.White.WithAlpha(0.5f), RaycastTarget = false }),
            new Node("Sparkles", [RectLayout.Fill(), .. GlamArt.Sparkles.Select(Sparkle)]));

    /// <summary>One of the backdrop's sparkles, kept at its share of the backdrop's width and height.</summary>
    static Node Sparkle((bool Star, float X, float Y, float Reach, float Opacity) spot, int index)
    {
        var (star, x, y, reach, opacity) = spot;
        // Drawings count y down from the top and anchors count it up from the bottom, hence the 1
        // - y: the first star, at (80, 162), gets the anchor (0.133, 0.848).
        var anchor = new Vector2(x / GlamArt.BackdropSize.X, 1 - y / GlamArt.BackdropSize.Y);
        // Reach is half a side, so a reach of 22 gives a node of 44 x 44, centred on its anchor by
        // the pivot of 0.5. The place follows the screen's shape but the size does not, so stars
        // stay square.
        return new Node("Sparkle" + index, RectLayout.At(anchor, new(reach * 2, reach * 2), Vector2.Zero, new(0.5f)),
            new Image { Picture = star ? GlamArt.Star : GlamArt.Dot, Color = Color.White.WithAlpha(opacity), RaycastTarget = false });
    }

    /// <summary>
    /// The flag is a level, not a trigger: Fast lasts as long as it is true. The rays turn once in
    /// 60 s when slow and in 8 s when fast, always a full 360 degrees, so each loop ends where it
    /// began. The sparkles also return to their start, after a 60 s drift or a 0.8 s pulse.
    /// </summary>
    static StateMachine BackgroundMachine() => new StateMachine()
        .State("Slow", new Clip("Slow", loop: true)
            .Turn("BackRays", 360, 60, Ease.Linear, fromDegrees: 0)
            .Slide("Sparkles", new Vector2(0, 24), 30, Ease.InOutSine, from: Vector2.Zero).Then().Slide("Sparkles", Vector2.Zero, 30, Ease.InOutSine))
        .State("Fast", new Clip("Fast", loop: true)
            .Turn("BackRays", 360, 8, Ease.Linear, fromDegrees: 0)
            .Scale("Sparkles", 1.04f, 0.4f, Ease.InOutSine, from: 1).Then().Scale("Sparkles", 1, 0.4f, Ease.InOutSine))
        .When("Fast", new Condition.Flag(GlamKeys.FastBackgroundFlag, true), from: "Slow")
        .When("Slow", new Condition.Flag(GlamKeys.FastBackgroundFlag, false), from: "Fast");
}
