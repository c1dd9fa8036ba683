namespace Kemblo;

/// <summary>The game's own three short policy pages, shown inside the game; each is reached by its address.</summary>
public static class PolicyTexts
{
    public const string PrivacyLink = "kemblo://policy/privacy";
    public const string TermsLink = "kemblo://policy/terms";
    public const string RewardsLink = "kemblo://policy/rewards";

    public sealed record Page(string Title, string Body);

    static readonly Dictionary<string, Page> pages = new(StringComparer.Ordinal)
    {
        [PrivacyLink] = new("Privacy Policy",
            "Kemblo never asks for a name, an address or a photo. Your dolls, coins and stickers are saved on this computer. " +
            "We count which screens are opened, only to make the game better, and we never sell what we count. " +
            "Ask a grown-up before changing any setting."),
        [TermsLink] = new("Terms of Use",
            "Kemblo is made for children to play with a grown-up nearby. Please play kindly and take breaks. " +
            "The dolls, pictures, music and words of the game belong to its makers. " +
            "We may improve the game from time to time; these pages will always say what changed."),
        [RewardsLink] = new("Rewards",
            "Coins are earned by playing and can only be spent inside the game. " +
            "They cannot be bought, sold or changed for money. " +
            "Doll boxes hold a surprise picked at random, and every doll can be won by playing."),
    };

    /// <summary>The page at an address, or null for an address that is none of ours.</summary>
    public static Page? Find(string address) => pages.GetValueOrDefault(address);

    public static IEnumerable<Page> All => pages.Values;
}
