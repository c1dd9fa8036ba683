/*
 * Plays the Petjump scene frame by frame through PetjumpWorld and checks the stack of bars: how
 * they appear and slide, what they carry and what makes the pet fall. All but the last test first
 * swap the level set for a single round with OnlyRound, which has to happen before Open or
 * StartGameFlow builds the stack. They then step the clock, tap, and read the outcome back from
 * the game, the pet and the manager. Where a landing or a hit must be certain, positions are
 * written directly into the nodes, so the result does not hang on the sliding motion.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class PetjumpStackTests
{
    /// <summary>
    /// With the default share of 1 every bar that may carry an obstacle gets one of the given
    /// kinds, so a test knows where to find it: with 3 bars it is index 1, because the two end bars
    /// stay plain.
    /// </summary>
    static PetjumpRoundData Only(PetjumpObstacleType kinds, int bars = 6, float share = 1, float range = 0.8f, float speed = 2.5f) =>
        new() { barCount = bars, obstacleProb = share, obstacleTypes = kinds, range = range, speed = speed };

    [Fact]
    public void BarsAppearFromTheBottomUpAFifthOfASecondApartSlidingInTurnsWithThePlainOnesAtBothEnds()
    {
        using var world = new PetjumpWorld();
        world.OnlyRound(Only(PetjumpObstacleType.Fence));
        world.Manager.StartGameFlow();
        // Long enough for the stack to be built, while the timers still hold their starting values
        // of -0.2, -0.4 and so on, so the loop below can check them before any bar moves.
        world.Step(0.25f);
        var bars = world.Game.GameBars;
        Assert.Equal(6, bars.Count);
        for (var i = 0; i < bars.Count; i++)
        {
            Assert.Equal(PetjumpBarState.WAIT, bars[i].State);
            Assert.Equal(-0.2f * (i + 1), bars[i].Timer, 2);
            Assert.Equal(i % 2 == 0 ? -1 : 1, bars[i].Direction);
            Assert.Equal(PetjumpScene.BarHeight * (i + 1), bars[i].Node.LocalPosition.Y, 1);
        }
        // The share is 1, yet the outermost bars read None, so the ends are plain by rule and not
        // by the luck of the draw.
        Assert.Equal(["Bar0_None", "Bar1_Fence", "Bar4_Fence", "Bar5_None"], bars.Where((_, i) => i is 0 or 1 or 4 or 5).Select(bar => bar.Node.Name));
        Assert.Equal(bars[^1].Node.WorldPosition.Y, world.Game.Target!.Node.WorldPosition.Y, 1);
        // Each bar starts once its own timer has run out: 0.21 s gets past the 0.2 s of bar 0 but
        // not the 0.4 s of bar 1, and the next 0.2 s, making 0.41 s, releases bar 1 too.
        world.Step(0.21f);
        Assert.Equal(PetjumpBarState.MOVE, bars[0].State);
        Assert.Equal(PetjumpBarState.WAIT, bars[1].State);
        world.Step(0.2f);
        Assert.Equal(PetjumpBarState.MOVE, bars[1].State);
        Assert.True(bars[0].XTo < 0 && bars[1].XTo > 0);
    }

    [Fact]
    public void FencesFaceLeftAndRightInTurnGoingOnAcrossRoundsAndKeepTheirFacingWithinOne()
    {
        using var world = new PetjumpWorld();
        world.OnlyRound(Only(PetjumpObstacleType.Fence, bars: 5));
        // This direction is static and outlives a world, so it is set here to make the expected
        // signs independent of earlier tests. The first fence takes the opposite, 1; five bars
        // carry three fences, giving 1, -1, 1, and the next round carries on with -1.
        PetjumpBar.ObstacleDirection = -1;
        world.Open();
        float Facing(PetjumpBar bar) => bar.Node.Find("Fence")!.LocalScale.X;
        Assert.Equal([1f, -1f, 1f], world.Game.GameBars.Skip(1).Take(3).Select(Facing));
        var middle = world.Game.GameBars[2];
        // Setting a bar again within its round must keep the fence's facing and must not use up a
        // turn: had the shared direction moved on, the next round would open with 1 instead of -1.
        middle.Set(middle.Range, middle.Speed, middle.OrigDirection, newRound: false, 0);
        Assert.Equal(-1, Facing(middle));
        world.Manager.DebugPlayRound(1);
        Assert.Equal([-1f, 1f, -1f], world.Game.GameBars.Skip(1).Take(3).Select(Facing));
    }

    [Fact]
    public void CoinsHangFromTheSecondRoundOnOverMiddleBarsOnlyCentredOverAFenceAndWithinItsSpreadElsewhere()
    {
        // A coin probability of 1 takes chance out of it, so a missing coin in the first round or
        // on an end bar can only come from the placing rules.
        using var world = new PetjumpWorld(remote: ("PetjumpCoinProb", "1"));
        // Half a share mixes fences with plain bars so that both coin rules below are exercised;
        // the last assertion makes sure that at least one fence was really drawn.
        world.OnlyRound(Only(PetjumpObstacleType.Fence, bars: 8, share: 0.5f));
        world.Open();
        Assert.All(world.Game.GameBars, bar => Assert.Null(bar.Coin));
        world.Manager.DebugPlayRound(1);
        var bars = world.Game.GameBars;
        Assert.Null(bars[0].Coin);
        Assert.Null(bars[^1].Coin);
        Assert.All(bars.Skip(1).SkipLast(1), bar =>
        {
            Assert.NotNull(bar.Coin);
            if (bar.obstacleType == PetjumpObstacleType.Fence)
                Assert.Equal(0, bar.CoinPos.X);
            else
                Assert.InRange(bar.CoinPos.X, -PetjumpGame.CoinSpread, PetjumpGame.CoinSpread);
            Assert.Equal(PetjumpScene.CoinY, bar.CoinPos.Y);
        });
        Assert.Contains(bars, bar => bar.obstacleType == PetjumpObstacleType.Fence);
    }

    [Fact]
    public void ACoinIsCaughtOnlyInMidJumpAndCountsAtOnceTheCounterShowingItWhenItLandsAfterAFlightOverTheHud()
    {
        using var world = new PetjumpWorld(remote: ("PetjumpCoinProb", "1"));
        world.OnlyRound(Only(PetjumpObstacleType.None, bars: 4, share: 0));
        world.Open();
        world.Manager.DebugPlayRound(1);
        world.WaitUntil(() => world.Game.GameBars.All(bar => bar.State == PetjumpBarState.MOVE));
        var bar = world.Game.GameBars[1];
        var coin = bar.Coin!;
        // Sort order of the canvas a node sits under, read anew on each call because the coin's
        // order changes between hanging, flying and landing.
        int Order(Node node) => node.GetComponentInParent<Canvas>()!.SortOrder;
        var hud = world.Manager.Hud!.Node;
        Assert.True(Order(coin.Node) < Order(world.Node(PetjumpGameManager.TransitionBGName)), "a hanging coin hides under the transition like the bars");
        // Laying the coin's collider right on the waiting pet must not catch it, since catching
        // needs a jump. The collider is put back afterwards, before the real jump begins.
        bar.CoinCollider!.WorldPosition = world.Pet.PlayerCollider!.Node.WorldPosition;
        world.Step();
        Assert.Same(coin, bar.Coin);
        bar.CoinCollider.LocalPosition = bar.CoinPos;

        // The first jump lands on bar 0, which makes bar 1, the one with the watched coin, the
        // next to jump to. Its collider is then set 60 above the pet, in the path of that jump.
        world.JumpWell();
        bar.CoinCollider!.WorldPosition = world.Pet.PlayerCollider!.Node.WorldPosition + new Vector3(0, 60, 0);
        world.LineUpNextBar();
        world.Tap();
        // WaitUntil gives up silently when its time is over, so the condition is asserted again on
        // the next line.
        world.WaitUntil(() => bar.Coin is null, 0.4f);
        Assert.Null(bar.Coin);
        Assert.Equal(PetjumpBarCoinState.FLY, coin.State);
        // The manager and the pending player data already hold the 5 coins while the HUD counter
        // still shows 0; the counter follows only after the flight, with 0.05 s added as slack.
        Assert.Equal(5, world.Manager.GameCoins);
        Assert.Equal(5, UserData.PendingGameCoins);
        Assert.Contains("CoinFlyOne", world.Sounds);
        Assert.Equal(0, world.Manager.Hud!.Coins!.Value);
        Assert.True(Order(coin.Node) > Order(hud), "a caught coin flies over the HUD to its counter");
        world.Step(PetjumpBarCoin.FLY_DURATION + 0.05f);
        Assert.Equal(PetjumpBarCoinState.OFF, coin.State);
        Assert.True(Order(coin.Node) < Order(hud));
        Assert.Equal(5, world.Manager.Hud.Coins.Value);
    }

    [Fact]
    public void AFenceKnocksThePetDownOnlyInMidJump()
    {
        using var world = new PetjumpWorld();
        world.OnlyRound(Only(PetjumpObstacleType.Fence, bars: 3));
        world.Open();
        world.JumpWell();
        // Of three bars only the middle one has a fence, so the second jump is the one that lands
        // on it.
        world.JumpWell();
        var fenceBar = world.Pet.Bar!;
        Assert.Equal(PetjumpObstacleType.Fence, fenceBar.obstacleType);
        var fence = fenceBar.ObstacleCollider!;
        // Contact while the pet stands must do nothing, even over 0.3 s. The fence is then lifted
        // 90 above the pet so that the next jump runs into it.
        fence.Node.WorldPosition = world.Pet.PlayerCollider!.Node.WorldPosition;
        world.Step(0.3f);
        Assert.Equal(PetjumpPlayerState.BAR, world.Pet.State);

        fence.Node.WorldPosition = world.Pet.PlayerCollider.Node.WorldPosition + new Vector3(0, 90, 0);
        world.LineUpNextBar();
        world.Tap();
        world.WaitUntil(() => world.Pet.State != PetjumpPlayerState.JUMP, 0.5f);
        Assert.Equal(PetjumpPlayerState.HIT, world.Pet.State);
        Assert.Contains("PetHitObstacle", world.Sounds);
        Assert.All(world.Game.GameBars, bar => Assert.Equal(PetjumpBarState.PAUSE, bar.State));
    }

    [Theory]
    [InlineData(PetjumpObstacleType.Swing, "PetHitBee")]
    [InlineData(PetjumpObstacleType.Canon, "PetHitObstacle")]
    public void TheBeeAndTheCannonBallPassRightOverAStandingPetAndKnockItDownOnlyInMidJump(PetjumpObstacleType kind, string sound)
    {
        using var world = new PetjumpWorld();
        world.OnlyRound(Only(kind, bars: 3));
        world.Open();
        world.JumpWell();
        world.JumpWell();
        var bar = world.Pet.Bar!;
        Assert.Equal(kind, bar.obstacleType);
        var obstacle = bar.ObstacleCollider!;
        var overhead = 0;
        // Four seconds at 60 frames each, with the pet checked in every frame so that even a brief
        // knock would show.
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            world.Step();
            Assert.Equal(PetjumpPlayerState.BAR, world.Pet.State);
            // Counts the frames in which the active obstacle's centre is within half a pet's width
            // sideways. Without a count above zero the standing part would pass even if nothing
            // had ever come near.
            if (obstacle.IsActiveAndEnabled && MathF.Abs(obstacle.Node.WorldPosition.X - world.Pet.PlayerObject!.WorldPosition.X) < PetjumpPetArt.HalfWidth)
                overhead++;
        }
        Assert.True(overhead > 0, "nothing passed over the pet");
        Assert.Equal(PetjumpGameManager.LivesAtStart, world.Manager.Lives);

        // Unlike in the fence test, the obstacle is not placed by hand: the tap waits until the
        // pilot's forecast says that jump and obstacle will meet.
        world.WaitUntil(() => PetjumpPilot.WouldMeet(bar, world.Pet, -15));
        world.Tap();
        world.WaitUntil(() => world.Pet.State != PetjumpPlayerState.JUMP, 0.5f);
        Assert.Equal(PetjumpPlayerState.HIT, world.Pet.State);
        Assert.Contains(sound, world.Sounds);
        // The lost life is read only after HIT has given way to FALL.
        world.WaitUntil(() => world.Pet.State == PetjumpPlayerState.FALL, 1);
        Assert.Equal(PetjumpGameManager.LivesAtStart - 1, world.Manager.Lives);
    }

    [Fact]
    public void OnlyAThinningBarShrinksAndCreaksUnderThePetAndDropsItWhenTheShrinkEnds()
    {
        using var world = new PetjumpWorld();
        world.OnlyRound(new PetjumpRoundData { barCount = 3, obstacleProb = 1, obstacleTypes = PetjumpObstacleType.ThinningBar, range = 0.5f, speed = 2 });
        world.Open();
        world.JumpWell();
        var plain = world.Game.GameBars[0];
        Assert.Equal(PetjumpPlayerState.BAR, world.Pet.State);
        Assert.Equal("", plain.LoopSound);
        Assert.Null(plain.GetComponent<Animator>());

        world.JumpWell();
        var ice = world.Pet.Bar!;
        Assert.Equal(PetjumpObstacleType.ThinningBar, ice.obstacleType);
        Assert.Equal(PetjumpBar.ThinningSound, ice.LoopSound);
        Assert.Equal(PetjumpBar.ShrinkTrigger, ice.GetComponent<Animator>()!.StateName());
        // Stops 0.2 s short of the shrink's full length, and the next step goes 0.1 s beyond it,
        // so the drop has to fall between the two.
        world.Step(PetjumpBarArt.ShrinkSeconds - 0.2f);
        Assert.Equal(PetjumpPlayerState.BAR, world.Pet.State);
        world.Step(0.3f);
        Assert.Equal(PetjumpPlayerState.HIT, world.Pet.State);
        Assert.Contains("PetHitFall", world.Sounds);
        Assert.Equal("", ice.LoopSound);
    }

    [Fact]
    public void IceMeltsTowardsWhereThePetLandedNearItsEndSoThePetStandsOnIceUntilTheMeltIsOver()
    {
        using var world = new PetjumpWorld();
        world.OnlyRound(new PetjumpRoundData { barCount = 3, obstacleProb = 1, obstacleTypes = PetjumpObstacleType.ThinningBar, range = 0.5f, speed = 2 });
        world.Open();
        world.JumpWell();
        // Sets the bar's centre so far to the right that the pet's left side sticks out 10 units
        // past the bar's left end: a landing that only just counts, and the hardest case for the
        // melt.
        const float nearTheEnd = PetjumpBarArt.HalfLength - PetjumpPetArt.HalfWidth + 10;
        world.LineUpNextBar(nearTheEnd);
        var ice = world.NextBar;
        world.Tap();
        // Holds the bar at the same offset in every frame of the jump, as JumpWell does with no
        // offset, because the bar would otherwise slide on before the pet lands.
        while (world.Pet.State == PetjumpPlayerState.JUMP)
        {
            var part = ice.BarObject!;
            part.WorldPosition = part.WorldPosition with { X = world.Pet.PlayerObject!.WorldPosition.X + nearTheEnd };
            ice.StartMove();
            world.Step();
        }
        Assert.Equal(ice, world.Pet.Bar);
        Assert.Equal(PetjumpPlayerState.BAR, world.Pet.State);

        var plank = ice.BarObject!.Require(PetjumpBar.PlankName);
        var left = 0f;
        var right = 0f;
        var petX = 0f;
        // The edges are measured before each step, so after the loop they still describe the last
        // frame in which the pet stood; the final assertions depend on that.
        while (world.Pet.State == PetjumpPlayerState.BAR)
        {
            left = Vector3.Transform(new Vector3(-PetjumpBarArt.PlankWidth / 2, 0, 0), plank.WorldMatrix).X;
            right = Vector3.Transform(new Vector3(PetjumpBarArt.PlankWidth / 2, 0, 0), plank.WorldMatrix).X;
            petX = world.Pet.PlayerObject!.WorldPosition.X;
            Assert.True(petX + PetjumpPetArt.HalfWidth > left && petX - PetjumpPetArt.HalfWidth < right, $"the pet at {petX:0} stands beside the ice from {left:0} to {right:0}");
            world.Step();
        }
        Assert.Equal(PetjumpPlayerState.HIT, world.Pet.State);
        Assert.InRange(right - left, 0, PetjumpBarArt.PlankWidth * (PetjumpBarArt.MeltedWidth + 0.02f));
        // The pet's centre lies within the small remnant although it landed near the end, which a
        // melt towards the plank's own middle would not give.
        Assert.InRange(petX, left, right);
    }

    [Fact]
    public void ACannonFiresSixTenthsOfASecondAfterItAppearsThenEveryOnePointSixButNotWhileFrozen()
    {
        using var world = new PetjumpWorld();
        world.OnlyRound(Only(PetjumpObstacleType.Canon, bars: 3));
        world.Manager.StartGameFlow();
        world.Step(0.25f);
        var cannon = world.Game.GameBars[1];
        var gun = cannon.ObstacleAnimator!;
        // The shots are counted from the moment the bar starts to move: none at 0.55 s, one by
        // 0.65 s, none at 2.15 s and the next by 2.3 s, which fits 0.6 s plus 1.6 s.
        world.WaitUntil(() => cannon.State == PetjumpBarState.MOVE);
        world.Step(0.55f);
        Assert.NotEqual(PetjumpBar.ShootTrigger, gun.StateName(1));
        world.Step(0.1f);
        Assert.Equal(PetjumpBar.ShootTrigger, gun.StateName(1));
        world.Step(1.5f);
        Assert.NotEqual(PetjumpBar.ShootTrigger, gun.StateName(1));
        world.Step(0.15f);
        Assert.Equal(PetjumpBar.ShootTrigger, gun.StateName(1));
        world.Step(1.1f);
        // Paused at about 3.4 s, shortly before the shot due at 3.8 s, so three more seconds would
        // show it if the cannon's timer still ran.
        world.Game.Pause();
        world.Step(3);
        Assert.NotEqual(PetjumpBar.ShootTrigger, gun.StateName(1));
    }

    [Fact]
    public void ABarWithNoRangeStaysAtTheCentreAndALegNeverTakesNoTime()
    {
        using var world = new PetjumpWorld();
        world.OnlyRound(new PetjumpRoundData { barCount = 2, range = 0, speed = 3 });
        world.Open();
        var bar = world.Game.GameBars[0];
        world.Step(1);
        Assert.InRange(bar.XTo, -0.0001f, 0.0001f);
        Assert.InRange(bar.BarObject!.LocalPosition.X, -0.0001f, 0.0001f);
        // A range of 0 leaves no distance to travel, so the duration has a floor that keeps a leg
        // from lasting no time at all.
        Assert.True(bar.Duration >= 0.001f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void FromTheGroundTheLessonsFirstBarCannotBeMissedButARealRoundsSlidesOutOfReachAtTheEndsOfItsTravel(bool tutorialDone, bool missable)
    {
        using var world = new PetjumpWorld(tutorialDone: tutorialDone);
        world.Open();
        Assert.Equal(tutorialDone ? 1 : 0, world.Manager.RealRoundIndex);
        var first = world.Game.GameBars[0];
        var pet = world.Pet;
        const int frames = 5 * 60;
        var outOfReach = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            world.Step();
            // Pet and bar overlap when each one's right edge is beyond the other's left edge; a
            // frame counts as out of reach when that fails. The pet is never tapped, so only the
            // bar moves.
            if (!(pet.EdgeR!.WorldPosition.X > first.EdgeL!.WorldPosition.X && pet.EdgeL!.WorldPosition.X < first.EdgeR!.WorldPosition.X))
                outOfReach++;
        }
        if (missable)
            Assert.InRange(outOfReach, frames / 10, frames / 3);
        else
            Assert.Equal(0, outOfReach);
    }
}
