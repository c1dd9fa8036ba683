namespace Kemblo;

/// <summary>Arriving home: the dolls' tab at once, the coins display, and the gallery, whose start chain lifts the cover.</summary>
public static class HomeScreen
{
    /// <summary>True when the gallery opened and will lift the cover itself.</summary>
    public static bool Show()
    {
        MainTabSwitch.Instance?.OpenOnDolls();
        CommonUIManager.CoinsPanel?.Show();
        if (GalleryManager.Instance is not { } gallery)
            return false;
        gallery.Show();
        return true;
    }
}
