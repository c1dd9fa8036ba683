using System.Globalization;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Tracking;

/// <summary>The attribution service wrapped: started once, and for a child with identifiers off and sharing filtered.</summary>
public sealed class AttributionTracking
{
    public const string ShareFilterKey = "AFShareFilter";
    public const string InitEvent = "AppsflyerInit";
    public const bool DebugNetwork = false;

    readonly IAttributionService? service;

    /// <summary>Sets the service's debug logging off, initialises it, and starts it at once when asked.</summary>
    public AttributionTracking(IAttributionService? service, string appId, string devKey, bool start)
    {
        this.service = service;
        AppId = appId;
        DevKey = devKey;
        service?.SetDebug(DebugNetwork);
        service?.Init(devKey, appId);
        if (start)
            Start();
    }

    public string AppId { get; }

    public string DevKey { get; }

    public bool IsStarted { get; private set; }

    public bool IsStopped => service?.IsStopped ?? true;

    /// <exception cref="NullReferenceException">The app id or developer key is empty; attribution stays off.</exception>
    public void Start()
    {
        if (string.IsNullOrEmpty(AppId))
            throw new NullReferenceException("AppsflyerTracking: ios application id is missing!");
        if (string.IsNullOrEmpty(DevKey))
            throw new NullReferenceException("AppsflyerTracking: devkey field is missing!");
        var child = ApplicationHelperBase.CoppaChildNow;
        if (child)
        {
            var partner = FirebaseHelper.GetString(ShareFilterKey, "").Trim();
            if (partner.Length > 0)
                service?.SetSharingFilterForPartners([partner]);
            service?.DisableAdvertisingIdentifiers(true);
        }
        ApplicationHelperBase.Send(InitEvent, new Dictionary<string, object> { ["mtr"] = child ? 0 : 1 });
        if (IsStarted)
            return;
        Log.Info($"Starting Appsflyer mtr: {!child}");
        service?.Start();
        IsStarted = true;
    }

    /// <summary>Sends an event; a currency adds the revenue with five decimals and a quantity of one.</summary>
    /// <exception cref="ArgumentException">An extra pair repeats a key already present.</exception>
    public void Send(string name, double price, string currency, IReadOnlyDictionary<string, string>? extra)
    {
        if (service is null)
            return;
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!string.IsNullOrEmpty(currency))
        {
            service.SetCurrencyCode(currency);
            values.Add("af_revenue", string.Format(CultureInfo.InvariantCulture, "{0:0.00000}", price));
            values.Add("af_quantity", "1");
        }
        foreach (var (key, value) in extra ?? new Dictionary<string, string>())
            values.Add(key, value);
        service.SendEvent(name, values);
    }
}
