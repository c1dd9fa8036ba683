/*
 * Checks what NativeShare hands to the platform: the share intent it builds from a text and two
 * paths, and the store address it opens. The chooser and the link opener are static hooks, which
 * the tests replace with recorders and Dispose clears.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class NativeShareTests : IDisposable
{
    readonly RecordingChooser chooser = new();

    public NativeShareTests() => NativeShare.Chooser = chooser;

    public void Dispose()
    {
        NativeShare.Chooser = null;
        ExternalLinks.Opener = null;
    }

    /// <summary>
    /// The image path wins when both are given. The ending is compared with its case, so
    /// "PHOTO.JPG" is not seen as a JPEG and gets the video path's fallback, video/mp4. An unknown
    /// ending on the image path falls back to image/png, and no file at all gives text/plain.
    /// </summary>
    [Theory]
    [InlineData("", "/data/share.png", "image/png")]
    [InlineData("", "/data/0007DressupSnapshot.jpg", "image/jpeg")]
    [InlineData("", "/data/clip.gif", "image/gif")]
    [InlineData("", "/data/recording.webm", "video/mp4")]
    [InlineData("", "/data/PHOTO.JPG", "video/mp4")]
    [InlineData("/data/screen.bmp", "", "image/png")]
    [InlineData("/data/screen.jpg", "/data/clip.webm", "image/jpeg")]
    [InlineData("", "", "text/plain")]
    public void TheFileIsTheImageElseTheVideoAndItsTypeFollowsItsEndingAsWritten(string imagePath, string videoPath, string type)
    {
        NativeShare.Share("Look!", imagePath, videoPath, "", null, "");

        var intent = Assert.Single(chooser.Opened);
        Assert.Equal(type, intent.MimeType);
        Assert.Equal(imagePath.Length > 0 ? imagePath : videoPath, intent.FilePath);
        Assert.Equal("Look!", intent.Text);
    }

    [Fact]
    public void TheStorePageAndTheRatePromptOpenTheSameStoreAddress()
    {
        var opened = new List<string>();
        ExternalLinks.Opener = opened.Add;

        NativeShare.OpenAppstorePage("1", "com.example.dolls");
        NativeShare.RateApp("1", "com.example.dolls");

        // The first argument, "1", does not appear in the address; the package name alone forms
        // the id.
        Assert.Equal(["market://details?id=com.example.dolls", "market://details?id=com.example.dolls"], opened);
    }

    sealed class RecordingChooser : IShareChooser
    {
        public List<ShareIntent> Opened { get; } = [];

        public void Open(ShareIntent intent) => Opened.Add(intent);
    }
}
