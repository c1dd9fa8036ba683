using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The lip overlay pictures, drawn on the face picture's frame over the lower lip that every mouth shares, in white
/// for the overlay's colour to tint. Items whose ids differ after the first "-" share one ("gloss-shine", "gloss-gold").
/// </summary>
static class LipsOverlays
{
    static readonly string[] Textures = ["gloss", "sparkle"];

    public static void Register(ContentCatalogue catalogue)
    {
        foreach (var texture in Textures)
            catalogue.Register(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.LipsOverlay, texture), () => Picture.File($"models/face/lips-{texture}.svg"));
    }
}
