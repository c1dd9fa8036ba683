/*
 * Checks how a model trades its full mesh for a coarser one as it shrinks on screen.
 * MeshDetail.PixelsPerUnit measures its size in the view, LevelFor turns that into a level, and
 * Mesh.AtDetail gives the mesh for the level. The Distance and Edge helpers measure by brute force
 * how far the full mesh's corners lie from the coarse one.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

public sealed class MeshDetailTests
{
    /// <summary>A head-sized ball, a gently swelling arm and a loose shadow quad, merged as a model's part is.</summary>
    static Mesh Doll() => Mesh.Merge([
        SurfaceMesher.Build(Shapes.Ball(new(0, 0.75f, 0), new(0.215f, 0.2f, 0.19f)), 36, 28),
        SurfaceMesher.Build(Shapes.Tube([new(0.06f, 0.51f, 0, 0.025f), new(0.125f, 0.45f, 0, 0.0225f), new(0.185f, 0.40f, -0.025f, 0.0185f)]), 14, 14),
        ContactShadow.Part(0.42f, 0.26f).Mesh,
    ]);

    /// <summary>
    /// The first switch falls between 1300 and 1250 pixels a unit. Zero is a case of its own: it
    /// gives the full mesh, though 1 already gives level 9.
    /// </summary>
    [Theory]
    [InlineData(5000, 0)]
    [InlineData(2500, 0)]
    [InlineData(1300, 0)]
    [InlineData(1250, 1)]
    [InlineData(480, 2)]
    [InlineData(260, 3)]
    [InlineData(40, 5)]
    [InlineData(1, 9)]
    [InlineData(0, 0)]
    public void AModelDrawnLargeTakesTheFullMeshAndOneDrawnSmallerACoarserLevel(float pixelsPerUnit, int level) =>
        Assert.Equal(level, MeshDetail.LevelFor(pixelsPerUnit));

    [Fact]
    public void EachLevelHasNoMoreCornersThanTheOneBeforeAndStraysFromTheFullMeshNoFurtherThanItsTolerance()
    {
        var full = Doll();
        Assert.Same(full, full.AtDetail(0));
        var before = full;
        for (var level = 1; level < MeshDetail.Levels; level++)
        {
            var coarse = full.AtDetail(level);
            // Asking twice must give the same instance, so a level is kept and not built anew for
            // each call.
            Assert.Same(coarse, full.AtDetail(level));
            Assert.True(coarse.Indices.Length <= before.Indices.Length, $"level {level} has {coarse.Indices.Length} corners, more than the {before.Indices.Length} before it");
            // The allowed error doubles with each level, plus 5% slack: at level 3 it is 8 × 1.05
            // = 8.4 times PositionTolerance.
            var tolerance = GridVertices.PositionTolerance * MathF.Pow(2, level) * 1.05f;
            for (var i = 0; i < full.VertexCount; i += 3)
            {
                var off = Distance(full.Positions[i], coarse);
                Assert.True(off <= tolerance, $"level {level}: corner {i} lies {off} from the coarse mesh, past {tolerance}");
            }
            before = coarse;
        }
        Assert.True(full.AtDetail(MeshDetail.Levels - 1).Indices.Length < full.Indices.Length / 2, "the coarsest level halves the corners at least");
        var shadow = ContactShadow.Part(0.42f, 0.26f).Mesh;
        // The shadow's mesh comes back as the same instance even at level 4.
        Assert.Same(shadow, shadow.AtDetail(4));
    }

    [Fact]
    public void AModelsPixelsAUnitFollowItsScaleAndItsDistanceFromTheCamera()
    {
        var camera = new Node("Camera", new Camera { FieldOfView = 30, Near = 0.5f, Far = 20 }).GetComponent<Camera>()!;
        var ball = new Box(new Vector3(-0.5f), new Vector3(0.5f));
        var atFour = MeshDetail.PixelsPerUnit(ball, Matrix4x4.CreateTranslation(0, 0, 4.5f), camera);
        // The unit cube's corners lie √3/2 ≈ 0.866 from its centre, so the scale is taken at the
        // near side of its bounding sphere, at depth 4.5 − 0.866 = 3.634.
        var expected = Screen.Height / camera.ViewHeightAt(4.5f - MathF.Sqrt(3) / 2);

        Assert.Equal(expected, atFour, expected * 0.01f);
        // Doubling the scale also doubles the radius to 1.732, which brings the near side to
        // 2.768, hence more than twice the pixels.
        Assert.True(MeshDetail.PixelsPerUnit(ball, Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(0, 0, 4.5f), camera) > 2 * atFour, "twice as large, and nearer the camera too");
        // The near side is now at 17.134, about 4.7 times as far as before, so the result falls
        // below a third.
        Assert.True(MeshDetail.PixelsPerUnit(ball, Matrix4x4.CreateTranslation(0, 0, 18), camera) < atFour / 3);
    }

    static float Distance(Vector3 point, Mesh mesh)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            nearest = MathF.Min(nearest, Distance(point, mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]));
        return nearest;
    }

    /// <summary>From a point to the nearest point of a triangle: inside its face, or on one of its edges.</summary>
    static float Distance(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // A triangle with almost no area has no usable normal, and normalising it could give NaN;
        // such a triangle is measured by its edges alone.
        if (normal.LengthSquared() > 1e-16f)
        {
            var n = Vector3.Normalize(normal);
            var onPlane = p - Vector3.Dot(p - a, n) * n;
            // The projected point is inside the triangle when it lies on the inner side of all
            // three edges; then the height above the plane is the distance. Otherwise the nearest
            // point is on an edge.
            if (Vector3.Dot(Vector3.Cross(b - a, onPlane - a), n) >= 0 && Vector3.Dot(Vector3.Cross(c - b, onPlane - b), n) >= 0 && Vector3.Dot(Vector3.Cross(a - c, onPlane - c), n) >= 0)
                return MathF.Abs(Vector3.Dot(p - a, n));
        }
        return MathF.Min(Edge(p, a, b), MathF.Min(Edge(p, b, c), Edge(p, c, a)));
    }

    static float Edge(Vector3 p, Vector3 a, Vector3 b)
    {
        var edge = b - a;
        // Clamping t keeps the nearest point on the segment: for p at x = 2 and an edge from 0 to
        // 1, t is 2, cut to 1, and the distance is 1. An edge of zero length takes t = 0, which
        // avoids dividing by zero.
        var t = edge.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(p - a, edge) / edge.LengthSquared(), 0, 1) : 0;
        return Vector3.Distance(p, a + t * edge);
    }
}
