namespace Kemblo;

/// <summary>
/// The rounds of Cakeup. Round 1 teaches: slow, four needles, an empty cake. Then the cake speeds up, turns both ways,
/// comes with needles in it and reverses more often, up to the last round, which repeats for ever.
/// </summary>
static class CakeupLevels
{
    /// <summary>(speed, goal, start needles, reversal chance, start types, goal types) of each round.</summary>
    static readonly (float Speed, int Goal, int Start, float Reverse, string StartTypes, string GoalTypes)[] Table =
    [
        (70, 4, 0, 0, "0", "0"),
        (-85, 5, 1, 0, "1", "1,0"),
        (95, 6, 2, 0, "2", "3"),
        (-105, 6, 2, 0.15f, "0", "4,5"),
        (115, 7, 3, 0.15f, "1", "2,1"),
        (-125, 7, 3, 0.2f, "3", "0,3"),
        (135, 8, 3, 0.25f, "4", "5,4"),
        (-140, 8, 4, 0.25f, "5", "1,2,3"),
        (150, 9, 4, 0.3f, "0,1", "4"),
        (-160, 9, 4, 0.3f, "2", "0,5"),
        (170, 10, 5, 0.3f, "3,4", "1"),
        (-175, 10, 5, 0.35f, "5", "2,3"),
        (185, 11, 5, 0.35f, "0", "4,5,0"),
        (-190, 11, 6, 0.4f, "1,2", "3"),
        (200, 12, 6, 0.4f, "3,5", "0,1,2,4"),
    ];

    public static List<CakeupRoundData> Rounds() =>
        [.. Table.Select(row => new CakeupRoundData
        {
            speed = row.Speed,
            goal = row.Goal,
            startNeedles = row.Start,
            changeDirectionProb = row.Reverse,
            startNeedleTypes = row.StartTypes,
            goalNeedleTypes = row.GoalTypes,
        })];
}
