using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The lucky wheel: a grant of spins, a disc of eight prizes that turns and slows onto the one drawn, and the win
/// message, where the prize is claimed, claimed with one more spin after a video, or dropped by closing. The
/// animator shows and hides every part from "Phase" and "isSpinning"; this only sets them.
/// </summary>
public sealed class LuckyWheel : Component
{
    const float FingerDelay = 2;

    public LuckWheelSO Settings = new();

    /// <summary>The close handler: runs with the wheel's continuation in place of the wheel's own ad.</summary>
    public Action<Action>? bonusAdFlow;

    Animator? anim;
    readonly List<UILuckyWheelSlot> slots = [];
    readonly List<Camera> usedCams = [];
    Node? rotateObject, spinButton;
    WheelPointer? pointer;
    LuckyWheelWinMessage? winMessage;
    Label? spinLimit;
    LuckyWheelState state;
    bool isReady, isAfterBonusExit, winMessageFinishedFade, closing;
    float elapsedTime, startRotation, endRotation, totalAnimTime;
    int slotsPassed, targetBonus = -1;
    LuckyWheelBonus[]? bonuses;
    LuckyWheelBonus? receiving;
    /// <summary>Draws the eight prizes and the winning slot; given at set-up.</summary>
    public Func<(LuckyWheelBonus[] Bonuses, int Target)>? generateBonusesMethod;
    Action? onHide;
    (int Phase, bool Spinning) animated = (-1, false);

    public static LuckyWheel? Instance { get; private set; }

    public LuckyWheelState State => state;
    public int TargetBonus => targetBonus;
    public IReadOnlyList<LuckyWheelBonus> Bonuses => bonuses ?? [];
    public IReadOnlyList<UILuckyWheelSlot> Slots => slots;
    public float DiscAngle => rotateObject is null ? 0 : Degrees(rotateObject);
    public float SpinSeconds => totalAnimTime;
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
        anim = GetComponent<Animator>();
        rotateObject = Find(LuckyWheelKeys.RotatingPart);
        winMessage = Find<LuckyWheelWinMessage>(LuckyWheelKeys.WinMessage);
        spinButton = Find(LuckyWheelKeys.SpinButton);
        pointer = Node.GetComponentInChildren<WheelPointer>();
        spinLimit = Find<Label>(LuckyWheelKeys.SpinLimit);
        slots.AddRange(Node.Descendants().Select(node => node.GetComponent<UILuckyWheelSlot>()).OfType<UILuckyWheelSlot>());
        usedCams.AddRange(canvas.Descendants().Select(node => node.GetComponent<Camera>()).OfType<Camera>());
        foreach (var slot in slots)
            slot.Init(this);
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
        if (generateBonusesMethod?.Invoke() is not ({ Length: > 0 } drawn, var target) || drawn.Length != slots.Count)
            return false;
        SetDisc(0);
        bonuses = drawn;
        targetBonus = target;
        for (var i = 0; i < slots.Count; i++)
            slots[i].SetUI(drawn[i]);
        return true;
    }

    public void Spin()
    {
        Log.Info("Spin....");
        if (state != LuckyWheelState.IDLE)
            return;
        AppManager.AnalyticsEvent(LuckyWheelKeys.SpinEvent, new() { ["SpinNumber"] = LuckyWheelProgress.NumOfSpins + 1 });
        slotsPassed = 0;
        startRotation = DiscAngle;
        var turns = Chance.Range(Settings.minSpins, Settings.maxSpins);
        totalAnimTime = Settings.spinDuration * turns;
        endRotation = LuckyWheelSpin.EndRotation(turns, targetBonus, slots.Count);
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
        var angle = LuckyWheelSpin.AngleAt(startRotation, endRotation, elapsedTime, totalAnimTime, Settings.spinCurve);
        if (LuckyWheelSpin.TickDue(angle, slotsPassed, slots.Count))
        {
            slotsPassed++;
            AudioManager.Instance?.Play(LuckyWheelKeys.TickSound);
            pointer?.Flick();
        }
        SetDisc(angle);
        if (elapsedTime < totalAnimTime || bonuses is null)
            return;
        var won = bonuses[targetBonus];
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
        if (bonuses is not null)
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

    void CleanSlots()
    {
        foreach (var slot in slots)
            slot.CleanUI();
        bonuses = null;
        targetBonus = -1;
    }

    void UpdateSpinLimit()
    {
        if (spinLimit is null)
            return;
        var total = LuckyWheelProgress.TotalNumberOfSpins;
        spinLimit.Node.SetActive(total > 0);
        spinLimit.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} / {1}", LuckyWheelProgress.NumOfSpins, total);
    }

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
                animated = (-1, false);
                CommonUIManager.FingerPanel?.Hide();
                var hide = onHide;
                onHide = null;
                hide?.Invoke();
                break;
            case LuckyWheelState.IDLE:
                Node.SetActive(true);
                SetCounts(made, total);
                anim?.SetInteger(LuckyWheelKeys.Phase, made < total ? LuckyWheelKeys.PhaseSpins : LuckyWheelKeys.PhaseNoSpins);
                DelayedCalls.DelayedFrameActionInvoke(this, PointAtSpin, 1);
                break;
            case LuckyWheelState.SPINNING:
                CommonUIManager.FingerPanel?.Hide();
                break;
            case LuckyWheelState.FINISHED:
                Node.SetActive(true);
                SetCounts(made, total);
                anim?.SetInteger(LuckyWheelKeys.Phase, LuckyWheelKeys.PhaseWin);
                break;
            case LuckyWheelState.BONUS_RECEIVE:
                winMessageFinishedFade = false;
                if (Settings.useAnimatorFadeAnimations)
                    anim?.SetInteger(LuckyWheelKeys.Phase, isAfterBonusExit ? LuckyWheelKeys.PhaseNoSpins : LuckyWheelKeys.PhaseSpins);
                break;
        }
        foreach (var camera in usedCams)
            camera.Enabled = next != LuckyWheelState.OFF;
        anim?.SetBool(LuckyWheelKeys.IsSpinning, next == LuckyWheelState.SPINNING);
        RefreshAnimator();
    }

    /// <summary>The animator reads the phase again only when it or the spin changed, so a shown panel does not pop twice.</summary>
    void RefreshAnimator()
    {
        if (anim is null)
            return;
        var shown = (anim.GetInteger(LuckyWheelKeys.Phase), anim.GetBool(LuckyWheelKeys.IsSpinning));
        if (shown == animated && anim.StateName() != "")
            return;
        animated = shown;
        anim.SetTrigger(LuckyWheelMachine.Refresh);
    }

    void SetCounts(int made, int total)
    {
        anim?.SetInteger(LuckyWheelKeys.SpinCount, made);
        anim?.SetInteger(LuckyWheelKeys.SpinsLeft, total - made);
    }

    void PointAtSpin()
    {
        if (state == LuckyWheelState.IDLE && spinButton is not null)
            CommonUIManager.FingerPanel?.Point(spinButton, FingerDelay, PointType.PointDown, false);
    }

    void SetDisc(float degrees)
    {
        if (rotateObject is not null)
            rotateObject.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, degrees * MathF.PI / 180);
    }

    /// <summary>The disc's turn about z in degrees, read back from its rotation.</summary>
    static float Degrees(Node disc)
    {
        var q = disc.LocalRotation;
        return MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.Y * q.Y + q.Z * q.Z)) * 180 / MathF.PI;
    }
}
