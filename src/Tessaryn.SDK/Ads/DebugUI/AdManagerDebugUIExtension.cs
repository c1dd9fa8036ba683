namespace Tessaryn.SDK.Ads;

public static class AdManagerDebugUIExtension
{
    /// <summary>The overlay on the manager's object, or a do-nothing one added there, initialised with the sink.</summary>
    public static AdManagerDebugUI InitializeDebugUI(AdManager manager, IAnalyticsSink sink)
    {
        var overlay = manager.GetComponent<AdManagerDebugUI>() ?? manager.Node.AddComponent<FakeAdManagerDebugUI>();
        overlay.Initialize(sink);
        return overlay;
    }
}
