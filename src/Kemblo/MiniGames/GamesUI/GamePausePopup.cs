using System.Collections;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Leaving a game that has earned something: it shows the coins and crowns, and confirming banks them, flies a coin
/// to the player's total and hands the crowns to the crowns challenge before the game is left.
/// </summary>
public sealed class GamePausePopup : Component
{
    public const float ConfirmWait = 1;

    Label? coinsText, crownsText;
    Node? coinIcon;
    int coins, crowns;
    Routine? confirming;

    public GameManagerBase? Game { get; private set; }

    public bool IsConfirming => confirming is { IsDone: false };

    protected override void OnCreate()
    {
        coinsText = Find<Label>("CoinsText");
        crownsText = Find<Label>("CrownsText");
        coinIcon = Find("CoinIcon");
    }

    public void Show()
    {
        Game = AppManager.CurrentGame;
        PopupMotion.Open(Node);
        ReadAmounts();
    }

    /// <summary>The close button, the back key and the close-all; the game goes on. A confirm cut short lets input go again.</summary>
    public void Hide()
    {
        if (IsConfirming)
        {
            StopRoutine(confirming);
            confirming = null;
            AppManager.BusyPanelHide();
        }
        if (!Node.ActiveSelf)
            return;
        CoinsPanel.Instance?.Hide();
        PopupMotion.Close(Node);
    }

    /// <summary>The close button: nothing while the confirm runs.</summary>
    public void OnClose()
    {
        if (!IsConfirming)
            Hide();
    }

    public void OnConfirm()
    {
        if (IsConfirming || !PopupMotion.IsOpen(Node) || GameSettlement.Settled)
            return;
        confirming = StartRoutine(Confirm());
    }

    void ReadAmounts()
    {
        coins = Game?.GetGameCoins() ?? 0;
        crowns = Game?.GetGameCrowns() ?? 0;
        if (coinsText is not null)
            coinsText.Text = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (crownsText is not null)
            crownsText.Text = crowns.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    IEnumerator Confirm()
    {
        // The game may have paid a round since the popup opened: bank what it holds now.
        ReadAmounts();
        CoinsPanel.Instance?.Show();
        AppManager.BusyPanelShow(false);
        UserData.AddCoins(coins, "other", true);
        UserData.PendingGameCoins = 0;
        GameSettlement.Settle();
        if (coinIcon is not null)
            CoinsPanel.Instance?.OneCoinFly(coinIcon, 0);
        yield return Wait.Seconds(GamesUIParts.FlightWait(ConfirmWait));
        AppManager.BusyPanelHide();
        confirming = null;
        if (crowns <= 0 || !ChallengeHandOff.Show(crowns, ChallengeFlow.GameQuit))
            (Game ?? AppManager.CurrentGame)?.UserQuit();
    }
}
