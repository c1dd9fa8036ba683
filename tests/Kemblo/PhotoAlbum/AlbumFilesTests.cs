using System.Globalization;
using Kemblo.Engine;

namespace Kemblo.Tests;

public sealed class SnapshotFilesTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "kemblo-snapshots-" + Guid.NewGuid().ToString("N"));

    public SnapshotFilesTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    string Touch(string name)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, name);
        return path;
    }

    [Theory]
    [InlineData(7, false, "0007DressupSnapshot.jpg")]
    [InlineData(12, true, "0012EventSnapshot.jpg")]
    [InlineData(9999, false, "9999DressupSnapshot.jpg")]
    [InlineData(10000, false, "10000DressupSnapshot.jpg")]
    public void PhotoNamesStartWithTheCounterInAtLeastFourDigits(int counter, bool isEvent, string name) =>
        Assert.Equal(name, SnapshotFiles.PictureName(counter, isEvent));

    [Fact]
    public void TheAlbumListsSnapshotsNewestFirstAndOnlyEventOnesWhenRegularPhotosAreOff()
    {
        foreach (var name in new[] { "0000DressupSnapshot.jpg", "0002EventSnapshot.jpg", "0001DressupSnapshot.jpg", "Deleted.jpg", "0003DressupSnapshot.txt", "0004DressupSnapshot.jpg.tmp" })
            Touch(name);

        Assert.Equal(["0002EventSnapshot.jpg", "0001DressupSnapshot.jpg", "0000DressupSnapshot.jpg"], SnapshotFiles.List(folder, regularToo: true).Select(Path.GetFileName));
        Assert.Equal(["0002EventSnapshot.jpg"], SnapshotFiles.List(folder, regularToo: false).Select(Path.GetFileName));
    }

    [Fact]
    public void TheSidecarChangesOnlyTheExtensionEvenUnderAFolderNamedJpg()
    {
        var path = Path.Combine("/data", "jpg-photos", "0007DressupSnapshot.jpg");
        Assert.Equal(Path.Combine("/data", "jpg-photos", "0007DressupSnapshot.txt"), SnapshotFiles.SidecarOf(path));
    }

    [Fact]
    public void DeletingAPhotoRemovesItAndItsSidecarForGood()
    {
        var picture = Touch("0003DressupSnapshot.jpg");
        var sidecar = Touch("0003DressupSnapshot.txt");
        var prefs = new Preferences();

        SnapshotFiles.Delete(picture, prefs);

        Assert.False(File.Exists(picture));
        Assert.False(File.Exists(sidecar));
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

        SnapshotFiles.Delete(picture, prefs);

        var kept = Path.Combine(folder, "Deleted.jpg");
        Assert.Equal(["Deleted.jpg"], Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.Equal("0004EventSnapshot.jpg", File.ReadAllText(kept));
        Assert.Equal(kept, prefs.GetString(SnapshotFiles.LastEventImageKey));
        Assert.Empty(SnapshotFiles.List(folder, regularToo: true));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    public void AMissingOrDamagedSidecarGivesEmptyTexts(string? text)
    {
        var picture = Touch("0005DressupSnapshot.jpg");
        if (text is not null)
            File.WriteAllText(SnapshotFiles.SidecarOf(picture), text);

        Assert.Equal(SnapshotMetadata.Empty, SnapshotFiles.ReadMetadata(picture));
    }

    [Fact]
    public void ASidecarKeepsItsKeyOrderAndAccentedLettersOfAFrenchDate()
    {
        var date = SnapshotMetadata.FormatDate(new DateTime(2026, 12, 23), CultureInfo.GetCultureInfo("fr-FR"));
        var record = new SnapshotMetadata("Léa", "Best Friends in Town", date);
        var picture = Touch("0006DressupSnapshot.jpg");
        File.WriteAllText(SnapshotFiles.SidecarOf(picture), record.ToJson());

        Assert.Equal("mercredi 23 déc., 2026", date);
        Assert.Equal("""{"DollName":"Léa","SeriesOrEventName":"Best Friends in Town","SnapshotDate":"mercredi 23 déc., 2026"}""", record.ToJson());
        Assert.Equal(record, SnapshotFiles.ReadMetadata(picture));
    }
}
