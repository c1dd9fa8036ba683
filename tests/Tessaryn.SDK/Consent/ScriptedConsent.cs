using Tessaryn.SDK.Consent;

namespace Tessaryn.SDK.Tests;

/// <summary>A consent service that answers at once: a status after the update, or an error, and a form that answers as told.</summary>
sealed class ScriptedConsent(ConsentStatus afterUpdate) : IConsentService
{
    public string? UpdateError { get; set; }

    public string? LoadError { get; set; }

    /// <summary>What the form writes as the purpose text when shown; null makes the form fail.</summary>
    public string? FormWrites { get; set; } = ConsentManager.AllPurposesGranted;

    public ITextPreferences? Device { get; set; }

    public ConsentRequest? LastRequest { get; private set; }

    public int FormsShown { get; private set; }

    public ConsentStatus ConsentStatus { get; private set; } = ConsentStatus.Unknown;

    public bool IsConsentFormAvailable { get; set; } = true;

    public void RequestConsentInfoUpdate(ConsentRequest request, Action<string?> completed)
    {
        LastRequest = request;
        if (UpdateError is null)
            ConsentStatus = afterUpdate;
        completed(UpdateError);
    }

    public void LoadForm(Action<IConsentForm?, string?> completed) => completed(LoadError is null ? new Form(this) : null, LoadError);

    sealed class Form(ScriptedConsent owner) : IConsentForm
    {
        public void Show(Action<string?> dismissed)
        {
            owner.FormsShown++;
            if (owner.FormWrites is null)
            {
                dismissed("form broke");
                return;
            }
            owner.Device!.Set(ConsentManager.PurposeConsentKey, owner.FormWrites);
            owner.ConsentStatus = ConsentStatus.Obtained;
            dismissed(null);
        }
    }
}
