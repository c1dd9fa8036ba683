/*
 * Checks on rendered pixels that particles face the camera, keep their world size, obey layers and
 * are hidden by nearer models. Start loads the scene from Build and runs one frame, the test may
 * then alter a node or the camera, and Pixels saves a shot and samples it. The burst lives ten
 * seconds, so it outlasts the shots a test takes.
 */
using System.Numerics;
using Playtest;
using SkiaSharp;

namespace Kemblo.Engine.Tests;

/// <summary>
/// Draws a white burst standing in the world, outside any canvas, with the real renderer in front of a camera on a
/// black background, six units away where the view is about 3.2 units high.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class WorldParticleDrawingTests
{
    const string Scene = "WorldParticles";
    const int HiddenLayer = 6;
    const float ParticleSize = 1;
    const float ViewHeight = 3.2f;

    static readonly Color Panel = Color.Hex(0x00FF00);

    [Fact]
    public void ABurstOutsideCanvasesFacesTheCameraAtItsWorldSizeAndOnlyCamerasSeeingItsLayerDrawIt()
    {
        using var data = new TempFolder();
        using var player = Start(data, panelZ: null);
        var sparkles = player.World.Find("Sparkles")!;

        // A flat square given this quarter turn about Y would be seen edge on, so a white middle
        // shows that the particles turn to the camera whatever their node does.
        sparkles.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var (middle, aside) = Pixels(player, data);
        Assert.Equal(SKColors.White, middle);
        Assert.Equal(SKColors.Black, aside);

        sparkles.Layer = HiddenLayer;
        // The mask holds one bit for each layer; clearing bit 6 hides the node from the only
        // camera.
        player.World.Find<Camera>()!.CullingMask = ~(1 << HiddenLayer);
        Assert.Equal(SKColors.Black, Pixels(player, data).Middle);
    }

    [Theory]
    [InlineData(-1f, true)]
    [InlineData(1f, false)]
    public void AModelInFrontHidesTheBurstAndOneBehindItDoesNot(float panelZ, bool hidden)
    {
        using var data = new TempFolder();
        using var player = Start(data, panelZ);

        // The camera stands at Z -6, so a panel at -1 is nearer than the burst and one at 1 is
        // behind it. Lighting shades the panel, hence limits rather than an exact green.
        var middle = Pixels(player, data).Middle;
        if (hidden)
            Assert.True(middle.Green > 100 && middle.Red < 60 && middle.Blue < 60, $"the green panel, not {middle}");
        else
            Assert.Equal(SKColors.White, middle);
    }

    static Player Start(TempFolder data, float? panelZ)
    {
        var player = new Player(PlayerOptions.Fresh(data["game"]) with { Library = new SceneLibrary().Add(Scene, () => Build(panelZ)), FirstScene = Scene });
        player.Frame();
        return player;
    }

    static IEnumerable<Node> Build(float? panelZ)
    {
        yield return new Node("Camera", new Camera { FieldOfView = 30, Near = 0.5f, Far = 20, Background = Color.Hex(0x000000) }) { LocalPosition = new(0, 0, -6) };
        yield return new Node("Sparkles", new ParticleSystem { Burst = 10, Duration = 0.1f, Lifetime = 10, Size = ParticleSize });
        if (panelZ is { } z)
            yield return new Node("Panel", new Model { Parts = [ModelDrawingTests.Panel(Panel, z)] });
    }

    /// <summary>The middle pixel, and one a little beyond the edge of a particle there.</summary>
    static (SKColor Middle, SKColor Aside) Pixels(Player player, TempFolder data)
    {
        var file = data["shot.png"];
        player.Shot(file);
        using var shot = SKBitmap.Decode(file);
        // A particle reaches half its size from the middle, so 0.8 of its size is past the edge:
        // 0.8 x 1 / 3.2 is a quarter of the shot's height.
        var beyond = (int)(shot.Height * 0.8f * ParticleSize / ViewHeight);
        return (shot.GetPixel(shot.Width / 2, shot.Height / 2), shot.GetPixel(shot.Width / 2, shot.Height / 2 - beyond));
    }
}
