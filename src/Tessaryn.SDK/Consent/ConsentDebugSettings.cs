namespace Tessaryn.SDK.Consent;

/// <summary>Test devices for which the consent service acts as if the player were in the consent region.</summary>
public sealed record ConsentDebugSettings(bool DebugGeographyEea, IReadOnlyList<string> TestDeviceHashedIds);
