/*
 * Checks when the renderer may skip a batch: only if all its vertices lie beyond the same edge of
 * the view. Quad makes the vertices through a DrawList, and Screen projects them as a canvas
 * would.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

public sealed class SpriteCullingTests
{
    /// <summary>Pixels of a 540 x 960 game area, as a canvas over the screen draws in.</summary>
    static readonly Matrix4x4 Screen = Projection.Pixels(540, 960);

    static List<UiVertex> Quad(float left, float bottom, float right, float top)
    {
        var list = new DrawList();
        list.Quad(WhiteTexture.Instance, Matrix4x4.Identity, new(left, bottom), new(right, top), Vector2.Zero, Vector2.One, Color.White);
        return list.Batches[0].Vertices;
    }

    /// <summary>
    /// The first three lie wholly left, right and below; the fourth reaches 20 pixels in, and the
    /// fifth surrounds the view.
    /// </summary>
    [Theory]
    [InlineData(-540, 0, -10, 960, true)]
    [InlineData(560, 0, 1100, 960, true)]
    [InlineData(0, -900, 540, -5, true)]
    [InlineData(-540, 0, 20, 960, false)]
    [InlineData(-2000, -2000, 2000, 2000, false)]
    [InlineData(100, 100, 200, 200, false)]
    public void OnlyABatchWhollyBeyondOneEdgeIsLeftOut(float left, float bottom, float right, float top, bool leftOut)
    {
        Assert.Equal(leftOut, Renderer.OutOfView(Quad(left, bottom, right, top), Screen));
    }

    [Fact]
    public void ABatchAlongAnEdgeButReachingIntoViewIsDrawnThoughEachCornerIsOutsideSomeEdge()
    {
        // The lower corners are below the view and the upper ones left or right of it, yet the
        // strip from 0 to 10 is visible.
        var vertices = Quad(-100, -100, 640, 10);

        Assert.False(Renderer.OutOfView(vertices, Screen));
    }
}
