/*
 * Hands out the bars and coins that a Petjump round is built from and takes them back afterwards,
 * reusing sleeping ones before cloning. Setup has to run first: it fills the template table and
 * seeds the coin pool. The spawn methods then add to the current round's lists, and Clear empties
 * those lists while the pools keep the objects for the next round.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The pooled bars and coins of Petjump's stack: a bar of each obstacle kind is cloned from its template only when no
/// sleeping one is left, and a round's bars and coins go back to sleep when it is cleared.
/// </summary>
public sealed class PetjumpStack
{
    readonly Dictionary<PetjumpObstacleType, Node> templates = [];
    readonly List<PetjumpBar> barPool = [];
    readonly List<PetjumpBar> gameBars = [];
    readonly List<PetjumpBarCoin> barCoinsPool = [];
    readonly List<PetjumpBarCoin> barCoins = [];
    List<Node> barTemplates = [];
    Node? barsHolder, coinsHolder;

    public IReadOnlyList<PetjumpBar> GameBars => gameBars;

    public IReadOnlyList<PetjumpBarCoin> BarCoins => barCoins;

    public void Setup(List<Node> barTemplates, Node? barsHolder, Node? coinsHolder)
    {
        this.barTemplates = barTemplates;
        this.barsHolder = barsHolder;
        this.coinsHolder = coinsHolder;
        // TryAdd keeps the first template of a kind, so the list's order decides when two share
        // one.
        foreach (var template in barTemplates)
            if (template.GetComponent<PetjumpBar>() is { } bar)
                templates.TryAdd(bar.obstacleType, template);
        if (coinsHolder?.Find<PetjumpBarCoin>(PetjumpGame.CoinTemplateName) is { } coin)
        {
            coin.SetState(PetjumpBarCoinState.OFF);
            barCoinsPool.Add(coin);
        }
    }

    public PetjumpBar SpawnBar(PetjumpObstacleType type)
    {
        var bar = barPool.FirstOrDefault(each => each.IsSleeping() && each.obstacleType == type);
        if (bar is null)
        {
            if (!templates.TryGetValue(type, out var template))
            {
                Log.Error($"[PetjumpGame] No bar template for {type}");
                // A kind without a template still gets a bar, cloned from the first template, so
                // the list must not be empty.
                template = barTemplates[0];
            }
            bar = template.Clone(barsHolder).GetComponent<PetjumpBar>()!;
            barPool.Add(bar);
        }
        if (barsHolder is not null)
            bar.Node.SetParent(barsHolder, keepWorldPose: false);
        bar.Node.SetActive(true);
        gameBars.Add(bar);
        return bar;
    }

    /// <summary>
    /// Unlike SpawnBar, this does not wake what it returns: a coin still asleep at the next call
    /// would be handed out twice.
    /// </summary>
    public PetjumpBarCoin SpawnCoin()
    {
        var coin = barCoinsPool.FirstOrDefault(each => each.IsSleeping());
        if (coin is null)
        {
            // Entry 0 is the coin Setup found under the holder, so without it this index throws.
            coin = barCoinsPool[0].Node.Clone(coinsHolder).GetComponent<PetjumpBarCoin>()!;
            barCoinsPool.Add(coin);
        }
        if (coinsHolder is not null)
            coin.Node.SetParent(coinsHolder, keepWorldPose: false);
        // A reused coin starts at full size, whatever scale its last round left.
        coin.Node.LocalScale = Vector3.One;
        barCoins.Add(coin);
        return coin;
    }

    public void Clear()
    {
        foreach (var bar in gameBars)
            bar.Remove();
        gameBars.Clear();
        foreach (var coin in barCoins)
            coin.Remove();
        barCoins.Clear();
    }
}
