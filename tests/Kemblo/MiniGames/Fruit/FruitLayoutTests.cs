/*
 * Opens the fruit game at three screen shapes and measures the gap between the HUD and the
 * dropper's cloud, which must neither overlap the HUD nor leave much empty sky.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class FruitLayoutTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1260)]
    [InlineData(720, 960)]
    public void TheDropperHangsUnderTheHudWithLittleEmptySkyBetween(int width, int height)
    {
        Screen.Resize(width, height);
        try
        {
            using var world = new FruitWorld();
            world.Open();
            world.Step(0.5f);
            var hudLine = height * (1 - FruitArenaFit.HudShare);
            var cloud = Visibility.ScreenRect(world.Node("Cloud"))!.Value;
            // Screen y grows upward here, so the cloud's top is Y plus Height. One pixel of
            // overlap is tolerated, and the gap may be a tenth of the height, 96 pixels at 960.
            var sky = hudLine - (cloud.Y + cloud.Height);
            Assert.True(sky >= -1, $"the dropper's cloud reaches {-sky} pixels into the HUD");
            Assert.True(sky <= height / 10, $"{sky} pixels of empty sky over the dropper");
        }
        finally
        {
            // The screen size is static and outlives the test, so it is put back even when a check
            // fails.
            Screen.Resize(540, 960);
        }
    }
}
