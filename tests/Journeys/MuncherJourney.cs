/*
 * Plays the muncher game twice with one player, first until the lives run out and then leaving
 * from pause after one round. Feed steers the basket by reading the falling items and tapping the
 * spot below them. Coins stay pending while a game runs and must reach the user's total once,
 * whichever way it ends. The second game also earns a crown, so leaving passes through the
 * challenge popup, and a log sink shows when the quit event is sent.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class MuncherJourney
{
    [Fact]
    public void TapsFeedTheMuncherRoundsMissesEndTheGameCoinsAreBankedOnceAndLeavingWithACrownGoesByTheChallenge()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        using var log = new StringWriter();
        player.PassFirstRun();
        var start = UserData.Coins;

        player.Open("Muncher");
        player.Wait(1);
        Feed(player, rounds: 2);
        // Each closed round brings 10 coins, and until the game ends they are only pending.
        Assert.Equal(20, Manager.GameCoins);
        Assert.Equal(20, UserData.PendingGameCoins);
        // Lets up to 90 seconds of frames pass without a tap, so that missed garments use up the
        // lives.
        for (var frame = 0; frame < Player.FramesIn(90) && !player.IsVisible("GameSuccessPopup"); frame++)
            player.Frame();
        Assert.True(player.IsVisible("GameSuccessPopup"));
        Assert.Equal(0, Manager.Lives);
        Assert.Equal(start + Manager.GameCoins, UserData.Coins);
        Assert.Equal(0, UserData.PendingGameCoins);
        var banked = UserData.Coins;

        player.Open("Muncher");
        player.Wait(1);
        Assert.Equal(banked, UserData.Coins);
        Feed(player, rounds: 1);
        Assert.Equal(1, Manager.GetGameCrowns());
        // Attached only around the quit, so that the log holds the events of this leaving alone.
        Log.AttachSink(log);
        try
        {
            player.PauseGame();
            player.QuitAndConfirm();
            Assert.Equal(banked + 10, UserData.Coins);
            Assert.Equal(0, UserData.PendingGameCoins);
            Assert.True(player.IsVisible(ChallengePopup.PopupName), "the crown goes to the challenge before leaving");
            // The quit event must wait until the challenge is closed; the log is searched again
            // after that and must hold exactly one.
            Assert.DoesNotContain("MuncherGameQuit", log.ToString());
            player.Wait(2);
            player.Tap(ChallengePopup.ContinueButtonName);
            player.Wait(2.5);
        }
        finally
        {
            // The sink is set on the static Log, so it is removed even when an assertion fails.
            // Otherwise later tests would write to a disposed writer.
            Log.AttachSink(null);
        }
        Assert.True(player.IsVisible("GalleryStoreButton"));
        Assert.Equal(banked + 10, UserData.Coins);
        var quits = log.ToString().Split('\n').Where(line => line.Contains("Analytics Event: MuncherGameQuit", StringComparison.Ordinal)).ToList();
        Assert.Single(quits);
        Assert.Contains("coins: 10, state: PLAY_ROUND,", quits[0], StringComparison.Ordinal);
        Assert.DoesNotContain("roundIndex", quits[0], StringComparison.Ordinal);
    }

    static MuncherGameManager Manager => MuncherGameManager.Instance!;

    static MuncherGame Game => MuncherGame.Instance!;

    /// <summary>Taps the grass at a spot, where the screen shows it.</summary>
    static void TapSpot(Player player, int spot)
    {
        var camera = Manager.Node.Find(ViewSetup.CameraName)!.GetComponent<Camera>()!;
        var screen = camera.WorldToScreen(Game.Spots[spot].WorldPosition);
        player.Tap(Player.FromGame(new Vector2(screen.X, screen.Y)));
    }

    /// <summary>
    /// Items are matched to the spot nearest in x, so the fall's height plays no part.
    /// </summary>
    static int SpotOf(MuncherFallingItem item) => Enumerable.Range(0, Game.Spots.Count)
        .MinBy(spot => MathF.Abs(Game.Spots[spot].WorldPosition.X - item.Node.WorldPosition.X));

    /// <summary>Taps as a careful child would, under the lowest garment and away from a bomb about to land, until more rounds are closed.</summary>
    static void Feed(Player player, int rounds)
    {
        var target = Game.Rnd + rounds;
        for (var frame = 0; frame < Player.FramesIn(90) && Game.Rnd < target; frame++)
        {
            // Sorted by height with the lowest first, so the first garment found is the next to
            // land.
            var falling = Game.FallingItems.Where(item => item.State == MuncherItemState.FALL).OrderBy(item => item.Node.WorldPosition.Y).ToList();
            var food = falling.FirstOrDefault(item => !item.IsBomb);
            var here = MuncherBasket.Instance!.CurrentSpotIndex;
            var idle = MuncherBasket.Instance.State == MuncherBasketState.IDLE;
            // A bomb counts only if it is lower than the next garment and so lands first. With no
            // garment falling, the height limit is float.MaxValue and any bomb above the basket
            // counts.
            var bombHere = falling.Any(item => item.IsBomb && SpotOf(item) == here && item.Node.WorldPosition.Y < (food?.Node.WorldPosition.Y ?? float.MaxValue));
            // Going under the garment comes first. Only a basket already there, or with nothing to
            // catch, dodges a bomb, to the first other spot with no bomb above it. In other cases
            // one frame passes.
            if (idle && food is not null && SpotOf(food) != here)
                TapSpot(player, SpotOf(food));
            else if (idle && bombHere)
                TapSpot(player, Enumerable.Range(0, Game.Spots.Count).First(spot => spot != here && falling.All(item => !item.IsBomb || SpotOf(item) != spot)));
            else
                player.Frame();
        }
        // Fails when the passes run out before the rounds are closed.
        Assert.Equal(target, Game.Rnd);
    }
}
