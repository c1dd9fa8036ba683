/*
 * Checks the rules of Cakeup's play field frame by frame, without a session around it. Each test
 * creates a CakeupField, starts a round with chosen values and moves the fixed clock in small
 * steps, so that a state can be read just before and just after it should change. The tests follow
 * a needle from waiting through flight to sticking or bursting, and a round from the cake growing
 * in to its clearing. They also cover start needles, reuse from the pool, type lists and the
 * height of the needle source.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class CakeupGameTests
{
    static float Roll(Node node) => Angles.RollOf(node.WorldRotation);

    /// <summary>
    /// The look is (showIndex - 1) modulo 4, plus 1: round 5 gives 4 % 4 + 1 = 1, and round 8 gives
    /// 7 % 4 + 1 = 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 1)]
    [InlineData(9, 1)]
    [InlineData(8, 4)]
    public void EachRoundShowsOneLookCyclingByRoundNumber(int showIndex, int look)
    {
        using var field = new CakeupField();
        field.Start(field.Round(showIndex: showIndex));
        for (var each = 1; each <= CakeLooks.Count; each++)
            Assert.Equal(each == look, field.Cake.Node.Require("Look" + each).ActiveSelf);
    }

    [Fact]
    public void ACakeGrowsInThenTurnsAtTheRoundsSpeed()
    {
        using var field = new CakeupField();
        // StartRound is called directly because the field's Start would step past the growing in
        // that is examined here.
        field.Game.StartRound(field.Round(speed: 90));
        field.Step(0.2f);
        Assert.Equal(CakeupCylinderState.APPEAR, field.Cake.State);
        // The upper bound lies above 1 so that the scale may overshoot while the cake grows.
        Assert.InRange(field.Cake.Node.LocalScale.X, 0.1f, 1.2f);
        field.Step(0.5f);
        Assert.Equal(CakeupCylinderState.PLAY, field.Cake.State);
        Assert.Equal(1, field.Cake.Node.LocalScale.X, 3);
        var before = Roll(field.Cake.Node);
        field.Step(1);
        // The difference passes through radians and back to degrees, and a precision of 0 compares
        // it rounded to whole degrees, which absorbs small frame errors.
        Assert.Equal(90, Angles.Degrees((Roll(field.Cake.Node) - before) * MathF.PI / 180), 0);
    }

    [Fact]
    public void AThrownNeedleSticksAfterThreeTenthsTurnsWithTheCakeAndCountsAfterItsGrace()
    {
        using var field = new CakeupField();
        field.Start(field.Round(speed: 120));
        var needle = field.Game.WaitingNeedle!;
        field.Game.OnTapOrSwipe();
        Assert.Equal(CakeupNeedleState.FLY, needle.State);
        // The two steps bracket the flight time of 0.3 seconds: at 0.28 the needle still flies, at
        // 0.32 it has stuck.
        field.Step(0.28f);
        Assert.Equal(CakeupNeedleState.FLY, needle.State);
        field.Step(0.04f);
        Assert.Equal(CakeupNeedleState.ON_TARGET, needle.State);
        Assert.Same(field.Cake.Node, needle.Node.Parent);
        // Sticking and counting are separate moments. The needle already belongs to the cake here,
        // but it only counts once its short grace has passed, within the next 0.12 seconds.
        Assert.Equal(0, field.Game.NeedlesCorrect);
        field.Step(0.12f);
        Assert.Equal(CakeupNeedleState.ON_TARGET_FINAL, needle.State);
        Assert.Equal(1, field.Game.NeedlesCorrect);
        Assert.Contains(needle, field.Game.TargetNeedles);
        var stuckAt = needle.Node.WorldPosition;
        field.Step(0.5f);
        var cakeCentre = field.Cake.Node.WorldPosition;
        // An unchanged distance to the centre together with a changed position shows that the
        // needle turns with the cake, about 60 degrees in half a second at speed 120.
        Assert.Equal(Vector3.Distance(stuckAt, cakeCentre), Vector3.Distance(needle.Node.WorldPosition, cakeCentre), 3);
        Assert.True(Vector3.Distance(stuckAt, needle.Node.WorldPosition) > 0.5f);
    }

    [Fact]
    public void QuickTapsAreKeptUpToFourAndThrownOneEveryThreeTenths()
    {
        using var field = new CakeupField();
        field.Start(field.Round(speed: 200, goal: 12));
        field.Game.OnTapOrSwipe();
        field.Game.OnTapOrSwipe();
        // The second tap comes before a frame has passed since the throw, and it is dropped, not
        // kept.
        Assert.Equal(0, field.Game.CashedTaps);
        field.Step();
        for (var i = 0; i < 6; i++)
            field.Game.OnTapOrSwipe();
        Assert.Equal(CakeupGame.MAX_CASHED_TAPS, field.Game.CashedTaps);
        Assert.Single(field.Game.FlyingNeedles);
        field.Step(0.25f);
        Assert.Equal(CakeupGame.MAX_CASHED_TAPS, field.Game.CashedTaps);
        // This completes 0.3 seconds since the throw, so one kept tap is used: the kept ones go
        // from 4 to 3 and the flying needles from 1 to 2.
        field.Step(0.05f);
        Assert.Equal(CakeupGame.MAX_CASHED_TAPS - 1, field.Game.CashedTaps);
        Assert.Equal(2, field.Game.FlyingNeedles.Count);
        // Entering PLAY empties the kept taps, so old ones can't throw needles later.
        field.Game.SetState(CakeupState.PLAY);
        Assert.Equal(0, field.Game.CashedTaps);
    }

    [Fact]
    public void NoMoreNeedlesFlyThanTheRoundStillNeeds()
    {
        using var field = new CakeupField();
        field.Start(field.Round(speed: 200, goal: 2));
        field.Game.OnTapOrSwipe();
        field.Step(0.02f);
        // One of the two needles needed is in flight, so one more is still offered.
        Assert.NotNull(field.Game.WaitingNeedle);
        field.Step(0.3f);
        field.Game.OnTapOrSwipe();
        // A needle counts here from the moment it is thrown. With the goal of 2 reached in this
        // way, no further needle is put up.
        Assert.Equal(2, field.Game.NeedlesCount);
        field.Step(0.05f);
        Assert.Null(field.Game.WaitingNeedle);
        Assert.Equal(2, field.Game.NeedlesCount);
    }

    [Fact]
    public void SixStartNeedlesStandSixtyDegreesApart()
    {
        using var field = new CakeupField();
        field.Start(field.Round(start: 6));
        var needles = field.Game.TargetNeedles;
        Assert.Equal(6, needles.Count);
        Assert.All(needles, needle => Assert.Equal(CakeupNeedleState.ON_TARGET_AUTO, needle.State));
        var centre = field.Cake.Node.WorldPosition;
        var angles = needles.Select(needle => MathF.Atan2(needle.Node.WorldPosition.Y - centre.Y, needle.Node.WorldPosition.X - centre.X) * 180 / MathF.PI).ToList();
        // Mod brings each difference into 0 to 360, since Atan2 jumps from 180 to -180: going from
        // 150 to -150 gives -300, which becomes 60.
        for (var i = 1; i < angles.Count; i++)
            Assert.Equal(60, GameUtils.Mod(angles[i] - angles[i - 1], 360), 1);
        Assert.All(needles, needle => Assert.Equal(CakeLooks.Radius, Vector3.Distance(needle.Node.WorldPosition, centre), 2));
    }

    [Fact]
    public void ANeedleThrownIntoAnotherBurstsTumblesAwayAndCostsNoLifeDuringTheFirstRun()
    {
        using var field = new CakeupField(DollsOnboardingState.PlayFirstGame);
        // At speed 1 the cake turns only about a third of a degree during a flight, so the start
        // needle is still in the way when the thrown one arrives.
        field.Start(field.Round(speed: 1, goal: 4, start: 1));
        var needle = field.Game.WaitingNeedle!;
        field.Game.OnTapOrSwipe();
        field.Step(0.32f);
        Assert.Equal(CakeupNeedleState.FAIL, needle.State);
        // A burst needle leaves the flying list at once, although it goes on tumbling until it is
        // OFF.
        Assert.DoesNotContain(needle, field.Game.FlyingNeedles);
        Assert.Equal(CakeupState.PLAY, field.Game.State);
        var burstAt = needle.Node.WorldPosition;
        field.Step(0.3f);
        Assert.True(needle.Node.WorldPosition.Y < burstAt.Y - 0.3f);
        field.Step(0.5f);
        Assert.Equal(CakeupNeedleState.OFF, needle.State);
        Assert.NotNull(field.Game.WaitingNeedle);
        // A single throw is enough to finish the tutorial and move the onboarding on, even one
        // that crashed.
        Assert.True(UserData.GetTutorialDone(CakeupGame.gameID));
        Assert.Equal(DollsOnboardingState.EndGameRound, UserData.OnboardingState);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    public void TheCakeReversesByTheRoundsChanceButNeverOnTheWinningNeedle(float chance, int reversals)
    {
        using var field = new CakeupField();
        field.Start(field.Round(speed: 150, goal: 4, reverse: chance));
        var seen = 0;
        var sign = MathF.Sign(field.Cake.currentSpeed);
        for (var i = 0; i < 4; i++)
        {
            field.Throw();
            // The growing pause keeps the needles apart. Throws come about 0.6, 1.2 and 1.8
            // seconds after one another, which at speed 150 is 90, 180 and 270 degrees of turning.
            // The landing spots are then near 0, 90, 270 and 180, or 0, -90, 90 and -180 when the
            // cake reverses each time.
            field.Step(0.15f + 0.6f * i);
            if (MathF.Sign(field.Cake.currentSpeed) != sign)
                (seen, sign) = (seen + 1, MathF.Sign(field.Cake.currentSpeed));
        }
        Assert.Equal(4, field.Game.NeedlesCorrect);
        Assert.Equal(reversals, seen);
    }

    [Fact]
    public void AWonRoundShrinksTheCakeInConfettiAndHandsItsNeedlesBack()
    {
        using var field = new CakeupField();
        field.Start(field.Round(speed: 200, goal: 2, start: 1));
        field.Throw();
        // The pause lets the cake turn on, so that the second needle doesn't hit the first.
        field.Step(0.25f);
        field.Throw();
        Assert.True(field.Game.Win);
        Assert.Equal(CakeupState.END_DELAY, field.Game.State);
        // The end delay is still running after 0.6 seconds and over after 0.7; only then do the
        // shrinking and the confetti start.
        field.Step(0.6f);
        Assert.Equal(CakeupState.END_DELAY, field.Game.State);
        field.Step(0.1f);
        Assert.Equal(CakeupState.CLEAR_CAKE, field.Game.State);
        Assert.Equal(CakeupCylinderState.DISAPPEAR, field.Cake.State);
        Assert.True(field.World.Find(CakeupGame.WinEffectName)!.ActiveSelf);
        field.Step(0.4f);
        Assert.Equal(CakeupState.ROUND_END, field.Game.State);
        Assert.Equal(CakeupCylinderState.OFF, field.Cake.State);
        Assert.Empty(field.Game.TargetNeedles);
        // Needles from the finished round must all sleep, because only a sleeping one can be
        // handed out again.
        Assert.All(field.Game.NeedlesPool, needle => Assert.True(needle.IsSleeping()));
        field.Step(1.75f);
        Assert.Equal(CakeupState.OFF, field.Game.State);
    }

    [Fact]
    public void ClosingWithANeedleInFlightLeavesNoneFlyingSoTheNextRoundCanEnd()
    {
        using var field = new CakeupField();
        field.Start(field.Round(goal: 1));
        field.Game.OnTapOrSwipe();
        field.Step(0.1f);
        // Clearing comes 0.1 seconds into a flight of 0.3. A needle left in the flying list would
        // use up the next round's goal of 1, so none would be offered and the round could not end.
        field.Game.Clear();
        Assert.Empty(field.Game.FlyingNeedles);
        Assert.Equal(CakeupState.OFF, field.Game.State);
        field.Start(field.Round(goal: 1));
        Assert.NotNull(field.Game.WaitingNeedle);
        field.Throw();
        Assert.Equal(CakeupState.END_DELAY, field.Game.State);
    }

    [Fact]
    public void NeedlesAreReusedByTypeAndMadeOnlyWhenNoneSleeps()
    {
        using var field = new CakeupField();
        field.Start(field.Round(goal: 1, start: 3, goalTypes: "2"));
        field.Game.Clear();
        var made = field.Game.NeedlesPool.Count;
        field.Start(field.Round(goal: 1, start: 3, goalTypes: "2"));
        // The second round needs the same types and numbers as the first, so the pool must serve
        // it without growing.
        Assert.Equal(made, field.Game.NeedlesPool.Count);
        Assert.Equal(2, field.Game.WaitingNeedle!.Type);
    }

    [Fact]
    public void RoundTypeListsResolveInTextOrderWithRepeatsAndWrapRound()
    {
        using var field = new CakeupField();
        var round = new CakeupRoundData { startNeedleTypes = "3, 1,3", goalNeedleTypes = "5" };
        round.Init(field.Levels.needleTemplates);
        // The list has three entries, so indexes 3 and 4 wrap round to the first two: 3, 1, 3,
        // then 3, 1.
        Assert.Equal([3, 1, 3, 3, 1], Enumerable.Range(0, 5).Select(i => round.StartTemplate(i).GetComponent<CakeupNeedle>()!.Type));
        Assert.Equal(5, round.GoalTemplate(4).GetComponent<CakeupNeedle>()!.Type);
    }

    [Fact]
    public void TheNeedleSourceRisesALittleOverALowerInsetAndMoreOverABottomBanner()
    {
        using var field = new CakeupField();
        var fixer = field.Game.NeedleSource!.GetComponent<CakeupNeedleSourceFixer>()!;
        var authored = field.Game.NeedleSource.WorldPosition.Y;
        try
        {
            SafeAreaFitter.SimulateNotch = true;
            BannerHeights.Bottom = 50;
            fixer.Fix();
            // The inset lift and the banner lift add up when both apply.
            Assert.Equal(authored + CakeupNeedleSourceFixer.InsetLift + CakeupNeedleSourceFixer.BannerLift, field.Game.NeedleSource.WorldPosition.Y, 4);
            SafeAreaFitter.SimulateNotch = false;
            BannerHeights.Bottom = 0;
            fixer.Fix();
            // Fix works from the authored height, not the current one; otherwise the earlier lift
            // would remain.
            Assert.Equal(authored, field.Game.NeedleSource.WorldPosition.Y, 4);
        }
        finally
        {
            // Both settings are static, so they are put back even when a check fails, or later
            // tests would start with a notch or a fixed banner height.
            SafeAreaFitter.SimulateNotch = false;
            BannerHeights.FollowAds();
        }
    }
}
