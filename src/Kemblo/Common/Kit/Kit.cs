using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The shared looks of every screen, as nodes ready to place: buttons, panels, popups, pills, bars, counters, titles
/// and texts. Sizes are canvas units of the 600-wide canvas. Every text the kit makes carries a
/// <see cref="LocalizedText"/> keyed by its English text, so it follows the player's language by itself.
/// </summary>
public static class Kit
{
    public const float ButtonHeight = 96;
    public const float MinimumButton = 72;
    public const string PopupIn = "PopupIn";
    public const string PopupOut = "PopupOut";
    public const string PopupOpenTrigger = "Open";
    public const string PopupCloseTrigger = "Close";

    const float IconGap = 8;
    const float PopupStartScale = 0.6f;
    const float DimmerAlpha = 0.6f;
    static readonly Color Dimmer = Color.Hex(0x2A1640);

    public static TextStyle Lettering(float size, Color outline) => new() { Size = size, MinSize = MathF.Min(size, 20), Outline = outline };

    public static TextStyle PanelText(float size) => new() { Size = size, MinSize = MathF.Min(size, 20), Font = TextFont.Display, Drop = 0 };

    /// <summary>A candy button with a label: white lettering on the button's deeper shade. It clicks when pressed.</summary>
    public static Node Button(string name, string label, Color color, float width = 260, float height = ButtonHeight) =>
        new Node(name, RectLayout.Centre(width, height),
            new Image { Picture = ShapeArt.Button(width, height, color) },
            new Engine.Button(),
            new ButtonSound(),
            Caption(label, height * 0.4f, Palette.Deeper(color, 0.45f), height * ShapeArt.LipShare / 2, width - height * 0.5f));

    /// <summary>A candy button with a white icon before its label; the label keeps clear of the icon in every language.</summary>
    public static Node IconButton(string name, string label, string icon, Color color, float width, float iconSize, float height = ButtonHeight)
    {
        var room = iconSize + IconGap;
        var iconX = -width / 2 + height * 0.25f + iconSize / 2;
        return new Node(name, RectLayout.Centre(width, height),
            new Image { Picture = ShapeArt.Button(width, height, color) },
            new Engine.Button(),
            new ButtonSound(),
            Icon("Icon", icon, iconSize, Color.White, iconX, height * ShapeArt.LipShare / 2),
            Caption(label, height * 0.4f, Palette.Deeper(color, 0.45f), height * ShapeArt.LipShare / 2, width - height * 0.5f - room).Placed(room / 2, height * ShapeArt.LipShare / 2));
    }

    /// <summary>A round button showing a white icon. It clicks when pressed.</summary>
    public static Node RoundButton(string name, string icon, Color color, float size = 112) =>
        new Node(name, RectLayout.Centre(size, size),
            new Image { Picture = ShapeArt.Button(size, size, color, round: true) },
            new Engine.Button(),
            new ButtonSound(),
            Icon("Icon", icon, size * 0.5f, y: size * ShapeArt.LipShare / 2));

    public static Node Icon(string name, string icon, float size, Color? color = null, float x = 0, float y = 0) =>
        new(name, RectLayout.Centre(size, size, x, y), new Image { Picture = Picture.File(icon), Color = color ?? Color.White, PreserveAspect = true, RaycastTarget = false });

    /// <summary>A picture that fills its parent, such as a screen's backdrop.</summary>
    public static Node Backdrop(string name, string art) =>
        new(name, RectLayout.Fill(), new Image { Picture = Picture.File(art), RaycastTarget = false });

    /// <summary>A lilac-white panel with a white rim and a soft plum shadow.</summary>
    public static Node Panel(string name, float width, float height, params IEnumerable<object> content) =>
        new Node(name, RectLayout.Centre(width, height), new Image { Picture = ShapeArt.Panel(width, height, Palette.Panel) }).Add(content);

    /// <summary>
    /// A popup over the screen: a plum dimmer that takes every press and a panel "Window" that springs in with an
    /// overshoot. Trigger "Close" plays it out and deactivates it; "Open" brings it back while it is leaving.
    /// </summary>
    public static Node Popup(string name, float width, float height, params IEnumerable<object> content) =>
        new Node(name, RectLayout.Fill(), new CanvasGroup(), new Animator(PopupMachine()),
            new Node("Dimmer", RectLayout.Fill(), new Image { Color = Dimmer.WithAlpha(0) }),
            Panel("Window", width, height, content).Add(new CanvasGroup { Alpha = 0 }).With<Node>(window => window.LocalScale = new Vector3(PopupStartScale, PopupStartScale, 1)));

    /// <summary>A capsule with a word in it, as the hashtags and tab names are shown.</summary>
    public static Node Pill(string name, string text, Color color, float width = 220, float height = 64) =>
        new(name, RectLayout.Centre(width, height), new Image { Picture = ShapeArt.Pill(width, height, color), RaycastTarget = false },
            Caption(text, height * 0.5f, Palette.Deeper(color, 0.45f), 0, width - height * 0.6f));

    /// <summary>A big title in white on a plum outline.</summary>
    public static Node Title(string text, float size = 56, float width = 520, Color? outline = null) =>
        new("Title", RectLayout.Centre(width, size * 1.6f), new Label { Text = text, Style = Lettering(size, outline ?? Palette.Plum) }, new LocalizedText());

    /// <summary>Plum lettering for panels.</summary>
    public static Node Text(string name, string text, float size = 30, float width = 480, float height = 0) =>
        new(name, RectLayout.Centre(width, height > 0 ? height : size * 3), new Label { Text = text, Style = PanelText(size), Color = Palette.Plum }, new LocalizedText());

    /// <summary>A rounded progress bar; its child "Fill" is a horizontal fill to drive.</summary>
    public static Node ProgressBar(string name, float width, float height, Color color) =>
        new(name, RectLayout.Centre(width, height), new Image { Picture = ShapeArt.Track(width, height), RaycastTarget = false },
            new Node("Fill", RectLayout.Fill(6, 6, 6, 6), new Image { Picture = ShapeArt.BarFill(width - 12, height - 12, color), Fill = ImageFill.Horizontal, FillAmount = 0, RaycastTarget = false }));

    /// <summary>A round sunken well that a green candy check pops into when on; its child "Checkmark" is the check.</summary>
    public static Node Toggle(string name, bool on = false, float size = 84) =>
        new(name, RectLayout.Centre(size, size), new Image { Picture = ShapeArt.Track(size, size) }, new Engine.Toggle { IsOn = on, Sound = "ElemSelect" },
            new Node("Checkmark", RectLayout.Centre(size * 0.84f, size * 0.84f), new Image { Picture = ShapeArt.Button(size * 0.84f, size * 0.84f, Palette.Green, round: true), RaycastTarget = false },
                Icon("Icon", "icons/check.svg", size * 0.46f, y: size * 0.84f * ShapeArt.LipShare / 2)));

    /// <summary>A sunken track with a candy fill up to a round white-rimmed handle.</summary>
    public static Node Slider(string name, float width, Color color, float value = 0.5f, float height = 40)
    {
        var knob = height * 1.7f;
        var fill = new Image { Picture = ShapeArt.BarFill(width - 12, height - 12, color), Fill = ImageFill.Horizontal, RaycastTarget = false };
        var handle = new Node("Handle", RectLayout.Centre(knob, knob), new Image { Picture = ShapeArt.Button(knob, knob, color, round: true), RaycastTarget = false });
        return new Node(name, RectLayout.Centre(width, knob), new Image { Color = Color.Clear },
            new Node("Track", RectLayout.Centre(width, height), new Image { Picture = ShapeArt.Track(width, height), RaycastTarget = false },
                new Node("Fill", RectLayout.Fill(6, 6, 6, 6), fill)),
            handle,
            new Engine.Slider { Handle = handle, Fill = fill, Inset = 6, Value = value, Sound = "ProgressTick" });
    }

    public static Node Row(string name, float width, float height, float spacing, params IEnumerable<object> items) =>
        new Node(name, RectLayout.Centre(width, height), new LinearLayout { Spacing = spacing }).Add(items);

    public static Node Column(string name, float width, float height, float spacing, params IEnumerable<object> items) =>
        new Node(name, RectLayout.Centre(width, height), new LinearLayout { Spacing = spacing, Vertical = true }).Add(items);

    /// <summary>
    /// A full-screen camera-space canvas of its own, drawn in sort order among the others; on screens wider than 9:16
    /// its UI shrinks by the aspect curve and the sides open up.
    /// </summary>
    public static Node Canvas(string name, Camera camera, int sortOrder, params IEnumerable<object> content) =>
        new Node(name, new Engine.Canvas { Camera = camera, SortOrder = sortOrder }, new ResizeCanvasByRatio()).Add(content);

    /// <summary>The orthographic camera that the UI canvases stand in.</summary>
    public static Node UiCamera(string name, float depth, out Camera camera, CameraClear clear = CameraClear.Colour)
    {
        camera = new Camera { Orthographic = true, OrthographicSize = 5, Depth = depth, Clear = clear, Near = 0.1f, Far = 50 };
        return new Node(name, camera) { LocalPosition = new Vector3(0, 0, -10) };
    }

    static StateMachine PopupMachine() => new StateMachine()
        .State(PopupIn, new Clip(PopupIn)
            // A popup shown again after a close comes back pressable: the close had switched its presses off.
            .Field<CanvasGroup>("", group => group.Interactable ? 1 : 0, (group, on) => group.Interactable = on > 0.5f, 1, 0, from: 1)
            .Fade("Dimmer", DimmerAlpha, 0.2f)
            .Fade("Window", 1, 0.14f)
            .Scale("Window", 1, 0.34f, Ease.OutBack))
        .State(PopupOut, new Clip(PopupOut)
            .Fade("Dimmer", 0, 0.2f)
            .Fade("Window", 0, 0.18f, Ease.InQuad)
            .Scale("Window", 0.8f, 0.18f, Ease.InBack)
            .Then().Active("", false))
        .OnTrigger(PopupCloseTrigger, PopupOut, from: PopupIn)
        .OnTrigger(PopupOpenTrigger, PopupIn, from: PopupOut);

    static Node Caption(string text, float size, Color outline, float lift, float width) =>
        new("Label", RectLayout.Centre(width, size * 1.7f, 0, lift), new Label { Text = text, Style = Lettering(size, outline) }, new LocalizedText());
}
