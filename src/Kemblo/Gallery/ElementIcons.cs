using Kemblo.Engine;

namespace Kemblo;

/// <summary>The white glyph that stands for an item in the gallery: the glyph of its category.</summary>
public static class ElementIcons
{
    const string Fallback = "icons/sparkle.svg";

    public static Picture PictureOf(CreateElement element) =>
        Picture.File(CreateDataManager.Instance?.GetIconByType(element.Type) is { Length: > 0 } path ? path : Fallback);
}
