/*
 * Plays Petjump sessions through taps and stepped frames and checks the pet, bars, lives, points
 * and coins along the way. A test builds a PetjumpWorld, may replace the shipped rounds with
 * OnlyRound, and calls Open before it jumps; WinRound and Miss then carry it over a whole round or
 * a whole fall. Coins are followed from the manager's count to the pending store when a friend is
 * reached, and to UserData.Coins when the session ends. Several tests step on for seconds
 * afterwards to show that nothing is paid or played twice.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class PetjumpSessionTests
{
    /// <summary>
    /// Names no obstacle kinds, so only the moving bars decide a landing.
    /// </summary>
    static PetjumpRoundData Plain(int bars) => new() { barCount = bars, speed = 2.5f, range = 0.8f };

    /// <summary>Jumps well to the top, then waits for the hop to the friend, the hearts and the next stack.</summary>
    static void WinRound(PetjumpWorld world)
    {
        var round = world.Manager.CurrentRoundIndex;
        while (world.Game.CurrentBarIndex < world.Game.GameBars.Count && world.Pet.CanJump())
            world.JumpWell();
        // Waits for the new index and for play together, so the caller can jump at once in the
        // next stack.
        world.WaitUntil(() => world.Manager.CurrentRoundIndex > round && world.Game.State == PetjumpGameState.PLAY);
    }

    static void Miss(PetjumpWorld world)
    {
        // Ends only after the restart, so falls can be called one after another.
        world.JumpAndMiss();
        world.WaitForRestart();
    }

    [Fact]
    public void TheFirstVisitPointsAtThePetAndTheLessonsFirstLandingScoresAHundredAndItsFriendBringsRoundTwo()
    {
        // The lesson with its finger appears only while the tutorial is not done, hence the flag.
        using var world = new PetjumpWorld(DollsOnboardingState.EndGameRound, tutorialDone: false);
        world.Open();
        Assert.Same(world.Manager, AppManager.CurrentGame);
        Assert.Equal(3, world.Game.GameBars.Count);
        Assert.True(world.Shows(GameSession.HiderTopName));
        world.Step(1.1f);
        Assert.True(CommonUIManager.FingerPanel!.IsActive(false));

        world.JumpWell();
        Assert.True(UserData.GetTutorialDone(PetjumpGame.gameID));
        Assert.False(CommonUIManager.FingerPanel.IsActive(true));
        Assert.Equal(100, world.Manager.GamePoints);
        Assert.Contains("PetJump", world.Sounds);
        Assert.Contains("ItemAppear", world.Sounds);
        world.Step(1);
        Assert.Equal("1/3", world.Game.ProgressBar!.LabelText);

        // With the first landing above, these two complete the lesson's three bars, and the last
        // one starts the win effect.
        world.JumpWell();
        world.JumpWell();
        Assert.Equal(PetjumpGameState.WIN_EFFECT, world.Game.State);
        world.WaitUntil(() => world.Game.Target!.State == PetjumpTargetState.PET, 2);
        Assert.Contains("PetKiss", world.Sounds);
        // The coins are already pending when the friend is reached, before the round index moves
        // on.
        Assert.Equal(10, world.Manager.GameCoins);
        Assert.Equal(10, UserData.PendingGameCoins);
        world.WaitUntil(() => world.Manager.CurrentRoundIndex == 1, 4);
        Assert.True(world.Manager.TransitionBG!.Shown);
        // ShowIndex counts from one where CurrentRoundIndex counts from zero, so the second round
        // is 2 here and 1 above.
        Assert.Equal(2, world.Manager.ShowIndex);
        Assert.Equal(5, world.Game.GameBars.Count);
        world.Step(0.5f);
        Assert.False(world.Manager.TransitionBG.Shown);
        Assert.Contains(world.Analytics.Events, e => e.Name == "PetjumpRoundEnded");
    }

    [Fact]
    public void AMissFreezesTheBarsDropsThePetOffTheScreenCostsALifeAndTheSameStackStartsAgainUnderTheFirstSky()
    {
        using var world = new PetjumpWorld();
        world.Open();
        // A copy of the list, kept to prove after the fall that the same bars are used again and
        // not a new stack.
        var bars = world.Game.GameBars.ToList();
        world.JumpWell();
        world.JumpAndMiss();
        Assert.Equal(PetjumpPlayerState.HIT, world.Pet.State);
        Assert.Contains("PetHitFall", world.Sounds);
        Assert.All(bars, bar => Assert.Equal(PetjumpBarState.PAUSE, bar.State));
        // A tap during the hit must be ignored, or the pet could jump out of its fall.
        world.Tap();
        Assert.Equal(PetjumpPlayerState.HIT, world.Pet.State);
        world.Step(0.5f);
        Assert.Equal(PetjumpPlayerState.FALL, world.Pet.State);
        Assert.Equal(3, world.Manager.Lives);
        Assert.Contains("PetFall", world.Sounds);
        world.Step(1.1f);
        Assert.True(world.Pet.PlayerObject!.LocalPosition.Y < -PetjumpScene.Unit / 2);
        Assert.Equal(world.Manager.levelSet.colorThemes[0].bgMidColor.R, world.Manager.TransitionBG!.Node.Find<Image>(PetjumpBackground.FarBoxName)!.Color.R);

        // The pause after the fall is a second moment in which a tap must not start a jump.
        world.WaitUntil(() => world.Game.State == PetjumpGameState.FALL_PAUSE);
        world.Tap();
        Assert.NotEqual(PetjumpPlayerState.JUMP, world.Pet.State);
        world.WaitForRestart();
        Assert.Equal(PetjumpPlayerState.START, world.Pet.State);
        Assert.Equal(0, world.Pet.Node.LocalPosition.Y);
        Assert.Equal(0, world.Game.CurrentBarIndex);
        Assert.Equal(bars, world.Game.GameBars);
        // After a restart the bars need about a second before they all slide again.
        world.Step(1.1f);
        Assert.All(bars, bar => Assert.Equal(PetjumpBarState.MOVE, bar.State));
    }

    [Fact]
    public void PointsFallTheLongerThePetStoodBeforeItJumped()
    {
        using var world = new PetjumpWorld();
        world.OnlyRound(Plain(6));
        world.Open();
        world.JumpWell();
        Assert.Equal(100, world.Manager.GamePoints);
        // Tops the pet's standing time up to one second, whatever has already passed since it
        // landed.
        world.Step(1 - PetjumpPlayer.Instance!.Timer);
        world.JumpWell();
        // The second landing adds 95 after one second of standing, and the third below adds 55
        // after ten.
        Assert.Equal(195, world.Manager.GamePoints);
        world.Step(10 - PetjumpPlayer.Instance.Timer);
        world.JumpWell();
        Assert.Equal(250, world.Manager.GamePoints);
    }

    [Fact]
    public void TheFourthFallAfterARoundWonBringsTheResultsWithOneCrownAndTheCoinsAreBankedOnce()
    {
        using var world = new PetjumpWorld();
        world.OnlyRound(Plain(3));
        // Coins are compared with this starting sum, so the test does not depend on what the
        // player data holds at first.
        var start = UserData.Coins;
        world.Open();
        WinRound(world);
        Assert.Equal(1, world.Manager.CurrentRoundIndex);
        // The lives are used up one fall at a time, and the last fall leads to the results instead
        // of another try.
        for (var fall = 0; fall < PetjumpGameManager.LivesAtStart; fall++)
            Miss(world);
        world.WaitUntil(() => world.Manager.State == GameState.SHOW_WIN, 3);
        Assert.True(world.Shows("GameSuccessPopup"));
        Assert.Equal(1, world.Manager.GetGameCrowns());
        Assert.Contains("PufferRoundEndBad", world.Sounds);
        Assert.Contains(world.Analytics.Events, e => e.Name == "PetjumpGameEnded");
        // The one round won is worth 10 coins, banked even though the session ended on a fall.
        Assert.Equal(start + 10, UserData.Coins);
        Assert.Equal(0, UserData.PendingGameCoins);
        world.Step(3);
        Assert.Equal(start + 10, UserData.Coins);
    }

    /// <summary>
    /// With a step of 5 the first round pays 10 and the second 15, 25 together; with a step of 0
    /// both pay 10.
    /// </summary>
    [Theory]
    [InlineData("0", 10, 20)]
    [InlineData("5", 10, 25)]
    public void ReachingTheFriendPaysTheRoundsCoinsAtOnceWithTheRemoteStepForLaterRounds(string step, int first, int both)
    {
        using var world = new PetjumpWorld(remote: [("PetjumpBaseCoinsAdd", step), ("PetjumpCoinProb", "0")]);
        // The single round is played again after a win, so any rise in pay comes from the round's
        // number and not from its data.
        world.OnlyRound(Plain(3));
        world.Open();
        WinRound(world);
        Assert.Equal(first, world.Manager.GameCoins);
        WinRound(world);
        Assert.Equal(both, world.Manager.GameCoins);
        Assert.Equal(both, UserData.PendingGameCoins);
    }

    [Fact]
    public void BeforeTheFirstRunIsOverAFallCostsNoLife()
    {
        using var world = new PetjumpWorld(DollsOnboardingState.PlayFirstGame);
        world.OnlyRound(Plain(4));
        world.Open();
        // Five falls are one more than the four lives, so the session would be over if even these
        // counted.
        for (var fall = 0; fall < 5; fall++)
            Miss(world);
        Assert.Equal(PetjumpGameManager.LivesAtStart, world.Manager.Lives);
        Assert.Equal(PetjumpGameState.PLAY, world.Game.State);
    }

    [Fact]
    public void ClosingMidJumpOrOnAShakingBarPutsThePetAndItsFriendAwayAndNothingOfTheRoundRunsOn()
    {
        using var world = new PetjumpWorld();
        // Of three bars only the middle one takes an obstacle, so the second jump lands on the
        // shaking bar.
        world.OnlyRound(new PetjumpRoundData { barCount = 3, obstacleProb = 1, obstacleTypes = PetjumpObstacleType.ShakingBar, speed = 2, range = 0.5f });
        world.Open();
        world.JumpWell();
        world.JumpWell();
        world.Step();
        Assert.Equal(PetjumpBar.ShakingSound, world.Pet.Bar!.LoopSound);
        // First close, with the pet standing on the bar while its shaking sound loops.
        world.Manager.FinalizeAndClose();
        Assert.Null(world.Pet.Bar);
        Assert.False(world.Pet.PlayerObject!.ActiveSelf);
        Assert.Equal(PetjumpTargetState.OFF, world.Game.Target!.State);
        Assert.Equal(PetjumpGameState.OFF, world.Game.State);

        // The same manager is started again after closing, so this also shows that a closed game
        // can be reopened.
        world.Manager.StartGameFlow();
        world.Step(0.25f);
        // Lining up and tapping wait until the bars all slide, so the tap starts a jump that is
        // still in the air at the close below.
        world.WaitUntil(() => world.Game.GameBars.All(bar => bar.State == PetjumpBarState.MOVE));
        world.LineUpNextBar();
        world.Tap();
        // Landings play this sound, so a jump that outlived the close would raise the count within
        // the next second.
        var landings = world.Sounds.Count(sound => sound == "ItemAppear");
        world.Manager.FinalizeAndClose();
        world.Step(1);
        Assert.Equal(landings, world.Sounds.Count(sound => sound == "ItemAppear"));
        Assert.Equal(PetjumpPlayerState.WAIT, world.Pet.State);
        // Looks through the holder's whole tree instead of the current bar list; OfType drops the
        // nulls from nodes that have no bar component.
        Assert.All(world.Node("BarsHolder").Descendants().Select(node => node.GetComponent<PetjumpBar>()).OfType<PetjumpBar>(),
            bar => Assert.Equal("", bar.LoopSound));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALastLifeLostOnMeltingIceUnderThePausePopupBanksEachCoinOnce(bool confirmFirst)
    {
        using var world = new PetjumpWorld();
        world.OnlyRound(new PetjumpRoundData { barCount = 3, obstacleProb = 1, obstacleTypes = PetjumpObstacleType.ThinningBar, speed = 2, range = 0.5f });
        var start = UserData.Coins;
        world.Open();
        WinRound(world);
        // Leaves exactly one life, so the melting bar can end the session.
        for (var fall = 0; fall < PetjumpGameManager.LivesAtStart - 1; fall++)
            Miss(world);
        world.JumpWell();
        world.JumpWell();
        Assert.Equal(PetjumpObstacleType.ThinningBar, world.Pet.Bar!.obstacleType);
        world.Tap(GameHud.ExitButtonName);
        world.Step(0.4f);
        // The pet must still stand on the ice here, so that the fall comes while the pause popup
        // is open.
        Assert.Equal(PetjumpPlayerState.BAR, world.Pet.State);
        world.Tap(GamePopups.PauseCorner!.Node.Require("QuitButton"));
        world.Step(0.5f);
        Assert.True(world.Shows("GamePausePopup"));
        if (confirmFirst)
        {
            world.Tap(GamePopups.Pause!.Node.Require("ConfirmButton"));
            world.Step(0.3f);
            // Leaving banks the 10 coins straight away, before the ice has had its say.
            Assert.Equal(start + 10, UserData.Coins);
        }
        // Either ending stops the wait: a confirmed exit switches the game off, and without it the
        // last fall takes the manager out of the round.
        world.WaitUntil(() => world.Manager.State != GameState.PLAY_ROUND || world.Game.State == PetjumpGameState.OFF, 6);
        world.Step(0.5f);
        // Only one ending may win: results appear when the fall came first, and not after a
        // confirmed exit.
        Assert.Equal(!confirmFirst, world.Shows("GameSuccessPopup"));
        // The results must replace the pause popup, or its confirm button could still end the
        // session a second time.
        if (!confirmFirst)
            Assert.False(PopupMotion.IsOpen(GamePopups.Pause!.Node));
        Assert.Equal(start + 10, UserData.Coins);
        Assert.Equal(0, UserData.PendingGameCoins);
        // Three more seconds let any delayed second banking show.
        world.Step(3);
        Assert.Equal(start + 10, UserData.Coins);
    }
}
