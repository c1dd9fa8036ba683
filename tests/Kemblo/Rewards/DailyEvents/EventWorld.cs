using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// The daily events' data and rotation of the basic scene with a list of named events (e0, e1, ...), on a clock in a
/// zone of the test's choosing, for a player who first ran at a given local time; the first remote update has run.
/// </summary>
sealed class EventWorld : IDisposable
{
    readonly RemoteValues remote;
    readonly StringWriter log = new();

    public EventWorld(DateTime firstRunLocal, double hoursFromUtc = 0, int events = 7, bool firstRun = true, Func<Camera, IEnumerable<Node>>? more = null,
        params (string Key, string Value)[] remoteValues)
    {
        Log.AttachSink(log);
        Scene = new SceneFixture(camera =>
        [
            new Node("DailyEventData", new DailyEventData { allEvents = Named(events) }),
            new Node("DailyEventManager", new DailyEventManager()),
            .. more?.Invoke(camera) ?? [],
        ]);
        Time = new ZonedClock(firstRunLocal, hoursFromUtc);
        var firstRunUtc = Clock.UtcNow;
        remote = new RemoteValues(remoteValues);
        Manager = Scene.Get<DailyEventManager>();
        Manager.FirstRunUtc = () => firstRunUtc;
        Manager.IsFirstRun = () => firstRun;
        Manager.RemoteConfigUpdated();
    }

    public SceneFixture Scene { get; }

    public ZonedClock Time { get; }

    public DailyEventManager Manager { get; }

    public Preferences Prefs => Scene.World.Preferences;

    public List<EventData> Events => Scene.Get<DailyEventData>().allEvents;

    public string Logged => log.ToString();

    public string Current => Manager.GetCurrentEventData()!.eventName;

    public string Next => Manager.GetNextEventData()!.eventName;

    public static List<EventData> Named(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new EventData { eventName = "e" + i, eventDisplayName = "Event " + i, dollSpeech = "Line " + i, seriesList = ["SA"] })];

    public void Dispose()
    {
        Scene.Dispose();
        remote.Dispose();
        Log.AttachSink(null);
        Clock.Use(TimeProvider.System);
    }
}
