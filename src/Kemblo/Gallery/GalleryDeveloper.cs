namespace Kemblo;

/// <summary>The developer menu's shortcut to the gallery's welcome of a new doll, without the box opening in between.</summary>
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
}
