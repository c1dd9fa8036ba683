using System.Collections;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The chest of a finished page: it wiggles until pressed, opens, and pays the next prize of the reward list a second
/// later (a doll box, a small box or coins). The claim is stored in the same frame as the payment, under a busy
/// panel that holds every press for that second, so closing or quitting meanwhile never loses the prize.
/// </summary>
public sealed class StickerPageChest : Component
{
    public enum RewardChestState
    {
        Closed = 0,
        ReadyToCollect = 1,
        Collected = 2,
    }

    public const string IdleClosed = "IdleClosed";
    public const string ClickMeAnim = "ClickMeAnim";
    public const string OpenChest = "OpenChest";
    public const string IdleOpen = "IdleOpen";
    const int BigBox = -2;
    const int NoAmount = -1;
    const float PayDelay = 1;
    const float FirstPageFingerDelay = 3;
    const float LaterPageFingerDelay = 8;
    const float FingerLead = 0.1f;

    Routine? pointingFinger;

    public bool IsPaying { get; private set; }

    static StickersBook? Book => StickersBook.Instance;

    public void TryCollectPageChestReward(Node origin)
    {
        if (Book is not { } book || IsPaying)
            return;
        var page = book.CurrentPage;
        if (StickerPageRules.GetCompletedPercentage(page) < 1)
            return;
        if (World.Current.Preferences.HasKey(StickersKeys.ChestCollectedPrefix + page))
        {
            book.CurrentPanel?.AnimateChest(IdleOpen);
            Log.Warning("[StickersBook] Chest already collected!");
            return;
        }
        book.HandleBuyButtons(false);
        AppManager.AnalyticsEvent("StickerPageRewardClaim");
        SetRewardChestState(RewardChestState.Collected, true, book.CurrentPanel, page);
        AppManager.BusyPanelShow(false);
        IsPaying = true;
        StartRoutine(Pay(origin, page));
    }

    IEnumerator Pay(Node origin, int page)
    {
        yield return Wait.Seconds(PayDelay);
        IsPaying = false;
        AppManager.BusyPanelHide();
        var prefs = World.Current.Preferences;
        var counter = prefs.GetInt(StickersKeys.RewardCounter, 0);
        var list = RemoteLists.SplitToInts(FirebaseHelper.GetString(StickersKeys.RewardAmounts, StickersKeys.RewardAmountsDefault));
        var amount = counter >= 0 && counter < list.Count ? list[counter] : NoAmount;
        prefs.SetString(StickersKeys.ChestCollectedPrefix + page, StickersKeys.ChestMark);
        prefs.SetInt(StickersKeys.RewardCounter, counter + 1);
        UserData.SetDirty();
        AppManager.AnalyticsEvent("StickersOpenPageReward");
        if (amount < 1)
        {
            StickersEntry.ReturnToPageAfterBox(page);
            if (OpenBox(amount == BigBox))
                yield break;
            amount = FirebaseHelper.GetInt(StickersKeys.RewardCoinsFallback, StickersKeys.RewardCoinsFallbackDefault);
        }
        CoinsPanel.Instance?.OneCoinFly(origin, amount);
        UserData.AddCoins(amount, "other");
        Book?.HandleBuyButtons(true);
    }

    /// <summary>A doll box or a small box opened for free, coming back to the album afterwards; false when none fits.</summary>
    public static bool OpenBox(bool big)
    {
        if (ChallengePopup.GetBox(null, big ? ChallengeStop.BigBox : ChallengeStop.SmallBox) is not { } box)
            return false;
        FlowManager.OpenBoxFree(box, false, true);
        return true;
    }

    /// <summary>Shows a chest's state on its panel; only a press opens it with the animation.</summary>
    public void SetRewardChestState(RewardChestState state, bool shouldAnimate, StickerPuzzlePanel? panel, int page)
    {
        panel ??= Book?.CurrentPanel;
        if (page < 0)
            page = Book?.CurrentPage ?? 0;
        switch (state)
        {
            case RewardChestState.Collected when shouldAnimate:
                StopPointingFinger();
                panel?.AnimateChest(OpenChest);
                break;
            case RewardChestState.Collected:
                panel?.AnimateChest(IdleOpen);
                break;
            case RewardChestState.ReadyToCollect:
                World.Current.Preferences.SetString(StickersKeys.ChestReadyPrefix + page, StickersKeys.ChestMark);
                UserData.SetDirty();
                panel?.AnimateChest(ClickMeAnim);
                if (panel is not null)
                    HandlePointingFinger(page, panel);
                break;
            default:
                panel?.AnimateChest(IdleClosed);
                break;
        }
    }

    void HandlePointingFinger(int page, StickerPuzzlePanel panel)
    {
        if (Book?.CurrentPage != page)
            return;
        StopPointingFinger();
        pointingFinger = StartRoutine(PointAtChest(page, panel));
    }

    IEnumerator PointAtChest(int page, StickerPuzzlePanel panel)
    {
        yield return Wait.Seconds(page == 0 ? FirstPageFingerDelay : LaterPageFingerDelay);
        if (Book is { IsCarouselOpen: true } book && book.CurrentPage == page && panel.chest is { } chest)
            FingerPanel.Instance?.Point(chest, FingerLead, PointType.PointUp, false);
    }

    public void StopPointingFinger()
    {
        if (pointingFinger is null)
            return;
        pointingFinger.Stop();
        pointingFinger = null;
        FingerPanel.Instance?.Hide();
    }
}
