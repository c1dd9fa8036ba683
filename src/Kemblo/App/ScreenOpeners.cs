/*
 * Maps screen names to actions and runs one on request. The table is filled in two steps when the
 * class is first used: the entries written here, then those that other opener classes put into the
 * same dictionary during the static constructor. From then on Open looks a name up and hands the
 * world to its action, and Names shows the keys it can find. Nothing here remembers which screen
 * is showing.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Shortcuts into the game's screens by name, for the playtest's <c>open</c>: each goes there the way the game would.
/// A new screen adds its line here.
/// </summary>
public static class ScreenOpeners
{
    /// <summary>
    /// Keys match by exact case, so "home" finds nothing where "Home" works. The lambdas read
    /// FlowManager.Instance and the popups when a screen is opened, not when the table is built, so
    /// they need not exist yet at that point; where one is still null, the ?. skips the call.
    /// Entries are set through the indexer, so a name written twice in this list keeps the later
    /// action without an error.
    /// </summary>
    static readonly Dictionary<string, Action<World>> openers = new(StringComparer.Ordinal)
    {
        ["Loader"] = ShowLoader,
        ["Home"] = _ => FlowManager.BackHome(),
        ["Gallery"] = _ => FlowManager.Instance?.ShowGallery(),
        ["DebugMenu"] = _ => FlowManager.Instance?.ShowDebugMenu(),
        ["RestorePrompt"] = GameRestorePopup.OpenForPlaytest,
        ["Gate"] = world => GateOpeners.ShowGate(world),
        ["PolicyPage"] = world => GateOpeners.ShowPolicy(world),
        ["Settings"] = _ => CommonUIManager.SettingsPopup?.Show(),
        ["Languages"] = _ => CommonUIManager.LanguagesPopup?.Show(),
        ["QuitPopup"] = _ => CommonUIManager.AppQuitPopup?.Show(),
        ["CantAfford"] = _ => CommonUIManager.CantAffordPopup?.ShowBox(),
        ["Unboxing"] = _ => UnboxingOpeners.OpenFirst(doll: true),
        ["SmallBag"] = _ => UnboxingOpeners.OpenFirst(doll: false),
        ["Dressup"] = _ => DressupOpeners.OpenFirst(withTask: true),
        ["DressupFree"] = _ => DressupOpeners.OpenFirst(withTask: false),
        ["DressupPopStars"] = _ => DressupOpeners.OpenFirstOf("Series2", withTask: true),
        ["UnboxingPopStars"] = _ => UnboxingOpeners.OpenFirstOf("Series2", doll: true),
        ["SmallBagPopStars"] = _ => UnboxingOpeners.OpenFirstOf("Series2", doll: false),
        ["DressupLagoon"] = _ => DressupOpeners.OpenFirstOf("Series8", withTask: true),
        ["UnboxingLagoon"] = _ => UnboxingOpeners.OpenFirstOf("Series8", doll: true),
        ["DressupSalon"] = _ => DressupOpeners.OpenFirstOf("Series3", withTask: true),
        ["UnboxingSalon"] = _ => UnboxingOpeners.OpenFirstOf("Series3", doll: true),
        ["SmallBagLagoon"] = _ => UnboxingOpeners.OpenFirstOf("Series8", doll: false),
        ["DressupMoonlit"] = _ => DressupOpeners.OpenFirstOf("Series12", withTask: true),
        ["UnboxingMoonlit"] = _ => UnboxingOpeners.OpenFirstOf("Series12", doll: true),
        ["DressupGarden"] = _ => DressupOpeners.OpenFirstOf("Series4", withTask: true),
        ["UnboxingGarden"] = _ => UnboxingOpeners.OpenFirstOf("Series4", doll: true),
        ["Challenge"] = _ => ChallengeCommands.OpenForPlaytest(),
        ["ChallengeAfterDressup"] = _ => ChallengePopup.Show(ChallengeCommands.DressupCrowns, ChallengeFlow.DressupDone),
        ["Cakeup"] = _ => FlowManager.PlayCakeup(),
        ["Muncher"] = _ => FlowManager.PlayMuncher(),
        ["Sheep"] = _ => FlowManager.PlaySheep(),
        ["Tiles"] = _ => FlowManager.PlayTiles(),
        ["Fruit"] = _ => FlowManager.PlayFruitGame(),
        ["TaskPopup"] = _ => DressupOpeners.OpenPopup(TaskType.Regular),
        ["TaskPopupEvent"] = _ => DressupOpeners.OpenPopup(TaskType.Event),
        ["TaskPopupTryLocked"] = _ => DressupOpeners.OpenPopup(TaskType.TryLocked),
        ["Album"] = _ => FlowManager.Instance?.ShowPhotoAlbum(),
        ["Stickers"] = _ => FlowManager.ShowStickers(false),
        ["Glam"] = _ => FlowManager.ShowGatchaGlam(false),
        ["GlamProgress"] = _ => CommonUIManager.GlamProgressPopup?.Show(3, 10),
        ["LuckyWheel"] = _ => LuckyWheelEntry.ShowLuckyWheel(),
        ["SeriesSelection"] = _ => SeriesSelectionHooks.OpenForPlaytest(),
        ["DollLocked"] = _ => CommonUIManager.DollLockedPopup?.Show(DollPictures.FirstSilhouette() ?? Picture.File("icons/doll.svg"), Palette.Pink, true),
    };

    /// <summary>
    /// Field initialisers run before this body, so the dictionary already exists when it is handed
    /// out. An exception from one of these calls would leave the whole class unusable for the rest
    /// of the run.
    /// </summary>
    static ScreenOpeners()
    {
        StoreOpeners.Register(openers);
        UnboxingOpeners.Register(openers);
        TripOpeners.Register(openers);
        GamesOpeners.Register(openers);
        MemoryOpeners.Register(openers);
        EngagementOpeners.Register(openers);
        PetjumpOpeners.Register(openers);
        PuffersOpeners.Register(openers);
    }

    /// <summary>
    /// A live view of the table's keys, registered ones included, not a copy; their order is not
    /// guaranteed.
    /// </summary>
    public static IReadOnlyCollection<string> Names => openers.Keys;

    /// <summary>Opens the named screen; false when there is no such screen.</summary>
    public static bool Open(World world, string name)
    {
        if (!openers.TryGetValue(name, out var open))
            return false;
        // True means the name was known and its action returned, not that a screen appeared:
        // "Gallery" without a FlowManager.Instance does nothing and still gives true.
        open(world);
        return true;
    }

    static void ShowLoader(World world)
    {
        // The loader is looked up by name straight afterwards, so its scene has to be in the world
        // first; the check avoids loading it a second time.
        if (!world.IsLoaded(SceneNames.AppBasics))
            world.LoadSceneNow(SceneNames.AppBasics);
        world.Find("LoaderAnim")?.SetActive(true);
    }
}
