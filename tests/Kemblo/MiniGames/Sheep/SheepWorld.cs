using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// The shared popups and the real Sheep scene, with the player data at a given first-run step; an answer is pressed
/// at its button's middle, which must be the node hit there.
/// </summary>
sealed class SheepWorld(DollsOnboardingState step = DollsOnboardingState.ReadyToPlay, bool tutorialDone = true)
    : GameTestWorld(SceneNames.Sheep, SheepScene.Build, new GameWorldSetup { Step = step, TutorialDone = tutorialDone ? SheepGame.gameID : null })
{
    public SheepGameManager Manager => SheepGameManager.Instance ?? throw new InvalidOperationException("Sheep is not loaded");

    public SheepGame Game => SheepGame.Instance!;

    public SheepAnswer Right => Game.Answers.Single(answer => answer.Val == Game.Num);

    public SheepAnswer Wrong => Game.Answers.First(answer => answer.Val != Game.Num);

    /// <summary>Starts a game as its entry does and waits until the answers are up.</summary>
    public void Open()
    {
        Manager.StartGameFlow();
        WaitForAnswers();
    }

    public void WaitForAnswers()
    {
        for (var i = 0; i < 600 && !(Game.State == SheepState.PLAY && Game.Answers.All(answer => answer.TakesPresses)); i++)
            Step();
    }

    public void Press(SheepAnswer answer) => Press(answer.Node.Require(SheepAnswerArt.BodyName));

    public void Press(Node node)
    {
        var screen = Camera.Main!.WorldToScreen(node.WorldPosition);
        Assert.Equal(node.Name, World.Input.HitTest(new Vector2(screen.X, screen.Y))?.Name);
        Press(new Vector2(screen.X, screen.Y));
    }
}
