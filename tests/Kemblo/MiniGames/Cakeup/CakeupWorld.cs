using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// The shared popups and the real Cakeup scene, with the player data at a given first-run step; presses land on the
/// play field.
/// </summary>
sealed class CakeupWorld(DollsOnboardingState step = DollsOnboardingState.ReadyToPlay)
    : GameTestWorld(SceneNames.Cakeup, CakeupScene.Build, new GameWorldSetup { Step = step, Seed = 11 })
{
    /// <summary>A point of the play field, below the cake and clear of the HUD.</summary>
    static readonly Vector2 PlayField = new(270, 300);

    public CakeupGameManager Manager => CakeupGameManager.Instance ?? throw new InvalidOperationException("Cakeup is not loaded");

    public CakeupGame Game => CakeupGame.Instance!;

    /// <summary>Plays only this round, again and again, in place of the authored ones.</summary>
    public void OnlyRound(CakeupRoundData round)
    {
        Manager.levelSet.rounds = [round];
        Manager.levelSet.Init();
    }

    /// <summary>Starts a game as its entry does once the scene is loaded, and waits until the first needle waits.</summary>
    public void Open()
    {
        Manager.StartGameFlow();
        Step(0.25f + CakeupCylinder.APPEAR_DURATION + 0.1f);
    }

    /// <summary>A finger on the play field, then the frames until its needle has stuck or burst.</summary>
    public void Press()
    {
        Down(PlayField);
        Up(PlayField);
        Step(CakeupNeedle.FLY_DURATION + 0.15f);
    }
}
