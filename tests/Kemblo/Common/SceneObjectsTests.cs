/*
 * Covers destroying nodes and setting their layers. Safe destruction leaves the node in the tree
 * until a frame has run, whereas DestroyAllChildren detaches the children at once and their
 * destroyed state is checked after a frame.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public class SceneObjectsTests
{
    [Fact]
    public void ASafelyDestroyedNodeIsStillMetUntilTheFrameEndsButReadsAsDestroyed()
    {
        var world = new TestWorld();
        var root = world.Add(new Node("Root", new Node("Panel", new Node("Button"))));
        var panel = root.Find("Panel")!;

        SceneObjects.SafeDestroy(panel);

        // The node is renamed with "!Old" at its end, so a search for "Panel" in the same frame
        // misses it and a replacement could take the name.
        Assert.Same(panel, SceneSearch.DeepChild(root, "Panel!Old"));
        Assert.Null(SceneSearch.DeepChild(root, "Panel"));
        Assert.True(SceneObjects.IsDestroyed(panel));
        Assert.False(SceneObjects.IsDestroyed(root));
        world.Frames();
        Assert.Empty(root.Children);
        Assert.True(SceneObjects.IsDestroyed(null));
    }

    [Fact]
    public void DestroyAllChildrenEmptiesTheNodeAtOnce()
    {
        var world = new TestWorld();
        var root = world.Add(new Node("Root", new Node("A"), new Node("B")));
        var a = root.Children[0];
        SceneObjects.DestroyAllChildren(root);
        Assert.Empty(root.Children);
        world.Frames();
        Assert.True(a.IsDestroyed);
    }

    [Fact]
    public void SetLayerReachesInactiveDescendantsUnlessToldToStayOnTheNode()
    {
        var root = new Node("Root", new Node("Sleeper", new Node("Deep")).With<Node>(node => node.SetActive(false)));
        root.SetLayer(5, includeChildren: false);
        // Descendants() starts with the node itself, so the three values belong to Root, Sleeper
        // and Deep in that order.
        Assert.Equal([5, 0, 0], root.Descendants().Select(node => node.Layer));
        root.SetLayer(7);
        Assert.Equal([7, 7, 7], root.Descendants().Select(node => node.Layer));
    }
}
