using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The dress-up tips' popup: a surprise look and her box look, each free, for coins or for a video as the remote
/// configuration says, read each time it opens.
/// </summary>
public sealed class DressupTipsPopup : Component
{
    public const string RandomButtonName = "RandomDressupButton";
    public const string OriginalButtonName = "OriginalDressupButton";
    public const string RVPartName = "ButtonRV";
    public const string FreePartName = "ButtonFree";
    public const string CoinsPartName = "ButtonCoins";
    public const string CostName = "Cost";
    public const string RandomEvent = "RandomDressTip";
    public const string RegularEvent = "RegularDressTip";

    /// <summary>The not-enough-coins message's height in the shared popups' space: a little under the middle.</summary>
    const float NoMoneyHeight = -0.5f;

    Node? randomDressupButton, originalDressupButton;
    bool isReady;

    public int RandomDressupButtonSetting { get; private set; }

    public int OriginalDressupButtonSetting { get; private set; }

    public bool IsActive
    {
        get => PopupMotion.IsOpen(Node);
        set
        {
            if (value)
                Show();
            else
                Hide();
        }
    }

    protected override void OnCreate() => Init();

    public void Init()
    {
        if (isReady)
            return;
        randomDressupButton = Node.Find(RandomButtonName);
        originalDressupButton = Node.Find(OriginalButtonName);
        Node.SetActive(false);
        isReady = true;
    }

    /// <summary>Opens with both buttons set up afresh; false, changing nothing, when it is already open.</summary>
    public bool Show()
    {
        if (PopupMotion.IsOpen(Node))
            return false;
        Init();
        RandomDressupButtonSetting = FirebaseHelper.GetInt(DressupTips.RandomButtonKey, DressupTips.ButtonHidden);
        OriginalDressupButtonSetting = FirebaseHelper.GetInt(DressupTips.OriginalButtonKey, DressupTips.ButtonHidden);
        Setbutton(randomDressupButton, RandomDressupButtonSetting);
        Setbutton(originalDressupButton, OriginalDressupButtonSetting);
        if (RandomDressupButtonSetting > 0 || OriginalDressupButtonSetting > 0)
            CoinsPanel.Instance?.Show();
        PopupMotion.Open(Node);
        return true;
    }

    public void Hide()
    {
        if (PopupMotion.IsOpen(Node) && (RandomDressupButtonSetting > 0 || OriginalDressupButtonSetting > 0))
            CoinsPanel.Instance?.Hide();
        PopupMotion.Close(Node);
    }

    /// <summary>Shown from -1 on: its video part at -1, its free part at 0, its coins part with the price above.</summary>
    public static void Setbutton(Node? button, int buttonConfig)
    {
        if (button is null)
            return;
        button.SetActive(buttonConfig >= -1);
        button.Find(RVPartName)?.SetActive(buttonConfig == -1);
        button.Find(FreePartName)?.SetActive(buttonConfig == 0);
        button.Find(CoinsPartName)?.SetActive(buttonConfig > 0);
        if (buttonConfig > 0 && button.Find(CostName)?.GetComponent<Label>() is { } cost)
            cost.Text = buttonConfig.ToString(CultureInfo.InvariantCulture);
    }

    public void MakeRandmonDress() => ActionByParam(RandomDressupButtonSetting, () => RunTip(true, RandomEvent));

    public void MakeRegularDressup() => ActionByParam(OriginalDressupButtonSetting, () => RunTip(false, RegularEvent));

    /// <summary>A video for -1, the price from the coins above 0 (or only the not-enough-coins message), else at once.</summary>
    public void ActionByParam(int param, Action callback)
    {
        if (param == -1)
        {
            FlowManager.SimpleRVShow(nameof(AdFlow.DressupTipsRV), callback, () => { }, AppManager.ShowNoRVMessage);
            return;
        }
        if (param > 0)
        {
            if (UserData.Coins < param)
            {
                StorePopups.NoMoneyMessage?.Show(NoMoneyHeight, true);
                return;
            }
            UserData.AddCoins(-param, "other");
            CoinsPanel.Instance?.Refresh();
        }
        callback();
    }

    static void RunTip(bool isRandom, string analytics)
    {
        DressupManager.Instance?.MakeDressupTip(isRandom);
        AppManager.AnalyticsEvent(analytics, new() { ["timer"] = (float)Clock.RealTime });
        DressupMenu.Instance?.TipsPopup?.Hide();
    }
}
