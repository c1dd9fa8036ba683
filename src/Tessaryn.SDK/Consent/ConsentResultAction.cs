namespace Tessaryn.SDK.Consent;

/// <summary>The answer of every consent request, always delivered on the main thread on a later frame.</summary>
public delegate void ConsentResultAction(bool isConsentRequiredOrShown, bool wasConsentShowAttemptedNow, bool isApproved, bool isError);
