using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Shows an item's icon where a screen needs a picture at once: its icon when it is made already, else its category's
/// glyph, which gives way to the icon with a short cross-fade as soon as the icon is ready. The node's group opacity
/// stays free for the screen's own animations.
/// </summary>
public sealed class ItemIconView : Component
{
    public const string GlyphName = "Glyph";
    public const string PictureName = "Picture";

    const float FadeSeconds = 0.22f;
    const float GrowFrom = 0.85f;
    const string FallbackGlyph = "icons/star.svg";

    /// <summary>The glyph keeps this share of the view free at each side, as the category icons are drawn to be seen small.</summary>
    const float GlyphInset = 0.15f;

    /// <summary>Shows the icon cut down to its item, for frames too small to spare the render's margins.</summary>
    public bool Trimmed;

    Image? glyph;
    Image? picture;
    float glyphAlpha = 1;
    CreateElement? item;
    bool waiting;
    float fading = FadeSeconds;

    /// <summary>Whether the item's own icon is on show, or coming in.</summary>
    public bool ShowsIcon => item is not null && !waiting;

    public CreateElement? Item => item;

    /// <summary>A view filling <paramref name="layout"/>, its glyph tinted <paramref name="glyphColour"/>.</summary>
    public static Node Build(string name, RectLayout layout, Color glyphColour) =>
        new(name, layout, new CanvasGroup(), new ItemIconView(),
            new Node(GlyphName, new RectLayout { AnchorMin = new(GlyphInset), AnchorMax = new(1 - GlyphInset), Pivot = new(0.5f) }, new Image { PreserveAspect = true, RaycastTarget = false, Color = glyphColour }),
            new Node(PictureName, RectLayout.Fill(), new Image { PreserveAspect = true, RaycastTarget = false, Color = Color.White.WithAlpha(0) }));

    /// <summary>Shows the item: its icon when made, else its glyph until the icon comes. The view may be switched off meanwhile.</summary>
    public void Show(CreateElement shown)
    {
        if (glyph is null && Find<Image>(GlyphName) is { } found)
            (glyph, glyphAlpha) = (found, found.Color.A);
        picture ??= Find<Image>(PictureName);
        item = shown;
        waiting = true;
        fading = FadeSeconds;
        if (ItemIcons.For(shown) is { } icon)
        {
            SetIcon(icon);
            fading = FadeSeconds;
        }
        else
            SetGlyph(shown);
        Blend(fading / FadeSeconds);
    }

    protected override void OnUpdate()
    {
        if (waiting && item is not null && ItemIcons.For(item) is { } icon)
            SetIcon(icon);
        if (fading >= FadeSeconds)
            return;
        fading = MathF.Min(FadeSeconds, fading + Clock.RealDelta);
        Blend(fading / FadeSeconds);
    }

    void SetIcon(Picture icon)
    {
        waiting = false;
        fading = 0;
        if (picture is not null)
            picture.Picture = Trimmed ? IconTrim.Of(icon) : icon;
    }

    void SetGlyph(CreateElement shown)
    {
        if (glyph is null)
            return;
        var path = CreateDataManager.Instance?.GetIconByType(shown.Type);
        glyph.Picture = Picture.File(path is { Length: > 0 } ? path : FallbackGlyph);
    }

    /// <summary>At 0 the glyph alone, at 1 the icon alone, grown to its size.</summary>
    void Blend(float shown)
    {
        var eased = Ease.OutQuad(waiting ? 0 : shown);
        if (glyph is not null)
            glyph.Color = glyph.Color.WithAlpha(glyphAlpha * (1 - eased));
        if (picture is not null)
        {
            picture.Color = picture.Color.WithAlpha(eased);
            picture.Node.LocalScale = new Vector3(float.Lerp(GrowFrom, 1, eased), float.Lerp(GrowFrom, 1, eased), 1);
        }
    }
}
