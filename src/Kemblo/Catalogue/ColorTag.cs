/*
 * Gives each colour its own bit, so one item can carry several and CreateElement.GetTagsData can
 * test them singly.
 */
namespace Kemblo;

/// <summary>The colour hashtags that dress-up tasks ask for.</summary>
[Flags]
public enum ColorTag
{
    /// <summary>
    /// HasFlag is true of zero for any value, so GetTagsData has to skip it.
    /// </summary>
    None = 0,
    White = 1,
    Black = 1 << 1,
    Peach = 1 << 2,
    Yellow = 1 << 3,
    Orange = 1 << 4,
    Red = 1 << 5,
    Pink = 1 << 6,
    Purple = 1 << 7,
    Blue = 1 << 8,
    BabyBlue = 1 << 9,
    Green = 1 << 10,
    Teal = 1 << 11,
    Brown = 1 << 12,
    Gold = 1 << 13,
    Silver = 1 << 14,
    Candy = 1 << 15,
    SoftPink = 1 << 16,
    Lilac = 1 << 17,
    Lime = 1 << 18,
    Mint = 1 << 19,
    Lemonade = 1 << 20,
    Rainbow = 1 << 21,
    Magenta = 1 << 22,
    Champagne = 1 << 23,
    BabyPink = 1 << 24,
    /// <summary>
    /// Bit values also set the order of an item's colour tags, so this comes last.
    /// </summary>
    Khaki = 1 << 25,
}
