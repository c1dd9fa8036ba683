/*
 * Sets up the catalogue, random source and scenes that the glam tests share. The constructor loads
 * two small series, opens the first one and the dog's box, and puts a recording analytics service
 * in place. Machine and LoadSharedPopups then register a scene, load it and run a frame, so that
 * its objects are ready when they return. Frames and Seconds step the current world, and Dispose
 * hands the clean-up to the catalogue fixture.
 */
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo.Tests;

/// <summary>
/// Two series, the first open, over the glam machine's scene: item boxes with a pet, a sock, lips and a top, a doll
/// box and an owned box, and epic items; the second series locked with a pet of its own.
/// </summary>
sealed class GlamWorld : IDisposable
{
    /// <summary>
    /// Each box or epic stands for one case of the prize draw. Pet/cat, OutfitTop/top and
    /// Tiara/crown can be won; the sock, the lips, the eyebrows and the doll box cannot, and
    /// Pet/dog is ruled out only because the constructor opens its box.
    /// </summary>
    const string SeriesA = """
        {"id":"SA","label":"Series A",
         "elements":{"Doll":[{"id":"ann"}],
                     "OutfitTop":[{"id":"top"},{"id":"dolltop"}],
                     "Pet":[{"id":"cat"},{"id":"dog"}],
                     "Sock":[{"id":"stripes"}],
                     "Lips":[{"id":"gloss"}],
                     "Tiara":[{"id":"crown"}],
                     "Eyebrows":[{"id":"arch"}]},
         "boxes":[{"boxType":"SmallBag","elements":["Pet/cat"]},
                  {"boxType":"SmallBag","elements":["Sock/stripes"]},
                  {"boxType":"SmallBag","elements":["Lips/gloss"]},
                  {"boxType":"SmallBag","elements":["OutfitTop/top"]},
                  {"boxType":"SmallBag","elements":["Pet/dog"]},
                  {"boxType":"DollBox3","elements":["OutfitTop/dolltop","Doll/ann"]}],
         "epics":[{"key":"Tiara/crown","power":2},{"key":"Eyebrows/arch","power":1}]}
        """;

    /// <summary>
    /// The bird is a locked pet in an ordinary box, so nothing but its locked series keeps it out
    /// of the draw.
    /// </summary>
    const string SeriesB = """
        {"id":"SB","label":"Series B",
         "elements":{"Pet":[{"id":"bird"}]},
         "boxes":[{"boxType":"SmallBag","elements":["Pet/bird"]}]}
        """;

    /// <summary>
    /// Names every element type used in the two series, so a type added to either of them belongs
    /// here too.
    /// </summary>
    static readonly string[] Types = ["Doll", "OutfitTop", "Pet", "Sock", "Lips", "Tiara", "Eyebrows"];

    readonly CatalogueFixture catalogue;

    public GlamWorld(params (string Key, string Value)[] remote)
    {
        catalogue = new CatalogueFixture(new()
        {
            [CatalogueFixture.CataloguePath] = CatalogueFixture.CatalogueTable(Types, ["SA", "SB"]),
            [CatalogueFixture.Path("SA")] = SeriesA,
            [CatalogueFixture.Path("SB")] = SeriesB,
        }, null, null, remote);
        catalogue.Series("SA").Unlock();
        Element("Pet/dog").Box!.Unlock(true);
        // The Analytics property is initialised before the constructor body runs, so it is already
        // set here.
        OutsideServices.Analytics = Analytics;
        GameLayers.Declare();
        // A fixed seed makes the draws the same on each run, which the tests that expect every
        // candidate to turn up rely on.
        Chance.Seed(1);
    }

    public CreateDataManager Catalogue => catalogue.Catalogue;

    public RecordingAnalytics Analytics { get; } = new();

    public CreateElement Element(string key) => catalogue.Element(key);

    /// <summary>Loads the machine's scene and shows it.</summary>
    public GatchaGlamManager Machine(bool fromAnother = false)
    {
        // The scene must be in the library before it is loaded by name, and the frame after
        // loading comes before Instance is read. The second frame lets the showing take effect.
        World.Current.Library.Add(SceneNames.Glam, GlamScene.Build);
        World.Current.LoadSceneNow(SceneNames.Glam);
        Frames(1);
        var machine = GatchaGlamManager.Instance!;
        machine.Show(fromAnother);
        Frames(1);
        return machine;
    }

    /// <summary>The shared popups over a camera of their own.</summary>
    public void LoadSharedPopups()
    {
        World.Current.Library.Add(SceneNames.CommonUI, () =>
        {
            var cameraNode = Kit.UiCamera("Cam", 0, out var camera);
            // Tagged as the main camera before the popups are built over it.
            camera.Node.Tag = Camera.MainTag;
            return [cameraNode, CommonUIScene.Root(camera)];
        });
        World.Current.LoadSceneNow(SceneNames.CommonUI);
        Frames(1);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            World.Current.Step();
    }

    /// <summary>
    /// Counts 60 frames to the second, so 0.5 is 30 frames. Rounding keeps a product just under a
    /// whole number from losing a frame.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * 60));

    public void Dispose() => catalogue.Dispose();
}
