using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The game's hashtag pills: a mood wears a candy tone chosen for its feeling, a colour wears that colour. Light pills
/// letter in a deep shade of themselves, the others in white; each rim follows its record's outline flag.
/// </summary>
static class HashTagsContent
{
    static readonly Color Light = Color.White;

    public static readonly IReadOnlyList<MoodTagData> Moods =
    [
        Mood(MoodTag.Cool, 0x2F86DB),
        Mood(MoodTag.Classic, 0x5767D6),
        Mood(MoodTag.Sporty, 0xE2640C),
        Mood(MoodTag.Urban, 0x6E62C4),
        Mood(MoodTag.Vibrant, 0xF0288C),
        Mood(MoodTag.Cozy, 0xD9793F),
        Mood(MoodTag.Casual, 0x4A88D9),
        Mood(MoodTag.Vintage, 0xC95C78),
        Mood(MoodTag.Boho, 0xC96A3C),
        Mood(MoodTag.Exotic, 0x129E82),
        Mood(MoodTag.Hipster, 0xB8860B),
        Mood(MoodTag.Elegant, 0x9150D0),
        Mood(MoodTag.Artsy, 0xF0584C),
        Mood(MoodTag.Shiny, 0xC28400),
        Mood(MoodTag.Sparkly, 0xA65CF5),
        Mood(MoodTag.Glam, 0xE62E8F),
        Mood(MoodTag.Smart, 0x2F6CD6),
        Mood(MoodTag.Cute, 0xFF4FA3),
        Mood(MoodTag.Punk, 0x4A2A66),
        Mood(MoodTag.Futuristic, 0x0E8FB0),
        Mood(MoodTag.Floral, 0xD65CBE),
        Mood(MoodTag.Spooky, 0x5B3AA0),
        Mood(MoodTag.Funny, 0xDE7300),
        Mood(MoodTag.Fresh, 0x14997A),
        Mood(MoodTag.Natural, 0x43A047),
        Mood(MoodTag.Bold, 0xE5263A),
    ];

    public static readonly IReadOnlyList<ColorTagData> Colours =
    [
        Colour(ColorTag.White, 0xFFFFFF, 0x7B4FB0),
        Colour(ColorTag.Black, 0x2A2233),
        Colour(ColorTag.Peach, 0xFFC2A1, 0xA04A22),
        Colour(ColorTag.Yellow, 0xFFD93B, 0x8A5A00),
        Colour(ColorTag.Orange, 0xE2660A),
        Colour(ColorTag.Red, 0xE52B36),
        Colour(ColorTag.Pink, 0xF74DA6),
        Colour(ColorTag.Purple, 0x8A3FD1),
        Colour(ColorTag.Blue, 0x2B74E8),
        Colour(ColorTag.BabyBlue, 0xB3DEFF, 0x2A5E9A),
        Colour(ColorTag.Green, 0x2FA84F),
        Colour(ColorTag.Teal, 0x12A39B),
        Colour(ColorTag.Brown, 0x8E5530),
        Colour(ColorTag.Gold, 0xF2C230, 0x7A4E00),
        Colour(ColorTag.Silver, 0xDDE3EC, 0x4E5A70),
        Colour(ColorTag.Candy, 0xEE48AE),
        Colour(ColorTag.SoftPink, 0xFFD6E6, 0xA8476F),
        Colour(ColorTag.Lilac, 0xCDB0FF, 0x5E35A8),
        Colour(ColorTag.Lime, 0xC2E847, 0x4A6600),
        Colour(ColorTag.Mint, 0xA8F0D8, 0x137A63),
        Colour(ColorTag.Lemonade, 0xFFF3A0, 0x8F6F00),
        Colour(ColorTag.Rainbow, 0xFFFFFF, 0x7B4FB0),
        Colour(ColorTag.Magenta, 0xD4168F),
        Colour(ColorTag.Champagne, 0xF5E2BC, 0x86622A),
        Colour(ColorTag.BabyPink, 0xFFB0D0, 0xB0245F),
        Colour(ColorTag.Khaki, 0x9C8A4A),
    ];

    static MoodTagData Mood(MoodTag tag, uint background) =>
        new(tag) { backgroundColor = Color.Hex(background), textColor = Light, outline = true };

    /// <summary>A colour's pill; without a text colour it letters in white with a white rim, else in that shade with a rim of it.</summary>
    static ColorTagData Colour(ColorTag tag, uint background, uint? text = null) =>
        new(tag) { backgroundColor = Color.Hex(background), textColor = text is { } deep ? Color.Hex(deep) : Light, outline = true };
}
