using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Consent;

namespace Kemblo.Desktop;

/// <summary>
/// Consent on this machine: required until the player has answered our own form once, then obtained, also after a
/// restart. Learning the status and loading the form need the internet; answers come on the main thread a frame later.
/// </summary>
sealed class DesktopConsent(ITextPreferences device, Func<bool> offline) : IConsentService
{
    public const string AnsweredKey = "ConsentFormAnswered";
    const string Unreachable = "the internet is unreachable";

    volatile ConsentStatus status = ConsentStatus.Unknown;

    public ConsentStatus ConsentStatus => status;

    public bool IsConsentFormAvailable => status is ConsentStatus.Required or ConsentStatus.Obtained;

    bool Answered => device.Get(AnsweredKey) is { Length: > 0 };

    public void RequestConsentInfoUpdate(ConsentRequest request, Action<string?> completed) => MainThreadDispatcher.RunOnMainThread(() =>
    {
        if (offline())
        {
            completed(Unreachable);
            return;
        }
        status = Answered ? ConsentStatus.Obtained : ConsentStatus.Required;
        completed(null);
    });

    public void LoadForm(Action<IConsentForm?, string?> completed) => MainThreadDispatcher.RunOnMainThread(() =>
    {
        if (offline())
            completed(null, Unreachable);
        else if (Camera.Main is not { } camera)
            completed(null, "there is no screen to show the form on");
        else
            completed(new Form(this, camera), null);
    });

    /// <summary>What the form does with the player's answer: the purpose text for the ad partners, and the status.</summary>
    void Record(bool accepted)
    {
        device.Set(ConsentManager.PurposeConsentKey, accepted ? ConsentManager.AllPurposesGranted : ConsentManager.Refused);
        device.Set(AnsweredKey, accepted ? "accepted" : "declined");
        status = ConsentStatus.Obtained;
    }

    sealed class Form(DesktopConsent owner, Camera camera) : IConsentForm
    {
        public void Show(Action<string?> dismissed) => ConsentFormView.Show(camera, accepted =>
        {
            owner.Record(accepted);
            dismissed(null);
        });
    }
}
