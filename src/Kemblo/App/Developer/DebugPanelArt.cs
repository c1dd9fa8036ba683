/*
 * Builds the developer overlay as one DebugPanel node that fills its canvas and holds the open
 * button, the alert line and the information panel. Canvas wraps the tree that Build returns. The
 * open and close buttons call the DebugPanel component by its type. Most places are offsets from a
 * corner or edge, and the panel's place is worked out from the button's, so moving the button
 * moves both.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The developer overlay as it stands in the application scene: a small round button in the top left corner, an
/// alert line under the top edge, and the information panel that the button opens. Nothing of it covers the game
/// except where its own pieces are, so the game plays on under it.
/// </summary>
static class DebugPanelArt
{
    /// <summary>Above every other canvas of the game.</summary>
    public const int Order = 1300;

    const float ButtonSize = 64;
    const float PanelWidth = 360;
    const float PanelHeight = 470;
    /// <summary>
    /// The lines stand without gaps, so seven of them need 7 * 30 = 210; the factor 7 in InfoPanel
    /// must follow the number of lines.
    /// </summary>
    const float LineHeight = 30;
    const float SmallButtonHeight = 60;
    /// <summary>
    /// The button's centre measured from the top left corner, so a negative Y goes down.
    /// </summary>
    static readonly Vector2 ButtonPlace = new(48, -220);

    public static Node Canvas(Camera camera) => Kit.Canvas("DebugCanvas", camera, Order, Build());

    public static Node Build() => new Node("DebugPanel", RectLayout.Fill(), new DebugPanel(),
        Kit.RoundButton("OpenButton", "icons/gear.svg", Palette.Teal, ButtonSize)
            .WithRect(RectLayout.At(new(0, 1), new(ButtonSize, ButtonSize), ButtonPlace))
            .Add(new CanvasGroup())
            .OnPress<DebugPanel>(panel => panel.Open()),
        Alert(),
        InfoPanel());

    /// <summary>
    /// Starts inactive with an empty text, so the pill stays unseen until it is switched on.
    /// </summary>
    static Node Alert() =>
        new Node("DebugAlert", RectLayout.At(new(0.5f, 1), new(560, 48), new(0, -40)),
            new Image { Picture = ShapeArt.Pill(560, 48, Palette.Pink), RaycastTarget = false },
            new Label { Text = "", Style = Kit.PanelText(22), Color = Palette.White }).With<Node>(alert => alert.SetActive(false));

    /// <summary>
    /// The panel lines up with the button's left edge and starts 8 below it: x = 48 + 180 - 32 =
    /// 196 puts its left edge at 16, and y = -220 - 32 - 235 - 8 = -495 puts its top at -260. The
    /// lines hang 24 below the panel's top, while both button rows are measured from its bottom, so
    /// a change of PanelHeight alters only the space between. The language button's label node is
    /// renamed to "Text", so a search for "Label" under it fails.
    /// </summary>
    static Node InfoPanel() =>
        new Node("DebugInfoPanel", RectLayout.At(new(0, 1), new(PanelWidth, PanelHeight), new(ButtonPlace.X + PanelWidth / 2 - ButtonSize / 2, ButtonPlace.Y - ButtonSize / 2 - PanelHeight / 2 - 8)),
            new Image { Picture = ShapeArt.Panel(PanelWidth, PanelHeight, Palette.Panel) },
            Kit.Column("Lines", PanelWidth - 40, LineHeight * 7, 0,
                Line("FPSLabel", "FPS: "),
                Line("MEMLabel", "MB: "),
                Line("TierLabel", "Tier: "),
                Line("TimeLabel", "Time: 0:00"),
                Line("AppAgeText", "Days: 0"),
                Line("RCText", "RC NOT updated."),
                Line("AdText", "Ad Flow Debug")).WithRect(RectLayout.At(new(0.5f, 1), new(PanelWidth - 40, LineHeight * 7), new(0, -24 - LineHeight * 3.5f))),
            Kit.Row("Buttons", PanelWidth - 30, SmallButtonHeight, 8,
                SmallButton("CloseButton", "Close", Palette.Pink, 100).OnPress<DebugPanel>(panel => panel.Close()),
                SmallButton("SkipButton", "Skip", Palette.Gold, 100).Add(new SkipHold()),
                SmallButton("DayButton", "+1 day", Palette.Green, 120)).WithRect(RectLayout.At(new(0.5f, 0), new(PanelWidth - 30, SmallButtonHeight), new(0, 108))),
            Kit.Row("MoreButtons", PanelWidth - 30, SmallButtonHeight, 8,
                SmallButton("LangButton", "English", Palette.Lilac, 150).With<Node>(button => button.Require("Label").Name = "Text"),
                SmallButton("MenuButton", "Menu", Palette.Teal, 150)).WithRect(RectLayout.At(new(0.5f, 0), new(PanelWidth - 30, SmallButtonHeight), new(0, 42))));

    static Node Line(string name, string text) =>
        new(name, RectLayout.Centre(PanelWidth - 40, LineHeight), new Label { Text = text, Style = Kit.PanelText(22) with { Align = TextAlign.Left }, Color = Palette.Plum });

    static Node SmallButton(string name, string label, Color color, float width) => Kit.Button(name, label, color, width, SmallButtonHeight);
}
