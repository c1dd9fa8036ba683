using Kemblo.Engine;
using Tessaryn.SDK.Ads;
using Tessaryn.SDK.Config;

namespace Tessaryn.SDK.Tests;

/// <summary>The ad manager on its object with a test policy and provider, started, on a clock that runs with the frames.</summary>
sealed class AdsFixture : IDisposable
{
    readonly SdkWorld sdk;

    public AdsFixture(Dictionary<string, string>? remote = null, bool withNetwork = true, Action<TestPolicy>? before = null)
    {
        sdk = new SdkWorld();
        Time = new TestTime(new DateTimeOffset(2027, 1, 15, 12, 0, 0, TimeSpan.Zero));
        Clock.Use(Time);
        OutsideServices.RemoteConfig = new ScriptedRemoteConfig(remote ?? []);
        FirebaseHelper.Initialize();
        sdk.Frames();
        Network = new FakeNetwork();
        Policy = new TestPolicy { Standard = withNetwork ? Network : null };
        before?.Invoke(Policy);
        Manager = new AdManager();
        sdk.World.Add(new Node("AdManager", Policy, Manager));
        sdk.Frames();
        Init();
    }

    public TestTime Time { get; }
    public TestPolicy Policy { get; }
    public FakeNetwork Network { get; }
    public AdManager Manager { get; }
    public Preferences Prefs => sdk.Prefs;
    public string LogText => sdk.LogText;

    public void Init() => Manager.Init(true);

    public void Frames(int count = 1) => sdk.Frames(count);

    public void Seconds(float seconds) => sdk.World.Seconds(seconds);

    /// <summary>Asks for the flow and says which callback ran, if any has yet.</summary>
    public Func<string?> Request(AdFlow flow, bool withAll = true)
    {
        string? ran = null;
        Manager.TryShowAd(flow, () => ran = Record(ran, "complete"),
            withAll ? () => ran = Record(ran, "error") : null,
            withAll ? () => ran = Record(ran, "skip") : null,
            () => ran = Record(ran, "unavailable"));
        return () => ran;
    }

    static string Record(string? before, string now) => before is null ? now : throw new InvalidOperationException($"{now} after {before}");

    /// <summary>A request that the provider finishes at once, so the next one can follow.</summary>
    public string? Shown(AdFlow flow, AdResult result = AdResult.Finished)
    {
        var shows = Network.Shows.Count;
        var ran = Request(flow);
        if (Network.Shows.Count > shows)
            Network.Answer(result);
        return ran();
    }

    public IEnumerable<string> Reasons(AdFlow flow) =>
        Policy.Named("AdNotAllowed").Where(e => (string)e.Data["flow"] == flow.ToString()).Select(e => (string)e.Data["reason"]);

    public void Dispose() => sdk.Dispose();
}
