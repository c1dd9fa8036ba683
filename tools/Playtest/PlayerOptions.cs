using Kemblo;
using Kemblo.Desktop;
using Kemblo.Engine;

namespace Playtest;

/// <summary>How a playtest starts: the game's options, the seed of the random generator and the virtual clock's start.</summary>
sealed record PlayerOptions(GameOptions Game, int Seed, DateTimeOffset Now)
{
    /// <summary>The scenes to play; the real game's unless a test brings its own.</summary>
    public SceneLibrary? Library { get; init; }

    public string FirstScene { get; init; } = SceneNames.AppBasics;

    /// <summary>The zone of the game's local dates.</summary>
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Options for a game on a fresh data folder of its own, 540 x 960, seed 1, at noon on 15 January 2027.</summary>
    public static PlayerOptions Fresh(string dataFolder) =>
        new(new GameOptions(dataFolder, dataFolder + "-cloud", null, 540, 960, false), 1, new DateTimeOffset(2027, 1, 15, 12, 0, 0, TimeSpan.Zero));
}
