using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// The shared popups and the real Puffers scene, with the player data at a given first-run step; chains are drawn by
/// real drags over the puffers' places on the screen, one frame a puffer.
/// </summary>
sealed class PuffersWorld(DollsOnboardingState step = DollsOnboardingState.ReadyToPlay, bool tutorialDone = true, int seed = 5, params (string Key, string Value)[] remote)
    : GameTestWorld(SceneNames.Puffers, PuffersScene.Build, new GameWorldSetup { Step = step, TutorialDone = tutorialDone ? PuffersGame.gameID : null, Seed = seed, Remote = remote })
{
    public PuffersGameManager Manager => PuffersGameManager.Instance ?? throw new InvalidOperationException("Puffers is not loaded");

    public PuffersGame Game => PuffersGame.Instance!;

    public PufferRoundData Round => Manager.CurrentRound!;

    public PuffersProgressPanel Hud => PuffersProgressPanel.Instance!;

    /// <summary>Starts a game as its entry does and waits until the full jar has come to rest.</summary>
    public void Open()
    {
        Manager.StartGameFlow();
        Settle();
    }

    /// <summary>Steps until the jar is full and every puffer plays, slower than the search's limit; false after 10 s.</summary>
    public bool Settle()
    {
        for (var i = 0; i < 600; i++)
        {
            if (Game.State == PuffersGameState.PLAY_IDLE && Game.GamePuffers.Count >= Game.maxPuffers && Game.PoppingPuffers.Count == 0
                && Game.GamePuffers.All(p => p.State == PufferBallState.PLAY && !p.IsMoving(PuffersSolver.SettledSpeed)))
                return true;
            Step();
        }
        return false;
    }

    public Vector2 ScreenOf(PufferBall puffer) => ScreenOf(puffer.Node);

    /// <summary>Presses the first puffer, moves over the others a frame each, and lifts on the last.</summary>
    public void Drag(IReadOnlyList<PufferBall> path)
    {
        var points = path.Select(ScreenOf).ToList();
        Down(points[0]);
        Step();
        foreach (var point in points.Skip(1))
        {
            Move(Vector2.Lerp(points[0], point, 0.5f) + new Vector2(0.5f, 0));
            Step();
            Move(point);
            Step();
        }
        Up(points[^1]);
        Step();
    }

    public void TapPuffer(PufferBall puffer)
    {
        Press(ScreenOf(puffer));
    }

    /// <summary>A chain of <paramref name="length"/> touching, settled, unlocked plain puffers of one colour, each touching the one before; none when the jar has none.</summary>
    public List<PufferBall>? Chain(int length, Func<PufferBall, bool>? allow = null)
    {
        var plain = Game.GamePuffers.Where(p => !p.IsBomb && !p.Locked && p.State == PufferBallState.PLAY && (allow?.Invoke(p) ?? true)).ToList();
        foreach (var start in plain)
            if (Extend([start], plain, length) is { } chain)
                return chain;
        return null;
    }

    List<PufferBall>? Extend(List<PufferBall> chain, List<PufferBall> plain, int length)
    {
        if (chain.Count == length)
            return chain;
        foreach (var next in plain)
            if (!chain.Contains(next) && next.Type == chain[^1].Type && PufferBall.CheckConnect(next, chain[^1], Game.distanceThreshold * 0.5f)
                && Extend([.. chain, next], plain, length) is { } found)
                return found;
        return null;
    }

    /// <summary>Puts a bomb at a plain puffer's place at once, as the developer entry does, and lets it settle in.</summary>
    public PufferBall PlaceBomb(BombType bomb, PufferBall instead, int type = -1)
    {
        var place = instead.Node.LocalPosition with { Z = 0 };
        Game.GamePuffers.Remove(instead);
        instead.SetState(PufferBallState.OFF);
        var made = Game.SpawnOne(type, bomb)!;
        made.SetLocked(false);
        made.AppearPlay(place, 0);
        Step();
        Step();
        return made;
    }
}
