/*
 * Checks the meshes that SurfaceMesher.Build samples from the Shapes surfaces, along with Mesh,
 * ModelBuilder and ContactShadow, which work with such meshes. A surface is a function of two
 * parameters, sampled on a grid of quads around and along the shape, with one more column and row
 * of corners than quads. ConvexShapes supplies shapes for the winding test, and Simplified
 * supplies those whose kept grid size is known.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

public sealed class ShapeMeshTests
{
    /// <summary>
    /// Six corners at radius 0.5, 60° apart and anticlockwise from +x. ConvexShapes extrudes them
    /// in this order and reversed, so the outline's direction must not turn the faces inwards.
    /// </summary>
    static readonly Vector2[] Hexagon = [.. Enumerable.Range(0, 6).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 6), MathF.Sin(i * MathF.Tau / 6)) * 0.5f)];

    /// <summary>Convex shapes and the point inside them that every face must look away from.</summary>
    public static TheoryData<string, Surface, Vector3> ConvexShapes => new()
    {
        { "ball", Shapes.Ball(new(0.3f, 1, 0.2f), new(0.2f, 0.3f, 0.25f)), new(0.3f, 1, 0.2f) },
        { "mirrored ball", Shapes.Ball(new(0.3f, 1, 0.2f), new(0.2f, 0.3f, 0.25f)).Mirrored(), new(-0.3f, 1, 0.2f) },
        { "moved ball", Shapes.Ball(Vector3.Zero, new(0.2f)).Moved(Matrix4x4.CreateRotationZ(0.7f) * Matrix4x4.CreateTranslation(0, 2, 0)), new(0, 2, 0) },
        { "lathe", Shapes.Lathe([new(0, 0), new(0.3f, 0.1f), new(0.35f, 0.5f), new(0.2f, 0.9f), new(0, 1)], 0.8f), new(0, 0.5f, 0) },
        { "tube", Shapes.Tube([new(0, 0, 0, 0.1f), new(0, 0.5f, 0, 0.12f), new(0, 1, 0, 0.1f)], 0.7f), new(0, 0.5f, 0) },
        { "mirrored tube", Shapes.Tube([new(0.4f, 0, 0.1f, 0.1f), new(0.4f, 1, 0.1f, 0.1f)]).Mirrored(), new(-0.4f, 0.5f, 0.1f) },
        { "lying tube", Shapes.Tube([new(0, 0, -0.5f, 0.1f), new(0, 0, 0.5f, 0.1f)], 0.5f, Vector3.UnitY), Vector3.Zero },
        { "tube along its facing", Shapes.Tube([new(0, 0, 0, 0.1f), new(0, 1, 0, 0.1f)], 0.5f, Vector3.UnitY), new(0, 0.5f, 0) },
        { "rounded box", Shapes.RoundedBox(new(1, 0, 0), new(0.5f, 0.3f, 0.2f), 0.08f), new(1, 0, 0) },
        { "extruded hexagon", Shapes.Extrusion(Hexagon, 0.2f, 0.05f), Vector3.Zero },
        { "extruded hexagon drawn the other way", Shapes.Extrusion([.. Hexagon.Reverse()], 0.2f, 0.05f), Vector3.Zero },
    };

    /// <summary>Shapes meshed on a 24 by 16 grid, and the columns and rows of it that should be kept.</summary>
    public static TheoryData<string, Surface, int, int> Simplified => new()
    {
        { "straight even tube: its round ends, none of its middle", Shapes.Tube([new(0, 0, 0, 0.1f), new(0, 1, 0, 0.1f)]), 25, 8 },
        { "ball: every row and column", Shapes.Ball(Vector3.Zero, new(0.2f)), 25, 17 },
        { "swelling tube: every row", Shapes.Tube([new(0, 0, 0, 0.1f), new(0, 0.5f, 0, 0.14f), new(0, 1, 0, 0.1f)]), 25, 17 },
    };

    /// <summary>
    /// A 24 by 16 grid has 25 columns and 17 rows of corners before anything is dropped; the
    /// straight tube keeps 8 of those rows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Simplified))]
    public void RowsAndColumnsThatAddNothingAreLeftOut(string shape, Surface surface, int columns, int rows)
    {
        var mesh = SurfaceMesher.Build(surface, 24, 16);

        Assert.True(mesh.VertexCount == columns * rows, $"{shape}: {mesh.VertexCount} corners, not {columns} x {rows}");
        // The kept grid must still be closed, with two triangles a quad: 25 by 8 corners give 24 ×
        // 7 × 2 = 336.
        Assert.Equal((columns - 1) * (rows - 1) * 2, mesh.TriangleCount);
    }

    [Theory]
    [MemberData(nameof(ConvexShapes))]
    public void EveryFaceWindsOutwardsAndAgreesWithItsNormals(string shape, Surface surface, Vector3 inside)
    {
        var mesh = SurfaceMesher.Build(surface, 24, 16);

        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var face = mesh.FaceNormal(triangle);
            // Where a row of the grid closes to a point, as at a ball's pole, some triangles have
            // no area and so no direction to check.
            if (face.Length() < 1e-7f)
                continue;
            var corners = Enumerable.Range(0, 3).Select(corner => (int)mesh.Indices[triangle * 3 + corner]).ToArray();
            var middle = corners.Aggregate(Vector3.Zero, (sum, index) => sum + mesh.Positions[index]) / 3;
            // In a convex shape the line from an inner point to the middle of a face leaves
            // through that face, so its dot product with an outward normal is positive. A flipped
            // face gives a negative one.
            Assert.True(Vector3.Dot(face, middle - inside) > 0, $"{shape}: triangle {triangle} faces inwards");
            foreach (var index in corners)
                Assert.True(Vector3.Dot(face, mesh.Normals[index]) > 0, $"{shape}: the normal at {index} disagrees with triangle {triangle}");
        }
    }

    [Fact]
    public void ABallsNormalsPointAwayFromItsCentreAndItsFrontFacesTheViewer()
    {
        var centre = new Vector3(0, 1, 0);
        var mesh = SurfaceMesher.Build(Shapes.Ball(centre, new(0.5f)), 16, 12);

        // On a ball the true normal runs along the radius; a dot product of 0.95 allows about 18°
        // of error from the coarse grid.
        for (var i = 0; i < mesh.VertexCount; i++)
            Assert.True(Vector3.Dot(mesh.Normals[i], Vector3.Normalize(mesh.Positions[i] - centre)) > 0.95f, $"normal {i} is {mesh.Normals[i]}");
        // Both parameters at 0.5, the middle of the surface, must give the point half a unit in
        // front of the centre.
        Assert.True(Vector3.Distance(new Vector3(0, 1, -0.5f), Shapes.Ball(centre, new(0.5f))(0.5f, 0.5f)) < 1e-5f, "the front of a ball is at −z");
    }

    /// <summary>
    /// The seam has its own column, so 12 by 8 quads need 13 × 9 = 117 vertices and 12 × 8 × 6 =
    /// 576 indices. The smallest grid, 3 by 1, shows that triangles without area are kept too.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 8, 18)]
    [InlineData(12, 8, 117, 576)]
    [InlineData(36, 28, 1073, 6048)]
    public void AGridOfQuadsHasASharedSeamColumnAndTwoTrianglesAQuad(int around, int along, int vertices, int corners)
    {
        var mesh = SurfaceMesher.Build(Shapes.Ball(Vector3.Zero, Vector3.One), around, along);

        Assert.Equal(vertices, mesh.VertexCount);
        Assert.Equal(corners, mesh.Indices.Length);
        Assert.Equal(new Vector2(1, 1), mesh.Uvs[^1]);
    }

    [Fact]
    public void TheBuilderMergesPiecesOfOneMaterialIntoOneDraw()
    {
        var red = Color.Hex(0xFF0000);
        // White is added between the two red calls, so the red pieces must be gathered by colour
        // and not just by being neighbours. AddPair adds the ball and its mirror image.
        var builder = new ModelBuilder()
            .Add(Shapes.Ball(Vector3.Zero, new(0.1f)), red, 8, 6)
            .Add(Shapes.Ball(new(0, 1, 0), new(0.1f)), Color.White, 8, 6)
            .AddPair(Shapes.Ball(new(0.5f, 0, 0), new(0.1f)), red, 8, 6);

        var parts = builder.Build();

        Assert.Equal([red, Color.White], parts.Select(part => part.Material.Color));
        var merged = parts[0].Mesh;
        // Three red balls, each with 9 × 7 corners from its 8 by 6 grid, make 189 vertices.
        Assert.Equal(3 * 9 * 7, merged.VertexCount);
        Assert.Equal(builder.Triangles - parts[1].Mesh.TriangleCount, merged.TriangleCount);
        // Merging has to shift each piece's indices past the vertices before it; without that the
        // highest would be 62 instead of 188.
        Assert.Equal((uint)merged.VertexCount - 1, merged.Indices.Max());
        // The pair sits at x = 0.5 and −0.5 with radius 0.1, so the bounds reach 0.6 on both sides
        // only if the mirrored ball is there.
        Assert.Equal(-0.6f, merged.Bounds.Min.X, 3);
        Assert.Equal(0.6f, merged.Bounds.Max.X, 3);
    }

    [Fact]
    public void AMeshRefusesIndicesPastItsVerticesAndLooseCorners()
    {
        Vector3[] three = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        Vector3[] normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ];
        Vector2[] uvs = [Vector2.Zero, Vector2.Zero, Vector2.Zero];

        // Index 3 is one past the last of three vertices; the next two cases are an index count
        // that is no multiple of three, and fewer normals than positions.
        Assert.Throws<ArgumentException>(() => new Mesh(three, normals, uvs, [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => new Mesh(three, normals, uvs, [0, 1]));
        Assert.Throws<ArgumentException>(() => new Mesh(three, normals[..2], uvs, [0, 1, 2]));
    }

    [Fact]
    public void AContactShadowLiesFlatOnTheGroundFacingUp()
    {
        var shadow = ContactShadow.Part(0.4f, 0.2f);

        Assert.True(shadow.Material.Flat);
        // The two arguments are full width and depth, not half sizes, and the height must come out
        // as zero.
        Assert.True(Vector3.Distance(new Vector3(0.4f, 0, 0.2f), shadow.Mesh.Bounds.Size) < 1e-5f, $"the shadow spans {shadow.Mesh.Bounds.Size}");
        for (var triangle = 0; triangle < shadow.Mesh.TriangleCount; triangle++)
            Assert.True(Vector3.Normalize(shadow.Mesh.FaceNormal(triangle)).Y > 0.99f);
    }
}
