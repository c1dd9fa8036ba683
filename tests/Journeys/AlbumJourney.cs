/*
 * Fills the album with three photos from the debug menu and takes them through paging, sharing,
 * deletion and the way home. Each step relies on the state left by the one before, and the files
 * on disk are checked as well as the screen.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class AlbumJourney
{
    [Fact]
    public void ThreePhotosOpenTheAlbumFromTheGalleryAndAreTurnedSharedKeptDeletedAndLeftByHome()
    {
        using var data = new TempFolder();
        var folder = data["game"];
        using var player = new Player(PlayerOptions.Fresh(folder));
        player.PassFirstRun();
        player.Tap("AlbumPhotos");
        player.Open("Gallery");
        player.Wait(3);
        player.CloseTodaysEvent();
        var snapshots = Path.Combine(folder, SnapshotFiles.IMAGE_PATH);
        Assert.Equal(3, Directory.GetFiles(snapshots, "*.jpg").Length);

        player.Tap(Player.FromGame(Visibility.ScreenCentre(player.World.Find("AlbumButton")!)!.Value));
        player.Wait(2);
        // The album opens at index -1, before the first photo; one step forward gives 0.
        Assert.Equal(-1, PhotoAlbum.Instance!.PageIndex);
        player.Tap("ForwardButton");
        player.Wait(1);
        Assert.Equal(0, PhotoAlbum.Instance.PageIndex);

        player.Tap("ShareButton");
        player.Wait(0.5);
        player.Tap("KeepButton");
        player.Tap("CloseButton");
        player.Wait(0.5);
        // Only the photo on the open page is copied to Kept.
        Assert.Equal(["0002DressupSnapshot.jpg"], Directory.GetFiles(Path.Combine(folder, "Kept")).Select(Path.GetFileName));

        player.Tap("DeleteButton");
        player.Wait(0.6);
        player.Tap("YesButton");
        player.Wait(1);
        // Deleting returns the album to -1 and takes the files from three to two.
        Assert.Equal(-1, PhotoAlbum.Instance.PageIndex);
        Assert.Equal(2, Directory.GetFiles(snapshots, "*.jpg").Length);

        player.Tap("HomeButton");
        player.Wait(2);
        Assert.False(player.World.IsLoaded(SceneNames.Album));
        Assert.True(player.IsVisible("GalleryStoreButton"));
    }
}
