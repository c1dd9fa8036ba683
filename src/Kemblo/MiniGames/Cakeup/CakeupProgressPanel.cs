using Kemblo.Engine;

namespace Kemblo;

/// <summary>Cakeup's own part of its HUD, beside the shared one: the bar of needles placed towards the round's goal.</summary>
public sealed class CakeupProgressPanel : Component
{
    public const string ProgressBarName = "CakeupProgressBar";

    static CakeupProgressPanel? instance;

    InventoryProgressBar? progressBar;
    CakeupRoundData? round;

    public static CakeupProgressPanel? Instance => instance.InCurrentWorld();

    public InventoryProgressBar? CakeupProgressBar => progressBar;

    protected override void OnCreate()
    {
        instance = this;
        progressBar = Find<InventoryProgressBar>(ProgressBarName);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>A new round: the bar empty, at once.</summary>
    public void Show(CakeupRoundData newRound)
    {
        round = newRound;
        progressBar?.SetNow(0, newRound.goal);
    }

    public void SetProgress(int needlesCorrect)
    {
        if (round is not null)
            progressBar?.Set(needlesCorrect, round.goal, anim: true);
    }
}
