/*
 * Presses items through the dress-up menu and checks that the task boxes, sounds, close-up and
 * picker follow what the doll wears. The constructor builds the scene, gives the manager its
 * content, places a doll and shows a task for eyewear and a top, then runs two frames so the menu
 * settles. Presses go straight to OnElementPress, which changes the manager's worn items; the
 * boxes and PendingComplete are then read back from the menu. Log and SoundCue are static, so
 * Dispose detaches them.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using static Kemblo.Tests.AssemblyFixture;

namespace Kemblo.Tests;

/// <summary>The dress-up scene as the game builds it, with the test doll on the turntable and a task shown in the menu.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class DressupMenuTests : IDisposable
{
    readonly StringWriter log = new();
    readonly TestWorld world = new();
    readonly List<string> sounds = [];
    readonly DressupManager manager;
    readonly DressupMenu menu;
    readonly DressupTask task = new(CreateElementType.Eyewear, CreateElementType.OutfitTop);
    readonly CreateElement glasses = Item(CreateElementType.Eyewear, "heart_glasses");
    readonly CreateElement top = Item(CreateElementType.OutfitTop, "starry_tee");
    /// <summary>
    /// Not a kind the task asks for; it is here because wearing it takes the top off.
    /// </summary>
    readonly CreateElement full = Item(CreateElementType.OutfitFull, "daisy_sundress");

    public DressupMenuTests()
    {
        Log.AttachSink(log);
        SoundCue.Player = sounds.Add;
        foreach (var root in DressupScene.Build())
            world.Add(root);
        world.Frames(1);
        manager = DressupManager.Instance!;
        manager.Content = Content();
        menu = DressupMenu.Instance!;
        manager.IsActive = true;
        manager.SetState(DressupState.PLAY);
        manager.PlaceElement(Item(CreateElementType.Doll, "Doll_Test"), false);
        menu.Show(task);
        world.Frames(2);
    }

    public void Dispose()
    {
        SoundCue.Player = null;
        Log.AttachSink(null);
    }

    /// <summary>
    /// Finds a box by the kind in its node name, so it works only for kinds of the task being
    /// shown.
    /// </summary>
    DressupTaskCheckbox Box(CreateElementType type) => world.World.Find("TaskCheckbox-" + type)!.GetComponent<DressupTaskCheckbox>()!;

    void Press(CreateElement item)
    {
        // Clearing first means the list holds only the sounds of this press, so sounds[0] is the
        // first one it played.
        sounds.Clear();
        menu.OnElementPress(item, effect: true, tags: true, isRandom: false, changeCatagory: false);
    }

    [Fact]
    public void ATaskShowsOneBoxAKindAndTicksThemAsSheIsDressed()
    {
        // Boxes in use carry their kind in the name, while the spare third one is found by its
        // plain name through the fallback. It must exist but be inactive, since the task has two
        // kinds.
        Assert.Equal([true, true, false], new[] { "Eyewear", "OutfitTop", "TaskCheckbox2" }.Select(name => world.World.Find("TaskCheckbox-" + name) ?? world.World.Find(name)).Select(node => node!.ActiveSelf));

        Press(top);
        Assert.True(Box(CreateElementType.OutfitTop).IsSet);
        Assert.Equal(DressupMenu.TickSound, sounds[0]);
        Assert.False(menu.PendingComplete);

        Press(glasses);
        Assert.True(menu.PendingComplete);
        Assert.True(manager.Dirty);

        // No top is pressed here, yet its box must lose the tick: boxes follow what is worn, not
        // what was pressed.
        Press(full);
        Assert.False(Box(CreateElementType.OutfitTop).IsSet, "the full outfit took the top off");
        Assert.False(menu.PendingComplete);

        Press(full);
        Assert.False(manager.Contains(full), "a second press takes it off");
        Assert.Equal([DressupMenu.PlainSound], sounds);
    }

    [Fact]
    public void LeavingTheCloseupAfterAMakeUpPressPutsTheGlassesBackAndTicksTheirBoxAgain()
    {
        Press(top);
        Press(glasses);

        menu.OnCloseup();
        world.Frames(1);
        Assert.True(manager.InCloseup);
        Assert.False(world.World.Find(DressupMenu.TaskMenuName)!.ActiveSelf);
        Assert.True(world.World.Find(DressupMenu.CloseupMenuName)!.ActiveSelf);
        // The close-up has already taken the glasses off, so this press makes the menu work out
        // the boxes while eyewear is missing. That is the state which leaving the close-up has to
        // undo.
        Press(Item(CreateElementType.Lips, "lips_berry", Color.Hex(0xB0306A)));
        Assert.False(Box(CreateElementType.Eyewear).IsSet, "her glasses are off in the close-up");
        Assert.False(menu.PendingComplete);
        menu.CloseupCompleted();
        world.Frames(1);

        Assert.False(manager.InCloseup);
        Assert.True(manager.Contains(glasses));
        Assert.True(Box(CreateElementType.Eyewear).IsSet);
        Assert.True(menu.PendingComplete);
        Assert.True(world.World.Find(DressupMenu.TaskMenuName)!.ActiveSelf);
    }

    [Fact]
    public void AfterThreeSecondsTheFirstMissingKindWigglesUntilItIsWorn()
    {
        Press(glasses);
        // The two waits end 0.2 seconds before and 0.2 seconds after the interval, so a frame of
        // rounding cannot change the result.
        world.Seconds(DressupMenu.TASK_HIGHLIGHT_INTERVAL - 0.2f);
        Assert.Null(menu.HighlightedBox);

        world.Seconds(0.4f);
        // Eyewear comes first in the task but is already worn, so the top is the first kind still
        // missing.
        Assert.Same(Box(CreateElementType.OutfitTop), menu.HighlightedBox);
        Assert.True(menu.HighlightedBox!.Highlighted);

        Press(top);
        world.Frames(1);
        Assert.Null(menu.HighlightedBox);
        Assert.False(Box(CreateElementType.OutfitTop).Highlighted);
    }

    [Fact]
    public void TheStandardPickerHoldsTheDressingKindsAndTheCloseupTheFaceColours()
    {
        var picker = menu.StandardScrollers!;
        // The callback makes three items for each kind it is asked about, which gives the count of
        // three checked below.
        picker.Show([CreateElementType.OutfitTop, CreateElementType.Footwear], type => [Item(type, type + "_a"), Item(type, type + "_b"), Item(type, type + "_c")]);
        world.Frames(1);

        Assert.Equal(CreateElementType.OutfitTop, picker.CurrentTab);
        Assert.Equal(3, picker.Buttons(CreateElementType.Footwear).Count());
        picker.ChangeCategory(CreateElementType.Footwear, animate: true, fromElement: false, fromTask: false);
        // The change of category is animated, so the strip needs this time to move before its
        // position is read.
        world.Seconds(0.3f);
        Assert.Equal(CreateElementType.Footwear, picker.CurrentTab);
        Assert.True(picker.Strip!.HorizontalPosition > 0.5f, $"the strip glided to the shoes: {picker.Strip.HorizontalPosition}");
    }
}
