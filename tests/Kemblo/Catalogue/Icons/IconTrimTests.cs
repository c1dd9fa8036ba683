/*
 * Checks how an icon is cut down to the part that shows, on rasters where nothing but alpha is
 * drawn. Render paints a solid box over an optional faint ground; the tests compare
 * IconTrim.Bounds with that box and IconTrim.Of with the picture passed in.
 */
using Kemblo.Engine;

namespace Kemblo.Tests;

public sealed class IconTrimTests
{
    static Raster Render(int size, (int X, int Y, int Width, int Height)? item, byte faintAlpha = 0)
    {
        var pixels = new byte[size * size * 4];
        for (var i = 3; i < pixels.Length; i += 4)
            pixels[i] = faintAlpha;
        if (item is { } box)
            for (var y = box.Y; y < box.Y + box.Height; y++)
                for (var x = box.X; x < box.X + box.Width; x++)
                    pixels[(y * size + x) * 4 + 3] = 255;
        return new Raster(size, size, pixels);
    }

    [Fact]
    public void AnIconIsCutToItsItemWithALittleRoomAndKeepsItsPixels()
    {
        var raster = Render(100, (30, 40, 50, 20), faintAlpha: 6);
        // Two pixels of room on each side turn 30, 40, 50, 20 into 28, 38, 54, 24; the ground's
        // alpha of 6 does not count as item.
        Assert.Equal((28, 38, 54, 24), IconTrim.Bounds(raster));

        var icon = Picture.Of(raster);
        var cut = IconTrim.Of(icon);
        Assert.Same(cut, IconTrim.Of(icon));
        Assert.Equal((54, 24), (cut.Pixels!.Width, cut.Pixels.Height));
        // Column 27, row 12 of the cut is (55, 50) of the source, inside the box.
        Assert.Equal(255, cut.Pixels.Pixels[(12 * 54 + 27) * 4 + 3]);
        Assert.Equal(6, cut.Pixels.Pixels[3]);
    }

    [Fact]
    public void AnEmptyOrEdgeToEdgeIconAndVectorArtStayAsTheyAre()
    {
        var empty = Picture.Of(Render(20, null));
        var full = Picture.Of(Render(20, (0, 0, 20, 20)));
        var art = Picture.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"/>""");
        Assert.Null(IconTrim.Bounds(empty.Pixels!));
        Assert.Same(empty, IconTrim.Of(empty));
        Assert.Same(full, IconTrim.Of(full));
        Assert.Same(art, IconTrim.Of(art));
    }
}
