/*
 * Assembles the Puffers HUD as a node tree. Build has the shared HUD made around the goals board,
 * then moves the round pill and the moves counter out of the shared layout onto the board's back
 * panel. Board lays out that panel and a row of signs, and Sign gives each one its own animator
 * running SignClips. The clips find their nodes by path and call back into PufferGoalSign, so node
 * names and clip paths must change together.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Puffers' HUD: the shared band at the top (coins, score and best, pause) and, pinned under the jar on its counter,
/// the goals board: the round on a tab, the moves left by their star, and four goal signs, each a puffer of the goal's
/// colour in a bubble with the count still to pop and a tick once it is met. Nothing of it takes presses over the jar.
/// </summary>
static class PuffersHudArt
{
    public const string HudName = PuffersGame.gameID + "ProgressPanel";
    public const string BoardName = "GoalsBoard";
    /// <summary>
    /// Sign centres the row with a fixed 1.5, which is (4 - 1) / 2, so a new count needs a new
    /// middle index there too.
    /// </summary>
    public const int SignCount = 4;
    const float BoardWidth = 560;
    const float BoardHeight = 128;
    const float SignWidth = 88;
    const float SignHeight = 110;
    /// <summary>
    /// Centre to centre; with signs 88 wide this leaves a gap of 4.
    /// </summary>
    public const float SignPitch = 92;

    /// <summary>Where the signs centre, right of the moves' divider.</summary>
    public const float SignsMiddle = 84;
    const float BubbleSize = 80;

    public static Node Build()
    {
        // The counter kind asked for here must be the moves one, since its view is looked up by
        // name further down.
        var hud = GameHudArt.Build(HudName, HudCounter.Moves, Board());
        hud.Add(new PuffersProgressPanel());
        var back = hud.Require(PuffersProgressPanel.GoalsPanelBackName);
        var round = hud.Require("RoundPill");
        // The pose under the old parent is dropped, as the rect set next is measured against the
        // back panel.
        round.SetParent(back, keepWorldPose: false);
        // Anchored to the panel's top edge with the pivot at its own foot, the pill stands 6 above
        // the panel and 150 left of its middle.
        round.WithRect(RectLayout.At(new(0.5f, 1), new(200, 56), new(-150, 6), new(0.5f, 0)));
        var moves = hud.Require(GameHud.MovesViewName);
        moves.SetParent(back, keepWorldPose: false);
        // Starting 18 from the left edge and 150 wide, the counter ends at 168, exactly where the
        // divider is placed.
        moves.WithRect(RectLayout.At(new(0, 0.5f), new(150, 80), new(18, -4), new(0, 0.5f)));
        return hud;
    }

    /// <summary>
    /// The pin's point is in the jar's units, so the board's height, given in world units, is
    /// scaled up: -4.22 becomes -422. The back panel holds the divider and later the round and
    /// moves; the front holds only the signs.
    /// </summary>
    static Node Board() => new Node(BoardName, RectLayout.Centre(BoardWidth, BoardHeight),
        new JarPin { jarName = PuffersScene.JarName, point = new(0, PuffersJarArt.GoalsBoardY * JarUnits.PerWorld) },
        new Node(PuffersProgressPanel.GoalsPanelBackName, RectLayout.Fill(),
            new Image { Picture = ShapeArt.Panel(BoardWidth, BoardHeight, Palette.Panel, 40), RaycastTarget = false },
            new Node("Divider", RectLayout.At(new(0, 0.5f), new(6, BoardHeight - 40), new(168, 0)),
                new Image { Picture = ShapeArt.Pill(6, BoardHeight - 40, Palette.Lighter(Palette.Lilac, 0.3f)), RaycastTarget = false })),
        new Node(PuffersProgressPanel.GoalsPanelFrontName, RectLayout.Fill())
            .Add(Enumerable.Range(0, SignCount).Select(Sign)));

    /// <summary>
    /// Signs centre at 84 + (index - 1.5) × 92, so at -54, 38, 130 and 222. The last one's right
    /// edge, 266, stays inside the board's half width of 280. The clips scale and turn Holder
    /// rather than the sign itself, which leaves this placement alone. A sign starts inactive, and
    /// its highlight particles do not play on enabling.
    /// </summary>
    static Node Sign(int index) => new Node("GoalSign" + index, RectLayout.Centre(SignWidth, SignHeight, SignsMiddle + (index - 1.5f) * SignPitch, 0),
            new PufferGoalSign(), new Animator(SignClips()),
            new Node("Holder", RectLayout.Fill(),
                new Node("Bubble", RectLayout.Centre(BubbleSize, BubbleSize, 0, 10),
                    new Image { Picture = ShapeArt.Button(BubbleSize, BubbleSize, Color.White, round: true), RaycastTarget = false }),
                new Node("Picture", RectLayout.Centre(BubbleSize - 8, BubbleSize - 8, 0, 12),
                    new Image { Picture = PufferArt.Puffers()[0], PreserveAspect = true, RaycastTarget = false },
                    new PufferColorSprite { options = PufferArt.Puffers() }),
                new Node(PufferGoalSign.GoalTextName, RectLayout.Centre(70, 44, 0, -38),
                    new Label { Text = "0", Style = Kit.Lettering(38, Palette.Plum) }),
                new Node(PufferGoalSign.CompletedIconName, RectLayout.Centre(48, 48, 0, -36),
                    new Image { Picture = ShapeArt.Button(48, 48, Palette.Green, round: true), RaycastTarget = false },
                    Kit.Icon("Tick", "icons/check.svg", 30, Color.White)).Inactive(),
                new Node(PufferGoalSign.LocVfxName, RectLayout.Centre(0, 0, 0, 10)),
                new Node(PufferGoalSign.HighlightName, RectLayout.Centre(0, 0, 0, 10), new ParticleSystem
                {
                    Pictures = [EffectArt.Sparkle], Rate = 14, Loop = true, PlayOnEnable = false, Lifetime = new(0.4f, 0.7f), Radius = 44,
                    Size = new(16, 28), Spin = new(-120, 120), Colors = [Color.White, EffectParts.LightGold], SizeOverLife = EffectParts.Pop,
                })))
        .Inactive();

    /// <summary>Unseen until "Appear" (which ends in StopFade), shown at once by "Reset", a knock for "Change", a bigger one for the last, and "Disappear".</summary>
    static StateMachine SignClips()
    {
        const string idle = "Idle";
        // Appear calls this only as its last step, so a clip that cuts Appear short would skip it;
        // the other visible states and Disappear therefore call it as they start. It can run twice
        // in a row, at the end of Appear and again on entering Idle, so StopFade must bear
        // repeated calls.
        var stop = (PufferGoalSign sign) => sign.StopFade();
        // The triggers name no source state, so each can interrupt whatever is playing. Reset and
        // the two knocks restart themselves, so pops in quick succession each show, even within
        // the 0.2 s of one Change. Idle pulses only the picture inside Holder, apart from the
        // knocks on Holder itself. Disappear has no following state: Holder stays at scale 0 until
        // another trigger fires.
        return new StateMachine()
            .State("Hidden", new Clip("Hidden").Scale("Holder", 0, 0).Lasting(0.01f))
            .State(PufferGoalSign.AppearTrigger, new Clip(PufferGoalSign.AppearTrigger)
                .Scale("Holder", 1.22f, 0.16f, Ease.OutQuad, from: 0)
                .Turn("Holder", -8, 0.16f, fromDegrees: 10)
                .Then().Scale("Holder", 1, 0.2f, Ease.OutBack).Turn("Holder", 0, 0.2f, Ease.OutBack)
                .Then().Call(stop), then: idle)
            .State(PufferGoalSign.ResetTrigger, new Clip(PufferGoalSign.ResetTrigger).Call(stop).Scale("Holder", 1, 0).Turn("Holder", 0, 0).Lasting(0.01f), then: idle)
            .State(idle, new Clip(idle, loop: true).Call(stop)
                .Scale("Holder/Picture", 1.05f, 0.9f, Ease.InOutSine, from: 1)
                .Then().Scale("Holder/Picture", 1, 0.9f, Ease.InOutSine))
            .State(PufferGoalSign.ChangeTrigger, new Clip(PufferGoalSign.ChangeTrigger).Call(stop)
                .Scale("Holder", 1.25f, 0.05f, Ease.OutQuad, from: 1)
                .Then().Scale("Holder", 1, 0.15f, Ease.OutBack), then: idle)
            .State(PufferGoalSign.ChangeLastTrigger, new Clip(PufferGoalSign.ChangeLastTrigger).Call(stop)
                .Scale("Holder", 1.4f, 0.08f, Ease.OutQuad, from: 1).Turn("Holder", 12, 0.08f)
                .Then().Scale("Holder", 1, 0.25f, Ease.OutBack).Turn("Holder", 0, 0.25f, Ease.OutBack), then: idle)
            .State(PufferGoalSign.DisappearTrigger, new Clip(PufferGoalSign.DisappearTrigger).Call(stop)
                .Scale("Holder", 1.15f, 0.08f, Ease.OutQuad)
                .Then().Scale("Holder", 0, 0.2f, Ease.InBack))
            .OnTrigger(PufferGoalSign.ResetTrigger, PufferGoalSign.ResetTrigger, restart: true)
            .OnTrigger(PufferGoalSign.AppearTrigger, PufferGoalSign.AppearTrigger)
            .OnTrigger(PufferGoalSign.ChangeLastTrigger, PufferGoalSign.ChangeLastTrigger, restart: true)
            .OnTrigger(PufferGoalSign.ChangeTrigger, PufferGoalSign.ChangeTrigger, restart: true)
            .OnTrigger(PufferGoalSign.DisappearTrigger, PufferGoalSign.DisappearTrigger);
    }
}
