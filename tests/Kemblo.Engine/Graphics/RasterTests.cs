/*
 * Checks rasters from their bytes to the screen: encoding and decoding, refusal of bad input,
 * drawing in a canvas, reductions for small sizes, and letting go of pixels. Most tests work on
 * small arrays of four bytes a pixel, red, green, blue and cover. One runs a player on the scene
 * from Build and reads its shot through Rounded.
 */
using Playtest;
using SkiaSharp;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class RasterTests
{
    const string Scene = "Rasters";

    /// <summary>Two pixels side by side: red, and blue at half cover (premultiplied).</summary>
    static Raster RedAndHalfBlue() => new(2, 1, [255, 0, 0, 255, 0, 0, 128, 128]);

    [Fact]
    public void PngKeepsThePixelsAndTheirCoverAndJpegIsOpaque()
    {
        var png = Raster.Decode(RedAndHalfBlue().EncodePng());
        var jpeg = Raster.Decode(new Raster(8, 8, [.. Enumerable.Repeat((byte)200, 8 * 8 * 4)], transparent: false).EncodeJpeg());

        Assert.Equal((2, 1, true), (png.Width, png.Height, png.Transparent));
        Assert.Equal([255, 0, 0, 255], png.Pixels[..4]);
        Assert.Equal(128, png.Pixels[7]);
        // Cover must come back exactly, but premultiplied blue may shift a step or two in
        // rounding. The JPEG's 200 gets a wider range, as that format is lossy.
        Assert.InRange(png.Pixels[6], 126, 130);
        Assert.All(Enumerable.Range(0, 64), i => Assert.Equal(255, jpeg.Pixels[i * 4 + 3]));
        Assert.InRange(jpeg.Pixels[0], 195, 205);
    }

    [Fact]
    public void WhatCannotBeReadOrHasNotBeenDrawnIsRefused()
    {
        Assert.Throws<InvalidDataException>(() => Raster.Decode([1, 2, 3, 4]));
        // Two by two pixels need 16 bytes, so 15 are refused.
        Assert.Throws<ArgumentException>(() => new Raster(2, 2, new byte[15]));
        Assert.Throws<InvalidOperationException>(() => new RenderTarget(4, 4).EncodePng());
    }

    [Fact]
    public void ARawImageShowsItsPixelsAtTheirOwnAspectAndAPngArtFileIsAPicture()
    {
        using var data = new TempFolder();
        // The content root is shared by the whole process, so it is put back in the finally block
        // even when a check fails. It must point at the new folder before the picture is looked up
        // by name.
        var root = Content.Root;
        Directory.CreateDirectory(data["content/art"]);
        File.WriteAllBytes(data["content/art/raster-test-blue.png"], new Raster(4, 2, [.. Enumerable.Range(0, 8).SelectMany(_ => new byte[] { 0, 0, 255, 255 })]).EncodePng());
        Content.Root = data["content"];
        try
        {
            var file = Picture.File("raster-test-blue.png");
            Assert.Equal(new System.Numerics.Vector2(4, 2), file.NaturalSize);
            using var player = new Player(PlayerOptions.Fresh(data["game"]) with
            {
                Library = new SceneLibrary().Add(Scene, () => Build(file)),
                FirstScene = Scene,
            });
            player.Shot(data["shot.png"]);
            using var shot = SKBitmap.Decode(data["shot.png"]);

            // The square spans 90 to 450 across and 300 to 660 down, and the raster in it 390 to
            // 570 down. So the points fall on its red half, its blue half over green, the bare
            // square above it, and the art at the bottom.
            Assert.Equal(new SKColor(255, 0, 0), Rounded(shot.GetPixel(180, 480)));
            Assert.Equal(new SKColor(0, 128, 128), Rounded(shot.GetPixel(360, 480)));
            Assert.Equal(new SKColor(0, 255, 0), Rounded(shot.GetPixel(270, 330)));
            Assert.Equal(new SKColor(0, 0, 255), Rounded(shot.GetPixel(270, 915)));
        }
        finally
        {
            Content.Root = root;
        }
    }

    [Fact]
    public void APictureShownSmallIsDrawnFromTheSmallestHalvingStillAtLeastThatSizeEachFourPixelsAveraged()
    {
        var checker = new Raster(8, 8, [.. Enumerable.Range(0, 64).SelectMany(i => (i % 8 + i / 8) % 2 == 0 ? new byte[] { 255, 255, 255, 255 } : new byte[] { 0, 0, 0, 0 })]);

        Assert.Same(checker, checker.ShownAt(8, 8));
        // Half of 8 is 4, too small for a width of 5, so the raster itself is used. For 3 x 2 the
        // half still serves, as a quarter would be only 2 wide.
        Assert.Same(checker, checker.ShownAt(5, 3));
        var half = Assert.IsType<RasterReduction>(checker.ShownAt(4, 4));
        Assert.Same(half, checker.ShownAt(3, 2));
        var eighth = Assert.IsType<RasterReduction>(checker.ShownAt(1, 1));
        Assert.NotEqual(half.Key, eighth.Key);
        Assert.Equal((4, 4), (half.Width, half.Height));
        // Each block of four holds two white and two clear pixels: 510 / 4 is 127.5, rounded to
        // 128 in colour and cover alike.
        Assert.All(half.Pixels(), channel => Assert.Equal(128, channel));
        Assert.Equal(4, eighth.Pixels().Length);
    }

    [Fact]
    public void ARereadablePictureLetsGoOfItsPixelsAndReadsTheSameOnesAgainFromItsFile()
    {
        using var data = new TempFolder();
        var path = data["half-blue.png"];
        File.WriteAllBytes(path, RedAndHalfBlue().EncodePng());
        var read = Raster.ReadRereadable(path);
        var kept = Raster.Read(path);
        // A copy of its own, so the comparison does not lean on the array being let go.
        var pixels = read.Pixels.ToArray();

        read.LetGoOfPixels();
        kept.LetGoOfPixels();
        // Collects what nothing refers to any more, so the first raster has to go back to its
        // file. The other cannot be reread, so letting go must leave its pixels in place.
        GC.Collect();

        Assert.True(read.Rereadable);
        Assert.False(kept.Rereadable);
        Assert.Equal(pixels, read.Pixels);
        Assert.Equal(pixels, kept.Pixels);
    }

    /// <summary>To the nearest sixteenth, as blending and filtering leave a channel a step or two off.</summary>
    static SKColor Rounded(SKColor color)
    {
        // 127 becomes 135 / 16 x 16 = 128. From 248 up the result would be 256, too large for a
        // byte, so it is held at 255.
        static byte Step(byte value) => (byte)Math.Min(255, (value + 8) / 16 * 16);
        return new SKColor(Step(color.Red), Step(color.Green), Step(color.Blue));
    }

    /// <summary>
    /// A green square of 360 pixels over the screen's middle holding the two-pixel raster (so 360 x 180, green above and
    /// below, and half blue over green on the right), and the art file along the bottom.
    /// </summary>
    static IEnumerable<Node> Build(Picture file)
    {
        yield return new Node("Camera", new Camera { Background = Color.Black });
        yield return new Node("Canvas", new Canvas(),
            new Node("Square", RectLayout.Centre(400, 400), new Image { Color = Color.Hex(0x00FF00) },
                new Node("Pixels", RectLayout.Fill(), new RawImage { Texture = RedAndHalfBlue(), PreserveAspect = true })),
            new Node("Art", RectLayout.Bottom(100), new Image { Picture = file }));
    }
}
