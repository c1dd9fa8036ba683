using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The bar of the stop being filled: the crowns gathered of those it needs, the prize at its end, a ticking count
/// as it fills and a burst when it is full.
/// </summary>
public sealed class ChallengeCurrentProgressView : Component
{
    public const string ProgressViewName = "ChallengeCurrentProgressView";
    public const string WinTrigger = "Win";
    public const string SurpriseIconName = "ChallengeSurpriseIcon";
    public const string ProgressBarName = "ProgressBar";
    public const string WinBurstName = "WinBurst";
    public const string TickSound = "ProgressTick";

    /// <summary>Two ticks for every crown the bar gains.</summary>
    const int TicksPerCrown = 2;

    Animator? animator;
    Animator? surpriseIcon;
    InventoryProgressBar? bar;
    VFXElement? winBurst;
    bool found;

    /// <summary>The crowns the bar shows, and the crowns its stop needs.</summary>
    public int CurVal { get; private set; }

    public int MaxVal { get; private set; }

    public InventoryProgressBar? Bar => bar;

    protected override void OnCreate() => Init();

    public void Init()
    {
        if (found)
            return;
        found = true;
        animator = GetComponent<Animator>();
        surpriseIcon = Find<Animator>(SurpriseIconName);
        bar = Find<InventoryProgressBar>(ProgressBarName);
        winBurst = Find<VFXElement>(WinBurstName);
        winBurst?.Hide();
    }

    /// <summary>Shows the prize of a kind; a kind asked for earlier in the same frame gives way to it.</summary>
    public void SetSurpriseIcon(ChallengeStop type)
    {
        Init();
        foreach (var kind in Enum.GetValues<ChallengeStop>())
            surpriseIcon?.ResetTrigger(kind.ToString());
        surpriseIcon?.SetTrigger(type.ToString());
    }

    public void SetProgressVal(int current, int maximum)
    {
        Init();
        CurVal = current;
        MaxVal = maximum;
        bar?.Set(current, maximum, false);
    }

    /// <summary>Counts the bar up to <paramref name="target"/> with its ticks; the seconds the count takes.</summary>
    public float ProgressTo(int target, Action? onUpdate)
    {
        Init();
        var length = bar?.Set(target, MaxVal, true, 0, onUpdate) ?? 0;
        foreach (var delay in TickDelays(CurVal, target, length))
            AudioManager.Instance?.Play(TickSound, delay);
        CurVal = target;
        return length;
    }

    /// <summary>When each tick of a count from one value to another sounds: closer together as the count speeds up.</summary>
    public static List<float> TickDelays(int from, int to, float length)
    {
        var count = TicksPerCrown * (to - from);
        return [.. Enumerable.Range(0, Math.Max(count, 0)).Select(tick => Easings.Apply(0f, length, tick, count, EaseFunc.SineEaseIn, 1))];
    }

    public void ShowWinEffect()
    {
        Init();
        animator?.SetTrigger(WinTrigger);
        winBurst?.Show();
    }
}
