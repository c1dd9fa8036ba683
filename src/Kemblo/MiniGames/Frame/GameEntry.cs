using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>The way into a mini-game: the cover comes in, every screen closes, the start ad point passes, then the game's own entry runs.</summary>
public static class GameEntry
{
    public const string GameStartAd = nameof(AdFlow.GameStart);

    public static void Play(string screen, Action openGame)
    {
        void Open()
        {
            FlowManager.Instance?.CloseAll(true);
            FlowManager.SimpleAdShow(GameStartAd, openGame);
            AppManager.SetAnalyticsScreen(screen);
        }
        if (TransitionPanel.Instance is { } transition)
            transition.FadeIn(Open, gallery: false);
        else
            Open();
    }
}
