/*
 * Drives the popup that follows a finished daily event inside a full scene and reads the outcome
 * back from its nodes. Each test builds an EventWorld at 13:00 local time, shows the popup, steps
 * the scene for half a second and then checks labels, pictures or visible buttons. Time.Pass moves
 * the clock while Scene.Step runs the frames in which the popup reacts, so a clock change has to
 * be followed by a step before it can be read. The engine keeps static state, so the class joins a
 * collection whose tests xUnit does not run in parallel.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public class DailyEventDonePopupTests
{
    static readonly DateTime Afternoon = new(2027, 1, 15, 13, 0, 0);

    static EventWorld World(params (string Key, string Value)[] remote) =>
        new(Afternoon, -5, more: camera => [CommonUIScene.Root(camera)], remoteValues: remote);

    /// <summary>
    /// Looked up anew on each use, because the holder is static and each test loads its own scene;
    /// a missing popup stops the test here with a clear message.
    /// </summary>
    static DailyEventDonePopup Popup => EngagementPopups.DailyEventDonePopup ?? throw new InvalidOperationException("No done popup");

    static string Text(string name) => Popup.Node.Find(name)!.GetComponent<Label>()!.Text;

    /// <summary>
    /// ActiveInHierarchy also counts the parents, so a button inside a switched-off holder reads as
    /// hidden.
    /// </summary>
    static bool Shown(string name) => Popup.Node.Find(name)!.ActiveInHierarchy;

    [Fact]
    public void TheCountdownRunsToSixTomorrowChangingOnWholeSecondsAndHoldsAtZeroOnceTheNextEventHasBegun()
    {
        using var world = World();
        Popup.ShowPopup();
        world.Scene.Step(0.5f);
        // From 13:00 to 06:00 is 17 hours. After 0.6 s there are 16:59:59.4 left and after 0.9 s
        // 16:59:59.1; both print 59 seconds, since the fraction is dropped and not rounded up.
        Assert.Equal("17h 00m 00s", Text("NextTimeValue"));
        world.Time.Pass(TimeSpan.FromSeconds(0.6));
        world.Scene.Step();
        Assert.Equal("16h 59m 59s", Text("NextTimeValue"));
        world.Time.Pass(TimeSpan.FromSeconds(0.3));
        world.Scene.Step();
        Assert.Equal("16h 59m 59s", Text("NextTimeValue"));
        world.Time.Pass(TimeSpan.FromHours(16).Add(TimeSpan.FromMinutes(55)));
        world.Scene.Step();
        Assert.Equal("00h 04m 59s", Text("NextTimeValue"));
        // Only 4 min 59.1 s were left, so two more hours end well past six, and the text must stop
        // at zero instead of going negative.
        world.Time.Pass(TimeSpan.FromHours(2));
        world.Scene.Step();
        Assert.Equal("00h 00m 00s", Text("NextTimeValue"));
    }

    [Fact]
    public void ItNamesTodaysEventAndTheNextAfterItsPhrase()
    {
        using var world = World();
        Popup.ShowPopup();
        world.Scene.Step(0.5f);
        Assert.Equal("Event 0", Text("ThemeName"));
        Assert.Equal("Next event: Event 1", Text("NextEventTitle"));
        Assert.NotNull(Popup.Node.Find("NextEventImage")!.GetComponent<Image>()!.Picture);
    }

    [Fact]
    public void WithoutItsSnapshotThePopupStillOpensOnTheEventPictureAndHidesShare()
    {
        using var world = World();
        // The second path is tried on the popup that is still open, so the fallback must also hold
        // when it is shown again without closing.
        foreach (var path in new[] { "", Path.Combine(Path.GetTempPath(), "no-such-snapshot.jpg") })
        {
            world.Prefs.SetString(DailyEventKeys.LastEventImage, path);
            Popup.ShowPopup();
            world.Scene.Step(0.5f);
            Assert.True(Popup.Node.ActiveSelf);
            Assert.False(Popup.ShowsSnapshot);
            Assert.False(Shown("ShareButtonHolder"));
            Assert.Same(world.Events[0].BackgroundSprite, Popup.Node.Find("CompleteDollIcon")!.GetComponent<Image>()!.Picture);
        }
    }

    [Fact]
    public void TheKeptSnapshotIsShownAndCanBeShared()
    {
        using var world = World();
        using var folder = new TempFolder();
        var path = folder["snapshot.jpg"];
        // The file holds a real JPEG of 8 by 8 pixels, four bytes each, and must exist before
        // ShowPopup for the popup to find it.
        File.WriteAllBytes(path, new Raster(8, 8, new byte[8 * 8 * 4], false).EncodeJpeg());
        world.Prefs.SetString(DailyEventKeys.LastEventImage, path);
        Popup.ShowPopup();
        world.Scene.Step(0.5f);
        Assert.True(Popup.ShowsSnapshot);
        Assert.True(Shown("ShareButtonHolder"));
    }

    [Theory]
    [InlineData(null, false, true)]
    [InlineData("1", true, false)]
    [InlineData("3", false, false)]
    public void TheReplayButtonIsTheFreeOneTheVideoOneOrNone(string? mode, bool free, bool video)
    {
        // A null mode leaves the remote key out altogether, which tests the default: the video
        // button.
        using var world = mode is null ? World() : World(("DailyEventsReplayMode", mode));
        Popup.ShowPopup();
        world.Scene.Step(0.5f);
        Assert.Equal((free, video), (Shown("ButtonReplayContainer"), Shown("ButtonReplayRV")));
    }

    [Fact]
    public void BackClosesIt()
    {
        using var world = World();
        Popup.ShowPopup();
        world.Scene.Step(0.5f);
        world.Scene.Tap(Popup.Node.Find("EventBackButton")!);
        world.Scene.Step(0.5f);
        Assert.False(Popup.Node.ActiveSelf);
    }
}
