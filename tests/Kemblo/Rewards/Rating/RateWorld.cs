/*
 * Sets up one player's situation for the rate popup tests and undoes it afterwards. The
 * constructor builds the scene first, because preferences and popup are reached through it, and
 * then sets the clock, remote values, player data and scripted services. Tests act through Ask,
 * Tap and the clock, and read back Closed, Links, Review and the log. The replaced services are
 * static, so Dispose must run before another world is made.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;

namespace Kemblo.Tests;

/// <summary>
/// The shared popups with the rate popup and the rating helper, for a player of a given birth year whose first run
/// was some minutes ago, with the grown-up age at 16; links the game opens are caught, and the review is scripted.
/// </summary>
sealed class RateWorld : IDisposable
{
    /// <summary>
    /// At the clock's 2027 this player is about 36 and Child about 6, either side of the SeniorAge
    /// of 16 set below.
    /// </summary>
    public const int GrownUp = 1990;
    public const int Child = 2020;
    static readonly DateTime Now = new(2027, 1, 15, 12, 0, 0);

    readonly RemoteValues remote;
    readonly StringWriter log = new();

    public RateWorld(int birthYear = GrownUp, double minutesSinceFirstRun = 13, DollsOnboardingState step = DollsOnboardingState.ReadyToPlay,
        bool reviewFails = false, params (string Key, string Value)[] remoteValues)
    {
        Log.AttachSink(log);
        Scene = new SceneFixture(camera => [CommonUIScene.Root(camera), new Node("RatingHelper", new RatingHelper())]);
        Time = new ZonedClock(Now, 0);
        remote = new RemoteValues([("SeniorAge", "16"), .. remoteValues]);
        // Drops any age limit kept from an earlier world, so that the 16 given above is the one in
        // force.
        GateManager.ForgetSeniorAge();
        Prefs.SetInt(GateManager.BirthYearKey, birthYear);
        Prefs.SetInt("DollsOnboardingState", (int)step);
        Review = new ScriptedReview(reviewFails);
        OutsideServices.Review = Review;
        ExternalLinks.Opener = Links.Add;
        // Counted from the fixed Now and not from the moving clock, so passing time makes the
        // first run older.
        Popup.FirstRunUtc = () => Now.AddMinutes(-minutesSinceFirstRun);
    }

    public SceneFixture Scene { get; }

    public ZonedClock Time { get; }

    public ScriptedReview Review { get; }

    public List<string> Links { get; } = [];

    public int Closed { get; private set; }

    public RatePopup Popup => EngagementPopups.RatePopup ?? throw new InvalidOperationException("No rate popup");

    public Preferences Prefs => Scene.World.Preferences;

    public string Logged => log.ToString();

    /// <summary>
    /// Counts log lines. The blank after the name keeps an event from matching a longer one that
    /// begins the same way.
    /// </summary>
    public int Sent(string analyticsEvent) => Logged.Split('\n').Count(line => line.Contains("Sent an Analytics Event: " + analyticsEvent + " "));

    public bool Ask() => Popup.ShowIfNeeded(() => Closed++);

    /// <summary>
    /// Writes the same key that a real showing stores, counted back from the current test clock;
    /// fractions of a day are allowed.
    /// </summary>
    public void ShownDaysAgo(double days) => StoredDates.SetPrefsDate(new PreferenceText(Prefs), RatePopup.RATING_LAST_KEY, Clock.UtcNow.AddDays(-days));

    public void Tap(string name) => Scene.Tap(Popup.Node.Find(name) ?? throw new KeyNotFoundException(name));

    public void Dispose()
    {
        Scene.Dispose();
        remote.Dispose();
        GateManager.ForgetSeniorAge();
        OutsideServices.Review = null;
        OutsideServices.Internet = null;
        ExternalLinks.Opener = null;
        Log.AttachSink(null);
        Clock.Use(TimeProvider.System);
    }
}
