/*
 * Checks the progress bar that counts a series' owned items, built alone in a small scene. SetNow
 * places a value at once, while an animated Set returns its total duration and then counts up as
 * the scene steps, taking items from the queue filled by SetNewElements. Each test has to dispose
 * the scene that Bar returns.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class InventoryProgressBarTests
{
    static (SceneFixture Scene, InventoryProgressBar Bar) Bar()
    {
        var scene = new SceneFixture(_ => [new Node("Holder", RectLayout.Fill(), GalleryBarArt.Build("Bar", "icons/doll.svg", Palette.Pink, 0, 0))]);
        return (scene, scene.Get<InventoryProgressBar>());
    }

    static CreateElement Item(string id)
    {
        var item = new CreateElement(id);
        item.SetType(CreateElementType.OutfitTop);
        return item;
    }

    [Fact]
    public void CountingFromTwoToFiveTakesNineTenthsOfASecondAfterTheDelayAndPopsOneQueuedItemPerStep()
    {
        var (scene, bar) = Bar();
        // Here the underscore is a real variable, not a discard, so the scene is disposed when the
        // test ends.
        using var _ = scene;
        bar.SetNow(2, 8);
        bar.SetNewElements([Item("a"), Item("b"), Item("c"), Item("d")]);
        var changes = 0;

        // 0.5 seconds of delay plus three steps of 0.3 gives 1.4. The checks fall at 0.45, still
        // waiting; 1.0, counting; and 1.5, finished.
        Assert.Equal(1.4f, bar.Set(5, 8, true, 0.5f, () => changes++), 3);
        scene.Step(0.45f);
        Assert.Equal("2/8", bar.LabelText);
        scene.Step(0.55f);
        Assert.Equal("Change", scene.Node("Bar").GetComponent<Animator>()!.StateName());
        scene.Step(0.5f);
        Assert.Equal("5/8", bar.LabelText);
        Assert.Equal(3, changes);
        // Four items were queued and three steps each took one.
        Assert.Equal(1, bar.QueuedElements);
        Assert.Equal("Idle", scene.Node("Bar").GetComponent<Animator>()!.StateName());
        // Going from 5 to 1 is four steps, yet 1.0 is expected and not 1.2, so the duration does
        // not simply grow by 0.3 per step.
        Assert.Equal(1.0f, bar.Set(1, 8, true), 3);
    }

    [Fact]
    public void SettingTheSameValueWithAnimationEndsAtOnceWithoutAChange()
    {
        var (scene, bar) = Bar();
        using var _ = scene;
        bar.SetNow(3, 8);
        bar.SetNewElements([Item("a")]);
        var changes = 0;
        bar.Set(3, 8, true, 0, () => changes++);
        scene.Step(1);
        Assert.Equal(0, changes);
        // Items leave the queue with a step of the count, so without a change the item stays
        // queued.
        Assert.Equal(1, bar.QueuedElements);
        Assert.Equal("Idle", scene.Node("Bar").GetComponent<Animator>()!.StateName());
    }

    [Fact]
    public void TheFillGrowsFromItsEmptyToItsFullWidthAndAnEmptyMaximumShowsAlmostNothing()
    {
        var (scene, bar) = Bar();
        using var _ = scene;
        var fill = scene.Node("ProgressFill");
        var empty = fill.Find("FillMin")!.LocalPosition.X;
        var full = fill.Find("FillMax")!.LocalPosition.X;

        bar.SetNow(2, 8);
        // Two of eight is a quarter of the way between the two marker positions, not a quarter of
        // the full width.
        Assert.Equal(empty + 0.25f * (full - empty), bar.FillWidth, 2);
        bar.SetNow(8, 8);
        Assert.Equal(full, bar.FillWidth, 2);
        // A maximum of zero must not divide by zero; the fill rests at its empty width and the
        // label still reads 0/0.
        bar.SetNow(0, 0);
        Assert.Equal("0/0", bar.LabelText);
        Assert.Equal(empty, bar.FillWidth, 1);
        // SetEmpty goes further than a zero value: the width drops to 0 and the label is hidden.
        bar.SetEmpty();
        Assert.Equal(0, bar.FillWidth);
        Assert.False(scene.Node("ProgressLabel").ActiveSelf);
    }
}
