/*
 * Draws a single Image straight into a draw list, with no world or canvas, and judges its border
 * by the triangles that come out. Their total area, their texture coordinates and their centres
 * together show that only the frame is drawn and that the picture is not stretched.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class ImageBorderTests
{
    static List<UiVertex> Drawn(float border, float width = 200, float height = 100)
    {
        var node = new Node("Frame", RectLayout.Centre(width, height), new Image { Picture = Picture.File("icons/doll.svg"), Border = border });
        var list = new DrawList();
        node.GetComponent<Image>()!.Draw(list, Matrix4x4.Identity, 1, 1);
        return [.. list.Batches.SelectMany(batch => batch.Vertices)];
    }

    /// <summary>
    /// Sums half the absolute cross product of each triangle's sides. Winding does not matter, and
    /// overlapping triangles count twice, so an overlap shows as too much area.
    /// </summary>
    static float Area(List<UiVertex> vertices)
    {
        var area = 0f;
        for (var i = 0; i + 2 < vertices.Count; i += 3)
        {
            var (a, b, c) = (vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position);
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        return area;
    }

    [Fact]
    public void ABorderedPictureCoversOnlyTheBandAndShowsEachPointWhereTheWholePictureWould()
    {
        var vertices = Drawn(border: 20);

        // 20,000 for the whole less 9,600 for the clear middle leaves 10,400.
        Assert.Equal(200 * 100 - 160 * 60, Area(vertices), 0.01f);
        foreach (var (position, uv, _) in vertices)
        {
            // The whole picture over -100..100 x -50..50, its rows from the top.
            Assert.Equal((position.X + 100) / 200, uv.X, 1e-5f);
            Assert.Equal((50 - position.Y) / 100, uv.Y, 1e-5f);
        }
        for (var i = 0; i + 2 < vertices.Count; i += 3)
        {
            var centre = (vertices[i].Position + vertices[i + 1].Position + vertices[i + 2].Position) / 3;
            Assert.False(MathF.Abs(centre.X) < 80 && MathF.Abs(centre.Y) < 30, $"a triangle inside the clear middle at {centre}");
        }
    }

    /// <summary>
    /// On a height of 100, a border of 50 makes the top and bottom bands touch and 80 makes them
    /// overlap. Both must give the two plain triangles that a border of 0 gives.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(80)]
    public void ABandThatWouldMeetItselfDrawsTheWholePicture(float border)
    {
        var vertices = Drawn(border);

        Assert.Equal(6, vertices.Count);
        Assert.Equal(200 * 100, Area(vertices), 0.01f);
    }
}
