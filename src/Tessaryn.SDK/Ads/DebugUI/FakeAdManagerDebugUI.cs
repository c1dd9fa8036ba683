namespace Tessaryn.SDK.Ads;

/// <summary>The overlay of a build without one: nothing shows, and the test suite is never up.</summary>
public sealed class FakeAdManagerDebugUI : AdManagerDebugUI
{
    public override void SetDummyBannerVisibility(bool isVisible, float height) { }

    public override void ShowDummyAd(string info, Action? onClose, Action? onSkip, Action? onFail) { }

    public override void HideAdBackupClosePanel() { }

    public override void SetTestSuiteMode(bool isOn) { }

    public override bool IsTestSuiteModeOn() => false;

    protected override void Initialize() { }
}
