/*
 * Pins down what Node.Clone carries over and what starts afresh. Each test builds a tree, clones
 * it under a parent and compares the two. Public fields and current label texts are copied, and
 * references to nodes inside the tree are redirected to their counterparts in the copy. Private
 * fields and an animator's current state are not taken along.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class CopyTests
{
    sealed class Counter : Component
    {
        public int Presses;
        public Node? Badge;
        public List<Node> Marks = [];
        public Node? Outside;
        /// <summary>
        /// Raised to 1 on the original before cloning, so a 0 on the copy proves the private field
        /// was left behind.
        /// </summary>
        int privateState;

        public int PrivateState => privateState;

        public void Bump() => privateState++;
    }

    [Fact]
    public void A_copy_takes_texts_pictures_and_authored_fields_and_aims_inner_references_at_itself()
    {
        var world = new TestWorld();
        var outside = world.Add(new Node("Outside"));
        var badge = new Node("Badge", new Label { Text = "Before" });
        var original = new Node("Card", new Counter(), badge, new Node("Mark"));
        var counter = original.GetComponent<Counter>()!;
        (counter.Badge, counter.Outside, counter.Presses) = (badge, outside, 3);
        counter.Marks.Add(original.Find("Mark")!);
        counter.Bump();
        world.Add(original);
        // Changed after construction, so the copy must take the text as it is now, not the one the
        // label was built with.
        badge.GetComponent<Label>()!.Text = "Now";

        var copy = original.Clone(outside, "Copy");
        var copied = copy.GetComponent<Counter>()!;

        Assert.Equal("Now", copy.Find("Badge")!.GetComponent<Label>()!.Text);
        Assert.Equal(3, copied.Presses);
        Assert.Same(copy.Find("Badge"), copied.Badge);
        Assert.Same(copy.Find("Mark"), Assert.Single(copied.Marks));
        // The list itself must be new; a shared one would let changes to the copy's marks alter
        // the original.
        Assert.NotSame(counter.Marks, copied.Marks);
        Assert.Same(outside, copied.Outside);
        Assert.Equal(0, copied.PrivateState);
    }

    [Fact]
    public void A_copied_button_acts_on_the_copy()
    {
        var world = new TestWorld();
        var original = new Node("Card", RectLayout.Centre(100, 100), new Counter(),
            new Node("Press", RectLayout.Fill(), new Image(), new Button().OnPress<Counter>(counter => counter.Presses++)));
        world.Add(new Node("Canvas", new Canvas(), original));
        var copy = original.Clone(original.Parent, "Copy");
        copy.Find("Press")!.GetComponent<Button>()!.Press();
        Assert.Equal(1, copy.GetComponent<Counter>()!.Presses);
        Assert.Equal(0, original.GetComponent<Counter>()!.Presses);
    }

    [Fact]
    public void A_copy_runs_creation_hooks_when_it_lands_in_an_active_tree_and_keeps_its_pose()
    {
        var world = new TestWorld();
        var journal = new List<string>();
        var template = new Node("Template", new Recorder { Journal = journal }) { LocalPosition = new Vector3(1, 2, 3) };
        var holder = world.Add(new Node("Holder"));
        var copy = template.Clone(holder);
        // The template was never in a world, so its own hooks have not run. The copy's hooks have,
        // but they wrote to the copy's own list, since cloning duplicates the public Journal
        // field. They must therefore be read through the copied Recorder, and they carry the name
        // Template because no new name was given.
        Assert.Empty(journal);
        Assert.Equal(["Template.create", "Template.enable"], copy.GetComponent<Recorder>()!.Journal);
        Assert.Equal(new Vector3(1, 2, 3), copy.LocalPosition);
    }

    [Fact]
    public void A_copied_animator_starts_in_its_first_state()
    {
        var world = new TestWorld();
        var machine = new StateMachine().State("Rest").State("Busy", new Clip("Busy").Hold(1)).OnTrigger("Go", "Busy");
        var original = world.Add(new Node("Anim", new Animator(machine)));
        // The original is moved to Busy before cloning; the one-second hold keeps it there through
        // the second frame.
        original.GetComponent<Animator>()!.SetTrigger("Go");
        world.Frames(1);
        var copy = original.Clone(original.Parent ?? world.Add(new Node("Holder")));
        world.Frames(1);
        Assert.Equal("Busy", original.GetComponent<Animator>()!.StateName());
        Assert.Equal("Rest", copy.GetComponent<Animator>()!.StateName());
    }
}
