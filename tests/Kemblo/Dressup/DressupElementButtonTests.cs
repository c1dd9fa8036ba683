/*
 * Builds the full dress-up scene, opens the standard picker on a single tiara and checks what its
 * button shows and does for items in different lock states. The constructor runs a frame after
 * adding the scene roots, then reads the manager and menu singletons, places a doll and shows a
 * task before it fills the picker. The test refills that one button through Set, so each row
 * starts from the same button. Log, SoundCue and DressupOffers are static, so Dispose puts them
 * back for the next test.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using static Kemblo.Tests.AssemblyFixture;

namespace Kemblo.Tests;

/// <summary>The picker's item buttons in the dress-up scene as the game builds it: their marks and what a press of a locked one does.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class DressupElementButtonTests : IDisposable
{
    readonly StringWriter log = new();
    readonly TestWorld world = new();
    readonly DressupManager manager;
    readonly DressupElementButton button;
    readonly List<string> sounds = [];

    public DressupElementButtonTests()
    {
        Log.AttachSink(log);
        SoundCue.Player = sounds.Add;
        foreach (var root in DressupScene.Build())
            world.Add(root);
        world.Frames(1);
        manager = DressupManager.Instance!;
        manager.Content = Content();
        manager.IsActive = true;
        manager.SetState(DressupState.PLAY);
        manager.PlaceElement(Item(CreateElementType.Doll, "Doll_Test"), false);
        var menu = DressupMenu.Instance!;
        menu.Show(new DressupTask(CreateElementType.Tiara));
        // The callback returns one item per kind, which is what lets Single() below find exactly
        // one button.
        menu.StandardScrollers!.Show([CreateElementType.Tiara], type => [Item(type, "plain_tiara")]);
        world.Frames(1);
        button = menu.StandardScrollers.Buttons(CreateElementType.Tiara).Single();
    }

    public void Dispose()
    {
        // xUnit makes a new instance per row, but these static hooks outlive it; left set, they
        // would call into a finished test.
        DressupOffers.IsSpecialOffer = _ => false;
        DressupOffers.ShowSpecialOffer = null;
        SoundCue.Player = null;
        Log.AttachSink(null);
    }

    /// <summary>
    /// The last two rows differ only in the offer: the same epic item trades its epic lock for the
    /// offer mark, while the epic icon stays on because it follows epic &gt; 0 alone.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, "")]
    [InlineData(true, 0, false, DressupElementButton.LockName)]
    [InlineData(true, 3, false, DressupElementButton.EpicLockName)]
    [InlineData(true, 3, true, DressupElementButton.SpecialOfferName)]
    public void AnItemWearsTheMarkOfHowItIsHadAndALockedOneOpensItsPopupInPlaceOfGoingOn(bool locked, int epic, bool offer, string mark)
    {
        var item = Item(CreateElementType.Tiara, "crystal_tiara");
        item.SetFree(!locked);
        item.SetEpic(epic);
        IDressupElementButton? offered = null;
        DressupOffers.IsSpecialOffer = candidate => offer && candidate == item;
        DressupOffers.ShowSpecialOffer = source => offered = source;
        button.Set(item, true);

        // Checking all three names, not just the expected one, also catches two marks showing at
        // once.
        foreach (var name in (string[])[DressupElementButton.LockName, DressupElementButton.EpicLockName, DressupElementButton.SpecialOfferName])
            Assert.Equal(name == mark, button.Node.Find(name)!.ActiveSelf);
        Assert.Equal(epic > 0, button.Node.Find(DressupElementButton.EpicIconName)!.ActiveSelf);

        button.OnPress();
        Assert.Equal(!locked, manager.Contains(item));
        Assert.Equal(offer ? button : null, offered);
        if (locked)
            Assert.Equal([DressupElementButton.LockedSound], sounds);
    }
}
