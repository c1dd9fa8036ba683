using Kemblo.Engine;

namespace Kemblo;

/// <summary>Asks whether to leave the game; confirming closes it.</summary>
public sealed class AppQuitPopup : Component
{
    public const string QuitEvent = "QuitFromPopup";

    public void Show() => PopupMotion.Open(Node);

    public void Hide() => PopupMotion.Close(Node);

    public void OnConfirm()
    {
        Hide();
        AppManager.AnalyticsEvent(QuitEvent);
        World.App.Quit();
    }
}
