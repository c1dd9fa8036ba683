/*
 * Covers the points that dress-ups earn towards opening the glam machine. Points first gather as
 * pending, and ApplyPendingProgress moves them into the current challenge, whose length depends on
 * the challenge's index. Progress, pending points and challenge are static properties of
 * GalleryGlamBadge, so each test builds a fresh GlamWorld before setting them.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GlamBadgeTests
{
    [Theory]
    [InlineData(4, 2, 6, false)]
    [InlineData(4, 1, 5, true)]
    [InlineData(0, 0, 0, false)]
    public void Pending_points_join_the_challenge_and_only_an_exact_fill_is_reported(int progress, int pending, int after, bool granted)
    {
        // The first challenge needs 5 points. 4 + 1 fills it exactly and logs the granted event; 4
        // + 2 gives 6, which is not cut back to 5 and logs nothing, yet the machine can still be
        // opened.
        using var world = new GlamWorld();
        (GalleryGlamBadge.CurrentGlamProgress, GalleryGlamBadge.CurrentGlamPendingProgress) = (progress, pending);

        GalleryGlamBadge.ApplyPendingProgress();

        Assert.Equal(after, GalleryGlamBadge.CurrentGlamProgress);
        Assert.Equal(0, GalleryGlamBadge.CurrentGlamPendingProgress);
        Assert.Equal(granted ? 1 : 0, AnalyticsFacade.GetEventCount(GlamKeys.GrantedEvent));
        Assert.Equal(after >= 5, GalleryGlamBadge.CanOpenGlam);
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("1", 1)]
    [InlineData("-1", 1)]
    public void Dress_ups_collect_points_whenever_the_mode_is_not_zero(string mode, int pending)
    {
        using var world = new GlamWorld((GlamKeys.GachaMode, mode));

        GalleryGlamBadge.AddPendingProgress();

        Assert.Equal(pending, GalleryGlamBadge.CurrentGlamPendingProgress);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 15)]
    [InlineData(7, 20)]
    public void Each_challenge_needs_its_entry_of_the_list_and_the_last_repeats(int challenge, int length)
    {
        // The index may run past the end of the list: 7 takes the last entry, 20.
        using var world = new GlamWorld();
        GalleryGlamBadge.CurrentGlamChallenge = challenge;

        Assert.Equal(length, GalleryGlamBadge.CurrentGlamChallengeLength);
    }

    [Fact]
    public void The_progress_popup_shows_the_points_of_the_challenge_and_is_not_closed_by_closing_all()
    {
        using var world = new GlamWorld();
        world.LoadSharedPopups();
        var popup = CommonUIManager.GlamProgressPopup!;

        popup.Show(3, 10);
        // Half a second lets the popup finish opening before CloseAll is tried; Hide later gets
        // 0.6 s, since the node stays active until closing has run.
        world.Seconds(0.5f);
        CommonUIManager.CloseAll();
        world.Frames(2);

        Assert.True(popup.Node.ActiveSelf);
        Assert.Equal("3/10", popup.progressBar!.LabelText);
        popup.Hide();
        world.Seconds(0.6f);
        Assert.False(popup.Node.ActiveSelf);
    }
}
