/*
 * Holds the table that the developer menu is built from and run by. DebugMenuArt makes a button
 * from each entry, and a press hands the entry's name to DebugMenuScreen.Run, which looks it up
 * again through Named and calls its action with the menu. The table is put together once, when the
 * class is first used, with the other command lists spread in at their places.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The developer menu's commands, in the order of their buttons. A feature that brings a command for testers adds
/// its line here.
/// </summary>
public static class DebugCommands
{
    public const int MoneyStep = 10000;

    /// <summary>
    /// Names must be unique, because a press is resolved by name: with a duplicate, both buttons
    /// would run the earlier entry. Moving an entry also changes its button's colour, which follows
    /// from the position.
    /// </summary>
    public static IReadOnlyList<DebugCommand> All { get; } =
    [
        new("SetOnboardingDone", "Tutorial done", _ => UserData.OnboardingState = DollsOnboardingState.ReadyToPlay),
        new("ToggleDebugVisibility", "Hide button", _ => DebugPanel.Instance?.ToggleVisibility()),
        new("MoreMoney", "More money", _ => ChangeCoins(MoneyStep)),
        new("LessMoney", "Less money", _ => ChangeCoins(-MoneyStep)),
        new("ShowGallery", "Gallery", _ => FlowManager.BackHome()),
        new("WinDoll", "Win a doll", _ => GalleryDeveloper.WinDoll()),
        new("CompleteCurrentSeries", "Finish series", _ => GalleryDeveloper.CompleteCurrentSeries()),
        new("DailyEvent", "Daily event", _ => DailyEventHooks.ShowDailyEvent()),
        new("AlbumPhotos", "+3 photos", _ => AlbumTestPhotos.Make()),
        new("StorePage", "Store page", _ => AppManager.OpenStoreLink()),
        new("AddDay", "+1 day", menu => { AppManager.PromoteUserTime(HoursInADay); menu.ShowDays(); }, DebugMenuScreen.PlusDaysTextName),
        .. ChallengeCommands.All,
        .. AdDebugCommands.All,
        new("PlayCrossPro", "Our apps", _ => FlowManager.PlayCrossPro()),
        new("ToggleStickers", "Sticker toggles", _ => StickersEntry.ToggleDebug()),
        new("PlayGlam", "Glam machine", _ => FlowManager.ShowGatchaGlam(false)),
        .. EngagementCommands.All,
        new("UnlockAll", "Unlock all", _ => CreateDataManager.Instance?.UnlockAllElements()),
        new("ReachLast", "All but last", _ => CreateDataManager.Instance?.UnlockAllDolls(keepLastSeries: true)),
        new("OpenBoxBig", "Doll box", _ => DebugBoxes.Open(big: true)),
        new("OpenBoxSmall", "Small box", _ => DebugBoxes.Open(big: false)),
        new("PlayPuffers", "Puffers", _ => FlowManager.PlayPuffers()),
        new("PlayMemory", "Memory", _ => FlowManager.PlayMemory()),
        new("PlayCakeup", "Cakeup", _ => FlowManager.PlayCakeup()),
        new("PlayPetjump", "Petjump", _ => FlowManager.PlayPetjump()),
    ];

    /// <summary>
    /// Both day buttons, here and on the overlay, move time by this and then rewrite their day
    /// count.
    /// </summary>
    public const float HoursInADay = 24;

    /// <summary>The coins display counts to the new sum.</summary>
    static void ChangeCoins(int count)
    {
        // The sum changes before the panel refreshes, so the display reads the new one; LessMoney
        // arrives here as -10000.
        UserData.AddCoins(count, "other");
        CoinsPanel.Instance?.Refresh();
    }

    /// <summary>
    /// Matches exactly, case included; an unknown name gives null, which DebugMenuScreen.Run turns
    /// into false.
    /// </summary>
    public static DebugCommand? Named(string name) => All.FirstOrDefault(command => command.Name == name);
}
