/*
 * Follows a share from AppManager.InitShare, which sets the picture and texts, through
 * OnShareRecording, which sends them to the chooser and reports success. InitShare must come
 * first, since OnShareRecording receives just the type of button. The scene fixture supplies the
 * world whose preferences hold the share count.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class ShareFacadeTests : IDisposable
{
    readonly SceneFixture scene = new(_ => []);

    public void Dispose()
    {
        NativeShare.Chooser = null;
        scene.Dispose();
    }

    [Fact]
    public void ASharePassesTheMessageAndThePictureAsTheVideoPathAndIsCounted()
    {
        var chooser = new Chooser(null);
        NativeShare.Chooser = chooser;
        AppManager.InitShare("/photos/0001DressupSnapshot.jpg", "PhotoAlbumShare", "Look at my doll!", "");

        Assert.True(AppManager.OnShareRecording("WhatsApp"));

        var intent = Assert.Single(chooser.Opened);
        // The picture goes in by the video path, and still gets image/jpeg because the type
        // follows the file's ending.
        Assert.Equal(("Look at my doll!", "/photos/0001DressupSnapshot.jpg", "image/jpeg"), (intent.Text, intent.FilePath, intent.MimeType));
        // InitShare was given an empty messenger text, so the general message takes its place.
        Assert.Equal("Look at my doll!", ShareFacade.MessengerMessage);
        Assert.Equal(1, scene.World.Preferences.GetInt(ShareFacade.ShareCountKey));
    }

    [Fact]
    public void TheMessengerButtonSendsTheMessengerText()
    {
        var chooser = new Chooser(null);
        NativeShare.Chooser = chooser;
        AppManager.InitShare("share.png", "ShareDressupImage", "Look at my doll!", "My doll!");

        AppManager.OnShareRecording(ShareFacade.MessengerType);
        // The second share, from the same InitShare, shows that the messenger text is picked per
        // press and does not replace the general message.
        AppManager.OnShareRecording("WhatsApp");

        Assert.Equal(["My doll!", "Look at my doll!"], chooser.Opened.Select(intent => intent.Text));
    }

    [Fact]
    public void AShareThatFailsIsCaughtAndRecordsNothing()
    {
        NativeShare.Chooser = new Chooser(new InvalidOperationException("no activity"));
        AppManager.InitShare("/photos/0001DressupSnapshot.jpg", "PhotoAlbumShare", "Look!", "");

        Assert.False(AppManager.OnShareRecording("WhatsApp"));

        // The key is absent, not zero: the count is written only after the chooser has returned
        // without throwing.
        Assert.False(scene.World.Preferences.HasKey(ShareFacade.ShareCountKey));
    }

    sealed class Chooser(Exception? failure) : IShareChooser
    {
        public List<ShareIntent> Opened { get; } = [];

        public void Open(ShareIntent intent)
        {
            // Throws before the intent is recorded, as a platform with nothing to open would.
            if (failure is not null)
                throw failure;
            Opened.Add(intent);
        }
    }
}
