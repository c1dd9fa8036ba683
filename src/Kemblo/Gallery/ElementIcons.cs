using Kemblo.Engine;

namespace Kemblo;

/// <summary>The picture that stands for an item in the gallery: its own icon when it has one, else its category's glyph.</summary>
public static class ElementIcons
{
    const string Fallback = "icons/sparkle.svg";

    /// <summary>The picture, and whether it is a white glyph to be shown on a coloured ground.</summary>
    public static (Picture Picture, bool Glyph) PictureOf(CreateElement element)
    {
        if (element.IconPath.Length > 0 && File.Exists(Path.Combine(Content.Root, "art", element.IconPath)))
            return (Picture.File(element.IconPath), false);
        var category = CreateDataManager.Instance?.GetIconByType(element.Type);
        return (Picture.File(category is { Length: > 0 } ? category : Fallback), true);
    }
}
