namespace Kemblo;

/// <summary>What a modal popup asks of the bottom banner while it is open.</summary>
public enum BannerUseType
{
    HideBanner = 0,
    DisableBanner = 1,
    None = 2,
}
