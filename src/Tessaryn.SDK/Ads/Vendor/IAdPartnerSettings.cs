namespace Tessaryn.SDK.Ads;

/// <summary>Settings handed to ad partners outside the mediation: the restricted data-processing options.</summary>
public interface IAdPartnerSettings
{
    void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state);
}
