using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>
/// The promoted apps' creatives as the game ships them: SVG pictures under content/art/CrossPromotion/{app}/{kind}/,
/// the films of <see cref="PromoVideos"/>, and their playable files in each app's Jsons folder.
/// </summary>
public sealed class CrossPromoContent : ICrossPromoContent
{
    public const string ArtFolder = "CrossPromotion";
    const string PictureExtension = ".svg";
    const string TextExtension = ".json";

    /// <summary>The app's logo, which its films end on and the stand-in store shows.</summary>
    public static Picture LogoOf(CrossCampaign app) => Picture.File($"{ArtFolder}/{app}/Logo/{app.ToString().ToLowerInvariant()}-logo.svg");

    public IReadOnlyList<(string Name, Picture Picture)> Pictures(string folder)
    {
        var path = Content.PathOf(Path.Combine("art", Relative(folder)));
        if (!Directory.Exists(path))
            return [];
        return Directory.GetFiles(path, "*" + PictureExtension)
            .Select(file => (Path.GetFileNameWithoutExtension(file), Picture.File(Path.GetRelativePath(Content.PathOf("art"), file).Replace('\\', '/'))))
            .ToList();
    }

    public IReadOnlyList<VideoClip> Videos(string folder)
    {
        var parts = folder.Split('\\');
        return parts.Length > 1 && Enum.TryParse<CrossCampaign>(parts[1], out var campaign) ? PromoVideos.For(campaign) : [];
    }

    public string? Text(string path)
    {
        var file = Content.PathOf(Path.Combine("art", Relative(path) + TextExtension));
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    static string Relative(string folder) => folder.Replace('\\', Path.DirectorySeparatorChar);
}
