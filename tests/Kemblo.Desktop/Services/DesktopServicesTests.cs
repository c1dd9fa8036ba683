/*
 * Exercises the desktop versions of saved games, consent, analytics and attribution against a
 * temporary folder and a small test world. Saved games and consent answer through callbacks that
 * arrive only when world.Frames runs, so a test makes its calls, steps the world and then looks at
 * the answers. The two logs write at once and are checked by reading their files.
 */
using System.Text;
using System.Text.Json;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;
using Tessaryn.SDK.Consent;
using Tessaryn.SDK.Restore;

namespace Kemblo.Desktop.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class DesktopServicesTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly TestWorld world = new();
    /// <summary>
    /// Handed to the services inside a lambda, so they see the value at the time they ask and not
    /// the one at construction.
    /// </summary>
    bool offline;

    /// <summary>
    /// The dispatcher is tied to this test's world, whose frames then deliver the callbacks; it has
    /// to exist before a service is called.
    /// </summary>
    public DesktopServicesTests() => MainThreadDispatcher.Create(world.World);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void SavedGamesLiveInTheirOwnFolderAndAnswerOnTheNextFrame()
    {
        var games = new FolderSavedGames(folder["cloud"], () => offline);
        var answers = new List<string>();
        games.SignIn(status => answers.Add("sign-in " + status));
        // Nothing may be answered inside the call itself, only once a frame has run.
        Assert.Empty(answers);
        world.Frames();
        ISavedGame? opened = null;
        games.Open(SavedGameRestore.SaveFileName, (status, game) => opened = game);
        world.Frames();
        games.Read(opened!, (status, bytes) => answers.Add($"read {status} {bytes.Length}"));
        // Read and commit are asked for in the same frame and answered in that order, so the first
        // read finds a new save of 0 bytes and only the read after the next frame sees the text.
        games.Commit(opened!, Encoding.UTF8.GetBytes("{\"data\":[]}"), status => answers.Add("commit " + status));
        world.Frames();
        games.Read(opened!, (status, bytes) => answers.Add("read " + Encoding.UTF8.GetString(bytes)));
        world.Frames();

        Assert.Equal(["sign-in Success", "read Success 0", "commit Success", "read {\"data\":[]}"], answers);
        // The name is written out here and not taken from SaveFileName, so changing that constant,
        // which would lose sight of existing saves, fails the test.
        Assert.True(File.Exists(Path.Combine(folder["cloud"], "defgame")));
    }

    [Fact]
    public void OfflineTheSavedGamesCannotBeReached()
    {
        offline = true;
        var games = new FolderSavedGames(folder["cloud"], () => offline);
        var answers = new List<SavedGameStatus>();
        games.SignIn(answers.Add);
        games.Open("defgame", (status, _) => answers.Add(status));
        world.Frames();

        // The two calls fail differently: signing in meets the network error, and opening then
        // fails because nobody is signed in.
        Assert.Equal([SavedGameStatus.NetworkError, SavedGameStatus.NotSignedIn], answers);
    }

    [Fact]
    public void TheConsentFormIsRequiredUntilAnsweredOnceAndItsAnswerSurvivesARestart()
    {
        var device = new PreferenceText(world.World.Preferences);
        var consent = new DesktopConsent(device, () => offline);
        consent.RequestConsentInfoUpdate(new ConsentRequest(true, new ConsentDebugSettings(true, [])), _ => { });
        world.Frames();
        Assert.Equal(ConsentStatus.Required, consent.ConsentStatus);
        world.Add(new Node("BaseCam", new Camera()) { Tag = Camera.MainTag });
        IConsentForm? form = null;
        consent.LoadForm((loaded, _) => form = loaded);
        world.Frames();
        // Starts as a text so that the null checked below can only come from the callback, which
        // reports null when the form closes without an error.
        string? dismissed = "not yet";
        var view = Assert.IsType<ConsentFormView>(ShowAndFind(form!, error => dismissed = error));
        world.Frames(30);
        Assert.True(view.IsShown);

        view.Node.Require<Button>("DeclineButton").Press();

        Assert.Null(dismissed);
        Assert.Equal(ConsentManager.Refused, device.Get(ConsentManager.PurposeConsentKey));
        // A new object over the same stored preferences plays the part of a restart; the saved
        // answer is all it shares with the first.
        var afterRestart = new DesktopConsent(device, () => offline);
        afterRestart.RequestConsentInfoUpdate(new ConsentRequest(true, new ConsentDebugSettings(true, [])), _ => { });
        world.Frames(30);
        Assert.Equal(ConsentStatus.Obtained, afterRestart.ConsentStatus);
        Assert.False(view.Node.ActiveSelf);
    }

    /// <summary>
    /// Show returns nothing, so the view is looked up by name among the persistent roots. The
    /// result is null when no root holds it, and the caller's IsType check then fails.
    /// </summary>
    ConsentFormView? ShowAndFind(IConsentForm form, Action<string?> dismissed)
    {
        form.Show(dismissed);
        return world.World.Persistent!.Roots.Select(root => root.Find<ConsentFormView>(ConsentFormView.FormName)).FirstOrDefault(found => found is not null);
    }

    [Fact]
    public void OfflineTheConsentStatusCannotBeLearned()
    {
        offline = true;
        var consent = new DesktopConsent(new PreferenceText(world.World.Preferences), () => offline);
        string? error = null;
        consent.RequestConsentInfoUpdate(new ConsentRequest(true, new ConsentDebugSettings(true, [])), reported => error = reported);
        world.Frames();

        Assert.Equal("the internet is unreachable", error);
        // Failing to learn the status leaves it Unknown, which is not the same as Required or
        // Obtained.
        Assert.Equal(ConsentStatus.Unknown, consent.ConsentStatus);
    }

    [Fact]
    public void AnalyticsAndAttributionAreJsonLinesWithTheirValuesAndAttributionRecordsOnlyOnceStarted()
    {
        var analytics = new JsonLinesAnalytics(new JsonLinesLog(folder[JsonLinesAnalytics.FileName]));
        analytics.LogEvent("OpenBox", [new("EventTotal", 2L), new("ratio", 0.5), new("series", "S1")]);
        var attribution = new JsonLinesAttribution(new JsonLinesLog(folder[JsonLinesAttribution.FileName]));
        // Sent before Start, so it must be dropped and not held back: the file read below has only
        // the FirstInit line.
        attribution.SendEvent("Early", new Dictionary<string, string>());
        attribution.Start();
        attribution.SendEvent("FirstInit", new Dictionary<string, string> { ["k"] = "v" });

        // Single also checks that one event makes exactly one line.
        var line = JsonDocument.Parse(File.ReadAllLines(folder[JsonLinesAnalytics.FileName]).Single()).RootElement;
        Assert.Equal("OpenBox", line.GetProperty("name").GetString());
        // GetInt64 and GetDouble throw on a JSON string, so these lines check that numbers are
        // written as numbers.
        Assert.Equal(2, line.GetProperty("params").GetProperty("EventTotal").GetInt64());
        Assert.Equal(0.5, line.GetProperty("params").GetProperty("ratio").GetDouble());
        // The whole line is compared, so the order of the properties and the lack of spaces are
        // fixed too.
        Assert.Equal(["{\"name\":\"FirstInit\",\"values\":{\"k\":\"v\"}}"], File.ReadAllLines(folder[JsonLinesAttribution.FileName]));
    }
}
