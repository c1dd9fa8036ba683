using Kemblo.Engine;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// The ad manager's developer overlay: dummy ads, a dummy banner, the test-suite panel and a backup close. The
/// app's own overlay when the manager's object carries one, else one that does nothing.
/// </summary>
public abstract class AdManagerDebugUI : Component
{
    protected IAnalyticsSink? helper;

    /// <summary>Builds the overlay once; a later call with another sink keeps the first.</summary>
    public void Initialize(IAnalyticsSink sink)
    {
        if (helper is not null)
            return;
        Log.Info("InitializingAdManagerDebugUI: type=" + GetType().Name);
        helper = sink;
        Initialize();
    }

    public abstract void SetDummyBannerVisibility(bool isVisible, float height);

    public abstract void ShowDummyAd(string info, Action? onClose, Action? onSkip, Action? onFail);

    public abstract void HideAdBackupClosePanel();

    public abstract void SetTestSuiteMode(bool isOn);

    public abstract bool IsTestSuiteModeOn();

    protected abstract void Initialize();
}
