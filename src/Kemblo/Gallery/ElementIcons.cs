using Kemblo.Engine;

namespace Kemblo;

/// <summary>The picture that stands for an item in the gallery: its icon once the game has made it, else its category's glyph.</summary>
public static class ElementIcons
{
    const string Fallback = "icons/sparkle.svg";

    /// <summary>The picture, and whether it is a white glyph to be shown on a coloured ground.</summary>
    public static (Picture Picture, bool Glyph) PictureOf(CreateElement element)
    {
        if (ItemIcons.For(element) is { } icon)
            return (icon, false);
        var category = CreateDataManager.Instance?.GetIconByType(element.Type);
        return (Picture.File(category is { Length: > 0 } ? category : Fallback), true);
    }

    /// <summary>Asks for the icons of items that will be shown soon, so that they are made by then.</summary>
    public static void Prepare(IEnumerable<CreateElement> elements) => ItemIcons.Instance?.Prepare(elements);
}
