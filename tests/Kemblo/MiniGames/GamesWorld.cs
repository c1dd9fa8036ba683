using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>The shared popups and the practice game on the fixed frame, with the player data at a given first-run step and the given remote values.</summary>
sealed class GamesWorld(DollsOnboardingState step = DollsOnboardingState.ReadyToPlay, Action<Preferences>? stored = null, params (string Key, string Value)[] remote)
    : GameTestWorld(PracticeGame.Scene, PracticeScene.Build, new GameWorldSetup { Step = step, Stored = stored, Remote = remote, TutorialDone = PracticeGame.Id })
{
    public PracticeGame Game => PracticeGame.Current ?? throw new InvalidOperationException("The practice game is not loaded");

    public GameSuccessPopup Results => GamePopups.Success!;

    /// <summary>Starts a game as its entry does and lets the first round begin.</summary>
    public void StartGame()
    {
        Game.StartGameFlow();
        Step(0.3f);
    }

    /// <summary>Wins the present round with three taps on the star and waits for its closing and the next round.</summary>
    public void WinRound()
    {
        for (var i = 0; i < Game.Goal; i++)
            Tap(PracticeGame.TargetName);
        Step(PracticeGame.RoundCloseSeconds + 0.1f);
    }

    /// <summary>Wins the round going on beneath a popup, as a game that keeps running there does.</summary>
    public void WinRoundBeneath()
    {
        for (var i = 0; i < Game.Goal; i++)
            Game.Hit();
        Step(PracticeGame.RoundCloseSeconds + 0.1f);
    }

    /// <summary>Misses until the lives run out.</summary>
    public void LoseAllLives()
    {
        while (Game.Playing)
            Tap(PracticeGame.MissName);
        Step();
    }
}
