using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Robustness;

/// <summary>
/// A data folder after some play, made once for a test class: past the first run, dolls won, a dressing and its icon
/// kept, photos in the album, a sticker on its page; each test damages a copy of it.
/// </summary>
public sealed class LateProfile : IDisposable
{
    readonly TempFolder folder = new();

    public LateProfile()
    {
        Game = folder["game"];
        using var player = new Player(PlayerOptions.Fresh(Game));
        player.PassFirstRun();
        player.Tap("MoreMoney");
        player.Tap("AlbumPhotos");
        player.WinDolls(2);
        player.Monkey(150);
    }

    /// <summary>The played folder; copy it before changing anything in it.</summary>
    public string Game { get; }

    public string CopyTo(string target)
    {
        foreach (var file in Directory.EnumerateFiles(Game, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(target, Path.GetRelativePath(Game, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return target;
    }

    public void Dispose() => folder.Dispose();
}
