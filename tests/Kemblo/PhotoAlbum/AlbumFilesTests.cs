/*
 * Checks how AlbumFiles lists, deletes and describes snapshots, using real files in a temporary
 * folder. A photo and its text sidecar share a name, and Preferences holds the path of the last
 * event photo, which decides whether a deleted picture is kept. The folder is made anew for each
 * test and passed in by path, so no static root has to be set.
 */
using System.Globalization;
using Kemblo.Engine;

namespace Kemblo.Tests;

public sealed class AlbumFilesTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "kemblo-snapshots-" + Guid.NewGuid().ToString("N"));

    public AlbumFilesTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Writes the file's own name as its content, so a test can tell after a move which picture it
    /// is looking at.
    /// </summary>
    string Touch(string name)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, name);
        return path;
    }

    [Fact]
    public void TheAlbumListsSnapshotsNewestFirstAndOnlyEventOnesWhenRegularPhotosAreOff()
    {
        // The names are out of order on purpose, and the last three must be left out: the kept
        // deleted picture, a sidecar and a temporary file.
        foreach (var name in new[] { "0000DressupSnapshot.jpg", "0002EventSnapshot.jpg", "0001DressupSnapshot.jpg", "Deleted.jpg", "0003DressupSnapshot.txt", "0004DressupSnapshot.jpg.tmp" })
            Touch(name);

        Assert.Equal(["0002EventSnapshot.jpg", "0001DressupSnapshot.jpg", "0000DressupSnapshot.jpg"], AlbumFiles.List(folder, regularToo: true).Select(Path.GetFileName));
        Assert.Equal(["0002EventSnapshot.jpg"], AlbumFiles.List(folder, regularToo: false).Select(Path.GetFileName));
    }

    [Fact]
    public void DeletingAPhotoRemovesItAndItsSidecarForGood()
    {
        var picture = Touch("0003DressupSnapshot.jpg");
        var sidecar = Touch("0003DressupSnapshot.txt");
        var prefs = new Preferences();

        AlbumFiles.Delete(picture, prefs);

        Assert.False(File.Exists(picture));
        Assert.False(File.Exists(sidecar));
        // The folder ends up empty because the preferences do not name this picture as the last
        // event photo, so no Deleted.jpg is made.
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void DeletingTheLastEventPhotoKeepsItAsDeletedJpgReplacingAnOlderOne()
    {
        var picture = Touch("0004EventSnapshot.jpg");
        Touch("0004EventSnapshot.txt");
        Touch("Deleted.jpg");
        var prefs = new Preferences();
        prefs.SetString(SnapshotFiles.LastEventImageKey, picture);

        AlbumFiles.Delete(picture, prefs);

        var kept = Path.Combine(folder, "Deleted.jpg");
        Assert.Equal(["Deleted.jpg"], Directory.GetFiles(folder).Select(Path.GetFileName));
        // The content shows that the new picture replaced the older Deleted.jpg, and the
        // preference must follow it to the new path.
        Assert.Equal("0004EventSnapshot.jpg", File.ReadAllText(kept));
        Assert.Equal(kept, prefs.GetString(SnapshotFiles.LastEventImageKey));
        Assert.Empty(AlbumFiles.List(folder, regularToo: true));
    }

    /// <summary>
    /// The cases are no sidecar at all, text that does not parse, and valid JSON that is an array
    /// where an object is needed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    public void AMissingOrDamagedSidecarGivesEmptyTexts(string? text)
    {
        var picture = Touch("0005DressupSnapshot.jpg");
        if (text is not null)
            File.WriteAllText(SnapshotFiles.SidecarPath(picture), text);

        var record = AlbumFiles.ReadMetadata(picture);
        Assert.Equal(("", "", ""), (record.DollName, record.SeriesOrEventName, record.SnapshotDate));
    }

    [Fact]
    public void TheAlbumReadsASidecarWithTheAccentedLettersOfAFrenchDate()
    {
        var written = new SnapshotMetadata();
        // The culture is passed in explicitly, so the French weekday and month do not depend on
        // the machine's settings.
        written.Fill("Léa", "Best Friends in Town", new DateTime(2026, 12, 23, 9, 0, 0, DateTimeKind.Utc), CultureInfo.GetCultureInfo("fr-FR"));
        var picture = Touch("0006DressupSnapshot.jpg");
        File.WriteAllText(SnapshotFiles.SidecarPath(picture), written.ToJson());

        var read = AlbumFiles.ReadMetadata(picture);

        Assert.Equal(("Léa", "Best Friends in Town", "mercredi 23 déc., 2026"), (read.DollName, read.SeriesOrEventName, read.SnapshotDate));
    }
}
