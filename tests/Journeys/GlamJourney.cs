/*
 * Follows the glam badge from pending points to a prize from the ball machine. Points written to
 * the preferences join the badge when the gallery opens. A badge that is not full opens the
 * progress popup, and a full one opens the machine. The machine's states are then checked in
 * order, IDLE, SHUFFLING, WAITTAP and FINISH, with waits between the taps to let each one arrive.
 * The second test goes straight to the machine and uses PlayOneBall for both of its balls.
 */
using Kemblo.Desktop;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

[Collection(EngineStateCollection.Name)]
public class GlamJourney
{
    [Fact]
    public void AFullBadgeOpensTheMachineWhereOneTapTurnsTheHandleAndOneMoreOpensAPetAndTheGalleryGetsCoinsAndANewChallenge()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassFirstRun();
        var prefs = player.Game.Preferences;
        // The points are only pending here. Opening the gallery moves them to the badge, which
        // leaves progress at 3 and pending at 0.
        prefs.SetInt(GlamKeys.PendingProgress, 3);
        OpenGalleryPastTodaysEvent(player);
        Assert.Equal(3, GalleryGlamBadge.CurrentGlamProgress);
        Assert.Equal(0, GalleryGlamBadge.CurrentGlamPendingProgress);

        player.Tap("GalleryGlamBadge");
        player.Wait(1);
        Assert.True(player.IsVisible(GlamProgressPopup.PopupName));
        Assert.Equal("3/5", CommonUIManager.GlamProgressPopup!.progressBar!.LabelText);
        player.Tap("CloseButton");
        player.Wait(1);
        Assert.False(player.IsVisible(GlamProgressPopup.PopupName));

        // 3 + 2 fills the badge of 5, so the next tap on it leads to the machine instead of the
        // popup.
        prefs.SetInt(GlamKeys.PendingProgress, 2);
        OpenGalleryPastTodaysEvent(player);
        Assert.True(GalleryGlamBadge.Instance!.IsFullMarkShown);
        // Listed before the ball is played, because winning unlocks the prize and the candidates
        // may differ afterwards.
        var pets = GlamPrizeDraw.Candidates(CreateDataManager.Instance!.AllSeries).Where(item => item.Type == CreateElementType.Pet).ToList();
        var coins = UserData.Coins;
        player.Tap("GalleryGlamBadge");
        player.Wait(3);
        var machine = GatchaGlamManager.Instance!;
        Assert.Equal(GlamState.IDLE, machine.State);

        player.Tap(GlamKeys.PlayButtonName);
        player.Wait(1.5);
        Assert.Equal(GlamState.SHUFFLING, machine.State);
        Assert.True(machine.Paddle!.IsRotating);
        // Extra taps during the shuffle must not carry over: the machine still has to stop at
        // WAITTAP with the ball closed.
        player.Tap(new System.Numerics.Vector2(270, 480));
        player.Tap(new System.Numerics.Vector2(270, 480));
        player.Tap(new System.Numerics.Vector2(270, 480));
        player.Wait(3);
        Assert.Equal(GlamState.WAITTAP, machine.State);
        // A second look after two idle seconds shows that the ball waits for a tap and does not
        // open by itself.
        player.Wait(2);
        Assert.Equal(GlamState.WAITTAP, machine.State);

        player.Tap(new System.Numerics.Vector2(270, 480));
        player.Wait(2.5);
        Assert.Equal(GlamState.FINISH, machine.State);
        var prize = machine.ChosenBall!.Item!.Element;
        Assert.False(prize.IsLocked);
        // With no pet left to win, another kind of prize is allowed, so only its unlocking is
        // checked.
        if (pets.Count > 0)
            Assert.Contains(prize, pets);
        // The coins are already in the total before the claim button is tapped. Both ends of the
        // range count as valid.
        Assert.InRange(UserData.Coins - coins, 100, 1000);
        Assert.True(player.IsVisible(GlamKeys.ClaimButtonName));

        player.Tap(GlamKeys.ClaimButtonName);
        player.Wait(5);
        Assert.True(player.IsVisible("GalleryGlamBadge"));
        Assert.Equal(0, GalleryGlamBadge.CurrentGlamProgress);
        // The emptied badge starts a longer challenge, of 10 points where the first one took 5.
        Assert.Equal(10, GalleryGlamBadge.CurrentGlamChallengeLength);
        Assert.Equal(1, GatchaChosenBall.RandomBallCount);
    }

    [Fact]
    public void AnotherBallAfterAVideoOpensTheMachineAgainForOneMoreBallThatOffersNoThird()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassFirstRun();
        OpenGalleryPastTodaysEvent(player);
        player.Open("Glam");
        player.Until(GlamKeys.PlayButtonName);
        player.Wait(1);
        var machine = GatchaGlamManager.Instance!;
        PlayOneBall(player);
        Assert.True(player.IsVisible(GlamKeys.AnotherButtonName));
        // Taken after the first ball has paid, so the range checked further down covers the second
        // ball alone.
        var coins = UserData.Coins;

        player.Tap(GlamKeys.AnotherButtonName);
        player.Wait(5.5);
        // The button is looked up inside the ad's screen, because other popups also have a
        // CloseButton.
        player.Tap(player.World.Find(StandInAdArt.ScreenName)!.Find("CloseButton")!);
        player.Wait(3);
        Assert.Equal(GlamState.IDLE, machine.State);
        // Watching the ad pays nothing by itself; the coins come with the second ball.
        Assert.Equal(coins, UserData.Coins);
        PlayOneBall(player);
        Assert.Equal(2, GatchaChosenBall.RandomBallCount);
        Assert.InRange(UserData.Coins - coins, 100, 1000);
        Assert.True(player.IsVisible(GlamKeys.ClaimButtonName));
        Assert.False(player.IsVisible(GlamKeys.AnotherButtonName));

        player.Tap(GlamKeys.ClaimButtonName);
        player.Wait(5);
        Assert.Equal(GlamState.OFF, machine.State);
        Assert.True(player.IsVisible("GalleryGlamBadge"));
    }

    /// <summary>Play, a tap for the handle and one to open the ball, to its win message.</summary>
    static void PlayOneBall(Player player)
    {
        player.Tap(GlamKeys.PlayButtonName);
        player.Wait(1.5);
        // The first tap has to fall in the shuffle and the second in WAITTAP. Shorter waits could
        // make both count for the handle and leave the ball closed.
        player.Tap(new System.Numerics.Vector2(270, 480));
        player.Wait(3);
        player.Tap(new System.Numerics.Vector2(270, 480));
        player.Wait(2.5);
        Assert.Equal(GlamState.FINISH, GatchaGlamManager.Instance!.State);
    }

    /// <summary>The day's gifts and event come first on a visit; the points join the badge once they are closed.</summary>
    static void OpenGalleryPastTodaysEvent(Player player)
    {
        player.Open("Gallery");
        player.Wait(4);
        player.CloseTodaysEvent();
        player.Wait(1);
        // A task popup still open would lie over the gallery and could take the tap meant for the
        // badge.
        Assert.False(player.IsVisible(DressupTaskPopup.PopupName));
    }
}
