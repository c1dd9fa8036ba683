using System.Globalization;
using System.Text;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The kept snapshots: a JPEG named by the snapshot counter (at least four digits) and its kind, with a JSON sidecar
/// of the same name ending ".txt", in "SavedSnapshots" under the data folder. A write that fails leaves no half pair
/// and moves neither the counter nor the last event picture.
/// </summary>
public static class SnapshotFiles
{
    public const string BASE_IMAGE_NAME = "DressupSnapshot";
    public const string BASE_EVENT_IMAGE_NAME = "EventSnapshot";
    public const string DELETED_EVENT_IMAGE_NAME = "Deleted";
    public const string IMAGE_PATH = "SavedSnapshots";
    public const string ImageExtension = ".jpg";
    public const string SidecarExtension = ".txt";
    public const string CounterKey = "snapshotCounter";
    public const string LastEventImageKey = "LastEventImage";
    public const string SaveSnapshotsKey = "SaveDressupSnapshots";
    public const int JpegQuality = 75;

    static readonly UTF8Encoding NoMark = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>"SavedSnapshots" in the data folder, made when missing.</summary>
    public static string GetSnapshotsFolderPath(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, IMAGE_PATH);
        Directory.CreateDirectory(folder);
        return folder;
    }

    public static string FileName(int counter, bool isEvent) =>
        counter.ToString("0000", CultureInfo.InvariantCulture) + (isEvent ? BASE_EVENT_IMAGE_NAME : BASE_IMAGE_NAME) + ImageExtension;

    /// <summary>The sidecar of a picture: only its extension changes, whatever the folders are called.</summary>
    public static string SidecarPath(string imagePath) => Path.ChangeExtension(imagePath, SidecarExtension);

    /// <summary>
    /// Writes the chosen snapshot when it is to be kept (an event's always, others while <paramref name="saveRegular"/>)
    /// and returns its path; null when nothing was to be kept or the write failed.
    /// </summary>
    public static string? Save(string dataFolder, Preferences prefs, bool isEvent, bool saveRegular, Func<byte[]> jpeg, string metadataJson)
    {
        if (!isEvent && !saveRegular)
            return null;
        var counter = prefs.GetInt(CounterKey, 0);
        string? path = null;
        try
        {
            path = Path.Combine(GetSnapshotsFolderPath(dataFolder), FileName(counter, isEvent));
            File.WriteAllBytes(path, jpeg());
            File.WriteAllText(SidecarPath(path), metadataJson, NoMark);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error("[DressupSnapshot] The snapshot could not be kept: " + failure.Message);
            if (path is not null)
                RemovePair(path);
            return null;
        }
        if (isEvent)
            prefs.SetString(LastEventImageKey, path);
        prefs.SetInt(CounterKey, prefs.GetInt(CounterKey, 0) + 1);
        return path;
    }

    static void RemovePair(string path)
    {
        foreach (var file in new[] { path, SidecarPath(path) })
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Error("[DressupSnapshot] A half-written snapshot stays: " + failure.Message);
            }
        }
    }
}
