using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The wheel's animation: every button and the win message shown or hidden from "Phase" and "isSpinning". A spin
/// wins over the phase, so the disc turns in view even when no spins are left (the spin after a respin); the win
/// message comes straight from any state, as a stored prize reopens on it.
/// </summary>
public static class LuckyWheelMachine
{
    public const string SpinsState = "Spins";
    public const string SpinningState = "Spinning";
    public const string WinState = "Win";
    public const string NoSpinsState = "NoSpins";
    const float ButtonPop = 0.35f;
    const float RaysTurnSeconds = 14;
    const float TitleBobSeconds = 1.6f;

    public static StateMachine Build()
    {
        var machine = new StateMachine()
            .State(SpinsState, Shown(SpinsState, spin: true, close: true, win: false, noSpins: false)
                .Scale(LuckyWheelKeys.SpinButton, 1, ButtonPop, Ease.OutBack, from: 0.5f)
                .Then().Scale(LuckyWheelKeys.SpinButton, 1.06f, 0.5f, Ease.InOutSine).Then().Scale(LuckyWheelKeys.SpinButton, 1, 0.5f, Ease.InOutSine), then: "SpinsIdle")
            .State("SpinsIdle", new Clip("SpinsIdle", loop: true)
                .Scale(LuckyWheelKeys.SpinButton, 1.06f, 0.6f, Ease.InOutSine).Then().Scale(LuckyWheelKeys.SpinButton, 1, 0.6f, Ease.InOutSine))
            .State(SpinningState, Shown(SpinningState, spin: false, close: false, win: false, noSpins: false))
            .State(WinState, Shown(WinState, spin: false, close: true, win: true, noSpins: false)
                .Fade("Dimmer", 0.6f, 0.25f, from: 0)
                .Scale("WinWindow", 1, 0.4f, Ease.OutBack, from: 0.5f)
                .Scale("Rays", 1, 0.5f, Ease.OutBack, from: 0.2f)
                .Call<LuckyWheel>(wheel => wheel.Celebrate())
                .Then().Scale("ClaimButton", 1.08f, 0.5f, Ease.InOutSine).Then().Scale("ClaimButton", 1, 0.5f, Ease.InOutSine), then: "WinIdle")
            .State("WinIdle", new Clip("WinIdle", loop: true)
                .Scale("ClaimButton", 1.08f, 0.6f, Ease.InOutSine).Then().Scale("ClaimButton", 1, 0.6f, Ease.InOutSine))
            .State(NoSpinsState, Shown(NoSpinsState, spin: false, close: true, win: false, noSpins: true)
                .Scale("NoSpinsLeft", 1, ButtonPop, Ease.OutBack, from: 0.5f));
        var transitions = machine.Layers[0].Transitions;
        transitions.Add(new Transition(null, SpinningState, [new Condition.Flag(LuckyWheelKeys.IsSpinning, true)], false));
        foreach (var (state, phase) in new[] { (WinState, LuckyWheelKeys.PhaseWin), (SpinsState, LuckyWheelKeys.PhaseSpins), (NoSpinsState, LuckyWheelKeys.PhaseNoSpins) })
            transitions.Add(new Transition(null, state, [new Condition.Flag(LuckyWheelKeys.IsSpinning, false), new Condition.Number(LuckyWheelKeys.Phase, value => value == phase), new Condition.Trigger(Refresh)], true));
        machine.Layer("Idle", 1, layer => layer
            .State("Turning", new Clip("Turning", loop: true)
                .Turn("Rays", -360, RaysTurnSeconds, Ease.Linear, fromDegrees: 0)
                .Scale("Title", 1.05f, TitleBobSeconds, Ease.InOutSine, from: 1)
                .Then().Scale("Title", 1, TitleBobSeconds, Ease.InOutSine)));
        return machine;
    }

    /// <summary>Set with every change of the wheel's parameters, so the phase is read again from any state, idling or not.</summary>
    public const string Refresh = "Refresh";

    static Clip Shown(string name, bool spin, bool close, bool win, bool noSpins) => new Clip(name)
        .Active(LuckyWheelKeys.SpinButton, spin)
        .Active("CloseButton", close)
        .Active(LuckyWheelKeys.WinMessage, win)
        .Active("NoSpinsLeft", noSpins);
}
