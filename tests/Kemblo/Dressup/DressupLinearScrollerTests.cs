/*
 * Drives the one-row picker with four items of three kinds and follows it from pick to pick. The
 * constructor builds the scene, places a doll, shows a task that asks for the same three kinds,
 * shows the hider and only then fills the picker. A press dresses the doll through the manager,
 * reports through OnSelectElement and moves the picker to the next group, so the tests run a few
 * frames before they read the new group or its lifted clone. Group indexes follow the order in
 * which the kinds first appear: 0 is the full outfits, 1 the footwear, 2 the wigs.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using static Kemblo.Tests.AssemblyFixture;

namespace Kemblo.Tests;

/// <summary>The fast tutorial's one-row picker in the dress-up scene as the game builds it.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class DressupLinearScrollerTests : IDisposable
{
    readonly StringWriter log = new();
    readonly TestWorld world = new();
    readonly DressupManager manager;
    readonly DressupMenu menu;
    readonly DressupLinearScroller picker;
    readonly CreateElement dressA = Free(CreateElementType.OutfitFull, "daisy_sundress");
    readonly CreateElement shoes = Free(CreateElementType.Footwear, "test_shoes");
    readonly CreateElement dressB = Free(CreateElementType.OutfitFull, "comfy_tee_dress");
    readonly CreateElement wig = Free(CreateElementType.HairstyleWig, "test_wig");
    /// <summary>
    /// Filled by the OnSelectElement handler in the order the picks happen, so a test can check
    /// both the sequence and the selected flag.
    /// </summary>
    readonly List<(CreateElement Item, bool Selected)> picks = [];

    public DressupLinearScrollerTests()
    {
        Log.AttachSink(log);
        foreach (var root in DressupScene.Build())
            world.Add(root);
        world.Frames(1);
        manager = DressupManager.Instance!;
        manager.Content = Content();
        menu = DressupMenu.Instance!;
        manager.IsActive = true;
        manager.SetState(DressupState.PLAY);
        manager.PlaceElement(Item(CreateElementType.Doll, "Doll_Test"), false);
        menu.Show(new DressupTask(CreateElementType.OutfitFull, CreateElementType.Footwear, CreateElementType.HairstyleWig));
        picker = menu.LinearScrollers!;
        picker.OnSelectElement += (item, selected) => picks.Add((item, selected));
        menu.HiderForScroller!.Show(0);
        // The two dresses are deliberately not neighbours: shoes sit between them, so grouping has
        // to gather dressB back into group 0 instead of starting a fourth group.
        picker.Show([dressA, shoes, dressB, wig]);
        world.Frames(3);
    }

    public void Dispose() => Log.AttachSink(null);

    static CreateElement Free(CreateElementType type, string id)
    {
        var item = Item(type, id);
        item.SetFree(true);
        return item;
    }

    /// <summary>
    /// The group must already hold a button at that index; the null is not checked, so a wrong
    /// index fails in the calling test.
    /// </summary>
    DressupLinearElementButton Button(int group, int index) => picker.Groups[group].GetButton(index)!;

    [Fact]
    public void ItemsAreGroupedByKindInTheOrderTheKindsFirstComeAndOnlyTheFirstGroupShowsWithItsFirstItemLifted()
    {
        Assert.Equal(3, picker.GroupCount);
        Assert.Equal([CreateElementType.OutfitFull, CreateElementType.Footwear, CreateElementType.HairstyleWig], picker.Groups.Take(3).Select(group => group.Type));
        // Only active buttons are compared, so idle ones in the group do not count, and the
        // dresses must keep their order from Show.
        Assert.Equal([dressA, dressB], picker.Groups[0].ElementButtons.Where(button => button.Node.ActiveSelf).Select(button => button.Element));
        Assert.Equal([true, false, false], picker.Groups.Take(3).Select(group => group.Node.ActiveSelf));
        Assert.Same(dressA, picker.OnboardingButtonClone!.Element);
        Assert.Single(menu.HiderForScroller!.Clones);
    }

    [Fact]
    public void EachPickDressesHerAndMovesOnUntilTheLastKindWhichStays()
    {
        // The first pick goes through the lifted clone and the later ones through the buttons in
        // the groups; both ways must dress her and move on.
        picker.OnboardingButtonClone!.OnPress();
        world.Frames(3);
        Assert.True(manager.Contains(dressA));
        Assert.Equal(1, picker.ActiveGroupIndex);
        Assert.Same(shoes, picker.OnboardingButtonClone!.Element);

        Button(1, 0).OnPress();
        world.Frames(3);
        Button(2, 0).OnPress();
        world.Frames(3);

        // With three groups the last index is 2, so the wig pick has nowhere to move and the index
        // stays put.
        Assert.Equal(2, picker.ActiveGroupIndex);
        Assert.Equal([(dressA, true), (shoes, true), (wig, true)], picks);
        Assert.True(menu.PendingComplete);
    }

    [Fact]
    public void AfterAPickEachButtonOfTheGroupIsSelectedExactlyWhenSheWearsItsItem()
    {
        Button(0, 0).OnPress();
        // The pick before this moved the picker on to the footwear, so the dresses have to be made
        // active again before the second one is pressed.
        picker.SetActiveGroup(CreateElementType.OutfitFull);
        Button(0, 1).OnPress();
        // Both items are full outfits, so dressB replaces dressA and the first button must lose
        // its selection without being pressed again.
        Assert.Equal([false, true], new[] { Button(0, 0), Button(0, 1) }.Select(button => button.Selected));

        // Pressing the worn item takes it off, which leaves neither button selected.
        Button(0, 1).OnPress();
        Assert.False(manager.Contains(dressB));
        Assert.Equal([false, false], new[] { Button(0, 0), Button(0, 1) }.Select(button => button.Selected));
    }

    [Fact]
    public void ATabGoesBackToItsKindAndAShorterShowHidesTheTabsAndGroupsLeftOver()
    {
        Button(0, 0).OnPress();
        world.Frames(3);
        picker.SetActiveGroup(CreateElementType.OutfitFull);
        world.Frames(3);
        Assert.Equal(0, picker.ActiveGroupIndex);
        Assert.Same(dressA, picker.OnboardingButtonClone!.Element);

        picker.Show([shoes]);
        world.Frames(3);
        var tabs = world.World.Find(DressupMenu.LinearScrollersName)!.Require(DressupDoubleScroller.TabsHolderName).Children;
        Assert.Equal([true, false, false], tabs.Select(tab => tab.ActiveSelf));
        // The groups of the earlier, longer show stay in the list and are only switched off, so
        // all three are still counted here.
        Assert.Equal([true, false, false], picker.Groups.Select(group => group.Node.ActiveSelf));
    }
}
