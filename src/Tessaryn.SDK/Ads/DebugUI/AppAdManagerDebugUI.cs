using System.Numerics;
using Kemblo.Engine;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// The app's overlay, made from its interface template under the authored canvas: "DebugAdPanel" with its "Info"
/// text and "CloseButton", "SkipButton" and "FailButton"; "TestSuitePanel" with its own "CloseButton";
/// "AdBackupClose" with "CloseBtn"; "DummyBannerTop" and "DummyBannerBottom". Every panel starts hidden. Each button
/// of the dummy ad hides the panel before it runs its action, so the dummy ad never stays over the game.
/// </summary>
public sealed class AppAdManagerDebugUI : AdManagerDebugUI
{
    public const string TemplateName = "AdManagerUI";

    /// <summary>Canvas units across the overlay's canvas, which the dummy banner's size assumes.</summary>
    public const float CanvasWidth = 600;

    const float StandardBannerAspect = 6.4f;

    public static AppAdManagerDebugUI? Instance { get; private set; }

    /// <summary>The canvas the interface is built under.</summary>
    public Node? canvasRef;

    /// <summary>Makes the interface template; the app's resources hold it.</summary>
    public Func<Node>? Template;

    bool isReady;

    public Node? AdManagerUI { get; private set; }
    public Node? DebugAdPanel { get; private set; }
    public Node? TestSuitePanel { get; private set; }
    public Node? AdBackupClosePanel { get; private set; }
    public Node? DummyBanner { get; private set; }

    protected override void Initialize()
    {
        if (isReady)
            return;
        Instance = this;
        if (canvasRef is null || Template is null)
        {
            Log.Error("The ad overlay has no canvas or no template; it stays empty");
            return;
        }
        var root = Template();
        root.Name = TemplateName;
        canvasRef.Add(root);
        root.SetActive(true);
        AdManagerUI = root;
        DebugAdPanel = Hidden(root, "DebugAdPanel");
        TestSuitePanel = Hidden(root, "TestSuitePanel");
        TestSuitePanel.Require("CloseButton").GetComponent<Button>()!.OnPress(() => SetTestSuiteMode(false));
        AdBackupClosePanel = Hidden(root, "AdBackupClose");
        AdBackupClosePanel.Require("CloseBtn").GetComponent<Button>()!.OnPress(OnAdBackupClose);
        Hidden(root, "DummyBannerTop");
        Hidden(root, "DummyBannerBottom");
        isReady = true;
    }

    static Node Hidden(Node root, string name)
    {
        var node = root.Require(name);
        node.SetActive(false);
        return node;
    }

    public void OnAdBackupClose() => helper?.SendAnalyticsEvent("AdBackupClose", []);

    public override void ShowDummyAd(string info, Action? onClose, Action? onSkip, Action? onFail)
    {
        if (DebugAdPanel is not { } panel)
            return;
        panel.SetActive(true);
        if (panel.Find("Info")?.GetComponent<Label>() is { } text)
            text.Text = info;
        Bind(panel, "CloseButton", onClose);
        Bind(panel, "SkipButton", onSkip);
        Bind(panel, "FailButton", onFail);
        panel.Require("SkipButton").SetActive(onSkip is not null);
    }

    void Bind(Node panel, string name, Action? action)
    {
        var button = panel.Require(name).GetComponent<Button>()!;
        button.Actions.Clear();
        button.OnPress(() =>
        {
            DebugAdPanel?.SetActive(false);
            action?.Invoke();
        });
    }

    public override void SetDummyBannerVisibility(bool isVisible, float height)
    {
        if (isVisible)
            LayOutBanner(height);
        DummyBanner?.SetActive(isVisible);
    }

    void LayOutBanner(float height)
    {
        if (AdManagerUI is not { } root)
            return;
        var top = AdManager.GetBannerPosition() == BannerPosition.Top;
        root.Require(top ? "DummyBannerBottom" : "DummyBannerTop").SetActive(false);
        DummyBanner = root.Require(top ? "DummyBannerTop" : "DummyBannerBottom");
        var size = DummyBannerSize(height, Screen.Width, AdManager.IsBannerAdaptive());
        if (DummyBanner.Rect is { } rect)
            rect.SizeDelta = new Vector2(AdManager.IsBannerAdaptive() ? rect.SizeDelta.X : size.X, size.Y);
    }

    /// <summary>The dummy banner in canvas units: its height from pixels, its width the screen's or 6.4 heights.</summary>
    public static Vector2 DummyBannerSize(float heightPixels, float screenWidth, bool adaptive)
    {
        var height = CanvasWidth / screenWidth * heightPixels;
        return new Vector2(adaptive ? CanvasWidth : StandardBannerAspect * height, height);
    }

    public override void HideAdBackupClosePanel() => AdBackupClosePanel?.SetActive(false);

    public override void SetTestSuiteMode(bool isOn) => TestSuitePanel?.SetActive(isOn);

    public override bool IsTestSuiteModeOn() => TestSuitePanel?.ActiveInHierarchy == true;
}
