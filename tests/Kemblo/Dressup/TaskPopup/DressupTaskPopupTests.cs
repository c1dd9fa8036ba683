/*
 * Opens the task popup through its four entrances, a prepared task, a doll, a locked series to try
 * on and the daily event, and checks what it draws, lends, sends and plays. The fixture supplies
 * the scene, two small series and the preferences; the helpers below choose the onboarding step
 * and which dolls are owned. A test shows the popup, steps the scene so that animators and delays
 * can run, then reads parts by name. Go and Back are the two ways out, and both affect state
 * outside the popup, such as dressings, locks, events and music.
 */
using Kemblo.Common.Audio;
using Kemblo.Engine;
using Kemblo.Engine.Audio;
using Kemblo.Engine.Tests;
using Tests.Kemblo.Common.Audio;

namespace Kemblo.Tests;

/// <summary>The task popup: what it shows of a task, its looks, the tutorial, the event and the try-on roads.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class DressupTaskPopupTests
{
    static readonly string[] Owned = ["Doll/a1"];

    /// <summary>
    /// The default step is past the onboarding, so the close button and a free choice of entrance
    /// are there unless a test asks for an earlier step.
    /// </summary>
    static TaskPopupFixture Fixture(DollsOnboardingState step = DollsOnboardingState.ReadyToPlay, params (string Key, string Value)[] remote) =>
        new(step, Owned, remote);

    static TaskPopupFixture NoDollOwned(params (string Key, string Value)[] remote) => new(DollsOnboardingState.ReadyToPlay, [], remote);

    /// <summary>
    /// Takes the first moods in the fixed order below, so 3 tags are Cool, Cute and Punk. The list
    /// holds five, and a larger number would still give five.
    /// </summary>
    static DressupTask TaskWith(CreateElement doll, int tags, params CreateElementType[] types)
    {
        MoodTag[] moods = [MoodTag.Cool, MoodTag.Cute, MoodTag.Punk, MoodTag.Glam, MoodTag.Boho];
        return new DressupTask(types) { doll = doll, startPhrase = "Hello!", tagsData = [.. moods.Take(tags).Select(mood => HashTagsData.GetTagData(mood))] };
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TagsNLeavesExactlyNLabelsOnFromItsFirstFrameAndTheSpareOnesRepeatTheLastHashtag(int n)
    {
        using var fixture = Fixture();
        var task = TaskWith(fixture.Element("Doll/a1"), n, CreateElementType.OutfitTop, CreateElementType.Footwear);
        fixture.Popup.Show(task);
        fixture.Scene.Step();

        Assert.Equal(n, fixture.ActiveLabels.Count);
        Assert.Equal(task.tagsData.Take(n), fixture.ActiveLabels.Select(label => label.TagData));
        // The speech bubble has one animator state for each number of hashtags, and the state's
        // name ends in that number.
        Assert.True(fixture.Part("DollSpeech").GetComponent<Animator>()!.IsInState("Tags" + n));
        // Hidden labels already carry the last hashtag. With no hashtags there is nothing to
        // repeat, so that case is left out.
        if (n > 0)
            Assert.All(fixture.Popup.HashTags.Skip(n), label => Assert.Same(task.tagsData[^1], label.TagData));
        Assert.Equal([CreateElementType.OutfitTop, CreateElementType.Footwear],
            fixture.Popup.CategoryIcons.Where(icon => icon.Node.ActiveSelf).Select(icon => icon.Type));
        // The icons are a fixed pool: kinds the task does not ask for are switched off and not
        // removed.
        Assert.Equal(DressupTaskPopupArt.IconCount, fixture.Popup.CategoryIcons.Count);
    }

    [Fact]
    public void AnOwnedDollKeepsHerTaskAcrossCloseAndReopenAndDrawsANewOneOnceItIsCleared()
    {
        using var fixture = Fixture();
        var ann = fixture.Element("Doll/a1");
        fixture.Popup.Show(ann, false);
        var first = fixture.Popup.Task!;
        fixture.Scene.Step();
        fixture.Popup.OnPressBack();
        // Closing plays out over time, so the node is checked only after half a second.
        fixture.Scene.Step(0.5f);
        Assert.False(fixture.Popup.Node.ActiveSelf);

        fixture.Popup.Show(ann, false);
        // Reopening must return the very same task object, not one with equal contents, since the
        // phrase and hashtags she was given belong to it.
        Assert.Same(first, fixture.Popup.Task);
        Assert.Equal("Ann", fixture.Part("HeaderDollName").GetComponent<Label>()!.Text);
        // The phrase is one of series A's three, and which one is not fixed, so the test accepts
        // them all and then compares the label with the task.
        Assert.Contains(first.startPhrase, new[] { "Hello!", "Off we go!", "Party time!" });
        Assert.Equal(first.startPhrase, fixture.Part("StartPhrase").GetComponent<Label>()!.Text);

        DressupTask.ClearTask(first);
        fixture.Popup.Show(ann, false);
        Assert.NotSame(first, fixture.Popup.Task);
    }

    /// <summary>
    /// The state name is a setup prefix, empty for a regular task, followed by the side: -1 gives
    /// Left and 1 gives Right, so a try-on facing 1 is TryLockedRight.
    /// </summary>
    [Theory]
    [InlineData(TaskType.Regular, -1, "Left")]
    [InlineData(TaskType.Regular, 1, "Right")]
    [InlineData(TaskType.Event, -1, "EventLeft")]
    [InlineData(TaskType.TryLocked, 1, "TryLockedRight")]
    public void TheLookFollowsTheSetupAndTheWayTheDollFaces(TaskType setup, int facing, string look)
    {
        using var fixture = Fixture();
        var ann = fixture.Element("Doll/a1");
        // The direction is stored per doll and has to be there before Show, which picks the look.
        fixture.Prefs.SetInt(ImageRenderer.DirectionKeyPrefix + ann.Id, facing);
        var task = TaskWith(ann, 2, CreateElementType.OutfitFull);
        task.settupType = setup;
        fixture.Popup.Show(task);
        fixture.Scene.Step(1);

        Assert.True(fixture.Part("PopupInner").GetComponent<Animator>()!.IsInState(look));
        Assert.Equal(setup == TaskType.Event, fixture.Part("EventImage").ActiveSelf);
        // A try-on hides the speech and the categories through their alpha, so they keep their
        // contents while out of sight.
        Assert.Equal(setup == TaskType.TryLocked ? 0 : 1, fixture.Part("DollSpeech").GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(setup == TaskType.TryLocked ? 0 : 1, fixture.Part("CategoriesHolder").GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void ATryOnLeavesThePhraseHashtagsAndKindsOfThePreviousTask()
    {
        using var fixture = Fixture();
        var before = TaskWith(fixture.Element("Doll/a1"), 3, CreateElementType.OutfitFull, CreateElementType.Footwear);
        fixture.Popup.Show(before);
        fixture.Scene.Step();

        Assert.True(fixture.Popup.ShowTryLocked(1));
        fixture.Scene.Step();

        Assert.Equal(TaskType.TryLocked, fixture.Popup.Task!.settupType);
        Assert.Same(fixture.Element("Doll/b1"), fixture.Popup.CurrentDoll);
        Assert.Equal("Dee", fixture.Part("HeaderDollName").GetComponent<Label>()!.Text);
        // The doll and her name change, but the phrase, the three hashtags and the two kinds are
        // still those of the task before, because the try-on does not letter them again.
        Assert.Equal("Hello!", fixture.Part("StartPhrase").GetComponent<Label>()!.Text);
        Assert.Equal(before.tagsData, fixture.ActiveLabels.Select(label => label.TagData));
        Assert.Equal(2, fixture.Popup.CategoryIcons.Count(icon => icon.Node.ActiveSelf));
    }

    [Fact]
    public void AnOpenSeriesIsNoTryOnAndATryOnLendsOnlyHerBoxUntilItEnds()
    {
        using var fixture = Fixture();
        // Series 0 is already open and series 5 does not exist, as the fixture has two; both are
        // refused and the popup stays closed.
        Assert.False(fixture.Popup.ShowTryLocked(0));
        Assert.False(fixture.Popup.ShowTryLocked(5));
        Assert.False(fixture.Popup.Node.ActiveSelf);

        var top = fixture.Element("OutfitTop/tz");
        var doll = fixture.Element("Doll/b1");
        Assert.True(top.IsLocked);
        Assert.True(fixture.Popup.ShowTryLocked(1));
        Assert.True(fixture.Popup.IsTryLockedMode);
        Assert.False(top.IsLocked);
        // The loan covers the top in series B's box but not the doll herself, and series A's
        // locked top is untouched.
        Assert.True(doll.IsLocked);
        Assert.True(fixture.Element("OutfitTop/tb").IsLocked);

        fixture.Popup.OnPressGo();
        // The trials are counted per series, and going into the dress-up leaves one on record for
        // series 1.
        Assert.Equal(1, UserData.GetNumberLockedTrials(1));
        fixture.Popup.EndTryLocked();
        Assert.True(top.IsLocked);
        Assert.False(fixture.Popup.IsTryLockedMode);
    }

    [Fact]
    public void InTheFirstRunCloseIsHiddenTheStepIsTakingTheTaskAndTheFingerShowsGoAfterASecond()
    {
        using var fixture = Fixture(DollsOnboardingState.OpenDressup);
        fixture.Popup.Show(fixture.Element("Doll/a1"), false);
        fixture.Scene.Step();

        // Opening the popup moves the onboarding on from OpenDressup to TakeDressupTask.
        Assert.Equal(DollsOnboardingState.TakeDressupTask, UserData.OnboardingState);
        Assert.False(fixture.Part("ButtonClose").ActiveSelf);
        var finger = CommonUIManager.FingerPanel!;
        // The waits add up to just under and then well over one second, so the finger must be
        // absent at 0.8 and present at 1.2.
        fixture.Scene.Step(0.8f);
        Assert.False(finger.FingerShown);
        fixture.Scene.Step(0.4f);
        Assert.Equal(FingerState.POINT_BUTTON, finger.State);
        Assert.True(finger.FingerShown);
    }

    [Fact]
    public void AfterTheFirstRunCloseIsThereAndTheStepStays()
    {
        using var fixture = Fixture(DollsOnboardingState.EndDressup);
        fixture.Popup.Show(fixture.Element("Doll/a1"), false);
        // One and a half seconds is longer than the finger's delay, so its absence is real and not
        // merely early.
        fixture.Scene.Step(1.5f);

        Assert.Equal(DollsOnboardingState.EndDressup, UserData.OnboardingState);
        Assert.True(fixture.Part("ButtonClose").ActiveSelf);
        Assert.False(CommonUIManager.FingerPanel!.FingerShown);
    }

    [Fact]
    public void TheEventLendsEveryItemButTheEpicOnesAndCloseCancelsIt()
    {
        using var fixture = Fixture();
        fixture.Popup.ShowEvent();
        fixture.Scene.Step();

        Assert.True(fixture.Popup.EventMode);
        // The fixture's event names series SA alone, so the doll comes from there.
        Assert.Equal("SA", fixture.Popup.CurrentDoll!.Series!.Id);
        Assert.Equal(TaskPopupEvents.PicnicTitle, fixture.Part("EventNameLabel").GetComponent<Label>()!.Text);
        Assert.Equal(TaskPopupEvents.PicnicSpeech, fixture.Part("StartPhrase").GetComponent<Label>()!.Text);
        Assert.False(fixture.Element("OutfitTop/tb").IsLocked);
        Assert.True(fixture.Element("OutfitTop/te").IsLocked);
        // Lending unlocks items for use but leaves ownership as it was, so the catalogue still
        // counts tops left to win.
        Assert.True(fixture.Catalogue.CheckIfElementsLeft(CreateElementType.OutfitTop), "lent items are not owned");

        fixture.Popup.OnPressBack();

        // Only names starting with D are compared, which leaves out unrelated events, and their
        // order matters: shown, skipped, cancelled.
        Assert.Equal(["DailyEventShow", "DressupTaskSkip", "DailyEventCanceled"], fixture.SentNames.Where(name => name.StartsWith('D')));
        Assert.Contains("doll: " + fixture.Popup.CurrentDoll.Id, fixture.Sent.Single(line => line.StartsWith("DressupTaskSkip", StringComparison.Ordinal)));
        Assert.False(fixture.Popup.EventMode);
        Assert.True(fixture.Element("OutfitTop/tb").IsLocked);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheEventDollIsKeptForTheDayOnlyWhenTheEventSaysSo(bool once, bool same)
    {
        using var fixture = NoDollOwned(("DailyEventsRandomizeDollOnce", once ? "true" : "false"));
        var first = fixture.Popup.GetEventDoll();
        // Series SA has two dolls. If each draw were an even choice, twelve draws would all match
        // the first about once in 4096 runs, so differing dolls are the expected result when the
        // event does not keep one.
        var dolls = Enumerable.Range(0, 12).Select(_ => fixture.Popup.GetEventDoll()).ToList();

        Assert.NotNull(first);
        Assert.Equal(same, dolls.All(doll => doll == first));
    }

    [Fact]
    public void WithoutAnEventThereIsNoEventDollAndNothingOpens()
    {
        using var fixture = Fixture();
        // The event source is a static function; disposing the fixture sets it back for the next
        // test.
        TaskPopupEvents.Current = () => null;
        fixture.Popup.ShowEvent();
        Assert.False(fixture.Popup.Node.ActiveSelf);
    }

    [Fact]
    public void GoStripsHerDressingToTheDollAndOpensTheDressupWithTheTask()
    {
        using var fixture = Fixture();
        var ann = fixture.Element("Doll/a1");
        fixture.Popup.Show(ann, false);
        var dressing = fixture.Popup.DressupData!;
        Assert.Equal([ann, fixture.Element("OutfitTop/ta")], dressing.GetElements());

        fixture.Popup.OnPressGo();

        Assert.Equal([ann], dressing.GetElements());
        // The popup stops taking input once Go is pressed, while it is still on its way out.
        Assert.False(fixture.Popup.GetComponent<CanvasGroup>()!.Interactable);
        // The stripped items are held aside, so putting them back restores the top without reading
        // any file.
        DressingStrip.PutBack(dressing);
        Assert.Equal([ann, fixture.Element("OutfitTop/ta")], dressing.GetElements());
    }

    [Fact]
    public void TheMusicTakesTheTaskArrangementAndBackAtTheSamePlaceInTheTune()
    {
        using var fixture = Fixture();
        var mixer = new Mixer();
        string[] ids = [DressupTaskPopup.MenuMusic, DressupTaskPopup.TaskMusic, DressupTaskPopup.DressupMusic];
        // Each track is a four-second tone. The test ends about 2.3 seconds into the tune, so no
        // track reaches its end and positions can be compared directly.
        var music = new MusicManager { Mixer = mixer, Tracks = [.. ids.Select(id => new MusicTrack(id, SoundRig.Tone(id, 4)))], StartWithClip = ids[0] };
        fixture.Popup.Node.Parent!.Add(new Node("MusicManager", music));
        // The scene and the mixer advance by the same frame step, so fades and playing positions
        // stay in time with each other.
        void Play(double seconds)
        {
            for (var frame = 0; frame < Math.Round(seconds / Clock.FrameStep); frame++)
            {
                fixture.Scene.Step();
                mixer.Pump(Clock.FrameStep);
            }
        }
        Play(1.7);
        var heard = music.SourceOf(ids[0])!.Position;

        fixture.Popup.Show(fixture.Element("Doll/a1"), false);
        Play(0.05);
        // Shortly after the switch both tracks are playing, and they must stand at the same point
        // of the tune.
        Assert.Equal(music.SourceOf(ids[0])!.Position, music.SourceOf(ids[1])!.Position, 6);
        Play(0.25);
        Assert.Equal(DressupTaskPopup.TaskMusic, music.TrackId);
        // The new track is 0.05 + 0.25 seconds past the point heard before the switch, so it
        // joined there and did not start from zero.
        Assert.Equal(heard + 0.3, music.SourceOf(ids[1])!.Position, 1);

        fixture.Popup.OnPressBack();
        Play(0.3);
        Assert.Equal(DressupTaskPopup.MenuMusic, music.TrackId);
        Assert.Equal(1, music.SourceOf(ids[0])!.Volume, 3);
        // Another 0.3 seconds on the way back makes 0.6 in all, so the menu track has kept the
        // place too.
        Assert.Equal(heard + 0.6, music.SourceOf(ids[0])!.Position, 1);
    }
}
