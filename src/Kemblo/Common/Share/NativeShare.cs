using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The bridge to the system for what leaves the game: a message with a picture through the share chooser, and the
/// game's page in the store app. The host plugs in the chooser; without one a share only logs. Nothing here runs a
/// command line, so neither the message nor a path is ever read by a shell.
/// </summary>
public sealed class NativeShare
{
    public const string ScreenshotName = "screenshot.png";
    public const string StoreAddress = "market://details?id=";
    public const string TextType = "text/plain";
    public const string GifType = "image/gif";
    public const string PngType = "image/png";
    public const string JpegType = "image/jpeg";
    public const string VideoType = "video/mp4";

    public static IShareChooser? Chooser { get; set; }

    /// <summary>Opens the chooser with the message and the image, or the video when no image is given; the callback is not used.</summary>
    /// <exception cref="Exception">The chooser failed; the caller decides what that costs.</exception>
    public static void Share(string shareText, string imagePath, string videoPath, string subject, Node? callBackObj, string callBackFuncName)
    {
        var intent = IntentFor(shareText, imagePath, videoPath, subject);
        Log.Info($">>>>>> SENDING share. mimetype={intent.MimeType}, text={shareText}, image={intent.FilePath}");
        Chooser?.Open(intent);
    }

    /// <summary>The file is the image, else the video; its type comes from its ending as written, else from which it was.</summary>
    public static ShareIntent IntentFor(string shareText, string imagePath, string videoPath, string subject)
    {
        var fromImage = imagePath.Length > 0;
        var file = fromImage ? imagePath : videoPath;
        var type = file.Length == 0 ? TextType
            : file.EndsWith(".gif", StringComparison.Ordinal) ? GifType
            : file.EndsWith(".png", StringComparison.Ordinal) ? PngType
            : file.EndsWith(".jpg", StringComparison.Ordinal) ? JpegType
            : fromImage ? PngType : VideoType;
        return new ShareIntent(shareText, file, type, subject);
    }

    /// <summary>The game's page in the store app, through the system's link opener.</summary>
    public static void OpenAppstorePage(string iosNumericID, string androidPackageName) => ExternalLinks.Open(StoreAddress + androidPackageName);

    public static void RateApp(string iosNumericID, string androidPackageName) => OpenAppstorePage(iosNumericID, androidPackageName);

    public static AuthorizationStatus GetSaveToPhotosAuthorization()
    {
        Log.Info("IsSaveToPhotosAuthorizationDenied unsupported for this platform: " + Environment.OSVersion.Platform);
        return AuthorizationStatus.Denied;
    }

    public static void SaveToCameraRoll(string path) => Log.Info("SaveToCameraRoll unsupported for this platform: " + Environment.OSVersion.Platform);
}
