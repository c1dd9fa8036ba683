/*
 * Builds the state machines that animate a puffer or bomb and its lock. Ball declares the states
 * first and then the transitions between them, driven by the trigger and flag names of PufferBall;
 * the clips call back into PufferBall for the sounds and for the end of the pop. Nodes are
 * addressed by path, so the clips fit only the tree PufferArt builds, with body and glow side by
 * side under the upright node and the shine under the lock.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The clips of a puffer or bomb, on its "Body" under the upright face (never the root, whose scale is the ball's
/// size): unseen until "Grow", a soft "Breath", a lift, a wobble and a glow behind it while "Selected" (which plays the select sound), a squeeze for
/// "SelectedPrev", a colour bomb's shiver ("Action") and the "Pop". The pop starts from any state, nothing leaves it,
/// and it ends with <see cref="PufferBall.PopEnded"/>. The lock has its own "Remove".
/// </summary>
static class PufferClips
{
    public const string BodyPath = PufferBall.FreezeRotationName + "/Body";
    /// <summary>
    /// The glow is a sibling of the body, so it does not inherit the body's scale and needs its own
    /// steps in the clips.
    /// </summary>
    public const string GlowPath = PufferBall.FreezeRotationName + "/" + GlowName;
    public const string GlowName = "SelectGlow";
    public const string HiddenState = "Hidden";
    public const string IdleState = "Idle";
    public const string SelectedState = "Selected";
    public const string SelectedHoldState = "SelectedHold";
    public const string SelectSound = "PufferSelect";
    public const string PopSound = "PufferPop";
    /// <summary>
    /// Set by hand, not worked out from the clip: the pop's steps take 0.08 + 0.15 = 0.23 s, just
    /// inside this. Change both together.
    /// </summary>
    public const float PopSeconds = 0.25f;
    /// <summary>
    /// The resting scale that Selected and SelectedPrev end on and SelectedHold swings about, so
    /// passing between them shows no jump. The hold stretches to 1.16 × 1.04 ≈ 1.21 wide by 1.16 ×
    /// 0.97 ≈ 1.13 high.
    /// </summary>
    const float Lifted = 1.16f;

    public static StateMachine Ball(string popSound = PopSound)
    {
        // Hidden sets the body's opacity back to 1 while its scale is 0, because Pop leaves both
        // at 0 and Grow only scales. Idle eases scale, turn and glow back to rest, as it can be
        // entered from the middle of a tilted, glowing hold.
        var machine = new StateMachine()
            .State(HiddenState, new Clip(HiddenState).Scale(BodyPath, 0, 0).Fade(BodyPath, 1, 0).Fade(GlowPath, 0, 0).Lasting(0.01f))
            .State(PufferBall.GrowTrigger, new Clip(PufferBall.GrowTrigger)
                .Scale(BodyPath, new Vector3(1.18f, 1.1f, 1), 0.16f, Ease.OutQuad, from: Vector3.Zero)
                .Then().Scale(BodyPath, 1, 0.22f, Ease.OutBack), then: IdleState)
            .State(IdleState, new Clip(IdleState).Scale(BodyPath, 1, 0.15f, Ease.OutQuad).Turn(BodyPath, 0, 0.15f).Fade(GlowPath, 0, 0.15f))
            .State(PufferBall.BreathTrigger, new Clip(PufferBall.BreathTrigger)
                .Scale(BodyPath, new Vector3(1.04f, 0.965f, 1), 0.7f, Ease.InOutSine)
                .Then().Scale(BodyPath, 1, 0.8f, Ease.InOutSine), then: IdleState)
            .State(SelectedState, new Clip(SelectedState)
                .Call<PufferBall>(ball => ball.PlaySelectSFX(SelectSound))
                .Scale(BodyPath, 1.28f, 0.08f, Ease.OutQuad)
                .Fade(GlowPath, 1, 0.08f, Ease.OutQuad).Scale(GlowPath, 1.3f, 0.08f, Ease.OutQuad, from: 0.6f)
                .Then().Scale(BodyPath, Lifted, 0.16f, Ease.OutBack).Scale(GlowPath, 1, 0.16f, Ease.OutBack), then: SelectedHoldState)
            .State(SelectedHoldState, new Clip(SelectedHoldState, loop: true)
                .Turn(BodyPath, 8, 0.25f, Ease.InOutSine).Scale(BodyPath, new Vector3(Lifted * 1.04f, Lifted * 0.97f, 1), 0.25f, Ease.InOutSine)
                .Fade(GlowPath, 0.75f, 0.25f, Ease.InOutSine)
                .Then().Turn(BodyPath, -8, 0.25f, Ease.InOutSine).Scale(BodyPath, Lifted, 0.25f, Ease.InOutSine)
                .Fade(GlowPath, 1, 0.25f, Ease.InOutSine))
            .State(PufferBall.SelectPrevTrigger, new Clip(PufferBall.SelectPrevTrigger)
                .Scale(BodyPath, new Vector3(1.3f, 1.05f, 1), 0.06f, Ease.OutQuad)
                .Then().Scale(BodyPath, Lifted, 0.18f, Ease.OutBack), then: SelectedHoldState)
            .State(PufferBall.ActionTrigger, new Clip(PufferBall.ActionTrigger, loop: true)
                .Scale(BodyPath, 1.3f, 0.08f, Ease.OutQuad).Turn(BodyPath, 14, 0.08f)
                .Then().Scale(BodyPath, 1.18f, 0.08f).Turn(BodyPath, -14, 0.08f))
            .State(PufferBall.PopTrigger, new Clip(PufferBall.PopTrigger)
                .Call<PufferBall>(ball => ball.PlayPopSFX(popSound))
                .Scale(BodyPath, 1.4f, 0.08f, Ease.OutQuad)
                .Then().Scale(BodyPath, 0, 0.15f, Ease.InBack).Fade(BodyPath, 0, 0.15f, Ease.InQuad).Fade(GlowPath, 0, 0.15f)
                .Then().Call<PufferBall>(ball => ball.PopEnded()));
        // With no source state named, this fires from anywhere. The transitions below all name
        // their sources and Pop is not among them, which is what makes it final.
        machine.OnTrigger(PufferBall.PopTrigger, PufferBall.PopTrigger);
        machine.OnTrigger(PufferBall.GrowTrigger, PufferBall.GrowTrigger, from: HiddenState);
        // Grow and Breath are included so that a puffer can be selected at once, without waiting
        // for either clip to end.
        foreach (var from in (string[])[IdleState, PufferBall.BreathTrigger, PufferBall.GrowTrigger])
            machine.When(SelectedState, new Condition.Flag(PufferBall.SelectedFlag, true), from: from);
        foreach (var from in (string[])[SelectedState, SelectedHoldState, PufferBall.SelectPrevTrigger])
        {
            machine.When(IdleState, new Condition.Flag(PufferBall.SelectedFlag, false), from: from);
            // Restarting lets a second trigger during the squeeze replay it from the beginning.
            machine.OnTrigger(PufferBall.SelectPrevTrigger, PufferBall.SelectPrevTrigger, from: from, restart: true);
        }
        // Only Idle leads to a breath, so it cannot disturb a selected or growing puffer.
        machine.OnTrigger(PufferBall.BreathTrigger, PufferBall.BreathTrigger, from: IdleState);
        // Action loops and has no way out but Pop: clearing the selected flag does not end the
        // shiver.
        foreach (var from in (string[])[IdleState, PufferBall.BreathTrigger, SelectedState, SelectedHoldState, PufferBall.SelectPrevTrigger])
            machine.OnTrigger(PufferBall.ActionTrigger, PufferBall.ActionTrigger, from: from);
        return machine;
    }

    /// <summary>The lock shines while it holds and bursts off on "Remove", switching itself off.</summary>
    public static StateMachine Lock() => new StateMachine()
        .State("Locked", new Clip("Locked", loop: true)
            .Scale("Shine", 1, 0.01f).Fade("Shine", 0.3f, 0.9f, Ease.InOutSine, from: 0.9f)
            .Then().Fade("Shine", 0.9f, 0.9f, Ease.InOutSine))
        .State(PufferBall.RemoveTrigger, new Clip(PufferBall.RemoveTrigger)
            .Scale("", 1.3f, 0.1f, Ease.OutQuad, from: 1)
            .Then().Scale("", 1.6f, 0.15f, Ease.OutQuad).Fade("", 0, 0.15f)
            .Then().Active("", false))
        .OnTrigger(PufferBall.RemoveTrigger, PufferBall.RemoveTrigger, from: "Locked");
}
