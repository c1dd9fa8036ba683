using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One authored round of Cakeup: how fast and which way the cake turns, how many needles win it, how many already
/// stand in the cake, how likely the cake reverses after a needle, and which needle looks come.
/// </summary>
public sealed class CakeupRoundData
{
    /// <summary>Degrees a second about the cake's axis; the sign gives the direction.</summary>
    public float speed;
    public int goal;
    public int startNeedles;
    public float changeDirectionProb;
    public string startNeedleTypes = "0";
    public string goalNeedleTypes = "0";
    public int showIndex;

    List<Node> startTemplates = [];
    List<Node> goalTemplates = [];

    public int ShowIndex
    {
        get => showIndex;
        set => showIndex = value;
    }

    public IReadOnlyList<Node> StartTemplates => startTemplates;

    public IReadOnlyList<Node> GoalTemplates => goalTemplates;

    /// <summary>Resolves both type lists against the level set's templates, in text order with repeats kept.</summary>
    public void Init(IReadOnlyList<Node> needleTypes)
    {
        startTemplates = [.. RemoteLists.SplitToInts(startNeedleTypes).Select(index => needleTypes[index])];
        goalTemplates = [.. RemoteLists.SplitToInts(goalNeedleTypes).Select(index => needleTypes[index])];
    }

    public Node StartTemplate(int i) => startTemplates[i % startTemplates.Count];

    public Node GoalTemplate(int i) => goalTemplates[i % goalTemplates.Count];
}
