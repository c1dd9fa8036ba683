namespace Kemblo.Tests;

/// <summary>How a careful child picks a move: a bomb when one lies in the jar, else the longest touching chain of a colour still wanted.</summary>
static class PuffersSteering
{
    const int Longest = 8;

    public static List<PufferBall>? BestMove(PuffersGame game, bool wanted = true)
    {
        if (game.Round is not { } round)
            return null;
        if (wanted && game.GamePuffers.FirstOrDefault(p => p.IsBomb && p.State == PufferBallState.PLAY) is { } bomb)
            return [bomb];
        var plain = game.GamePuffers.Where(p => !p.IsBomb && p.State == PufferBallState.PLAY && !p.Hidden && round.IsGoal(p.Type) == wanted).ToList();
        List<PufferBall>? best = null;
        foreach (var start in plain)
        {
            var chain = Grow([start], plain, game.distanceThreshold * 0.8f);
            if (chain.Count >= PuffersGame.CONNECT_MIN && chain.Count > (best?.Count ?? 0))
                best = chain;
        }
        return best;
    }

    /// <summary>A path through touching puffers of one colour, each touching the one before, as long as a greedy walk goes.</summary>
    static List<PufferBall> Grow(List<PufferBall> chain, List<PufferBall> plain, float tolerance)
    {
        while (chain.Count < Longest)
        {
            var last = chain[^1];
            var next = plain.FirstOrDefault(p => !chain.Contains(p) && p.Type == last.Type && PufferBall.CheckConnect(p, last, tolerance));
            if (next is null)
                break;
            chain.Add(next);
        }
        return chain;
    }
}
