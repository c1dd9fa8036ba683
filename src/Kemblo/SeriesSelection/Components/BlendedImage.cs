using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// An image drawn with a blend material: its own picture beneath, and over it, on the child "NewTex", the material's
/// "_NewTex" picture as opaque as the material's "_Lerp".
/// </summary>
public sealed class BlendedImage : Component
{
    public const string NewTexture = "_NewTex";
    public const string LerpProperty = "_Lerp";
    public const string OverlayName = "NewTex";

    Image? overlay;

    public PropertyMaterial Material { get; } = new("SeriesBackgroundBlend", Color.White);

    protected override void OnCreate() => overlay = Node.Find(OverlayName)?.GetComponent<Image>();

    protected override void OnLateUpdate()
    {
        if (overlay is null)
            return;
        overlay.Picture = Material.GetTexture(NewTexture);
        overlay.Color = Color.White.WithAlpha(overlay.Picture is null ? 0 : Math.Clamp(Material.GetFloat(LerpProperty), 0, 1));
    }
}
