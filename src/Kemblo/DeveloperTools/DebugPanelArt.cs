using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The developer overlay as it stands in the application scene: a small round button at the left edge, an alert
/// line under the top edge, and the information panel that the button opens. Nothing of it covers the game except
/// where its own pieces are, so the game plays on under it.
/// </summary>
static class DebugPanelArt
{
    /// <summary>Above every other canvas of the game.</summary>
    public const int Order = SortOrders.DeveloperOverlay;

    public const string InfoIn = "InfoIn";
    public const string InfoOut = "InfoOut";
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    const float ButtonSize = 60;
    const float PanelWidth = 372;
    const float ThirdWidth = 112;
    const float LineHeight = 30;
    const int Lines = 7;
    const float Margin = 22;
    const float SmallButtonHeight = 62;
    const float ButtonGap = 10;
    const float PanelHeight = Margin + LineHeight * Lines + 14 + (SmallButtonHeight + ButtonGap) * 2 + Margin;
    const float StartScale = 0.6f;
    static readonly Vector2 ButtonCentre = new(42, -330);
    static readonly Vector2 TopLeft = new(0, 1);

    public static Node Canvas(Camera camera) => Kit.Canvas("DebugCanvas", camera, Order, Build());

    public static Node Build() => new Node("DebugPanel", RectLayout.Fill(), new DebugPanel(),
        Kit.RoundButton("OpenButton", "icons/gear.svg", Palette.Teal, ButtonSize)
            .WithRect(RectLayout.At(TopLeft, new(ButtonSize, ButtonSize), ButtonCentre, new(0.5f)))
            .Add(new CanvasGroup())
            .OnPress<DebugPanel>(panel => panel.OnOpenButton()),
        Alert(),
        InfoPanel());

    static Node Alert() =>
        new Node("DebugAlert", RectLayout.At(new(0.5f, 1), new(560, 46), new(0, -36), new(0.5f)),
            new Image { Picture = ShapeArt.Pill(560, 46, Palette.Pink), RaycastTarget = false },
            new Label { Text = "", Style = Kit.Lettering(22, Palette.Deeper(Palette.Pink, 0.45f)) }).With<Node>(alert => alert.SetActive(false));

    static Node InfoPanel() =>
        new Node("DebugInfoPanel", RectLayout.At(TopLeft, new(PanelWidth, PanelHeight), new(12, ButtonCentre.Y - ButtonSize / 2 - 10)),
            new CanvasGroup(), new Animator(InfoMachine()),
            new Image { Picture = ShapeArt.Panel(PanelWidth, PanelHeight, Palette.Panel) },
            Kit.Column("Lines", PanelWidth - 2 * Margin, LineHeight * Lines, 0,
                Line("FPSLabel", "FPS: "),
                Line("MEMLabel", "MB: "),
                Line("TierLabel", "Tier: "),
                Line("TimeLabel", "Time: 0:00"),
                Line("AppAgeText", "Days: "),
                Line("RCText", "RC NOT updated."),
                Line("AdText", "Ad Flow Debug")).WithRect(RectLayout.At(new(0.5f, 1), new(PanelWidth - 2 * Margin, LineHeight * Lines), new(0, -Margin))),
            Kit.Row("Buttons", PanelWidth - Margin, SmallButtonHeight, 8,
                SmallButton("CloseButton", "Close", Palette.Pink, ThirdWidth).OnPress<DebugPanel>(panel => panel.Close()),
                SmallButton("SkipButton", "Skip", Palette.Gold, ThirdWidth).Add(new SkipHold()),
                SmallButton("DayButton", "+1 day", Palette.Green, ThirdWidth).OnPress<DebugPanel>(panel => panel.PromoteUser1Day()))
                .WithRect(RectLayout.At(new(0.5f, 0), new(PanelWidth - Margin, SmallButtonHeight), new(0, Margin + SmallButtonHeight + ButtonGap))),
            Kit.Row("MoreButtons", PanelWidth - Margin, SmallButtonHeight, 8,
                SmallButton("LangButton", Translations.DefaultLanguage, Palette.Lilac, 160).With<Node>(NameLanguageText).OnPress<DebugPanel>(panel => panel.ChangeLanguage()),
                SmallButton("MenuButton", "Menu", Palette.Teal, 160).OnPress<DebugPanel>(panel => panel.OpenDebugMenuScreen()))
                .WithRect(RectLayout.At(new(0.5f, 0), new(PanelWidth - Margin, SmallButtonHeight), new(0, Margin))));

    /// <summary>The panel springs out of the button and shrinks back into it.</summary>
    static StateMachine InfoMachine() => new StateMachine()
        .State(InfoIn, new Clip(InfoIn)
            .Fade("", 1, 0.12f, from: 0)
            .Scale("", 1, 0.28f, Ease.OutBack, from: StartScale))
        .State(InfoOut, new Clip(InfoOut)
            .Fade("", 0, 0.16f, Ease.InQuad)
            .Scale("", StartScale, 0.16f, Ease.InBack)
            .Then().Active("", false))
        .OnTrigger(CloseTrigger, InfoOut, from: InfoIn)
        .OnTrigger(OpenTrigger, InfoIn, from: InfoOut);

    /// <summary>The figures shrink rather than wrap, so that each keeps its own line.</summary>
    static Node Line(string name, string text) =>
        new(name, RectLayout.Centre(PanelWidth - 2 * Margin, LineHeight), new Label { Text = text, Style = Kit.PanelText(22) with { Align = TextAlign.Left, Wrap = false, MinSize = 10 }, Color = Palette.Plum });

    /// <summary>The language button shows the language's own name as the game knows it, so its text is not translated.</summary>
    static void NameLanguageText(Node button)
    {
        var text = button.Require("Label");
        text.Name = "Text";
        if (text.GetComponent<LocalizedText>() is { } localized)
            localized.Enabled = false;
    }

    static Node SmallButton(string name, string label, Color color, float width) => Kit.Button(name, label, color, width, SmallButtonHeight);
}
