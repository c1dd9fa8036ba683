/*
 * Keeps one text under PurposeConsentKey in the device preferences and reduces it to a yes or no.
 * Both public methods call Store() inside their try block, so a machine without device preferences
 * takes the same path as a failed access: the failure is reported, a read answers "not granted"
 * and a write returns normally, leaving its caller no sign of it.
 */
using Kemblo.Engine;

namespace Tessaryn.SDK.Consent;

/// <summary>The purpose-consent text in the device-wide preferences, where the ad partners read it.</summary>
public static class ConsentManager
{
    public const string PurposeConsentKey = "IABTCF_PurposeConsents";
    public const string AllPurposesGranted = "11111111111";
    public const string Refused = "0";
    const string LogPrefix = "GDPR::ConsentManager - ";

    /// <summary>Granted when the stored text begins with '1'; a failed read counts as empty.</summary>
    public static bool IsConsentGranted()
    {
        var text = "";
        try
        {
            text = Store().Get(PurposeConsentKey) ?? "";
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            ApplicationHelperBase.Exception("ConsentManager.IsConsentGranted error", failure);
        }
        // Only the first character decides: "10000000000" is granted just as AllPurposesGranted
        // is, while "0" and an empty text are not.
        var granted = text.Length > 0 && text[0] == '1';
        // The value in brackets comes from SdkPreferences.Store, not from the store that decided
        // the answer, so the two can differ.
        Log.Info($"{LogPrefix}granted: {granted}, {PurposeConsentKey} value: '{text}' ({SdkPreferences.Store.GetString(PurposeConsentKey)})");
        return granted;
    }

    public static void SetConsent(bool approved)
    {
        var value = approved ? AllPurposesGranted : Refused;
        try
        {
            Store().Set(PurposeConsentKey, value);
            Log.Info($"{LogPrefix}{PurposeConsentKey} set to: '{value}' ({approved})");
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            ApplicationHelperBase.Exception("ConsentManager.SetConsent error", failure);
        }
    }

    static ITextPreferences Store() =>
        OutsideServices.DevicePreferences ?? throw new InvalidOperationException("No device preferences on this machine");
}
