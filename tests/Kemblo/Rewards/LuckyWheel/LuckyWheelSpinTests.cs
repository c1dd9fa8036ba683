/*
 * Checks the wheel's rotation maths with plain numbers, then plays whole spins in a WheelWorld to
 * see that the disc, the win message and the stored prize agree on one slot. The pure checks need
 * no scene. The last test does, and the engine state behind it is static, so the class sits in the
 * shared collection and does not run in parallel with the other tests there.
 */
using System.Numerics;

using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class LuckyWheelSpinTests
{
    /// <summary>
    /// Eight slots lie 45 degrees apart, so two turns onto slot 5 end at 2 * 360 + 5 * 45 = 945.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 720)]
    [InlineData(2, 5, 945)]
    [InlineData(3, 7, 1395)]
    public void ASpinEndsItsTurnsOnTheWinningSlot(int turns, int target, float end)
    {
        Assert.Equal(end, LuckyWheelSpin.EndRotation(turns, target, 8));
        Assert.Equal(target, LuckyWheelSpin.SlotUnderPointer(end, 8));
    }

    [Fact]
    public void TheSpinCurveStartsFastAndSettlesAtExactlyOne()
    {
        Assert.Equal(0, LuckWheelSO.CubicEaseOut(0));
        Assert.Equal(1, LuckWheelSO.CubicEaseOut(1));
        Assert.Equal(1, LuckWheelSO.CubicEaseOut(1.3f));
        Assert.True(LuckWheelSO.CubicEaseOut(0.25f) > 0.5f);
        // Neither 7 against 6 nor a curve value of 1.2 carries the angle past its end of 100.
        Assert.Equal(100, LuckyWheelSpin.AngleAt(0, 100, 7, 6, _ => 1.2f));
    }

    [Fact]
    public void TicksFallDueJustBeforeEachSlotBorderAndNotTwice()
    {
        Assert.True(LuckyWheelSpin.TickDue(0, 0, 8));
        // With 1 as the second argument a tick falls due between 36 and 38 degrees, short of the
        // 45 that one slot spans.
        Assert.False(LuckyWheelSpin.TickDue(36, 1, 8));
        Assert.True(LuckyWheelSpin.TickDue(38, 1, 8));
    }

    [Fact]
    public void TheDiscStopsWithTheDrawnPrizeUnderThePointerAndTheWinMessageShowsIt()
    {
        foreach (var target in new[] { 0, 3, 6 })
        {
            using var world = new WheelWorld();
            // Coins of 100 + i give each slot its own amount, so target 3 must show and store 103.
            world.Rig(target, [.. Enumerable.Range(0, 8).Select(i => new LuckyWheelCoinsBonus(100 + i))]);
            world.Wheel.Show(1, null, null);
            world.Step(0.1f);
            world.Tap(LuckyWheelKeys.SpinButton);
            Assert.Contains(world.Wheel.SpinSeconds, new[] { 4f, 6f });
            world.Step(world.Wheel.SpinSeconds + 0.3f);

            Assert.Equal(LuckyWheelState.FINISHED, world.Wheel.State);
            var slot = world.Wheel.Slots[target].Node.WorldPosition;
            var hub = world.Node("Hub").WorldPosition;
            var others = world.Wheel.Slots.Where((_, i) => i != target).Max(each => each.Node.WorldPosition.Y);
            Assert.True(slot.Y > others, $"slot {target} is not the highest");
            Assert.Equal(hub.X, slot.X, 0.05f);
            Assert.Equal((100 + target).ToString(System.Globalization.CultureInfo.InvariantCulture), world.Wheel.WinMessage!.MoneyAmount);
            Assert.Equal("LuckyWheelCoinsBonus." + (100 + target), world.Stored);
            Assert.True(world.Shown(LuckyWheelKeys.WinMessage));
        }
    }
}
