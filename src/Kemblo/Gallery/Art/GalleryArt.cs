using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Furnishes the home screen with the gallery: the list of series rows in the dolls' tab, the side buttons, the
/// bottom menu's badges and challenge button, and the one dimmer drawn above the tabs and the bottom menu.
/// </summary>
public static class GalleryArt
{
    /// <summary>The list's window starts below the coins and settings, so rows pass under the room's bunting rather than under them.</summary>
    public const float ListTop = 128;

    /// <summary>Room above the first row inside the list's window, in canvas units.</summary>
    public const float ListTopInset = 32;

    /// <summary>Room below the last row for the bottom menu.</summary>
    public const float ListBottomInset = 250;

    public const float RowSpacing = 18;
    const float DimAlpha = 0.7f;

    public static Node Furnish(Node homeCanvas)
    {
        var seriesTab = homeCanvas.Require("SeriesTab");
        seriesTab.Find("TabTitle")?.SetActive(false);
        var settings = seriesTab.Find("SettingsButton");
        seriesTab.Add(SeriesList());
        foreach (var button in GallerySideButtons.Build())
            seriesTab.Add(button);
        settings?.SetAsLastSibling();
        GalleryMenuArt.Furnish(homeCanvas.Require("BottomMenu"));
        homeCanvas.Add(Hider.Dimmer("Hider").With<Image>(image => image.Color = Color.Black.WithAlpha(DimAlpha)));
        homeCanvas.Add(new GalleryManager());
        return homeCanvas;
    }

    static Node SeriesList()
    {
        var content = new Node("SeriesContent",
            new RectLayout { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(0, GalleryRowArt.Height + ListTopInset + ListBottomInset) },
            new LinearLayout { Vertical = true, Spacing = RowSpacing },
            GalleryRowArt.Build());
        return new Node("SeriesScroll", RectLayout.Fill(0, 0, 0, ListTop),
            new Image { Color = Color.Clear },
            new Mask(),
            new ScrollView { Content = content, Horizontal = false, Vertical = true, Ends = ScrollEnds.Elastic },
            new GalleryDragRelay(),
            new GalleryList(),
            content);
    }
}
