/*
 * Sets up the static state that SDK tests run against and clears it afterwards. The SdkWorld
 * constructor starts a new run of the outside services, builds the engine world and installs a
 * RecordingHelper as the current policy object, with a StringWriter as log sink. Code under test
 * reaches the helper through its base class, and the test reads back the helper's lists, LogText
 * and Prefs. Because helper and sink are static, a test must dispose its SdkWorld before another
 * builds one.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK.Tracking;

namespace Tessaryn.SDK.Tests;

/// <summary>A world with the dispatcher, a fresh SDK run, a policy object that records, and the log captured.</summary>
sealed class SdkWorld : IDisposable
{
    readonly StringWriter log = new();

    public SdkWorld()
    {
        OutsideServices.StartNewRun();
        World = new TestWorld();
        MainThreadDispatcher.Create(World.World);
        ApplicationHelperBase.Current = Helper;
        Log.AttachSink(log);
    }

    public TestWorld World { get; }

    public RecordingHelper Helper { get; } = new();

    public Preferences Prefs => World.World.Preferences;

    public string LogText => log.ToString();

    public void Frames(int count = 1) => World.Frames(count);

    public void Dispose()
    {
        Log.AttachSink(null);
        ApplicationHelperBase.Current = null;
        OutsideServices.StartNewRun();
    }
}

/// <summary>The game's policy object as the SDK sees it, noting every event it is handed.</summary>
sealed class RecordingHelper : ApplicationHelperBase
{
    public bool Child { get; set; } = true;

    public List<(string Name, Dictionary<string, object> Parameters)> Events { get; } = [];

    public List<string> CrashLines { get; } = [];

    public List<string> Exceptions { get; } = [];

    public INotificationProvider? Provider { get; set; }

    public override bool IsCoppaChild => Child;

    public string Package { get; set; } = "com.tessaryn.kemblo";

    public override string PackageName => Package;

    public override bool IsFirstRun => true;

    public override INotificationProvider? NotificationProvider => Provider;

    protected override Ads.AnalyticsResult OnAnalyticsEvent(string eventName, Dictionary<string, object> parameters, bool sendCount, double valueToSum)
    {
        // Keeps the caller's dictionary itself, not a copy, so a later change to it shows here
        // too; sendCount and valueToSum are dropped.
        Events.Add((eventName, parameters));
        return Ads.AnalyticsResult.Success;
    }

    public override void LogException(string message, Exception exception, object? context = null) => Exceptions.Add(message);

    public override void SendToCrashAnalyticsLog(string message) => CrashLines.Add(message);

    public bool Busy { get; private set; }

    public override void SetBusyPanel(bool on) => Busy = on;

    /// <summary>
    /// Filters when the result is enumerated, so events that arrive between the call and the
    /// enumeration are included.
    /// </summary>
    public IEnumerable<string> Named(string name) => Events.Where(e => e.Name == name).Select(e => e.Name);
}
