using Kemblo.Engine;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// The creatives packaged with the game, by folder ("CrossPromotion\Brevant\Images"): pictures and drawn videos with
/// their file names, and the playable files as text.
/// </summary>
public interface ICrossPromoContent
{
    IReadOnlyList<(string Name, Picture Picture)> Pictures(string folder);

    IReadOnlyList<VideoClip> Videos(string folder);

    /// <summary>The text resource at that path, or none.</summary>
    string? Text(string path);
}
