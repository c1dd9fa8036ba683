/*
 * Describes the machine's animation as states whose clips both move nodes by name and call
 * GatchaGlamManager at set moments. A single trigger drives it all: the state it arrives in
 * decides whether it starts the shake, turns the handle or opens the ball, and the other steps
 * follow by themselves when a clip ends. The trigger has no transition from HandleTurn, Opening or
 * Opened.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The "RandomBallSetup" flow: idle, the shake with its loop, the handle's turn that rolls a ball out, the ball's
/// wobble while it waits, and its opening. The clips call the machine at their key frames; nothing that pays or
/// starts a sound lies in a looping clip.
/// </summary>
static class GlamMachineClips
{
    public const float HandleTurnSeconds = 1.5f;
    public const float OpeningSeconds = 1.2f;
    /// <summary>
    /// The ball leaves the chute 0.7 s into the handle's turn of 0.8 s; its flight takes the
    /// remaining 1.5 - 0.7 = 0.8 s.
    /// </summary>
    const float PopAt = 0.7f;
    /// <summary>
    /// Brings the ball's radius of 0.012 to about 0.053. HandleTurn ends at this scale, and Wobble
    /// and Opening start from it.
    /// </summary>
    const float ChosenScale = 4.4f;

    /// <summary>
    /// Lies just before the chute box in GlamMachineModels.Base, so the two must move together.
    /// </summary>
    public static readonly Vector3 ChuteMouth = new(0.038f, -0.125f, -0.09f);
    /// <summary>
    /// Negative z is towards the camera, so the ball ends well in front of the machine.
    /// </summary>
    public static readonly Vector3 ShowPlace = new(0, -0.004f, -0.45f);

    /// <summary>
    /// ShakeStart takes the trigger as ShakeLoop does, so a press during the first squash still
    /// turns the handle.
    /// </summary>
    public static StateMachine Machine() => new StateMachine()
        .State("Idle", Idle())
        .State("ShakeStart", ShakeStart(), then: "ShakeLoop")
        .State("ShakeLoop", ShakeLoop())
        .State("HandleTurn", HandleTurn(), then: "Wobble")
        .State("Wobble", Wobble())
        .State("Opening", Opening(), then: "Opened")
        .State("Opened", new Clip("Opened", loop: true).Turn(Locator.HolderName, 12, 1.2f, Ease.InOutSine, fromDegrees: -12).Then().Turn(Locator.HolderName, -12, 1.2f, Ease.InOutSine, fromDegrees: 12))
        .OnTrigger(GlamKeys.NextTrigger, "ShakeStart", from: "Idle")
        .OnTrigger(GlamKeys.NextTrigger, "HandleTurn", from: "ShakeStart")
        .OnTrigger(GlamKeys.NextTrigger, "HandleTurn", from: "ShakeLoop")
        .OnTrigger(GlamKeys.NextTrigger, "Opening", from: "Wobble");

    static Clip Idle() => new Clip("Idle")
        .Call<GatchaGlamManager>(machine => machine.InitSpheres())
        .Call<GatchaGlamManager>(machine => machine.SetRotatingState(false))
        .Turn("MachineBody", 0, 0.01f).Turn(GlamKeys.HandleName, 0, 0.01f);

    static Clip ShakeStart() => new Clip("ShakeStart")
        .Call<GatchaGlamManager>(machine => machine.PlayShakeLoop())
        .Call<GatchaGlamManager>(machine => machine.SetRotatingState(true))
        .Scale("MachineBody", new Vector3(1.06f, 0.94f, 1.06f), 0.12f, Ease.OutQuad, from: Vector3.One)
        .Then().Scale("MachineBody", Vector3.One, 0.25f, Ease.OutBack)
        .Call<GatchaGlamManager>(machine => machine.PointMachineHandle());

    /// <summary>
    /// Each end is the other's start, so the loop joins without a jump; a round takes 0.18 s.
    /// </summary>
    static Clip ShakeLoop() => new Clip("ShakeLoop", loop: true)
        .Turn("MachineBody", 2.5f, 0.09f, Ease.InOutSine, fromDegrees: -2.5f)
        .Then().Turn("MachineBody", -2.5f, 0.09f, Ease.InOutSine, fromDegrees: 2.5f);

    /// <summary>
    /// The body is turned back to 0 because the shake can be cut off at any angle. The halves are
    /// closed at the start, well before the ball is shown at PopAt, since an earlier Opening leaves
    /// them apart. OnWaitTap comes after the whole 1.5 s.
    /// </summary>
    static Clip HandleTurn() => new Clip("HandleTurn")
        .Call<GatchaGlamManager>(machine => machine.StopShakeLoop())
        .Call<GatchaGlamManager>(machine => machine.SetRotatingState(false))
        .Call<GatchaGlamManager>(machine => machine.SetGravity(true))
        .Turn("MachineBody", 0, 0.15f)
        .Turn(GlamKeys.HandleName, -360, 0.8f, Ease.InOutQuad, fromDegrees: 0)
        .Move(GlamChosenBallArt.TopName, Vector3.Zero, 0.01f, from: Vector3.Zero)
        .Move(GlamChosenBallArt.BottomName, Vector3.Zero, 0.01f, from: Vector3.Zero)
        .Turn(GlamChosenBallArt.TopName, 0, 0.01f, fromDegrees: 0)
        .Call<GatchaGlamManager>(machine => machine.ShowChosenBall(), PopAt)
        .Call<GatchaGlamManager>(machine => machine.OnStartBallPopuout(), PopAt)
        .Call<GatchaGlamManager>(_ => AudioManager.Instance?.Play(GlamKeys.BallPop), PopAt)
        .Move(GlamKeys.ChosenBallName, ShowPlace, HandleTurnSeconds - PopAt, Ease.OutBack, from: ChuteMouth, delay: PopAt)
        .Scale(GlamKeys.ChosenBallName, ChosenScale, HandleTurnSeconds - PopAt, Ease.OutBack, from: 1, delay: PopAt)
        .Turn(GlamKeys.ChosenBallName, 0, HandleTurnSeconds - PopAt, Ease.OutQuad, fromDegrees: 200, delay: PopAt)
        .Then()
        .Call<GatchaGlamManager>(machine => machine.OnWaitTap());

    /// <summary>
    /// Ends at the angle and scale it began with, so rounds join smoothly; one lasts 1.54 s with
    /// its rest.
    /// </summary>
    static Clip Wobble() => new Clip("Wobble", loop: true)
        .Turn(GlamKeys.ChosenBallName, 9, 0.16f, Ease.InOutSine, fromDegrees: 0)
        .Then().Turn(GlamKeys.ChosenBallName, -9, 0.32f, Ease.InOutSine, fromDegrees: 9)
        .Then().Turn(GlamKeys.ChosenBallName, 0, 0.16f, Ease.InOutSine, fromDegrees: -9)
        .Then().Scale(GlamKeys.ChosenBallName, ChosenScale * 1.05f, 0.2f, Ease.OutQuad, from: ChosenScale)
        .Then().Scale(GlamKeys.ChosenBallName, ChosenScale, 0.3f, Ease.OutBack)
        .Hold(0.4f);

    /// <summary>
    /// The turn names no starting angle, as the trigger can come in mid-wobble. The time adds up to
    /// OpeningSeconds: 0.25 s of swelling, 0.5 s for the longest move, and a wait of 1.2 - 0.75 =
    /// 0.45 s before OnFinishAnimation.
    /// </summary>
    static Clip Opening() => new Clip("Opening")
        .Turn(GlamKeys.ChosenBallName, 0, 0.1f)
        .Scale(GlamKeys.ChosenBallName, ChosenScale * 1.15f, 0.25f, Ease.OutQuad, from: ChosenScale)
        .Then()
        .Call<GatchaGlamManager>(machine => machine.OpenGacha())
        .Call<GatchaGlamManager>(_ => AudioManager.Instance?.Play(GlamKeys.BallReveal))
        .Scale(GlamKeys.ChosenBallName, ChosenScale, 0.3f, Ease.OutBack)
        .Move(GlamChosenBallArt.TopName, new Vector3(-0.01f, 0.012f, 0.004f), 0.45f, Ease.OutBack, from: Vector3.Zero)
        .Turn(GlamChosenBallArt.TopName, 50, 0.45f, Ease.OutBack, fromDegrees: 0)
        .Move(GlamChosenBallArt.BottomName, new Vector3(0, -0.008f, 0.002f), 0.45f, Ease.OutBack, from: Vector3.Zero)
        .Scale(Locator.HolderName, 1, 0.5f, Ease.OutBack, from: 0)
        .Then(OpeningSeconds - 0.75f)
        .Call<GatchaGlamManager>(machine => machine.OnFinishAnimation());
}
