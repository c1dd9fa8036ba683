/*
 * Drives the debug overlay that stands in for real ads: a dummy ad with buttons, a test suite
 * panel and dummy banners. The constructor builds a scene holding just the overlay and its canvas,
 * gives the overlay a policy through Initialize and steps once, so each test starts with the
 * panels built and hidden. Tests then open a panel by a direct call and close it by a tap, which
 * goes through the scene's input.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class AdOverlayTests : IDisposable
{
    readonly SceneFixture scene;
    readonly AppAdManagerDebugUI overlay;
    readonly TestPolicy sink = new();

    public AdOverlayTests()
    {
        OutsideServices.StartNewRun();
        scene = new SceneFixture(camera =>
        {
            // The overlay gets its canvas and its template builder before Initialize, which builds
            // the panels from them.
            var canvas = Kit.Canvas("OverlayCanvas", camera, SortOrders.AdDebugOverlay);
            return [new Node("Ads", new AppAdManagerDebugUI { canvasRef = canvas, Template = AdManagerUIArt.Build }, canvas)];
        });
        overlay = scene.Get<AppAdManagerDebugUI>();
        overlay.Initialize(sink);
        scene.Step();
    }

    public void Dispose()
    {
        scene.Dispose();
        OutsideServices.StartNewRun();
    }

    [Fact]
    public void EveryPanelStartsHiddenAndASecondSinkBuildsNothingMore()
    {
        Assert.All(new[] { "DebugAdPanel", "TestSuitePanel", "AdBackupClose", "DummyBannerTop", "DummyBannerBottom" }, name => Assert.False(scene.Node(name).ActiveSelf));
        // A second Initialize may change the policy but must not build the panels again, so the
        // whole scene is searched for exactly one template node.
        overlay.Initialize(new TestPolicy());
        Assert.Single(scene.World.Roots.SelectMany(root => root.Descendants()), node => node.Name == AppAdManagerDebugUI.TemplateName);
    }

    [Theory]
    [InlineData("CloseButton", "close")]
    [InlineData("SkipButton", "skip")]
    [InlineData("FailButton", "fail")]
    public void EachButtonOfTheDummyAdTakesItAwayAndRunsItsAction(string button, string expected)
    {
        // Each action writes its own word, so a button wired to the wrong action shows up as a
        // wrong value.
        string? ran = null;
        overlay.ShowDummyAd("Test info", () => ran = "close", () => ran = "skip", () => ran = "fail");
        Assert.Equal("Test info", scene.Node("Info").GetComponent<Label>()!.Text);
        scene.Step(0.2f);
        scene.Tap(overlay.DebugAdPanel!.Require(button));
        Assert.Equal(expected, ran);
        Assert.False(overlay.DebugAdPanel!.ActiveSelf);
    }

    [Fact]
    public void WithoutASkipActionTheSkipButtonIsHidden()
    {
        overlay.ShowDummyAd("x", () => { }, null, () => { });
        Assert.False(overlay.DebugAdPanel!.Require("SkipButton").ActiveSelf);
    }

    [Fact]
    public void TheTestSuitePanelClosesByItsOwnButton()
    {
        overlay.SetTestSuiteMode(true);
        Assert.True(overlay.IsTestSuiteModeOn());
        scene.Step(0.2f);
        scene.Tap(overlay.TestSuitePanel!.Require("CloseButton"));
        Assert.False(overlay.IsTestSuiteModeOn());
    }

    [Fact]
    public void TheDummyBannerIsSizedInTheOverlaysUnits()
    {
        // The expected height fits an overlay 600 units wide: 100 pixels on a 1200-pixel screen
        // give 100 * 600 / 1200 = 50. The adaptive banner takes the full 600 units, the other one
        // 320.
        Assert.Equal(new System.Numerics.Vector2(320, 50), AppAdManagerDebugUI.DummyBannerSize(100, 1200, adaptive: false));
        Assert.Equal(new System.Numerics.Vector2(600, 50), AppAdManagerDebugUI.DummyBannerSize(100, 1200, adaptive: true));
    }
}
