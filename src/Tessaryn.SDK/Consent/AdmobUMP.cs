/*
 * Runs the two consent flows, the opening request and the player's later change of answer, against
 * the service held in OutsideServices.Consent. The opening request refreshes the consent
 * information and goes on to the form only for status Required; the forced one skips the refresh
 * and needs a form already reported available. Both share LoadAndShow, and each branch closes with
 * Continue, which reads the stored answer through ConsentManager and queues the callback. Neither
 * request consults IsEnabled.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Consent;

/// <summary>
/// Consent to personalised ads through the consent service's own form, switched on remotely. Every request ends in
/// exactly one delivery of <see cref="ConsentResultAction"/>, on the main thread and on a later frame.
/// </summary>
public static class AdmobUMP
{
    public const string EnabledKey = "AdmobUMPEnabled";
    public const string DebugDevicesKey = "AdmobUMPDebugDevices";
    const string LogPrefix = "GDPR::AdmobUMP";

    public static bool IsEnabled => FirebaseHelper.GetBool(EnabledKey, false);

    /// <summary>
    /// Unknown counts as required here, and Status() gives Unknown when there is no service, so
    /// this is false only once the service has reported NotRequired.
    /// </summary>
    public static bool IsConsentRequiredOrShown => Status() != ConsentStatus.NotRequired;

    /// <summary>
    /// The debug geography is on whatever the device list holds. A setting of "a,, b" gives the ids
    /// "a" and "b", and a missing setting gives an empty list.
    /// </summary>
    public static ConsentDebugSettings GetDebugSettings() => new(true,
        [.. FirebaseHelper.GetString(DebugDevicesKey, "").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)]);

    /// <summary>Learns whether consent is required and, when it is, shows the form.</summary>
    public static void TryRequestGDPRConsent(bool underAgeOfConsent, ConsentResultAction callback)
    {
        if (OutsideServices.Consent is not { } service)
        {
            Log.Error($"{LogPrefix}.OnConsentInfoUpdated - consentError: no consent service on this machine");
            Continue(true, false, callback);
            return;
        }
        // The status is read inside the completion because the update may change it. That code
        // runs on whichever thread the service completes on; only the callback is moved to the
        // main thread.
        service.RequestConsentInfoUpdate(new ConsentRequest(underAgeOfConsent, GetDebugSettings()), error =>
        {
            Log.Info($"{LogPrefix}.OnConsentInfoUpdated - OnConsentInfoUpdated, ConsentStatus: {service.ConsentStatus}");
            // The error is tested before the status, so a failed update never opens a form on an
            // old Required. Without an error, Unknown, NotRequired and Obtained all end here with
            // no form.
            if (error is not null)
            {
                Log.Error($"{LogPrefix}.OnConsentInfoUpdated - consentError: {error}");
                Continue(true, false, callback);
            }
            else if (service.ConsentStatus != ConsentStatus.Required)
                Continue(false, false, callback);
            else
                LoadAndShow(service, callback);
        });
    }

    /// <summary>Shows the form again, as the settings ask when the player wants to change the answer.</summary>
    public static void ForceRequestGDPRConsent(ConsentResultAction callback)
    {
        // Obtained passes this test, which lets a player who has already answered open the form
        // again.
        if (OutsideServices.Consent is not { } service || service.ConsentStatus == ConsentStatus.NotRequired)
        {
            Log.Error($"{LogPrefix}.ForceRequestGDPRConsent - Trying to force consent when not required");
            Continue(true, false, callback);
        }
        else if (!service.IsConsentFormAvailable)
        {
            Log.Warning($"{LogPrefix}.ForceRequestGDPRConsent - Consent form unavailable");
            Continue(true, false, callback);
        }
        else
            LoadAndShow(service, callback);
    }

    static void LoadAndShow(IConsentService service, ConsentResultAction callback) =>
        service.LoadForm((form, loadError) =>
        {
            // The return keeps Show from running on a missing form and the callback from being
            // queued twice.
            if (form is null || loadError is not null)
            {
                Log.Error($"{LogPrefix} - {loadError ?? "no form"}");
                Continue(true, false, callback);
                return;
            }
            form.Show(formError =>
            {
                // Only a form dismissed without an error reports shownNow as true.
                if (formError is null)
                {
                    Continue(false, true, callback);
                    return;
                }
                Log.Error($"{LogPrefix}.OnConsentFormDismissed - formError: {formError}");
                Continue(true, false, callback);
            });
        });

    static void Continue(bool hasError, bool shownNow, ConsentResultAction callback)
    {
        // The grant is fixed here, while the lambda reads the status again when it runs, so the
        // delivered status can be newer than the logged one. An error does not clear the grant: an
        // earlier stored approval is still reported beside hasError.
        var granted = ConsentManager.IsConsentGranted();
        Log.Info($"{LogPrefix}.Continue - ConsentStatus: {Status()}, hasError: {hasError}, ShowAttemptedNow: {shownNow}, IsConsentGranted: {granted}");
        MainThreadDispatcher.RunOnMainThread(() => callback(Status() != ConsentStatus.NotRequired, shownNow, granted, hasError));
    }

    static ConsentStatus Status() => OutsideServices.Consent?.ConsentStatus ?? ConsentStatus.Unknown;
}
