namespace Tessaryn.SDK.Ads;

/// <summary>The consent-configuration service's answer.</summary>
public sealed record GdprResponse(bool is_request_in_eea_or_unknown);
