using Kemblo.Engine;

namespace Tessaryn.SDK;

/// <summary>The purpose-consent text the ad side reads.</summary>
public static class ConsentManager
{
    public const string PURPOSE_CONSENT_KEY = "IABTCF_PurposeConsents";

    public static bool IsConsentGranted() => World.Current.Preferences.GetString(PURPOSE_CONSENT_KEY).StartsWith('1');

    public static void SetConsent(bool approved) =>
        World.Current.Preferences.SetString(PURPOSE_CONSENT_KEY, approved ? "11111111111" : "0");
}
