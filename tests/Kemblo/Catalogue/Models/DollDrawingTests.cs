/*
 * Renders a scene of one doll and a camera, then checks the pixels at known world points. Start
 * runs a Player on the nodes that Build yields, and Pixel takes a fresh shot and maps a world
 * point to its place in the image. The doll is turned between shots, so the order of shots and
 * rotation matters.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;
using SkiaSharp;

namespace Kemblo.Tests;

/// <summary>Draws a doll with the real renderer, as the studio camera sees her, and looks at the pixels.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class DollDrawingTests
{
    const string Scene = "DollDrawing";

    /// <summary>Skin and hair far apart, so that a pixel tells them at a glance.</summary>
    static readonly DollLook Look = new(Color.Hex(0xFFDCC4), Color.Hex(0x3FB5F0), Color.Hex(0xFF5C93), Color.Hex(0x6B3A4A), Color.Hex(0xC77BE0),
        Hairstyle.Pigtails, Color.Hex(0x3050FF), Color.Hex(0xFFD25E), Color.Hex(0xFFFFFF));

    static readonly Vector3 Eye = new(0, 0.75f, -5);
    static readonly Vector3 Aim = new(0, 0.41f, 0);

    [Fact]
    public void FromTheFrontTheFaceShowsAndFromBehindTheHair()
    {
        // Disposal runs in reverse order, so the player is closed before the folder it works in.
        using var data = new TempFolder();
        using var player = Start(data);
        var doll = player.World.Find("Doll")!;

        var front = Pixel(player, data, DollBody.HeadCentre);
        doll.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var back = Pixel(player, data, DollBody.HeadCentre);

        // The margins sit below the unlit differences, 59 between red and blue in 0xFFDCC4 and 207
        // between blue and red in 0x3050FF, which leaves room for shading.
        Assert.True(front.Red > front.Blue + 40, $"skin at the middle of the face, not {front}");
        Assert.True(back.Blue > back.Red + 60, $"hair on the back of the head, not {back}");
        Assert.Equal(Background, Pixel(player, data, new Vector3(0, 1.2f, 0)));
    }

    /// <summary>
    /// Has to match the 0xF6ECFF given to the camera in Build, because the pixel is compared
    /// exactly.
    /// </summary>
    static readonly SKColor Background = new(0xF6, 0xEC, 0xFF);

    static Player Start(TempFolder data) =>
        new(PlayerOptions.Fresh(data["game"]) with { Library = new SceneLibrary().Add(Scene, Build), FirstScene = Scene });

    static IEnumerable<Node> Build()
    {
        // The offset is (0, -0.34, 5), so the camera pitches down by atan2(0.34, 5), about 3.9
        // degrees. Eye and Aim share X = 0, which is why no sideways turn is worked out.
        var aim = Aim - Eye;
        var camera = new Camera { FieldOfView = 24.5f, Near = 0.5f, Far = 10, Background = Color.Hex(0xF6ECFF) };
        yield return new Node("Studio", camera) { LocalPosition = Eye, LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Atan2(-aim.Y, aim.Z)) };
        yield return DollBody.Build("Doll", Look, renderYaw: 0);
    }

    static SKColor Pixel(Player player, TempFolder data, Vector3 point)
    {
        var file = data["shot.png"];
        player.Shot(file);
        var onScreen = player.World.Find<Camera>()!.WorldToScreen(point);
        using var shot = SKBitmap.Decode(file);
        // Screen Y counts up from the bottom but bitmap rows count down from the top: in a shot
        // 100 pixels high, Y = 0 reads row 99.
        return shot.GetPixel((int)onScreen.X, shot.Height - 1 - (int)onScreen.Y);
    }
}
