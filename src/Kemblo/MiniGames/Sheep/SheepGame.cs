using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Sheep's play field: each round pops a count of pets into the meadow's grid, one after another, and offers three
/// counts; the right one before the clock runs out wins the round and brings the next with more pets and less time. A
/// wrong count or the end of the clock shows the right button and ends the chain, unless the continue popup replays
/// the round. The first round of the first visit is a lesson: no clock, and wrong counts do nothing.
/// </summary>
public sealed class SheepGame : Component
{
    public const string gameID = "Sheep";
    public const string SheepGridName = "SheepGrid";
    public const string FeedbackName = "Feedback";
    public const string InstructionName = "Instruction";
    public const string HideTrigger = "Hide";
    public const string RightSound = "ChoiceCorrect";
    public const string WrongSound = "ChoiceMistake";
    public const string EndSound = "PufferRoundEndBad";

    /// <summary>The cells a small count is drawn from: the three middle rows of seven.</summary>
    public const int MiddleFirst = 14;
    public const int MiddleCount = 21;

    /// <summary>With more cells than this, rounds after the first spread their pets over the whole grid.</summary>
    public const int WholeGridAbove = 45;

    public const float ClockStartsAfter = 0.4f;
    public const float AlarmSeconds = 0.35f;
    public const float WonResultSeconds = 1;
    public const float LostResultSeconds = 1.7f;
    public const float WonNextSeconds = 0.5f;
    public const float LostNextSeconds = 0.2f;
    public const float EndDelaySeconds = 0.4f;
    public const float EndSoundDelay = 0.1f;
    public const float FingerDelay = 1.4f;

    static SheepGame? instance;

    readonly List<SheepItem> allSheep = [];
    readonly List<SheepAnswer> answers = [];
    Node? feedback, instruction;
    CanvasGroup? sheepGrid;
    bool freeze;
    int min, max;

    public static SheepGame? Instance => instance.InCurrentWorld();

    public SheepState State { get; private set; }

    public float Timer { get; private set; }

    public bool Win { get; private set; }

    public SheepAnswer? UserAnswer { get; private set; }

    public int Rnd { get; private set; }

    public float RoundDuration { get; private set; }

    /// <summary>How many pets the round shows: the right answer.</summary>
    public int Num { get; private set; }

    public IReadOnlyList<SheepItem> AllSheep => allSheep;

    public IReadOnlyList<SheepAnswer> Answers => answers;

    public Node? Feedback => feedback;

    public Node? Instruction => instruction;

    /// <summary>While frozen the clock stands still and the pets are hidden.</summary>
    public bool Freeze
    {
        get => freeze;
        set
        {
            freeze = value;
            if (sheepGrid is not null)
                sheepGrid.Alpha = value ? 0 : 1;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        sheepGrid = Find<CanvasGroup>(SheepGridName);
        allSheep.AddRange(Node.Descendants().Select(node => node.GetComponent<SheepItem>()).OfType<SheepItem>());
        answers.AddRange(Node.Descendants().Select(node => node.GetComponent<SheepAnswer>()).OfType<SheepAnswer>());
        feedback = Find(FeedbackName);
        instruction = Find(InstructionName);
        feedback?.SetActive(false);
        instruction?.SetActive(false);
        Log.Info($"Found {allSheep.Count} Sheep.");
        State = SheepState.OFF;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    static bool TutorialDone => UserData.GetTutorialDone(gameID);

    public void StartGame()
    {
        Rnd = 0;
        InitRound();
    }

    public void InitRound()
    {
        GamePopups.PauseCorner?.Hide();
        UserAnswer = null;
        (min, max) = SheepRounds.Bounds(Rnd, allSheep.Count);
        RoundDuration = SheepRounds.Clock(Rnd);
        Num = Chance.Range(min, max);
        if (Rnd == 0)
            instruction?.SetActive(true);
        var order = CellOrder();
        var spacing = SheepRounds.Spacing(Num);
        for (var k = 0; k < order.Count; k++)
        {
            if (k < Num)
                order[k].Show(SheepRounds.PetDelay(k, Num, spacing), randomSize: true);
            else
                order[k].Hide();
        }
        var shownAt = spacing * Math.Min(Num, order.Count);
        var offered = SheepRounds.Answers(Num, min, max);
        for (var i = 0; i < answers.Count && i < offered.Count; i++)
            answers[i].Set(offered[i], shownAt + SheepRounds.ButtonDelays[i]);
        SheepProgressPanel.Instance?.ResetTime(true);
        SheepProgressPanel.Instance?.ShowRoundNum(Rnd + 1);
        if (!TutorialDone && answers.FirstOrDefault(answer => answer.Val == Num) is { } right)
            CommonUIManager.FingerPanel?.Point(right.Node, FingerDelay, PointType.PointDown);
        SetState(SheepState.PLAY);
        Timer = -(shownAt + ClockStartsAfter);
    }

    /// <summary>Small counts keep to the middle rows; later rounds on a big grid use all of it.</summary>
    List<SheepItem> CellOrder()
    {
        if (TutorialDone && allSheep.Count > WholeGridAbove && Rnd >= 1)
        {
            var all = allSheep.ToList();
            SheepRounds.Shuffle(all);
            return all;
        }
        var middle = allSheep.Skip(MiddleFirst).Take(MiddleCount).ToList();
        SheepRounds.Shuffle(middle);
        return [.. middle, .. allSheep.Take(MiddleFirst), .. allSheep.Skip(MiddleFirst + MiddleCount)];
    }

    public void SetState(SheepState state)
    {
        State = state;
        Timer = 0;
    }

    protected override void OnUpdate()
    {
        if (!freeze && GamePopups.PauseCorner is { Node.ActiveSelf: true } && State != SheepState.OFF)
            Freeze = true;
        if (freeze)
        {
            if (GamePopups.PauseCorner is { Node.ActiveSelf: true } || ModalPanel.IsAnyActive())
                return;
            Freeze = false;
        }
        Timer += Clock.Delta;
        switch (State)
        {
            case SheepState.PLAY when TutorialDone:
                if (Timer >= RoundDuration)
                {
                    Win = false;
                    ShowResult();
                    break;
                }
                SheepProgressPanel.Instance?.SetTimeLeft(RoundDuration - Timer, RoundDuration);
                if (RoundDuration - Timer < AlarmSeconds && feedback is { ActiveSelf: false })
                    ShowAlarm();
                break;
            case SheepState.RESULT when Timer >= (Win ? WonResultSeconds : LostResultSeconds):
                foreach (var answer in answers)
                    answer.Hide();
                foreach (var sheep in allSheep)
                    sheep.Disappear();
                if (instruction is { ActiveSelf: true } && instruction.GetComponent<Animator>() is { } words)
                    words.SetTrigger(HideTrigger);
                SetState(SheepState.RESULT_DONE);
                break;
            case SheepState.RESULT_DONE when Win && Timer >= WonNextSeconds:
                Rnd++;
                InitRound();
                break;
            case SheepState.RESULT_DONE when !Win && Timer >= LostNextSeconds:
                OnFailRound();
                break;
            case SheepState.END_DELAY when Timer > EndDelaySeconds:
                SetState(SheepState.ROUND_END);
                SheepGameManager.Instance?.RoundEnded(false);
                break;
        }
    }

    public void PressAnswer(SheepAnswer answerButton)
    {
        if (State != SheepState.PLAY || freeze)
            return;
        feedback?.SetActive(false);
        UserAnswer = answerButton;
        if (answerButton.Val == Num)
        {
            SheepGameManager.Instance?.CountRight(SheepRounds.Points(Timer, RoundDuration));
            Win = true;
            ShowResult();
            CommonUIManager.FingerPanel?.Hide();
        }
        else if (TutorialDone)
        {
            Win = false;
            ShowResult();
        }
        else
            answerButton.ShowNope();
    }

    public void ShowResult()
    {
        SheepProgressPanel.Instance?.SetTimeAlert(false);
        SheepProgressPanel.Instance?.StopAlertSound();
        foreach (var button in answers)
        {
            if (button == UserAnswer && button.Val == Num)
            {
                button.ShowRight();
                AudioManager.Instance?.Play(RightSound);
                SheepGameManager.Instance?.AddRoundCoins(Rnd, button);
            }
            else if (button == UserAnswer)
                button.ShowWrong();
            else if (button.Val == Num)
                button.ShowRevealRight();
        }
        if (!Win)
            AudioManager.Instance?.Play(WrongSound);
        SetState(SheepState.RESULT);
    }

    public void OnFailRound()
    {
        SetState(SheepState.CONTINUE_POPUP);
        if (Rnd == 0 || SheepGameManager.Instance is not { } manager)
        {
            GameEnd();
            return;
        }
        manager.OfferContinue(InitRound, GameEnd);
    }

    public void GameEnd()
    {
        AudioManager.Instance?.Play(EndSound, EndSoundDelay);
        SetState(SheepState.END_DELAY);
    }

    /// <summary>A continue was granted: the clock runs again.</summary>
    public void Continue() => SetState(SheepState.PLAY);

    /// <summary>Loses the round being played.</summary>
    public void Fail()
    {
        if (State != SheepState.PLAY)
            return;
        Win = false;
        ShowResult();
    }

    public void ShowAlarm() => feedback?.SetActive(true);

    /// <summary>The pause button or the game going to the background: the pets hide, the clock stops, the pause corner opens.</summary>
    public void Pause()
    {
        if (State == SheepState.OFF)
            return;
        Freeze = true;
        GamePopups.PauseCorner?.Show(false);
    }

    /// <summary>Puts every button and cell away at once.</summary>
    public void Clear()
    {
        foreach (var answer in answers)
            answer.Hide();
        foreach (var sheep in allSheep)
            sheep.Hide();
        feedback?.SetActive(false);
        instruction?.SetActive(false);
        Freeze = false;
        SetState(SheepState.OFF);
    }
}
