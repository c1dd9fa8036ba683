/*
 * Drives the game through rounds that each complete the current series, wait for the carousel,
 * turn it and confirm a pick. FinishCurrentSeries brings the player back to the gallery, and Turn
 * both moves the carousel and returns the index it should have reached, which the test checks
 * against the offers noted beforehand. The loop ends when nothing is left to offer; the gallery's
 * rows are then compared before and after a relaunch. Game state is read through static instances,
 * so a player must be running whenever they are used.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;
using static Kemblo.Journeys.FirstRunRoad;

namespace Kemblo.Journeys;

/// <summary>
/// Every doll of every series, won series by series: each time the open series are all complete the carousel offers
/// the locked ones, and the player turns it by swipes and arrows and picks one, which the gallery then unlocks.
/// </summary>
[Collection(EngineStateCollection.Name)]
public class SeriesCarouselJourney
{
    /// <summary>
    /// Long enough for the carousel to have opened without a tap. The last round waits just as long
    /// before it checks that no carousel came.
    /// </summary>
    const double TurnedByItself = 3.6;
    const double UnlockedInGallery = 6;
    const double StepSettles = 0.4;

    [Fact]
    public void EachCompletedSeriesOpensTheCarouselWhosePickTheGalleryUnlocksUntilEveryDollIsWonAndARestartKeepsIt()
    {
        using var data = new TempFolder();
        // Not a using variable, because the relaunch assigns a new player to it; the finally block
        // disposes whichever one is held at the end.
        var player = Fresh(data);
        try
        {
            player.PassAgeGate();
            player.Until("GalleryStoreButton");
            player.Wait(1);
            player.Open("DebugMenu");
            player.Wait(1);
            player.Tap("SetOnboardingDone");
            var picked = new List<string>();

            // The loop has no bound of its own. The offers must shrink 5, 4, 3, 2, 1 as round goes
            // from 0 to 4, so an offer still standing in round 5 fails the count check, which then
            // expects 0.
            for (var round = 0; ; round++)
            {
                FinishCurrentSeries(player);
                // Noted before the carousel has had time to open, so the order shown and the
                // series picked are checked against a list taken independently of it.
                var offered = SeriesSelectionCreateData.Instance!.GetNextSeriesToUnlock().Select(record => record.seriesID).ToList();
                player.Wait(TurnedByItself);
                if (offered.Count == 0)
                {
                    Assert.False(SeriesSelectionManager.Instance!.IsShowing, "nothing left to offer opens no carousel");
                    break;
                }
                Assert.True(player.IsVisible(SeriesSelectionManager.ConfirmButtonName));
                Assert.False(player.IsVisible("GalleryStoreButton"), "the gallery stops drawing behind the carousel");
                Assert.False(player.IsVisible("CoinsPanel"));
                Assert.Equal(SeriesSelectionManager.Music, MusicManager.Instance!.TrackId);
                Assert.Equal(Math.Min(5, 5 - round), offered.Count);
                Assert.Equal(0, SeriesSelectionManager.Instance!.CurrentIndex);
                Assert.Equal(offered.Count > 1, player.IsVisible(SeriesSelectionManager.RightButtonName));

                var choice = Turn(player, round, offered.Count);
                Assert.Equal(offered[choice], SeriesSelectionManager.Instance.SelectedSeries!.seriesID);
                player.Tap(SeriesSelectionManager.ConfirmButtonName);
                // A second press straight after the first: the checks below must still find just
                // the one chosen series unlocked and the carousel closed.
                player.Tap(SeriesSelectionManager.ConfirmButtonName);
                player.Wait(UnlockedInGallery);

                Assert.False(SeriesSelectionManager.Instance.IsShowing);
                Assert.True(player.IsVisible("GalleryStoreButton"));
                Assert.True(player.IsVisible("CoinsPanel"));
                Assert.Equal(SeriesSelectionManager.MainMusic, MusicManager.Instance!.TrackId);
                Assert.Equal(offered[choice], UserData.Instance!.CurrentSeries);
                Assert.False(CreateDataManager.Instance!.GetSeriesByID(offered[choice])!.IsLocked);
                picked.Add(offered[choice]);
            }

            var catalogue = CreateDataManager.Instance!;
            // Five picks and the starting Series1 make up the six series of the catalogue.
            Assert.Equal(5, picked.Count);
            Assert.Equal(6, catalogue.AllSeries.Count);
            Assert.All(catalogue.AllSeries, series => Assert.True(series.IsCompleted, series.Id));
            var dolls = catalogue.AllSeries.SelectMany(series => series.GetElementsByType(CreateElementType.Doll)).ToList();
            Assert.True(dolls.Count >= 31);
            Assert.All(dolls, doll => Assert.True(doll.IsOwned, doll.Id));
            // Still 1 after five picks, so the value does not count them.
            Assert.Equal(1, Int(player, SeriesSelectionCreateData.CarouselPickedOnceKey));
            var rows = GalleryRows();
            // The rows must stand in the order in which the series were won, not in catalogue
            // order, with Series1 first.
            Assert.Equal(["Series1", .. picked], rows);

            player = Relaunch(player);
            player.Until("GalleryStoreButton");
            player.Wait(2);
            // The instances now belong to the relaunched game, so equal rows show that the order
            // of the picks was kept.
            Assert.Equal(rows, GalleryRows());
            Assert.All(CreateDataManager.Instance!.AllSeries.SelectMany(series => series.GetElementsByType(CreateElementType.Doll)), doll => Assert.True(doll.IsOwned, doll.Id));
            Assert.False(SeriesSelectionManager.Instance!.IsShowing);
        }
        finally
        {
            player.Dispose();
        }
    }

    static void FinishCurrentSeries(Player player)
    {
        // The steps depend on each other: the debug menu holds the completing button, and the
        // gallery has to be shown again, with the day's gifts out of the way, before the caller
        // waits for the carousel.
        player.Open("DebugMenu");
        player.Wait(1);
        player.Tap("CompleteCurrentSeries");
        player.Wait(StepSettles);
        player.Tap("ShowGallery");
        player.Wait(3);
        player.LeaveTodaysGifts();
    }

    /// <summary>Turns the carousel a different way each round: a swipe to the next series, arrows on round past the end, or no turn.</summary>
    static int Turn(Player player, int round, int count)
    {
        // A single offer has no right arrow to press, so index 0 is the only possible pick.
        if (count == 1)
            return 0;
        if (round == 0)
        {
            var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
            // The finger goes from 80% to 20% of the width, right to left, which brings the next
            // series to the middle and so gives index 1.
            player.Drag([middle + new Vector2(Screen.Width * 0.3f, 0), middle - new Vector2(Screen.Width * 0.3f, 0)], 0.15);
            player.Wait(StepSettles);
            return 1;
        }
        // Two offers do not wrap round: left at index 0 stays there, and the second press of right
        // stays at index 1. If it wrapped, the caller would find index 0 selected and fail.
        if (count == 2)
        {
            player.Tap(SeriesSelectionManager.LeftButtonName);
            player.Wait(StepSettles);
            Assert.Equal(0, SeriesSelectionManager.Instance!.CurrentIndex);
            player.Tap(SeriesSelectionManager.RightButtonName);
            player.Wait(StepSettles);
            player.Tap(SeriesSelectionManager.RightButtonName);
            player.Wait(StepSettles);
            return 1;
        }
        // Round 1 presses left twice among four offers, and round 2 three times among three, which
        // is one full circle.
        var presses = round + 1;
        for (var press = 0; press < presses; press++)
        {
            player.Tap(SeriesSelectionManager.LeftButtonName);
            player.Wait(StepSettles);
        }
        // The remainder of a negative number is not positive in C#, so count is added before the
        // second remainder. Two presses among four give -2, then 2; three among three give 0.
        return ((-presses % count) + count) % count;
    }

    /// <summary>
    /// Only the first six rows are compared, one for each series in the catalogue.
    /// </summary>
    static List<string> GalleryRows() => [.. GalleryManager.Instance!.SeriesViews.Select(row => row.SeriesData!.Id).Take(6)];
}
