namespace Tessaryn.SDK.Consent;

/// <summary>What a consent-information update is asked with.</summary>
public sealed record ConsentRequest(bool TagForUnderAgeOfConsent, ConsentDebugSettings DebugSettings);
