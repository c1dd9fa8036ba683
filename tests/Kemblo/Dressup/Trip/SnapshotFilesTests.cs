/*
 * Checks how dress-up photos are kept on disk: a JPEG, a text sidecar beside it, and the
 * preferences that number the pictures. Every test object gets its own temporary folder,
 * preferences and log, because xUnit builds a new instance per test and disposes it afterwards.
 * The Save tests call SnapshotFiles.Save and then read back files, counter and last event picture,
 * as those must change together or not at all.
 */
using System.Globalization;
using System.Text;
using Kemblo.Engine;

namespace Kemblo.Tests;

public sealed class SnapshotFilesTests : IDisposable
{
    /// <summary>
    /// The prefix contains "jpg", so a sidecar path made by replacing that text throughout the
    /// whole path would point outside this folder and fail the tests.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("kemblo-jpg-snapshots-").FullName;
    readonly Preferences prefs = new();
    readonly StringWriter log = new();
    static readonly byte[] Jpeg = [0xFF, 0xD8, 0xFF, 0xD9];

    public SnapshotFilesTests() => Log.AttachSink(log);

    public void Dispose()
    {
        // The sink is static, so it is detached here; otherwise later logging would still reach
        // this test's writer.
        Log.AttachSink(null);
        Directory.Delete(folder, recursive: true);
    }

    string Snapshots => Path.Combine(folder, SnapshotFiles.IMAGE_PATH);

    /// <summary>
    /// Padding is a minimum, not a limit: 7 becomes 0007, while 10000 keeps its five digits.
    /// </summary>
    [Theory]
    [InlineData(7, false, "0007DressupSnapshot.jpg")]
    [InlineData(12, true, "0012EventSnapshot.jpg")]
    [InlineData(9999, false, "9999DressupSnapshot.jpg")]
    [InlineData(10000, false, "10000DressupSnapshot.jpg")]
    public void NamesStartWithTheCounterInAtLeastFourDigits(int counter, bool isEvent, string name) =>
        Assert.Equal(name, SnapshotFiles.FileName(counter, isEvent));

    [Fact]
    public void TheSidecarChangesOnlyTheExtensionEvenUnderAFolderNamedJpg() =>
        Assert.Equal(Path.Combine("photos.jpg", "jpgs", "0001DressupSnapshot.txt"), SnapshotFiles.SidecarPath(Path.Combine("photos.jpg", "jpgs", "0001DressupSnapshot.jpg")));

    [Fact]
    public void AKeptPhotoIsAJpegAndACompactSidecarWithoutByteOrderMarkAndTheCounterMovesOn()
    {
        prefs.SetInt(SnapshotFiles.CounterKey, 7);
        var metadata = new SnapshotMetadata();
        metadata.Fill("Lulu", "Série Été", new DateTime(2026, 12, 18, 15, 0, 0, DateTimeKind.Utc), CultureInfo.GetCultureInfo("fr-FR"));

        var path = SnapshotFiles.Save(folder, prefs, isEvent: false, saveRegular: true, () => Jpeg, metadata.ToJson());

        Assert.Equal(Path.Combine(Snapshots, "0007DressupSnapshot.jpg"), path);
        Assert.Equal(Jpeg, File.ReadAllBytes(path!));
        var sidecar = File.ReadAllBytes(Path.Combine(Snapshots, "0007DressupSnapshot.txt"));
        Assert.Equal("{\"DollName\":\"Lulu\",\"SeriesOrEventName\":\"Série Été\",\"SnapshotDate\":\"vendredi 18 déc., 2026\"}", Encoding.UTF8.GetString(sidecar));
        // A UTF-8 byte order mark starts with 0xEF, whereas the sidecar has to start directly with
        // its brace.
        Assert.NotEqual(0xEF, sidecar[0]);
        Assert.Equal(8, prefs.GetInt(SnapshotFiles.CounterKey));
        Assert.False(prefs.HasKey(SnapshotFiles.LastEventImageKey));
    }

    [Fact]
    public void WithSavingOffOnlyEventPhotosAreKeptAndTheyNameTheLastEventPicture()
    {
        Assert.Null(SnapshotFiles.Save(folder, prefs, isEvent: false, saveRegular: false, () => Jpeg, "{}"));
        // A skipped photo must not even create the folder, so the decision comes before any disk
        // work.
        Assert.False(Directory.Exists(Snapshots));
        Assert.Equal(0, prefs.GetInt(SnapshotFiles.CounterKey));

        var path = SnapshotFiles.Save(folder, prefs, isEvent: true, saveRegular: false, () => Jpeg, "{}");

        Assert.Equal(Path.Combine(Snapshots, "0000EventSnapshot.jpg"), path);
        Assert.Equal(path, prefs.GetString(SnapshotFiles.LastEventImageKey));
        Assert.Equal(1, prefs.GetInt(SnapshotFiles.CounterKey));
    }

    [Fact]
    public void AFailedWriteLeavesNoHalfPairAndMovesNeitherTheCounterNorTheLastEventPicture()
    {
        prefs.SetInt(SnapshotFiles.CounterKey, 3);
        prefs.SetString(SnapshotFiles.LastEventImageKey, "earlier.jpg");
        // A directory standing at the sidecar's path makes that write fail while the picture's
        // path stays free, so Save has to leave no picture behind.
        Directory.CreateDirectory(Path.Combine(Snapshots, "0003EventSnapshot.txt"));

        var path = SnapshotFiles.Save(folder, prefs, isEvent: true, saveRegular: true, () => Jpeg, "{}");

        Assert.Null(path);
        Assert.False(File.Exists(Path.Combine(Snapshots, "0003EventSnapshot.jpg")));
        Assert.Equal(3, prefs.GetInt(SnapshotFiles.CounterKey));
        Assert.Equal("earlier.jpg", prefs.GetString(SnapshotFiles.LastEventImageKey));
        Assert.Contains("could not be kept", log.ToString());
    }

    [Fact]
    public void APictureThatCannotBeEncodedIsLoggedAndNothingIsWritten()
    {
        var path = SnapshotFiles.Save(folder, prefs, isEvent: false, saveRegular: true, () => throw new InvalidOperationException("no picture"), "{}");

        Assert.Null(path);
        // GetFiles throws for a missing folder, so this also requires Save to have created it
        // before the encoder threw.
        Assert.Empty(Directory.GetFiles(Snapshots));
        Assert.Equal(0, prefs.GetInt(SnapshotFiles.CounterKey));
    }

    /// <summary>
    /// At 23:30 UTC, a conversion to a zone an hour ahead would already show the 19th.
    /// </summary>
    [Theory]
    [InlineData("English", "Friday 18 Dec, 2026")]
    [InlineData("German", "Freitag 18 Dez., 2026")]
    public void TheDateIsWrittenInThePlayersLanguage(string language, string shown) =>
        Assert.Equal(shown, SnapshotMetadata.FormatDate(new DateTime(2026, 12, 18, 23, 30, 0, DateTimeKind.Utc), GameUtils.GetCultureInfoFromLanguage(language)));
}
