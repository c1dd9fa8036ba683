/*
 * Slides a placeholder banner in and out by moving one number, shown, towards 1 or 0 each frame.
 * Show and Hide only set the wanted flag; OnLateUpdate does the movement and works out the strip's
 * rectangle afresh from HeightPixels, Position and the canvas size, so a change to these takes
 * effect on the next frame while the strip is visible. Canvas builds the nodes that OnCreate then
 * finds by name.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Ads;

namespace Kemblo.Desktop;

/// <summary>
/// The stand-in banner: a plain strip across the window at the banner's edge, as tall in pixels as the provider says,
/// marked as a placeholder. Hidden after loading until told to show; it slides in and out.
/// </summary>
sealed class StandInBannerStrip : Component
{
    public const string StripName = "StandInBanner";
    const float SlideSeconds = 0.2f;

    Engine.Canvas canvas = null!;
    Node strip = null!;
    bool wanted;
    float shown;

    /// <summary>The strip's height in pixels.</summary>
    public Func<int> HeightPixels { get; set; } = () => 0;

    public bool IsShowing => wanted;

    public BannerPosition Position { get; set; } = BannerPosition.Bottom;

    public static Node Canvas(Camera? camera)
    {
        var node = new Node("StandInBannerCanvas", new Engine.Canvas { Camera = camera, SortOrder = SortOrders.StandInBanner }, new StandInBannerStrip(),
            new Node(StripName, RectLayout.At(new(0.5f, 0), new(600, 100), Vector2.Zero, new(0.5f, 0)),
                new Image { Color = Palette.Lighter(Palette.Sky, 0.6f) },
                new Node("Edge", RectLayout.Top(6), new Image { Color = Palette.Plum, RaycastTarget = false }),
                Kit.Pill("Tag", "Ad", Palette.Gold, 70, 40).WithRect(RectLayout.Centre(70, 40, -180, 0)),
                Kit.Text("Label", "Banner ad placeholder", 26, 300, 44).WithRect(RectLayout.Centre(300, 44, 40, 0))));
        return node;
    }

    protected override void OnCreate()
    {
        canvas = GetComponent<Engine.Canvas>()!;
        strip = Node.Require(StripName);
        strip.SetActive(false);
    }

    public void Show() => wanted = true;

    public void Hide() => wanted = false;

    protected override void OnLateUpdate()
    {
        // A full slide takes 0.2 seconds, so a frame of 0.05 seconds moves shown by 0.25. A Show
        // or Hide in mid-slide turns back from the current place without a jump.
        shown = Math.Clamp(shown + (wanted ? 1 : -1) * Clock.RealDelta / SlideSeconds, 0, 1);
        strip.SetActive(shown > 0);
        if (shown <= 0)
            return;
        // Turns pixels into canvas units: 100 pixels at 2 pixels per unit are 50 units. The floor
        // of 0.01 keeps a scale of zero from dividing by zero.
        var height = HeightPixels() / Math.Max(canvas.PixelsPerUnit, 0.01f);
        var width = canvas.Size.X;
        var top = Position == BannerPosition.Top;
        var rect = strip.Rect!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, top ? 1 : 0);
        rect.Pivot = new Vector2(0.5f, top ? 1 : 0);
        rect.SizeDelta = new Vector2(width, height);
        // Anchor and pivot share the window's edge, so an offset of 0 is flush and one whole
        // height is just outside.
        var hidden = (1 - Ease.OutCubic(shown)) * height;
        rect.AnchoredPosition = new Vector2(0, top ? hidden : -hidden);
        var edge = strip.Require("Edge").Rect!;
        edge.AnchorMin = new Vector2(0, top ? 0 : 1);
        edge.AnchorMax = new Vector2(1, top ? 0 : 1);
        edge.Pivot = new Vector2(0.5f, top ? 0 : 1);
    }
}
