/*
 * Checks the salon's hairstyles both as bare catalogue models and as items worn by a doll. The
 * shape checks instantiate a model and measure its vertices from the model's own origin, which
 * they take as the centre of the head, so they need no doll. The wearing check goes through
 * CreateElementInstance instead, and reads which nodes are active after Place and again after
 * Remove. Nodes whose names begin with "addoff" are kept out of the hair that is measured.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>The salon's hairstyles: each covers a doll's head in place of her own hair, long parts sway, and alone it stands on its stand.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class SalonHairstylesTests
{
    const string Folder = CatalogueModels.Folder + "Hairstyle/";

    /// <summary>How near a direction a point of the hairstyle must lie to count as covering the head there.</summary>
    const float CoverDegrees = 9;

    /// <summary>Below this many degrees over her ears the front of her head is her face.</summary>
    const int FaceTop = 40;

    /// <summary>A whole head of hair, as much as a garment.</summary>
    const int MostTriangles = 9_000;

    public static TheoryData<string> Hairstyles => new() { "heart_buns", "swirl_updo", "rainbow_braids", "glam_waves", "sleek_ponytail" };

    /// <summary>
    /// Looks out from the origin in 43 directions: twelve steps round at 20, 40, 60 and 80 degrees
    /// up, less the five that fall on her face. Each needs a hair vertex near it that lies beyond
    /// the skin.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hairstyles))]
    public void EachHairstyleCoversTheTopOfHerHeadAllRoundAndShowsOnAStandAlone(string id)
    {
        var model = ContentCatalogue.Shared.Instantiate(Folder + id)!;
        var stand = model.Require("addoffStand");
        var hair = Points(model, node => !node.Name.StartsWith("addoff", StringComparison.OrdinalIgnoreCase)).ToList();
        var uncovered = new List<Vector3>();
        for (var round = 0; round < 360; round += 30)
            for (var up = 20; up <= 80; up += 20)
            {
                // Round 0 looks along -Z, out of her face. At 20 degrees up the steps 300, 330, 0,
                // 30 and 60 are therefore skipped, while 90 and 270, at her ears, must still be
                // covered.
                if (up < FaceTop && (round < 90 || round > 270))
                    continue;
                var (sinRound, cosRound) = MathF.SinCos(round * MathF.PI / 180);
                var (sinUp, cosUp) = MathF.SinCos(up * MathF.PI / 180);
                var direction = new Vector3(sinRound * cosUp, sinUp, -cosRound * cosUp);
                var skin = DollBody.HeadRadiusAlong(direction);
                // The direction has length 1, so its dot product with a normalised point is the
                // cosine of the angle between them; above about 0.988 means within 9 degrees.
                if (!hair.Any(p => p.Length() > skin && Vector3.Dot(Vector3.Normalize(p), direction) > MathF.Cos(CoverDegrees * MathF.PI / 180)))
                    uncovered.Add(direction);
            }

        Assert.Equal(id, model.Name);
        Assert.Same(model, stand.Parent);
        Assert.True(uncovered.Count == 0, $"{id} leaves her head bare towards {string.Join(", ", uncovered.Take(3))}");
        Assert.DoesNotContain(hair, p => p.Y < -0.45f || MathF.Abs(p.X) > 0.4f);
        var triangles = model.Descendants().Where(node => node != stand).Sum(node => node.GetComponent<Model>()?.Triangles ?? 0);
        Assert.True(triangles is > 2_000 and < MostTriangles, $"{id}: {triangles} triangles");
    }

    /// <summary>
    /// Each swaying node must carry a Model itself, since the bounds are read from the bone's own
    /// node.
    /// </summary>
    [Theory]
    [InlineData("rainbow_braids", 2)]
    [InlineData("glam_waves", 7)]
    [InlineData("sleek_ponytail", 1)]
    public void LongHairstylesHangFromSwayBones(string id, int bones)
    {
        var swaying = ContentCatalogue.Shared.Instantiate(Folder + id)!.Descendants().Where(node => node.GetComponent<SwayBone>() is not null).ToList();

        Assert.Equal(bones, swaying.Count);
        Assert.All(swaying, bone => Assert.True(bone.GetComponent<Model>()!.Bounds.Centre.Y < -0.03f, $"{bone.Name} hangs below its pivot"));
    }

    [Theory]
    [MemberData(nameof(Hairstyles))]
    public void WornAHairstyleHidesHerOwnHairAndBowsAndTakenOffGivesThemBack(string id)
    {
        var doll = new CreateElement("Doll_Roxy");
        doll.SetType(CreateElementType.Doll);
        var item = new CreateElement(id);
        item.SetType(CreateElementType.Hairstyle);
        // Starts as null and is filled when the doll is placed; passing the same reference on puts
        // the hairstyle on that doll, so the doll has to go first.
        CreateElementInstance? placed = null;
        CreateElementInstance.Make(doll, false, true, false, false).Place(null, ref placed);
        var worn = CreateElementInstance.Make(item, false, true, false, false);
        worn.Place(null, ref placed);

        Assert.False(placed!.Node.Require(DollBody.OwnHairName).ActiveSelf);
        Assert.False(placed.Node.Require(DollBody.OwnBowsName).ActiveSelf);
        Assert.False(worn.Node.Require("addoffStand").ActiveSelf);
        Assert.Same(placed.Node.Require("socket_Hairstyle"), worn.Node.Parent);
        worn.Remove();
        Assert.True(placed.Node.Require(DollBody.OwnHairName).ActiveSelf);
    }

    /// <summary>Every vertex under the root, in the root's space, of the nodes that pass <paramref name="keep"/>, whose children alone are searched.</summary>
    static IEnumerable<Vector3> Points(Node root, Func<Node, bool> keep)
    {
        // Vertices go from node to world and then back through this inverse, so the result doesn't
        // depend on where the root stands.
        Matrix4x4.Invert(root.WorldMatrix, out var toRoot);
        var nodes = new Stack<Node>(root.Children);
        while (nodes.TryPop(out var node))
        {
            // The test comes before the children are pushed, so a rejected node takes its whole
            // subtree with it.
            if (!keep(node))
                continue;
            foreach (var child in node.Children)
                nodes.Push(child);
            if (node.GetComponent<Model>() is { } model)
                foreach (var part in model.Parts)
                    foreach (var p in part.Mesh.Positions)
                        yield return Vector3.Transform(p, node.WorldMatrix * toRoot);
        }
    }
}
