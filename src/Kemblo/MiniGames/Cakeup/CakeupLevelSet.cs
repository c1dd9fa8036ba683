using Kemblo.Engine;

namespace Kemblo;

/// <summary>The game's authored data: the needle templates (a needle's type is its place here) and the rounds in order.</summary>
public sealed class CakeupLevelSet
{
    public List<Node> needleTemplates = [];
    public List<CakeupRoundData> rounds = [];

    /// <summary>Gives each template its type and resolves every round's needle lists; once, when the manager is made.</summary>
    public void Init()
    {
        for (var i = 0; i < needleTemplates.Count; i++)
            needleTemplates[i].GetComponent<CakeupNeedle>()?.Reset(i);
        foreach (var round in rounds)
            round.Init(needleTemplates);
    }
}
