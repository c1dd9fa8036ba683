using Kemblo.Engine;

namespace Kemblo;

/// <summary>An item's picture for a popup: its own icon once drawn, else its type's glyph in plum.</summary>
static class ItemIcons
{
    public static void Apply(Image image, CreateElement element)
    {
        if (element.IconPath.Length > 0 && File.Exists(Content.PathOf(element.IconPath)))
        {
            image.Picture = Picture.File(element.IconPath);
            image.Color = Color.White;
            return;
        }
        var glyph = CreateDataManager.Instance?.GetIconByType(element.Type);
        image.Picture = glyph is { Length: > 0 } ? Picture.File(glyph) : Picture.File("icons/question.svg");
        image.Color = Palette.Plum;
    }
}
