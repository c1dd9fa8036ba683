/*
 * Checks what the gallery list looks like once it has settled: row order and numbering, doll
 * icons, silhouettes, scrolling and the stickers switch. Most tests open the fixture with two of
 * series A's three dolls owned, leaving SB and SC locked, so open and locked states can be
 * compared in one list. Row properties depend on a row's place in the list, not on its series,
 * which is why reordering has to refresh them.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GalleryRowsTests
{
    static readonly string[] FirstTwoDolls = ["Doll/a1", "Doll/a2"];

    [Fact]
    public void RowsAreNumberedInSeriesOrderAlternatingSidesWithTheArrowUnderAllButTheLastAndLockedOnesHidden()
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.ReadyToPlay, FirstTwoDolls);
        gallery.ShowAndSettle();

        var rows = gallery.Gallery.SeriesViews;
        Assert.Equal(["SA", "SB", "SC"], rows.Select(row => row.SeriesData!.Id));
        Assert.Equal(["GallerySeriesView_Series1", "GallerySeriesView_Series2", "GallerySeriesView_Series3"], rows.Select(row => row.Node.Name));
        Assert.Equal(["Series 1:", "Series 2:", "Series 3:"], rows.Select(row => row.NumberLabel!.Text));
        Assert.Equal(["Left", "Right", "Left"], rows.Select(row => row.Swapper!.StateName()));
        Assert.Equal([true, true, false], rows.Select(row => row.ArrowsHolder!.ActiveSelf));
        // A locked row keeps its number but hides its name, so the player sees that a second and
        // third series exist without learning which.
        Assert.Equal(["Series A", "????", "????"], rows.Select(row => row.NameLabel!.Text));
        Assert.All(rows, row => Assert.True(row.Ready));
        var locked = gallery.Row("SB");
        Assert.True(locked.Locked);
        Assert.False(locked.Node.Find("DollsHolder")!.ActiveSelf);
        Assert.Equal(0, locked.DollsProgressBar!.FillWidth);
        // Not below 1 means the lock cover is fully opaque.
        Assert.False(locked.Node.Find("LockCover")!.GetComponent<CanvasGroup>()!.Alpha < 1);
        Assert.Equal("2/3", gallery.Row("SA").DollsProgressBar!.LabelText);
    }

    [Fact]
    public void OwnedDollsShowOpenTheRestAsSilhouettesAndOnlyOwnedOnesOpenTheirTask()
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.ReadyToPlay, FirstTwoDolls);
        var opened = new List<string>();
        GalleryNeighbours.ShowDressupTask = doll => opened.Add(doll.Id);
        gallery.ShowAndSettle();
        // Gives the icons time to finish fading before their alpha values are compared.
        gallery.Scene.Step(0.3f);
        var icons = gallery.Row("SA").DollIcons;

        Assert.Equal(["Open", "Open", "Locked"], icons.Select(icon => icon.IconAnchorAnimator!.StateName()));
        Assert.Equal(0, icons[2].Image!.Color.A, 3);
        Assert.Equal(1, icons[2].SilhouetteImage!.Color.A, 3);
        Assert.Equal(0, icons[0].SilhouetteImage!.Color.A, 3);
        Assert.Equal(["DollIcon_a1", "DollIcon_a2", "DollIcon_a3"], icons.Select(icon => icon.Node.Name));
        icons[0].OnPress();
        // The third doll is not owned: pressing her opens the locked popup and must add nothing to
        // the opened tasks.
        icons[2].OnPress();
        gallery.Scene.Step();
        Assert.Equal(["a1"], opened);
        Assert.True(gallery.Scene.Node("DollLockedPopup").ActiveSelf);
    }

    /// <summary>
    /// Each output pixel is white multiplied by the source alpha, so alpha 128 gives 128 in all
    /// four channels and the source colour vanishes. The same picture must return the same raster,
    /// so the result is reused instead of rebuilt.
    /// </summary>
    [Fact]
    public void ASilhouetteKeepsOnlyThePicturesShapeSoItsTintPaintsOneFlatColour()
    {
        byte[] pixels = [200, 40, 90, 255, 10, 5, 3, 128, 0, 0, 0, 0];
        var picture = new Raster(3, 1, pixels);
        var flat = GallerySilhouettes.Of(picture)!;

        Assert.Equal([255, 255, 255, 255, 128, 128, 128, 128, 0, 0, 0, 0], flat.Pixels);
        Assert.Same(flat, GallerySilhouettes.Of(picture));
        Assert.Null(GallerySilhouettes.Of(null));
    }

    /// <summary>
    /// The same press opens the locked popup when the onboarding state is ReadyToPlay; here the
    /// OpenDressup step must suppress it.
    /// </summary>
    [Fact]
    public void DuringTheTutorialASilhouetteDoesNothing()
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.OpenDressup, FirstTwoDolls);
        gallery.ShowAndSettle();
        gallery.Row("SA").DollIcons[2].OnPress();
        gallery.Scene.Step();
        Assert.False(gallery.Scene.Node("DollLockedPopup").ActiveSelf);
    }

    [Fact]
    public void ReorderingRenumbersTheMovedRowsAndSetsTheirSideAndArrowFromTheNewPlace()
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.ReadyToPlay, FirstTwoDolls);
        gallery.ShowAndSettle();

        // The catalogue's order changes first and the views follow it. SC moves from third to
        // second place, so it goes to the right side and gains an arrow, while SB becomes last and
        // loses its own.
        gallery.Catalogue.MoveSeriesAfterLastOpen("SC");
        gallery.Gallery.ReorderSeriesViews();
        gallery.Scene.Step();

        var rows = gallery.Gallery.SeriesViews;
        Assert.Equal(["SA", "SC", "SB"], rows.Select(row => row.SeriesData!.Id));
        Assert.Equal(["Series 1:", "Series 2:", "Series 3:"], rows.Select(row => row.NumberLabel!.Text));
        Assert.Equal("GallerySeriesView_Series2", gallery.Row("SC").Node.Name);
        Assert.Equal(["Left", "Right", "Left"], rows.Select(row => row.Swapper!.StateName()));
        Assert.Equal([true, true, false], rows.Select(row => row.ArrowsHolder!.ActiveSelf));
        // The nodes' order under their parent must match the list too; children that are not
        // series rows are filtered out of the comparison.
        Assert.Equal(rows.Select(row => row.Node), rows[0].Node.Parent!.Children.Where(child => child.GetComponent<GallerySeriesView>() is not null));
    }

    [Fact]
    public void AGlideToCentreTheLastRowStopsAtTheBottomOfTheListAndTheFirstRowSitsUnderTheTopInset()
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.ReadyToPlay, FirstTwoDolls);
        gallery.ShowAndSettle();
        var content = gallery.Gallery.SeriesContent!.Rect!.Size.Y;
        var view = gallery.Gallery.SeriesScroll!.Node.Rect!.Size.Y;

        gallery.Gallery.ScrollToSeries(gallery.Row("SC"), true, true);
        Assert.True(gallery.Gallery.IsScrolling);
        // A glide lasts at most 0.4 seconds, so half a second is enough for it to end.
        gallery.Scene.Step(0.5f);
        Assert.False(gallery.Gallery.IsScrolling);
        // Centring the last row would scroll past the content, so the position stops at content
        // height minus view height.
        Assert.Equal(content - view, gallery.Gallery.ScrollY, 1);
        gallery.Gallery.ScrollToSeries(gallery.Row("SA"), false, false);
        // Read without a step in between, because this call jumps instead of gliding.
        Assert.Equal(0, gallery.Gallery.ScrollY);
        // Y grows upwards and the position is the row's centre, so half the height is added to get
        // its top edge.
        var rowTop = gallery.Row("SA").Node.LocalPosition.Y + GalleryRowArt.Height / 2;
        Assert.Equal(-GalleryArt.ListTopInset, rowTop, 1);
    }

    [Fact]
    public void TheStickersAlbumCountsOnlyDollsReallyOwnedAndStaysOnOnceEnough()
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.ReadyToPlay, ["Doll/a1"]);
        // Makes every element count as opened by a task; the stickers must still stay off, since
        // a1 alone is really owned.
        CreateElement.OpenedByTask = _ => true;
        Assert.False(GalleryManager.StickersActive);

        CreateElement.OpenedByTask = null;
        gallery.Element("Doll/a2").Unlock(false);
        gallery.Element("Doll/b1").Unlock(false);
        Assert.True(GalleryManager.StickersActive);
        // Removing a stored unlock lowers the number of owned dolls, but the switch must not go
        // back to off.
        gallery.Prefs.DeleteKey(gallery.Element("Doll/b1").UnlockedPreferenceKey);
        Assert.True(GalleryManager.StickersActive);
    }
}
