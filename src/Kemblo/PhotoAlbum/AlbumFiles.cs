using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// What the album does with the kept snapshots: lists them newest first, counts them for the gallery's button,
/// reads each one's sidecar and deletes one for good. A deleted last event photo is kept as "Deleted.jpg", which
/// neither kind's listing matches.
/// </summary>
public static class AlbumFiles
{
    public const bool SaveRegularDefault = true;

    const string EveryPicture = "*.jpg";
    const string EverySnapshot = "*Snapshot*.jpg";
    const string EveryEventPicture = "*Event*.jpg";

    /// <summary>The folder that holds "SavedSnapshots": the game's data folder unless a test sets another.</summary>
    public static string? Root { get; set; }

    /// <summary>The snapshot folder, made when missing.</summary>
    public static string FolderPath =>
        SnapshotFiles.GetSnapshotsFolderPath(Root ?? World.Current?.Data?.Path ?? throw new InvalidOperationException("No data folder for snapshots"));

    /// <summary>Whether regular dress-ups keep their photo; event photos are always kept.</summary>
    public static bool SaveRegular => Tessaryn.SDK.Config.FirebaseHelper.GetBool(SnapshotFiles.SaveSnapshotsKey, SaveRegularDefault);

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
            Log.Warning("[PhotoAlbum] The snapshots could not be counted: " + failure.Message);
            return 0;
        }
    }

    /// <summary>
    /// Removes a photo and its sidecar for good. The last event photo is kept instead as "Deleted.jpg", and the
    /// preference follows it there, so that the daily event still shows its picture.
    /// </summary>
    public static void Delete(string picturePath, Preferences preferences)
    {
        if (preferences.GetString(SnapshotFiles.LastEventImageKey) == picturePath)
        {
            var folder = Path.GetDirectoryName(picturePath) ?? FolderPath;
            var kept = Path.Combine(folder, SnapshotFiles.DELETED_EVENT_IMAGE_NAME + SnapshotFiles.ImageExtension);
            File.Move(picturePath, kept, overwrite: true);
            preferences.SetString(SnapshotFiles.LastEventImageKey, kept);
        }
        else
            File.Delete(picturePath);
        File.Delete(SnapshotFiles.SidecarPath(picturePath));
    }

    /// <summary>The sidecar's record; a missing or damaged sidecar gives empty texts and a warning.</summary>
    public static SnapshotMetadata ReadMetadata(string picturePath)
    {
        var sidecar = SnapshotFiles.SidecarPath(picturePath);
        try
        {
            var text = File.ReadAllText(sidecar);
            var record = SnapshotMetadata.Parse(text);
            if (record.DollName.Length == 0 && record.SeriesOrEventName.Length == 0 && record.SnapshotDate.Length == 0)
                Log.Warning($"[PhotoAlbum] The sidecar {Path.GetFileName(sidecar)} holds no texts");
            return record;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[PhotoAlbum] The sidecar {Path.GetFileName(sidecar)} could not be read: {failure.Message}");
            return new SnapshotMetadata();
        }
    }
}
