using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One authored round of Puffers: its moves, how many colours play, the goal counts (one per goal colour), the chance
/// that a new puffer of a goal colour comes locked, and the chain lengths that earn each bomb (3 or less: never).
/// The colours are drawn anew each time the round is picked, the goals and moves each time it starts.
/// </summary>
public sealed class PufferRoundData
{
    public const string InvalidTypeCount = "Invalid typeCount for puffer round ";
    public const string InvalidGoals = "Invalid goals for puffer round ";
    public const string MoreGoalsThanTypes = "More goals than types in round ";

    /// <summary>Chains must be longer than this to earn a bomb.</summary>
    public const int NoBombAtOrBelow = 3;

    static int[] allTypes = [];

    public int moves;
    public int typeCount = 5;
    public string goals = "5,5";
    public float LockProb;
    public int countForAreaBomb;
    public int countForColorBomb;
    public int countForTorpedoBomb;
    public int countForNukeBomb;

    List<int> goalsList = [];
    int[] types = [];
    readonly Dictionary<int, int> goalsByType = [];
    readonly List<int> goalOrder = [];

    public int ShowIndex { get; set; }

    public int MovesLeft { get; set; }

    public IReadOnlyList<int> GoalsList => goalsList;

    public IReadOnlyList<int> Types => types;

    /// <summary>The goal colours in the order the goals were written.</summary>
    public IReadOnlyList<int> GoalTypes => goalOrder;

    public static IReadOnlyList<int> AllTypes => allTypes;

    /// <summary>The open count of a goal colour; 0 for a colour without a goal.</summary>
    public int GoalOf(int type) => goalsByType.GetValueOrDefault(type);

    /// <summary>Makes the table of all colours when the jar's number of colours changes.</summary>
    public static void InitTypes(int count)
    {
        if (allTypes.Length != count)
            allTypes = [.. Enumerable.Range(0, count)];
    }

    /// <summary>Reads the goals and logs what the round gets wrong, with its number; play goes on regardless.</summary>
    public bool Validate(int round)
    {
        goalsList = RemoteLists.SplitToInts(goals);
        var valid = true;
        if (typeCount < 2 || typeCount > allTypes.Length)
        {
            Log.Error(InvalidTypeCount + round);
            valid = false;
        }
        if (goalsList.Count == 0)
        {
            Log.Error(InvalidGoals + round);
            valid = false;
        }
        if (goalsList.Count > typeCount)
        {
            Log.Error(MoreGoalsThanTypes + round);
            valid = false;
        }
        return valid;
    }

    /// <summary>When the round is picked: its goals read and its colours drawn from all colours.</summary>
    public void InitRound()
    {
        Validate(ShowIndex);
        RandomPicks.Shuffle(allTypes);
        types = [.. allTypes.Take(Math.Clamp(typeCount, 1, allTypes.Length))];
    }

    /// <summary>When the round starts or restarts: its moves, and goal i for colour i of the round.</summary>
    public void Reset()
    {
        MovesLeft = moves;
        goalsByType.Clear();
        goalOrder.Clear();
        for (var i = 0; i < goalsList.Count && i < types.Length; i++)
        {
            goalsByType[types[i]] = goalsList[i];
            goalOrder.Add(types[i]);
        }
    }

    public int GetRandomType() => types.Length == 0 ? 0 : types[Chance.Range(0, types.Length)];

    public bool IsGoal(int type) => goalsByType.GetValueOrDefault(type) > 0;

    public void Popped(int type)
    {
        if (goalsByType.TryGetValue(type, out var open))
            goalsByType[type] = Math.Max(open - 1, 0);
    }

    public void Moved() => MovesLeft = Math.Max(MovesLeft - 1, 0);

    /// <summary>The chain lengths of the four bombs, in the order a tie is listed.</summary>
    public IEnumerable<(int Count, BombType Bomb)> BombThresholds()
    {
        yield return (countForAreaBomb, BombType.AREA);
        yield return (countForColorBomb, BombType.COLOR);
        yield return (countForTorpedoBomb, BombType.TORPEDO);
        yield return (countForNukeBomb, BombType.NUKE);
    }
}
