using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Locks and bombs. A long chain leaves the bomb of the highest length it reaches where its last puffer was; a bomb
/// set off catches its neighbours (area), its colour (colour, with lightning), the line of its arrow (torpedo) or the
/// whole jar (nuke), nearest first, and caught bombs of the first and third kind go off in turn. A locked puffer
/// only loses its lock.
/// </summary>
public sealed class PuffersBombs(PuffersGame game)
{
    public const string LightningEffect = "ColorBombLightning";
    public const string ZetzSound = "PuffersZetz";

    /// <summary>A new puffer of an open goal's colour comes locked by the round's chance.</summary>
    public void RandomizeLock(PufferBall puffer)
    {
        var round = game.Round;
        puffer.SetLocked(round is not null && round.IsGoal(puffer.Type) && Chance.Value() < round.LockProb);
    }

    /// <summary>The bomb a chain of <paramref name="unlocked"/> unlocked puffers earns in a round; none when it reaches no threshold.</summary>
    public static BombType? BombFor(PufferRoundData round, int unlocked)
    {
        var eligible = round.BombThresholds().Where(each => each.Count > PufferRoundData.NoBombAtOrBelow && each.Count <= unlocked).ToList();
        if (eligible.Count == 0)
            return null;
        var best = eligible.Max(each => each.Count);
        var kept = eligible.Where(each => each.Count == best).Select(each => each.Bomb).ToList();
        return RandomPicks.RandomItem(kept);
    }

    /// <summary>After a popped chain: the earned bomb appears where the chain's last touched unlocked puffer was.</summary>
    public void CheckSpawnBomb()
    {
        var m = game.WorkPuffers.Count;
        if (game.Round is not { } round || m == 0 || BombFor(round, m) is not { } bomb)
            return;
        var place = game.WorkPuffers[0].Node.LocalPosition with { Z = 0 };
        var type = bomb == BombType.COLOR ? GetTypeForColorBomb() : -1;
        if (game.SpawnOne(type, bomb) is { } made)
        {
            made.SetLocked(false);
            made.SetOnboarding(false, false);
            made.AppearPlay(place, game.popIntervalFactor * m);
        }
    }

    /// <summary>A colour bomb's colour: the first goal colour still open that shows twice in the jar, else the jar's most common colour.</summary>
    public int GetTypeForColorBomb()
    {
        var round = game.Round;
        var remaining = new Dictionary<int, int>();
        foreach (var goal in round?.GoalTypes ?? [])
            remaining[goal] = round!.GoalOf(goal) - game.PoppingPuffers.Count(p => !p.IsBomb && p.Type == goal);
        var counts = new Dictionary<int, int>();
        foreach (var bomb in game.GamePuffers.Where(p => p.BombType == BombType.COLOR))
            counts[bomb.Type] = -1;
        foreach (var p in game.GamePuffers.Where(p => !p.IsBomb))
        {
            var seen = counts.GetValueOrDefault(p.Type);
            if (seen < 0)
                continue;
            counts[p.Type] = ++seen;
            if (seen == 2 && remaining.GetValueOrDefault(p.Type) > 0)
                return p.Type;
        }
        var result = round?.GoalTypes.Count > 0 ? round.GoalTypes[0] : 0;
        var best = -1;
        var order = counts.Keys.ToList();
        RandomPicks.Shuffle(order);
        foreach (var colour in order)
            if (counts[colour] > best)
                (best, result) = (counts[colour], colour);
        return result;
    }

    /// <summary>Sets a bomb off over the whole jar; false for a plain puffer.</summary>
    public bool ApplyBomb(PufferBall bomb)
    {
        game.WorkPuffers.Clear();
        game.WorkPuffers.AddRange(game.GamePuffers);
        return ApplyBombHandler(bomb, 0);
    }

    public bool ApplyBombHandler(PufferBall bomb, float delay)
    {
        if (!bomb.IsBomb)
            return false;
        var caught = game.WorkPuffers.Where(p => Catches(bomb, p)).ToList();
        game.WorkPuffers.RemoveAll(caught.Contains);
        caught.Sort((a, b) => PufferBall.Distance(a, bomb).CompareTo(PufferBall.Distance(b, bomb)));
        var (first, step) = Timing(bomb.BombType);
        var isColor = bomb.BombType == BombType.COLOR;
        game.WorkPuffers.Remove(bomb);
        game.PopPuffer(bomb, isColor ? first + delay + step * caught.Count : delay, sfx: true, tryUnlock: false);
        if (isColor)
            bomb.Trigger(PufferBall.ActionTrigger);
        for (var k = 0; k < caught.Count; k++)
        {
            var d = first + delay + k * step;
            var p = caught[k];
            if (Chains(bomb.BombType) && p.IsBomb)
                ApplyBombHandler(p, d);
            else
                game.PopPuffer(p, d, sfx: bomb.BombType is BombType.AREA or BombType.TORPEDO, tryUnlock: true);
            if (isColor)
                PlayZetz(LightningEffect, bomb, p, d);
        }
        return true;
    }

    bool Catches(PufferBall bomb, PufferBall p)
    {
        if (p == bomb || p.State != PufferBallState.PLAY)
            return false;
        return bomb.BombType switch
        {
            BombType.AREA => PufferBall.CheckConnect(bomb, p, game.areaBombDistanceThreshold),
            BombType.COLOR => !p.IsBomb && p.Type == bomb.Type,
            BombType.TORPEDO => DistanceToAim(bomb, p) < game.torpedoDistanceThreshold,
            BombType.NUKE => true,
            _ => false,
        };
    }

    /// <summary>How far a puffer's centre lies from the torpedo's line, both ways, in three dimensions (bombs sit nearer).</summary>
    public static float DistanceToAim(PufferBall torpedo, PufferBall p)
    {
        var offset = p.Node.WorldPosition - torpedo.Node.WorldPosition;
        return Vector3.Cross(torpedo.TorpedoAim, offset).Length();
    }

    static bool Chains(BombType bomb) => bomb is BombType.AREA or BombType.TORPEDO;

    (float First, float Step) Timing(BombType bomb) => bomb switch
    {
        BombType.AREA => (game.bombFirstInterval, game.areaBombInterval),
        BombType.COLOR => (game.colorBombFirstInterval, game.colorBombInterval),
        BombType.TORPEDO => (game.bombFirstInterval, game.torpedoBombInterval),
        _ => (game.bombFirstInterval, game.nukeBombInterval),
    };

    /// <summary>The lightning from one puffer to another, with its crackle, after a delay.</summary>
    public static void PlayZetz(string effect, PufferBall from, PufferBall to, float delay)
    {
        PuffersEffects.Zetz(effect, from.Node, to.Node, delay);
        PuffersAudio.Play(ZetzSound, 1, delay);
    }

    /// <summary>Developer help: a random plain puffer becomes a random bomb where it stood.</summary>
    public void DebugRandomBomb() => DebugBomb((BombType)Chance.Range((int)BombType.AREA, (int)BombType.NUKE + 1));

    /// <summary>Developer help: a random plain puffer becomes a bomb of the kind given, where it stood.</summary>
    public void DebugBomb(BombType bomb)
    {
        var plain = game.GamePuffers.Where(p => !p.IsBomb).ToList();
        if (plain.Count == 0)
            return;
        var victim = plain[Chance.Range(0, plain.Count)];
        var place = victim.Node.LocalPosition with { Z = 0 };
        game.GamePuffers.Remove(victim);
        victim.SetState(PufferBallState.OFF);
        if (game.SpawnOne(bomb == BombType.COLOR ? GetTypeForColorBomb() : -1, bomb) is { } made)
        {
            made.SetLocked(false);
            made.AppearPlay(place, 0);
        }
    }
}
