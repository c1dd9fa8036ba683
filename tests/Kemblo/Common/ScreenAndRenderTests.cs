/*
 * Covers layer masks, rendering a camera into a texture, the screen ratio, frame capture and the
 * conversion of inches to pixels. A recording renderer stands in for real drawing and notes the
 * camera's settings at the moment of the draw. The tests compare those with the camera's settings
 * afterwards, since the render calls change the camera only for the time of the draw. Screen and
 * layer state is static and shared with other engine tests.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public class ScreenAndRenderTests
{
    /// <summary>
    /// The values are copied inside RenderNow because the camera has its old mask, target and
    /// background back by the time the test can look.
    /// </summary>
    sealed class RecordingRenderer : IRenderer
    {
        public List<(int Mask, RenderTarget? Target)> Renders { get; } = [];

        public List<(CameraClear Clear, Color Background, bool Transparent)> Grounds { get; } = [];

        public void RenderNow(Camera camera, RenderTarget target)
        {
            Renders.Add((camera.CullingMask, camera.Target));
            Grounds.Add((camera.Clear, camera.Background, target.Transparent));
        }
    }

    public ScreenAndRenderTests() => GameLayers.Declare();

    [Fact]
    public void CullingMasksSetOneBitPerLayerAndBit31ForANameThatIsNoLayer()
    {
        Assert.Equal(0, ScreenAndRender.GetCullingMask([]));
        int ui = Layers.NameToLayer(GameLayers.UI);
        int album = Layers.NameToLayer(GameLayers.Album);
        Assert.Equal(1 << ui | 1 << album, ScreenAndRender.GetCullingMask([GameLayers.UI, GameLayers.Album]));
        // An unknown name sets bit 31 instead of failing or being skipped. This is why a real
        // layer must not have index 31.
        Assert.Equal(1 << ui | 1 << 31, ScreenAndRender.GetCullingMask([GameLayers.UI, "NoSuchLayer"]));
    }

    [Fact]
    public void EveryGameLayerHasItsOwnIndexBelow31()
    {
        string[] names = ["Default", "TransparentFX", "UI", "ChildAddIn", "PetLighting", "StencilLayer", "Album", "Dummy", "BallChosen"];
        var indices = names.Select(Layers.NameToLayer).ToArray();
        Assert.All(indices, index => Assert.InRange(index, 0, 30));
        Assert.Equal(names.Length, indices.Distinct().Count());
        Assert.Equal("", Layers.LayerToName(31));
        // Declaring the same layers a second time is accepted, which the constructor relies on as
        // it runs before each test. Defining UI at index 30 throws.
        GameLayers.Declare();
        Assert.Throws<InvalidOperationException>(() => Layers.Define(30, GameLayers.UI));
    }

    [Fact]
    public void ARenderDrawsOnlyTheNamedLayersThenGivesTheCameraBackItsMaskAndTheScreen()
    {
        var world = new TestWorld();
        var renderer = new RecordingRenderer();
        world.World.Renderer = renderer;
        // An arbitrary mask, different from the Album bit, so that a mask left unrestored would
        // show.
        var camera = new Camera { CullingMask = 0b1011 };
        world.Add(new Node("Cam", camera));
        var picture = new RenderTarget(64, 32);

        var result = ScreenAndRender.RenderToTexture(camera, 64, 32, [GameLayers.Album], picture, transparent: true);

        Assert.Same(picture, result);
        Assert.Equal([(1 << Layers.NameToLayer(GameLayers.Album), (RenderTarget?)picture)], renderer.Renders);
        Assert.Equal(0b1011, camera.CullingMask);
        Assert.Null(camera.Target);
        ScreenAndRender.RenderToTexture(camera, 10, 10);
        // With no layer names given, the camera draws with its own mask.
        Assert.Equal(0b1011, renderer.Renders[^1].Mask);
    }

    [Fact]
    public void APictureOfAnotherSizeIsRefusedAndNothingIsDrawn()
    {
        var world = new TestWorld();
        var renderer = new RecordingRenderer();
        world.World.Renderer = renderer;
        var camera = new Camera();
        world.Add(new Node("Cam", camera));
        // Width and height are swapped, so the pixel count is equal and just the dimensions
        // differ. The check comes before the draw, as the empty list of renders shows.
        var failure = Assert.Throws<ArgumentException>(() => ScreenAndRender.RenderToTexture(camera, 500, 600, resTx: new RenderTarget(600, 500)));
        Assert.StartsWith("resTx dimensions differ from specified width / height", failure.Message);
        Assert.Empty(renderer.Renders);
    }

    [Fact]
    public void ScreenRatioFollowsTheMainCameraAndElseTheScreen()
    {
        var world = new TestWorld();
        Screen.Resize(1080, 1920);
        // Without a main camera the ratio is the screen's width over its height, 1080 / 1920 =
        // 0.5625. Once a main camera exists its target counts instead, 300 / 400 = 0.75.
        Assert.Equal(0.5625f, ScreenAndRender.ScreenRatio, 4);
        var camera = new Camera { Target = new RenderTarget(300, 400) };
        world.Add(new Node("Main", camera) { Tag = Camera.MainTag });
        Assert.Equal(0.75f, ScreenAndRender.ScreenRatio, 4);
    }

    [Fact]
    public void AFrameIsCapturedOnOpaqueBlackAtTheGameAreasSizeAndTheCameraKeepsItsOwnGround()
    {
        var world = new TestWorld();
        // No renderer or main camera has been added yet, and the result is null rather than an
        // exception.
        Assert.Null(ScreenAndRender.CaptureFrame());
        var renderer = new RecordingRenderer();
        world.World.Renderer = renderer;
        var pink = Color.Hex(0xFFC0E0);
        // DepthOnly and pink differ from what the capture uses, so both the temporary change and
        // its undoing can be seen.
        var camera = new Camera { Clear = CameraClear.DepthOnly, Background = pink };
        world.Add(new Node("Main", camera) { Tag = Camera.MainTag });
        Screen.Resize(600, 800);

        var frame = ScreenAndRender.CaptureFrame()!;

        Assert.Equal((600, 800), (frame.Width, frame.Height));
        Assert.Equal([(CameraClear.Colour, Color.Black, false)], renderer.Grounds);
        Assert.Equal((CameraClear.DepthOnly, pink), (camera.Clear, camera.Background));
        Assert.Null(camera.Target);
    }

    /// <summary>
    /// Densities from 25 to 1000 are used as reported, both ends included. Outside that range 10 is
    /// used: 24 with 2 inches gives 2 * 10 = 20, not 48, and 1001 with 3 inches gives 30.
    /// </summary>
    [Theory]
    [InlineData(320f, 2f, 640f)]
    [InlineData(25f, 1f, 25f)]
    [InlineData(1000f, 0.5f, 500f)]
    [InlineData(24f, 2f, 20f)]
    [InlineData(1001f, 3f, 30f)]
    public void InchesBecomePixelsAtTheReportedDensityOrAtTenWhenItIsImplausible(float dpi, float inches, float pixels)
    {
        var reported = Screen.Dpi;
        Screen.Dpi = dpi;
        try
        {
            Assert.Equal(pixels, ScreenAndRender.InchesToScreenPoints(inches), 3);
        }
        finally
        {
            // Screen.Dpi is static, so it is put back even when the assertion fails.
            Screen.Dpi = reported;
        }
    }
}
