using Kemblo.Engine;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// A campaign's packaged creatives, each kind sorted by file name: carousel pictures, icons, banners and videos, with
/// the playable files of the videos read into the shared table. A broken package (a name without a unique id, videos
/// or icons without pictures) stops the build with the reason.
/// </summary>
public sealed class CampaignCreatives
{
    public const string FolderFormat = "CrossPromotion\\{0}\\{1}";

    public CampaignCreatives(CrossCampaign campaign, ICrossPromoContent content, IDictionary<string, PlayableData> playables)
    {
        Images = Load(campaign, "Images", content.Pictures);
        Icons = Load(campaign, "Icons", content.Pictures);
        Videos = Load(campaign, "Videos", folder => content.Videos(folder).Select(clip => (clip.Name, clip)).ToList());
        Banners = Load(campaign, "Banners", content.Pictures);
        foreach (var video in Videos)
            if (PlayableFile.TryRead(content, campaign, video.Name) is { } playable)
                playables[video.Name] = playable;
        if ((Videos.Count > 0 || Icons.Count > 0) && Images.Count == 0)
            throw new InvalidOperationException($"Must put Images for {campaign} campaign");
    }

    public IReadOnlyList<Creative<Picture>> Images { get; }
    public IReadOnlyList<Creative<Picture>> Icons { get; }
    public IReadOnlyList<Creative<Picture>> Banners { get; }
    public IReadOnlyList<Creative<VideoClip>> Videos { get; }

    public static string Folder(CrossCampaign campaign, string kind) => string.Format(System.Globalization.CultureInfo.InvariantCulture, FolderFormat, campaign, kind);

    static List<Creative<T>> Load<T>(CrossCampaign campaign, string kind, Func<string, IReadOnlyList<(string Name, T Item)>> read)
    {
        var folder = Folder(campaign, kind);
        var seen = new HashSet<int>();
        var list = new List<Creative<T>>();
        foreach (var (name, item) in read(folder))
        {
            var id = CreativeIds.Find(name)
                ?? throw new FormatException($"Invalid creative file name: {folder}\\{name}. Expecting unique numeric prefix, e.g. '04-create-desc'");
            if (!seen.Add(id))
                throw new FormatException($"Duplicate prefix value found ({id}) for creative: {folder}\\{name}");
            list.Add(new Creative<T>(name, id, item));
        }
        list.Sort((a, b) => string.Compare(a.Name, b.Name, StringComparison.CurrentCulture));
        return list;
    }
}
