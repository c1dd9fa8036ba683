namespace Kemblo;

/// <summary>What the series carousel gives the gallery: opening it with the locked series, and whether it still shows.</summary>
public static class SeriesSelectionHooks
{
    public static void Connect()
    {
        GalleryNeighbours.ShowSeriesSelection = Show;
        GalleryNeighbours.SeriesSelectionShowing = () => SeriesSelectionManager.Instance?.IsShowing == true;
    }

    /// <summary>Opens the carousel with its automatic turn; false when its screen is not loaded.</summary>
    static bool Show(IReadOnlyList<SeriesSelectionInfo> offered, Action<string> onConfirm, Action onShown)
    {
        if (SeriesSelectionManager.Instance is not { } carousel || offered.Count == 0)
            return false;
        carousel.TryShow(offered, onConfirm, true, onShown);
        return true;
    }

    /// <summary>The carousel over the gallery at once, with the locked series (or every series when none is locked left); a pick is only remembered.</summary>
    public static void OpenForPlaytest()
    {
        var offered = SeriesSelectionCreateData.Instance is { } data ? data.GetNextSeriesToUnlock() : [];
        if (offered.Count == 0)
            offered = [.. SeriesSelectionCreateData.Instance?.SeriesInfos?.Take(SeriesSelectionCreateData.DefaultShowMax) ?? []];
        SeriesSelectionManager.Instance?.TryShow(offered, id =>
        {
            GalleryManager.Instance?.SetCanvasEnabled(true);
            UserData.PendingSelectedSeriesID = id;
        }, true, () => GalleryManager.Instance?.SetCanvasEnabled(false));
    }
}
