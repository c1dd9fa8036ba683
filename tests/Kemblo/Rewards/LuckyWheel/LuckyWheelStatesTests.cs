namespace Kemblo.Tests;

public sealed class LuckyWheelStatesTests
{
    [Fact]
    public void A_grant_of_one_spin_opens_idle_with_the_spin_button()
    {
        using var world = new WheelWorld();
        Assert.True(world.Wheel.Show(1, null, null));
        world.Step(0.2f);
        Assert.Equal(LuckyWheelState.IDLE, world.Wheel.State);
        Assert.True(world.Shown(LuckyWheelKeys.SpinButton));
        Assert.False(world.Shown(LuckyWheelKeys.WinMessage));
    }
}
