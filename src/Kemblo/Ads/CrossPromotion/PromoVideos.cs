using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>The promoted apps' films, one each, named uniquely across the apps; each plays over the app's second picture.</summary>
public static class PromoVideos
{
    public static IReadOnlyList<VideoClip> For(CrossCampaign campaign) => campaign switch
    {
        CrossCampaign.Brevant => [Film("0-brevant-flight", "Brevant/Images/1-brevant-stars.svg", PromoTileIllustrations.Brevant)],
        CrossCampaign.Taplune => [Film("0-taplune-lullaby", "Taplune/Images/1-taplune-night.svg", PromoTileIllustrations.Taplune)],
        CrossCampaign.Quoralt => [Film("0-quoralt-splash", "Quoralt/Images/1-quoralt-bubbles.svg", PromoTileIllustrations.Quoralt)],
        CrossCampaign.Vindrel => [Film("0-vindrel-gust", "Vindrel/Images/1-vindrel-meadow.svg", PromoTileIllustrations.Vindrel)],
        CrossCampaign.Oskavel => [Film("0-oskavel-glide", "Oskavel/Images/1-oskavel-snow.svg", PromoTileIllustrations.Oskavel)],
        _ => [],
    };

    static PromoVideo Film(string name, string backdrop, Func<Picture> hero) =>
        new(name, () => Picture.File(CrossPromoContent.ArtFolder + "/" + backdrop), hero);
}
