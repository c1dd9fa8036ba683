/*
 * Builds the pause menu as a node tree and the state machine that animates it. The root starts
 * inactive and carries the animator, the panel and the audio toggles, and button presses are
 * routed to those components by type. The clips find nodes by path, such as "Corner/Column", so a
 * node renamed in the tree must be renamed in the clips as well. The veil precedes the column
 * among the children, which keeps the column on top and its buttons pressable.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The pause corner: a candy column that springs down out of the HUD's pause button with music, sound and quit, over
/// a light plum veil that plays on when tapped. "Left" moves it to the other corner, where the dress-up's quit sits.
/// </summary>
static class PauseCornerArt
{
    /// <summary>
    /// Distance from the screen's side to a button's edge, not to the column's. The column is 20
    /// wider than a button on each side, so Place offsets it by 24 - 20 = 4.
    /// </summary>
    public const float Margin = 24;
    public const float ButtonSize = 100;
    const float ColumnWidth = 140;
    const float ColumnHeight = 500;
    /// <summary>
    /// Centre-to-centre step between buttons, which leaves 116 - 100 = 16 clear. The four centres
    /// fall at 192, 76, -40 and -156 in a column reaching from 250 to -250, so another button needs
    /// a taller column.
    /// </summary>
    const float Gap = 116;
    const float VeilAlpha = 0.35f;
    const float StartScale = 0.25f;

    static readonly Color Veil = Color.Hex(0x2A1640);

    /// <summary>
    /// The veil is built at alpha 0 because the appear clip fades it in. The column's own
    /// CanvasGroup lets one fade carry the panel and its buttons together.
    /// </summary>
    public static Node Build() => new Node("GamePausePanel", RectLayout.Fill(),
            new CanvasGroup(),
            new Animator(Machine()),
            new GamePausePanel(),
            new AudioMusicToggles(),
            new Node("Outside", RectLayout.Fill(), new Image { Color = Veil.WithAlpha(0) }, new Engine.Button { Squash = false }, new ButtonSound(), new AndroidBackHandler())
                .OnPress<GamePausePanel>(panel => panel.Resume()),
            new Node("Corner", Place(left: false),
                new Node("Column", RectLayout.Fill(), new CanvasGroup(), new Image { Picture = ShapeArt.Panel(ColumnWidth, ColumnHeight, Palette.Panel, 60) },
                    Kit.RoundButton("ResumeButton", "icons/play.svg", Palette.Green, ButtonSize).Placed(0, ColumnHeight / 2 - Margin / 2 - ButtonSize / 2 + 4)
                        .OnPress<GamePausePanel>(panel => panel.Resume()),
                    Kit.RoundButton("MusicButton", "icons/music.svg", Palette.Teal, ButtonSize).Placed(0, ColumnHeight / 2 - Margin / 2 - ButtonSize / 2 + 4 - Gap)
                        .Add(OffMark(AudioMusicToggles.MusicOffName))
                        .OnPress<AudioMusicToggles>(toggles => toggles.OnToggleMusic()),
                    Kit.RoundButton("SoundButton", "icons/sound.svg", Palette.Gold, ButtonSize).Placed(0, ColumnHeight / 2 - Margin / 2 - ButtonSize / 2 + 4 - 2 * Gap)
                        .Add(OffMark(AudioMusicToggles.SfxOffName))
                        .OnPress<AudioMusicToggles>(toggles => toggles.OnToggleSFX()),
                    Kit.RoundButton("QuitButton", "icons/home.svg", Palette.Pink, ButtonSize).Placed(0, ColumnHeight / 2 - Margin / 2 - ButtonSize / 2 + 4 - 3 * Gap)
                        .OnPress<GamePausePanel>(panel => panel.OnQuit()))))
        .Inactive();

    /// <summary>The column hangs from the top corner, right for a game and left for the dress-up.</summary>
    public static RectLayout Place(bool left) => RectLayout.At(new(left ? 0 : 1, 1), new(ColumnWidth, ColumnHeight),
        new(left ? Margin - (ColumnWidth - ButtonSize) / 2 : -(Margin - (ColumnWidth - ButtonSize) / 2), -Margin + 4), new(left ? 0 : 1, 1));

    /// <summary>
    /// Raised by half the button's lip to sit centred on its face, and closed to raycasts so that a
    /// press on the mark still reaches the button.
    /// </summary>
    static Node OffMark(string name) => new Node(name, RectLayout.Centre(ButtonSize * 0.56f, ButtonSize * 0.56f, 0, ButtonSize * ShapeArt.LipShare / 2),
        new Image { Picture = Picture.File("icons/off-mark.svg"), Color = Palette.Deeper(Palette.Pink, 0.2f), PreserveAspect = true, RaycastTarget = false });

    /// <summary>
    /// The trigger names double as state names. Closing is accepted only from the appear state, so
    /// a second close cannot restart the clip, and the root is switched off only after the longest
    /// closing step, 0.2 seconds.
    /// </summary>
    static StateMachine Machine() => new StateMachine()
        .State(GamePausePanel.AppearState, new Clip(GamePausePanel.AppearState)
            .Fade("Outside", VeilAlpha, 0.2f, from: 0)
            .Fade("Corner/Column", 1, 0.12f, from: 0)
            .Scale("Corner", 1, 0.34f, Ease.OutBack, from: StartScale))
        .State(GamePausePanel.DisappearTrigger, new Clip(GamePausePanel.DisappearTrigger)
            .Fade("Outside", 0, 0.18f)
            .Fade("Corner/Column", 0, 0.18f, Ease.InQuad)
            .Scale("Corner", StartScale, 0.2f, Ease.InBack)
            .Then().Active("", false))
        .OnTrigger(GamePausePanel.DisappearTrigger, GamePausePanel.DisappearTrigger, from: GamePausePanel.AppearState)
        .OnTrigger(Kit.PopupCloseTrigger, GamePausePanel.DisappearTrigger, from: GamePausePanel.AppearState)
        .OnTrigger(Kit.PopupOpenTrigger, GamePausePanel.AppearState, from: GamePausePanel.DisappearTrigger)
        .Layer("Side", 1, layer => layer
            .State("Right", new Clip("Right").Call<GamePausePanel>(panel => panel.PlaceCorner(left: false)))
            .State(GamePausePanel.LeftFlag, new Clip(GamePausePanel.LeftFlag).Call<GamePausePanel>(panel => panel.PlaceCorner(left: true)))
            .When(GamePausePanel.LeftFlag, new Condition.Flag(GamePausePanel.LeftFlag, true), from: "Right")
            .When("Right", new Condition.Flag(GamePausePanel.LeftFlag, false), from: GamePausePanel.LeftFlag));
}
