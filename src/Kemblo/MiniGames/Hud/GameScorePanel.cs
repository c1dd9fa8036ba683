using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The score and best score of a game's HUD. The first time a game passes a best that existed before it, the badge
/// bursts in once and stays lit for the rest of the game.
/// </summary>
public sealed class GameScorePanel : Component
{
    public const string AppearNewTrigger = "AppearNew";
    public const string IdleNewTrigger = "IdleNew";
    public const string NewHighScoreEffect = "NewHighScore";

    public float vfxScale = 1;

    CreditTextView? scoreNumber, highScoreNumber;
    Animator? newHighScore;
    bool highScoreBroken;
    GameManagerBase? game;

    public bool HighScoreBroken => highScoreBroken;

    protected override void OnCreate()
    {
        scoreNumber = Find<CreditTextView>("ScoreNumber");
        highScoreNumber = Find<CreditTextView>("HighScoreNumber");
        newHighScore = Find<Animator>("NewHighScore");
    }

    public void Reset()
    {
        game = AppManager.CurrentGame;
        scoreNumber?.Set(game?.GetGamePoints() ?? 0, skipAnim: true);
        highScoreNumber?.Set(game?.GetHighScore() ?? 0, skipAnim: true);
        highScoreBroken = game?.IsNewHighScore() == true;
        if (highScoreBroken)
            newHighScore?.SetTrigger(IdleNewTrigger);
    }

    public void RefreshPoints()
    {
        if (game is null)
            return;
        scoreNumber?.Set(game.GetGamePoints());
        highScoreNumber?.Set(game.GetHighScore());
        if (!game.IsNewHighScore() || highScoreBroken)
            return;
        newHighScore?.SetTrigger(AppearNewTrigger);
        if (newHighScore is not null && VFXManager.Instance?.Show(NewHighScoreEffect, newHighScore.Node.WorldPosition) is { } effect)
            effect.SetScaleFactor(vfxScale);
        highScoreBroken = true;
    }
}
