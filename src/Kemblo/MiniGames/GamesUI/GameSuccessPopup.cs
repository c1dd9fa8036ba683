/*
 * Runs the results screen from banking to the next screen. Show starts the Results routine, which
 * reads the amounts from the game, credits the coins, plays the bonus if there is one and shows
 * the buttons last. Those buttons lead to OnClaim, which either starts the Claim routine or goes
 * straight to game over. The coins and crowns fields carry the final amounts from Results to the
 * claim, so nothing may be claimed before Results has finished.
 */
using System.Collections;
using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The results of a game: points, coins and crowns. It banks the coins as it opens; a new high score pays them a
/// second time and doubles the crowns, counted up under a bonus banner. Claim flies a coin to the player's total and
/// hands the crowns to the crowns challenge, or goes on to the game-over popup.
/// </summary>
public sealed class GameSuccessPopup : Component
{
    public const string PopTrigger = "Pop";
    public const string MagicPrizeSound = "MagicPrize";
    public const float BonusBannerWait = 1;
    public const float CoinCountWait = 1.9f;
    public const float CrownCountWait = 0.4f;
    public const float MagicPrizeDelay = 0.12f;
    public const float AfterCountWait = 0.55f;
    public const float CountSeconds = 0.25f;
    public const float ClaimWait = 0.7f;

    Node? popupInner, buttonsHolder, claimButton, continueButton, newHighScoreBonus, coinIcon;
    Label? scoreNumber;
    Animator? reward;
    ScoreElement? coinElement, crownElement;
    /// <summary>
    /// Set by Results and doubled there for a bonus; Claim passes on the crowns as they then stand.
    /// </summary>
    int coins, crowns;
    Routine? results, claiming;

    public GameManagerBase? Game { get; private set; }

    public int Coins => coins;

    public int Crowns => crowns;

    public bool IsClaiming => claiming is { IsDone: false };

    protected override void OnCreate()
    {
        popupInner = Find("PopupInner");
        buttonsHolder = Find("ButtonsHolder");
        claimButton = Find("ClaimButton");
        continueButton = Find("ContinueButton");
        newHighScoreBonus = Find("NewHighScoreBonus");
        scoreNumber = Find<Label>("ScoreNumber");
        reward = Find<Animator>("Reward");
        coinElement = Find<ScoreElement>("ScoreElementCoin");
        crownElement = Find<ScoreElement>("ScoreElementCrown");
        coinIcon = Find("Reward")?.Find("CoinIcon");
    }

    public void Show()
    {
        // A settled session has had its coins credited by GamePausePopup, and Results would credit
        // them again.
        if (GameSettlement.Settled)
            return;
        // Whatever stood over the round would bank again or drop the crowns: the results stand alone.
        GamePopups.HideLeaving();
        Game = AppManager.CurrentGame;
        PopupMotion.Open(Node);
        // A bonus run of Results switches this animator off, so it must be on again before the
        // next Pop trigger.
        if (reward is not null)
            reward.Enabled = true;
        // Two runs at once would both write the amounts and the buttons.
        StopRoutine(results);
        results = StartRoutine(Results());
    }

    public void Hide()
    {
        // A claim stopped here never reaches its own BusyPanelHide, so the panel has to be taken
        // down for it.
        if (IsClaiming)
        {
            StopRoutine(claiming);
            claiming = null;
            AppManager.BusyPanelHide();
        }
        PopupMotion.Close(Node);
    }

    public void OnClaim()
    {
        // The holder is shown at the end of Results, so a press during the bonus count is ignored.
        if (IsClaiming || !PopupMotion.IsOpen(Node) || buttonsHolder?.ActiveSelf != true)
            return;
        // Crowns decide the path, while coins decide which button is shown; both buttons end up
        // here.
        if (crowns > 0)
        {
            claiming = StartRoutine(Claim());
            return;
        }
        (Game ?? AppManager.CurrentGame)?.ShowGameOver();
        Hide();
    }

    IEnumerator Results()
    {
        newHighScoreBonus?.SetActive(false);
        popupInner?.SetActive(true);
        buttonsHolder?.SetActive(false);
        CoinsPanel.Instance?.Show();
        coins = Game?.GetGameCoins() ?? 0;
        crowns = Game?.GetGameCrowns() ?? 0;
        if (scoreNumber is not null)
            scoreNumber.Text = (Game?.GetGamePoints() ?? 0).ToString(CultureInfo.InvariantCulture);
        coinElement?.Set(coins, skipAnim: true);
        crownElement?.Set(crowns, skipAnim: true);
        // The pending amount is cleared with the credit, because GameContinuePopup.GameStarted
        // banks whatever is still pending and would pay these coins twice.
        UserData.AddCoins(coins, "other", true);
        UserData.PendingGameCoins = 0;
        reward?.SetTrigger(PopTrigger);
        if (Game?.IsNewHighScore() == true && coins + crowns >= 1)
        {
            // Credits the plain amount once more, before doubling: 30 coins and 2 crowns bank 30 +
            // 30 and then show 60 and 4. It comes before the first wait, so closing the popup
            // during the count loses no coins.
            UserData.AddCoins(coins, "other", true);
            coins *= 2;
            crowns *= 2;
            // The waits of the bonus add up to 1 + 1.9 + 0.4 + 0.55 = 3.85 s before the buttons
            // appear.
            yield return Wait.Seconds(BonusBannerWait);
            newHighScoreBonus?.SetActive(true);
            yield return Wait.Seconds(CoinCountWait);
            if (reward is not null)
                reward.Enabled = false;
            coinElement?.Set(coins, duration: CountSeconds);
            coinElement?.Play();
            yield return Wait.Seconds(CrownCountWait);
            crownElement?.Set(crowns, duration: CountSeconds);
            crownElement?.Play();
            After(MagicPrizeDelay, () => SoundCue.Play(MagicPrizeSound));
            yield return Wait.Seconds(AfterCountWait);
        }
        coinElement?.Stop();
        crownElement?.Stop();
        buttonsHolder?.SetActive(true);
        // Exactly one of the two buttons shows: "Continue" at zero coins, "Claim" above zero.
        continueButton?.SetActive(coins <= 0);
        claimButton?.SetActive(coins > 0);
        results = null;
    }

    /// <summary>
    /// Credits nothing, since Results has already banked the coins; the flight is for show.
    /// </summary>
    IEnumerator Claim()
    {
        AppManager.BusyPanelShow(false);
        if (coinIcon is not null)
            CoinsPanel.Instance?.OneCoinFly(coinIcon, 0);
        yield return Wait.Seconds(GamesUIParts.FlightWait(ClaimWait));
        // Must come before Hide, which would otherwise take the claim as still running and stop
        // the routine that is calling it.
        claiming = null;
        Hide();
        AppManager.BusyPanelHide();
        // When the challenge takes the crowns the coins display goes away; otherwise it stays up
        // for the game-over step, and GameOverPopup.Hide removes it.
        if (ChallengeHandOff.Show(crowns, ChallengeFlow.GameDone))
            CoinsPanel.Instance?.Hide();
        else
            (Game ?? AppManager.CurrentGame)?.ShowGameOver();
    }
}
