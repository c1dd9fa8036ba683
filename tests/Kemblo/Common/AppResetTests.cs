/*
 * Fills a data folder with preferences, a nested save and a log, resets the app, and checks what
 * is left in memory, in the folder and beside it.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

public class AppResetTests
{
    [Fact]
    public void ResetEmptiesOnlyTheGamesOwnFolderAndItsPreferences()
    {
        using var temp = new TempFolder();
        // A sibling of the data folder, there to show that the reset does not reach outside it.
        var beside = Directory.CreateDirectory(temp["tmp"]).FullName;
        File.WriteAllText(Path.Combine(beside, "other-program.txt"), "not ours");
        var dataPath = temp["Kemblo"];
        using (var folder = DataFolder.Open(dataPath))
        {
            var prefs = Preferences.Load(folder.Path);
            prefs.SetInt("coins", 120);
            prefs.Save();
            prefs.SetInt("coins", 130);
            prefs.Save();
            // Flush must succeed first, so that both saves have been written before the reset
            // runs.
            Assert.True(prefs.Flush());
            Directory.CreateDirectory(folder.PathOf("dolls/saved"));
            File.WriteAllText(folder.PathOf("dolls/saved/one.json"), "{}");
            File.WriteAllText(folder.PathOf("log.jsonl"), "{}");

            AppReset.ResetApp(prefs, folder);

            Assert.Empty(prefs.Keys);
            // The lock and preferences files remain; the names are sorted because directory
            // listing order is not guaranteed.
            Assert.Equal([DataFolder.LockFileName, Preferences.FileName], Directory.EnumerateFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
            Assert.True(File.Exists(Path.Combine(beside, "other-program.txt")));
        }
        // Loads again from disk after the folder is closed, so emptying only the copy in memory
        // would not pass.
        Assert.Empty(Preferences.Load(dataPath).Keys);
    }
}
