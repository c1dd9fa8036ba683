/*
 * Drives the photo album through AlbumFixture by presses, swipes and direct calls, and reads back
 * the page index, labels and buttons. Page -1 is the closed cover, and photos run newest first, so
 * with n photos page p shows the one numbered n - 1 - p. Three leaves are used in turn, with page
 * p on leaf p % 3. A turn takes several frames, so tests call Settle before they look at the
 * result.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class PhotoAlbumTests
{
    [Fact]
    public void TheAlbumOpensOnTheCoverAndAPageTurnsInAboutFourTenthsOfASecond()
    {
        using var album = new AlbumFixture(2);
        Assert.Equal(-1, album.Album.PageIndex);
        Assert.Equal((true, false, false), (album.Shown("ForwardButton"), album.Shown("BackButton"), album.Shown("DeleteButton")));

        album.Press("ForwardButton");
        var seconds = album.Settle();

        Assert.InRange(seconds, 0.3f, 0.5f);
        Assert.Equal(0, album.Album.PageIndex);
        // Page 0 of two photos shows number 2 - 1 - 0 = 1, the newest.
        Assert.Equal("Doll 1", album.TextOn(0, PhotoAlbum.NameName));
        Assert.Equal("Friday 18 Dec, 2026", album.TextOn(0, PhotoAlbum.DateName));
        Assert.Equal("Best Friends in Town", album.TextOn(0, PhotoAlbum.LocationName));
        Assert.True(album.Node(AlbumScene.CoverName).GetComponent<BookPage>()!.ShowsBack);
        Assert.Equal((true, true, true, true), (album.Shown("ForwardButton"), album.Shown("BackButton"), album.Shown("DeleteButton"), album.Shown("ShareButton")));
    }

    [Fact]
    public void PressesDuringATurnWaitInAQueueOfThreeAndRunOneAfterAnother()
    {
        using var album = new AlbumFixture(6);
        album.Press("ForwardButton");
        // The press has already started a turn, so these calls must wait. Three are queued and the
        // fourth is dropped, which makes the end page 0 + 3 = 3 although six photos would allow
        // more.
        for (var i = 0; i < 4; i++)
            album.Album.FlipForward();

        Assert.Equal([1, 1, 1], album.Album.CachedFlips);
        album.Settle();

        Assert.Equal(3, album.Album.PageIndex);
        Assert.Empty(album.Album.CachedFlips);
    }

    [Fact]
    public void TheFifthPhotoLiesOnTheSecondLeafWithItsOwnTextsAndIsTheLast()
    {
        using var album = new AlbumFixture(5);
        var onSecondLeaf = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            album.Album.FlipForward();
            album.Settle();
            // Pages 1 and 4 share this leaf. Of five photos they show numbers 3 and 0, so stale
            // texts from page 1 would be noticed on page 4.
            if (album.Album.PageIndex % 3 == 1)
                onSecondLeaf.Add(album.TextOn(album.Album.PageIndex, PhotoAlbum.NameName));
        }

        Assert.Equal(4, album.Album.PageIndex);
        Assert.Equal(["Doll 3", "Doll 0"], onSecondLeaf);
        Assert.False(album.Shown("ForwardButton"));
        // One more flip on the last page must change nothing.
        album.Album.FlipForward();
        album.Settle();
        Assert.Equal(4, album.Album.PageIndex);
    }

    [Fact]
    public void ATapOnTheBookTurnsForwardAndAPressOnShareSharesTheOpenPhotoWithoutTurning()
    {
        using var album = new AlbumFixture(3);
        var shared = new List<ShareIntent>();
        // Set after the fixture is built, because its constructor clears the chooser; its Dispose
        // clears it again.
        NativeShare.Chooser = new Recorder(shared.Add);
        album.Touch(AlbumFixture.Centre(album.Node(AlbumScene.CoverName)));
        album.Settle();
        Assert.Equal(0, album.Album.PageIndex);

        album.Press("ShareButton");
        album.Settle();

        Assert.Equal(0, album.Album.PageIndex);
        var intent = Assert.Single(shared);
        // Page 0 of three photos is number 2, so this is the path of the newest picture.
        Assert.Equal((AlbumFixture.PathOf(2), NativeShare.JpegType), (intent.FilePath, intent.MimeType));
        Assert.Equal(PhotoAlbum.ShareTextDefault, intent.Text);
        album.Press("BackButton");
        album.Settle();
        Assert.Equal(-1, album.Album.PageIndex);
    }

    /// <summary>
    /// Passes each intent to a delegate, so the test can inspect what would be shared without a
    /// real share sheet.
    /// </summary>
    sealed class Recorder(Action<ShareIntent> opened) : IShareChooser
    {
        public void Open(ShareIntent intent) => opened(intent);
    }

    [Fact]
    public void ASwipeLeftTurnsForwardASwipeRightBackAndNeitherCountsAsATap()
    {
        using var album = new AlbumFixture(3);
        // There is no page before the cover, so a swipe right must leave it shut. Were the swipe
        // also taken as a tap, the book would open on page 0.
        album.Swipe(200);
        album.Settle();
        Assert.Equal(-1, album.Album.PageIndex);

        album.Swipe(-200);
        album.Settle();
        Assert.Equal(0, album.Album.PageIndex);

        album.Swipe(200);
        album.Settle();
        Assert.Equal(-1, album.Album.PageIndex);
    }

    [Fact]
    public void AFingerHeldAfterASwipeKeepsTurningPages()
    {
        using var album = new AlbumFixture(4);
        // The swipe alone reaches page 0, so page 1 or later can only come from the 60 frames the
        // finger stays down.
        album.Swipe(-200, holdFrames: 60);
        album.Settle();

        Assert.True(album.Album.PageIndex >= 1, $"open at {album.Album.PageIndex}");
    }

    [Fact]
    public void DeleteAsksFirstAndWhileItAsksNoTapOrSwipeTurnsAPage()
    {
        using var album = new AlbumFixture(3);
        album.Album.FlipForward();
        album.Settle();
        album.Album.FlipForward();
        album.Settle();
        album.Press("DeleteButton");
        album.Scene.Step(0.5f);
        Assert.True(CommonUIManager.GameYesNoPopup!.IsShown);
        Assert.Equal("DELETE PHOTO", album.Node("YesNoTitle").GetComponent<Label>()!.Text);

        // The question is open now, so the swipe and the tap must both leave page 1 where it is.
        album.Swipe(-200);
        album.Touch(new(10, 10));
        album.Settle();
        Assert.Equal(1, album.Album.PageIndex);

        album.Press("YesButton");
        // The name leaves the list as soon as Yes is pressed, before the turn back to page 0 has
        // been waited for.
        Assert.DoesNotContain(AlbumFixture.PathOf(1), album.Album.FileNames);
        album.Settle();

        Assert.Equal(0, album.Album.PageIndex);
        Assert.False(File.Exists(AlbumFixture.PathOf(1)));
        Assert.False(File.Exists(SnapshotFiles.SidecarPath(AlbumFixture.PathOf(1))));
        Assert.Equal(2, album.Album.FileNames.Count);
        album.Album.FlipForward();
        album.Settle();
        // Page 1 now shows photo 0, as photo 1 is gone; the leaf must have been filled anew.
        Assert.Equal("Doll 0", album.TextOn(1, PhotoAlbum.NameName));
    }

    [Fact]
    public void TouchesOnASheetAboveTheAlbumTurnNoPage()
    {
        // The sheet's image fills the screen above the book, so the swipe and the tap land on it
        // and not on the album.
        using var album = new AlbumFixture(3, camera => Kit.Canvas("SheetCanvas", camera, SortOrders.StandInSheet, new Node("Sheet", RectLayout.Fill(), new Image())));
        album.Swipe(-200);
        album.Touch(new(270, 480));
        album.Settle();

        Assert.Equal(-1, album.Album.PageIndex);
    }

    [Fact]
    public void WithOnePhotoLeftThereIsNoDelete()
    {
        using var album = new AlbumFixture(2);
        album.Album.FlipForward();
        album.Settle();
        // Confirms directly, without the popup, to get from two photos to one.
        album.Album.OnDeleteConfirm();
        album.Settle();
        album.Album.FlipForward();
        album.Settle();

        Assert.Equal(0, album.Album.PageIndex);
        Assert.False(album.Shown("DeleteButton"));
        // Calling the handler itself shows that it refuses too, not only that its button is
        // hidden.
        album.Album.OnDelete();
        Assert.False(CommonUIManager.GameYesNoPopup!.IsShown);
    }

    [Fact]
    public void AnUnreadablePhotoOrSidecarStillTurnsWithAnEmptyPage()
    {
        using var album = new AlbumFixture(1);
        // Damaged while the book is still shut, before page 0 is turned to and its picture and
        // texts are needed.
        File.WriteAllText(AlbumFixture.PathOf(0), "no picture");
        File.Delete(SnapshotFiles.SidecarPath(AlbumFixture.PathOf(0)));

        album.Album.FlipForward();
        album.Settle();

        Assert.Equal(0, album.Album.PageIndex);
        Assert.False(album.Node("Page0").Require(PhotoAlbum.PictureName).ActiveSelf);
        Assert.Equal("", album.TextOn(0, PhotoAlbum.NameName));
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    public void TheShareButtonShowsOnAnOpenPageOnlyWhileSharingIsOn(string sharingMode, bool shown)
    {
        // The remote value is in place before the album is built, and is disposed after it, since
        // using declarations unwind in reverse order.
        using var remote = new RemoteValues((AppManager.SharingModeKey, sharingMode));
        using var album = new AlbumFixture(2);
        album.Album.FlipForward();
        album.Settle();

        Assert.Equal(shown, album.Shown("ShareButton"));
    }

    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(720, 960, PhotoAlbum.TabletScale)]
    public void TheBookGrowsOnTabletShapedScreens(int width, int height, float scale)
    {
        using var album = new AlbumFixture(1);
        Screen.Resize(width, height);
        // The new size is picked up in a frame, so the scale is read only after one step.
        album.Scene.Step();

        Assert.Equal(scale, album.Node(AlbumScene.BookParentName).LocalScale.X, 3);
    }

    [Fact]
    public void AnEmptyFolderLeavesTheBookShut()
    {
        // With no photo there is no page 0, so neither a call nor a swipe may leave the cover.
        using var album = new AlbumFixture(0);
        album.Album.FlipForward();
        album.Swipe(-200);
        album.Settle();

        Assert.Equal(-1, album.Album.PageIndex);
        Assert.False(album.Shown("ForwardButton"));
    }
}
