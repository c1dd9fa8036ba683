/*
 * Damages one file at a time in a copy of a played data folder and checks that the game still
 * reaches home and can be played. LateProfile is built once for the class, and each case works on
 * its own copy, so damage never carries over.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Robustness;

/// <summary>Each file of a played data folder damaged in turn: the game still starts, reaches home and plays.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class DamagedDataTests(LateProfile profile) : IClassFixture<LateProfile>
{
    const int Actions = 30;

    static readonly string[] files =
    [
        "preferences.json", "preferences.previous.json", "remote-config.active.json", "device-id.txt", "reminders.json",
        "analytics.jsonl", "attribution.jsonl", "crashes.jsonl", "log.txt", "kemblo.lock",
        "Dressups/*.dd", "Icons/*.png", "ItemIcons/*.png", "SavedSnapshots/*.jpg", "SavedSnapshots/*.txt", "Paintings/*.painting",
    ];

    /// <summary>
    /// Pairs each of the 16 names or patterns with each of the 4 kinds of damage, which makes 64
    /// cases.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in files)
            foreach (var how in Damage.All)
                cases.Add(file, how);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsAtHomeAndPlaysWithOneFileDamaged(string file, string how)
    {
        using var data = new TempFolder();
        var folder = profile.CopyTo(data["game"]);
        var damaged = Path.Combine(folder, file);
        // A pattern stands for one file, the first in ordinal order, so that each run damages the
        // same one.
        if (file.Contains('*'))
            damaged = Directory.EnumerateFiles(Path.Combine(folder, Path.GetDirectoryName(file)!), Path.GetFileName(file)).Order(StringComparer.Ordinal).First();
        Assert.True(File.Exists(damaged), $"the played folder has no {file}");
        Damage.Apply(damaged, how);
        // The count is static and runs on across tests, so only its growth during this case
        // matters.
        var exceptions = Log.Exceptions;

        using (var player = new Player(PlayerOptions.Fresh(folder)))
        {
            player.Until("GalleryStoreButton");
            player.Monkey(Actions);
        }

        Assert.Equal(exceptions, Log.Exceptions);
        // Read after the player is disposed, and the log may itself be the file that was damaged.
        Assert.DoesNotContain("Missing content", File.ReadAllText(Path.Combine(folder, "log.txt")));
    }
}
