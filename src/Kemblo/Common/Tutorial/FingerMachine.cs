using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The hand's animations. Every trigger is taken from any state and restarts its own; each pointing fades the hand in,
/// then loops. A press squashes the glove against its fingertip and sends a ring rippling out from it.
/// </summary>
static class FingerMachine
{
    public const string Hidden = "Hidden";

    const string Pose = "Pose";
    const string Hand = "Hand";
    const string Ring = "Ring";
    const float FadeIn = 0.2f;
    const float UpFromLeft = -32;
    const float DownFromLeft = -148;
    const float Down = 180;
    const float BobLift = 46;
    const float ClickLift = 34;
    const float ShortLift = 18;

    static readonly Vector2 Touch = new(0, -4);
    static readonly Vector3 Pressed = new(1.1f, 0.86f, 1);
    static readonly Vector3 Holding = new(1.05f, 0.93f, 1);
    static readonly Vector3 Rest = Vector3.One;

    public static StateMachine Build()
    {
        var machine = new StateMachine().State(Hidden, new Clip(Hidden).Fade("", 0, 0.01f));
        Pointing(machine, nameof(PointType.PointUp), 0, Vector2.Zero, BobLift, Bob(nameof(PointType.PointUp)));
        Pointing(machine, nameof(PointType.PointDown), Down, Vector2.Zero, BobLift, Bob(nameof(PointType.PointDown)));
        Pointing(machine, nameof(PointType.PointUpFromLeft), UpFromLeft, new(-90, -60), BobLift, Bob(nameof(PointType.PointUpFromLeft)));
        Pointing(machine, nameof(PointType.PointDownFromLeft), DownFromLeft, new(-90, 60), BobLift, Bob(nameof(PointType.PointDownFromLeft)));
        Pointing(machine, nameof(PointType.Click), 0, Vector2.Zero, ClickLift, Taps(nameof(PointType.Click), ClickLift, 1.1f));
        Pointing(machine, nameof(PointType.ClickShort), 0, Vector2.Zero, ShortLift, Taps(nameof(PointType.ClickShort), ShortLift, 0.6f));
        machine.State(FingerPanel.ClickAndGoTrigger, ClickAndGo(), then: Hidden)
            .State(FingerPanel.IdleTrigger, Idle())
            .State(FingerPanel.OutTrigger, Out(), then: Hidden)
            .OnTrigger(FingerPanel.ClickAndGoTrigger, FingerPanel.ClickAndGoTrigger, restart: true)
            .OnTrigger(FingerPanel.IdleTrigger, FingerPanel.IdleTrigger, restart: true)
            .OnTrigger(FingerPanel.OutTrigger, FingerPanel.OutTrigger, restart: true);
        return machine;
    }

    /// <summary>A pointing: a short one-shot that sets the pose and fades in, then the loop.</summary>
    static void Pointing(StateMachine machine, string name, float angle, Vector2 comeFrom, float lift, Clip loop)
    {
        var intro = name + "In";
        machine.State(intro, new Clip(intro)
                .Fade("", 1, FadeIn, from: 0)
                .Turn(Pose, angle, FadeIn, Ease.OutBack)
                .Slide(Pose, Vector2.Zero, FadeIn * 1.5f, Ease.OutCubic, from: comeFrom)
                .Slide(Hand, Touch - new Vector2(0, lift), FadeIn)
                .Scale(Hand, Rest, FadeIn)
                .Fade(Ring, 0, 0.01f), then: name)
            .State(name, loop)
            .OnTrigger(name, intro, restart: true);
    }

    /// <summary>Reaches towards the spot, presses it, and draws back: the way to show "this one".</summary>
    static Clip Bob(string name) => new Clip(name, loop: true)
        .Slide(Hand, Touch, 0.4f, Ease.InOutSine, from: Touch - new Vector2(0, BobLift))
        .Press(0.4f)
        .Slide(Hand, Touch - new Vector2(0, BobLift), 0.45f, Ease.InOutSine, from: Touch, delay: 0.7f)
        .Lasting(1.3f);

    /// <summary>Taps the spot from a short height, over and over.</summary>
    static Clip Taps(string name, float lift, float period) => new Clip(name, loop: true)
        .Slide(Hand, Touch, period * 0.3f, Ease.InQuad, from: Touch - new Vector2(0, lift))
        .Press(period * 0.3f)
        .Slide(Hand, Touch - new Vector2(0, lift), period * 0.35f, Ease.OutQuad, from: Touch, delay: period * 0.55f)
        .Lasting(period);

    static Clip ClickAndGo() => new Clip(FingerPanel.ClickAndGoTrigger)
        .Fade("", 1, FadeIn, from: 0)
        .Turn(Pose, 0, FadeIn)
        .Slide(Pose, Vector2.Zero, FadeIn)
        .Scale(Hand, Rest, FadeIn)
        .Fade(Ring, 0, 0.01f)
        .Slide(Hand, Touch, 0.3f, Ease.InOutSine, from: new(0, -50), delay: 0.15f)
        .Press(0.45f)
        .Slide(Hand, new(0, -60), 0.5f, Ease.InOutSine, from: Touch, delay: 0.85f)
        .Fade("", 0, 0.35f, Ease.InQuad, delay: 1.05f);

    /// <summary>Comes in and presses down, holding the press for the sweep that follows.</summary>
    static Clip Idle() => new Clip(FingerPanel.IdleTrigger)
        .Fade("", 1, 0.15f, from: 0)
        .Turn(Pose, 0, 0.15f)
        .Slide(Pose, Vector2.Zero, 0.15f)
        .Fade(Ring, 0, 0.01f)
        .Slide(Hand, Touch, 0.2f, Ease.OutQuad, from: new(0, -40))
        .Scale(Hand, Holding, 0.05f, Ease.OutQuad, from: Rest, delay: 0.2f)
        .Scale(Ring, 1.7f, 0.45f, Ease.OutQuad, from: 0.3f, delay: 0.2f)
        .Fade(Ring, 0, 0.45f, Ease.InQuad, from: 0.9f, delay: 0.2f);

    /// <summary>Lets go, lifts and fades.</summary>
    static Clip Out() => new Clip(FingerPanel.OutTrigger)
        .Scale(Hand, Rest, 0.25f, Ease.OutBack)
        .Slide(Hand, new(0, -44), 0.35f, Ease.OutQuad)
        .Fade("", 0, 0.35f, Ease.InQuad, delay: 0.25f);

    /// <summary>Squashes the glove against the fingertip, springs it back, and ripples a ring out from the touch.</summary>
    static Clip Press(this Clip clip, float at) => clip
        .Scale(Hand, Pressed, 0.08f, Ease.OutQuad, from: Rest, delay: at)
        .Scale(Hand, Rest, 0.25f, Ease.OutBack, from: Pressed, delay: at + 0.14f)
        .Scale(Ring, 1.8f, 0.5f, Ease.OutQuad, from: 0.3f, delay: at + 0.02f)
        .Fade(Ring, 0, 0.5f, Ease.InQuad, from: 0.9f, delay: at + 0.02f);
}
