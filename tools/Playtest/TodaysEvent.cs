using Kemblo;

namespace Playtest;

/// <summary>
/// A gallery visit after the tutorial may bring the day's gifts, the season cards and the day's event, one after the
/// other; a player who came for something else closes each as it comes until the gallery is ready.
/// </summary>
static class TodaysEvent
{
    const string TaskPopup = "DressupTaskPopup";
    const string Close = "ButtonClose";
    const double Leaving = 0.6;
    const double GiftsGone = 2;

    public static void CloseTodaysEvent(this Player player)
    {
        var limit = Player.FramesIn(Waiting.UntilLimitSeconds);
        for (var frame = 0; frame <= limit; frame++)
        {
            if (GalleryManager.Instance is not { Ready: false })
                return;
            if (ShowsTodaysGifts(player))
                player.LeaveTodaysGifts();
            else if (player.IsVisible(TaskPopup))
            {
                player.Tap(Close);
                player.Wait(Leaving);
            }
            else
                player.Frame();
        }
        throw new PlayFailed($"the gallery was not ready after {Waiting.UntilLimitSeconds} s");
    }

    /// <summary>Closes the day's calendar and then the season cards, if they are showing, leaving them unclaimed.</summary>
    public static void LeaveTodaysGifts(this Player player)
    {
        for (var panel = 0; panel < 2 && ShowsTodaysGifts(player); panel++)
        {
            RewardPopups.CloseAll();
            player.Wait(GiftsGone);
        }
    }

    static bool ShowsTodaysGifts(Player player) =>
        player.IsVisible(DailyRewardPanel.PanelName) || player.IsVisible(SeasonRewardPanel.PanelName);
}
