using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// Picks one creative of a kind: an id drawn from the remote list ("CrossPromo{campaign}{suffix}", default "0,1"),
/// the creative with that id or else the first by name. A list that does not read, or no creatives, is reported and
/// the first creative (or none) serves.
/// </summary>
static class CreativePicks
{
    public static Creative<T>? Pick<T>(CrossCampaign campaign, string suffix, IReadOnlyList<Creative<T>>? creatives)
    {
        var conf = FirebaseHelper.GetString(string.Format(CultureInfo.InvariantCulture, CrossPromoKeys.Creatives, campaign, suffix), CrossPromoKeys.DefaultCreatives);
        try
        {
            if (creatives is not { Count: > 0 })
                throw new InvalidOperationException("no creatives");
            var id = RandomIdOf(conf);
            return creatives.FirstOrDefault(creative => creative.Id == id) ?? creatives[0];
        }
        catch (Exception failure) when (failure is FormatException or InvalidOperationException or OverflowException)
        {
            var text = $"Error in CrossPromoIAds.LoadSprite: suffix: {suffix}, index: 0, conf: '{conf}', textures: {creatives?.Count ?? 0}";
            ApplicationHelperBase.CrashLog(text);
            Log.Warning(text);
            ApplicationHelperBase.Exception("Unable to load Cross Promo image (" + failure.Message + ")", failure);
            return creatives is { Count: > 0 } ? creatives[0] : null;
        }
    }

    static int RandomIdOf(string csv)
    {
        var ids = csv.Split(',', StringSplitOptions.TrimEntries).Select(entry => int.Parse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture)).ToArray();
        if (ids.Length == 0)
            throw new FormatException("an empty list");
        return ids[Chance.Range(0, ids.Length)];
    }
}
