/*
 * Walks a new player by taps through the first store visit, then starts a second player on the
 * same data folder to show that the purchase reached the disk. The first player must be disposed
 * before the second starts, because a folder can serve one running game at a time. Progress is
 * read from stored preferences through Number.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class StoreJourney
{
    [Fact]
    public void TheFirstVisitToTheStoreLeadsToTheDollBoxWhoseCopyBuysItAndTheBoxIsKeptAfterAQuit()
    {
        using var data = new TempFolder();
        var folder = data["game"];
        using (var player = new Player(PlayerOptions.Fresh(folder)))
        {
            player.PassAgeGate(afterwards: 2);

            player.Wait(1);
            player.Tap(player.World.Find("Hider")!.Find("GalleryStoreButton")!);
            player.Wait(2.5);
            Assert.Equal((long)DollsOnboardingState.BuyDoll, Number(player, "DollsOnboardingState"));
            var clone = player.World.Find("Hider")!.Find("BuyBoxDollButton")!;
            // Asks what a press at the copy's own screen position would hit, so something covering
            // it fails here and not at the coin check.
            Assert.Equal("BuyBoxDollButton", player.HitAt(Player.FromGame(ScreenPoint(clone))));

            player.Tap(clone);
            player.Wait(0.5);
            Assert.Equal(0L, Number(player, "UserCoins"));
        }
        using (var player = new Player(PlayerOptions.Fresh(folder)))
        {
            player.Until("BottomMenu");
            Assert.Equal(1L, Number(player, "STORE_DOLL_COUNT_KEY"));
            Assert.Equal(0L, Number(player, "UserCoins"));
            Assert.Single(CreateDataManager.Instance!.AllBoxes, box => box.HasDoll && !box.IsLocked);
        }
    }

    /// <summary>
    /// Convert accepts whichever numeric type the preference was stored as, so the asserts can
    /// compare plain longs.
    /// </summary>
    static long Number(Player player, string key) => Convert.ToInt64(player.Pref(key), System.Globalization.CultureInfo.InvariantCulture);

    static System.Numerics.Vector2 ScreenPoint(Node node)
    {
        var screen = Camera.Main!.WorldToScreen(node.WorldPosition);
        return new(screen.X, screen.Y);
    }
}
