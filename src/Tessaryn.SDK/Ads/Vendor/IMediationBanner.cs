namespace Tessaryn.SDK.Ads;

/// <summary>The mediation's banner: loaded hidden, shown and hidden on request.</summary>
public interface IMediationBanner
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action? Clicked;

    void Load();

    void Show();

    void Hide();

    void Destroy();
}
