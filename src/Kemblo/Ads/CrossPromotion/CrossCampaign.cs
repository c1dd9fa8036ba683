namespace Kemblo;

/// <summary>The maker's other apps that the game promotes.</summary>
public enum CrossCampaign
{
    Brevant = 1,
    Taplune = 3,
    Quoralt = 4,
    Vindrel = 5,
    Oskavel = 6,
}
