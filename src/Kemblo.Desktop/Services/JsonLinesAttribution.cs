using System.Text;
using System.Text.Json;
using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Tracking;

namespace Kemblo.Desktop;

/// <summary>
/// Attribution kept on this machine: once started, one {"name":…,"values":{…}} line an event in the data folder,
/// capped in size. Nothing is recorded before the start.
/// </summary>
sealed class JsonLinesAttribution(JsonLinesLog log) : IAttributionService, ICrossPromoAttribution
{
    public const string FileName = "attribution.jsonl";

    bool started;
    bool debugLogging;
    string currency = "";

    public bool IsStopped => !started;

    public bool AdvertisingIdentifiersOff { get; private set; }

    public IReadOnlyList<string> SharingFilter { get; private set; } = [];

    /// <summary>With debug on, every recorded event is also written to the game's log.</summary>
    public void SetDebug(bool on) => debugLogging = on;

    public void Init(string devKey, string appId) => Log.Info($"Attribution set up for {appId}");

    public void Start() => started = true;

    public void SetCurrencyCode(string code) => currency = code;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        if (!started)
            return;
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("name", name);
            writer.WriteStartObject("values");
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
            if (values.ContainsKey("af_revenue"))
                writer.WriteString("currency", currency);
            writer.WriteEndObject();
        }
        var line = Encoding.UTF8.GetString(buffer.ToArray());
        if (debugLogging)
            Log.Info("Attribution: " + line);
        log.Append(line);
    }

    /// <summary>There is no store here: the click is recorded and the stand-in store page names the app it would open.</summary>
    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters)
    {
        SendEvent("cross_promo_click", CrossValues(appId, campaign, parameters));
        StoreNotice.Show(CrossCampaignInfo.OfPackage(appId), appId);
    }

    public void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        SendEvent("cross_promo_impression", CrossValues(appId, campaign, parameters));

    static Dictionary<string, string> CrossValues(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        new(parameters) { ["app_id"] = appId, ["campaign"] = campaign };

    public void SetSharingFilterForPartners(IReadOnlyList<string> partners) => SharingFilter = partners;

    public void DisableAdvertisingIdentifiers(bool disable) => AdvertisingIdentifiersOff = disable;
}
