namespace Tessaryn.SDK.Ads;

/// <summary>An HTTP GET with a time-out, answered later with the body, or with an error text and no body.</summary>
public interface IWebGet
{
    void Get(string url, float timeoutSeconds, Action<string?, string?> answered);
}
