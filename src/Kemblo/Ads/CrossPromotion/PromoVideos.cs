using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>The promoted apps' films, one each, named uniquely across the apps; each with its app's sky, hero and logo.</summary>
public static class PromoVideos
{
    public static IReadOnlyList<VideoClip> For(CrossCampaign campaign) => campaign switch
    {
        CrossCampaign.Brevant => [Film("0-brevant-flight", "Brevant")],
        CrossCampaign.Taplune => [Film("0-taplune-lullaby", "Taplune")],
        CrossCampaign.Quoralt => [Film("0-quoralt-splash", "Quoralt")],
        CrossCampaign.Vindrel => [Film("0-vindrel-gust", "Vindrel")],
        CrossCampaign.Oskavel => [Film("0-oskavel-glide", "Oskavel")],
        _ => [],
    };

    static PromoVideo Film(string name, string app) =>
        new(name, () => Art($"{app}/Film/backdrop.svg"), () => Art($"{app}/Film/hero.svg"), () => CrossPromoContent.LogoOf(Enum.Parse<CrossCampaign>(app)));

    static Picture Art(string path) => Picture.File(CrossPromoContent.ArtFolder + "/" + path);
}
