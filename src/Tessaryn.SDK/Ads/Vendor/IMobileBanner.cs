namespace Tessaryn.SDK.Ads;

/// <summary>The mobile ads SDK's banner view.</summary>
public interface IMobileBanner
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action<MobileAdValue>? Paid;

    string? MediationAdapterClassName { get; }

    /// <summary>The view's height in screen pixels.</summary>
    float HeightInPixels { get; }

    void Load(MobileAdRequest request);

    void Show();

    void Hide();

    void Destroy();
}
