using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The home screen: three tabs side by side on a strip (games on the left, dolls in the middle, store on the right),
/// each with its own room, and the bottom bar that switches between them.
/// </summary>
static class HomeScene
{
    const float TabWidth = 600;
    const float TitleWidth = 230;
    const float TitleHeight = 72;
    const float TitleFromTop = 150;
    const float CornerButton = 100;
    const float CornerMargin = 24;

    public static IEnumerable<Node> Build()
    {
        yield return Canvas(Camera.Main ?? throw new InvalidOperationException("The home screen needs the application scene's camera"));
    }

    public static Node Canvas(Camera camera)
    {
        var holder = new Node("TabsHolder", Strip(3 * TabWidth, 0),
            Tab("GamesTab", "backdrops/games.svg", "Games", Palette.Teal, -TabWidth, GamesHubArt.Build()),
            Tab("SeriesTab", "backdrops/home.svg", "Dolls", Palette.Pink, 0, SettingsButton()),
            Tab("StoreTab", "backdrops/store.svg", null, Palette.Lilac, TabWidth, StoreScene.Build()));
        return GalleryArt.Furnish(Kit.Canvas("MainCanvas", camera, SortOrders.Screens,
            new Node("MainTabs", RectLayout.Fill(), new MainTabSwitch(), new StoreManager(),
                new Node("TabScroller", RectLayout.Fill(), new Image { Color = Color.Clear },
                    new ScrollView { Content = holder, Horizontal = true, Vertical = false, Ends = ScrollEnds.Clamped, Inertia = false },
                    new TabStripDrag(),
                    holder),
                BottomMenuArt.Build(),
                GalleryPopupsArt.NoMoney())));
    }

    /// <summary>A tab's room; one without a title lets its own content title it.</summary>
    static Node Tab(string name, string backdrop, string? title, Color color, float x, params IEnumerable<Node> extras) =>
        new Node(name, Strip(TabWidth, x),
            Kit.Backdrop("Backdrop", backdrop).With<Image>(image => image.Cover = true))
        .Add(title is null ? Array.Empty<Node>() : [Kit.Pill("TabTitle", title, color, TitleWidth, TitleHeight).WithRect(RectLayout.At(new(0.5f, 1), new(TitleWidth, TitleHeight), new(0, -TitleFromTop)))])
        .Add(extras);

    /// <summary>The settings button in the top left of the dolls' room.</summary>
    static Node SettingsButton() => Kit.RoundButton("SettingsButton", "icons/gear.svg", Palette.Pink, CornerButton)
        .WithRect(RectLayout.At(new(0, 1), new(CornerButton, CornerButton), new(CornerMargin, -CornerMargin)))
        .OnPress(() => CommonUIManager.SettingsPopup?.Show());

    /// <summary>A column as tall as its parent, centred at x.</summary>
    static RectLayout Strip(float width, float x) => new()
    {
        AnchorMin = new(0.5f, 0),
        AnchorMax = new(0.5f, 1),
        Pivot = new(0.5f),
        SizeDelta = new(width, 0),
        AnchoredPosition = new(x, 0),
    };
}
