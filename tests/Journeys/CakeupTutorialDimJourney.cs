/*
 * Starts Cakeup in a fresh game at three window sizes and measures the dimming band against the
 * screen. The size is set through the player's options, and the static Screen is put back
 * afterwards because other tests share it.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

/// <summary>In Cakeup's first round the band that dims the HUD reaches from edge to edge on every screen shape.</summary>
[Collection(EngineStateCollection.Name)]
public class CakeupTutorialDimJourney
{
    /// <summary>
    /// The shapes are 9:16, the taller 3:7 and the wider 3:4.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1260)]
    [InlineData(720, 960)]
    public void TheHudsDimBandCoversTheWholeWidthInTheTutorialRound(int width, int height)
    {
        using var data = new TempFolder();
        var fresh = PlayerOptions.Fresh(data["game"]);
        using var player = new Player(fresh with { Game = fresh.Game with { Width = width, Height = height } });
        try
        {
            player.PassAgeGate();
            player.Open("Cakeup");
            player.Wait(1.5);

            var band = player.Visible(GameSession.HiderTopName);
            var rect = Visibility.ScreenRect(band)!.Value;
            // The band may reach past the edges, but it must not fall short of either.
            Assert.True(rect.X <= 0 && rect.X + rect.Width >= Screen.Width, $"the band spans {rect.X} to {rect.X + rect.Width} of {Screen.Width}");
            // Y grows upwards here, so the rectangle's far edge is its top.
            Assert.True(rect.Y + rect.Height >= Screen.Height, "the band starts at the top");
        }
        finally
        {
            Screen.Resize(fresh.Game.Width, fresh.Game.Height);
        }
    }
}
