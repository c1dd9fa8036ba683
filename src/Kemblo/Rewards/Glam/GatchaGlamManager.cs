/*
 * Runs one round of the glam machine as a small state machine shared by buttons, touches and
 * animation callbacks. OpenScene loads what is needed and calls Show, which resets the stage to
 * IDLE; OnPlay moves to SHUFFLING, and a touch lets the animator go on. The callbacks then lead
 * through GETBALL to WAITTAP, where a second touch returns to GETBALL for the opening, and on to
 * FINISH. There the player claims, which ends in OFF, or watches an ad for another ball. SetState
 * carries out what each state needs on entry, while the callers check whether a move is allowed.
 */
using Kemblo.Engine;
using Kemblo.Engine.Audio;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The glam machine's screen: play shakes the balls, a tap turns the handle and rolls a ball out, a second tap opens
/// it. The machine's animator drives the steps and calls back here at its key frames; touches advance it only where
/// it waits for one, one touch per shuffle.
/// </summary>
public sealed class GatchaGlamManager : Component
{
    const float OpenMusicFade = 0.5f;
    const float MiddleFingerDelay = 1.5f;

    /// <summary>The machine's object, switched off while the machine is not shown; the manager above it stays.</summary>
    public const string MachineObjectName = "GlamMachine";

    public float musicFadeTime = 0.2f;

    Animator? _animMachine, frontCanvasAnimator, background;
    Node? machine, frontCanvas, ChosenBallCam, MoneyAmount, ItemIcon, WinMessageButtons, middle, handleSpot;
    GatchaDummyBallsHolder? ballsholder;
    GatchaChosenBall? chosenBall;
    PaddleRotator? paddle;
    AudioSource? shakeLoopAS;
    GlamState _state;
    /// <summary>
    /// SetState only records and logs the state until isReady is set. shuffleTapTaken marks that
    /// the current shuffle has had its touch.
    /// </summary>
    bool isReady, fromAnotherRV, shuffleTapTaken;

    public static GatchaGlamManager? Instance { get; private set; }

    public GlamState State => _state;

    public bool FromAnotherRV => fromAnotherRV;

    public GatchaChosenBall? ChosenBall => chosenBall;

    public GatchaDummyBallsHolder? Balls => ballsholder;

    public PaddleRotator? Paddle => paddle;

    protected override void OnCreate()
    {
        // Set on the world's 3D physics, not on a single body of the machine.
        World.Physics3D.SolverScale = GlamMachineModels.SolverScale;
        Instance = this;
        machine = Find(MachineObjectName);
        _animMachine = Find<Animator>(GlamKeys.MachineName);
        frontCanvas = Find(GlamKeys.FrontCanvasName);
        frontCanvasAnimator = frontCanvas?.GetComponent<Animator>();
        ChosenBallCam = Find(GlamKeys.ChosenCameraName);
        ballsholder = Find<GatchaDummyBallsHolder>(GlamKeys.BallsHolderName);
        chosenBall = Node.GetComponentInChildren<GatchaChosenBall>();
        paddle = Node.GetComponentInChildren<PaddleRotator>();
        MoneyAmount = Find(GlamKeys.MoneyAmountName);
        ItemIcon = Find(GlamKeys.ItemIconName);
        background = Find<Animator>(GlamKeys.BackgroundName);
        WinMessageButtons = Find(GlamKeys.ButtonsName);
        middle = Find(GlamKeys.MiddleName);
        handleSpot = Find(GlamKeys.HandleName + "Spot");
        // The order matters: the nodes are looked up while the machine is still on, and isReady
        // must be true or SetState would return before switching it off.
        isReady = true;
        SetState(GlamState.OFF);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// The manager's node stays active while the machine is off, so touches still arrive then;
    /// OnFingerTap ignores them because OFF matches none of its cases.
    /// </summary>
    protected override void OnEnable() => World.Gestures.Pressed += OnFingerDown;

    protected override void OnDisable() => World.Gestures.Pressed -= OnFingerDown;

    /// <summary>Starts what is missing (the application, the machine's scene) and shows the machine, lifting the cover.</summary>
    public static void OpenScene(bool fromAnotherRV)
    {
        if (AppManager.Instance is null)
        {
            // Each missing piece is started with this same call as its callback, so the checks run
            // again from the top until Show can be reached.
            AppManager.Init(() => OpenScene(fromAnotherRV));
            return;
        }
        // A machine of an earlier world (a restarted game) is not this one's.
        if (Instance is not { } machine || !World.Current.IsLoaded(SceneNames.Glam))
        {
            AppManager.AddScene(SceneNames.Glam, () => OpenScene(fromAnotherRV));
            return;
        }
        // The stage is reset before the cover lifts, so the last round's prize is not seen.
        machine.Show(fromAnotherRV);
        TransitionPanel.Instance?.FadeOut();
    }

    public void Show(bool fromAnother)
    {
        // Remembered for the win message, which offers no further ad after a ball that was itself
        // won by one.
        fromAnotherRV = fromAnother;
        machine?.SetActive(true);
        MusicManager.Instance?.FadeTo(GlamKeys.WaitingMusic, 0, OpenMusicFade);
        background?.SetBool(GlamKeys.FastBackgroundFlag, false);
        MoneyAmount?.SetActive(false);
        ItemIcon?.SetActive(false);
        chosenBall?.Clear();
        // Switching the ball off is what makes ShowChosenBall enable it anew later, and enabling
        // picks its look.
        chosenBall?.Node.SetActive(false);
        _animMachine?.Play("Idle");
        frontCanvasAnimator?.Play("Start");
        SetState(GlamState.IDLE);
    }

    /// <summary>
    /// Stops the sound and the pointing finger itself, since entering OFF only switches off nodes.
    /// </summary>
    public void Hide()
    {
        StopShakeLoop();
        FingerPanel.Instance?.Hide();
        SetState(GlamState.OFF);
    }

    public void OnPlay()
    {
        if (_state != GlamState.IDLE)
            return;
        // Reset for each round; left set, the handle would no longer react to a touch.
        shuffleTapTaken = false;
        SetState(GlamState.SHUFFLING);
        NextStep();
        frontCanvasAnimator?.SetTrigger(GlamKeys.RollTrigger);
    }

    public void OnClaim()
    {
        if (_state != GlamState.FINISH)
            return;
        // Leaving FINISH first makes a second press of either claim button fall at the guard.
        SetState(GlamState.OFF);
        FlowManager.Instance?.ShowGalleryWithAd(GlamKeys.CloseFlow);
    }

    public void OnClaimRV()
    {
        if (_state != GlamState.FINISH)
            return;
        // The state stays FINISH while the ad runs, so after a failed or unavailable ad the prize
        // can still be claimed. Success reopens the machine through the usual entry.
        FlowManager.SimpleRVShow(GlamKeys.AnotherFlow, OnRVOK, OnRVFail, OnRVUnavailable);
    }

    void OnRVOK() => FlowManager.ShowGatchaGlam(true);

    void OnRVFail() { }

    void OnRVUnavailable() => AppManager.ShowNoRVMessage();

    /// <summary>A touch anywhere: the handle in a shuffle (once), the ball while it waits to be opened.</summary>
    public void OnFingerTap()
    {
        switch (_state)
        {
            // The state remains SHUFFLING until the animation reports the ball's exit, so the flag
            // is what stops further touches from setting the Next trigger again.
            case GlamState.SHUFFLING when !shuffleTapTaken:
                shuffleTapTaken = true;
                AudioManager.Instance?.PlayBtnClick();
                FingerPanel.Instance?.Hide();
                MusicManager.Instance?.FadeTo(GlamKeys.ExcitedMusic, 0, musicFadeTime);
                background?.SetBool(GlamKeys.FastBackgroundFlag, true);
                NextStep();
                break;
            case GlamState.WAITTAP:
                AudioManager.Instance?.PlayBtnClick();
                FingerPanel.Instance?.Hide();
                // Leaving WAITTAP before the step makes one touch open the ball and later ones do
                // nothing.
                SetState(GlamState.GETBALL);
                NextStep();
                break;
        }
    }

    void OnFingerDown(Gesture gesture) => OnFingerTap();

    public void NextStep() => _animMachine?.SetTrigger(GlamKeys.NextTrigger);

    public void PointMachineHandle()
    {
        // Checks the touch flag as well, so a callback that comes after the player's touch does
        // not bring the finger back.
        if (_state == GlamState.SHUFFLING && !shuffleTapTaken && handleSpot is { } spot)
            FingerPanel.Instance?.Point(spot, 0, PointType.ClickShort);
    }

    public void PlayShakeLoop()
    {
        // Ends a loop still playing; overwriting the field would lose the only reference that can
        // stop it.
        StopShakeLoop();
        shakeLoopAS = AudioManager.Instance?.PlayLoop(GlamKeys.RattleLoop);
    }

    public void StopShakeLoop()
    {
        shakeLoopAS?.Stop();
        shakeLoopAS = null;
    }

    public void OnStartBallPopuout() => SetState(GlamState.GETBALL);

    public void OnWaitTap() => SetState(GlamState.WAITTAP);

    public void OnFinishAnimation() => SetState(GlamState.FINISH);

    /// <summary>
    /// Puts every ball back in its holder and turns gravity on, undoing the last shuffle.
    /// </summary>
    public void InitSpheres() => ballsholder?.InitSpheres();

    public void SetRotatingState(bool on) => paddle?.SetRotatingState(on);

    /// <summary>The shake is over: the balls fall back to the globe's floor.</summary>
    public void SetGravity(bool on) => ballsholder?.SetGravity(on);

    public void ShowChosenBall() => chosenBall?.Node.SetActive(true);

    /// <summary>
    /// The ball draws and pays the prize, then calls back into SetWinMeesage with the result.
    /// </summary>
    public void OpenGacha() => chosenBall?.OpenGacha();

    /// <summary>
    /// A coinPrize of 200 shows the amount and its icon; -1, sent when the ball holds an item,
    /// hides both. A call with isOn false changes nothing.
    /// </summary>
    public void SetWinMeesage(bool isOn, int coinPrize)
    {
        if (!isOn)
            return;
        frontCanvasAnimator?.SetTrigger(GlamKeys.WinTrigger);
        // Another ball is offered only when the remote setting allows it and this one did not come
        // from an ad.
        frontCanvasAnimator?.SetBool(GlamKeys.RVFlag, !fromAnotherRV && FirebaseHelper.GetBool(GlamKeys.AllowAnother, false));
        MoneyAmount?.SetActive(coinPrize > 0);
        ItemIcon?.SetActive(coinPrize > 0);
        if (MoneyAmount?.GetComponent<Label>() is { } label)
            label.Text = coinPrize.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Entry actions run on every call, even when the state is unchanged, so triggers are set
    /// again.
    /// </summary>
    public void SetState(GlamState state)
    {
        _state = state;
        Log.Info(">>> Set state: " + state);
        if (!isReady)
            return;
        switch (state)
        {
            case GlamState.OFF:
                machine?.SetActive(false);
                break;
            case GlamState.IDLE:
                machine?.SetActive(true);
                break;
            case GlamState.SHUFFLING:
                // Without gravity the balls holder starts its random pushes, which make the balls
                // tumble.
                ballsholder?.SetGravity(false);
                break;
            case GlamState.GETBALL:
                frontCanvasAnimator?.SetTrigger(GlamKeys.BallTrigger);
                break;
            case GlamState.WAITTAP:
                if (middle is not null)
                    FingerPanel.Instance?.Point(middle, MiddleFingerDelay, PointType.ClickShort);
                break;
            case GlamState.FINISH:
                FingerPanel.Instance?.Hide();
                break;
        }
        // The chosen ball's camera runs only while a ball is out, and every other state switches
        // it off.
        ChosenBallCam?.SetActive(state is GlamState.GETBALL or GlamState.WAITTAP or GlamState.FINISH);
    }
}
