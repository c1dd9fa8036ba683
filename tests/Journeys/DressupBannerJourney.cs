/*
 * Opens the dress-up after the tutorial at several screen sizes and checks that the task panel
 * ends below the notch and that an item button is not covered, then goes on through the photo to
 * the Claim button. The tutorial is skipped through the debug menu, and the safe area is set
 * before the dress-up opens. Screen size, safe area and the ad banner are static state shared with
 * other tests, so a finally block puts them back.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;
using Tessaryn.SDK.Ads;

namespace Kemblo.Journeys;

/// <summary>
/// After the tutorial the dress-up shares the screen with the bottom banner, and on some phones with a notch: the
/// task, the items and the score's Claim all stay clear of both, on tall, long and wide screens.
/// </summary>
[Collection(EngineStateCollection.Name)]
public class DressupBannerJourney
{
    const int MostFramesToWait = 900;

    /// <summary>The screen the other tests expect to find.</summary>
    const int PlayerWidth = 540;
    const int PlayerHeight = 960;

    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(540, 1260, 0)]
    [InlineData(720, 960, 0)]
    [InlineData(540, 1260, 90)]
    public void TheTaskTheItemsAndClaimStayClearOfTheBannerAndTheNotch(int width, int height, int notch)
    {
        using var data = new TempFolder();
        var config = data["config.json"];
        File.WriteAllText(config, "{}");
        var fresh = PlayerOptions.Fresh(data["game"]);
        BannerHeights.FollowAds();
        using var player = new Player(fresh with { Game = fresh.Game with { Width = width, Height = height, Config = config } });
        try
        {
            player.PassAgeGate();
            player.Open("DebugMenu");
            player.Wait(1);
            player.Tap("SetOnboardingDone");
            // The safe area starts at the bottom left corner and loses the notch at the top: 1260
            // with a notch of 90 leaves 1170.
            Screen.SafeArea = (Vector2.Zero, new Vector2(width, height - notch));
            // Run after the safe area changes, so that resizers already alive take up the new
            // value.
            ResizerBase.FixAll();

            player.Open("Dressup");
            player.Wait(4);
            Assert.True(BannerHeights.Bottom > 0, "the dress-up shows the banner after the tutorial");
            var task = Visibility.ScreenRect(player.Visible(DressupMenu.TaskPanelName))!.Value;
            // Y counts upwards from the bottom, so Y plus height is the panel's top edge.
            Assert.True(task.Y + task.Height <= height - notch, $"the task panel reaches {task.Y + task.Height}, the notch starts at {height - notch}");
            // Picks the first item that is on screen; whether something lies over it is checked
            // separately below.
            var item = player.World.Roots.SelectMany(root => root.Descendants())
                .First(node => node.Name.StartsWith("ElementButton-", StringComparison.Ordinal) && Visibility.IsVisible(node));
            Assert.True(Visibility.IsUncovered(item, player.World), $"{item.Name} is covered");

            player.Tap(DressupMenu.ApproveButtonName);
            FirstRunRoad.PickPhoto(player);
            // The frame limit keeps a score that never offers Claim from hanging the test.
            for (var frame = 0; frame < MostFramesToWait && !player.IsVisible("ClaimButton"); frame++)
                player.Frame();
            player.Wait(1);
            player.Tap("ClaimButton");
        }
        finally
        {
            AdManager.Instance?.Hide();
            Screen.Resize(PlayerWidth, PlayerHeight);
            // Has to follow the resize, because it reads the restored width and height.
            Screen.SafeArea = (Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        }
    }
}
