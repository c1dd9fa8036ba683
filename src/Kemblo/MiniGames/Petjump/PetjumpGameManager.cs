using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Petjump's session on the shared flow: a tutorial round only on the first visit, four lives, points for each
/// landing that fall the longer the pet stood before it jumped, the round's coins when the pet reaches its friend
/// and the bar coins as they are caught, two more lives for a continue. The skies change with the rounds; the
/// transition sky covers each change of stack.
/// </summary>
public sealed class PetjumpGameManager : GameSession
{
    public const string GameID = PetjumpGame.gameID;
    public const int LivesAtStart = 4;
    public const int ContinueLives = 2;
    public const string FarBGName = "FarBG";
    public const string TransitionBGName = "TransitionBG";
    public const float TransitionFade = 0.3f;
    public const float StartFadeOut = 0.26f;

    public PetjumpLevelSet levelSet = new();

    PetjumpGame? game;

    public static PetjumpGameManager? Instance => Instance<PetjumpGameManager>();

    public override string GameId => GameID;

    public override string SceneName => SceneNames.Petjump;

    public override int StartLives => LivesAtStart;

    public override bool HasTutorialRound => true;

    public override bool EndedEventFirst => false;

    public PetjumpRoundData? CurrentRound { get; private set; }

    public PetjumpGame? Game => game;

    public PetjumpBackground? FarBG { get; private set; }

    public PetjumpBackground? TransitionBG { get; private set; }

    /// <summary>The game's entry from the flow controller, after its start ad point.</summary>
    public static void OpenGame() => Open<PetjumpGameManager>(SceneNames.Petjump, OpenGame);

    protected override void Prepare()
    {
        game = GetComponent<PetjumpGame>();
        FarBG = Find<PetjumpBackground>(FarBGName);
        TransitionBG = Find<PetjumpBackground>(TransitionBGName);
        foreach (var round in levelSet.rounds)
            round.Validate();
    }

    protected override int LevelCount => levelSet.rounds.Count;

    protected override bool HidesAppCoins => false;

    protected override int RoundCoins(int showIndex) => CurrentRound?.CalcCoins() ?? base.RoundCoins(showIndex);

    public override void StartGameFlow()
    {
        Node.SetActive(true);
        base.StartGameFlow();
        if (Theme(0) is { } first)
        {
            FarBG?.SetTheme(first);
            TransitionBG?.Hide();
            TransitionBG?.SetTheme(first);
        }
        TransitionBG?.ShowWithFade(0, 0);
        TransitionBG?.HideWithFade(0, StartFadeOut);
    }

    PetjumpColorTheme? Theme(int index) =>
        levelSet.colorThemes.Count == 0 ? null : levelSet.colorThemes[((index % levelSet.colorThemes.Count) + levelSet.colorThemes.Count) % levelSet.colorThemes.Count];

    protected override void StartRound(int levelIndex, int showIndex)
    {
        CurrentRound = levelSet.rounds[levelIndex];
        CurrentRound.showIndex = showIndex;
        game?.StartRound(CurrentRound);
        if (Theme(CurrentRoundIndex) is { } sky)
            FarBG?.SetTheme(sky);
    }

    /// <summary>Puts the round away with the pet and its friend, and the transition sky with its fades.</summary>
    protected override void ClearPlay()
    {
        game?.Clear();
        TransitionBG?.Hide();
    }

    /// <summary>A landing after the pet stood <paramref name="duration"/> seconds on the bar it jumped from.</summary>
    public void OnJumpSuccess(float duration) => AddPoints(EasedPoints(duration, PetjumpKeys.SuccessUnit));

    /// <summary>A bar coin caught: counted at once, shown on the counter when it lands there.</summary>
    public void CatchBarCoins(int val)
    {
        if (GameSettlement.Settled || State != GameState.PLAY_ROUND)
            return;
        AddPlayCoins(val, waitForFlight: true);
    }

    /// <summary>Covers the field with the next round's sky, or with the first sky after a fall.</summary>
    public void LevelTransition(bool toNext, float delay)
    {
        if (Theme(toNext ? CurrentRoundIndex + 1 : 0) is { } sky)
            TransitionBG?.SetTheme(sky);
        TransitionBG?.ShowWithFade(delay, TransitionFade);
    }

    public void TransitionOut() => TransitionBG?.HideWithFade(0, TransitionFade);
}
