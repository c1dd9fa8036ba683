using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The pictures of the pickers' buttons: an item's icon drawn from its model by <see cref="ItemIcons"/>, and until it
/// is ready its kind's glyph on a tile of its own colour. Face colours are always swatches in the shape of their kind.
/// </summary>
public static class ItemIconArt
{
    public const string CategoryFolder = "catalogue/categories/";

    /// <summary>The item's drawn icon once it is ready (asking puts it in the renderer's queue); none until then.</summary>
    public static Picture? Rendered(CreateElement element) => ItemIcons.For(element);

    const string ShadowPrefix = "shadow";

    /// <summary>Parts lighter than this are trims and printed grounds; the item is known by its colours.</summary>
    const float NearWhite = 0.93f;

    /// <summary>A tile lighter than this would lose its white glyph, so it is shaded a little.</summary>
    const float PaleTile = 0.9f;
    static readonly Dictionary<string, Color> modelColours = [];

    public static string GlyphOf(CreateElementType type) => CategoryFolder + type + ".svg";

    /// <summary>
    /// The colour an item is known by: its own when the catalogue gives one, else the colour that covers most of its
    /// model, measured once. Shadows and skin-bare parts do not count.
    /// </summary>
    public static Color ColourOf(CreateElement element, ContentCatalogue? content = null)
    {
        if (element.Color != Color.White || CreateElement.IsTypeFacial(element.Type))
            return element.Color;
        if (modelColours.TryGetValue(element.Key, out var known))
            return known;
        var catalogue = content ?? ContentCatalogue.Shared;
        var colour = catalogue.Load<Material>(element.ModelPath)?.Color ?? Palette.Lilac;
        if (catalogue.Load<Node>(element.ModelPath) is { } model)
        {
            var cover = new Dictionary<Color, int>();
            foreach (var part in model.Descendants().Where(node => !node.Name.StartsWith(ShadowPrefix, StringComparison.OrdinalIgnoreCase))
                .Select(node => node.GetComponent<Model>()).OfType<Model>().SelectMany(found => found.Parts).Where(part => !part.Material.Flat))
                cover[part.Material.Color] = cover.GetValueOrDefault(part.Material.Color) + part.Mesh.Indices.Length;
            var tinted = cover.Where(entry => Lightness(entry.Key) < NearWhite).ToList();
            if (tinted.Count > 0 || cover.Count > 0)
                colour = (tinted.Count > 0 ? tinted : [.. cover]).MaxBy(entry => entry.Value).Key;
        }
        modelColours[element.Key] = colour;
        return colour;
    }

    /// <summary>The colour of the tile behind an item's glyph: its own colour, kept light enough for a white glyph to read on it.</summary>
    public static Color TileColour(Color item)
    {
        return Lightness(item) > PaleTile ? Palette.Deeper(item with { A = 1 }, 0.2f) : item with { A = 1 };
    }

    static float Lightness(Color colour) => 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;

    /// <summary>Whether the item shows as a colour swatch rather than a picture.</summary>
    public static bool IsSwatch(CreateElementType type) => CreateElement.IsTypeFacial(type) && !CreateElement.IsTypeFacialOverlay(type);

    /// <summary>A swatch of a face colour in the shape of its kind: lips, an iris, a brow or a lid, with gloss and a white rim.</summary>
    public static Picture Swatch(CreateElementType type, Color colour)
    {
        var fill = (colour with { A = 1 }).ToSvg();
        var deep = Palette.Deeper(colour with { A = 1 }, 0.35f).ToSvg();
        var shape = type switch
        {
            CreateElementType.Lips => $"""<path d="M10 50Q30 22 50 36Q70 22 90 50Q70 82 50 82Q30 82 10 50Z" fill="{fill}" stroke="#fff" stroke-width="6"/><path d="M14 50Q50 58 86 50" stroke="{deep}" stroke-width="4" fill="none"/><ellipse cx="38" cy="66" rx="12" ry="5" fill="#fff" opacity=".45"/>""",
            CreateElementType.Iris => $"""<circle cx="50" cy="50" r="38" fill="{fill}" stroke="#fff" stroke-width="6"/><circle cx="50" cy="50" r="18" fill="#3a1358"/><circle cx="38" cy="38" r="9" fill="#fff"/><circle cx="62" cy="60" r="4" fill="#fff" opacity=".8"/>""",
            CreateElementType.Eyebrows => $"""<path d="M10 64Q48 14 90 50Q86 60 80 58Q50 38 20 72Q10 74 10 64Z" fill="{fill}" stroke="#fff" stroke-width="6" stroke-linejoin="round"/>""",
            _ => $"""<path d="M8 62Q50 8 92 62Q50 46 8 62Z" fill="{fill}" stroke="#fff" stroke-width="6" stroke-linejoin="round"/><path d="M14 66Q50 52 86 66Q50 90 14 66Z" fill="#fff" opacity=".9"/><circle cx="50" cy="68" r="9" fill="#3a1358"/>""",
        };
        return Picture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100">{shape}</svg>""");
    }
}
