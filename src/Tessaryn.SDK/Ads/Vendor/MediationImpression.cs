namespace Tessaryn.SDK.Ads;

/// <summary>One paid impression as the mediation reports it; the revenue is in US dollars, none when unknown.</summary>
public sealed record MediationImpression(string AdUnit, string AdNetwork, string InstanceName, double? Revenue);
