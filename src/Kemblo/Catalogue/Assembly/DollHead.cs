using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The paintable face of a doll's head: her lips, irises, eyebrows and eyeshadow are colours laid where their mask
/// pictures are, then the face's fine lines, then a lip overlay picture in its own colour. Properties go by the
/// names that facial items paint (<see cref="CreateElement.GetPropertyID"/>), and each change repaints the coats of
/// the head's model at once, with no new picture to paint.
/// </summary>
public sealed class DollHead : Component
{
    public const string EyeshadowFactorProperty = "eyeshadow_factor";

    public Picture? EyeshadowMask, IrisMask, EyebrowsMask, LipsMask, Lines;
    public int MaskPixels = 512;

    public Color Lips = Color.White, Iris = Color.White, Eyebrows = Color.White, Eyeshadow = Color.White, LipsOverlayColor = Color.White;
    public Picture? LipsOverlay;

    /// <summary>1 shows the eyeshadow; 0 while a make-up covers it.</summary>
    public float EyeshadowFactor = 1;

    static readonly string LipsProperty = CreateElement.GetPropertyID(CreateElementType.Lips, true);
    static readonly string IrisProperty = CreateElement.GetPropertyID(CreateElementType.Iris, true);
    static readonly string EyebrowsProperty = CreateElement.GetPropertyID(CreateElementType.Eyebrows, true);
    static readonly string EyeshadowProperty = CreateElement.GetPropertyID(CreateElementType.Eyeshadow, true);
    static readonly string OverlayColorProperty = CreateElement.GetPropertyID(CreateElementType.LipsOverlay, true);
    static readonly string OverlayTextureProperty = CreateElement.GetPropertyID(CreateElementType.LipsOverlay, false);

    public Color GetColor(string property) =>
        property == LipsProperty ? Lips
        : property == IrisProperty ? Iris
        : property == EyebrowsProperty ? Eyebrows
        : property == EyeshadowProperty ? Eyeshadow
        : property == OverlayColorProperty ? LipsOverlayColor
        : Color.Clear;

    /// <summary>Sets a colour property; false for a name the head does not have.</summary>
    public bool SetColor(string property, Color color)
    {
        if (property == LipsProperty) Lips = color;
        else if (property == IrisProperty) Iris = color;
        else if (property == EyebrowsProperty) Eyebrows = color;
        else if (property == EyeshadowProperty) Eyeshadow = color;
        else if (property == OverlayColorProperty) LipsOverlayColor = color;
        else return false;
        Repaint();
        return true;
    }

    public bool SetTexture(string property, Picture? picture)
    {
        if (property != OverlayTextureProperty)
            return false;
        LipsOverlay = picture;
        Repaint();
        return true;
    }

    public bool SetFloat(string property, float value)
    {
        if (property != EyeshadowFactorProperty)
            return false;
        EyeshadowFactor = value;
        Repaint();
        return true;
    }

    /// <summary>Lays the coats on the head's model; a recipe calls it once, and every copy keeps them.</summary>
    public void Repaint(Model? model = null)
    {
        if ((model ?? Node.GetComponent<Model>()) is not { } head)
            return;
        head.Coats.Clear();
        Add(head, EyeshadowMask, Eyeshadow.WithAlpha(Eyeshadow.A * Math.Clamp(EyeshadowFactor, 0, 1)));
        Add(head, IrisMask, Iris);
        Add(head, EyebrowsMask, Eyebrows);
        Add(head, LipsMask, Lips);
        Add(head, Lines, Color.White);
        Add(head, LipsOverlay, LipsOverlayColor);
    }

    void Add(Model head, Picture? mask, Color color)
    {
        if (mask is not null && color.A > 0)
            head.Coats.Add(Material.CoatOf(mask, color, MaskPixels));
    }
}
