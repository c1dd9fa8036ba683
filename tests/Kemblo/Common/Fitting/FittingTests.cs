/*
 * Tests how layouts adapt to the screen: fitters that make room for safe areas and banners, canvas
 * scaling by aspect ratio, named curves and stacked cameras. A SceneFixture builds the nodes
 * around a camera. A typical fitter test sets the static Screen and BannerHeights values, calls
 * ResizerBase.FixAll, steps the scene and then reads the offsets or scale. The values are set in
 * pixels and the results read in canvas units, so the expected numbers contain that conversion.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class FittingTests
{
    /// <summary>At 540 pixels wide this canvas has two canvas units to a pixel.</summary>
    static Node WideCanvas(Camera camera, params object[] content) =>
        new Node("Scaled", new Canvas { Camera = camera, ReferenceSize = new Vector2(1080, 1920) }).Add(content);

    static Node Bar(params Component[] fitters) => new Node("Bar", RectLayout.Bottom(200), fitters);

    /// <summary>
    /// The inset of 30 pixels gives 60 units and the banner of 50 takes 120, so the bar rises by
    /// 180, while the one that ignores banners rises by 60. Three rounds would expose an offset
    /// that builds up instead of being worked out from the authored one.
    /// </summary>
    [Fact]
    public void BottomFitterRisesAboveInsetAndBannerAndReturnsExactlyWhenTheBannerGoes()
    {
        using var scene = new SceneFixture(camera => [WideCanvas(camera,
            Bar(new ResizeBySafeAreaBottom { ResizeBottom = true }),
            new Node("Plain", RectLayout.Bottom(200), new ResizeBySafeAreaBottom { ResizeBottom = true, IgnoreBanner = true }))]);
        var bar = scene.Node("Bar").Rect!;
        var plain = scene.Node("Plain").Rect!;
        var authored = bar.OffsetMin.Y;
        Screen.SafeArea = (new Vector2(0, 30), new Vector2(540, 930));
        for (var round = 0; round < 3; round++)
        {
            BannerHeights.Bottom = 50;
            ResizerBase.FixAll();
            scene.Step();
            Assert.Equal(authored + 180, bar.OffsetMin.Y, 3);
            Assert.Equal(authored + 60, plain.OffsetMin.Y, 3);
            BannerHeights.Bottom = 0;
            ResizerBase.FixAll();
            scene.Step();
            Assert.Equal(authored + 60, bar.OffsetMin.Y, 3);
        }
    }

    /// <summary>
    /// The inset of 10 pixels lifts the bar by 20 units in each case. A banner takes 2.4 units a
    /// pixel, and the 100 spare units absorb that first: 30 pixels need 72 and add nothing, 50 need
    /// 120 and add 20.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 0)]
    [InlineData(50, 20)]
    public void BottomBarWithRoomUnderItsContentRisesOnlyByWhatThatRoomCannotTake(float bannerPixels, float expectedRiseUnits)
    {
        using var scene = new SceneFixture(camera => [WideCanvas(camera,
            Bar(new ResizeBySafeAreaBottom { ResizeTop = true, ResizeBottom = true, BannerSpare = 100 }))]);
        var bar = scene.Node("Bar").Rect!;
        var authored = bar.OffsetMin.Y;
        Screen.SafeArea = (new Vector2(0, 10), new Vector2(540, 960));
        BannerHeights.Bottom = bannerPixels;
        ResizerBase.FixAll();
        scene.Step();
        Assert.Equal(authored + 20 + expectedRiseUnits, bar.OffsetMin.Y, 3);
        BannerHeights.Bottom = 0;
    }

    /// <summary>
    /// The row stands 1920 - 96 = 1824 units below the top and must end above the banner, so 100
    /// pixels give (1920 - 240) / 1824 = 0.921. At 40 pixels the banner takes exactly 96 units and
    /// the scale stays 1. At 400 the same sum gives 0.526, and the lower limit of 0.75 holds.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(40, 1)]
    [InlineData(100, 0.921f)]
    [InlineData(400, 0.75f)]
    public void ALayoutWhoseLowestRowStandsOnTheFootShrinksAboutItsTopJustEnoughToClearTheBanner(float bannerPixels, float expectedScale)
    {
        Screen.SafeArea = (Vector2.Zero, new Vector2(540, 960));
        using var scene = new SceneFixture(camera => [WideCanvas(camera,
            new Node("Sheet", new RectLayout { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = new(0.5f, 1) },
                new ScaleAboveBottomEdge { Reach = 96, ReachFromFoot = true }))]);
        BannerHeights.Bottom = bannerPixels;
        ResizerBase.FixAll();
        scene.Step();
        // 1920 units high, the row 96 above the foot: a banner of 40 pixels fits under it, one of 100 takes 240 units.
        Assert.Equal(expectedScale, scene.Node("Sheet").LocalScale.X, 3);
        BannerHeights.Bottom = 0;
    }

    /// <summary>
    /// Fix must start from the authored offsets, or each further call would push the bar down
    /// again. The 60 pixels above the safe area and the banner of 20 make 160 units, which move
    /// both edges and so keep the height of 150.
    /// </summary>
    [Fact]
    public void TopFitterRunTwiceGivesTheSameLayout()
    {
        Screen.SafeArea = (Vector2.Zero, new Vector2(540, 900));
        BannerHeights.Top = 20;
        using var scene = new SceneFixture(camera => [WideCanvas(camera,
            new Node("TopBar", RectLayout.Top(150), new ResizeBySafeAreaTop { ResizeTop = true, ResizeBottom = true }))]);
        scene.Step();
        var rect = scene.Node("TopBar").Rect!;
        var fitter = scene.Get<ResizeBySafeAreaTop>();
        var once = (rect.OffsetMin, rect.OffsetMax);
        fitter.Fix();
        fitter.Fix();
        Assert.Equal(once, (rect.OffsetMin, rect.OffsetMax));
        Assert.Equal(0 - 2 * (60 + 20), rect.OffsetMax.Y, 3);
        Assert.Equal(-150 - 2 * (60 + 20), rect.OffsetMin.Y, 3);
    }

    [Fact]
    public void FitterDisabledDuringFixAllFitsWhenEnabledAndOnceMoreAtTheEndOfThatFrame()
    {
        using var scene = new SceneFixture(camera => [new Node("Counted", new CountingFitter())]);
        var fitter = scene.Get<CountingFitter>();
        scene.Step();
        // Building the scene and the first step may already have run Fix, so counting starts here.
        fitter.Fixes = 0;
        fitter.Node.SetActive(false);
        ResizerBase.FixAll();
        ResizerBase.FixAll();
        scene.Step();
        Assert.Equal(0, fitter.Fixes);
        // Enabling runs Fix at once. The two FixAll calls made while it was off add one more run
        // at the end of the frame, and the step after that adds none.
        fitter.Node.SetActive(true);
        Assert.Equal(1, fitter.Fixes);
        scene.Step();
        Assert.Equal(2, fitter.Fixes);
        scene.Step();
        Assert.Equal(2, fitter.Fixes);
    }

    /// <summary>
    /// The curve gives 0.75 at an aspect of 720 / 960, so the reference width grows from 600 to 600
    /// / 0.75 = 800 while the height stays at 1067. The panel's own scale drops too, which is why
    /// its scaled size is compared with the canvas in both directions.
    /// </summary>
    [Fact]
    public void AtThreeByFourTheCanvasShrinksByAQuarterAndTheTransitionStillCovers()
    {
        using var scene = new SceneFixture(camera => [new Node("Curves", new Curves()),
            Kit.Canvas("Game", camera, 0, TransitionPanelArt.Build())]);
        var canvas = scene.Get<Canvas>();
        scene.Step();
        Assert.Equal(new Vector2(600, 1067), canvas.ReferenceSize);
        Assert.Equal(0.895f, scene.Node("TransitionPanel").LocalScale.X, 3);
        Screen.Resize(720, 960);
        scene.Step();
        Assert.Equal(800, canvas.ReferenceSize.X, 2);
        Assert.Equal(1067, canvas.ReferenceSize.Y, 2);
        var scale = scene.Node("TransitionPanel").LocalScale.X;
        Assert.Equal(0.70f, scale, 3);
        Assert.True(TransitionPanelArt.PanelSize.X * scale >= canvas.Size.X && TransitionPanelArt.PanelSize.Y * scale >= canvas.Size.Y);
    }

    /// <summary>
    /// The canvas curve is flat up to 9:16 (0.5625) and has fallen to 0.75 at 3:4. The other curve
    /// is a bump that starts and ends at 0.
    /// </summary>
    [Theory]
    [InlineData(Curves.CanvasScaleCurve, 0.5f, 1)]
    [InlineData(Curves.CanvasScaleCurve, 0.5625f, 1)]
    [InlineData(Curves.CanvasScaleCurve, 0.75f, 0.75f)]
    [InlineData(Curves.DollToCamGrow, 0, 0)]
    [InlineData(Curves.DollToCamGrow, 0.5f, 0.35f)]
    [InlineData(Curves.DollToCamGrow, 1, 0)]
    public void NamedCurvesHaveTheirShape(string id, float at, float expected)
    {
        using var scene = new SceneFixture(camera => [new Node("Curves", new Curves())]);
        Assert.Equal(expected, Curves.Interpolate(at, id, -1), 3);
    }

    [Fact]
    public void UnknownCurveThrowsAndAnglesTurnTheShortWay()
    {
        // A linear entry is added to the standard ones so that the expected values can be worked
        // out by hand.
        using var scene = new SceneFixture(camera => [new Node("Curves", new Curves { Entries = [.. Curves.Standard(), new("Linear", t => t)] })]);
        Assert.Throws<KeyNotFoundException>(() => Curves.Interpolate(0.5f, "NoSuchCurve", 1));
        // Time 1 of 2 is halfway. From 350 to 10 the short way is +20, so the result is 360, which
        // is not wrapped back to 0.
        var halfway = Curves.ApplyAngle(new Vector3(350, 0, 90), new Vector3(10, 0, 270), 1, 2, "Linear");
        Assert.Equal(360, halfway.X, 3);
        Assert.Equal(180, halfway.Z, 3);
        Assert.Equal(15, Curves.Apply(10f, 20f, 5, 10, "Linear"), 3);
        // Time 15 of 10 is past the end, so the result stays at the end value.
        Assert.Equal(20, Curves.Apply(10f, 20f, 15, 10, "Linear"), 3);
    }

    /// <summary>
    /// The nodes are listed with the highest depth first, so the expected order can come only from
    /// sorting. Clearing depth alone keeps the colours the base camera has drawn.
    /// </summary>
    [Fact]
    public void OverlaysStackOnTheBaseLowestDepthFirstAndKeepItsPicture()
    {
        using var scene = new SceneFixture(camera =>
        [
            new Node("High", new Camera { Depth = 5 }, new CameraStacker { IsBase = false }),
            new Node("Low", new Camera { Depth = 2 }, new CameraStacker { IsBase = false }),
            new Node("Base", new Camera { Depth = 0 }, new CameraStacker()),
        ]);
        var stacker = scene.Node("Base").GetComponent<CameraStacker>()!;
        Assert.Equal(["Low", "High"], stacker.Stack.Select(camera => camera.Node.Name));
        Assert.All(stacker.Stack, camera => Assert.Equal(CameraClear.DepthOnly, camera.Clear));
    }

    /// <summary>
    /// Counts the calls to Fix and leaves the layout alone, so a test can tell when the base class
    /// asks for a fit.
    /// </summary>
    sealed class CountingFitter : ResizerBase
    {
        public int Fixes;

        public override void Fix() => Fixes++;
    }
}
