/*
 * Checks the world box that SceneBounds gathers from a node and its children. Small trees are
 * built from At and Spanning, placed in a TestWorld and measured with and without filters for name
 * prefixes and component types. Each expected box can be added up from the positions and scales in
 * the tree.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class SceneBoundsTests
{
    sealed class Marker : Component;

    /// <summary>A model whose one triangle spans the box from <paramref name="min"/> to <paramref name="max"/>.</summary>
    static Model Spanning(Vector3 min, Vector3 max)
    {
        // The third corner keeps the triangle from collapsing into a line yet stays inside the
        // box, so the bounds are exactly min to max.
        Vector3[] corners = [min, max, new(min.X, max.Y, min.Z)];
        var mesh = new Mesh(corners, [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ], [Vector2.Zero, Vector2.One, Vector2.UnitY], [0, 1, 2]);
        return new Model { Parts = [new ModelPart(mesh, new Material(Color.White))] };
    }

    static Node At(string name, Vector3 position, params object[] content)
    {
        var node = new Node(name, content);
        node.LocalPosition = position;
        return node;
    }

    [Fact]
    public void TheBoxTakesInShownModelsAndBarePositionsButSkipsPrefixesKindsAndInactiveChildren()
    {
        var world = new TestWorld();
        var hidden = At("Hidden", new(0, -50, 0), Spanning(-Vector3.One, Vector3.One));
        hidden.SetActive(false);
        var root = world.Add(At("Doll", new(10, 0, 0), Spanning(-Vector3.One, Vector3.One),
            At("Hand", new(0, 4, 0)),
            At("Shadow_Floor", new(0, -30, 0), Spanning(-Vector3.One, Vector3.One)),
            At("Helper", new(40, 0, 0), new Marker()),
            hidden,
            At("Bag", new(-5, 0, 0), At("Charm", new(0, 0, 3), Spanning(Vector3.Zero, new Vector3(1, 1, 1))))));

        var bounds = SceneBounds.GetObjectTreeBounds(root, ["Shadow"], [typeof(Marker)]);

        // The doll's model gives x 9 to 11 and y and z -1 to 1, the bare hand raises y to 4, and
        // the charm at (5, 0, 3) adds x from 5 and z up to 4.
        Assert.Equal(new Box(new(5, -1, -1), new(11, 4, 4)), bounds);
        // Without filters the shadow reaches y -31 and the helper's position x 50, while the
        // inactive child at y -50 stays out.
        Assert.Equal(new Box(new(5, -31, -1), new(50, 4, 4)), SceneBounds.GetObjectTreeBounds(root));
    }

    [Fact]
    public void ADisabledModelCountsAsItsPositionAndAScaledParentScalesTheBox()
    {
        var world = new TestWorld();
        var model = Spanning(-Vector3.One, Vector3.One);
        var root = world.Add(At("Stage", new(0, 0, 5), At("Doll", new(1, 0, 0), model)));
        root.LocalScale = new Vector3(2);

        // Scale 2 puts the doll at (2, 0, 5) with a box reaching 2 each way.
        Assert.Equal(new Box(new(0, -2, 3), new(4, 2, 7)), SceneBounds.GetObjectTreeBounds(root));
        model.Enabled = false;
        // Only the two positions remain, (0, 0, 5) and (2, 0, 5), so the box is flat in y and z.
        Assert.Equal(new Box(new(0, 0, 5), new(2, 0, 5)), SceneBounds.GetObjectTreeBounds(root));
    }
}
