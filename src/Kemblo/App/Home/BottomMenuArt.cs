using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The home screen's bottom bar: a white tray with three big candy buttons (games, dolls, store) and a glowing marker
/// that glides under the chosen one. The chosen button pops up larger; the others settle back.
/// </summary>
static class BottomMenuArt
{
    public const float Height = 200;
    const float ButtonSize = 128;
    const float ButtonGap = 190;
    const float ButtonLift = 92;
    const float MarkerSize = 168;
    const float ChosenScale = 1.16f;
    const float ChosenRise = 14;
    const float CaptionSize = 26;
    const string PoseName = "Pose";

    /// <summary>The tray's empty strip under the captions, which the banner may cover rather than push the buttons up into the list.</summary>
    const float RoomUnderCaptions = ButtonLift - 6 + 20 - 6 - CaptionSize * 0.8f - CaptionMargin;
    const float CaptionMargin = 4;

    public static Node Build() => new Node("BottomMenu", RectLayout.Bottom(Height),
        new ResizeBySafeAreaBottom { ResizeTop = true, ResizeBottom = true, BannerSpare = RoomUnderCaptions },
        new Node("Tray", RectLayout.Fill(-40, -40, -40, 0), new Image { Picture = ShapeArt.Panel(760, Height + 40, Palette.Panel, 56) }),
        new Node("TabMarker", RectLayout.At(new(0.5f, 0), new(MarkerSize, MarkerSize), new(0, ButtonLift + 4)),
            new Image { Picture = MarkerArt(), RaycastTarget = false },
            new Animator(StateMachine.Of(MarkerGlow()))),
        TabButton("GalleryGamesButton", "icons/games.svg", "Games", Palette.Teal, -ButtonGap, switcher => switcher.MoveToGames()),
        TabButton("GallerySeriesButton", "icons/doll.svg", "Dolls", Palette.Pink, 0, switcher => switcher.MoveToDolls()),
        TabButton("GalleryStoreButton", "icons/store.svg", "Store", Palette.Lilac, ButtonGap, switcher => switcher.MoveToStore()));

    /// <summary>The glow under the chosen tab breathes, so the home screen is never still.</summary>
    static Clip MarkerGlow() => new Clip("MarkerGlow", loop: true)
        .Scale("", 1.08f, 0.9f, Ease.InOutSine, from: 1)
        .Then().Scale("", 1, 0.9f, Ease.InOutSine);

    static Node TabButton(string name, string icon, string caption, Color color, float x, Action<MainTabSwitch> move) =>
        new Node(name, RectLayout.At(new(0.5f, 0), new(ButtonSize + 30, ButtonSize + 40), new(x, ButtonLift - 6)),
            new Engine.Button(),
            new ButtonSound(),
            new Animator(ButtonMachine()),
            new Node(PoseName, RectLayout.Centre(ButtonSize, ButtonSize, 0, 12),
                new Node("Face", RectLayout.Fill(), new Image { Picture = ShapeArt.Button(ButtonSize, ButtonSize, color, round: true) }),
                Kit.Icon("Icon", icon, ButtonSize * 0.56f, y: ButtonSize * ShapeArt.LipShare / 2),
                new Node(FingerPanel.FingerPosName, RectLayout.Centre(1, 1))),
            new Node("Caption", RectLayout.Centre(ButtonSize + 40, CaptionSize * 1.6f, 0, -ButtonSize / 2 - 6),
                new Label { Text = caption, Style = Kit.Lettering(CaptionSize, Palette.Deeper(color, 0.3f)) }, new LocalizedText()))
        .OnPress(() => MoveWith(move));

    /// <summary>Through the one tab switch rather than from the button upwards, so the tutorial's copy above the dimmer works alone.</summary>
    static void MoveWith(Action<MainTabSwitch> move)
    {
        if (MainTabSwitch.Instance is { } tabs)
            move(tabs);
    }

    static StateMachine ButtonMachine() => new StateMachine()
        .State(MainTabSwitch.UnselectedTrigger, new Clip(MainTabSwitch.UnselectedTrigger)
            .Scale(PoseName, 1, 0.22f, Ease.OutQuad)
            .Slide(PoseName, new Vector2(0, 12), 0.22f, Ease.OutQuad))
        .State(MainTabSwitch.SelectedTrigger, new Clip(MainTabSwitch.SelectedTrigger)
            .Scale(PoseName, ChosenScale + 0.1f, 0.12f, Ease.OutQuad)
            .Slide(PoseName, new Vector2(0, 12 + ChosenRise + 8), 0.12f, Ease.OutQuad)
            .Then().Scale(PoseName, ChosenScale, 0.28f, Ease.OutBack)
            .Slide(PoseName, new Vector2(0, 12 + ChosenRise), 0.28f, Ease.OutBack))
        .State(MainTabSwitch.SelectedNowTrigger, new Clip(MainTabSwitch.SelectedNowTrigger)
            .Scale(PoseName, ChosenScale, 0.01f)
            .Slide(PoseName, new Vector2(0, 12 + ChosenRise), 0.01f))
        .OnTrigger(MainTabSwitch.UnselectedTrigger, MainTabSwitch.UnselectedTrigger)
        .OnTrigger(MainTabSwitch.SelectedTrigger, MainTabSwitch.SelectedTrigger, restart: true)
        .OnTrigger(MainTabSwitch.SelectedNowTrigger, MainTabSwitch.SelectedNowTrigger, restart: true);

    /// <summary>A soft pink glow with a white ring, sitting behind the chosen button.</summary>
    static Picture MarkerArt() => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{MarkerSize}" height="{MarkerSize}" viewBox="-84 -84 168 168">
        <defs><radialGradient id="g"><stop offset=".55" stop-color="#ffd6ec"/><stop offset="1" stop-color="#ffd6ec" stop-opacity="0"/></radialGradient></defs>
        <circle r="84" fill="url(#g)"/>
        <circle r="70" fill="none" stroke="#fff" stroke-width="6" opacity=".9"/>
        <path d="M0 -80Q3 -73 10 -70Q3 -67 0 -60Q-3 -67 -10 -70Q-3 -73 0 -80Z" fill="#ffb526"/>
        </svg>
        """);
}
