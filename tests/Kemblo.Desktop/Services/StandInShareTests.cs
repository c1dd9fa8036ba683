using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Kemblo.Tests;

namespace Kemblo.Desktop.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class StandInShareTests : IDisposable
{
    readonly SceneFixture scene = new(_ => []);
    readonly string folder = Path.Combine(Path.GetTempPath(), "kemblo-share-" + Guid.NewGuid().ToString("N"));

    public StandInShareTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        scene.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Writes a real JPEG, as the sheet has to load it as a texture. The raster is 4 x 4 pixels of
    /// 4 bytes, hence 64 values.
    /// </summary>
    string Photo()
    {
        var path = Path.Combine(folder, "0001DressupSnapshot.jpg");
        File.WriteAllBytes(path, new Raster(4, 4, Enumerable.Repeat((byte)180, 64).ToArray(), transparent: false).EncodeJpeg());
        return path;
    }

    [Fact]
    public void TheSheetShowsThePictureAndMessageKeepsACopyOfTheFileAndCloses()
    {
        // The test does not create this folder, so keeping a picture has to. It lies inside the
        // temporary folder and goes with it in Dispose.
        var kept = Path.Combine(folder, "Kept");
        var chooser = new StandInShareChooser(kept);
        var photo = Photo();

        chooser.Open(new ShareIntent("Look at my doll!", photo, NativeShare.JpegType, ""));
        scene.Step(0.3f);
        var sheet = StandInShareChooser.Sheet();

        Assert.True(sheet.IsShowing);
        Assert.Equal("Look at my doll!", scene.Node("Message").GetComponent<Label>()!.Text);
        Assert.NotNull(scene.Node("SharedPicture").GetComponent<RawImage>()!.Texture);
        Assert.Equal(StandInShareSheet.ShareTag, scene.Node("Tag").GetComponentInChildren<Label>()!.Text);
        scene.Tap(scene.Node("KeepButton"));
        // A second tap on the same showing must not write a second copy.
        scene.Tap(scene.Node("KeepButton"));
        Assert.Equal([Path.Combine(kept, "0001DressupSnapshot.jpg")], Directory.GetFiles(kept));
        Assert.True(File.Exists(photo));
        scene.Tap(scene.Node("CloseButton"));
        scene.Step(0.3f);
        Assert.False(sheet.Node.ActiveSelf);

        // Opening anew lets the same photo be kept again. The file count of 2 shows that the
        // second copy gets a name of its own instead of overwriting the first.
        chooser.Open(new ShareIntent("Again", photo, NativeShare.JpegType, ""));
        scene.Step(0.3f);
        scene.Tap(scene.Node("KeepButton"));
        Assert.Equal(2, Directory.GetFiles(kept).Length);
    }

    [Fact]
    public void AStoreLinkShowsTheStandInStorePageWebLinksGoToTheBrowserAndOthersAreRefused()
    {
        var browsed = new List<string>();
        var links = new StandInLinks(browsed.Add);

        links.Open("market://details?id=com.example.dolls");
        links.Open("https://example.com/page");
        // Neither this link nor the next may reach the browser list, nor replace the store address
        // the sheet is showing.
        links.Open("file:///etc/passwd");
        links.Open("not a link");
        scene.Step(0.3f);

        Assert.Equal(["https://example.com/page"], browsed);
        Assert.True(StandInShareChooser.Sheet().IsShowing);
        Assert.Equal("market://details?id=com.example.dolls", scene.Node("FileName").GetComponent<Label>()!.Text);
        Assert.Equal(StandInShareSheet.StoreTag, scene.Node("Tag").GetComponentInChildren<Label>()!.Text);
        Assert.False(scene.Node("KeepButton").ActiveSelf);
    }
}
