/*
 * Assembles the node tree of the basic scene and gives the application object its list of start-up
 * managers. Build prepares the current world and connects the feature hooks, then makes the
 * application object, whose camera is passed to the canvases and panels built after it. Holder
 * turns each name in ManagerOrder into a node found among the finished roots. AppManager later
 * walks that list, calling Init and waiting for IsReady before the next manager, so the order of
 * names, not of roots, decides start-up.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Tracking;

namespace Kemblo;

/// <summary>
/// The application's basic scene: the application object with its children, the canvases that stand above every
/// screen, the flow controller, and the start-up managers in the order they are initialised.
/// </summary>
static class AppBasicsScene
{
    /// <summary>The objects carrying the start-up managers, by name, in their order; the catalogue comes before what reads it late.</summary>
    public static readonly IReadOnlyList<string> ManagerOrder =
    [
        "UserData",
        "CreateDataManager",
        "ChallengeManager",
        "SpecialOffersManager",
        "RatingHelper",
        .. LibraryStudios.Managers,
        "InAppMessage",
        "TransitionPanel",
        "DebugPanel",
    ];

    public static IEnumerable<Node> Build()
    {
        Foundation.Prepare(World.Current);
        DressupOpeners.Connect();
        ChallengeHooks.Connect();
        SpecialOfferHooks.Connect();
        RewardPopups.Connect();
        AlbumEntry.Connect();
        DailyEventHooks.Connect();
        StickersEntry.Connect();
        GlamEntry.Connect();
        LuckyWheelEntry.Connect();
        SeriesSelectionHooks.Connect();
        var app = AppObject.Build(out var camera);
        app.Add(GameRestorePopupArt.Canvas(camera));
        // AppObject.Build creates the front canvas empty under this same name constant, so the
        // lookup has to follow that call.
        app.Require(AppManager.FrontCanvasName).Add(TrackingObjects.RequestPanel());
        app.Add(GatePanelArt.Build(camera));
        app.Add(DeveloperTools.Build(camera));
        List<Node> roots =
        [
            .. SoundServices.Build(),
            app,
            AdsObject.Build(camera),
            FingerCanvas.Build(camera),
            EffectsCanvas.Build(camera),
            PolicyPages.Build(camera),
            .. FoundationOverlays.Build(camera),
            new Node("HashTagsData", new HashTagsData()),
            new Node("FlowManager", new FlowManager()),
            new Node("UserData", new UserData()),
            new Node("CreateDataManager", new CreateDataManager()),
            new Node("ChallengeManager", new ChallengeManager()),
            new Node("SpecialOffersManager", new SpecialOffersManager()),
            new Node("RatingHelper", new RatingHelper()),
            new Node("DailyEventData", new DailyEventData()),
            new Node("DailyEventManager", new DailyEventManager()),
            new Node("NotificationsManager", new NotificationsManager()),
            StickersEntry.Holder(),
            new Node(nameof(LuckyWheelCreateData), new LuckyWheelCreateData()),
            .. LibraryStudios.Build(),
            new Node("SeriesSelectionCreateData", new SeriesSelectionCreateData()),
            TrackingObjects.Manager(),
            new Node("AndroidBackListener", new AndroidBackListener()),
        ];
        // Runs once the roots are complete, because a name may sit below any of them. The spread
        // does the lookups here, so a missing name throws before the scene is returned; a node
        // found without a manager is only logged and skipped at start-up.
        app.GetComponent<AppManager>()!.ManagersByOrder = [.. ManagerOrder.Select(name => Holder(roots, name))];
        return roots;
    }

    /// <summary>
    /// The search is lazy and follows list order: if two roots held the same name, the earlier one
    /// would win.
    /// </summary>
    static Node Holder(List<Node> roots, string name) =>
        roots.Select(root => root.Find(name)).FirstOrDefault(found => found is not null)
        ?? throw new InvalidOperationException($"The start-up manager {name} is missing from the basic scene");
}
