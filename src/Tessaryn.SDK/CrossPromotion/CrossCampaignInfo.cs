namespace Tessaryn.SDK.Ads;

/// <summary>
/// One row of the maker's app table: the Android package id, the numeric store id and the short code that campaign
/// names are made of. The own row repeats this app's package id, which keeps it from ever being promoted.
/// </summary>
public sealed record CrossCampaignInfo(string androidId, string iosID, string campShortName)
{
    public static IReadOnlyDictionary<CrossCampaign, CrossCampaignInfo> Table { get; } = new Dictionary<CrossCampaign, CrossCampaignInfo>
    {
        [CrossCampaign.Brevant] = Normalize("com.example.brevant", "4817203956", "brv"),
        [CrossCampaign.Kemblo] = Normalize("com.tessaryn.kemblo", "0000000000", "kmb"),
        [CrossCampaign.Taplune] = Normalize("com.example.taplune", "5930472618", "tlu"),
        [CrossCampaign.Quoralt] = Normalize("com.example.quoralt", "6209384751", "qvr"),
        [CrossCampaign.Vindrel] = Normalize("com.example.vindrel", "7381946205", "vdr"),
        [CrossCampaign.Oskavel] = Normalize("com.example.oskavel", "8462059317", "okv"),
    };

    /// <summary>A row as written; the place where a build would adjust ids per platform.</summary>
    public static CrossCampaignInfo Normalize(string androidId, string iosID, string campShortName) => new(androidId, iosID, campShortName);

    /// <summary>The campaign whose app has that package id; none for a package not in the table.</summary>
    public static CrossCampaign OfPackage(string packageId) =>
        Table.FirstOrDefault(row => row.Value.androidId == packageId).Key;
}
