using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Not enough coins, inside the gallery: the price against the player's coins, with the bottom menu raised above it
/// so the finger can lead to the games. In the tutorial it moves the step on to the games area.
/// </summary>
public sealed class NoMoneyPopup : Component
{
    const float GameAreaFingerDelay = 1;
    const float FingerDelay = 2.5f;

    Node? overlayButton;
    int originalOverlayIndex;

    public Node? OverlayButton => overlayButton;

    public void Show(int price, Node? bottomMenu)
    {
        PopupMotion.Open(Node);
        var priceText = price.ToString("N0", CultureInfo.CurrentCulture);
        SetText("CoinsText", priceText);
        var status = Find("CoinStatus");
        SetText("CoinsTextGoal", priceText, status);
        SetText("CoinsTextCurrent", UserData.Coins.ToString("N0", CultureInfo.CurrentCulture), status);
        status?.GetComponent<LinearLayout>()?.Rebuild();
        if (bottomMenu is not null)
        {
            overlayButton = bottomMenu;
            originalOverlayIndex = bottomMenu.SiblingIndex;
            if (bottomMenu.Parent == Node.Parent && originalOverlayIndex < Node.SiblingIndex)
                bottomMenu.SetSiblingIndex(Node.SiblingIndex);
        }
        if (UserData.OnboardingState == DollsOnboardingState.TryBuyBox)
            UserData.OnboardingState = DollsOnboardingState.OpenGameArea;
        var atGames = UserData.OnboardingState == DollsOnboardingState.OpenGameArea;
        Find("ButtonX")?.SetActive(!atGames);
        if (bottomMenu is not null)
            CommonUIManager.FingerPanel?.Point(bottomMenu, atGames ? GameAreaFingerDelay : FingerDelay, PointType.PointDown, true);
    }

    public void Hide()
    {
        if (overlayButton is { IsDestroyed: false } menu)
            menu.SetSiblingIndex(originalOverlayIndex);
        overlayButton = null;
        CommonUIManager.FingerPanel?.Hide();
        PopupMotion.Close(Node);
    }

    public void PlayGame() => PlayPuffers?.Invoke();

    /// <summary>Starts the Puffers game.</summary>
    public static Action? PlayPuffers { get; set; } = FlowManager.PlayPuffers;

    void SetText(string name, string text, Node? under = null)
    {
        if ((under ?? Node).Find(name)?.GetComponent<Label>() is { } label)
            label.Text = text;
    }
}
