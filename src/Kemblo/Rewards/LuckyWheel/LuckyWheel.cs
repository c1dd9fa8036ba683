using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The lucky wheel: a grant of spins, a disc of eight prizes that turns and slows onto the one drawn, and the win
/// message, where the prize is claimed, claimed with one more spin after a video, or dropped by closing. The
/// animator shows and hides every part from "Phase" and "isSpinning"; this only sets them.
/// </summary>
public sealed class LuckyWheel : Component
{
    public LuckWheelSO Settings = new();

    /// <summary>The close handler: runs with the wheel's continuation in place of the wheel's own ad.</summary>
    public Action<Action>? bonusAdFlow;

    /// <summary>Draws the eight prizes and the winning slot; given at set-up.</summary>
    public Func<(LuckyWheelBonus[] Bonuses, int Target)>? generateBonusesMethod;

    readonly LuckyWheelPrizes prizes = new();
    LuckyWheelDisc? disc;
    LuckyWheelWinMessage? winMessage;
    LuckyWheelView? view;
    LuckyWheelState state;
    bool isReady, isAfterBonusExit, winMessageFinishedFade, closing;
    float elapsedTime;
    LuckyWheelBonus? receiving;
    Action? onHide;

    public static LuckyWheel? Instance { get; private set; }

    public LuckyWheelState State => state;
    public int TargetBonus => prizes.Target;
    public IReadOnlyList<LuckyWheelBonus> Bonuses => prizes.Bonuses ?? [];
    public IReadOnlyList<UILuckyWheelSlot> Slots => prizes.Slots;
    public float DiscAngle => disc?.Angle ?? 0;
    public float SpinSeconds => disc?.TotalAnimTime ?? 0;
    public LuckyWheelWinMessage? WinMessage => winMessage;

    public static bool HasPendingSpins() => LuckyWheelProgress.HasPendingSpins;
    public static bool HasPendingBonus() => LuckyWheelProgress.HasPendingBonus;
    public bool IsEndOfSpins => LuckyWheelProgress.NumOfSpins >= LuckyWheelProgress.TotalNumberOfSpins;
    public bool IsSpinning => state == LuckyWheelState.SPINNING;
    public bool IsOpen => Node.ActiveInHierarchy;

    public void Init(Func<(LuckyWheelBonus[] Bonuses, int Target)> generate, Func<string?, LuckyWheelBonus?> deserialize)
    {
        if (isReady)
            return;
        Instance = this;
        var canvas = Node.Parent ?? Node;
        canvas.SetActive(true);
        winMessage = Find<LuckyWheelWinMessage>(LuckyWheelKeys.WinMessage);
        var slots = prizes.Slots;
        slots.AddRange(Node.Descendants().Select(node => node.GetComponent<UILuckyWheelSlot>()).OfType<UILuckyWheelSlot>());
        view = new LuckyWheelView(Node, canvas);
        foreach (var slot in slots)
            slot.Init(this);
        disc = new LuckyWheelDisc(Find(LuckyWheelKeys.RotatingPart), Node.GetComponentInChildren<WheelPointer>(), slots.Count);
        generateBonusesMethod = generate;
        LuckyWheelProgress.DeserializeBonus = deserialize;
        isReady = true;
        SetState(LuckyWheelState.OFF);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public bool Show(int totalNumberOfSpins, Action? onShow, Action? onHide) =>
        InitializeWheel(totalNumberOfSpins, LuckyWheelKeys.ShowEvent, LuckyWheelState.IDLE, onShow, onHide, null);

    /// <summary>Reopens on the stored prize with a grant of none, so that its claim ends the wheel; false when no prize reads back.</summary>
    public bool CompletePendingBonus(Action? onShow, Action? onHide)
    {
        if (LuckyWheelProgress.PendingBonus is not { } pending)
            return false;
        return InitializeWheel(0, LuckyWheelKeys.ShowPendingEvent, LuckyWheelState.FINISHED, onShow, onHide, () =>
        {
            Node.SetActive(true);
            if (winMessage is not null)
                pending.SetWinMessage(winMessage);
            UpdateSpinLimit();
        });
    }

    bool InitializeWheel(int total, string analyticsEvent, LuckyWheelState target, Action? onShow, Action? hide, Action? setUp)
    {
        if (!isReady || !ResetFlow())
            return false;
        LuckyWheelProgress.TotalNumberOfSpins = total;
        onHide = hide;
        LuckyWheelProgress.NumOfSpins = 0;
        isAfterBonusExit = false;
        closing = false;
        AppManager.AnalyticsEvent(analyticsEvent, new() { ["timer"] = (float)Clock.RealTime });
        onShow?.Invoke();
        setUp?.Invoke();
        SetState(target);
        TransitionPanel.Instance?.FadeOut();
        return true;
    }

    /// <summary>Eight new prizes on the slots and a new winning slot, the disc back at rest; false when the prizes do not fit the slots.</summary>
    bool ResetFlow()
    {
        if (!prizes.Draw(generateBonusesMethod))
            return false;
        disc?.Set(0);
        return true;
    }

    public void Spin()
    {
        Log.Info("Spin....");
        if (state != LuckyWheelState.IDLE)
            return;
        AppManager.AnalyticsEvent(LuckyWheelKeys.SpinEvent, new() { ["SpinNumber"] = LuckyWheelProgress.NumOfSpins + 1 });
        disc?.Begin(Chance.Range(Settings.minSpins, Settings.maxSpins), prizes.Target, Settings.spinDuration);
        SetState(LuckyWheelState.SPINNING);
    }

    public void Claim()
    {
        if (state != LuckyWheelState.FINISHED)
            return;
        AppManager.AnalyticsEvent(LuckyWheelKeys.CloseEvent);
        var total = LuckyWheelProgress.TotalNumberOfSpins;
        RecieveBonus(total >= 0 && LuckyWheelProgress.NumOfSpins >= total);
    }

    public void Respin()
    {
        if (state != LuckyWheelState.FINISHED)
            return;
        LuckyWheelNeighbours.ShowRewardedVideo(Settings.RespinFlow.ToString(), () =>
        {
            if (state == LuckyWheelState.FINISHED)
                RecieveBonus(false);
        }, () => InAppMessage.Show(Translations.Translate(LuckyWheelKeys.RespinFailMessage)));
    }

    /// <summary>Drops a prize shown but not claimed, and always ends on the gallery; ignored while a prize is being paid.</summary>
    public void CloseWithAd()
    {
        if (closing || state is LuckyWheelState.BONUS_RECEIVE or LuckyWheelState.OFF)
            return;
        closing = true;
        AppManager.AnalyticsEvent(LuckyWheelKeys.CloseEvent);
        void Done() => CleanAndHide(true);
        if (bonusAdFlow is not null)
            bonusAdFlow(Done);
        else
            FlowManager.SimpleAdShow(Settings.CloseFlow.ToString(), Done);
    }

    public void TryHide()
    {
        if (state is not (LuckyWheelState.BONUS_RECEIVE or LuckyWheelState.OFF))
            SetState(LuckyWheelState.OFF);
    }

    public void Hide()
    {
        LuckyWheelProgress.TotalNumberOfSpins = LuckyWheelKeys.NoGrant;
        LuckyWheelProgress.NumOfSpins = 0;
        SetState(LuckyWheelState.OFF);
    }

    /// <summary>The prize is in the player's hands: its stored form goes at once, while the wheel keeps it for the steps left.</summary>
    public void BonusPaid() => LuckyWheelProgress.PendingBonus = null;

    void RecieveBonus(bool exit)
    {
        isAfterBonusExit = exit;
        receiving = LuckyWheelProgress.PendingBonus;
        SetState(LuckyWheelState.BONUS_RECEIVE);
        if (receiving is null)
            AfterFirstStep();
        else
            receiving.ReceiveBonusBeforeAd(this, AfterFirstStep);
    }

    void AfterFirstStep()
    {
        elapsedTime = 0;
        if (bonusAdFlow is not null)
            bonusAdFlow(FinishBonus);
        else
            FlowManager.SimpleAdShow(Settings.CloseFlow.ToString(), FinishBonus);
    }

    void FinishBonus()
    {
        if (receiving is null)
            OnWinMessageFade();
        else
            receiving.ReceiveBonusAfterAd(this, OnWinMessageFade);
    }

    void OnWinMessageFade() => winMessageFinishedFade = true;

    protected override void OnUpdate()
    {
        elapsedTime += Clock.Delta;
        if (elapsedTime < 0)
            return;
        if (state == LuckyWheelState.SPINNING)
            UpdateSpin();
        else if (state == LuckyWheelState.BONUS_RECEIVE && winMessageFinishedFade)
            AfterBonus();
    }

    void UpdateSpin()
    {
        if (disc?.Step(elapsedTime, Settings.spinCurve) != true || prizes.Bonuses is not { } bonuses)
            return;
        var won = bonuses[prizes.Target];
        LuckyWheelProgress.PendingBonus = won;
        LuckyWheelProgress.NumOfSpins++;
        SetState(LuckyWheelState.FINISHED);
        if (winMessage is not null)
            won.SetWinMessage(winMessage);
        UpdateSpinLimit();
    }

    /// <summary>
    /// After a paid prize: the last one closes the wheel; one that opens its own screen leaves the spin owed for the
    /// gallery to offer again; any other spins on at once, with the cover lifted.
    /// </summary>
    void AfterBonus()
    {
        if (isAfterBonusExit)
        {
            CleanAndHide(false);
            return;
        }
        if (receiving?.OpensOwnScreen == true)
        {
            LuckyWheelProgress.TotalNumberOfSpins = Math.Max(LuckyWheelProgress.TotalNumberOfSpins, LuckyWheelProgress.NumOfSpins + 1);
            CleanBonusWinMessage();
            CleanSlots();
            SetState(LuckyWheelState.OFF);
            return;
        }
        CleanBonusWinMessage();
        SetState(LuckyWheelState.IDLE);
        if (!ResetFlow())
        {
            CleanAndHide(true);
            return;
        }
        Spin();
        TransitionPanel.Instance?.FadeOut();
    }

    /// <summary>The wheel closes for good; the prize's own close runs after, so that the gallery it opens stays.</summary>
    void CleanAndHide(bool toGallery)
    {
        LuckyWheelBonus? taken = null;
        if (prizes.Bonuses is not null)
        {
            taken = receiving ?? LuckyWheelProgress.PendingBonus;
            CleanBonusWinMessage();
            CleanSlots();
        }
        Hide();
        taken?.OnClose();
        if (toGallery && taken?.ClosesToGallery != true)
            LuckyWheelNeighbours.BackToGallery();
    }

    void CleanBonusWinMessage()
    {
        (receiving ?? LuckyWheelProgress.PendingBonus)?.CleanWinMessageUI();
        receiving = null;
        if (LuckyWheelProgress.HasPendingBonus)
            LuckyWheelProgress.PendingBonus = null;
    }

    void CleanSlots() => prizes.Clean();

    void UpdateSpinLimit() => view?.UpdateSpinLimit(LuckyWheelProgress.NumOfSpins, LuckyWheelProgress.TotalNumberOfSpins);

    void SetState(LuckyWheelState next)
    {
        elapsedTime = 0;
        state = next;
        var made = LuckyWheelProgress.NumOfSpins;
        var total = LuckyWheelProgress.TotalNumberOfSpins;
        switch (next)
        {
            case LuckyWheelState.OFF:
                Node.SetActive(false);
                LuckyWheelView.HideFinger();
                var hide = onHide;
                onHide = null;
                hide?.Invoke();
                break;
            case LuckyWheelState.IDLE:
                Node.SetActive(true);
                view?.SetCounts(made, total);
                view?.SetPhase(made < total ? LuckyWheelKeys.PhaseSpins : LuckyWheelKeys.PhaseNoSpins);
                DelayedCalls.DelayedFrameActionInvoke(this, () =>
                {
                    if (state == LuckyWheelState.IDLE)
                        view?.PointAtSpin();
                }, 1);
                break;
            case LuckyWheelState.SPINNING:
                LuckyWheelView.HideFinger();
                break;
            case LuckyWheelState.FINISHED:
                Node.SetActive(true);
                view?.SetCounts(made, total);
                view?.SetPhase(LuckyWheelKeys.PhaseWin);
                break;
            case LuckyWheelState.BONUS_RECEIVE:
                winMessageFinishedFade = false;
                if (Settings.useAnimatorFadeAnimations)
                    view?.SetPhase(isAfterBonusExit ? LuckyWheelKeys.PhaseNoSpins : LuckyWheelKeys.PhaseSpins);
                break;
        }
        view?.Apply(next);
    }

    /// <summary>The prize is shown: its jingle and a shower of confetti over everything.</summary>
    public void Celebrate()
    {
        AudioManager.Instance?.Play(LuckyWheelKeys.WinSound);
        CommonUIManager.UnlockVFX?.Show();
    }
}
