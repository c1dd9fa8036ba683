namespace Tessaryn.SDK.Ads;

/// <summary>What one impression paid, in millionths of the currency.</summary>
public readonly record struct MobileAdValue(long Micros, string CurrencyCode);
