using Kemblo.Engine;

namespace Kemblo;

/// <summary>The picture a stock slot shows for an item: its own icon once it exists, else its category's glyph.</summary>
public static class StockIcons
{
    const string ArtFolder = "art";

    public static Picture For(CreateElement item)
    {
        if (item.IconPath.Length > 0 && File.Exists(Content.PathOf(Path.Combine(ArtFolder, item.IconPath))))
            return Picture.File(item.IconPath);
        var category = CreateDataManager.Instance?.GetIconByType(item.Type);
        return Picture.File(category is { Length: > 0 } ? category : "icons/star.svg");
    }
}
