using Kemblo.Engine;

namespace Kemblo;

public static class AppReset
{
    /// <summary>
    /// Deletes every preference and every file and folder inside the game's own data folder, nothing beside it. The
    /// folder's lock and the preference store's own file stay: the store writes the emptied preferences there.
    /// Failures are logged and skipped.
    /// </summary>
    public static void ResetApp(Preferences prefs, DataFolder folder)
    {
        prefs.DeleteAll();
        prefs.Save();
        prefs.Flush();
        var kept = new HashSet<string>(StringComparer.Ordinal) { DataFolder.LockFileName, Preferences.FileName };
        foreach (var directory in Directory.EnumerateDirectories(folder.Path))
            Try(() => Directory.Delete(directory, recursive: true), directory);
        foreach (var file in Directory.EnumerateFiles(folder.Path))
        {
            if (!kept.Contains(Path.GetFileName(file)))
                Try(() => File.Delete(file), file);
        }
    }

    static void Try(Action delete, string path)
    {
        try
        {
            delete();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Reset could not delete {path}: {failure.Message}");
        }
    }
}
