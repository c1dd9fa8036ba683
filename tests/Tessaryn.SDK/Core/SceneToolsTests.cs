/*
 * Tests the scene helpers: canvas lookup, searches through a node tree, component log lines and
 * screen measurements. Tests build small node trees, add them to a TestWorld where the helper
 * needs a live scene, and read messages from a StringWriter attached to the log. The log sink, the
 * screen DPI and the canvas choice are shared state, so Dispose resets them, and the collection
 * keeps these tests from running beside others in it.
 */
using Kemblo.Engine;
using Kemblo;
using Kemblo.Engine.Tests;

namespace Tessaryn.SDK.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class SceneToolsTests : IDisposable
{
    const float DefaultDpi = 160;

    sealed class Widget : Component;

    readonly TestWorld world = new();
    readonly StringWriter log = new();

    public SceneToolsTests()
    {
        Log.AttachSink(log);
        CanvasUtils.Forget();
    }

    public void Dispose()
    {
        Log.AttachSink(null);
        Screen.Dpi = DefaultDpi;
        CanvasUtils.Forget();
    }

    [Fact]
    public void TheCanvasIsChosenAmongActiveObjectsButLooksUpInactiveOnes()
    {
        // Close sits under an inactive Popup and must still be found; FrontCanvas is inactive
        // itself and must be refused as a canvas, leaving the earlier choice.
        world.Add(new Node("Canvas", new Node("Popup", new Node("Close")).With<Node>(node => node.SetActive(false))));
        world.Add(new Node("FrontCanvas").With<Node>(node => node.SetActive(false)));

        Assert.Equal("Canvas", CanvasUtils.GetCanvas()!.Name);
        CanvasUtils.SetCanvas("FrontCanvas");
        Assert.Contains("CanvasUtils Couldn't find object: FrontCanvas", log.ToString());
        Assert.Equal("Canvas", CanvasUtils.GetCanvas()!.Name);
        Assert.Equal("Close", CanvasUtils.FindInCanvas("Close")!.Name);
        Assert.Null(CanvasUtils.FindInCanvas(""));
    }

    [Fact]
    public void GetDeepChildFindsTheRootByItsNameAndNothingByTheEmptyName()
    {
        var root = new Node("Root", new Node("Child", new Widget()));
        Assert.Same(root, EntityUtils.GetDeepChild(root, "Root"));
        Assert.Null(EntityUtils.GetDeepChild(new Node(""), ""));
        Assert.NotNull(EntityUtils.GetDeepChild<Widget>(root, "Child"));
    }

    [Fact]
    public void NamedAndTaggedSearchesSkipTheSourceAndPutParentsFirst()
    {
        var root = new Node("Hit", new Node("A", new Node("Hit", new Widget())), new Node("Hit") { Tag = "Ball" });
        Assert.Equal(["Hit", "Hit"], root.FindNamedTransforms("Hit").Select(node => node.Name));
        // The search goes down one branch before the next sibling, so the Hit under A comes before
        // the root's direct child Hit.
        Assert.Same(root.Children[0].Children[0], root.FindNamedTransform("Hit"));
        Assert.Same(root.Children[1], root.FindTaggedTransform("Ball"));
        Assert.Single(root.FindChildren<Widget>("Hit", "A"));
    }

    [Fact]
    public void ComponentLogLinesNameTheKindAndTheObject()
    {
        var widget = new Widget();
        world.Add(new Node("Shelf", widget));
        Assert.Same(widget, widget.LogWarning("{0} dolls", 3));
        Assert.Contains("Widget::3 dolls [Shelf]", log.ToString());
        widget.LogStarting();
        Assert.Contains("Widget::Starting [Shelf]", log.ToString());
        Assert.Throws<NullReferenceException>(() => widget.LogNullException("no {0}", "box"));
        Assert.Contains("Widget::no box [Shelf]", log.ToString());
    }

    /// <summary>
    /// A reported 326 is kept; 0 and 2000 are replaced by an estimate, which for 540 pixels is 540
    /// / 2.65 * 1.15 = 234.3. The sides give 1080 / 1920 = 0.56, below two thirds, and 1536 / 2048
    /// = 0.75, above it.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 460f, false)]
    [InlineData(1536, 2048, 326f, 326f, true)]
    [InlineData(540, 960, 2000f, 540 / 2.65f * 1.15f, false)]
    public void DpiIsTrustedOnlyWhenPlausibleAndTabletsAreWiderThanTwoThirds(int width, int height, float reported, float expected, bool tablet)
    {
        Screen.Resize(width, height);
        Screen.Dpi = reported;
        Assert.Equal(expected, ScreenUtils.GetScreenDPI(), 3);
        Assert.Equal(tablet, ScreenUtils.IsDeviceTabletAspectRatio());
        Assert.Equal(ScreenUtils.IsPlausibleDpi(reported), !log.ToString().Contains("Invalid screen DPI"));
    }
}
