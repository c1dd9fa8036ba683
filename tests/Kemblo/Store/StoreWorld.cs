using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;

namespace Kemblo.Tests;

/// <summary>
/// The home screen and the shared popups over a small catalogue of one series with three doll boxes, on a clock
/// that moves only when told; presses are real ones at a node's middle.
/// </summary>
sealed class StoreWorld : IDisposable
{
    public const string SceneName = "StoreWorld";

    const string Series = """
        {"id":"SA","label":"Series A",
         "elements":{"Doll":[{"id":"a1","label":"Ann"},{"id":"a2","label":"Bea"},{"id":"a3","label":"Cat"}],
                     "OutfitTop":[{"id":"ta","moods":["Cute","Cool"],"colors":["Pink"]},{"id":"tb"},{"id":"tc"}],
                     "Tiara":[{"id":"crown","moods":["Glam"],"colors":["Gold","Pink"]},{"id":"plain"},
                              {"id":"fancy","moods":["Glam","Cute"],"colors":["Gold","Pink"]}],
                     "MakeUp":[{"id":"blush","moods":["Cute"]}]},
         "boxes":[{"boxType":"DollBox3","elements":["OutfitTop/ta","Doll/a1"]},
                  {"boxType":"DollBox3","elements":["OutfitTop/tb","Doll/a2"]},
                  {"boxType":"DollBox3","elements":["OutfitTop/tc","Doll/a3"]}],
         "epics":[{"key":"Tiara/crown","power":2},{"key":"Tiara/plain","power":1},{"key":"Tiara/fancy","power":3},{"key":"MakeUp/blush","power":1}]}
        """;

    static readonly string[] Types = ["Doll", "OutfitTop", "Tiara", "MakeUp"];

    readonly CatalogueFixture catalogue;

    public StoreWorld(DollsOnboardingState step, int coins, Action<Preferences>? stored = null, params (string Key, string Value)[] remoteValues)
    {
        BoxFlow();
        catalogue = new CatalogueFixture(new()
        {
            [CatalogueFixture.CataloguePath] = CatalogueFixture.CatalogueTable(Types, ["SA"]),
            [CatalogueFixture.Path("SA")] = Series,
        }, prefs =>
        {
            prefs.SetInt("DollsOnboardingState", (int)step);
            prefs.SetInt("InitUserCoins", 1);
            prefs.SetInt("UserCoins", coins);
            stored?.Invoke(prefs);
        }, null, remoteValues);
        OutsideServices.Analytics = Analytics;
        GameLayers.Declare();
        Now = new DateTimeOffset(2027, 1, 15, 18, 0, 0, TimeSpan.Zero);
        World.Library.Add(SceneName, () =>
        {
            var cameraNode = Kit.UiCamera("Cam", 0, out var camera);
            camera.Node.Tag = Camera.MainTag;
            return [cameraNode, new Node("Back", new AndroidBackListener()), HomeScene.Canvas(camera), CommonUIScene.Root(camera)];
        });
        World.LoadSceneNow(SceneName);
        Step();
    }

    public World World => World.Current;

    public CreateDataManager Catalogue => catalogue.Catalogue;

    public Preferences Prefs => catalogue.Prefs;

    public RecordingAnalytics Analytics { get; } = new();

    /// <summary>The local time of the clock, in a zone two hours east of UTC so that local midnight is not UTC's.</summary>
    public DateTimeOffset Now
    {
        get;
        set
        {
            field = value;
            Clock.Use(new FixedTime(value, FixedTime.Zone(2)));
        }
    }

    public CreateElement Element(string key) => catalogue.Element(key);

    public T Get<T>() where T : class => World.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name}");

    public Node Node(string name) => World.Find(name) ?? throw new InvalidOperationException($"No {name}");

    public void Step(float seconds = 0) => World.StepFor(seconds);

    /// <summary>
    /// A bought box opens through the flow controller, which pays for it at once; one in this world would close the
    /// home screen as it starts, so it stands in a world of its own that is made first and never stepped.
    /// </summary>
    static void BoxFlow()
    {
        var flowWorld = new World(new SceneLibrary().Add(FlowSceneName, () => [new Node("FlowManager", new FlowManager())]));
        flowWorld.LoadSceneNow(FlowSceneName);
    }

    const string FlowSceneName = "StoreWorldFlow";

    /// <summary>A real press and release on the middle of the node, the way a finger gives them.</summary>
    public void Tap(Node node) => World.Tap(node);

    public void Dispose()
    {
        World.UnloadScene(SceneName);
        World.Step();
        OutsideServices.Analytics = null;
        catalogue.Dispose();
        Clock.Use(TimeProvider.System);
    }
}
