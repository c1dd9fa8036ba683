using Kemblo.Engine.Audio;

namespace Kemblo.Common.Audio;

/// <summary>Every music track of the game. Tracks that share a tune share its tempo and length, so they can swap in step.</summary>
public static class MusicLibrary
{
    public const string StartWith = "MainMenu";

    /// <summary>The score of each track, by id, for rendering and for checking what each one plays.</summary>
    internal static IReadOnlyList<(string Id, Score Score)> Scores { get; } =
    [
        ("MainMenu", HomeTune.Menu()),
        ("DressupTask", HomeTune.Task()),
        ("DressupMain", HomeTune.Dressup()),
        ("SeriesSelection", SeriesTune.Full()),
        ("DressupEnd", DressupEndTune.Full()),
        ("PuffersLoop", PuffersTune.Full()),
        ("GachaGlam1", GlamTune.Full()),
        ("GachaGlam2", GlamRushTune.Full()),
        ("UnboxingLoopBasic", UnboxingTune.Basic()),
        ("UnboxingLoopDollBox", UnboxingTune.DollBox()),
        ("UnboxingLoopDollAppear", UnboxingTune.DollAppear()),
    ];

    public static IReadOnlyList<MusicTrack> Tracks { get; } = [.. Scores.Select(entry => new MusicTrack(entry.Id, entry.Score.ToClip(entry.Id)))];

    /// <summary>Renders the first track to be heard, and the arrangements of its tune, on a background thread; the others render when first played.</summary>
    public static Task Prepare() => Task.Run(() =>
    {
        var first = Tracks.First(track => track.Id == StartWith);
        foreach (var track in Tracks.Where(track => track.Clip.Frames == first.Clip.Frames))
            track.Clip.Load();
    });
}
