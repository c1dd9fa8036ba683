/*
 * Plays Muncher games end to end in a MuncherWorld, which builds the real scene on a fixed frame
 * with a fixed seed, and checks what reaches the player: basket spot, lives, coins, popups and
 * stored preferences. Each test seeds preferences through the world's constructor, calls Open to
 * start the flow, then mixes presses with Step, because the game moves on only as frames are
 * stepped. PressSpot turns a spot into a screen point, while PlayWell chooses presses by itself to
 * win rounds. Coins are followed from the game's own count through PendingGameCoins to UserCoins,
 * which must grow once only.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which these need because the game, its
/// popups and the preferences are reached through static members.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class MuncherSessionTests
{
    [Fact]
    public void ByPressesAloneTheFirstGameTeachesOnTheRightSpotWinsRoundsLosesItsLivesAndBanksItsCoinsOnce()
    {
        using var world = new MuncherWorld(stored: prefs => prefs.SetInt("UserCoins", 100));
        world.Open();
        Assert.Same(world.Manager, AppManager.CurrentGame);
        Assert.Equal(1, world.Basket.CurrentSpotIndex);
        Assert.True(world.Game.FoodOptions.Count > 0);

        world.Step(3.5f);
        var first = world.Game.FallingItems.Where(item => item.State != MuncherItemState.OFF).ToList();
        Assert.NotEmpty(first);
        // The lesson drops its food at spot 2 while the basket starts at spot 1, so nothing is
        // caught until the player presses.
        Assert.All(first, item => Assert.Equal(2, world.SpotOf(item)));
        Assert.All(first, item => Assert.False(item.IsBomb));
        Assert.True(CommonUIManager.FingerPanel!.IsActive(true));
        Assert.Equal(MuncherGameManager.LivesAtStart, world.Manager.Lives);

        world.PressSpot(2);
        Assert.Equal((MuncherBasketState.MOVE, 2), (world.Basket.State, world.Basket.CurrentSpotIndex));
        // The cap of 200 steps turns a catch that never comes into a failed assertion below
        // instead of an endless loop.
        for (var i = 0; i < 200 && world.Manager.GamePoints == 0; i++)
            world.Step();
        Assert.Equal(MuncherGameManager.PointsPerCatch, world.Manager.GamePoints);
        Assert.True(UserData.GetTutorialDone(MuncherGame.gameID));
        Assert.False(CommonUIManager.FingerPanel.IsActive(true));

        // The state check ends the loop if the lives run out early, and the round assertion then
        // reports it.
        while (world.Game.Rnd < 3 && world.Game.State == MuncherState.PLAY)
            world.PlayWell(1);
        Assert.Equal(3, world.Game.Rnd);
        // The three rounds won pay 10, 10 and 15, so 35 coins wait as pending on top of the 100
        // already stored.
        Assert.Equal(10 + 10 + 15, world.Manager.GameCoins);
        Assert.Equal(35, world.Prefs.GetInt("PendingGameCoins"));
        // Rnd counts from zero, so after three rounds won the label reads 4.
        Assert.Equal("4", world.World.Find(GameHud.RoundNumberName)!.GetComponent<Label>()!.Text);
        Assert.InRange(world.Manager.Lives, 1, MuncherGameManager.LivesAtStart);
        var points = world.Manager.GamePoints;
        Assert.True(points >= 9 * MuncherGameManager.PointsPerCatch);

        // With no more presses the basket stays where it is, and the game runs on until the last
        // life is gone.
        while (world.Game.State == MuncherState.PLAY)
            world.Step();
        Assert.Equal(0, world.Manager.Lives);
        Assert.Equal(MuncherState.END_DELAY, world.Game.State);
        // Brackets the end delay: after 1.3 seconds the round state still holds, and by 1.5
        // seconds the results are up.
        world.Step(1.3f);
        Assert.Equal(GameState.PLAY_ROUND, world.Manager.State);
        world.Step(0.2f);
        Assert.Equal(GameState.SHOW_WIN, world.Manager.State);
        Assert.True(world.Shows("GameSuccessPopup"));
        // The 100 stored coins plus the 35 pending make 135, and the pending count is emptied in
        // the same move so they cannot be paid again.
        Assert.Equal(135, world.Prefs.GetInt("UserCoins"));
        Assert.Equal(0, world.Prefs.GetInt("PendingGameCoins"));
        Assert.Equal((35, 1), (GamePopups.Success!.Coins, GamePopups.Success.Crowns));
        Assert.Contains(world.Analytics.Events, e => e.Name == "MuncherGameEnded");
        Assert.Contains(world.Analytics.Events, e => e.Name == "QuestLevelDone");
        Assert.Equal(world.Manager.GamePoints, UserData.GetHighScore(MuncherGame.gameID));

        world.Step(0.2f);
        // Claiming closes the matter without paying: the coins were banked when the results
        // appeared, so the total must stay at 135.
        world.Tap("ClaimButton");
        world.Step(2);
        Assert.Equal(135, world.Prefs.GetInt("UserCoins"));
    }

    [Fact]
    public void PauseHoldsEveryItemInTheAirAndLeavingFromThePausePopupBanksTheRoundCoinsOnce()
    {
        using var world = new MuncherWorld(stored: prefs =>
        {
            prefs.SetInt("UserCoins", 0);
            prefs.SetInt("Muncher.TutorialDone", 1);
        });
        world.Open();
        while (world.Game.Rnd < 1)
            world.PlayWell(1);
        Assert.Equal(10, world.Manager.GameCoins);
        world.Step(1.5f);
        var falling = world.Game.FallingItems.Where(item => item.State == MuncherItemState.FALL).ToList();
        Assert.NotEmpty(falling);

        world.Tap(GameHud.ExitButtonName);
        // Heights and timer are read after the exit tap, so the two seconds that follow lie wholly
        // within the freeze and must change neither.
        var heights = falling.Select(item => item.Node.WorldPosition.Y).ToList();
        var timer = world.Game.Timer;
        world.Step(2);
        Assert.True(world.Game.Freeze);
        Assert.Equal(heights, falling.Select(item => item.Node.WorldPosition.Y).ToList());
        Assert.Equal(timer, world.Game.Timer);

        world.Tap("QuitButton");
        world.Step(0.5f);
        Assert.True(world.Shows("GamePausePopup"));
        Assert.True(world.Game.Freeze);
        world.Tap("ConfirmButton");
        world.Step(1.5f);
        Assert.Equal(10, world.Prefs.GetInt("UserCoins"));
        Assert.Equal(0, world.Prefs.GetInt("PendingGameCoins"));
        // Two more seconds give a late second payment time to show itself.
        world.Step(2);
        Assert.Equal(10, world.Prefs.GetInt("UserCoins"));
        Assert.Equal(1, world.Manager.GetGameCrowns());
    }

    [Theory]
    [InlineData(540, 960, 84)]
    [InlineData(720, 960, 112)]
    [InlineData(540, 1260, 84)]
    public void UnderABottomBannerTheMuncherStandsAboveItAndPressesStillFindTheirSpots(int width, int height, float banner)
    {
        // Declared before the world so that it is disposed after it, since using declarations
        // unwind in reverse order.
        using var screen = new ScreenShape(width, height, banner);
        using var world = new MuncherWorld(stored: prefs => prefs.SetInt("Muncher.TutorialDone", 1));
        world.Open();
        world.Step(0.2f);
        // The arena is ViewUnitsHigh tall around zero, so plus and minus half of it are its top
        // and foot, projected here to screen points.
        var (foot, top) = (world.ScreenOf(new Vector3(0, -MuncherArenaScale.ViewUnitsHigh / 2, 0)), world.ScreenOf(new Vector3(0, MuncherArenaScale.ViewUnitsHigh / 2, 0)));
        Assert.Equal(banner * ResizeBySafeAreaBottom.BannerAddFactor, foot.Y, 1);
        Assert.Equal(height, top.Y, 1);
        // From the starting spot 1 this order makes each press a real move, including the long one
        // from 0 across to 2.
        foreach (var spot in new[] { 0, 2, 1 })
        {
            world.PressSpot(spot);
            world.Step(0.5f);
            Assert.Equal(spot, world.Basket.CurrentSpotIndex);
        }
    }
}
