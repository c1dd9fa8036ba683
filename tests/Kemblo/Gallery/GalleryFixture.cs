/*
 * Builds a complete, repeatable gallery for the tests and drives it frame by frame. The
 * constructor's order matters: the scene supplies the preferences, these are filled before the
 * user and catalogue start, and the catalogue exists before the series selection asks it which
 * series are locked. Tests then call Show or ShowAndSettle and move time with StepUntil. Much of
 * the state behind the gallery is static, so Dispose puts it back for the next test.
 */
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// The home screen with its gallery over a small catalogue of three series (the first open), the player store and
/// the remote values, started the way the launch flow starts them, with the gallery not yet shown.
/// </summary>
sealed class GalleryFixture : IDisposable
{
    static readonly string[] Types = ["Doll", "OutfitFull", "OutfitTop", "Footwear"];

    /// <summary>
    /// Three dolls and five other items. The first box holds one item besides its doll and the
    /// other two hold two each, numbers that the progress bar tests rely on.
    /// </summary>
    const string SeriesA = """
        {"id":"SA","label":"Series A","labelColor":"#FF4FA3",
         "elements":{"Doll":[{"id":"a1","label":"Ann"},{"id":"a2","label":"Bea"},{"id":"a3","label":"Cat"}],
                     "OutfitTop":[{"id":"ta","moods":["Cool"]},{"id":"tb","moods":["Cute"]},{"id":"tc","moods":["Cute"]}],
                     "Footwear":[{"id":"fa","colors":["Red"]},{"id":"fb","colors":["Red"]}]},
         "boxes":[{"boxType":"DollBox3","elements":["OutfitTop/ta","Doll/a1"]},
                  {"boxType":"DollBox4","elements":["OutfitTop/tb","Footwear/fb","Doll/a2"]},
                  {"boxType":"DollBox4","elements":["OutfitTop/tc","Footwear/fa","Doll/a3"]}]}
        """;

    const string SeriesB = """
        {"id":"SB","label":"Series B",
         "elements":{"Doll":[{"id":"b1","label":"Dee"}],"OutfitTop":[{"id":"tz","moods":["Cool"]}]},
         "boxes":[{"boxType":"DollBox3","elements":["OutfitTop/tz","Doll/b1"]}]}
        """;

    const string SeriesC = """
        {"id":"SC","label":"Series C",
         "elements":{"Doll":[{"id":"c1","label":"Eve"}],"OutfitTop":[{"id":"ty","moods":["Cool"]}]},
         "boxes":[{"boxType":"DollBox3","elements":["OutfitTop/ty","Doll/c1"]}]}
        """;

    const string Definitions = """[{"seriesID":"SA"},{"seriesID":"SB"},{"seriesID":"SC"}]""";

    readonly RemoteValues remote;

    /// <summary>A gallery without the day's calendar, which the game's start chain would otherwise open first.</summary>
    public GalleryFixture(DollsOnboardingState step, string[] owned, params (string Key, string Value)[] remoteValues)
    {
        Scene = new SceneFixture(camera => [HomeScene.Canvas(camera), CommonUIScene.Root(camera), new Node("SeriesSelection", new SeriesSelectionCreateData())]);
        remote = new RemoteValues([(DailyRewardKeys.DailyRewardMode, "0"), .. remoteValues]);
        var prefs = Scene.World.Preferences;
        prefs.SetInt("DollsOnboardingState", (int)step);
        prefs.SetString("OpenSeriesIDs", "SA");
        // Keys have the form "Doll/a1". Just the listed elements are marked as unlocked, so owning
        // a doll this way does not mark the rest of her box.
        foreach (var key in owned)
            prefs.SetInt(CreateElement.UnlockedKeyPrefix + key, 1);
        // The order is static, so a series moved by an earlier test would otherwise change the
        // rows here.
        UserData.SeriesOrder = [];
        User = new UserData();
        var tables = new Dictionary<string, string>
        {
            [CatalogueFixture.CataloguePath] = CatalogueFixture.CatalogueTable(Types, ["SA", "SB", "SC"]),
            [CatalogueFixture.Path("SA")] = SeriesA,
            [CatalogueFixture.Path("SB")] = SeriesB,
            [CatalogueFixture.Path("SC")] = SeriesC,
        };
        Catalogue = CatalogueFixture.Start(User, tables);
        var definitions = Scene.Get<SeriesSelectionCreateData>();
        // An id the catalogue does not know gives null, which compares as not locked.
        definitions.IsLockedSeries = id => Catalogue.GetSeriesByID(id)?.IsLocked == true;
        definitions.Init(new SeriesSelectionRCRead(_ => Definitions, new ContentCatalogue()), null);
        Gallery = Scene.Get<GalleryManager>();
    }

    public SceneFixture Scene { get; }

    public UserData User { get; }

    public CreateDataManager Catalogue { get; }

    public GalleryManager Gallery { get; }

    public Preferences Prefs => Scene.World.Preferences;

    /// <summary>
    /// An unknown key throws with its name, so a typing error in a test shows at once instead of as
    /// a null further on.
    /// </summary>
    public CreateElement Element(string key) => Catalogue.GetElement(key) ?? throw new KeyNotFoundException(key);

    /// <summary>
    /// Single throws when no row or more than one row has the id; rows without series data are
    /// passed over.
    /// </summary>
    public GallerySeriesView Row(string seriesID) => Gallery.SeriesViews.Single(row => row.SeriesData?.Id == seriesID);

    /// <summary>Opens the gallery and runs its start chain to the end.</summary>
    public void ShowAndSettle(float atMostSeconds = 10)
    {
        Gallery.Show();
        StepUntil(() => Gallery.Ready, atMostSeconds);
    }

    /// <summary>
    /// The condition is tested before each step, so nothing moves if it already holds. The limit is
    /// game time, frames multiplied by the frame step, and not real time; the exception comes once
    /// that product exceeds it.
    /// </summary>
    public void StepUntil(Func<bool> done, float atMostSeconds)
    {
        for (var frames = 0; !done(); frames++)
        {
            if (frames * Clock.FrameStep > atMostSeconds)
                throw new TimeoutException($"Not done within {atMostSeconds} s");
            Scene.Step();
        }
    }

    public void Dispose()
    {
        Scene.Dispose();
        remote.Dispose();
        // These delegates may hold closures over a finished test, so each is returned to a neutral
        // default. A test that replaces another static delegate needs a matching reset.
        UserData.SeriesOrder = [];
        CreateElement.OpenedByTask = null;
        GalleryNeighbours.ShowDressupTask = _ => { };
        GalleryNeighbours.ShowSeriesSelection = (_, _, _) => false;
        GalleryNeighbours.SeriesSelectionShowing = () => false;
        GalleryNeighbours.StoreBadgeCount = () => 0;
        GalleryNeighbours.PhotoCount = () => 0;
        GalleryNeighbours.DailyEventsActive = () => false;
        GalleryNeighbours.DailyEventDone = () => false;
    }
}
