/*
 * Drives a round as a small state machine whose Timer restarts at each SetState. StartRound builds
 * the stack and enters PLAY, TryJump sends the pet to the next bar, and OnLand either goes on or
 * starts the win steps. A fall leads through AfterFall to a short FALL_PAUSE and a new attempt, or
 * to the continue offer when no lives are left. Both endings go through ClearRound, after which
 * OnUpdate moves from CLEAR to ROUND_END to OFF and reports Win to the manager.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// Petjump's play field: it lays out a round's stack of sliding bars (with their obstacles and coins) under the pet,
/// sends the pet up at each tap, counts the bars reached on the progress bar, and steps the round through a fall,
/// the continue offer, the hop to the friend and the clearing that hands the result to the manager.
/// </summary>
public sealed class PetjumpGame : Component
{
    public const string gameID = "Petjump";
    public const string BaseRangeName = "BaseRange";
    public const string StartPosName = "StartPos";
    public const string BarHeightName = "BarHeight";
    public const string CoinPosName = "CoinPos";
    public const string BarsHolderName = "BarsHolder";
    public const string CoinsHolderName = "CoinsHolder";
    public const string CoinTemplateName = "PetjumpBarCoin";
    public const string CoinColliderBaseName = "CoinColliderBase";
    public const string TargetName = "Target";
    public const string PlayerName = "Player";
    public const string ProgressBarName = "PetjumpProgressBar";
    public const string EndSound = "PufferRoundEndBad";

    /// <summary>A coin hangs within this much of the lane's centre (on a fence bar, at the centre).</summary>
    public const float CoinSpread = 0.15f * PetjumpScene.Unit;

    public const float FallPauseSeconds = 0.2f;
    public const float ClearSeconds = 1;
    const float FingerDelay = 1;

    static PetjumpGame? instance;

    public List<Node> barTemplates = [];
    /// <summary>
    /// Seconds between one bar's appearance and the next: at 0.2 the bars come in at 0.2, 0.4, 0.6
    /// s and so on, from the lowest up.
    /// </summary>
    public float barInterval = 0.2f;

    readonly PetjumpStack stack = new();
    /// <summary>
    /// Kept in a field so that OnDisable removes the same delegate OnEnable added; two separately
    /// written lambdas would not match.
    /// </summary>
    readonly Action<string> onPopupClosed;
    Node? startPos, coinPos, coinColliderBase;
    Animator? progressAnimator;

    public PetjumpGame() => onPopupClosed = _ => SetTutorial("");

    public static PetjumpGame? Instance => instance.InCurrentWorld();

    public PetjumpGameState State { get; private set; }

    public float Timer { get; private set; }

    public bool Win { get; private set; }

    public PetjumpRoundData? Round { get; private set; }

    /// <summary>The bar the next jump goes to, which is also how many bars the pet has reached.</summary>
    public int CurrentBarIndex { get; private set; }

    public float BarHeight { get; private set; }

    public Node? EdgeR { get; private set; }

    public Node? EdgeL { get; private set; }

    public PetjumpPlayer? Player { get; private set; }

    public PetjumpTarget? Target { get; private set; }

    public InventoryProgressBar? ProgressBar { get; private set; }

    public Camera? ViewCamera { get; private set; }

    public IReadOnlyList<PetjumpBar> GameBars => stack.GameBars;

    public IReadOnlyList<PetjumpBarCoin> BarCoins => stack.BarCoins;

    protected override void OnCreate()
    {
        instance = this;
        var baseRange = Find(BaseRangeName);
        EdgeR = baseRange?.Find(PetjumpBar.EdgeRName);
        EdgeL = baseRange?.Find(PetjumpBar.EdgeLName);
        // The range node is a measure, not a sight: it is hidden, while PetjumpBarLeg reads the
        // world positions of its edges as the limits of each slide.
        baseRange?.SetActive(false);
        startPos = Find(StartPosName);
        BarHeight = startPos?.Find(BarHeightName)?.LocalPosition.Y ?? 0;
        coinPos = startPos?.Find(CoinPosName);
        stack.Setup(barTemplates, Find(BarsHolderName), Find(CoinsHolderName));
        coinColliderBase = Find(CoinColliderBaseName);
        coinColliderBase?.SetActive(false);
        Target = Find<PetjumpTarget>(TargetName);
        Target?.SetState(PetjumpTargetState.OFF);
        Player = Find<PetjumpPlayer>(PlayerName);
        ProgressBar = Find<InventoryProgressBar>(ProgressBarName);
        progressAnimator = ProgressBar?.GetComponent<Animator>();
        // The view camera sits under the player's node, so the player has to be found first.
        ViewCamera = Player?.Node.Find(ViewSetup.CameraName)?.GetComponent<Camera>();
        SetState(PetjumpGameState.OFF);
    }

    protected override void OnEnable() => ModalPanel.OnDisableAction += onPopupClosed;

    protected override void OnDisable() => ModalPanel.OnDisableAction -= onPopupClosed;

    protected override void OnDestroy()
    {
        // A newer field may already have taken the static place; only the current holder clears
        // it.
        if (instance == this)
            instance = null;
    }

    public bool IsPlaying() => State == PetjumpGameState.PLAY;

    public void SetState(PetjumpGameState state)
    {
        State = state;
        Timer = 0;
    }

    static bool TutorialDone => UserData.GetTutorialDone(gameID);

    /// <summary>Lays out a new round from the bottom up: bars sliding in alternate directions, appearing one after another.</summary>
    public void StartRound(PetjumpRoundData round)
    {
        Round = round;
        ClearRound();
        // ClearRound leaves the state at CLEAR, which would end the round after a second; Reset
        // puts it to PLAY. Round is set before both because Reset reads its barCount for the
        // progress bar.
        Reset(true);
        var slots = round.ObstacleSlots();
        var coinProb = FirebaseHelper.GetFloat(PetjumpKeys.CoinProb, PetjumpKeys.CoinProbDefault);
        var start = startPos?.LocalPosition ?? Vector3.Zero;
        for (var i = 0; i < round.barCount; i++)
        {
            // The first and last bars are always plain and carry no coin. With 6 bars, bars 1 to 4
            // take slots 0 to 3, so the slots must hold at least barCount - 2 entries.
            var middle = i > 0 && i < round.barCount - 1;
            var kind = middle ? slots[i - 1] : PetjumpObstacleType.None;
            var withCoin = middle && round.showIndex >= 2 && Chance.Value() < coinProb;
            var bar = SpawnBar(kind);
            bar.Node.LocalPosition = new Vector3(start.X, start.Y + BarHeight * (i + 1), start.Z);
            // The variance goes both ways: speed 10 with variance 2 gives 8 to 12. A higher speed
            // shortens each leg in PetjumpBarLeg.
            var speed = round.speed + Chance.Range(-round.speedVariance, round.speedVariance);
            var range = round.range + Chance.Range(-round.rangeVariance, round.rangeVariance);
            // Range multiplies the field's limit, so a last bar that rolled 1.2 is held to 1 and
            // its end turns back no farther out than the limit itself.
            if (i == round.barCount - 1)
                range = MathF.Min(range, 1);
            // Set starts a bar against the sign it is given: even bars get 1 and go left first,
            // odd bars get -1 and go right.
            bar.Set(range, speed, i % 2 == 0 ? 1 : -1, true, barInterval * (i + 1));
            bar.Node.Name = "Bar" + i + "_" + bar.obstacleType;
            if (withCoin)
            {
                var x = kind == PetjumpObstacleType.Fence ? 0 : Chance.Range(-CoinSpread, CoinSpread);
                var place = coinPos?.LocalPosition ?? Vector3.Zero;
                bar.AddCoin(SpawnCoin(), new Vector3(x, place.Y, place.Z));
            }
        }
        if (Target is not null && GameBars.Count > 0)
        {
            // The friend is raised to the height of the last bar and keeps its own x and z.
            var at = Target.Node.WorldPosition;
            Target.Node.WorldPosition = at with { Y = GameBars[^1].Node.WorldPosition.Y };
        }
        SetTutorial("");
    }

    public PetjumpBar SpawnBar(PetjumpObstacleType type) => stack.SpawnBar(type);

    public PetjumpBarCoin SpawnCoin() => stack.SpawnCoin();

    public Node? SpawnCoinCollider() => coinColliderBase?.Clone();

    /// <summary>
    /// Besides emptying the stack, this starts the countdown that reports the round to the manager,
    /// so Win must be settled before the countdown ends. A second call during CLEAR starts the wait
    /// over.
    /// </summary>
    public void ClearRound()
    {
        stack.Clear();
        SetState(PetjumpGameState.CLEAR);
    }

    public void Pause()
    {
        foreach (var bar in GameBars)
            bar.Pause();
    }

    /// <summary>Puts the round away at once, with the pet and its friend, so that nothing of it runs on.</summary>
    public void Clear()
    {
        ClearRound();
        Player?.Hide();
        Target?.SetState(PetjumpTargetState.OFF);
        CommonUIManager.FingerPanel?.Hide();
        // Replaces the CLEAR that ClearRound has just set, so no result is reported to the
        // manager.
        SetState(PetjumpGameState.OFF);
    }

    public void OnTapOrSwipe() => TryJump();

    public bool TryJump()
    {
        if (Player is not { } pet || CurrentBarIndex >= GameBars.Count || !pet.CanJump())
            return false;
        pet.JumpTo(GameBars[CurrentBarIndex]);
        // The index moves on at take-off, not at landing. On the first landing OnLand therefore
        // shows 1 of barCount, and on the last the index equals the number of bars, which starts
        // the win.
        CurrentBarIndex++;
        UserData.SetTutorialDone(gameID);
        CommonUIManager.FingerPanel?.Hide();
        return true;
    }

    public void OnLand(float duration)
    {
        PetjumpGameManager.Instance?.OnJumpSuccess(duration);
        if (Round is { } round)
            ProgressBar?.Set(CurrentBarIndex, round.barCount, anim: true);
        if (CurrentBarIndex >= GameBars.Count)
            OnSuccess1();
    }

    /// <summary>
    /// Only the progress bar empties here; CurrentBarIndex keeps its value until Reset.
    /// </summary>
    public void OnFall()
    {
        if (Round is { } round)
            ProgressBar?.Set(0, round.barCount, anim: true);
    }

    public void AfterFall()
    {
        if (PetjumpGameManager.Instance is not { } manager || manager.Lives <= 0)
        {
            Player?.Hide();
            Win = false;
            OnFailRound();
            return;
        }
        // When a round-end ad is due, the restart is handed over as its callback; otherwise it
        // runs at once.
        if (UserData.Instance?.GameRoundEnded(gameID) == true)
            FlowManager.SimpleAdShow(GameSession.GameRoundAd, RestartAfterFall);
        else
            RestartAfterFall();
    }

    public void RestartAfterFall()
    {
        // Bars slide again during the short pause, even those that had not appeared yet. StartMove
        // leaves StatePaused alone, so the Reset that follows can still tell those apart and send
        // them back to waiting.
        foreach (var bar in GameBars)
            bar.StartMove();
        Player?.BackToStart();
        SetState(PetjumpGameState.FALL_PAUSE);
    }

    /// <summary>A new attempt at the foot of the stack; after a fall the bars go on from where they are.</summary>
    public void Reset(bool newRound)
    {
        foreach (var bar in GameBars)
            bar.Reset(newRound);
        CurrentBarIndex = 0;
        Player?.Reset();
        Target?.Reset();
        if (Round is { } round && ProgressBar is { } progress)
        {
            if (newRound)
            {
                progressAnimator?.SetTrigger(PetjumpBar.AppearTrigger);
                progress.Set(0, round.barCount, anim: false);
            }
            else
                progress.Set(0, round.barCount, anim: true);
        }
        PetjumpGameManager.Instance?.TransitionOut();
        // The fade-out in PetjumpBackground waits for PLAY, so a covering sky starts to clear only
        // from here.
        SetState(PetjumpGameState.PLAY);
    }

    public void OnFailRound()
    {
        SetState(PetjumpGameState.CONTINUE_POPUP);
        if (PetjumpGameManager.Instance is not { } manager)
            return;
        // The first action takes up the offer: it adds lives and starts again on the same stack,
        // without the fall pause. The second ends the round as lost, and the manager hears of it
        // once the CLEAR wait has run out.
        manager.OfferContinue(() =>
        {
            manager.AddLives(PetjumpGameManager.ContinueLives);
            Reset(false);
        }, () =>
        {
            SoundCue.Play(EndSound);
            manager.LevelTransition(false, 0);
            Win = false;
            ClearRound();
            progressAnimator?.SetTrigger(PetjumpBar.DisappearTrigger);
        });
    }

    /// <summary>The pet stands on the last bar: it hops over to its friend.</summary>
    public void OnSuccess1()
    {
        // Win is set at the start of the win steps and read only in ROUND_END. WIN_EFFECT has no
        // timer in OnUpdate, so the round stays there until a later step calls ClearRound.
        Win = true;
        if (Target is { } target)
            Player?.JumpToTarget(target);
        // The last bar stops under the hop to the friend, while the other bars slide on.
        if (GameBars.Count > 0)
            GameBars[^1].Pause();
        SetState(PetjumpGameState.WIN_EFFECT);
    }

    public void OnSuccess1a() => Target?.PetReached();

    public void OnSuccess2()
    {
        PetjumpGameManager.Instance?.ShowCoins();
        PetjumpGameManager.Instance?.AddRoundCoins();
    }

    public void OnSuccess3()
    {
        PetjumpGameManager.Instance?.LevelTransition(true, 0);
        ClearRound();
        progressAnimator?.SetTrigger(PetjumpBar.DisappearTrigger);
    }

    public void OnSuccess4() => ClearRound();

    /// <summary>On the first visit the finger points down at the pet until the first jump.</summary>
    public void SetTutorial(string popupName)
    {
        // Nothing is shown once the tutorial is done, which the first jump marks, or while no
        // round is on. A closing modal panel also comes through here, which puts the finger back.
        if (TutorialDone || State == PetjumpGameState.OFF || Player?.PlayerObject is not { } pet)
            return;
        CommonUIManager.FingerPanel?.Point(pet, FingerDelay, PointType.PointDown);
    }

    protected override void OnUpdate()
    {
        Timer += Clock.Delta;
        switch (State)
        {
            case PetjumpGameState.ROUND_END:
                // The state goes to OFF before the manager is told, so that a round started from
                // within RoundEnded keeps its PLAY instead of being overwritten.
                SetState(PetjumpGameState.OFF);
                PetjumpGameManager.Instance?.RoundEnded(Win);
                break;
            case PetjumpGameState.CLEAR when Timer > ClearSeconds:
                SetState(PetjumpGameState.ROUND_END);
                break;
            case PetjumpGameState.FALL_PAUSE when Timer >= FallPauseSeconds:
                Reset(false);
                break;
        }
    }
}
