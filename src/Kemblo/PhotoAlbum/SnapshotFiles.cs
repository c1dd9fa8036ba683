using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The snapshot folder of the data folder: each chosen photo is a JPEG named by the snapshot counter (at least four
/// digits) and its kind, with a JSON sidecar whose name differs only in its extension. A deleted last event photo is
/// kept as "Deleted.jpg", which neither kind's listing matches.
/// </summary>
public static class SnapshotFiles
{
    public const string FolderName = "SavedSnapshots";
    public const string RegularName = "DressupSnapshot";
    public const string EventName = "EventSnapshot";
    public const string DeletedName = "Deleted";
    public const string PictureExtension = ".jpg";
    public const string SidecarExtension = ".txt";
    public const string CounterFormat = "0000";
    public const string CounterKey = "snapshotCounter";
    public const string LastEventImageKey = "LastEventImage";
    public const string SaveDressupSnapshotsKey = "SaveDressupSnapshots";
    public const bool SaveDressupSnapshotsDefault = true;

    const string EveryPicture = "*.jpg";
    const string EverySnapshot = "*Snapshot*.jpg";
    const string EveryEventPicture = "*Event*.jpg";

    /// <summary>The folder that holds "SavedSnapshots": the game's data folder unless a test sets another.</summary>
    public static string? Root { get; set; }

    /// <summary>The snapshot folder, made when missing.</summary>
    public static string FolderPath
    {
        get
        {
            var root = Root ?? World.Current?.Data?.Path ?? throw new InvalidOperationException("No data folder for snapshots");
            var folder = Path.Combine(root, FolderName);
            Directory.CreateDirectory(folder);
            return folder;
        }
    }

    /// <summary>Whether regular dress-ups keep their photo; event photos are always kept.</summary>
    public static bool SaveRegular => Tessaryn.SDK.Config.FirebaseHelper.GetBool(SaveDressupSnapshotsKey, SaveDressupSnapshotsDefault);

    /// <summary>The name a photo of that counter and kind gets: 0007DressupSnapshot.jpg.</summary>
    public static string PictureName(int counter, bool isEvent) =>
        counter.ToString(CounterFormat, System.Globalization.CultureInfo.InvariantCulture) + (isEvent ? EventName : RegularName) + PictureExtension;

    /// <summary>The sidecar beside a photo: only the extension changes, whatever the folders are called.</summary>
    public static string SidecarOf(string picturePath) => Path.ChangeExtension(picturePath, SidecarExtension);

    /// <summary>The album's photos, newest first: every snapshot, or only the event ones.</summary>
    public static List<string> List(bool regularToo) => List(FolderPath, regularToo);

    public static List<string> List(string folder, bool regularToo) =>
        [.. Directory.GetFiles(folder, regularToo ? EverySnapshot : EveryEventPicture).OrderByDescending(path => path, StringComparer.Ordinal)];

    /// <summary>The count the gallery's album button goes by: every JPEG of the folder, or only the event ones.</summary>
    public static int Count(bool regularToo)
    {
        try
        {
            return Directory.GetFiles(FolderPath, regularToo ? EveryPicture : EveryEventPicture).Length;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warning("The snapshots could not be counted: " + failure.Message);
            return 0;
        }
    }

    /// <summary>
    /// Removes a photo and its sidecar for good. The last event photo is kept instead as "Deleted.jpg", and the
    /// preference follows it there, so that the daily event still shows its picture.
    /// </summary>
    public static void Delete(string picturePath, Preferences preferences)
    {
        if (preferences.GetString(LastEventImageKey) == picturePath)
        {
            var kept = Path.Combine(Path.GetDirectoryName(picturePath) ?? FolderPath, DeletedName + PictureExtension);
            File.Move(picturePath, kept, overwrite: true);
            preferences.SetString(LastEventImageKey, kept);
        }
        else
            File.Delete(picturePath);
        File.Delete(SidecarOf(picturePath));
    }

    /// <summary>The sidecar's record; a missing or damaged sidecar gives empty texts and a warning.</summary>
    public static SnapshotMetadata ReadMetadata(string picturePath)
    {
        var sidecar = SidecarOf(picturePath);
        try
        {
            return SnapshotMetadata.Parse(File.ReadAllText(sidecar));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or System.Text.Json.JsonException)
        {
            Log.Warning($"[PhotoAlbum] The sidecar {Path.GetFileName(sidecar)} could not be read: {failure.Message}");
            return SnapshotMetadata.Empty;
        }
    }
}
