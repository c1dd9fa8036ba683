namespace Tessaryn.SDK.Ads;

/// <summary>One ad request with its extras ("npa", "rdp").</summary>
public sealed record MobileAdRequest(IReadOnlyDictionary<string, string> Extras);
