/*
 * Tests how BoxResources turns box data into a playable box, and how the zip of its wrapping
 * follows a finger. The first two tests compare stages with contents, for sample boxes and for the
 * shipped catalogue. The last builds the whole unboxing scene and feeds it raw input frame by
 * frame.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class BoxOpeningTests
{
    static CreateElement Item(CreateElementType type, string id)
    {
        var item = new CreateElement(id);
        item.SetType(type);
        return item;
    }

    /// <summary>
    /// Adds the doll after the tops, so the box holds one element more than the items asked for: 2
    /// gives 3, which is what DollBox3 takes.
    /// </summary>
    static BoxData DollBox(string boxType, int items)
    {
        var box = new BoxData { BoxType = boxType };
        for (var i = 0; i < items; i++)
            box.CreateElements.Add(Item(CreateElementType.OutfitTop, "top" + i));
        box.CreateElements.Add(Item(CreateElementType.Doll, "Doll_Mila"));
        return box;
    }

    [Fact]
    public void A_variant_plays_its_base_stages_under_their_base_trigger_numbers_and_wrong_boxes_are_refused()
    {
        var world = new TestWorld();
        var made = BoxResources.Make(DollBox("DollBox3", 2))!;
        world.Add(made.Node);

        Assert.Equal(["Wrap", "Door1", "Door2", "Doll"], made.Stages.Select(stage => stage.StageName));
        // The doll stage keeps trigger 6 from the base box, although the variant plays it fourth;
        // numbering by position would fire the wrong clip.
        Assert.Equal([1, 2, 3, 6], made.Stages.Select(stage => stage.TriggerIndex));
        // Three tops and a doll make four elements for three item stages, so no box is made.
        Assert.Null(BoxResources.Make(DollBox("DollBox3", 3)));
        Assert.Null(BoxResources.Make(DollBox("NoSuchBox", 1)));
        Assert.Equal(3, BoxResources.GetBoxElementCount("DollBox3"));
        Assert.Equal(1, BoxResources.GetBoxElementCount("SmallBag"));
    }

    [Fact]
    public void Every_box_of_the_shipped_catalogue_has_as_many_item_stages_as_items()
    {
        var catalogue = new CreateDataManager();
        catalogue.Init();
        foreach (var box in catalogue.AllBoxes)
            Assert.True(box.CreateElements.Count == BoxResources.GetBoxElementCount(box.BoxType), box.GetEditorName());
    }

    [Fact]
    public void The_zip_tears_as_far_as_the_finger_went_never_back_and_finishes_by_itself_past_four_fifths()
    {
        var world = new TestWorld();
        foreach (var root in UnboxingScene.Build())
            world.Add(root);
        world.Frames(1);
        var setup = UnboxingManager.Instance!.UnboxingSetup!;
        var box = BoxResources.Make(DollBox("DollBox3", 2))!;
        box.Node.SetParent(setup.Node, keepWorldPose: false);
        // Gives the box time to appear and reach its first stage, where the zip can be pulled.
        world.Seconds(0.7f);
        Assert.Equal(BoxState.Open, box.State);
        var camera = setup.GetCamera()!;
        // Projects a seam end to pixels and drops the depth, so the finger's path can be given as
        // shares between the two ends.
        Vector2 Screen(string name)
        {
            var point = camera.WorldToScreen(box.Node.Find(name)!.WorldPosition);
            return new Vector2(point.X, point.Y);
        }
        var (start, end) = (Screen(BoxStage.SeamStartName), Screen(BoxStage.SeamEndName));
        void Push(RawKind kind, float share)
        {
            world.World.Input.Push(new RawInput(kind, Vector2.Lerp(start, end, share)));
            world.Frames(1);
        }

        Push(RawKind.Down, 0.02f);
        foreach (var share in (float[])[0.1f, 0.25f, 0.4f])
            Push(RawKind.Move, share);
        // Moving back from 0.4 to 0.2 must leave the zip at 0.4, with the animation held there.
        Push(RawKind.Move, 0.2f);
        Assert.Equal(0.4f, box.ZipPos, 1);
        Assert.Equal(BoxState.Open, box.State);
        Assert.True(box.AnimPaused);
        // 0.85 lies past four fifths, so after the release the animation runs on alone and the box
        // waits at its second stage.
        Push(RawKind.Move, 0.85f);
        Push(RawKind.Up, 0.85f);
        Assert.False(box.AnimPaused);
        world.Seconds(1.2f);

        Assert.Equal(2, box.StageIndex);
        Assert.Equal(BoxState.Wait, box.State);
        Assert.Equal("Wait2", box.GetTrigger(BoxState.Wait));
        Assert.Equal(0, box.ElementIndex);
    }
}
