/*
 * Covers the life of the application object: start-up of its managers, the remote configuration's
 * time limit, the busy panel, scene loading, the loader's fade and the return from the background.
 * AppFixture builds the basic scene, and Start runs frames until AppManager reports ready.
 * LateInit is a separate, later step that tests call themselves, and the reset on resume depends
 * on it. Time is the game clock, which the resume tests replace with fixed moments.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public class AppManagerTests
{
    [Fact]
    public void StartUpInitialisesTheManagersInOrderWaitingForEachAndRunsTheCallbackOnceAfterwards()
    {
        var journal = new List<string>();
        using var app = new AppFixture(managers: () =>
        [
            new Node("Slow", new StepManager("Slow", 5, journal)),
            new Node("Plain", new PlainManager(journal)),
            new Node("Late", new StepManager("Late", 0, journal)),
        ]);
        var calls = 0;
        app.Start(() =>
        {
            journal.Add("callback");
            calls++;
        });
        // Extra frames after start-up, in which a callback run twice would show.
        app.Step(10);

        // Slow has to be ready before Plain is initialised, so one slow manager holds up those
        // after it. Plain reports no readiness and is not waited for.
        Assert.Equal(["Slow.Init", "Slow.Ready", "Plain.Init", "Late.Init", "Late.Ready", "callback"], journal);
        Assert.Equal(1, calls);
        Assert.False(AppManager.LateReady);

        app.App.LateInit();
        // LateInit keeps the same order and passes over Plain.
        Assert.Equal(["Slow.LateInit", "Late.LateInit"], journal.Where(entry => entry.EndsWith(".LateInit", StringComparison.Ordinal)));
        Assert.True(AppManager.LateReady);

        // Once the application is ready, Init runs its callback before it returns.
        var atOnce = false;
        AppManager.Init(() => atOnce = true);
        Assert.True(atOnce);
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 6)]
    public void WithTheRemoteServiceUnreachableStartUpGoesOnAtItsLimitAndReportsTheTimeout(bool firstRun, double limit)
    {
        var prefs = new Preferences();
        // A stored first-run date makes this a later start, for which the limit is 6 seconds and
        // not 10.
        if (!firstRun)
            StoredDates.SetPrefsDate(new PreferenceText(prefs), AppManager.FirstRunTimeKey, Clock.UtcNow.AddDays(-1));
        using var app = new AppFixture(remoteReachable: false, prefs: prefs);

        var seconds = app.Start();

        // The margin of 0.2 seconds leaves room for the frames around the limit.
        Assert.InRange(seconds, limit, limit + 0.2);
        Assert.Equal(firstRun, AppManager.IsFirstRun);
        Assert.Equal(1, prefs.GetInt("ACTR-InitTimeout"));
        Assert.Equal(1, prefs.GetInt("ACTR-AppInit"));
    }

    [Fact]
    public void BusyPanelShowsDoNotNestAndTheClearOneStillSwallowsPresses()
    {
        using var app = new AppFixture();
        app.Start();
        var panel = app.World.Find(AppManager.BusyPanelName)!;

        AppManager.BusyPanelShow(true);
        Assert.Equal(AppManager.BusyVisibleColor, panel.GetComponent<Image>()!.Color);
        Assert.Equal(1, panel.GetComponent<CanvasGroup>()!.Alpha);

        // The clear panel is invisible but still active, so a press in the middle of the screen
        // must land on its button and not on what lies below.
        AppManager.BusyPanelShow(false);
        Assert.Equal(0, panel.GetComponent<Image>()!.Color.A);
        app.Step();
        var centre = new System.Numerics.Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var pressed = 0;
        AppManager.GetBusyPanelButton()!.Pressed += () => pressed++;
        app.World.Input.Push(new RawInput(RawKind.Down, centre));
        app.World.Input.Push(new RawInput(RawKind.Up, centre));
        app.Step();
        Assert.Equal(1, pressed);

        AppManager.BusyPanelShow(true);
        // Three shows have gone before, and one hide is enough: there is no count to balance.
        AppManager.BusyPanelHide();
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void ALoadRequestedWhilePendingReplacesItAndOnlyItsCallbackRuns()
    {
        using var app = new AppFixture();
        app.Start();
        var ran = new List<string>();

        AppManager.AddScene(SceneNames.Album, () => ran.Add("album"));
        // Asked for before the album has loaded. The album scene still arrives, but its callback
        // is dropped for this one.
        AppManager.AddScene(AppFixture.OtherScene, () => ran.Add("other"));
        app.Step(3);

        Assert.Equal(["other"], ran);
        Assert.True(app.World.IsLoaded(SceneNames.Album));
    }

    [Fact]
    public void TheFirstCoverFadesTheLoaderAwayAndRemovesItLaterOnesDoNothing()
    {
        using var app = new AppFixture();
        app.Start();
        var loader = app.World.Find(AppManager.LoaderAnimName)!;
        Assert.True(loader.ActiveInHierarchy);

        app.App.LoaderOut();
        app.Step(6);
        var group = loader.GetComponent<CanvasGroup>()!;
        Assert.InRange(group.Alpha, 0.05f, 0.95f);
        // Runs the whole fade length in frames, plus two, on top of the six already gone, so the
        // loader must be finished and removed.
        app.Step((int)(AppManager.LoaderFadeSeconds / Clock.FrameStep) + 2);

        Assert.True(loader.IsDestroyed);
        Assert.True(app.App.IsLoaderGone);
        // With the loader already destroyed, a second call must pass without error and without
        // building it again.
        app.App.LoaderOut();
        app.Step();
        Assert.Null(app.World.Find(AppManager.LoaderAnimName));
    }

    [Theory]
    [InlineData(61, true)]
    [InlineData(59, false)]
    public void AfterAnHourAwayAResumeBanksTheGameCoinsAndGoesHome(int minutesAway, bool reset)
    {
        var now = new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);
        // A fixed clock makes the time away exact: 61 minutes reset and 59 don't. The fixture's
        // Dispose puts the system clock back.
        Clock.Use(new FixedTime(now, TimeZoneInfo.Utc));
        using var app = new AppFixture(new() { [AppManager.ResetOnResumeKey] = "true" });
        app.Start();
        // Needed for the reset: without LateInit a resume leaves the pending coins alone, as the
        // next test shows.
        app.App.LateInit();
        UserData.PendingGameCoins = 35;
        var coins = UserData.Coins;

        app.World.App.Pause();
        Clock.Use(new FixedTime(now.AddMinutes(minutesAway), TimeZoneInfo.Utc));
        app.World.App.Resume();

        // On a reset the 35 pending coins move to the balance and the pending amount drops to 0,
        // so they are not counted twice. The Resume event is counted either way.
        Assert.Equal(reset ? coins + 35 : coins, UserData.Coins);
        Assert.Equal(reset ? 0 : 35, UserData.PendingGameCoins);
        Assert.Equal(1, app.World.Preferences.GetInt("ACTR-Resume"));
    }

    [Fact]
    public void BeforeTheGameIsFullyRunningAResumeNeverResets()
    {
        var now = new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);
        Clock.Use(new FixedTime(now, TimeZoneInfo.Utc));
        using var app = new AppFixture(new() { [AppManager.ResetOnResumeKey] = "true" });
        app.Start();
        UserData.PendingGameCoins = 35;

        app.World.App.Pause();
        // Three hours would be long enough for a reset, so the missing LateInit is what holds it
        // back.
        Clock.Use(new FixedTime(now.AddHours(3), TimeZoneInfo.Utc));
        app.World.App.Resume();

        Assert.Equal(35, UserData.PendingGameCoins);
    }
}
