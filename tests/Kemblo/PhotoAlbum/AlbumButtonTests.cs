/*
 * Checks when the gallery shows its album button, with files in a temporary album folder. The
 * constructor points the static AlbumFiles.Root at that folder, and Dispose sets it back to null
 * before deleting the folder, so later tests do not inherit the path.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class AlbumButtonTests : IDisposable
{
    static readonly string[] TwoDolls = ["Doll/a1", "Doll/a2"];
    readonly string root = Path.Combine(Path.GetTempPath(), "kemblo-album-button-" + Guid.NewGuid().ToString("N"));

    public AlbumButtonTests() => AlbumFiles.Root = root;

    public void Dispose()
    {
        AlbumFiles.Root = null;
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }

    void Touch(string name) => File.WriteAllText(Path.Combine(AlbumFiles.FolderPath, name), name);

    /// <summary>
    /// With "false" only event photos count, so two regular ones and one event photo make one and
    /// hide the button. Deleted.jpg does add to this count, though AlbumFiles.List leaves it out.
    /// </summary>
    [Theory]
    [InlineData("true", new[] { "0000DressupSnapshot.jpg" }, false)]
    [InlineData("true", new[] { "0000DressupSnapshot.jpg", "0001EventSnapshot.jpg" }, true)]
    [InlineData("true", new[] { "0000DressupSnapshot.jpg", "Deleted.jpg" }, true)]
    [InlineData("false", new[] { "0000DressupSnapshot.jpg", "0001DressupSnapshot.jpg", "0002EventSnapshot.jpg" }, false)]
    [InlineData("false", new[] { "0001EventSnapshot.jpg", "0002EventSnapshot.jpg" }, true)]
    public void TheGalleryShowsTheAlbumButtonFromTwoPicturesCountedAsTheAlbumCountsThem(string saveRegular, string[] files, bool shown)
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.ReadyToPlay, TwoDolls, (SnapshotFiles.SaveSnapshotsKey, saveRegular));
        AlbumEntry.Connect();
        foreach (var file in files)
            Touch(file);

        gallery.ShowAndSettle();

        Assert.Equal(shown, gallery.Gallery.AlbumButtonAnimator!.Node.Parent!.ActiveSelf);
    }
}
