/*
 * Covers the hints that draw a player's attention in the gallery: the doll bubble, the doll
 * bounce, the store badge and the album call. Each test builds a GalleryFixture, sets remote
 * values or GalleryNeighbours delegates before showing the gallery, and then advances game time by
 * frames. The shared collection keeps these tests from running in parallel with others that touch
 * the same static engine state.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GalleryCallsTests
{
    const int MotionLayer = 2;
    static readonly string[] TwoDolls = ["Doll/a1", "Doll/a2"];

    [Fact]
    public void ABubbleComesOverAnOwnedDollAfterFourToFiveAndAHalfSecondsAndMovesOnToTheOther()
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.ReadyToPlay, TwoDolls);
        gallery.ShowAndSettle();
        var call = gallery.Row("SA").DollCall!;
        var waited = 0f;
        // The seven-second bound ends the loop if no bubble comes, so the range check below fails
        // instead of the test hanging.
        while (call.CurrentState != GalleryDollCall.State.SHOW && waited < 7)
        {
            gallery.Scene.Step();
            waited += Clock.FrameStep;
        }

        // The upper bound is 5.5 seconds plus a little slack, because time is counted in whole
        // frames.
        Assert.InRange(waited, 4, 5.55f);
        var first = call.Icon!;
        Assert.False(first.Locked);
        gallery.Scene.Step(0.4f);
        Assert.Contains(first.IconAnchorAnimator!.StateName(MotionLayer), new[] { "ShowCTA", "Swaying" });
        gallery.StepUntil(() => call.Icon != first, 25);
        Assert.False(call.Icon!.Locked);
        Assert.NotSame(first, call.Icon);
        Assert.Contains(first.IconAnchorAnimator.StateName(MotionLayer), new[] { "HideCTA", "Still" });
    }

    [Fact]
    public void InBounceModeAVisibleOwnedDollBouncesHalfASecondAfterTheChainAndAgainEveryThreeSeconds()
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.ReadyToPlay, TwoDolls, ("DollCTA", "1"));
        gallery.ShowAndSettle();
        // The chain has just ended, so 0.6 seconds lies just past the half-second wait for the
        // first bounce.
        gallery.Scene.Step(0.6f);
        var first = gallery.Gallery.LastBounced!;
        Assert.Equal("Bounce", first.IconAnchorAnimator!.StateName(MotionLayer));
        Assert.Equal(GalleryDollCall.State.OFF, gallery.Row("SA").DollCall!.CurrentState);
        gallery.Scene.Step(3);
        // Two dolls are owned and the last one is not picked again, so the next bounce must fall
        // on the other.
        Assert.NotSame(first, gallery.Gallery.LastBounced);
    }

    [Fact]
    public void TheStoreBadgeShowsWhileTheStoreCountsSomethingAndJumpsOnlyAwayFromTheStore()
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.ReadyToPlay, TwoDolls);
        var count = 1;
        // The lambda captures the variable, so setting count to 0 later changes what the store
        // reports without a new delegate.
        GalleryNeighbours.StoreBadgeCount = () => count;
        gallery.ShowAndSettle();
        var button = gallery.Gallery.GalleryStoreButton!;

        Assert.True(button.Refresh());
        Assert.True(button.Badge!.Node.ActiveSelf);
        Assert.True(button.Badge.GetBool(GalleryStoreButton.JumpFlag));
        gallery.Gallery.TabSwitch!.MoveToStore();
        Assert.True(button.Badge.Node.ActiveSelf);
        Assert.False(button.Badge.GetBool(GalleryStoreButton.JumpFlag));
        count = 0;
        Assert.False(button.Refresh());
        Assert.False(button.Badge.Node.ActiveSelf);
    }

    /// <summary>
    /// With the event done and active, 3 pictures are recorded at first and 4 later. In the other
    /// rows either the event's own call is showing or events are inactive, so the record stays 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3, 4)]
    [InlineData(false, true, 0, 0)]
    [InlineData(true, false, 0, 0)]
    public void TheAlbumCallsOncePerNewPictureCountAfterItsIntervalAndNeverOverTheEventsCallOrWithoutTheEventButton(
        bool eventDone, bool eventsActive, int counted, int countedLater)
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.ReadyToPlay, TwoDolls, ("AlbumCTAInterval", "1"));
        var pictures = 3;
        GalleryNeighbours.PhotoCount = () => pictures;
        GalleryNeighbours.DailyEventsActive = () => eventsActive;
        GalleryNeighbours.DailyEventDone = () => eventDone;
        var prefs = new PreferenceText(gallery.Prefs);
        // Two hours ago is past the interval of 1, and it must be stored before the gallery opens,
        // since the first check happens while it settles.
        StoredDates.SetPrefsDate(prefs, GalleryKeys.AlbumShownTime, Clock.UtcNow.AddHours(-2));
        gallery.ShowAndSettle();

        Assert.Equal(counted, gallery.Prefs.GetInt(GalleryKeys.LastCTAPics, 0));
        Assert.Equal(!eventDone && eventsActive, gallery.Gallery.EventButtonAnimator!.GetBool(GalleryManager.CTAFlag));
        pictures = 4;
        // A new picture alone is not enough: 30 minutes is inside the interval, so the recorded
        // count stays at 3 until the time is set back two hours.
        StoredDates.SetPrefsDate(prefs, GalleryKeys.AlbumShownTime, Clock.UtcNow.AddMinutes(-30));
        gallery.Gallery.EventsButtonRefresh("");
        Assert.Equal(counted, gallery.Prefs.GetInt(GalleryKeys.LastCTAPics, 0));
        StoredDates.SetPrefsDate(prefs, GalleryKeys.AlbumShownTime, Clock.UtcNow.AddHours(-2));
        gallery.Gallery.EventsButtonRefresh("");
        Assert.Equal(countedLater, gallery.Prefs.GetInt(GalleryKeys.LastCTAPics, 0));
    }
}
