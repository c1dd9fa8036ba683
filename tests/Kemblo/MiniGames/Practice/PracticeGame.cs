using System.Collections;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// A tiny game on the shared session, for playing the frame by hand and in tests: tap the star three times to win a
/// round, tap the cloud to lose a life. It lives with the tests and the playtest, never in the game.
/// </summary>
public sealed class PracticeGame : GameSession
{
    public const string Id = "Practice";
    public const string Scene = "VQ_PracticeGame";
    public const string TargetName = "PracticeTarget";
    public const string MissName = "PracticeMiss";
    public const float RoundCloseSeconds = 1.7f;
    public const float CoinsAt = 0.4f;
    public const int ContinueLives = 2;

    float sinceSuccess;
    int hits;
    bool playing;

    public static PracticeGame? Current => Instance<PracticeGame>();

    public int Goal { get; set; } = 3;

    public bool Playing => playing;

    public override string GameId => Id;

    public override string SceneName => Scene;

    public override int StartLives => 3;

    protected override int LevelCount => 3;

    public int LevelPlayed { get; private set; } = -1;

    public static void OpenGame() => Open<PracticeGame>(Scene, OpenGame);

    protected override void StartRound(int levelIndex, int showIndex)
    {
        LevelPlayed = levelIndex;
        hits = 0;
        sinceSuccess = 0;
        playing = true;
    }

    protected override void ClearPlay()
    {
        StopAllRoutines();
        playing = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        sinceSuccess += Clock.Delta;
    }

    public void Hit()
    {
        if (!playing)
            return;
        UserData.SetTutorialDone(Id);
        AddPoints(EasedPoints(sinceSuccess, "Tap"));
        sinceSuccess = 0;
        if (++hits < Goal)
            return;
        playing = false;
        StartRoutine(CloseWon());
    }

    public void Miss()
    {
        if (!playing || LostLife())
            return;
        playing = false;
        OfferContinue(() =>
        {
            AddLives(ContinueLives);
            playing = true;
        }, () => RoundEnded(false));
    }

    IEnumerator CloseWon()
    {
        yield return Wait.Seconds(CoinsAt);
        AddRoundCoins();
        yield return Wait.Seconds(RoundCloseSeconds - CoinsAt);
        RoundEnded(true);
    }
}
