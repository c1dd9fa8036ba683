/*
 * Checks the ways the game dresses the doll for the player: the random roll, the return to her box
 * items, and the tip buttons with their prices. The constructor links every item to one small
 * series and sorts it before the scene is built, since the tips need items to choose from. All
 * items but one top are free among the clothes, and each task kind has just one free item, so the
 * expected outfit is known whatever the roll. Chance, UserData and the log sink are static, so a
 * test sets the values it depends on.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using static Kemblo.Tests.AssemblyFixture;

namespace Kemblo.Tests;

/// <summary>The tips in the dress-up scene as the game builds it, on a small series of free items and one locked top.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class DressupTipsTests : IDisposable
{
    readonly StringWriter log = new();
    readonly TestWorld world = new();
    readonly DressupManager manager;
    readonly DressupMenu menu;
    readonly SeriesData series = new("TipSeries");
    readonly CreateElement doll = Item(CreateElementType.Doll, "Doll_Test");
    readonly CreateElement top = Free(CreateElementType.OutfitTop, "starry_tee");
    /// <summary>
    /// Left without SetFree, so it is the one top that a tip must pass over.
    /// </summary>
    readonly CreateElement lockedTop = Item(CreateElementType.OutfitTop, "secret_tee");
    readonly CreateElement bottom = Free(CreateElementType.OutfitBottom, "denim_skirt");
    readonly CreateElement shoes = Free(CreateElementType.Footwear, "test_shoes");
    readonly CreateElement hat = Free(CreateElementType.AccessoryHead, "test_hat");
    readonly CreateElement hairdo = Free(CreateElementType.Hairstyle, "test_hairdo");
    readonly DressupTask task = new(CreateElementType.OutfitTop, CreateElementType.Footwear, CreateElementType.AccessoryHead);

    public DressupTipsTests()
    {
        Log.AttachSink(log);
        foreach (var element in (CreateElement[])[doll, top, lockedTop, bottom, shoes, hat, hairdo])
        {
            // The link is made in both directions: the element knows its series and the series
            // lists the element.
            element.Series = series;
            series.AddCreateElement(element, guest: false);
        }
        series.SortElementsByOrder([CreateElementType.Doll, CreateElementType.OutfitTop, CreateElementType.OutfitBottom, CreateElementType.Footwear, CreateElementType.AccessoryHead, CreateElementType.Hairstyle]);
        foreach (var root in DressupScene.Build())
            world.Add(root);
        world.Frames(1);
        manager = DressupManager.Instance!;
        manager.Content = Content();
        menu = DressupMenu.Instance!;
        manager.IsActive = true;
        manager.SetState(DressupState.PLAY);
        manager.PlaceElement(doll, false);
        menu.Show(task);
        world.Frames(2);
    }

    public void Dispose() => Log.AttachSink(null);

    static CreateElement Free(CreateElementType type, string id)
    {
        var item = Item(type, id);
        item.SetFree(true);
        return item;
    }

    /// <summary>
    /// Evaluated anew at each use, so it shows what is worn at that moment; the doll is left out.
    /// </summary>
    IEnumerable<CreateElement> Worn => manager.GetElements().Select(instance => instance.Element).Where(element => !element.IsDoll);

    [Fact]
    public void TheRollsLastDressingWearsAnUnlockedItemOfEachTaskKindAndNeverAHairstyleThatWouldTakeTheHatOff()
    {
        // One seed could pass by luck, so many are tried. The same doll is used throughout, so a
        // roll must also cope with what the one before left on her.
        for (var seed = 1; seed <= 24; seed++)
        {
            Chance.Seed(seed);
            manager.PlaceElement(bottom, false);
            menu.RandomTaskSolve(effect: false, newTask: false, ignoreApproveButton: false);

            Assert.True(task.types.All(manager.Contains), $"seed {seed}: {string.Join(", ", Worn)}");
            Assert.DoesNotContain(lockedTop, Worn);
            // A hairstyle and a head accessory take each other off, and the task asks for the
            // accessory, so rolling the hairdo would undo a kind already solved.
            Assert.DoesNotContain(hairdo, Worn);
            Assert.True(menu.PendingComplete);
        }
    }

    [Fact]
    public void TheRandomTipRollsThroughFifteenDressingsInAboutASecondThenEveryBoxIsTicked()
    {
        var vfx = world.World.Find(DressupTips.TipVfxName)!;
        var changes = 0;
        // Holds instances and not items, because the series is so small that successive dressings
        // can wear the same items.
        var last = new HashSet<CreateElementInstance>();
        manager.MakeDressupTip(isRandom: true);
        Assert.True(vfx.ActiveSelf, "the swirl starts with the tip");
        for (var frame = 0; frame < 70; frame++)
        {
            // The worn set is read before the frame advances, so a dressing made inside
            // MakeDressupTip itself is counted too.
            var now = manager.GetElements().Where(instance => !instance.Element.IsDoll).ToHashSet();
            if (!now.SetEquals(last))
                changes++;
            last = now;
            world.Frames(1);
        }

        Assert.Equal(DressupTips.numOfTasksToSolveInRoll, changes);
        Assert.True(task.types.All(manager.Contains));
        Assert.True(menu.PendingComplete);
        Assert.True(manager.Dirty);
        world.Seconds(TipSwirl.Seconds);
        Assert.False(vfx.ActiveSelf, "the swirl ends by itself");
    }

    [Fact]
    public void TheBoxTipPutsHerBoxItemsBackAndADollWithoutABoxIsLeftBareWithHerBoxesUnticked()
    {
        manager.PlaceElement(hairdo, false);
        // The doll has no box yet, so there is nothing to put back: the hairdo comes off and she
        // is left bare.
        menu.BackToBagDressup(effect: false);
        Assert.Empty(Worn);
        Assert.False(menu.PendingComplete, "nothing went on, so the task reads as undone");

        var box = new BoxData { Series = series };
        box.CreateElements.AddRange([top, shoes, doll]);
        doll.Box = box;
        // One box item is already on before the tip, and it must still end up worn exactly once.
        manager.PlaceElement(top, false);
        menu.BackToBagDressup(effect: true);

        // Sorted by kind because the order in which the items went on is not what is being tested.
        // The doll is in the box too, but must not appear in either list.
        Assert.Equal([top, shoes], Worn.OrderBy(element => element.Type));
        Assert.Equal([top, shoes], DressupMenu.GetDollsOriginalDressing(doll));
    }

    /// <summary>
    /// The setting doubles as mode and price: -2 hides the button, -1 and 0 pick a part without a
    /// price, and a positive number is the cost in coins, so 50 shows the coins part with the text
    /// "50".
    /// </summary>
    [Theory]
    [InlineData(-2, false, "")]
    [InlineData(-1, true, DressupTipsPopup.RVPartName)]
    [InlineData(0, true, DressupTipsPopup.FreePartName)]
    [InlineData(50, true, DressupTipsPopup.CoinsPartName)]
    public void EachTipButtonShowsThePartItsSettingAsksFor(int setting, bool shown, string part)
    {
        var button = world.World.Find(DressupTipsPopup.RandomButtonName)!;
        DressupTipsPopup.Setbutton(button, setting);

        Assert.Equal(shown, button.ActiveSelf);
        foreach (var name in (string[])[DressupTipsPopup.RVPartName, DressupTipsPopup.FreePartName, DressupTipsPopup.CoinsPartName])
            Assert.Equal(name == part, button.Find(name)!.ActiveSelf);
        if (setting > 0)
            Assert.Equal("50", button.Find(DressupTipsPopup.CostName)!.GetComponent<Label>()!.Text);
    }

    /// <summary>
    /// The rows sit on either side of the limit. With 50 coins the price is just met, leaving 0,
    /// and the action runs; with 49 it is one short, so the coins stay and the action does not run.
    /// </summary>
    [Theory]
    [InlineData(50, 0, true)]
    [InlineData(49, 49, false)]
    public void APricedTipIsPaidWhenTheCoinsReachAndOtherwiseChangesNothing(int coins, int left, bool ran)
    {
        UserData.Coins = coins;
        var done = false;
        menu.TipsPopup!.ActionByParam(50, () => done = true);

        Assert.Equal(ran, done);
        Assert.Equal(left, UserData.Coins);
    }
}
