/*
 * Fixes the order and timing of component hooks, and the rules for finding, moving and destroying
 * nodes and loading scenes. Most tests put a Recorder on a node, trigger a change and compare its
 * journal with an exact list, so an extra or repeated hook fails as surely as a missing one.
 * Creation and enabling happen at once when a node becomes active in a world, while start, update,
 * destruction and scene loading wait for a frame to run.
 */
namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class LifecycleTests
{
    [Fact]
    public void Hooks_run_create_enable_start_then_update_and_late_each_frame()
    {
        var world = new TestWorld();
        var journal = new List<string>();
        world.Add(new Node("A", new Recorder { Journal = journal }));
        // Start is absent here: it waits for the first frame and then runs once, ahead of that
        // frame's update.
        Assert.Equal(["A.create", "A.enable"], journal);
        world.Frames(2);
        Assert.Equal(["A.create", "A.enable", "A.start", "A.update", "A.late", "A.update", "A.late"], journal);
    }

    [Fact]
    public void Creation_waits_for_the_first_activation_and_enable_and_disable_pair_exactly()
    {
        var world = new TestWorld();
        var journal = new List<string>();
        var child = new Node("Child", new Recorder { Journal = journal });
        child.SetActive(false);
        var root = world.Add(new Node("Root", child));
        Assert.Empty(journal);
        child.SetActive(true);
        // Switching the parent off disables the child too. The second call changes nothing and
        // must add no entry, and switching back on enables without creating again.
        root.SetActive(false);
        root.SetActive(false);
        root.SetActive(true);
        child.GetComponent<Recorder>()!.Enabled = false;
        child.GetComponent<Recorder>()!.Enabled = false;
        Assert.Equal(["Child.create", "Child.enable", "Child.disable", "Child.enable", "Child.disable"], journal);
    }

    [Fact]
    public void A_component_switched_off_and_on_within_a_frame_still_updates_once_a_frame()
    {
        var world = new TestWorld();
        var journal = new List<string>();
        var node = world.Add(new Node("A", new Recorder { Journal = journal }));
        world.Frames(1);
        // Repeats the off and on switch so that a component registered again on each round,
        // without its old entry being dropped, would show up as several updates per frame.
        for (var time = 0; time < 3; time++)
        {
            node.SetActive(false);
            node.SetActive(true);
            world.Frames(1);
        }
        journal.Clear();
        world.Frames(2);
        Assert.Equal(["A.update", "A.late", "A.update", "A.late"], journal);
    }

    [Fact]
    public void A_hook_that_throws_ends_only_itself()
    {
        var world = new TestWorld();
        var journal = new List<string>();
        // The exception count may already be above zero from earlier tests, so only its growth is
        // checked.
        var before = Log.Exceptions;
        // The thrower sits before the recorder, so the recorder's update is reached only if the
        // exception is caught around the single hook.
        world.Add(new Node("Root", new Thrower(), new Recorder { Journal = journal }));
        world.Frames(1);
        Assert.Contains("Root.update", journal);
        Assert.True(Log.Exceptions > before);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_shows_on_held_references()
    {
        var world = new TestWorld();
        var journal = new List<string>();
        var doomed = new Node("Doomed", new Recorder { Journal = journal });
        world.Add(new Node("Root", doomed));
        doomed.Destroy();
        // Destroy only schedules the removal: until the frame ends the node can still be found and
        // still gets its update and late hooks.
        Assert.False(doomed.IsDestroyed);
        Assert.NotNull(world.World.Find("Doomed"));
        world.Frames(1);
        Assert.True(doomed.IsDestroyed);
        Assert.Null(world.World.Find("Doomed"));
        // Cuts the journal after the frame's late hook, leaving only what the end of the frame
        // added: disable comes before destroy.
        Assert.Equal(["Doomed.disable", "Doomed.destroy"], journal.Skip(journal.IndexOf("Doomed.late") + 1));
    }

    [Fact]
    public void Search_by_name_is_depth_first_and_includes_inactive_nodes()
    {
        var deep = new Node("Target");
        var second = new Node("Target");
        var hidden = new Node("Hidden");
        hidden.SetActive(false);
        var root = new Node("Root", new Node("First", new Node("Inner", deep)), second, new Node("Holder", hidden));
        // The deeper node wins over its namesake directly under the root because the whole First
        // branch is searched before the next sibling.
        Assert.Same(deep, root.Find("Target"));
        Assert.Same(hidden, root.Find("Hidden"));
        // The search includes the node it starts from.
        Assert.Same(root, root.Find("Root"));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_one()
    {
        var world = new TestWorld();
        var from = world.Add(new Node("From") { LocalPosition = new(1, 2, 3) });
        var to = world.Add(new Node("To") { LocalPosition = new(10, 0, 0), LocalScale = new(2, 2, 2) });
        var moved = new Node("Moved") { LocalPosition = new(1, 0, 0) };
        moved.SetParent(from, keepWorldPose: false);
        // The local pose is kept, so the new parent shifts the node: (1, 0, 0) + (1, 2, 3) = (2,
        // 2, 3).
        Assert.Equal(new System.Numerics.Vector3(2, 2, 3), moved.WorldPosition);
        moved.SetParent(to, keepWorldPose: true);
        Assert.Equal(2, moved.WorldPosition.X, 4);
        // The world pose is kept, so the local one is recomputed through the parent's offset and
        // scale: (2 - 10) / 2 = -4.
        Assert.Equal(-4, moved.LocalPosition.X, 4);
        moved.SetParent(from, keepWorldPose: false);
        Assert.Equal(-4, moved.LocalPosition.X, 4);
    }

    [Fact]
    public void A_scene_loads_at_the_end_of_the_frame_and_calls_back_on_a_later_one()
    {
        var world = new TestWorld();
        var journal = new List<string>();
        var library = new SceneLibrary().Add("Other", () => new Node("Loaded", new Recorder { Journal = journal }));
        var game = new World(library);
        Scene? announced = null;
        game.LoadScene("Other", scene =>
        {
            journal.Add("callback");
            announced = scene;
        });
        Assert.Empty(journal);
        game.Step();
        Assert.Equal(["Loaded.create", "Loaded.enable"], journal);
        game.Step();
        // Index 2 comes straight after create and enable, so the callback runs in the second step,
        // ahead of the loaded node's own start.
        Assert.Equal("callback", journal[2]);
        Assert.True(announced!.IsLoaded);
        _ = world;
    }

    sealed class Thrower : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("on purpose");
    }
}
