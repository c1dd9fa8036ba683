/*
 * Runs the real gallery fixture against stubbed GalleryNeighbours hooks and checks that exactly
 * one of two things opens: the challenge or the daily event.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class ChallengeGalleryTests
{
    /// <summary>
    /// A pending claim opens the challenge with 0 crowns, and 2 saved crowns are handed over as 2.
    /// With neither, -1 means the challenge hook was not called, and the event opens once.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(false, 2, 2)]
    [InlineData(false, 0, -1)]
    public void AnUnclaimedPrizeOrPendingCrownsOpenTheChallengeInPlaceOfTodaysEvent(bool claimPending, int crowns, int shownWith)
    {
        using var gallery = new GalleryFixture(DollsOnboardingState.ReadyToPlay, ["Doll/a1"]);
        var opened = -1;
        var events = 0;
        GalleryNeighbours.ChallengeClaimPending = () => claimPending;
        GalleryNeighbours.ShowChallenge = given => { opened = given; return true; };
        GalleryNeighbours.DailyEventsActive = () => true;
        GalleryNeighbours.ShowDailyEvent = () => events++;
        UserData.Crowns = crowns;
        try
        {
            gallery.ShowAndSettle();

            Assert.Equal(shownWith, opened);
            Assert.Equal(shownWith < 0 ? 1 : 0, events);
        }
        finally
        {
            GalleryNeighbours.ChallengeClaimPending = () => false;
            GalleryNeighbours.ShowChallenge = _ => false;
            GalleryNeighbours.ShowDailyEvent = () => { };
        }
    }
}
