namespace Kemblo;

/// <summary>
/// The rounds of Memory: two pairs to learn on, then a bigger board each round, up to 28 pairs, which repeats for
/// ever. Every round grants at least as many moves as it has pairs, and more than the low warning's three.
/// </summary>
static class MemoryLevels
{
    static readonly (MemoryBoardType Board, int Moves)[] Table =
    [
        (MemoryBoardType.Board_4_2x2, 4),
        (MemoryBoardType.Board_6_2x3, 5),
        (MemoryBoardType.Board_8_2x4, 6),
        (MemoryBoardType.Board_12_3x4, 9),
        (MemoryBoardType.Board_16_4x4, 11),
        (MemoryBoardType.Board_20_4x5, 13),
        (MemoryBoardType.Board_24_4x6, 15),
        (MemoryBoardType.Board_28_4x7, 17),
        (MemoryBoardType.Board_30_5x6, 18),
        (MemoryBoardType.Board_32_4x8, 19),
        (MemoryBoardType.Board_36_6x6, 21),
        (MemoryBoardType.Board_42_6x7, 24),
        (MemoryBoardType.Board_48_6x8, 27),
        (MemoryBoardType.Board_56_7x8, 30),
    ];

    public static List<MemoryRoundData> Rounds() => [.. Table.Select(row => new MemoryRoundData { board = row.Board, moves = row.Moves })];
}
