using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One goal on the board: a colour's puffer with the count still to pop, counting down pop by pop (several pops that
/// end together shown one after another, each step quicker), a tick once it is met, and a sparkle while the hint
/// points at its colour. Its appearance ends with <see cref="StopFade"/>; until then, and while a count changes, it is busy.
/// </summary>
public sealed class PufferGoalSign : Component
{
    public const string GoalTextName = "GoalText";
    public const string CompletedIconName = "CompletedIcon";
    public const string LocVfxName = "LocVFX";
    public const string HighlightName = "Highlight";
    public const string AppearTrigger = "Appear";
    public const string ResetTrigger = "Reset";
    public const string ChangeTrigger = "Change";
    public const string ChangeLastTrigger = "ChangeLast";
    public const string DisappearTrigger = "Disappear";
    public const string CountEffect = "GoalCountPop";

    /// <summary>Each count in a row shows this much quicker than the last.</summary>
    public const float Quicken = 0.9f;

    Label? goalText;
    Node? completedIcon, locVfx;
    ParticleSystem? highlight;
    Animator? animator;
    PufferColorSprite[] colorSprites = [];
    readonly List<int> pendingGoals = [];
    int aggCtr;
    float timer, appearDelay;
    bool found;

    public int Type { get; private set; }

    public int Goal { get; private set; }

    public bool IsBusyNow { get; private set; }

    public bool IsFading { get; private set; }

    public bool InHighlight { get; private set; }

    public IReadOnlyList<int> PendingGoals => pendingGoals;

    public bool IsBusy => IsBusyNow || IsFading;

    /// <summary>Seconds until the sign appears; 0 once it has begun.</summary>
    public float AppearDelay => MathF.Max(appearDelay, 0);

    void FindParts()
    {
        if (found)
            return;
        found = true;
        goalText = Find<Label>(GoalTextName);
        completedIcon = Find(CompletedIconName);
        locVfx = Find(LocVfxName);
        highlight = Find<ParticleSystem>(HighlightName);
        animator = GetComponent<Animator>();
        colorSprites = [.. Node.Descendants().SelectMany(node => node.GetComponents<PufferColorSprite>())];
    }

    protected override void OnCreate() => FindParts();

    public void SetGoal(int type, int count, float delay)
    {
        FindParts();
        Type = type;
        Node.SetActive(true);
        pendingGoals.Clear();
        IsBusyNow = false;
        aggCtr = 0;
        highlight?.Stop();
        InHighlight = false;
        if (delay <= 0)
        {
            animator?.ResetTrigger(AppearTrigger);
            animator?.SetTrigger(ResetTrigger);
            IsFading = false;
            appearDelay = 0;
        }
        else
        {
            appearDelay = delay;
            IsFading = true;
        }
        foreach (var sprite in colorSprites)
            sprite.SetType(type);
        SetGoalNow(count, effect: false);
    }

    public void SetGoalNow(int count, bool effect)
    {
        FindParts();
        Goal = count;
        if (effect)
        {
            var game = PuffersGame.Instance;
            if (locVfx is not null && game is not null
                && PuffersEffects.Show(CountEffect, locVfx, locVfx.WorldPosition) is { } shown && Type >= 0 && Type < game.ballColors.Count)
                shown.SetStartColor(game.ballColors[Type]);
            animator?.SetTrigger(count > 0 ? ChangeTrigger : ChangeLastTrigger);
            IsBusyNow = true;
            timer = 0;
        }
        goalText?.Node.SetActive(count > 0);
        completedIcon?.SetActive(count <= 0);
        if (goalText is not null && count > 0)
            goalText.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A lower count is shown at once, or queued while a change plays; equal or higher counts are ignored.</summary>
    public void RefreshGoal(int count)
    {
        if (IsBusy || pendingGoals.Count > 0)
        {
            if (!pendingGoals.Contains(count))
                pendingGoals.Add(count);
            return;
        }
        if (count < Goal)
            SetGoalNow(count, effect: true);
    }

    public void SetHighlight(bool on) => InHighlight = on;

    public void AppearAnim() => animator?.SetTrigger(AppearTrigger);

    public void DisappearAnim() => animator?.SetTrigger(DisappearTrigger);

    public void Hide() => Node.SetActive(false);

    /// <summary>Called as the appearance ends, and by every later state, so that a cut-short appearance never keeps the sign busy.</summary>
    public void StopFade() => IsFading = false;

    protected override void OnUpdate()
    {
        var pointing = InHighlight && CommonUIManager.FingerPanel?.IsActive(delayCountsActive: false) == true;
        if (highlight is not null && pointing != highlight.IsPlaying)
        {
            if (pointing)
                highlight.Play();
            else
                highlight.Stop();
        }
        if (appearDelay > 0)
        {
            appearDelay -= Clock.Delta;
            if (appearDelay <= 0)
                AppearAnim();
        }
        if (IsBusyNow)
        {
            timer += Clock.Delta;
            if (timer < ChangeSeconds())
                return;
            IsBusyNow = false;
        }
        if (pendingGoals.Count == 0)
        {
            aggCtr = 0;
            return;
        }
        var next = pendingGoals.Max();
        pendingGoals.Remove(next);
        if (next < Goal)
        {
            SetGoalNow(next, effect: true);
            aggCtr++;
        }
    }

    float ChangeSeconds()
    {
        var game = PuffersGame.Instance;
        var last = game?.lastGoalChangeDuration ?? 0.2f;
        var interval = game?.goalChangeInterval ?? 0.05f;
        return Goal <= 0 ? last : interval * MathF.Pow(Quicken, aggCtr);
    }
}
