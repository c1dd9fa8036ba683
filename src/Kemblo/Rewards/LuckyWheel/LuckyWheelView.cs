using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// What the wheel shows of its state: the animator's parameters (which show and hide every part), its cameras, the
/// spins label and the finger on the spin button.
/// </summary>
public sealed class LuckyWheelView
{
    const float FingerDelay = 2;

    readonly Animator? anim;
    readonly List<Camera> usedCams;
    readonly Node? spinButton;
    readonly Label? spinLimit;
    (int Phase, bool Spinning) animated = (-1, false);

    public LuckyWheelView(Node wheel, Node canvas)
    {
        anim = wheel.GetComponent<Animator>();
        spinButton = wheel.Find(LuckyWheelKeys.SpinButton);
        spinLimit = wheel.Find<Label>(LuckyWheelKeys.SpinLimit);
        usedCams = [.. canvas.Descendants().Select(node => node.GetComponent<Camera>()).OfType<Camera>()];
    }

    public void SetCounts(int made, int total)
    {
        anim?.SetInteger(LuckyWheelKeys.SpinCount, made);
        anim?.SetInteger(LuckyWheelKeys.SpinsLeft, total - made);
    }

    public void SetPhase(int phase) => anim?.SetInteger(LuckyWheelKeys.Phase, phase);

    /// <summary>After every change of state: the cameras live exactly while the wheel is open, and the spin flag.</summary>
    public void Apply(LuckyWheelState state)
    {
        if (state == LuckyWheelState.OFF)
            animated = (-1, false);
        foreach (var camera in usedCams)
            camera.Enabled = state != LuckyWheelState.OFF;
        if (anim is null)
            return;
        anim.SetBool(LuckyWheelKeys.IsSpinning, state == LuckyWheelState.SPINNING);
        var shown = (anim.GetInteger(LuckyWheelKeys.Phase), anim.GetBool(LuckyWheelKeys.IsSpinning));
        // The phase is read again only when it or the spin changed, so a panel on show does not pop twice.
        if (shown == animated && anim.StateName() != "")
            return;
        animated = shown;
        anim.SetTrigger(LuckyWheelMachine.Refresh);
    }

    /// <summary>"made / total", shown only while a grant has spins.</summary>
    public void UpdateSpinLimit(int made, int total)
    {
        if (spinLimit is null)
            return;
        spinLimit.Node.SetActive(total > 0);
        spinLimit.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} / {1}", made, total);
    }

    /// <summary>The wheel covers everything, and the popup that opened it (a challenge's) may still be fading out.</summary>
    public void PointAtSpin()
    {
        if (spinButton is not null)
            CommonUIManager.FingerPanel?.Point(spinButton, FingerDelay, PointType.PointDown, allowInPopup: true);
    }

    public static void HideFinger() => CommonUIManager.FingerPanel?.Hide();
}
