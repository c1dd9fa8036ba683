namespace Kemblo;

/// <summary>A board by its cards: the value is the count, the name reads "Board_", the count, "_", columns "x" rows.</summary>
public enum MemoryBoardType
{
    Board_4_2x2 = 4,
    Board_6_2x3 = 6,
    Board_8_2x4 = 8,
    Board_12_3x4 = 12,
    Board_16_4x4 = 16,
    Board_20_4x5 = 20,
    Board_24_4x6 = 24,
    Board_28_4x7 = 28,
    Board_30_5x6 = 30,
    Board_32_4x8 = 32,
    Board_36_6x6 = 36,
    Board_42_6x7 = 42,
    Board_48_6x8 = 48,
    Board_56_7x8 = 56,
}
