using System.Collections;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The way into the unboxing screen. A box becomes the player's, with its items and its series, and its price is
/// taken before any fade begins, so a box paid for is never lost; then the screen opens behind the cover.
/// </summary>
public static class BoxOpening
{
    public const string UnboxingStartFlow = "UnboxingStart";
    public const string UnboxingScreen = "Unboxing";
    public const float PayPause = 0.4f;

    /// <summary>Opens a bought box; nothing happens without one.</summary>
    public static void OpenBox(BoxData? box, int price)
    {
        if (box is null)
            return;
        Start(box, price, UnboxingStartFlow, false);
    }

    public static void OpenBoxFree(BoxData? box, bool isAnother, bool fromStickers)
    {
        if (box is null)
            return;
        if (!isAnother)
            FlowManager.ReturnToStickers = fromStickers;
        Start(box, 0, UnboxingStartFlow, isAnother);
    }

    /// <summary>A prize of a challenge or a reward: free, with the caller's ad point.</summary>
    public static void OpenBoxFromChallengeOrReward(BoxData? box, string adFlow)
    {
        if (box is null)
            return;
        FlowManager.ReturnToStickers = false;
        Start(box, 0, adFlow, false);
    }

    /// <summary>The wheel's box opens at once: no cover, no ad, no box report.</summary>
    public static void OpenBoxFromWheel(BoxData box)
    {
        Unlock(box, 0);
        FlowManager.Instance?.CloseAll(true);
        UnboxingManager.ShowUnboxing(box, false);
        AppManager.SetAnalyticsScreen(UnboxingScreen);
    }

    static void Start(BoxData box, int price, string adFlow, bool isAnother)
    {
        if (FlowManager.Instance is not { } flow)
            return;
        flow.StartRoutine(OpenBoxHandler(box, price, adFlow, isAnother));
    }

    /// <summary>The box and its items are the player's and the price is paid, all in this frame.</summary>
    public static void Own(BoxData box, int price)
    {
        Unlock(box, price);
        SendOpenedEvents(box, price);
    }

    static void Unlock(BoxData box, int price)
    {
        box.Unlock(true);
        if (price > 0)
        {
            UserData.AddCoins(-price, "other");
            CoinsPanel.Instance?.Refresh();
        }
        if (UserData.OnboardingState == DollsOnboardingState.BuyDoll)
            UserData.OnboardingState = DollsOnboardingState.OpenDressup;
        UserData.SetDirty();
    }

    /// <summary>The box's report, and the milestones of a doll box and of the catalogue's last locked doll or item.</summary>
    static void SendOpenedEvents(BoxData box, int price)
    {
        var main = box.CreateElements.LastOrDefault();
        AppManager.AnalyticsEvent("GachaOpen", sendCountEvent: true);
        AppManager.AnalyticsEvent("OpenBox", new()
        {
            ["BoxType"] = box.BoxType,
            ["MainElementName"] = main?.Id ?? "",
            ["MainElementType"] = main?.Type.ToString() ?? "",
            ["ElementsCount"] = box.CreateElements.Count,
            ["Price"] = price,
        }, sendCountEvent: true);
        var catalogue = CreateDataManager.Instance;
        if (main?.Type == CreateElementType.Doll)
        {
            AppManager.AnalyticsEvent("OpenBoxDoll", sendCountEvent: true);
            if (catalogue?.CheckIfElementsLeft(CreateElementType.Doll) == false)
                AppManager.AnalyticsEvent("UnlockedAllDolls");
        }
        if (catalogue?.CheckIfElementsLeft(CreateElementType.None) == false)
            AppManager.AnalyticsEvent("UnlockedAll");
    }

    public static IEnumerator OpenBoxHandler(BoxData box, int price, string adFlow, bool isAnother)
    {
        AppManager.BusyPanelShow(false);
        Own(box, price);
        if (price > 0)
            yield return Wait.Seconds(PayPause);
        AppManager.BusyPanelHide();
        void Open()
        {
            FlowManager.Instance?.CloseAll(false);
            void Show()
            {
                UnboxingManager.ShowUnboxing(box, isAnother);
                AppManager.SetAnalyticsScreen(UnboxingScreen);
            }
            if (isAnother)
                Show();
            else
                FlowManager.SimpleAdShow(adFlow, Show);
        }
        if (TransitionPanel.Instance is { } transition)
            transition.FadeIn(Open);
        else
            Open();
    }
}
