/*
 * Takes a dress-up from the popup's Go to its close and checks what remains in the dressing
 * record, on disk, in the popup and among the sent events. Start puts a dress-up node next to the
 * popup in the fixture's scene; Go strips the dressing, opens the manager on it and returns the
 * record for later checks. What the close does depends on the kind of task, on whether the look
 * was marked dirty and on whether the task is completed, so the tests vary these before calling
 * it.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>How a dress-up's end leaves the doll's saved dressing and the popup's setup, through Go and the dress-up's close.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class DressupEndTests
{
    /// <summary>
    /// The caller owns the fixture and must dispose it. The event stage is registered in the same
    /// catalogue that the manager gets as its content, so the event test can find it as the
    /// background.
    /// </summary>
    static (TaskPopupFixture Fixture, DressupManager Manager) Start()
    {
        var fixture = new TaskPopupFixture(DollsOnboardingState.ReadyToPlay, ["Doll/a1"]);
        var sets = new ContentCatalogue();
        EventStage.Register(sets);
        var node = new Node("Dressup", new DressupManager { Content = sets }, new DressupTryLocked(), new DressupEventDecor(), DollHolderArt.Build(new Node("Spot")),
            DressupTryLockedArt.Decoration(), DressupTryLockedArt.EventDecoration());
        fixture.Popup.Node.Parent!.Add(node);
        return (fixture, node.GetComponent<DressupManager>()!);
    }

    /// <summary>Go, then the dress-up opens with the popup's dressing and task, as the flow's cover would open it.</summary>
    static DressupData Go(TaskPopupFixture fixture, DressupManager manager)
    {
        // Pressing Go strips this record down to the doll, and the manager then works on that same
        // object, so a test can follow one reference through the whole run.
        var dressing = fixture.Popup.DressupData!;
        fixture.Popup.OnPressGo();
        manager.Show(dressing, fixture.Popup.Task!);
        fixture.Scene.Step();
        return dressing;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingOrApprovingUnchangedPutsHerSavedItemsBackOnTheSameRecord(bool completed)
    {
        var (fixture, manager) = Start();
        using var _ = fixture;
        var ann = fixture.Element("Doll/a1");
        fixture.Popup.Show(ann, false);
        var dressing = Go(fixture, manager);
        Assert.Equal([ann], dressing.GetElements());

        // Completing the task is not enough to save: SetDirty was never called, so in both cases
        // the close puts the saved top back beside the doll.
        fixture.Popup.Task!.completed = completed;
        manager.Close();

        Assert.Equal([ann, fixture.Element("OutfitTop/ta")], dressing.GetElements());
        Assert.Same(dressing, DollLibrary.Instance!.DollsByID[ann.Id]);
        Assert.Same(dressing, fixture.Popup.DressupData);
    }

    [Fact]
    public void AChangedApprovedDressingIsSavedAndThePopupDrawsItAgain()
    {
        var (fixture, manager) = Start();
        using var _ = fixture;
        var ann = fixture.Element("Doll/a1");
        fixture.Popup.Show(ann, false);
        var dressing = Go(fixture, manager);
        manager.PlaceElement(fixture.Element("OutfitFull/dress"), false);
        // The manager is told of the change separately from placing the item; the unchanged test
        // above shows what a close does without this mark.
        manager.SetDirty();
        fixture.Popup.Task!.completed = true;

        manager.Close();

        Assert.Equal([ann, fixture.Element("OutfitFull/dress")], dressing.GetElements());
        // The popup lets go of its dressing after a change, where the unchanged close keeps the
        // same record.
        Assert.Null(fixture.Popup.DressupData);
        // Nothing may be left set aside after a saved close, so putting back must not bring the
        // old top back over the new dress.
        DressingStrip.PutBack(dressing);
        Assert.Equal([ann, fixture.Element("OutfitFull/dress")], dressing.GetElements());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFinishedChangedLookIsWrittenAtTheClaimWhileAnUnfinishedOneIsNot(bool completed)
    {
        var (fixture, manager) = Start();
        using var _ = fixture;
        var ann = fixture.Element("Doll/a1");
        fixture.Popup.Show(ann, false);
        var dressing = Go(fixture, manager);
        manager.PlaceElement(fixture.Element("OutfitFull/dress"), false);
        manager.SetDirty();
        fixture.Popup.Task!.completed = completed;

        // The claim writes the look while the dress-up is still open, so Close is deliberately not
        // called here.
        manager.KeepFinishedDressing();

        var file = dressing.GetPersistentDataFname();
        // An unfinished look may have no file yet, and a missing file counts as nothing written.
        var written = File.Exists(file) ? File.ReadAllText(file) : "";
        Assert.Equal(completed, written.Contains(fixture.Element("OutfitFull/dress").Id, StringComparison.Ordinal));
        Assert.Equal(completed ? [ann, fixture.Element("OutfitFull/dress")] : [ann], dressing.GetElements());
    }

    [Fact]
    public void AFinishedTryOnSavesNothingCountsItselfAndLocksHerBoxItemsAgain()
    {
        var (fixture, manager) = Start();
        using var _ = fixture;
        // The argument is the position in the series order: 0 is the open series SA and 1 the
        // locked SB, whose box holds this top.
        Assert.True(fixture.Popup.ShowTryLocked(1));
        var dee = fixture.Element("Doll/b1");
        var dressing = Go(fixture, manager);
        Assert.True(manager.Node.Find(DressupTryLocked.DecorationName)!.ActiveSelf);
        Assert.False(manager.Node.Find(DressupEventDecor.DecorationName)!.ActiveSelf);
        var top = fixture.Element("OutfitTop/tz");
        Assert.False(top.IsLocked);
        manager.PlaceElement(fixture.Element("OutfitFull/gown"), false);
        manager.SetDirty();
        fixture.Popup.Task!.completed = true;

        manager.Close();

        // A completed try-on is reported under its own name in place of the ordinary end event.
        Assert.Contains(fixture.SentNames, name => name == "DressupTryLockedFinish");
        Assert.DoesNotContain(fixture.SentNames, name => name == "DressupEnded");
        Assert.False(fixture.Popup.IsTryLockedMode);
        Assert.True(top.IsLocked);
        // The gown was placed, marked dirty and the task completed, yet the record returns to the
        // doll and the top it had before.
        Assert.Equal([dee, top], dressing.GetElements());
    }

    [Fact]
    public void LeavingATryOnLocksHerBoxItemsAgainToo()
    {
        var (fixture, manager) = Start();
        using var _ = fixture;
        Assert.True(fixture.Popup.ShowTryLocked(1));
        Go(fixture, manager);
        Assert.False(fixture.Element("OutfitTop/tz").IsLocked);

        // The task is not completed here, so the close ends the loan without reporting a finish.
        manager.Close();

        Assert.DoesNotContain(fixture.SentNames, name => name == "DressupTryLockedFinish");
        Assert.True(fixture.Element("OutfitTop/tz").IsLocked);
    }

    [Fact]
    public void AFinishedEventKeepsItsDressingEvenUnchangedAndStoresItsDay()
    {
        var (fixture, manager) = Start();
        using var _ = fixture;
        fixture.Popup.ShowEvent();
        var doll = fixture.Popup.CurrentDoll!;
        var dressing = Go(fixture, manager);
        Assert.Equal(EventStage.Id, manager.Background?.ID);
        Assert.True(manager.Node.Find(DressupEventDecor.DecorationName)!.ActiveSelf);
        Assert.False(manager.Node.Find(DressupTryLocked.DecorationName)!.ActiveSelf);
        fixture.Popup.Task!.completed = true;

        manager.Close();

        // Nothing was changed, but unlike a regular task the event keeps the stripped dressing,
        // here the doll alone.
        Assert.Equal([doll], dressing.GetElements());
        Assert.Contains(fixture.SentNames, name => name == "DailyEventDone");
        Assert.False(fixture.Popup.EventMode);
        Assert.Null(fixture.Catalogue.LastDressedDoll);
        // The stored day is the event's own date, not the clock's. The MinValue default makes the
        // check fail if no date was stored.
        Assert.Equal(TaskPopupFixture.EventDay, StoredDates.GetPrefsDate(new PreferenceText(fixture.Prefs), TaskPopupEndings.LastDailyEventCreatedKey, DateTime.MinValue));
    }
}
