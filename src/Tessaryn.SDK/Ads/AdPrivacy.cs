using Kemblo.Engine;

namespace Tessaryn.SDK.Ads;

/// <summary>The privacy state the providers read: the EEA answer, checked at every start and retried until it comes, and the player's data-processing choice.</summary>
sealed class AdPrivacy(AdManager manager)
{
    public const string AdIsEUKey = "AdIsEU";
    public const string IsAskedRDPKey = "IsAskedRDP";
    public const float RetrySeconds = 60;

    public void StartEeaCheck() => EeaCheck.GDPRStatusCheck(manager, manager.helper.GDPRPublisherId, Answered);

    void Answered(bool isEU, string error)
    {
        manager.helper.SendAnalyticsEvent("AdGDPR", new() { ["isEU"] = isEU, ["error"] = error });
        if (error == "")
        {
            SdkPreferences.Store.SetInt(AdIsEUKey, isEU ? 1 : 0);
            return;
        }
        manager.After(RetrySeconds, StartEeaCheck);
    }

    public EuStatus GetUserEUStatus()
    {
        var store = SdkPreferences.Store;
        if (!store.HasKey(AdIsEUKey))
            return EuStatus.Waiting;
        return store.GetInt(AdIsEUKey, 0) == 1 || AdManager.IsNonEuPrivacyConsentRequired() ? EuStatus.Yes : EuStatus.No;
    }

    public bool IsAskedRDP() => SdkPreferences.Store.GetInt(IsAskedRDPKey, 0) == 1 || !manager.helper.IsSenior;
}
