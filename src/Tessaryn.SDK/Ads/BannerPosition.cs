/*
 * Selects which of the two dummy banners the debug overlay lays out.
 */
namespace Tessaryn.SDK.Ads;

public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
}
