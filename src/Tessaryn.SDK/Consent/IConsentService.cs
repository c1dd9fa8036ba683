namespace Tessaryn.SDK.Consent;

/// <summary>
/// The consent service: it learns whether consent is required and owns the consent form, which writes the
/// purpose-consent text itself. Completions may arrive on any thread; an error is its message, none on success.
/// </summary>
public interface IConsentService
{
    void RequestConsentInfoUpdate(ConsentRequest request, Action<string?> completed);

    ConsentStatus ConsentStatus { get; }

    bool IsConsentFormAvailable { get; }

    void LoadForm(Action<IConsentForm?, string?> completed);
}
