namespace Kemblo;

/// <summary>
/// The rounds of Puffers. Round 0 teaches with one chain of three; round 1 brings the area bomb, then come the colour
/// bomb, the torpedo, a fourth colour, the nuke and locks, up to the last round, which repeats for ever and is hard
/// enough that a session ends there.
/// </summary>
static class PuffersLevels
{
    /// <summary>(moves, colours, goals, lock chance, area, colour, torpedo, nuke chain lengths) of each round.</summary>
    static readonly (int Moves, int Colors, string Goals, float Lock, int Area, int Color, int Torpedo, int Nuke)[] Table =
    [
        (5, 3, "3", 0, 0, 0, 0, 0),
        (10, 3, "8,8", 0, 5, 0, 0, 0),
        (12, 3, "10,10", 0, 5, 7, 0, 0),
        (12, 3, "12,12", 0, 5, 7, 6, 0),
        (14, 4, "9,9", 0, 5, 7, 6, 0),
        (15, 4, "10,10", 0, 5, 7, 6, 9),
        (15, 4, "10,10", 0.1f, 5, 7, 6, 9),
        (16, 4, "8,8,8", 0.1f, 5, 7, 6, 9),
        (18, 4, "8,8,8", 0.15f, 5, 7, 6, 9),
        (20, 5, "7,7", 0.15f, 5, 7, 6, 9),
        (22, 5, "7,7,7", 0.2f, 5, 7, 6, 9),
        (22, 5, "8,8", 0.2f, 5, 7, 6, 9),
        (23, 5, "8,8,8", 0.25f, 5, 7, 6, 9),
        (24, 5, "9,9,9", 0.25f, 5, 7, 6, 9),
        (18, 5, "18,18,18", 0.3f, 5, 7, 6, 9),
    ];

    public static List<PufferRoundData> Rounds() =>
        [.. Table.Select(row => new PufferRoundData
        {
            moves = row.Moves,
            typeCount = row.Colors,
            goals = row.Goals,
            LockProb = row.Lock,
            countForAreaBomb = row.Area,
            countForColorBomb = row.Color,
            countForTorpedoBomb = row.Torpedo,
            countForNukeBomb = row.Nuke,
        })];
}
