namespace Tessaryn.SDK.Ads;

/// <summary>The maker's apps; the names form remote keys, preference keys, content folders and analytics values.</summary>
public enum CrossCampaign
{
    None = 0,
    Brevant = 1,
    Kemblo = 2,
    Taplune = 3,
    Quoralt = 4,
    Vindrel = 5,
    Oskavel = 6,
}
