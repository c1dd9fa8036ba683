namespace Kemblo;

/// <summary>
/// The first round's lesson and the later hints. While the tutorial runs, the jar dims and only the found chain of
/// three stands bright in front for the finger to trace; its pop ends the lesson. Later, four idle seconds bring a
/// finger along a chain, or a tap on a bomb, and light the chain's goal.
/// </summary>
public sealed class PuffersTutorial(PuffersGame game)
{
    public const float TutorialFingerDelay = 1.3f;
    public const float TutorialFingerPause = 2;
    public const float HintFingerPause = 3;

    public bool Running { get; private set; }

    static bool TutorialDone => UserData.GetTutorialDone(PuffersGame.gameID);

    /// <summary>The search found or kept a move: during the tutorial it is the only thing to press.</summary>
    public void Refresh(List<PufferBall> solution)
    {
        if (TutorialDone || solution.Count < PuffersGame.CONNECT_MIN)
            return;
        Running = true;
        foreach (var p in game.GamePuffers)
            p.SetOnboarding(true, !solution.Contains(p));
        if (game.JarHider is { } jar && !jar.IsShown())
        {
            jar.Show(0);
            game.ProgressPanelHider?.Show(0);
        }
        CommonUIManager.FingerPanel?.ShowPath([.. solution.Select(p => p.Node)], TutorialFingerDelay, TutorialFingerPause);
    }

    /// <summary>The first popped chain: every puffer back to the jar's play, the dimmers lift.</summary>
    public void UnsetOnboarding()
    {
        if (!Running)
            return;
        Running = false;
        foreach (var p in game.Pool)
            if (p.InOnboarding)
                p.SetOnboarding(false, false);
        game.JarHider?.Hide(now: false, removeClones: true);
        game.ProgressPanelHider?.Hide(now: false, removeClones: true);
        CommonUIManager.FingerPanel?.Hide();
    }

    public void ShowTip()
    {
        if (!UserData.OnBoardingDone || CommonUIManager.FingerPanel is not { } finger || finger.IsActive(delayCountsActive: true))
            return;
        var solution = game.Solver.LastFoundSolution;
        var hud = PuffersProgressPanel.Instance;
        if (!game.Solver.ValidateSolution(solution))
        {
            hud?.SetHighlight(-1);
            return;
        }
        if (solution!.Count > 1)
        {
            finger.ShowPath([.. solution.Select(p => p.Node)], 0, HintFingerPause);
            hud?.SetHighlight(solution[0].Type);
            return;
        }
        hud?.SetHighlight(-1);
        finger.ClickAndGo(solution[0].Node, 0);
    }

    public void HideTip()
    {
        CommonUIManager.FingerPanel?.Hide();
        PuffersProgressPanel.Instance?.SetHighlight(-1);
    }
}
