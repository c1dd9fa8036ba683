namespace Playtest;

/// <summary>The day's event opens by itself on a gallery visit after the tutorial; a player who has other plans closes it.</summary>
static class TodaysEvent
{
    const string TaskPopup = "DressupTaskPopup";
    const string Close = "ButtonClose";
    const double Leaving = 0.6;

    public static void CloseTodaysEvent(this Player player)
    {
        if (!player.IsVisible(TaskPopup))
            return;
        player.Tap(Close);
        player.Wait(Leaving);
    }
}
