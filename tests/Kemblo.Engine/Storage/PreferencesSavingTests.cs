/*
 * Checks how a preferences store reaches disk when saves come fast, run beside other threads or
 * fail. Each test loads a store from its own temporary folder, changes values, calls Save and then
 * Flush, whose result tells whether the writing succeeded. A second store loaded from the same
 * folder then shows what the file really holds.
 */
namespace Kemblo.Engine.Tests;

public class PreferencesSavingTests
{
    [Fact]
    public void ManyQuickSavesLeaveExactlyTheNewestValuesOnDisk()
    {
        using var folder = new TempFolder();
        var preferences = Preferences.Load(folder.Path);
        const int saves = 500;

        for (var i = 0; i < saves; i++)
        {
            preferences.SetInt("count", i);
            preferences.SetString("label", $"save {i}");
            // The key is set in rounds 0 to 249, deleted in round 250 and left alone afterwards,
            // so an older save landing last would bring it back.
            if (i == saves / 2)
                preferences.DeleteKey("gone");
            else if (i < saves / 2)
                preferences.SetFloat("gone", i);
            preferences.Save();
        }
        Assert.True(preferences.Flush());

        var reloaded = Preferences.Load(folder.Path);
        Assert.Equal(saves - 1, reloaded.GetInt("count"));
        Assert.Equal($"save {saves - 1}", reloaded.GetString("label"));
        Assert.False(reloaded.HasKey("gone"));
        Assert.False(File.Exists(AtomicFile.TemporaryPathOf(folder[Preferences.FileName])));
    }

    [Fact]
    public async Task SavingWhileAnotherThreadChangesValuesWritesWholeSnapshots()
    {
        using var folder = new TempFolder();
        var preferences = Preferences.Load(folder.Path);
        using var stop = new CancellationTokenSource();
        var changes = 0;
        var changer = Task.Run(() =>
        {
            for (var i = 0; !stop.IsCancellationRequested; i++)
            {
                preferences.SetInt($"key {i % 500}", i);
                preferences.SetString($"text {i % 16}", new string('x', i % 300));
                // Removes keys at a third of the pace they are set: round 300 sets "key 300" and
                // deletes "key 100".
                if (i % 3 == 0)
                    preferences.DeleteKey($"key {(i / 3) % 500}");
                if (i % 20000 == 0)
                    preferences.DeleteAll();
                Volatile.Write(ref changes, i);
            }
        });

        // Runs until the changer has reached round 200,000 and at least 300 saves were made, so
        // saves overlap several DeleteAll calls whatever the threads' speeds.
        for (var saves = 0; Volatile.Read(ref changes) < 200_000 || saves < 300; saves++)
        {
            preferences.Save();
            if (saves % 50 == 0)
            {
                Assert.True(preferences.Flush());
                if (File.Exists(folder[Preferences.FileName]))
                    Assert.NotNull(PreferencesFile.Parse(File.ReadAllBytes(folder[Preferences.FileName]), out _));
            }
        }
        stop.Cancel();
        // The changer must have ended before the last save, or the store could move on from the
        // file it is compared with.
        await changer;
        preferences.Save();
        Assert.True(preferences.Flush());

        var reloaded = Preferences.Load(folder.Path);
        Assert.Equal(preferences.Keys.Order(), reloaded.Keys.Order());
        foreach (var key in preferences.Keys)
            Assert.Equal(preferences.GetValue(key), reloaded.GetValue(key));
        Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
    }

    public static TheoryData<string> Obstacles => ["directory where the temporary file goes", "full disk"];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void AFailedSaveKeepsTheOldFileAndTheStoreWorksAndSavesOnceTheDiskRecovers(string obstacle)
    {
        using var folder = new TempFolder();
        var preferences = Preferences.Load(folder.Path);
        preferences.SetInt("coins", 10);
        preferences.Save();
        preferences.Flush();
        var temporary = AtomicFile.TemporaryPathOf(folder[Preferences.FileName]);
        // Writing to /dev/full fails for lack of space, while a directory at the path cannot be
        // opened as a file.
        if (obstacle == "full disk")
            File.CreateSymbolicLink(temporary, "/dev/full");
        else
            Directory.CreateDirectory(temporary);

        preferences.SetInt("coins", 20);
        preferences.Save();

        Assert.False(preferences.Flush());
        Assert.Equal(10, Preferences.Load(folder.Path).GetInt("coins"));
        Assert.Equal(20, preferences.GetInt("coins"));

        // Only the directory is cleared here. The link to /dev/full is not a directory, so the
        // next save must succeed without the test removing it.
        if (Directory.Exists(temporary))
            Directory.Delete(temporary);
        preferences.Save();
        Assert.True(preferences.Flush());
        Assert.Equal(20, Preferences.Load(folder.Path).GetInt("coins"));
    }
}
