using Kemblo;

namespace Playtest;

/// <summary>The day's event opens by itself on a gallery visit after the tutorial; a player who has other plans closes it.</summary>
static class TodaysEvent
{
    const string TaskPopup = "DressupTaskPopup";
    const string Close = "ButtonClose";
    const double Leaving = 0.6;
    const double GiftsGone = 2;

    public static void CloseTodaysEvent(this Player player)
    {
        LeaveTodaysGifts(player);
        if (!player.IsVisible(TaskPopup))
            return;
        player.Tap(Close);
        player.Wait(Leaving);
    }

    /// <summary>A player who came for something else leaves the day's calendar and season cards unclaimed; the chain then goes on.</summary>
    static void LeaveTodaysGifts(Player player)
    {
        if (!player.IsVisible(DailyRewardPanel.PanelName) && !player.IsVisible(SeasonRewardPanel.PanelName))
            return;
        RewardPopups.CloseAll();
        player.Wait(GiftsGone);
        if (player.IsVisible(SeasonRewardPanel.PanelName))
        {
            RewardPopups.CloseAll();
            player.Wait(GiftsGone);
        }
    }
}
