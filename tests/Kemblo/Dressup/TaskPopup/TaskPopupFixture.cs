/*
 * Builds a small working game around the task popup: a temporary data folder, a scene with the
 * shared popups and library studios, stored preferences, a two-series catalogue and a fixed daily
 * event. The constructor's order matters, because the scene supplies the preferences, these must
 * be filled before UserData is created, and the library and renderer are initialised once the
 * catalogue is running. Tests read the result through Popup, Part and Element, and read analytics
 * from the captured log. Much of this lives in static members, so only one fixture may be in use
 * at a time and it must be disposed.
 */
using Kemblo.Engine;
using System.Text.RegularExpressions;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>
/// The shared popups with the task popup, the doll library and its studio over two small series, the first open and
/// the second locked, with a data folder of their own; nothing is drawn without a renderer.
/// </summary>
sealed class TaskPopupFixture : IDisposable
{
    /// <summary>
    /// OutfitBottom is a known kind with no item in either series.
    /// </summary>
    static readonly string[] Types = ["Doll", "OutfitFull", "OutfitTop", "OutfitBottom", "Footwear"];

    /// <summary>
    /// Each of the two boxes pairs a top with a doll. The epic top te lies in no box, and the dress
    /// and shoes are free, so items of each sort can be checked for locking.
    /// </summary>
    const string SeriesA = """
        {"id":"SA","label":"Series A","taskType":"Standard","taskPhrases":["Hello!","Off we go!","Party time!"],
         "elements":{"Doll":[{"id":"a1","label":"Ann"},{"id":"a2","label":"Bea"}],
                     "OutfitFull":[{"id":"dress","moods":["Cute"],"colors":["Pink"]}],
                     "OutfitTop":[{"id":"ta","moods":["Cool"]},{"id":"tb","moods":["Punk"]},{"id":"te","moods":["Glam"]}],
                     "Footwear":[{"id":"shoes","colors":["White"]}]},
         "boxes":[{"boxType":"DollBox3","elements":["OutfitTop/ta","Doll/a1"]},
                  {"boxType":"DollBox3","elements":["OutfitTop/tb","Doll/a2"]}],
         "epics":[{"key":"OutfitTop/te","power":2}],
         "free":["OutfitFull/dress","Footwear/shoes"]}
        """;

    /// <summary>
    /// This series is missing from the open ones set in the constructor, so it serves as the locked
    /// series for try-ons, with tz as the item its box lends.
    /// </summary>
    const string SeriesB = """
        {"id":"SB","label":"Series B","taskType":"Standard","taskPhrases":["Try me!"],
         "elements":{"Doll":[{"id":"b1","label":"Dee"}],
                     "OutfitFull":[{"id":"gown","moods":["Glam"]}],
                     "OutfitTop":[{"id":"tz","moods":["Cool"]}],
                     "Footwear":[{"id":"boots","colors":["Black"]}]},
         "boxes":[{"boxType":"DollBox3","elements":["OutfitTop/tz","Doll/b1"]}],
         "free":["OutfitFull/gown","Footwear/boots"]}
        """;

    readonly RemoteValues remote;
    readonly TempFolder folder = new();
    readonly StringWriter log = new();

    public TaskPopupFixture(DollsOnboardingState step, string[] owned, params (string Key, string Value)[] remoteValues)
    {
        Log.AttachSink(log);
        // The root is set before the two folders are created, so saved dressings end up in the
        // temporary folder.
        DressupData.Root = folder.Path;
        Directory.CreateDirectory(DressupData.DressupsFolder);
        Directory.CreateDirectory(DressupData.IconsFolder);
        Scene = new SceneFixture(camera => [FingerCanvas.Build(camera), CommonUIScene.Root(camera), .. LibraryStudios.Build()]);
        remote = new RemoteValues(remoteValues);
        var prefs = Scene.World.Preferences;
        prefs.SetInt("DollsOnboardingState", (int)step);
        prefs.SetString("OpenSeriesIDs", "SA");
        // Ownership is one preference per item, made of the prefix and a key such as Doll/a1.
        prefs.SetInt("InitUserCoins", 1);
        foreach (var key in owned)
            prefs.SetInt(CreateElement.UnlockedKeyPrefix + key, 1);
        UserData.SeriesOrder = [];
        User = new UserData();
        var tables = new Dictionary<string, string>
        {
            [CatalogueFixture.CataloguePath] = CatalogueFixture.CatalogueTable(Types, ["SA", "SB"]),
            [CatalogueFixture.Path("SA")] = SeriesA,
            [CatalogueFixture.Path("SB")] = SeriesB,
        };
        Catalogue = CatalogueFixture.Start(User, tables);
        UserData.OnboardingState = step;
        TaskPopupEvents.Current = () => new DailyEventLook(TaskPopupEvents.PicnicTitle, TaskPopupEvents.PicnicSpeech, ["SA"], Picture.File(TaskPopupEvents.PicnicPicture), EventDay);
        // The renderer gets its content before its own Init, and the library is initialised ahead
        // of it.
        Scene.Get<ImageRenderer>().Content = new ContentCatalogue();
        Scene.Get<DollLibrary>().Init();
        Scene.Get<ImageRenderer>().Init();
        Popup = CommonUIManager.DressupTaskPopup ?? throw new InvalidOperationException("The shared popups have no task popup");
    }

    /// <summary>
    /// A fixed UTC day, so a stored event date can be compared exactly.
    /// </summary>
    public static readonly DateTime EventDay = new(2027, 1, 15, 0, 0, 0, DateTimeKind.Utc);

    public SceneFixture Scene { get; }

    public UserData User { get; }

    public CreateDataManager Catalogue { get; }

    public DressupTaskPopup Popup { get; }

    public Preferences Prefs => Scene.World.Preferences;

    /// <summary>
    /// The whole captured log; Sent picks the analytics lines out of it each time it is read, so it
    /// also shows events sent since the last look.
    /// </summary>
    public string Logged => log.ToString();

    /// <summary>The analytics events sent so far, in order, with their logged values.</summary>
    public List<string> Sent => [.. Regex.Matches(Logged, "Sent an Analytics Event: (.*)").Select(match => match.Groups[1].Value.Trim())];

    /// <summary>
    /// The name is the text before the first space; the logged values follow it.
    /// </summary>
    public List<string> SentNames => [.. Sent.Select(line => line.Split(' ')[0])];

    /// <summary>
    /// An unknown key throws here, so a mistyped item fails at its name and not later as a null.
    /// </summary>
    public CreateElement Element(string key) => Catalogue.GetElement(key) ?? throw new KeyNotFoundException(key);

    public Node Part(string name) => Popup.Node.Find(name) ?? throw new KeyNotFoundException(name);

    public List<HashTagLabel> ActiveLabels => [.. Popup.HashTags.Where(label => label.Node.ActiveSelf)];

    /// <summary>
    /// The scene goes first, while the folder and log it may use are still there, and the folder
    /// goes last, once the root no longer points to it. In between, the static hooks and stores
    /// return to neutral values so that the next test starts without this one's tasks, loans or
    /// stripped dressings.
    /// </summary>
    public void Dispose()
    {
        Scene.Dispose();
        remote.Dispose();
        UserData.SeriesOrder = [];
        DressupTask.ClearAllTasks();
        DressupTask.PopupEventMode = () => false;
        CreateElement.OpenedByTask = null;
        TaskPopupEvents.Current = TaskPopupEvents.Picnic;
        DressingStrip.Forget();
        DressupData.Root = null;
        Log.AttachSink(null);
        folder.Dispose();
    }
}
