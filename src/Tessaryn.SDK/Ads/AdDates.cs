using Kemblo.Engine;

namespace Tessaryn.SDK.Ads;

/// <summary>The ad side's stored dates; a text that is no date is logged and read as absent, so no decision stops on it.</summary>
static class AdDates
{
    public static DateTime? Read(string key)
    {
        var store = SdkPreferences.Store;
        if (!store.HasKey(key))
            return null;
        try
        {
            return BinaryDate.FromText(store.GetString(key, ""));
        }
        catch (FormatException failure)
        {
            Log.Error($"{failure.Message} (under {key}); read as absent");
            return null;
        }
    }

    public static void Write(string key, DateTime date) => SdkPreferences.Store.SetString(key, BinaryDate.ToText(date));
}
