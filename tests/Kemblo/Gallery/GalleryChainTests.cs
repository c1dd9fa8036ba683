/*
 * Follows the gallery's start chain, the sequence of animations and decisions that runs over many
 * frames after Show. Tests put the pending work in place first, such as an unlocked box or a
 * stored series choice, then call Show and step until a chosen moment. Assertions are tied to that
 * moment, so an extra step between StepUntil and a check can change what is being tested. Ready on
 * the gallery marks the end of the chain, while IsSeriesUnlocking covers the unlock flow within
 * it.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GalleryChainTests
{
    static readonly string[] AllOfA = ["Doll/a1", "Doll/a2", "Doll/a3"];

    [Fact]
    public void ANewDollTurnsToColourAndTheBarsCountUpPoppingTheBoxItemsBeforeTheTutorialPointer()
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.OpenDressup, ["Doll/a1"]);
        var box = gallery.Element("Doll/a2").Box!;
        box.Unlock(true);
        // The box is handed over before Show, and the chain takes it: the property is null again
        // once the row has started its unlock.
        gallery.Catalogue.PendingUnlockedBox = box;
        gallery.Gallery.Show();
        gallery.StepUntil(() => gallery.Row("SA").Ready, 2);
        gallery.Scene.Step(0.1f);

        var row = gallery.Row("SA");
        var icon = row.GetIconByDoll(gallery.Element("Doll/a2"))!;
        Assert.Equal("UnlockNow", icon.IconAnchorAnimator!.StateName());
        Assert.Same(icon, gallery.Gallery.PendingIcon);
        Assert.Null(gallery.Catalogue.PendingUnlockedBox);
        row.SeriesData!.GetInventoryInfo(out _, out _, out var othersOwned, out var othersTotal);
        Assert.Equal("1/3", row.DollsProgressBar!.LabelText);
        // The box of a2 holds two items besides the doll. The inventory already counts them as
        // owned, so the bar starts two lower and keeps both queued until it counts up.
        Assert.Equal($"{othersOwned - 2}/{othersTotal}", row.OthersProgressBar!.LabelText);
        Assert.Equal(2, row.OthersProgressBar!.QueuedElements);

        gallery.Scene.Step(1.5f);
        Assert.Equal("2/3", row.DollsProgressBar.LabelText);
        // The doll bar finishes first; the gallery is not ready until the other bar has caught up
        // as well.
        Assert.False(gallery.Gallery.Ready);
        gallery.StepUntil(() => gallery.Gallery.Ready, 3);
        Assert.Equal($"{othersOwned}/{othersTotal}", row.OthersProgressBar.LabelText);
        Assert.Equal(0, row.OthersProgressBar.QueuedElements);
        Assert.True(gallery.Gallery.Hider!.Node.ActiveSelf);
        Assert.Single(gallery.Gallery.Hider.Clones, clone => clone.GetComponent<GalleryDollIcon>()?.DollElement == icon.DollElement);
    }

    [Fact]
    public void AStoredChoiceUnlocksThatSeriesAfterTheLastOpenOneAndForgetsItInTheFrameOfTheUnlock()
    {
        // All three dolls of series A are owned and three complete a series, which makes the next
        // series due for unlocking.
        using var gallery = new GalleryFixture(DollsOnboardingState.ReadyToPlay, AllOfA, ("DollsToCompleteSeries", "3"));
        UserData.PendingSelectedSeriesID = "SC";
        var opened = false;
        GalleryNeighbours.ShowSeriesSelection = (_, _, _) => opened = true;
        gallery.Gallery.Show();
        gallery.StepUntil(() => gallery.Gallery.PendingUnlockSeries is not null, 2);

        Assert.Equal(["SA", "SC", "SB"], gallery.Gallery.SeriesViews.Select(row => row.SeriesData!.Id));
        Assert.True(gallery.Gallery.IsSeriesUnlocking);
        // StepUntil stops in the first frame where SC is open, so the following check proves the
        // choice is cleared in that same frame.
        gallery.StepUntil(() => !gallery.Catalogue.GetSeriesByID("SC")!.IsLocked, 1);
        Assert.Equal("", UserData.PendingSelectedSeriesID);
        Assert.False(opened);

        gallery.StepUntil(() => gallery.Row("SC").Overlay!.StateName() == "UnlockNow", 2);
        Assert.Equal("Series 2:", gallery.Row("SC").NumberLabel!.Text);
        Assert.Equal("Series C", gallery.Row("SC").NameLabel!.Text);
        Assert.True(gallery.Gallery.IsSeriesUnlocking);
        gallery.Scene.Step(3.1f);
        Assert.False(gallery.Gallery.IsSeriesUnlocking);
        // The flow has ended, yet SC still counts as pending unlock, so the two flags must not be
        // treated as one.
        Assert.True(GalleryManager.IsPendingUnlock(gallery.Catalogue.GetSeriesByID("SC")!));
    }

    /// <summary>
    /// An unknown id and the already open SA are both unusable choices, so the player has to be
    /// asked again.
    /// </summary>
    [Theory]
    [InlineData("NoSuchSeries")]
    [InlineData("SA")]
    [InlineData("")]
    public void AStoredChoiceThatNamesNoLockedSeriesOpensTheCarouselAgain(string stored)
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.ReadyToPlay, AllOfA, ("DollsToCompleteSeries", "3"));
        UserData.PendingSelectedSeriesID = stored;
        IReadOnlyList<SeriesSelectionInfo>? offered = null;
        GalleryNeighbours.ShowSeriesSelection = (infos, confirm, shown) =>
        {
            offered = infos;
            shown();
            confirm("SB");
            return true;
        };
        gallery.ShowAndSettle();

        Assert.NotNull(offered);
        Assert.False(gallery.Catalogue.GetSeriesByID("SB")!.IsLocked);
        Assert.Equal("", UserData.PendingSelectedSeriesID);
        Assert.False(gallery.Gallery.IsSeriesUnlocking);
    }

    [Fact]
    public void TheTutorialsBrightCopyOfTheStoreButtonWorksAloneAboveTheDimmerAndTakesItsCopyDown()
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.OpenStore, ["Doll/a1"]);
        gallery.ShowAndSettle();
        gallery.Scene.Step(1);
        var hider = gallery.Gallery.Hider!;
        Assert.True(hider.Node.ActiveSelf);
        var copy = Assert.Single(hider.Clones, clone => clone.GetComponent<GalleryStoreButton>() is not null);

        // The tap goes to the copy above the dimmer, not to the original button, and must still
        // switch the real tabs.
        gallery.Scene.Tap(copy.Find("Face")!);
        Assert.True(MainTabSwitch.InStore());
        gallery.Scene.Step(0.5f);
        Assert.DoesNotContain(hider.Clones, clone => clone.GetComponent<GalleryStoreButton>() is not null);
        Assert.Equal("StoreTab", gallery.Gallery.TabSwitch!.CurrentTab!.Name);
    }

    [Fact]
    public void HidingTheGalleryMidChainEndsTheUnlockFlowSoTheTabsMoveAgain()
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.ReadyToPlay, AllOfA, ("DollsToCompleteSeries", "3"));
        UserData.PendingSelectedSeriesID = "SC";
        gallery.Gallery.Show();
        gallery.StepUntil(() => gallery.Gallery.IsSeriesUnlocking, 2);

        gallery.Gallery.Hide();
        // No frame is stepped after Hide, so Hide itself must end the flow rather than leave it to
        // a later update.
        Assert.False(gallery.Gallery.IsSeriesUnlocking);
        Assert.False(gallery.Gallery.Node.ActiveSelf);
    }
}
