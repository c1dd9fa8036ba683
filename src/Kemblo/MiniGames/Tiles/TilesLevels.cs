namespace Kemblo;

/// <summary>
/// The shipped Tiles rounds: a tutorial of three triples with a long clock, then fifteen boards that grow from 4 to
/// 20 triples on one to four layers, each with 20 s and 5 s more for every triple.
/// </summary>
public static class TilesLevels
{
    public const float TutorialSeconds = 90;
    public const int TutorialTriples = 3;
    const float BaseSeconds = 20;
    const float SecondsPerTriple = 5;

    static readonly int[] Triples = [4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 18, 20];

    public static readonly string[] Backgrounds = ["Meadow", "Seaside", "CandyLand", "StarryNight"];

    public static SortingGameSettingsSO Settings() => new()
    {
        tutorialLevel = new LevelData { numOfTriples = TutorialTriples, timeforRound = TutorialSeconds, design = LevelDesign.Design999 },
        levels = [.. Triples.Select((triples, i) => new LevelData { numOfTriples = triples, timeforRound = BaseSeconds + SecondsPerTriple * triples, design = (LevelDesign)i })],
        ItemsSprites = [.. TilesPictures.Names],
        levelBackgrounds = [.. Backgrounds],
    };
}
