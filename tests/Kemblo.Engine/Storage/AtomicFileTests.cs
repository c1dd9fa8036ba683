/*
 * Checks that AtomicFile.TryWriteText either replaces a file completely or leaves it as it was and
 * returns false. Every test works in its own TempFolder, whose indexer turns a name into a path.
 * Failures are provoked with real obstacles in the file system, and one test watches the target
 * from a second task while it is replaced again and again.
 */
using System.Text;

namespace Kemblo.Engine.Tests;

public class AtomicFileTests
{
    [Fact]
    public void WriteReplacesTheTargetWithUtf8WithoutMarkAndKeepsTheReplacedFile()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["save.json"], "old");

        Assert.True(AtomicFile.TryWriteText(folder["save.json"], "néw", keepReplacedAs: folder["save.old.json"]));

        // Compares raw bytes because ReadAllText would silently drop a byte order mark; GetBytes
        // adds none.
        Assert.Equal(Encoding.UTF8.GetBytes("néw"), File.ReadAllBytes(folder["save.json"]));
        Assert.Equal("old", File.ReadAllText(folder["save.old.json"]));
        Assert.False(File.Exists(AtomicFile.TemporaryPathOf(folder["save.json"])));
    }

    /// <summary>
    /// These texts must match the cases in PlaceObstacle, where an unknown one falls through to the
    /// backup obstacle.
    /// </summary>
    public static TheoryData<string> Obstacles => ["directory where the temporary file goes", "full disk", "directory where the backup goes"];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void FailedWriteLeavesTheTargetAndNoTemporaryFileAndReportsFalse(string obstacle)
    {
        using var folder = new TempFolder();
        var target = folder["save.json"];
        var temporary = AtomicFile.TemporaryPathOf(target);
        File.WriteAllText(target, "old");
        PlaceObstacle(obstacle, temporary, folder["backup.json"]);

        var written = AtomicFile.TryWriteText(target, "new", keepReplacedAs: folder["backup.json"]);

        Assert.False(written);
        Assert.Equal("old", File.ReadAllText(target));
        Assert.False(File.Exists(temporary));
    }

    static void PlaceObstacle(string obstacle, string temporary, string backup)
    {
        switch (obstacle)
        {
            case "directory where the temporary file goes":
                Directory.CreateDirectory(temporary);
                break;
            case "full disk":
                // Every write to this device fails as a full disk does, even for root.
                File.CreateSymbolicLink(temporary, "/dev/full");
                break;
            default:
                // The subfolder makes the backup path a non-empty directory, which a file cannot
                // be moved over.
                Directory.CreateDirectory(Path.Combine(backup, "inside"));
                break;
        }
    }

    [Fact]
    public async Task A_reader_never_finds_the_target_missing_while_it_is_replaced_with_a_backup()
    {
        using var folder = new TempFolder();
        var target = folder["preferences.json"];
        // The target must exist before the reader starts, or its first look would count as
        // missing.
        AtomicFile.TryWriteText(target, "{}");
        var missing = 0;
        using var done = new CancellationTokenSource();
        var reader = Task.Run(() =>
        {
            while (!done.IsCancellationRequested)
                if (!File.Exists(target))
                    missing++;
        });
        for (var i = 0; i < 300; i++)
            Assert.True(AtomicFile.TryWriteText(target, $"{{\"n\":{i}}}", folder["preferences.previous.json"]));
        // The reader loops until cancelled, so this must come before the await; missing is read
        // only once the reader has finished.
        done.Cancel();
        await reader;
        Assert.Equal(0, missing);
        // The last write stored 299, so the backup holds the one before it.
        Assert.Equal("{\"n\":298}", File.ReadAllText(folder["preferences.previous.json"]));
    }
}
