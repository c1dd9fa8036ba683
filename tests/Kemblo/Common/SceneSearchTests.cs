/*
 * Pins the rules for finding nodes by name, tag or component, downwards and upwards. Downward
 * searches run in pre-order, a node before its children and siblings in list order, and the tests
 * build small trees with repeated names to show which match wins. Paths made by GetNodePathName
 * tell nodes of the same name apart.
 */
using Kemblo.Engine;

namespace Kemblo.Tests;

public class SceneSearchTests
{
    /// <summary>Root: A > A1 > X > Deep; a second child named X with its own X; an inactive Hidden > Sleeper; Tail > another Root.</summary>
    static Node Tree() =>
        new("Root",
            new Node("A", new Node("A1", new Node("X", new Node("Deep")))),
            new Node("X", new Node("X")),
            new Node("Hidden", new Node("Sleeper")).With<Node>(node => node.SetActive(false)),
            new Node("Tail", new Node("Root")));

    /// <summary>
    /// The tree has an X directly under Root, yet the one three levels down in A wins because A's
    /// whole branch is visited first. "Root" matches the start itself before the other Root under
    /// Tail.
    /// </summary>
    [Theory]
    [InlineData("X", "Root>A>A1>X")]
    [InlineData("Root", "Root")]
    [InlineData("Sleeper", "Root>Hidden>Sleeper")]
    [InlineData("Deep", "Root>A>A1>X>Deep")]
    public void TheFirstMatchInPreOrderWinsWhateverItsDepth(string name, string expectedPath)
    {
        var found = SceneSearch.DeepChild(Tree(), name);
        Assert.NotNull(found);
        Assert.Equal(expectedPath, SceneSearch.GetNodePathName(found));
    }

    [Fact]
    public void AChildWinsOverItsOwnDescendants()
    {
        var child = new Node("X", new Node("X"));
        // Both nodes are named X, so the check is on identity: a match on the name alone would
        // also pass for the inner one.
        Assert.Same(child, SceneSearch.DeepChild(new Node("Top", new Node("Before"), child), "X"));
    }

    [Fact]
    public void TheEmptyNameFindsOnlyAStartWhoseNameIsEmpty()
    {
        // An empty-named child is not found even though it exists. DeepChild tests its start node
        // too, which is why the unnamed start is returned, while FindDeepChild looks below the
        // start and gives null.
        Assert.Null(SceneSearch.DeepChild(new Node("Root", new Node("")), ""));
        var unnamed = new Node("", new Node(""));
        Assert.Same(unnamed, SceneSearch.DeepChild(unnamed, ""));
        Assert.Null(SceneSearch.FindDeepChild(unnamed, ""));
    }

    [Fact]
    public void AMissWithFailIfMissingNamesTheChildAndTheStart()
    {
        var popup = new Node("Popup", new Node("Title"));
        Assert.Null(SceneSearch.DeepChild(popup, "Close"));
        var failure = Assert.Throws<InvalidOperationException>(() => SceneSearch.DeepChild(popup, "Close", failIfMissing: true));
        Assert.Equal("Missing child 'Close' in 'Popup'", failure.Message);
        // Title exists but holds no Button, and the failure reads just as if the node were absent.
        var typed = Assert.Throws<InvalidOperationException>(() => SceneSearch.DeepChild<Button>(popup, "Title", failIfMissing: true));
        Assert.Equal("Missing child 'Title' in 'Popup'", typed.Message);
    }

    [Fact]
    public void TheTypedFormDoesNotLookFurtherThanTheFirstNodeOfTheName()
    {
        var later = new Label();
        var root = new Node("Root", new Node("Name"), new Node("Other", new Node("Name", later)));
        // The first "Name" in pre-order has no Label, so the answer is null although a later one
        // has it. Starting at "Other" makes that later node the first match.
        Assert.Null(SceneSearch.DeepChild<Label>(root, "Name"));
        Assert.Same(later, SceneSearch.DeepChild<Label>(root.Children[1], "Name"));
    }

    [Theory]
    [InlineData("Button", "Panel>Button")]
    [InlineData("Panel", "Panel")]
    [InlineData("Root", "Root")]
    public void ObjectPathLeavesTheTopmostNodeOut(string name, string expected)
    {
        var root = new Node("Root", new Node("Panel", new Node("Button")));
        Assert.Equal(expected, SceneSearch.ObjectPath(root.Find(name)!));
    }

    [Fact]
    public void ListSearchesKeepPreOrderAndTagsMatchAsTold()
    {
        var root = Tree();
        Assert.Equal(["Root>A>A1>X", "Root>X", "Root>X>X"], SceneSearch.FindDeepChildren(root, "X").Select(SceneSearch.GetNodePathName));
        Assert.Empty(SceneSearch.FindDeepChildren(root, ""));
        root.Find("Sleeper")!.Tag = "Pet";
        root.Find("Deep")!.Tag = "Pet";
        Assert.Equal(["Deep", "Sleeper"], SceneSearch.FindDeepChildrenWithTag(root, "Pet").Select(node => node.Name));
        // "*" matches whatever the tag is, and the count includes the root because Descendants()
        // does.
        Assert.Equal(root.Descendants().Count(), SceneSearch.FindDeepChildrenWithTag(root, "*").Count);
        Assert.Null(SceneSearch.FindDeepChildWithTag(root, ""));
    }

    [Fact]
    public void TheCachedLookupKeepsItsFirstAnswerEvenWhenItWasNone()
    {
        var root = new Node("Root");
        Assert.Null(SceneSearch.CachedDeepChild(root, "Late"));
        root.Add(new Node("Late"));
        // The miss was cached before the node was added, so adding it changes nothing for this
        // lookup. Code that may ask too early needs the uncached DeepChild.
        Assert.Null(SceneSearch.CachedDeepChild(root, "Late"));
        Assert.NotNull(SceneSearch.DeepChild(root, "Late"));
    }

    [Fact]
    public void ParentSearchesStartAtTheNodeUnlessToldNot()
    {
        var outer = new CanvasGroup();
        var inner = new CanvasGroup();
        var leaf = new Node("Leaf", inner);
        var root = new Node("Root", outer, new Node("Mid", leaf));
        Assert.Same(inner, SceneSearch.FindParentComponent<CanvasGroup>(leaf));
        // Without the source the search begins at Mid, which has no CanvasGroup, and goes on up to
        // Root.
        Assert.Same(outer, SceneSearch.FindParentComponent<CanvasGroup>(leaf, includeSource: false));
        Assert.Same(root, SceneSearch.FindParent(leaf, "Root"));
        Assert.Same(leaf, SceneSearch.FindParent(leaf, "Leaf"));
    }
}
