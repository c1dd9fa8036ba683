/*
 * Checks when the settings popup offers its personalized ads switch and what it reports about it.
 * Both tests run the app with the common UI and the ads object, because the popup's answer depends
 * on AdManager as well as on remote values, preferences and the consent service. The first works
 * the switch through visits to the popup; the second changes the surrounding state and asks
 * UpdatePersonalizedAds again.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Consent;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class SettingsPrivacyTests
{
    /// <summary>
    /// The camera comes first because the other two roots are built for it.
    /// </summary>
    static IEnumerable<Node> Screens()
    {
        var cameraNode = Kit.UiCamera("Cam", 0, out var camera);
        return [cameraNode, CommonUIScene.Root(camera), AdsObject.Build(camera)];
    }

    [Fact]
    public void WhereRestrictedProcessingIsRequiredTheSwitchFlipsItAndAChangedChoiceIsReportedOnceOnClosing()
    {
        using var app = new AppFixture(new() { ["RequireRDP"] = "true" }, managers: Screens);
        app.Start();
        var settings = CommonUIManager.SettingsPopup!;
        var toggle = app.World.Find("PersonalizedAdsToggle")!;

        settings.Show();
        app.Step();
        Assert.True(toggle.ActiveSelf);
        Assert.False(toggle.Require("Block").ActiveSelf);
        settings.OnPersonalizedAdsToggle();
        Assert.True(AdManager.Instance!.IsAskedRDP());
        Assert.True(toggle.Require("Block").ActiveSelf);
        // The first visit flips the switch once, so closing reports it. The second flips it twice,
        // which leaves the choice as it was, and closing adds no report.
        settings.Hide();
        settings.Show();
        settings.OnPersonalizedAdsToggle();
        settings.OnPersonalizedAdsToggle();
        settings.Hide();

        var reports = app.Analytics.Events.Where(e => e.Name == SettingsPopup.RdpChangeEvent).ToList();
        Assert.Equal(1L, Convert.ToInt64(Assert.Single(reports).Parameters["approved"]));
        Assert.DoesNotContain(app.Analytics.Names, name => name == SettingsPopup.GdprToggleEvent);
    }

    [Fact]
    public void OutsideTheEuTheConsentSwitchIsOfferedOnlyWhileTheConsentFormMayApply()
    {
        using var app = new AppFixture(managers: Screens);
        app.Start();
        var consent = new Tessaryn.SDK.Tests.ScriptedConsent(ConsentStatus.NotRequired);
        consent.RequestConsentInfoUpdate(new ConsentRequest(false, AdmobUMP.GetDebugSettings()), _ => { });
        OutsideServices.Consent = consent;
        app.World.Preferences.SetInt("AdIsEU", 0);
        var settings = CommonUIManager.SettingsPopup!;

        Assert.Equal(EuStatus.No, AdManager.Instance!.GetUserEUStatus());
        // The answer is no only with both a stored non-EU status and a consent service saying
        // NotRequired; removing either one, as the next steps do in turn, brings the switch back.
        Assert.False(settings.UpdatePersonalizedAds(sendAnalytics: false));
        app.World.Preferences.DeleteKey("AdIsEU");
        Assert.True(settings.UpdatePersonalizedAds(sendAnalytics: false));
        app.World.Preferences.SetInt("AdIsEU", 0);
        // Clearing the static service sets up the last case and also leaves none behind for later
        // tests.
        OutsideServices.Consent = null;
        Assert.True(settings.UpdatePersonalizedAds(sendAnalytics: false));
    }
}
