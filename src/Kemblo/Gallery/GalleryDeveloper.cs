using Kemblo.Engine;
using Tessaryn.SDK.Restore;

namespace Kemblo;

/// <summary>The developer menu's shortcuts to the gallery's welcome of new dolls, without the box opening in between.</summary>
public static class GalleryDeveloper
{
    /// <summary>Unlocks a random doll box still to be found and goes home, where the gallery greets its doll.</summary>
    public static void WinDoll()
    {
        if (CreateDataManager.Instance is not { } catalogue || RandomPicks.RandomItem(catalogue.GetDollBoxOptions()) is not { } box)
            return;
        box.Unlock(true);
        catalogue.PendingUnlockedBox = box;
        FlowManager.BackHome();
    }

    /// <summary>Every doll of the player's current series still to be found comes with her box, and the progress is saved and backed up.</summary>
    public static void CompleteCurrentSeries()
    {
        if (CreateDataManager.Instance is not { } catalogue || catalogue.GetSeriesByID(UserData.Instance?.CurrentSeries) is not { } series)
            return;
        foreach (var box in series.Boxes.Where(box => box.Doll is { IsLocked: true }))
            box.Unlock(true);
        World.Current.Preferences.Save();
        RestoreManager.SaveData();
    }
}
