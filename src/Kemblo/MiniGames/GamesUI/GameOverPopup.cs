using Kemblo.Engine;

namespace Kemblo;

/// <summary>The end of a game: play again, leave, or cancel, which asks whether to leave.</summary>
public sealed class GameOverPopup : Component
{
    public const string CanBuyName = "PopupCanBuy";
    public const string CantAffordName = "PopupCantAfford";
    public const string NoBoxesName = "PopupNoBoxes";

    public void Show()
    {
        PopupMotion.Open(Node);
        foreach (var view in (string[])[CanBuyName, CantAffordName, NoBoxesName])
            Find(view)?.SetActive(false);
        Find(NoBoxesName)?.SetActive(true);
    }

    /// <summary>Also takes the coins display away, but only when it was this popup that stood over the game.</summary>
    public void Hide()
    {
        if (!Node.ActiveSelf)
            return;
        PopupMotion.Close(Node);
        CoinsPanel.Instance?.Hide();
    }

    public void OnRetry()
    {
        if (!PopupMotion.IsOpen(Node))
            return;
        Hide();
        AppManager.CurrentGame?.OnRetry();
    }

    public void OnCancel()
    {
        if (PopupMotion.IsOpen(Node))
            AppManager.CurrentGame?.OnCancel();
    }

    public void OnQuit()
    {
        if (PopupMotion.IsOpen(Node))
            AppManager.CurrentGame?.UserQuit();
    }
}
