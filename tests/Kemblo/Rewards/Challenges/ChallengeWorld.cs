/*
 * Builds a running scene in which the challenge popup can be opened, stepped through time and
 * pressed. The constructor depends on its order: preferences and catalogue first, then the hooks,
 * then the scene, and the manager's Init and LateInit last, since they read what was seeded. Tests
 * then work through Show calls, Step and Tap, and read results from Prefs, Events and the popup's
 * nodes. Dispose has to follow, because the hooks and the current game are static and outlive the
 * scene.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// The shared popups with the challenge popup, the challenge manager and a catalogue of one series with two doll
/// boxes and four small ones; presses are real ones at a node's middle.
/// </summary>
sealed class ChallengeWorld : IDisposable
{
    public const string SceneName = "ChallengeWorld";

    /// <summary>
    /// The free pet lies in no box, so opening every box leaves nothing to win even though the
    /// series has other content.
    /// </summary>
    const string Series = """
        {"id":"SA","label":"Series A",
         "elements":{"Doll":[{"id":"a1","label":"Ann"},{"id":"a2","label":"Bea"}],
                     "OutfitTop":[{"id":"ta"},{"id":"tb"},{"id":"tc"},{"id":"td"}],
                     "Footwear":[{"id":"fa"},{"id":"fb"}],
                     "Pet":[{"id":"pfree"}]},
         "boxes":[{"boxType":"DollBox3","elements":["OutfitTop/ta","Doll/a1"]},
                  {"boxType":"DollBox3","elements":["OutfitTop/tb","Doll/a2"]},
                  {"boxType":"SmallBag","elements":["OutfitTop/tc"]},
                  {"boxType":"SmallBag","elements":["OutfitTop/td"]},
                  {"boxType":"SmallBag","elements":["Footwear/fa"]},
                  {"boxType":"SmallBag","elements":["Footwear/fb"]}],
         "free":["Pet/pfree"]}
        """;

    static readonly string[] Types = ["Doll", "OutfitTop", "Footwear", "Pet"];

    readonly CatalogueFixture catalogue;
    /// <summary>
    /// Collects everything logged since the constructor attached it. Events returns all of it, so a
    /// check that an event is absent covers the whole life of the world.
    /// </summary>
    readonly StringWriter log = new();

    public ChallengeWorld(DollsOnboardingState step, ChallengeData? stored, Action<Preferences>? more = null, params (string Key, string Value)[] remoteValues)
    {
        catalogue = new CatalogueFixture(new()
        {
            [CatalogueFixture.CataloguePath] = CatalogueFixture.CatalogueTable(Types, ["SA"]),
            [CatalogueFixture.Path("SA")] = Series,
        }, prefs =>
        {
            prefs.SetInt("DollsOnboardingState", (int)step);
            prefs.SetInt("InitUserCoins", 1);
            // These two are the full content of the first doll box, so the player owns a doll and
            // one doll box is left for a big stop.
            prefs.SetInt(CreateElement.UnlockedKeyPrefix + "Doll/a1", 1);
            prefs.SetInt(CreateElement.UnlockedKeyPrefix + "OutfitTop/ta", 1);
            if (stored is not null)
                prefs.SetString(ChallengeManager.CHALLENGE_DATA_KEY, stored.ConvertToString());
            // Runs last, so a test can add keys such as a pending claim or override the ones
            // above.
            more?.Invoke(prefs);
        }, null, remoteValues);
        Log.AttachSink(log);
        GameLayers.Declare();
        ChallengeHooks.Connect();
        // The factory runs when the scene is loaded, not here, which is why the manager is looked
        // up afterwards.
        World.Library.Add(SceneName, () =>
        {
            var cameraNode = Kit.UiCamera("Cam", 0, out var camera);
            camera.Node.Tag = Camera.MainTag;
            return [cameraNode, new Node("Back", new AndroidBackListener()), CommonUIScene.Root(camera), new Node("ChallengeManager", new ChallengeManager())];
        });
        World.LoadSceneNow(SceneName);
        Manager = World.Find<ChallengeManager>()!;
        Manager.Init();
        Manager.LateInit();
        Step();
    }

    public World World => World.Current;

    public ChallengeManager Manager { get; }

    public ChallengePopup Popup => CommonUIManager.ChallengePopup!;

    public Preferences Prefs => catalogue.Prefs;

    /// <summary>A part of the challenge popup; the other shared popups have buttons of the same names.</summary>
    public Node Node(string name) => Popup.Node.Find(name) ?? throw new InvalidOperationException($"No {name}");

    /// <summary>The lines of the analytics events sent, as the log shows them.</summary>
    public string Events => log.ToString();

    public bool Shown(string name) => Node(name).ActiveInHierarchy;

    public void Step(float seconds = 0) => World.StepFor(seconds);

    public void Tap(Node node) => World.Tap(node);

    /// <summary>
    /// The scene goes first, while its catalogue still exists. The static hooks are then set back
    /// to answers that do nothing, so a later test cannot call into this popup.
    /// </summary>
    public void Dispose()
    {
        World.UnloadScene(SceneName);
        World.Step();
        Log.AttachSink(null);
        catalogue.Dispose();
        GalleryNeighbours.ShowChallenge = _ => false;
        GalleryNeighbours.ChallengeClaimPending = () => false;
        GalleryNeighbours.CurrentChallengeStop = () => null;
        GalleryNeighbours.RefreshChallenge = () => { };
        AppManager.CurrentGame = null;
        ChallengeNeighbours.ShowLuckyWheel = () => { };
    }
}
