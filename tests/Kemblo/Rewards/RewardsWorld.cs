/*
 * Builds a playable home screen for reward tests, with its own small catalogue, player data and
 * clock. The constructor prepares the catalogue and preferences first, then the clock and static
 * services, and only then loads the scene and starts the special offers. Tests move time through
 * Now or AtLocal, let the game react with Step, and press nodes with Tap. Clock and scene time are
 * separate: Step does not change Now. Dispose unloads the scene before it clears the services.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;

namespace Kemblo.Tests;

/// <summary>
/// The home screen, the shared popups and the rewards' managers over two series (two doll boxes and four small
/// boxes each), on a clock in a chosen zone that moves only when told; presses are real ones at a node's middle.
/// </summary>
sealed class RewardsWorld : IDisposable
{
    public const string SceneName = "RewardsWorld";

    /// <summary>
    /// With the doubled dollar sign, single braces are plain JSON and double braces insert a value.
    /// The prefix p keeps element ids apart between the series: "a" gives ad1 and "b" gives bd1.
    /// </summary>
    static string Series(string id, string p) => $$"""
        {"id":"{{id}}","label":"Series {{id}}",
         "elements":{"Doll":[{"id":"{{p}}d1","label":"Ann"},{"id":"{{p}}d2","label":"Bea"}],
                     "OutfitTop":[{"id":"{{p}}t1","moods":["Cute"],"colors":["Pink"]},{"id":"{{p}}t2"},{"id":"{{p}}t3"},{"id":"{{p}}t4"}],
                     "Footwear":[{"id":"{{p}}f1"},{"id":"{{p}}f2"}]},
         "boxes":[{"boxType":"DollBox3","elements":["OutfitTop/{{p}}t1","Doll/{{p}}d1"]},
                  {"boxType":"DollBox3","elements":["OutfitTop/{{p}}t2","Doll/{{p}}d2"]},
                  {"boxType":"SmallBag","elements":["OutfitTop/{{p}}t3"]},
                  {"boxType":"SmallBag","elements":["OutfitTop/{{p}}t4"]},
                  {"boxType":"SmallBag","elements":["Footwear/{{p}}f1"]},
                  {"boxType":"SmallBag","elements":["Footwear/{{p}}f2"]}]}
        """;

    static readonly string[] Types = ["Doll", "OutfitTop", "Footwear"];

    readonly CatalogueFixture catalogue;
    readonly StringWriter log = new();
    readonly double zone;

    /// <summary>A player past the tutorial, first run at <paramref name="firstRunUtc"/>, with the clock at <paramref name="nowUtc"/>.</summary>
    public RewardsWorld(DateTime firstRunUtc, DateTime nowUtc, double zoneHours, Action<Preferences>? stored = null, params (string Key, string Value)[] remote)
    {
        // Must be set before Now is assigned, because the setter reads it to build the clock;
        // otherwise the zone would be 0.
        zone = zoneHours;
        catalogue = new CatalogueFixture(new()
        {
            [CatalogueFixture.CataloguePath] = CatalogueFixture.CatalogueTable(Types, ["SA", "SB"]),
            [CatalogueFixture.Path("SA")] = Series("SA", "a"),
            [CatalogueFixture.Path("SB")] = Series("SB", "b"),
        }, prefs =>
        {
            prefs.SetInt("DollsOnboardingState", (int)DollsOnboardingState.ReadyToPlay);
            prefs.SetInt("InitUserCoins", 1);
            prefs.SetInt("UserCoins", 1000);
            prefs.SetString(AppManager.FirstRunTimeKey, BinaryDate.ToText(DateTime.SpecifyKind(firstRunUtc, DateTimeKind.Utc)));
            // These two unlocks are the whole content of the first DollBox3 of series SA, so the
            // player already owns that box's elements.
            prefs.SetInt(CreateElement.UnlockedKeyPrefix + "Doll/ad1", 1);
            prefs.SetInt(CreateElement.UnlockedKeyPrefix + "OutfitTop/at1", 1);
            // Runs after the defaults above, so a test can overwrite any of them, such as the 1000
            // coins.
            stored?.Invoke(prefs);
        }, null, remote);
        Now = nowUtc;
        Log.AttachSink(log);
        OutsideServices.Analytics = Analytics;
        GameLayers.Declare();
        SpecialOfferHooks.Connect();
        // The scene is registered by name here and built when LoadSceneNow asks for it, so the
        // log, analytics and layers set above are in place by then.
        World.Library.Add(SceneName, () =>
        {
            var cameraNode = Kit.UiCamera("Cam", 0, out var camera);
            camera.Node.Tag = Camera.MainTag;
            return [cameraNode, new Node("Back", new AndroidBackListener()), HomeScene.Canvas(camera), CommonUIScene.Root(camera),
                new Node("SpecialOffersManager", new SpecialOffersManager())];
        });
        World.LoadSceneNow(SceneName);
        // The manager exists only once the scene is loaded. It is started by hand, and the step
        // after it lets the first frame run before a test begins.
        Offers = World.Find<SpecialOffersManager>()!;
        Offers.Init();
        Step();
    }

    public World World => World.Current;

    public SpecialOffersManager Offers { get; }

    public CreateDataManager Catalogue => catalogue.Catalogue;

    public Preferences Prefs => catalogue.Prefs;

    public RecordingAnalytics Analytics { get; } = new();

    public string LogText => log.ToString();

    /// <summary>The clock, set in UTC; the game reads it in the world's zone.</summary>
    public DateTime Now
    {
        get;
        set
        {
            field = value;
            // The value's own kind is dropped and a zero offset applied, so it counts as UTC
            // whatever kind it carried. With zone 2, a Now of 08:00 is read by the game as 10:00.
            Clock.Use(new FixedTime(new DateTimeOffset(DateTime.SpecifyKind(value, DateTimeKind.Unspecified), TimeSpan.Zero), FixedTime.Zone(zone)));
        }
    }

    /// <summary>Moves the clock to a local time of the world's zone.</summary>
    public void AtLocal(DateTime local) => Now = local.AddHours(-zone);

    public CreateElement Element(string key) => catalogue.Element(key);

    public Node Node(string name) => World.Find(name) ?? throw new InvalidOperationException($"No {name}");

    public void Step(float seconds = 0) => World.StepFor(seconds);

    public void Tap(Node node) => World.Tap(node);

    public void Dispose()
    {
        // The step lets the unloading finish while catalogue and services are still there for
        // whatever the nodes do as they go.
        World.UnloadScene(SceneName);
        World.Step();
        OutsideServices.Analytics = null;
        Log.AttachSink(null);
        catalogue.Dispose();
        Clock.Use(TimeProvider.System);
        // A static value that would otherwise carry this world's next offer time into the
        // following test.
        SpecialOfferTimer.NextOfferTime = DateTime.MinValue;
    }
}
