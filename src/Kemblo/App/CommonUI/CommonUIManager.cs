/*
 * Fills a set of static properties from the scene when the manager is created, so that screens can
 * reach a popup without holding a reference to it. OnCreate looks up its own popups, then has the
 * grouped registries bind theirs to the same node, and ends by closing what it found. A popup that
 * is missing is logged and stays null, so callers must allow for null. OnDestroy empties the
 * properties again, but only for the manager that currently owns them.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The popups and panels every screen shares, found by name once the common scene is created and kept where any
/// screen can reach them; <see cref="CloseAll"/> closes them on every change of screen. The finger, the flash, the
/// unlock confetti and the yes/no popup stand in the application scene and are found there.
/// </summary>
public sealed class CommonUIManager : Component
{
    /// <summary>
    /// Marks which manager owns the static properties; OnDestroy compares against it before
    /// clearing anything.
    /// </summary>
    public static CommonUIManager? Instance { get; private set; }

    public static SettingsPopup? SettingsPopup { get; private set; }
    public static LanguagesPopup? LanguagesPopup { get; private set; }
    public static DollLockedPopup? DollLockedPopup { get; private set; }

    /// <summary>Closed only by its own button or the back key, never by closing all.</summary>
    public static GlamProgressPopup? GlamProgressPopup { get; private set; }
    public static DressupTaskPopup? DressupTaskPopup { get; private set; }
    public static GameYesNoPopup? GameYesNoPopup { get; private set; }
    public static CantAffordPopup? CantAffordPopup { get; private set; }
    public static AppQuitPopup? AppQuitPopup { get; private set; }
    public static CoinsPanel? CoinsPanel { get; private set; }
    public static FingerPanel? FingerPanel { get; private set; }
    public static FlashPanel? FlashPanel { get; private set; }
    public static VFXElement? UnlockVFX { get; private set; }
    /// <summary>
    /// Read through to ChallengePopups on each access, so it is filled by that registry's Bind and
    /// emptied by its Clear, not by assignments here.
    /// </summary>
    public static ChallengePopup? ChallengePopup => ChallengePopups.ChallengePopup;
    public static NoChallengePopup? NoChallengePopup => ChallengePopups.NoChallengePopup;

    /// <summary>
    /// Lookups come before the Bind calls and CloseAll comes last, because it can only hide popups
    /// that are already registered.
    /// </summary>
    protected override void OnCreate()
    {
        Instance = this;
        SettingsPopup = Lookup<SettingsPopup>("SettingsPopup");
        LanguagesPopup = Lookup<LanguagesPopup>("LanguagePopup");
        LanguagesPopup?.Init();
        DollLockedPopup = Lookup<DollLockedPopup>("DollLockedPopup");
        GlamProgressPopup = Lookup<GlamProgressPopup>(Kemblo.GlamProgressPopup.PopupName);
        DressupTaskPopup = Lookup<DressupTaskPopup>(Kemblo.DressupTaskPopup.PopupName);
        DressupTaskPopup?.Init();
        GameYesNoPopup = Lookup<GameYesNoPopup>("GameYesNoPopup");
        CantAffordPopup = Lookup<CantAffordPopup>("CantAffordPopup");
        AppQuitPopup = Lookup<AppQuitPopup>("AppQuitPopup");
        CoinsPanel = Lookup<CoinsPanel>("CoinsPanel");
        // Gives the panel its parts before CloseAll switches it off; a later Init returns at once.
        CoinsPanel?.Init();
        FingerPanel = Lookup<FingerPanel>("FingerPanel");
        FingerPanel?.Init();
        FlashPanel = Lookup<FlashPanel>("FlashPanel");
        UnlockVFX = Lookup<VFXElement>("UnlockVFX");
        // Hidden here because CloseAll leaves the confetti alone.
        UnlockVFX?.Hide();
        StorePopups.Bind(Node);
        GamePopups.Bind(Node);
        ChallengePopups.Bind(Node);
        RewardPopups.Bind(Node);
        EngagementPopups.Bind(Node);
        LuckyWheelEntry.Bind(Node);
        CloseAll();
    }

    protected override void OnDestroy()
    {
        // If a newer manager has already taken over, the properties point at its popups, and
        // clearing them here would cut the screens off from live ones.
        if (Instance != this)
            return;
        Instance = null;
        SettingsPopup = null;
        LanguagesPopup = null;
        DollLockedPopup = null;
        GlamProgressPopup = null;
        DressupTaskPopup = null;
        GameYesNoPopup = null;
        CantAffordPopup = null;
        AppQuitPopup = null;
        CoinsPanel = null;
        FingerPanel = null;
        FlashPanel = null;
        UnlockVFX = null;
        StorePopups.Clear();
        GamePopups.Clear();
        ChallengePopups.Clear();
        RewardPopups.Clear();
        EngagementPopups.Clear();
    }

    /// <summary>Closes every shared popup and panel, in the registry's order.</summary>
    public static void CloseAll()
    {
        // The null checks let this run when a popup was not found, or when no manager exists.
        SettingsPopup?.Hide();
        LanguagesPopup?.Hide();
        DollLockedPopup?.Hide();
        DressupTaskPopup?.Hide();
        GameYesNoPopup?.Hide();
        CantAffordPopup?.Hide();
        AppQuitPopup?.Hide();
        // Also stops coins in mid-flight. The count they would have updated is not lost, since the
        // next Show sets it straight from UserData.Coins.
        CoinsPanel?.Hide();
        FingerPanel?.Hide();
        FlashPanel?.Hide(now: true);
        StorePopups.CloseAll();
        GamePopups.CloseAll();
        ChallengePopups.CloseAll();
        RewardPopups.CloseAll();
        EngagementPopups.CloseAll();
        LuckyWheel.Instance?.TryHide();
    }

    T? Lookup<T>(string name) where T : class
    {
        // The manager's own tree is searched first, so a shared popup wins over a node of the same
        // name elsewhere; the world search reaches the parts standing in the application scene. A
        // node found without the wanted component counts as missing, with no second search.
        var node = Find(name) ?? World.Find(name);
        if (node?.GetComponent<T>() is { } found)
            return found;
        // Logged rather than thrown, so one missing popup does not keep the rest from being
        // registered.
        Log.Error($"The shared popups have no {name}");
        return null;
    }
}
