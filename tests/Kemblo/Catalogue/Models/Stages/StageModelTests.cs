/*
 * Checks the sets named by the series tables, reading the ids from the JSON files so that a newly
 * named set is tested without a change here. Most checks instantiate a set and examine its meshes,
 * using triangles brought into the set's own space, where the doll stands on the axis x = z = 0.
 * The entry check instead runs a clone in a TestWorld and compares it with the template it came
 * from.
 */
using System.Numerics;
using System.Text.Json;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using static Kemblo.Tests.MeshGeometry;

namespace Kemblo.Tests;

/// <summary>
/// The dress-up's sets that the series tables name: each built at its address, within its budget, sharing meshes
/// between copies, popping in once; and each leaves the doll's column clear and gives her a floor at y 0.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class StageModelTests
{
    const int StageTriangles = 60000;

    /// <summary>Her hands reach x ±0.213 and her pigtails a little further; a hat rises above her head.</summary>
    const float ColumnRadius = 0.35f;
    const float ColumnTop = 1.3f;
    /// <summary>
    /// Serves twice: points up to this height count as floor and not as intruders, and the ground
    /// itself must lie less than this from 0.
    /// </summary>
    const float FloorTolerance = 0.005f;

    /// <summary>Every set id named by a series table, read from the tables as they ship.</summary>
    public static TheoryData<string> SetIds() => [.. Named()];

    /// <summary>
    /// Goes through the files in ordinal order and keeps duplicates, which the test of distinct
    /// names relies on. A missing, null or empty id is passed over.
    /// </summary>
    static List<string> Named()
    {
        var ids = new List<string>();
        foreach (var file in Directory.GetFiles(Content.PathOf("catalogue/series"), "*.json").Order(StringComparer.Ordinal))
        {
            using var series = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var key in (ReadOnlySpan<string>)["fittingRoomPrefabId", "backgroundPrefabId"])
                if (series.RootElement.TryGetProperty(key, out var id) && id.GetString() is { Length: > 0 } name)
                    ids.Add(name);
        }
        return ids;
    }

    [Fact]
    public void EverySeriesNamesTwoSetsOfItsOwn()
    {
        var named = Named();

        // Three files must give six different ids, so an id that is shared, missing or empty makes
        // the count fall short.
        Assert.Equal(2 * Directory.GetFiles(Content.PathOf("catalogue/series"), "*.json").Length, named.Distinct().Count());
        Assert.Subset(named.ToHashSet(), new HashSet<string> { Series1Stages.Stage, Series1Stages.FittingRoom, Series2Stages.Stage, Series2Stages.FittingRoom });
    }

    [Theory]
    [MemberData(nameof(SetIds))]
    public void EachSetIsBuiltAtItsAddressUnderItsIdWithinItsBudget(string id)
    {
        var set = ContentCatalogue.Shared.Instantiate(Series1Stages.Folder + id);

        Assert.NotNull(set);
        Assert.Equal(id, set.Name);
        var models = Models(set).ToList();
        Assert.InRange(models.Sum(model => model.Triangles), 1000, StageTriangles);
        Assert.All(models.SelectMany(model => model.Parts), part => Assert.True(part.Mesh.TriangleCount > 0));
    }

    [Fact]
    public void TheStagesCopiesShareTheirMeshes()
    {
        var stage = ContentCatalogue.Shared.Instantiate(Series1Stages.Folder + Series1Stages.Stage)!;
        var parts = Models(stage).SelectMany(model => model.Parts).ToList();

        // With 100 parts, at most 49 different meshes pass.
        Assert.True(parts.Select(part => part.Mesh).Distinct().Count() * 2 < parts.Count, "most of the town is copies of a few props");
    }

    [Theory]
    [MemberData(nameof(SetIds))]
    public void NothingStandsInTheDollsColumnAndHerFloorIsAtZero(string id)
    {
        var set = ContentCatalogue.Shared.Instantiate(Series1Stages.Folder + id)!;
        // Triangles leaves out parts with a flat material, so these neither intrude on the column
        // nor count as ground.
        var triangles = Triangles(set).ToList();

        // The centroid is tested with the corners, so a large triangle whose corners all lie
        // outside the column is still caught when its middle falls within. The "is var" pattern
        // always matches and only names the span.
        var intruders = triangles.Where(t => (ReadOnlySpan<Vector3>)[t.A, t.B, t.C, (t.A + t.B + t.C) / 3] is var corners && InColumn(corners)).ToList();
        Assert.True(intruders.Count == 0, $"{intruders.Count} triangles of {id} stand where the doll stands, the first at {intruders.FirstOrDefault().A}");
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, 0), (0.05f, -0.065f), (-0.05f, -0.065f), (0.2f, 0.2f), (-0.25f, 0.1f)])
        {
            // Takes the highest surface over the spot, however far up, so an arch at y 2 above it
            // would be reported as the ground. Where nothing lies over the spot Max gives null,
            // and the assertion fails.
            var ground = triangles.Select(t => HeightAt(t, x, z)).Where(y => y is not null).Max();
            Assert.True(ground is { } y && MathF.Abs(y) < FloorTolerance, $"the ground of {id} at ({x}, {z}) is at {ground}, not 0");
        }
    }

    [Theory]
    [MemberData(nameof(SetIds))]
    public void TheEntryPlaysOnceAndLeavesEveryPropAtItsPlace(string id)
    {
        var world = new TestWorld();
        // Only the clone is added to the world and animated; the template keeps the resting scales
        // that are compared at the end.
        var template = ContentCatalogue.Shared.Load<Node>(Series1Stages.Folder + id)!;
        var set = world.Add(template.Clone());
        var animator = set.GetComponent<Animator>()!;

        world.Frames(10);
        Assert.InRange(animator.NormalizedTime(), 0.05f, 0.99f);
        Assert.Contains(set.Descendants(), node => node.LocalScale.X < 0.99f);

        world.Frames(60);
        Assert.True(animator.NormalizedTime() >= 1, "the entry has ended, so the set is no longer busy");
        // Node names are the keys, so two nodes of one set with the same name would make
        // ToDictionary throw.
        var rest = template.Descendants().ToDictionary(node => node.Name, node => node.LocalScale);
        Assert.All(set.Descendants(), node => Assert.Equal(rest[node.Name], node.LocalScale));
    }

    /// <summary>
    /// One point is enough. The limits are exclusive: (0.2, 0.5, 0.2) is 0.283 from the axis and
    /// counts, (0.3, 0.5, 0.3) at 0.424 does not.
    /// </summary>
    static bool InColumn(ReadOnlySpan<Vector3> points)
    {
        foreach (var point in points)
            if (point.Y > FloorTolerance && point.Y < ColumnTop && new Vector2(point.X, point.Z).Length() < ColumnRadius)
                return true;
        return false;
    }

    /// <summary>The height of a triangle straight above or below a point of the ground, when it lies over it.</summary>
    static float? HeightAt((Vector3 A, Vector3 B, Vector3 C) t, float x, float z)
    {
        var (a, b, c) = (new Vector2(t.A.X, t.A.Z), new Vector2(t.B.X, t.B.Z), new Vector2(t.C.X, t.C.Z));
        var p = new Vector2(x, z);
        // Twice the signed area of the triangle seen from above. Dividing by it cancels the
        // winding, so faces turned either way work; near zero the triangle is upright or
        // degenerate and has no single height here.
        var area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-9f)
            return null;
        var (u, v) = (Cross(p - a, c - a) / area, Cross(b - a, p - a) / area);
        // u and v are the weights of B and C, and points on an edge count as covered. For A (0, 0,
        // 0), B (1, 0, 0) and C (0, 1, 1), the spot x 0.25, z 0.5 gives u 0.25 and v 0.5, hence a
        // height of 0.5.
        return u < 0 || v < 0 || u + v > 1 ? null : t.A.Y + u * (t.B.Y - t.A.Y) + v * (t.C.Y - t.A.Y);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static IEnumerable<Model> Models(Node set) => set.Descendants().Select(node => node.GetComponent<Model>()).OfType<Model>();
}
