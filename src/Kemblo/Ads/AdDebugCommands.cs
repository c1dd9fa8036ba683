using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>
/// The developer menu's ad commands: an interstitial as a finished dress-up would pass one on the way home, a
/// rewarded video as an epic item's button asks for one, the internet switch, the test-suite panel and a dummy ad.
/// </summary>
static class AdDebugCommands
{
    public const string VideoPaid = "Video watched: prize!";
    public const string VideoNotPaid = "Video closed early: no prize";
    public const string InternetOff = "Internet is off";
    public const string InternetOn = "Internet is on";
    public const string DummyInfo = "A dummy ad from the developer menu.";
    public const string DummyClosed = "Dummy ad closed";
    public const string DummySkipped = "Dummy ad skipped";
    public const string DummyFailed = "Dummy ad failed";
    public const string TestAdsOn = "Test ads from the next start";
    public const string TestAdsOff = "No test ads from the next start";
    public const string TestAdsKey = "DebugTestAds";

    public static IReadOnlyList<DebugCommand> All { get; } =
    [
        new("AdInterstitial", "Ad after dress-up", _ => FlowManager.Instance?.ShowGalleryWithAd(nameof(AdFlow.DressupDone))),
        new("AdVideo", "Video ad", _ => FlowManager.SimpleRVShow(nameof(AdFlow.EpicItem), () => Toast(VideoPaid), () => Toast(VideoNotPaid), AppManager.ShowNoRVMessage)),
        new("InternetSwitch", "Internet on/off", _ => SwitchInternet()),
        new("AdTestSuite", "Ad test suite", _ => AdManager.Instance?.DebugUI.SetTestSuiteMode(true)),
        new("AdTestAds", "Test ads on/off", _ => SwitchTestAds()),
        new("AdDummy", "Dummy ad", _ => AdManager.Instance?.DebugUI.ShowDummyAd(Translations.Translate(DummyInfo),
            () => Toast(DummyClosed), () => Toast(DummySkipped), () => Toast(DummyFailed))),
    ];

    static void Toast(string text) => InAppMessage.Show(Translations.Translate(text));

    /// <summary>Whether the providers start with test ads and the test suite; read when ads start.</summary>
    public static bool TestAdsWanted => World.Current.Preferences.GetInt(TestAdsKey, 0) > 0;

    static void SwitchTestAds()
    {
        var on = !TestAdsWanted;
        World.Current.Preferences.SetInt(TestAdsKey, on ? 1 : 0);
        Toast(on ? TestAdsOn : TestAdsOff);
    }

    static void SwitchInternet()
    {
        if (OutsideServices.Internet is not ISwitchableInternet internet)
        {
            Log.Warning("This machine's internet cannot be switched");
            return;
        }
        internet.IsReachable = !internet.IsReachable;
        Log.Info($"Developer switch: the internet is {(internet.IsReachable ? "on" : "off")}");
        Toast(internet.IsReachable ? InternetOn : InternetOff);
    }
}
