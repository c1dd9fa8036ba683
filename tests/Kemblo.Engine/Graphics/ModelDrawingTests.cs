/*
 * Checks culling, depth, layers, glow, detail levels, allocation and the pictures kept of resting
 * models, mostly by the colour that ends up at a pixel. Start makes a player whose scene comes
 * from Build: a camera at Z -6, the model under test as "Panels" and, if given, a second one as
 * "Scenery". Drawn runs frames so that models can come to rest, and Pixel takes a fresh shot and
 * reads one point of it. Hues reduces colours to their leading channel, so lighting does not upset
 * the comparisons.
 */
using System.Numerics;
using Playtest;
using SkiaSharp;

namespace Kemblo.Engine.Tests;

/// <summary>Draws square panels with the real renderer, straight ahead of a camera, and reads the middle pixel.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class ModelDrawingTests
{
    const string Scene = "ModelDrawing";
    const int HiddenLayer = 5;

    /// <summary>
    /// Pure primaries, so that each keeps its own leading channel once lit. The names tell the
    /// panels apart; tests place them at other depths too.
    /// </summary>
    static readonly Color Near = Color.Hex(0xFF0000);
    static readonly Color Middle = Color.Hex(0x00FF00);
    static readonly Color Far = Color.Hex(0x0000FF);

    [Fact]
    public void BackFacesAreCulledAndNearerFacesHideFartherOnesWhateverTheOrder()
    {
        using var data = new TempFolder();
        using var player = Start(data, new Model { Parts = [Panel(Near, -1, facingCamera: false), Panel(Middle, 0), Panel(Far, 1)] });

        // The red panel is nearest but wound away, so it is culled. Green is drawn before blue in
        // the list and must still win by depth.
        Assert.Equal(Middle.Hue(), MiddlePixel(player, data).Hue());

        // Half a turn swaps front and back: red now faces the camera, though farthest away, and
        // the other two are culled.
        player.World.Find("Panels")!.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Assert.Equal(Near.Hue(), MiddlePixel(player, data).Hue());
    }

    [Fact]
    public void AModelShowsOnlyToCamerasThatSeeItsLayerAndItsGlowCoversItsColour()
    {
        using var data = new TempFolder();
        using var player = Start(data, new Model { Parts = [Panel(Middle, 0)], Glow = Color.Hex(0xFF0000, 0.5f) });
        var camera = player.World.Find<Camera>()!;

        var glowing = MiddlePixel(player, data);
        Assert.True(glowing.Red > 100 && glowing.Green > 100 && glowing.Blue < 60, $"half red over green, not {glowing}");

        player.World.Find("Panels")!.Layer = HiddenLayer;
        camera.CullingMask = ~(1 << HiddenLayer);
        // With the only model hidden, what is left is the background of a camera for which Build
        // sets none.
        Assert.Equal(new SKColor(0xF6, 0xEC, 0xFF), MiddlePixel(player, data));
    }

    [Fact]
    public void ModelsAtRestKeepTheirDepthForMovingOnesAndAreDrawnAgainWhenTheyChange()
    {
        using var data = new TempFolder();
        var resting = new Model { Parts = [Dense(Middle, 0)] };
        using var player = Start(data, new Model { Parts = [Panel(Far, 1)] }, resting);
        var moving = player.World.Find("Panels")!;
        // Long enough at rest for the camera to keep a picture of the dense scenery; the checks
        // that follow depend on it.
        Drawn(player, 30);

        for (var frame = 0; frame < 3; frame++)
        {
            // The far panel moves a little each frame, so it is drawn anew behind the kept
            // scenery. Green stays in front only if the kept picture brings its depth along with
            // its colour.
            moving.LocalPosition = new(0, 0.01f * frame, 0);
            Assert.Equal(Middle.Hue(), MiddlePixel(player, data).Hue());
        }

        // Ten units aside is out of view. The very next shot must show blue, so a kept picture may
        // not outlive a move.
        resting.Node.LocalPosition = new(10, 0, 0);
        Assert.Equal(Far.Hue(), MiddlePixel(player, data).Hue());

        Drawn(player, 30);
        resting.Parts = [Dense(Near, 0)];
        resting.Node.LocalPosition = Vector3.Zero;
        // Checked at once, while the changed model is freshly drawn, and again after 30 frames,
        // when it may come from a kept picture.
        Assert.Equal(Near.Hue(), MiddlePixel(player, data).Hue());
        Drawn(player, 30);
        Assert.Equal(Near.Hue(), MiddlePixel(player, data).Hue());
    }

    [Fact]
    public void AModelDrawnSmallHandsTheDriverFewerCornersAndAClearFlatPartNone()
    {
        using var data = new TempFolder();
        var fine = SurfaceMesher.Build(Shapes.Ball(Vector3.Zero, new(1.4f)), 36, 28);
        var clear = new ModelPart(fine, new Material(Color.Clear, Flat: true));
        var ball = new Model { Parts = [new ModelPart(fine, new Material(Middle)), clear] };
        using var player = Start(data, ball);

        Drawn(player, 2);
        // Both parts share one mesh, so its index count taken once, in a single call, shows that
        // the clear part was left out.
        Assert.Equal((fine.Indices.Length, 1), player.Game.Renderer.ModelsLastFrame);

        // At a fiftieth of its size the ball must be drawn from a coarser mesh, with under half
        // the corners, still in one call.
        ball.Node.LocalScale = new Vector3(0.02f);
        Drawn(player, 2);
        var (corners, calls) = player.Game.Renderer.ModelsLastFrame;
        Assert.Equal(1, calls);
        Assert.True(corners < fine.Indices.Length / 2, $"{corners} corners for a ball a few pixels wide, of {fine.Indices.Length}");
    }

    [Fact]
    public void ATurningModelThatGrowsAndShrinksAllocatesNothingOnceItsLevelsAreMadeNorDoesAnotherShownForTheFirstTime()
    {
        using var data = new TempFolder();
        var builder = new ModelBuilder();
        for (var i = 0; i < 12; i++)
            builder.Add(Shapes.Ball(new(MathF.Cos(i) * 0.8f, MathF.Sin(i) * 0.8f, 0), new(0.3f)), i % 2 == 0 ? Middle : Near, 24, 18);
        var bunch = new Model { Parts = builder.Build() };
        using var player = Start(data, bunch);
        // Scale swings between 0.15 and 1, one swing taking about 157 frames (pi / 0.02). The
        // count starts at 0 on each call, so the 160 measured frames pass only through sizes and
        // turns that the 400 before them had already met.
        void Turn(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                bunch.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, frame * 0.05f);
                bunch.Node.LocalScale = new Vector3(0.15f + 0.85f * MathF.Abs(MathF.Sin(frame * 0.02f)));
                Benchmark.DrawnFrame(player);
            }
        }
        Turn(400);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Turn(160);

        // The budget is 16 bytes a frame, 2560 in all, counted on this thread alone.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 160 * 16, $"{GC.GetAllocatedBytesForCurrentThread() - before} bytes over 160 frames");

        // A large model shown first, as a screen shows its first doll; the next is shown as the ones after it are.
        var fresh = new ModelPart(SurfaceMesher.Build(Shapes.Ball(Vector3.Zero, new(1.2f, 1.4f, 1.1f)), 160, 120), new Material(Far));
        bunch.Node.LocalScale = Vector3.One;
        bunch.Parts = [new ModelPart(SurfaceMesher.Build(Shapes.Ball(Vector3.Zero, new(1.3f)), 160, 120), new Material(Near))];
        Benchmark.DrawnFrame(player);
        bunch.Parts = [fresh];
        // The new mesh was built earlier, so only showing it is counted. Under 4 bytes a corner
        // rules out a managed copy of the corners, as one position alone takes 12.
        before = GC.GetAllocatedBytesForCurrentThread();
        Benchmark.DrawnFrame(player);
        var uploaded = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(uploaded < fresh.Mesh.VertexCount * 4, $"{uploaded} bytes to show {fresh.Mesh.VertexCount} new corners");
    }

    [Fact]
    public void AModelComingToRestJoinsTheKeptSceneryInFrontOfItAndBehindIt()
    {
        using var data = new TempFolder();
        var room = new Model { Parts = [Dense(Middle, 0)] };
        using var player = Start(data, new Model { Parts = [Small(Near, -0.5f)] }, room);
        var doll = player.World.Find("Panels")!;
        // Five units up is out of view, so the room comes to rest and is kept before the doll
        // joins it.
        doll.LocalPosition = new(0, 5, 0);
        Drawn(player, 30);

        // She comes in and stands still in front of the room, then behind it.
        doll.LocalPosition = Vector3.Zero;
        Drawn(player, 30);
        Assert.Equal(Near.Hue(), MiddlePixel(player, data).Hue());
        // 0.08 of the height above the middle is about 0.24 units at the doll's distance, just
        // past her half size of 0.2, so the room must show there.
        Assert.Equal(Middle.Hue(), Pixel(player, data, 0.42f).Hue());

        // Her mesh lies at -0.5, so this puts her at Z 0.5, behind the room.
        doll.LocalPosition = new(0, 0, 1);
        Drawn(player, 30);
        Assert.Equal(Middle.Hue(), MiddlePixel(player, data).Hue());
    }

    /// <summary>A dense square a fifth of the panels' size, so that a camera keeps it with them once it rests.</summary>
    static ModelPart Small(Color color, float z)
    {
        var mesh = SurfaceMesher.Build((u, v) => new Vector3((u * 2 - 1) * 0.2f, (v * 2 - 1) * 0.2f, z), 80, 80);
        return new ModelPart(mesh, new Material(color));
    }

    /// <summary>
    /// Pairs each step of the game with a draw, so that models rest over drawn frames and
    /// ModelsLastFrame tells of the latest one.
    /// </summary>
    static void Drawn(Player player, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            player.Frame();
            player.Game.Draw();
        }
    }

    [Fact]
    public void ACameraDrawingOverAnotherLaysItsModelsAtRestOverWhatThatOneDrew()
    {
        using var data = new TempFolder();
        var resting = new Model { Parts = [Dense(Middle, 0)] };
        using var player = Start(data, new Model { Parts = [Panel(Far, 1)] }, resting);
        var camera = player.World.Find<Camera>()!;
        // The main camera keeps the colours already there. The one beneath has the lower depth, so
        // it draws first, and with an empty mask it adds only its red background.
        camera.Clear = CameraClear.DepthOnly;
        player.World.Find("Camera")!.Add(new Node("Beneath", new Camera { Depth = -1, CullingMask = 0, Background = Near }));
        Drawn(player, 30);

        Assert.Equal(Middle.Hue(), MiddlePixel(player, data).Hue());
        // The corner lies above the panels, which reach one unit up where the view reaches about
        // 1.6. Red there means the kept picture covers only what its models cover.
        Assert.Equal(Near.Hue(), CornerPixel(player, data).Hue());

        resting.Node.LocalPosition = new(10, 0, 0);
        Assert.Equal(Far.Hue(), MiddlePixel(player, data).Hue());
    }

    /// <summary>A panel of enough triangles that a camera keeps a picture of it once it is at rest.</summary>
    static ModelPart Dense(Color color, float z)
    {
        var mesh = SurfaceMesher.Build((u, v) => new Vector3(u * 2 - 1, v * 2 - 1, z + 0.05f * MathF.Sin(u * 40) * MathF.Sin(v * 40)), 80, 80);
        return new ModelPart(mesh, new Material(color));
    }

    /// <summary>A square at a depth; facing the camera, or turned away from it by its winding alone.</summary>
    internal static ModelPart Panel(Color color, float z, bool facingCamera = true)
    {
        // The normals point at the camera for either winding, so only the index order decides
        // culling. WorldParticleDrawingTests uses this panel too and relies on its size and on
        // where it faces.
        var towards = -Vector3.UnitZ;
        var mesh = new Mesh(
            [new(-1, -1, z), new(1, -1, z), new(1, 1, z), new(-1, 1, z)],
            [towards, towards, towards, towards],
            [Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero],
            facingCamera ? [0, 1, 2, 0, 2, 3] : [0, 2, 1, 0, 3, 2]);
        return new ModelPart(mesh, new Material(color));
    }

    /// <summary>
    /// The scene holds the very models passed in, so a test can go on changing them through its own
    /// references.
    /// </summary>
    static Player Start(TempFolder data, Model model, Model? scenery = null) =>
        new(PlayerOptions.Fresh(data["game"]) with { Library = new SceneLibrary().Add(Scene, () => Build(model, scenery)), FirstScene = Scene });

    static IEnumerable<Node> Build(Model model, Model? scenery)
    {
        yield return new Node("Camera", new Camera { FieldOfView = 30, Near = 0.5f, Far = 20 }) { LocalPosition = new(0, 0, -6) };
        yield return new Node("Panels", model);
        if (scenery is not null)
            yield return new Node("Scenery", scenery);
    }

    static SKColor MiddlePixel(Player player, TempFolder data) => Pixel(player, data, 0.5f);

    static SKColor CornerPixel(Player player, TempFolder data) => Pixel(player, data, 0.02f);

    /// <summary>
    /// The same fraction serves for both directions, so points lie on the diagonal from the top
    /// left. Each call takes a new shot over the same file.
    /// </summary>
    static SKColor Pixel(Player player, TempFolder data, float across)
    {
        var file = data["shot.png"];
        player.Shot(file);
        using var shot = SKBitmap.Decode(file);
        return shot.GetPixel((int)(shot.Width * across), (int)(shot.Height * across));
    }
}

/// <summary>Which of red, green and blue leads, as lighting leaves a pure colour that much.</summary>
static class Hues
{
    public static char Hue(this Color color) => Lead(color.R, color.G, color.B);

    public static char Hue(this SKColor color) => Lead(color.Red, color.Green, color.Blue);

    /// <summary>
    /// Only the order of the channels counts, so floats and bytes compare alike. Ties go to red,
    /// then green: black or grey gives 'r'.
    /// </summary>
    static char Lead(float red, float green, float blue) => red >= green && red >= blue ? 'r' : green >= blue ? 'g' : 'b';
}
