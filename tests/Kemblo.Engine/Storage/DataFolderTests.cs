/*
 * Checks that DataFolder.Open creates a folder, holds it for one owner at a time through a lock
 * file, and reports failure as a DataFolderException with a readable message.
 */
namespace Kemblo.Engine.Tests;

public class DataFolderTests
{
    [Fact]
    public void OpeningCreatesTheFolderAndLeavesOnlyTheLockFile()
    {
        using var temp = new TempFolder();
        var path = Path.Combine(temp.Path, "nested", "data");

        // Disposed before temp, as using declarations unwind in reverse, so the lock is let go
        // before the temporary folder is cleaned up.
        using var folder = DataFolder.Open(path);

        Assert.Equal(path, folder.Path);
        Assert.Equal([DataFolder.LockFileName], Directory.GetFileSystemEntries(path).Select(Path.GetFileName));
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefusedUntilTheFirstLetsGo()
    {
        using var temp = new TempFolder();
        var first = DataFolder.Open(temp.Path);

        // The trailing "." spells the same folder differently; it must still be refused, and the
        // message must show the plain path.
        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(Path.Combine(temp.Path, ".")));

        Assert.Equal($"Another Kemblo is already using {temp.Path}", refusal.Message);
        Assert.Equal(temp.Path, refusal.Folder);
        first.Dispose();
        using var second = DataFolder.Open(temp.Path);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneLineNamingIt()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp["file"], "");
        // Root may write anywhere an ordinary folder allows, but not below a file nor into the process table.
        string[] unusable = [Path.Combine(temp["file"], "data"), "/proc/self"];

        foreach (var path in unusable)
        {
            var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(path));
            Assert.StartsWith($"Cannot write to the data folder {path}", refusal.Message);
            Assert.DoesNotContain('\n', refusal.Message);
        }
    }
}
