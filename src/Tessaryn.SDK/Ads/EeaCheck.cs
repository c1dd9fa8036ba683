using System.Collections;
using System.Text.Json;
using Kemblo.Engine;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// Asks the ad vendor's public consent-configuration service whether this request comes from the EEA. The answer
/// says "in the EEA or unknown"; a network, HTTP or reading failure is answered with its text.
/// </summary>
public static class EeaCheck
{
    public const string Platform = "android";
    public const float TimeoutSeconds = 30;
    const string Path = "/getconfig/pubvendors";

    /// <summary>The service's host, a setting of the build.</summary>
    public static string Host { get; set; } = "https://consent-config.tessaryn.example";

    public static string BaseUrl => Host + Path;

    public static string RequestUrl(string publisherId) => BaseUrl + "?es=2&plat=" + Platform + "&v=1.0.5&pubs=" + publisherId;

    /// <summary>Starts the check as a routine of <paramref name="caller"/>; the answer is (isEU, error), error "" when it worked.</summary>
    public static void GDPRStatusCheck(Component caller, string publisherId, Action<bool, string> answered) =>
        caller.StartRoutine(Check(publisherId, answered));

    static IEnumerator Check(string publisherId, Action<bool, string> answered)
    {
        string? body = null, error = null;
        var done = false;
        if (OutsideServices.Web is { } web)
            web.Get(RequestUrl(publisherId), TimeoutSeconds, (text, failure) => { body = text; error = failure; done = true; });
        else
            (error, done) = ("no web access on this machine", true);
        yield return Wait.Until(() => done);
        if (error is not null || body is null)
        {
            Log.Info("GDPR Error While Sending: " + error);
            answered(false, error ?? "empty answer");
            yield break;
        }
        Log.Info("GDPR Received: " + body);
        bool isEU;
        try
        {
            isEU = JsonSerializer.Deserialize<GdprResponse>(body)?.is_request_in_eea_or_unknown ?? throw new JsonException("empty answer");
        }
        catch (Exception failure)
        {
            answered(false, failure.Message);
            yield break;
        }
        answered(isEU, "");
    }
}
