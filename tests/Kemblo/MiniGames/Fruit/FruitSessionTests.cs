/*
 * Takes whole fruit games to each of their ends: the jar overflowing, leaving from the pause
 * popup, both at once, and quitting with nothing earned. MergeTwo earns a known amount quickly,
 * and GameOver is then called directly in place of waiting for a full jar. Each test follows coins
 * from the manager's GameCoins to the stored UserCoins, which must receive them exactly once
 * whichever way the game ends. After a retry the same manager starts again from zero.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class FruitSessionTests
{
    [Fact]
    public void The_end_shakes_for_two_seconds_merges_nothing_more_shows_the_results_and_a_retry_starts_empty_at_nothing()
    {
        using var world = new FruitWorld(stored: prefs => prefs.SetInt("UserCoins", 100));
        world.Open();
        Assert.Equal("FruitGameStarted", world.Analytics.Names.Last(name => name.StartsWith("Fruit", StringComparison.Ordinal)));
        MergeTwo(world, 6, -1.2f);
        MergeTwo(world, 2, 1.2f);
        // Kind 6 pays 30 points and 20 coins, and kind 2 pays 10 and 5. The merges are set apart
        // at -1.2 and 1.2 so that they do not disturb each other.
        Assert.Equal((40, 25), (world.Manager.GamePoints, world.Manager.GameCoins));
        Assert.Equal(40, UserData.GetHighScore(FruitGame.gameID));

        world.Manager.GameOver();
        Assert.Equal(FruitState.GAME_OVER_DELAY, world.Manager.GameState);
        Assert.Contains(FruitGameManager.ShakeSound, world.Sounds);
        var size = FruitKinds.OriginalScaleFactors[0] * world.Game.ConfigScale;
        // A matching pair and a release arrive during the shake, when neither may change the score
        // or give the dropper a new fruit.
        world.Put(0, -size * 0.5f, 0);
        world.Put(0, size * 0.5f, 0);
        world.HoldAndRelease(0, 0.1f);
        world.Step(1.2f);
        Assert.Contains(FruitGameManager.FinishSound, world.Sounds);
        Assert.Equal(40, world.Manager.GamePoints);
        Assert.Null(world.Game.CurrentFruit);
        Assert.False(world.Shows("GameSuccessPopup"));
        // About 1.3 seconds have passed and the results are still hidden; this brings the total to
        // about the two seconds of the shake.
        world.Step(0.7f);
        Assert.True(world.Shows("GameSuccessPopup"));
        Assert.Equal(FruitState.GAME_OVER, world.Manager.GameState);
        // 25 coins lie within the first fifty, so they are worth one crown, and 100 + 25 = 125 is
        // banked as the popup opens.
        Assert.Equal((25, 1), (GamePopups.Success!.Coins, GamePopups.Success.Crowns));
        Assert.Equal(125, world.Prefs.GetInt("UserCoins"));
        Assert.Equal(0, world.Prefs.GetInt("PendingGameCoins"));
        Assert.DoesNotContain(world.Analytics.Names, name => name is "FruitRoundEnded" or "QuestLevelDone");

        world.Step(0.5f);
        world.Tap("ClaimButton");
        world.Step(2);
        Assert.True(world.Shows("GameOverPopup"));
        world.Tap("RetryButton");
        world.WaitForHeldFruit();
        Assert.Contains("FruitGameReplay", world.Analytics.Names);
        Assert.Equal(FruitState.PLAY, world.Manager.GameState);
        Assert.Empty(world.InPlay);
        // The retry clears the game's own totals and the HUD, while the banked 125 stays.
        Assert.Equal((0, 0), (world.Manager.GamePoints, world.Manager.GameCoins));
        Assert.Equal(0, world.Manager.Hud!.Coins!.Value);
        Assert.False(world.Manager.Hud.Score!.HighScoreBroken);
        Assert.False(world.Manager.IsNewHighScore());
        Assert.Equal(125, world.Prefs.GetInt("UserCoins"));
    }

    [Fact]
    public void After_leaving_from_the_pause_popup_the_jar_earns_nothing_more_and_shows_no_results()
    {
        using var world = new FruitWorld(stored: prefs => prefs.SetInt("UserCoins", 0));
        world.Open();
        MergeTwo(world, 4, 0);
        Assert.Equal(10, world.Manager.GameCoins);

        world.Tap(GameHud.ExitButtonName);
        world.Step(0.5f);
        // Ten coins have been earned, so the corner's quit button leads to the pause popup and not
        // to the plain quit question.
        world.Tap("QuitButton");
        world.Step(0.5f);
        Assert.True(world.Shows("GamePausePopup"));
        world.Tap("ConfirmButton");
        world.Step(0.2f);
        Assert.Equal(10, world.Prefs.GetInt("UserCoins"));

        // This merge would normally pay 25 points and 10 coins. After the confirm it must earn
        // nothing, and the game over that follows must not open the results.
        MergeTwo(world, 5, 1.5f);
        world.Manager.GameOver();
        world.Step(2.5f);
        Assert.Equal(10, world.Manager.GameCoins);
        Assert.Equal(0, world.Prefs.GetInt("PendingGameCoins"));
        Assert.False(world.Shows("GameSuccessPopup"));
        // The further wait covers anything delayed by the confirm, which must neither bank again
        // nor change the single sum of 10.
        world.Step(3);
        Assert.Equal(10, world.Prefs.GetInt("UserCoins"));
        Assert.Equal("PLAY", world.Analytics.Last("FruitGameQuit")["state"]);
        Assert.Equal(10, Convert.ToInt32(world.Analytics.Last("FruitGameQuit")["coins"], System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_game_that_ends_under_the_pause_popup_shows_the_results_over_it_and_banks_once()
    {
        using var world = new FruitWorld(stored: prefs => prefs.SetInt("UserCoins", 0));
        world.Open();
        MergeTwo(world, 7, 0);
        Assert.Equal(20, world.Manager.GameCoins);
        world.Manager.OnCancel();
        world.Step(0.5f);
        Assert.True(world.Shows("GamePausePopup"));

        // The popup is open but not confirmed, so nothing is banked yet; the end of the game
        // replaces it with the results, and those bank the 20.
        world.Manager.GameOver();
        world.Step(2.5f);
        Assert.True(world.Shows("GameSuccessPopup"));
        Assert.False(world.Shows("GamePausePopup"));
        Assert.Equal(20, world.Prefs.GetInt("UserCoins"));
        world.Step(0.5f);
        // Claiming only moves the screens on, since the coins were credited when the results
        // opened; the balance must still be 20 afterwards.
        world.Tap("ClaimButton");
        world.Step(3);
        Assert.Equal(20, world.Prefs.GetInt("UserCoins"));
        Assert.Equal(0, world.Prefs.GetInt("PendingGameCoins"));
    }

    [Fact]
    public void With_nothing_earned_the_back_key_asks_to_quit_rather_than_pause()
    {
        using var world = new FruitWorld();
        world.Open();
        world.Manager.OnCancel();
        world.Step(0.5f);
        Assert.True(world.Shows("GameQuitPopup"));
        Assert.False(world.Shows("GamePausePopup"));
    }

    /// <summary>Two fruit of a kind side by side on the floor at a world x, and the time for them to grow and merge.</summary>
    static void MergeTwo(FruitWorld world, int kind, float x)
    {
        var size = FruitKinds.OriginalScaleFactors[kind] * world.Game.ConfigScale;
        // The 0.52 leaves the centres 1.04 sizes apart, symmetric about x, and the height rests
        // both on the floor. Callers must leave room for the pair between the walls.
        world.Put(kind, x - size * 0.52f, -4 + size / 2);
        world.Put(kind, x + size * 0.52f, -4 + size / 2);
        world.Step(1.2f);
    }
}
