/*
 * Runs the consent flow from request to recorded answer against a ScriptedConsent service and a
 * preference-backed device store. Use installs the service with the status it will report after
 * its update, a request is made with Record as callback, and sdk.Frames then lets the answer
 * arrive in answers. The scripted form writes its purpose text to the same store that
 * ConsentManager reads, so the approval in an answer comes from that text.
 */
using Kemblo;
using Kemblo.Engine.Tests;
using Tessaryn.SDK.Consent;

namespace Tessaryn.SDK.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class ConsentTests : IDisposable
{
    readonly SdkWorld sdk = new();
    readonly PreferenceText device;
    readonly List<(bool Required, bool ShownNow, bool Approved, bool Error)> answers = [];

    public ConsentTests()
    {
        device = new PreferenceText(sdk.Prefs);
        OutsideServices.DevicePreferences = device;
    }

    public void Dispose() => sdk.Dispose();

    /// <summary>
    /// Must be called before the request. The given status shows only once the service has done its
    /// update; until then it reports Unknown.
    /// </summary>
    ScriptedConsent Use(ConsentStatus status)
    {
        var consent = new ScriptedConsent(status) { Device = device };
        OutsideServices.Consent = consent;
        return consent;
    }

    void Record(bool required, bool shownNow, bool approved, bool error) => answers.Add((required, shownNow, approved, error));

    [Fact]
    public void ConsentNotRequiredAnswersWithoutAFormAndOnlyOnALaterFrame()
    {
        Use(ConsentStatus.NotRequired);
        device.Set(ConsentManager.PurposeConsentKey, "1");

        AdmobUMP.TryRequestGDPRConsent(true, Record);
        // The service answers at once, yet the callback waits for a frame, so the caller is not
        // called back from inside its own request.
        Assert.Empty(answers);
        sdk.Frames();

        Assert.Equal([(false, false, true, false)], answers);
    }

    [Fact]
    public void ARequiredConsentShowsTheFormAndReportsWhatItWrote()
    {
        var consent = Use(ConsentStatus.Required);

        AdmobUMP.TryRequestGDPRConsent(false, Record);
        sdk.Frames();

        Assert.Equal([(true, true, true, false)], answers);
        Assert.Equal(1, consent.FormsShown);
        Assert.False(consent.LastRequest!.TagForUnderAgeOfConsent);
    }

    /// <summary>
    /// The rows fail at successive steps: the status update, loading the form, and showing it,
    /// where a null formWrites makes the form report an error.
    /// </summary>
    [Theory]
    [InlineData("offline", null, "11111111111", "consentError: offline")]
    [InlineData(null, "no form today", "11111111111", "GDPR::AdmobUMP - no form today")]
    [InlineData(null, null, null, "formError: form broke")]
    public void EveryFailureEndsInOneErrorAnswerWithTheStoredConsent(string? updateError, string? loadError, string? formWrites, string logged)
    {
        var consent = Use(ConsentStatus.Required);
        consent.UpdateError = updateError;
        consent.LoadError = loadError;
        consent.FormWrites = formWrites;
        device.Set(ConsentManager.PurposeConsentKey, "0");

        AdmobUMP.TryRequestGDPRConsent(true, Record);
        sdk.Frames(3);

        var answer = Assert.Single(answers);
        // Required is not compared, because a failed update leaves the status Unknown while the
        // other rows reach Required. The stored "0" makes Approved false.
        Assert.Equal((false, false, true), (answer.ShownNow, answer.Approved, answer.Error));
        Assert.Contains(logged, sdk.LogText);
    }

    [Fact]
    public void AForcedFormIsRefusedWhenConsentIsNotRequiredOrNoFormIsAvailable()
    {
        var consent = Use(ConsentStatus.NotRequired);
        // This first request runs the update that moves the status from Unknown to NotRequired;
        // its empty callback keeps answers for the forced requests.
        AdmobUMP.TryRequestGDPRConsent(true, (_, _, _, _) => { });
        AdmobUMP.ForceRequestGDPRConsent(Record);
        consent = Use(ConsentStatus.Required);
        AdmobUMP.TryRequestGDPRConsent(true, (_, _, _, _) => { });
        consent.IsConsentFormAvailable = false;
        var shownBefore = consent.FormsShown;
        AdmobUMP.ForceRequestGDPRConsent(Record);
        sdk.Frames();

        Assert.Equal(2, answers.Count);
        Assert.All(answers, answer => Assert.True(answer.Error));
        Assert.Equal(shownBefore, consent.FormsShown);
        Assert.Contains("Trying to force consent when not required", sdk.LogText);
        Assert.Contains("Consent form unavailable", sdk.LogText);
    }

    [Fact]
    public void DebugDevicesAreTheTrimmedCommaSeparatedIds()
    {
        OutsideServices.RemoteConfig = new ScriptedRemoteConfig(new() { [AdmobUMP.DebugDevicesKey] = " abc123 ,  def456 " });
        // The ids come through remote configuration, whose reads give defaults until Initialize
        // has run.
        Config.FirebaseHelper.Initialize();

        Assert.Equal(["abc123", "def456"], AdmobUMP.GetDebugSettings().TestDeviceHashedIds);
    }

    /// <summary>
    /// The first character decides: "01111" is refused although later digits are 1, and a missing
    /// or empty text is a refusal too.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("0", false)]
    [InlineData("01111", false)]
    [InlineData("1", true)]
    [InlineData("10000000000", true)]
    public void ConsentIsGrantedExactlyWhenTheStoredTextBeginsWithOne(string? stored, bool granted)
    {
        if (stored is not null)
            device.Set(ConsentManager.PurposeConsentKey, stored);

        Assert.Equal(granted, ConsentManager.IsConsentGranted());
    }

    [Fact]
    public void SettingConsentWritesAllPurposesOrARefusal()
    {
        ConsentManager.SetConsent(true);
        Assert.Equal("11111111111", device.Get(ConsentManager.PurposeConsentKey));
        ConsentManager.SetConsent(false);
        Assert.Equal("0", device.Get(ConsentManager.PurposeConsentKey));
    }
}
