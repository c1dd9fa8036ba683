using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The jar's greedy search for a move, once a second when every puffer has settled: a bomb, or three touching puffers
/// of one colour (goal colours first). The move found feeds the hint and the tutorial; none found reshuffles the jar.
/// </summary>
public sealed class PuffersSolver(PuffersGame game)
{
    public const string NoSolutionLog = "NO SOLUTION FOUND => Reshuffle";
    public const float CheckEverySeconds = 1;
    public const float SettledSpeed = 0.4f;

    /// <summary>During the tutorial puffers must touch more closely to count.</summary>
    public const float TutorialTolerance = 0.5f;

    readonly List<PufferBall> candidates = [];
    double lastCheck = double.NegativeInfinity;

    public List<PufferBall>? LastFoundSolution { get; private set; }

    public float Tolerance { get; private set; }

    public void Forget() => LastFoundSolution = null;

    /// <summary>Lets the next search run at once.</summary>
    public void Rearm() => lastCheck = double.NegativeInfinity;

    public void CheckSolutions()
    {
        if (Clock.RealTime - lastCheck < CheckEverySeconds)
            return;
        if (game.GamePuffers.Any(p => p.State != PufferBallState.PLAY || p.IsMoving(SettledSpeed)))
            return;
        var tutorialDone = UserData.GetTutorialDone(PuffersGame.gameID);
        Tolerance = tutorialDone ? game.distanceThreshold : game.distanceThreshold * TutorialTolerance;
        if (ValidateSolution(LastFoundSolution))
        {
            lastCheck = Clock.RealTime;
            game.Tutorial.Refresh(LastFoundSolution!);
            return;
        }
        var found = Search(tutorialDone);
        lastCheck = Clock.RealTime;
        if (found is not null)
        {
            LastFoundSolution = OptimizePath(found);
            game.Tutorial.Refresh(LastFoundSolution);
            return;
        }
        LastFoundSolution = null;
        Log.Info(NoSolutionLog);
        game.StartReshuffle();
    }

    List<PufferBall>? Search(bool tutorialDone)
    {
        candidates.Clear();
        if (tutorialDone)
            candidates.AddRange(game.GamePuffers.OrderBy(Rank));
        else if (game.Round is { } round)
        {
            var middle = game.JarMid?.WorldPosition ?? default;
            candidates.AddRange(game.GamePuffers.Where(p => !p.IsBomb && round.IsGoal(p.Type))
                .OrderBy(p => System.Numerics.Vector2.Distance(p.Position, new(middle.X, middle.Y))));
        }
        while (candidates.Count >= PuffersGame.CONNECT_MIN)
        {
            var solution = new List<PufferBall> { candidates[0] };
            if (candidates[0].IsBomb)
                return solution;
            while (solution.Count < PuffersGame.CONNECT_MIN && FindConnect(solution) is { } next)
                solution.Add(next);
            if (solution.Count >= PuffersGame.CONNECT_MIN)
                return solution;
            candidates.RemoveAll(solution.Contains);
        }
        return null;
    }

    /// <summary>Bombs other than colour bombs first, then colour bombs, then puffers of an open goal, then the rest.</summary>
    int Rank(PufferBall p) => p.BombType switch
    {
        BombType.NONE => game.Round?.IsGoal(p.Type) == true ? 2 : 3,
        BombType.COLOR => 1,
        _ => 0,
    };

    PufferBall? FindConnect(List<PufferBall> solution)
    {
        foreach (var member in solution)
            foreach (var c in candidates)
                if (c != member && !c.IsBomb && !solution.Contains(c) && c.Type == member.Type && PufferBall.CheckConnect(c, member, Tolerance))
                    return c;
        return null;
    }

    /// <summary>Three puffers in the order of the shortest finger path; ties keep the order found.</summary>
    public static List<PufferBall> OptimizePath(List<PufferBall> solution)
    {
        if (solution.Count != 3)
            return solution;
        var (a, b, c) = (solution[0], solution[1], solution[2]);
        var (ab, ac, bc) = (PufferBall.Distance(a, b), PufferBall.Distance(a, c), PufferBall.Distance(b, c));
        if (ab + ac < ab + bc && ab + ac < ac + bc)
            return [b, a, c];
        if (ac + bc < ab + bc && ac + bc < ab + ac)
            return [a, c, b];
        return solution;
    }

    /// <summary>Whether a move still stands: a playable bomb, or settled puffers each touching another of its colour.</summary>
    public bool ValidateSolution(List<PufferBall>? solution)
    {
        if (solution is null || solution.Count == 0)
            return false;
        if (solution.Count == 1)
            return solution[0] is { IsBomb: true, State: PufferBallState.PLAY, Hidden: false } && game.GamePuffers.Contains(solution[0]);
        return solution.All(member => member is { State: PufferBallState.PLAY, Hidden: false, IsBomb: false } && game.GamePuffers.Contains(member)
            && solution.Any(other => other != member && other.Type == member.Type && PufferBall.CheckConnect(member, other, game.distanceThreshold)));
    }
}
