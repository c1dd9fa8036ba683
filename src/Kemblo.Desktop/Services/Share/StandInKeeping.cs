namespace Kemblo.Desktop;

/// <summary>Where the share sheet keeps a file: the player's pictures, or the data folder when no window is shown.</summary>
static class StandInKeeping
{
    public const string FolderName = "Kept";

    public static string PicturesFolder
    {
        get
        {
            var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
            if (pictures.Length == 0)
                pictures = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
            return Path.Combine(pictures, "Kemblo");
        }
    }
}
