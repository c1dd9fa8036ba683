using System.Globalization;
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The games hub on its tab: a scrolling grid of illustrated candy tiles in two columns, one per game and one per
/// promoted app, and the hub's dimmer. The grid stands at the tutorial copy's scale, its tiles drawn larger to match.
/// </summary>
public static class GamesHubArt
{
    public const float TileWidth = 380;
    public const float TileHeight = 440;
    const float TopInset = 214;
    const float BottomInset = 196;
    const float Gap = 42;
    const float WindowWidth = 336;
    const float WindowHeight = 268;

    /// <summary>Room under the last row, in the grid's units, so that it scrolls clear of the buttons over the bottom bar.</summary>
    const float EndRoom = 200;

    /// <summary>Every tile in authored order, which the remote order then rearranges.</summary>
    public static readonly (string Name, GameAreaAction Action, string Title, Color Color, Func<Picture> Art)[] Tiles =
    [
        ("CakeupButton", GameAreaAction.OPEN_CAKEUP, "Cakeup", Palette.Pink, CakeupTileArt.Tile),
        ("BrevantButton", GameAreaAction.OPEN_BREVANT, "Brevant", Palette.Lilac, PromoTileIllustrations.Brevant),
        ("FruitButton", GameAreaAction.OPEN_FRUIT, "Fruits", Palette.Green, FruitTileArt.Tile),
        ("JumperButton", GameAreaAction.OPEN_PETJUMP, "Petjump", Palette.Sky, PetjumpTileArt.Tile),
        ("TilesButton", GameAreaAction.OPEN_TILES, "Tiles", Palette.Gold, TilesTileArt.Tile),
        ("QuoraltButton", GameAreaAction.OPEN_QUORALT, "Quoralt", Palette.Teal, PromoTileIllustrations.Quoralt),
        ("MemoryButton", GameAreaAction.OPEN_MEMORY, "Memory", Palette.Lilac, GameTileIllustrations.Memory),
        ("PuffersButton", GameAreaAction.OPEN_PUFFERS, "Puffers", Palette.Pink, PuffersTileArt.Tile),
        ("MuncherButton", GameAreaAction.OPEN_MUNCHER, "Muncher", Palette.Teal, MuncherTileArt.Tile),
        ("SheepButton", GameAreaAction.OPEN_SHEEP, "Sheep", Palette.Sky, SheepTileArt.Tile),
        ("TapluneButton", GameAreaAction.OPEN_TAPLUNE, "Taplune", Palette.Lilac, PromoTileIllustrations.Taplune),
        ("VindrelButton", GameAreaAction.OPEN_VINDREL, "Vindrel", Palette.Gold, PromoTileIllustrations.Vindrel),
        ("OskavelButton", GameAreaAction.OPEN_OSKAV, "Oskavel", Palette.Sky, PromoTileIllustrations.Oskavel),
    ];

    public static Node Build()
    {
        var grid = new Node(GameAreaManager.GamesGridName, RectLayout.At(new(0.5f, 1), new(600 / GameAreaManager.GridScale, 0), Vector2.Zero, new(0.5f, 1)),
            new GridLayout { Columns = 2, Cell = new(TileWidth, TileHeight), Spacing = new(Gap, Gap), PaddingTop = 16, PaddingBottom = EndRoom })
        {
            LocalScale = new Vector3(GameAreaManager.GridScale, GameAreaManager.GridScale, 1),
        };
        grid.Add(Tiles.Select((tile, i) => Tile(tile.Name, tile.Action, tile.Title, tile.Color, tile.Art(), i)));
        return new Node("GameArea", RectLayout.Fill(), new GameAreaManager(),
            new Node("GamesScroll", RectLayout.Fill(0, BottomInset, 0, TopInset), new Image { Color = Color.Clear }, new Mask(),
                new ScrollView { Content = grid, Horizontal = false, Vertical = true, Ends = ScrollEnds.Elastic },
                grid),
            Hider.Dimmer(GameAreaManager.HiderName).With<Hider>(hider => hider.FadeInDuration = 0.3f));
    }

    static Node Tile(string name, GameAreaAction action, string title, Color color, Picture art, int index) =>
        new Node(name, RectLayout.Centre(TileWidth, TileHeight),
            new Image { Picture = ShapeArt.Button(TileWidth, TileHeight, color) },
            new Engine.Button(),
            new ButtonSound(),
            new GameAreaItem { action = action },
            new Animator(StateMachine.Of(GamesUIParts.Bob("Float", "Window/Float", 7, 1.5f + index % 4 * 0.17f))),
            new Node("Window", RectLayout.Centre(WindowWidth, WindowHeight, 0, 68), new Image { Picture = Window(color), RaycastTarget = false },
                new Node("Float", RectLayout.Fill(),
                    new Node("Picture", RectLayout.Centre(320, 256), new Image { Picture = art, PreserveAspect = true, RaycastTarget = false }))),
            new Node("Title", RectLayout.Centre(TileWidth - 50, 90, 0, -TileHeight / 2 + 92),
                new Label { Text = title, Style = Kit.Lettering(58, Palette.Deeper(color, 0.5f)) }, new LocalizedText()),
            GameLaunchers.IsGame(action) ? Soon() : AppBadge())
        .OnPress<GameAreaItem>(item => item.OnPress());

    /// <summary>The light sky behind a tile's picture, a shade of the tile's colour, rimmed white.</summary>
    static Picture Window(Color color) => Picture.FromSvg(string.Create(CultureInfo.InvariantCulture, $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{WindowWidth}" height="{WindowHeight}"><defs><linearGradient id="w" x2="0" y2="1"><stop stop-color="{Palette.Lighter(color, 0.82f).ToSvg()}"/><stop offset="1" stop-color="{Palette.Lighter(color, 0.55f).ToSvg()}"/></linearGradient></defs>
        <rect x="4" y="4" width="{WindowWidth - 8}" height="{WindowHeight - 8}" rx="34" fill="url(#w)" stroke="#fff" stroke-width="8"/>
        <circle cx="60" cy="60" r="46" fill="#fff" opacity=".35"/><circle cx="{WindowWidth - 50}" cy="{WindowHeight - 60}" r="30" fill="#fff" opacity=".25"/></svg>
        """));

    /// <summary>A gold "Soon!" sticker on a game that is not in yet; a press shakes it.</summary>
    static Node Soon() => new Node(GameAreaItem.SoonName, RectLayout.At(new(1, 1), new(170, 74), new(6, -6), new(1, 1)),
        new Animator(new StateMachine()
            .State("Idle", new Clip("Idle").Turn("Sticker", 10, 0.2f))
            .State(GameAreaItem.SoonTrigger, new Clip(GameAreaItem.SoonTrigger)
                .Scale("Sticker", 1.25f, 0.1f, Ease.OutQuad, from: 1)
                .Turn("Sticker", -8, 0.08f)
                .Then().Turn("Sticker", 22, 0.1f)
                .Then().Turn("Sticker", 2, 0.1f)
                .Then().Turn("Sticker", 10, 0.12f)
                .Scale("Sticker", 1, 0.2f, Ease.OutBack), then: "Idle")
            .OnTrigger(GameAreaItem.SoonTrigger, GameAreaItem.SoonTrigger, restart: true)),
        new Node("Sticker", RectLayout.Fill(), new Image { Picture = ShapeArt.Pill(170, 74, Palette.Gold), RaycastTarget = false },
            new Node("SoonText", RectLayout.Fill(14, 6, 14, 8), new Label { Text = "Soon!", Style = Kit.Lettering(36, Palette.Deeper(Palette.Gold, 0.5f)) }, new LocalizedText())));

    /// <summary>A plum bubble with a download arrow, on a promoted app's tile: another app to get, never a lock.</summary>
    static Node AppBadge() => new Node("AppBadge", RectLayout.At(new(1, 1), new(96, 96), new(-14, -14), new(1, 1)),
        new Image { Picture = ShapeArt.Button(96, 96, Palette.Plum, round: true), RaycastTarget = false },
        Kit.Icon("AppBadgeIcon", "icons/download.svg", 50, Color.White, 0, 5));
}
