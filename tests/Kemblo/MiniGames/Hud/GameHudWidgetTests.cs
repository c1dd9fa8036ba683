/*
 * Tests parts of the HUD shown during a round: the points for a quick success, the timing of the
 * round's coins, the coin counter and what catches presses. Apart from the points, the tests start
 * the practice game and step its world frame by frame, so times are in game seconds.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GameHudWidgetTests
{
    /// <summary>
    /// A straight fall from 100 to 5 over 30 seconds would give about 68 at ten seconds; the
    /// expected 55 shows that points drop faster early on. Times below zero or past thirty stay at
    /// the ends.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(10, 55)]
    [InlineData(30, 5)]
    [InlineData(90, 5)]
    [InlineData(-2, 100)]
    public void APromptSuccessIsWorthTheMaximumAndOneHalfAMinuteLateFive(float seconds, int points) =>
        Assert.Equal(points, SuccessPoints.Eased(seconds, SuccessPoints.MaxDefault));

    [Fact]
    public void TheRoundsCoinLeavesAtAboutEightTenthsAndThePanelSwitchesItselfOffAtAboutOnePointOne()
    {
        using var world = new GamesWorld();
        world.StartGame();
        var roundCoins = world.Game.Hud!.RoundCoins!;
        // Starts at −1 so that the range check fails if the coin never leaves.
        var left = -1f;
        var elapsed = 0f;
        roundCoins.OnCoinRemove += _ => left = elapsed;
        world.Game.Hud.ShowRoundCoins(10);
        Assert.Equal("+10", roundCoins.Node.Find(RoundCoinsPanel.CoinsTextName)!.GetComponent<Label>()!.Text);
        while (roundCoins.IsShowing && elapsed < 3)
        {
            world.Step();
            elapsed += Clock.FrameStep;
        }
        Assert.InRange(left, 0.75f, 0.85f);
        Assert.InRange(elapsed, 1.05f, 1.2f);
        // The coin must leave and finish its flight in the time between the coins' appearance and
        // the round's close.
        Assert.True(left + world.Game.Hud.Coins!.oneCoinFlyDuration <= PracticeGame.RoundCloseSeconds - PracticeGame.CoinsAt);
    }

    [Fact]
    public void AWaitingCounterTakesItsValueOnlyWhenTheFlyingCoinLandsAndTwoFlightsEndOnTheLatest()
    {
        using var world = new GamesWorld();
        world.StartGame();
        var coins = world.Game.Hud!.Coins!;
        var from = world.Game.Hud.RoundCoins!.Node;
        coins.Set(10, wait: true);
        world.Step(0.5f);
        Assert.Equal(0, coins.Value);
        coins.OneCoinFly(from);
        world.Step(0.2f);
        coins.Set(25, wait: true);
        coins.OneCoinFly(from);
        // The first coin has now flown about 0.65 s and the second 0.45 s, yet the value is still
        // 0; 0.2 s later it is 25, the latest value set.
        world.Step(0.45f);
        Assert.Equal(0, coins.Value);
        world.Step(0.2f);
        Assert.Equal(25, coins.Value);
        Assert.False(coins.IsFlying);
    }

    [Fact]
    public void NothingOfTheHudButThePauseButtonCatchesAPressOverThePlayArea()
    {
        using var world = new GamesWorld();
        world.StartGame();
        var pressable = world.Game.Hud!.Node.Descendants()
            .Where(node => node.GetComponent<Graphic>() is { RaycastTarget: true } && node.ActiveInHierarchy)
            .Select(node => node.Name).ToList();
        Assert.Equal([GameHud.ExitButtonName], pressable);
    }
}
