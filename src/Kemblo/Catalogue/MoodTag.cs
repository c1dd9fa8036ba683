namespace Kemblo;

/// <summary>The mood hashtags that dress-up tasks ask for; an item carries one to four.</summary>
[Flags]
public enum MoodTag
{
    None = 0,
    Cool = 1,
    Classic = 1 << 1,
    Sporty = 1 << 2,
    Urban = 1 << 3,
    Vibrant = 1 << 4,
    Cozy = 1 << 5,
    Casual = 1 << 6,
    Vintage = 1 << 7,
    Boho = 1 << 8,
    Exotic = 1 << 9,
    Hipster = 1 << 10,
    Elegant = 1 << 11,
    Artsy = 1 << 12,
    Shiny = 1 << 13,
    Sparkly = 1 << 14,
    Glam = 1 << 15,
    Smart = 1 << 16,
    Cute = 1 << 17,
    Punk = 1 << 18,
    Futuristic = 1 << 19,
    Floral = 1 << 20,
    Spooky = 1 << 21,
    Funny = 1 << 22,
    Fresh = 1 << 23,
    Natural = 1 << 24,
    Bold = 1 << 25,
}
