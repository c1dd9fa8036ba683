/*
 * Builds a small but complete scene around the real wheel and swaps the static
 * LuckyWheelNeighbours hooks for ones that write to Opened. The constructor works in a fixed
 * order: catalogue and preferences first, then the hooks, then the scene, whose loading binds
 * LuckyWheel.Instance. A test calls Rig before Show, moves time only through Step and presses
 * nodes through Tap. Dispose takes the scene down and points the hooks back at the game's
 * handlers, so a world must be disposed before the next one is made.
 */
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// The shared popups with the lucky wheel over a catalogue of one series with two doll boxes and four small ones.
/// The screens a prize leads to are recorded instead of opened; presses are real ones at a node's middle.
/// </summary>
sealed class WheelWorld : IDisposable
{
    public const string SceneName = "WheelWorld";

    /// <summary>
    /// Tests rely on these ids: a2 is the doll prize and tc the item prize, and both start locked.
    /// The id fb.x holds a dot, the character that also parts type from value in a stored prize
    /// such as LuckyWheelCoinsBonus.300.
    /// </summary>
    const string Series = """
        {"id":"SA","label":"Series A",
         "elements":{"Doll":[{"id":"a1","label":"Ann"},{"id":"a2","label":"Bea"}],
                     "OutfitTop":[{"id":"ta"},{"id":"tb"},{"id":"tc"},{"id":"td"}],
                     "Footwear":[{"id":"fa"},{"id":"fb.x"}]},
         "boxes":[{"boxType":"DollBox3","elements":["OutfitTop/ta","Doll/a1"]},
                  {"boxType":"DollBox3","elements":["OutfitTop/tb","Doll/a2"]},
                  {"boxType":"SmallBag","elements":["OutfitTop/tc"]},
                  {"boxType":"SmallBag","elements":["OutfitTop/td"]},
                  {"boxType":"SmallBag","elements":["Footwear/fa"]},
                  {"boxType":"SmallBag","elements":["Footwear/fb.x"]}]}
        """;

    static readonly string[] Types = ["Doll", "OutfitTop", "Footwear"];

    readonly CatalogueFixture catalogue;
    readonly StringWriter log = new();

    public WheelWorld(Action<Preferences>? stored = null, bool stickers = false, params (string Key, string Value)[] remoteValues)
    {
        // MinDolls is passed as 0 unless the caller gives a value of its own, so the key is never
        // sent twice by default.
        catalogue = new CatalogueFixture(new()
        {
            [CatalogueFixture.CataloguePath] = CatalogueFixture.CatalogueTable(Types, ["SA"]),
            [CatalogueFixture.Path("SA")] = Series,
        }, prefs =>
        {
            prefs.SetInt("DollsOnboardingState", (int)DollsOnboardingState.ReadyToPlay);
            prefs.SetInt("InitUserCoins", 1);
            prefs.SetInt(CreateElement.UnlockedKeyPrefix + "Doll/a1", 1);
            prefs.SetInt(CreateElement.UnlockedKeyPrefix + "OutfitTop/ta", 1);
            // Runs after the defaults above, so a test can overwrite any of them before the scene
            // reads the preferences.
            stored?.Invoke(prefs);
        }, null, [.. remoteValues.Any(pair => pair.Key == LuckyWheelKeys.MinDolls) ? [] : new[] { (LuckyWheelKeys.MinDolls, "0") }, .. remoteValues]);
        Log.AttachSink(log);
        GameLayers.Declare();
        // A box without a doll is recorded as a bare "box:".
        LuckyWheelNeighbours.OpenBoxFromWheel = box => Opened.Add("box:" + box.Doll?.Id);
        LuckyWheelNeighbours.OpenStickers = () => Opened.Add("stickers");
        LuckyWheelNeighbours.IncreaseStickerProgress = amount => Opened.Add("sticker+" + amount);
        LuckyWheelNeighbours.StickersOpenForPrize = () => stickers;
        LuckyWheelNeighbours.OpenGatchaGlam = _ => Opened.Add("glam");
        LuckyWheelNeighbours.BackToGallery = () => Opened.Add("gallery");
        // Answers at once, inside the call. The request is recorded even when no video is
        // available, so "video" in Opened means asked for, not watched.
        LuckyWheelNeighbours.ShowRewardedVideo = (_, done, unavailable) =>
        {
            Opened.Add("video");
            (VideoAvailable ? done : unavailable)();
        };
        World.Library.Add(SceneName, () =>
        {
            var cameraNode = Kit.UiCamera("Cam", 0, out var camera);
            camera.Node.Tag = Camera.MainTag;
            return [cameraNode, new Node("Back", new AndroidBackListener()), new Node(nameof(LuckyWheelCreateData), new LuckyWheelCreateData()), FingerCanvas.Build(camera), CommonUIScene.Root(camera)];
        });
        World.LoadSceneNow(SceneName);
        // Loading the scene has to bind the instance; throwing here names the cause instead of
        // leaving each test with a null wheel.
        Wheel = LuckyWheel.Instance ?? throw new InvalidOperationException("The wheel did not bind");
        // Counts each ad and continues immediately. A test that wants the flow to hang replaces
        // this hook after construction.
        Wheel.bonusAdFlow = next => { AdsPassed++; next(); };
        Step();
    }

    public World World => World.Current;

    public LuckyWheel Wheel { get; }

    public Preferences Prefs => catalogue.Prefs;

    public CreateDataManager Catalogue => catalogue.Catalogue;

    /// <summary>The screens the prizes asked for, in order.</summary>
    public List<string> Opened { get; } = [];

    public int AdsPassed { get; set; }

    public bool VideoAvailable { get; set; } = true;

    /// <summary>The next draws land on <paramref name="target"/> with these prizes (coins of 10 fill any slot left).</summary>
    public void Rig(int target, params LuckyWheelBonus[] prizes) =>
        Wheel.generateBonusesMethod = () => ([.. Enumerable.Range(0, LuckyWheelCreateData.SlotCount).Select(i => i < prizes.Length ? prizes[i] : new LuckyWheelCoinsBonus(10))], target);

    /// <summary>
    /// The box with a1 would not do as a fresh prize, since that doll is unlocked in the
    /// preferences above.
    /// </summary>
    public LuckyWheelDollBonus Doll() => new(Catalogue.AllBoxes.First(box => box.Doll?.Id == "a2"));

    public LuckyWheelDressupAssetBonus Item() => new(Catalogue.GetElement("OutfitTop/tc")!);

    public string Logged => log.ToString();

    public Node Node(string name) => Wheel.Node.Find(name) ?? throw new InvalidOperationException($"No {name}");

    /// <summary>
    /// Looks at the whole chain of parents, so a node that is active under a hidden panel counts as
    /// not shown.
    /// </summary>
    public bool Shown(string name) => Node(name).ActiveInHierarchy;

    public string Stored => Prefs.GetString(LuckyWheelKeys.PendingBonus, "");

    public void Step(float seconds = 0) => World.StepFor(seconds);

    public void Tap(string name) => World.Tap(Node(name));

    /// <summary>Spins and waits for the disc to stop, with the win message on show.</summary>
    public void SpinToEnd()
    {
        // The tap comes first because SpinSeconds is read for the spin it starts. The extra half
        // second leaves time for the win message.
        Tap(LuckyWheelKeys.SpinButton);
        Step(Wheel.SpinSeconds + 0.5f);
    }

    public void Dispose()
    {
        // The scene goes, with one more step, while the recording hooks and the catalogue are
        // still there, so nothing that runs during the unload reaches the game's real screens.
        World.UnloadScene(SceneName);
        World.Step();
        Log.AttachSink(null);
        catalogue.Dispose();
        // The hooks are static and outlive this object. One that the constructor replaces must
        // also be set here, or later tests would write into a disposed world's list.
        LuckyWheelNeighbours.OpenBoxFromWheel = BoxOpening.OpenBoxFromWheel;
        LuckyWheelNeighbours.OpenStickers = FlowManager.OpenStickers;
        LuckyWheelNeighbours.IncreaseStickerProgress = StickerProgressData.IncreaseProgress;
        LuckyWheelNeighbours.StickersOpenForPrize = () => GalleryManager.StickersActive && !StickerProgressData.IsAlbumComplete;
        LuckyWheelNeighbours.OpenGatchaGlam = _ => { };
        LuckyWheelNeighbours.BackToGallery = () => FlowManager.BackTo(false, () => FlowManager.Instance?.ShowGallery());
        LuckyWheelNeighbours.ShowRewardedVideo = (flow, done, unavailable) => FlowManager.SimpleRVShow(flow, done, null, unavailable);
    }
}
