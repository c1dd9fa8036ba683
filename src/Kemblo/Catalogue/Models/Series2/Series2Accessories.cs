using Kemblo.Engine;

namespace Kemblo;

/// <summary>The pop stars' accessories: what they play, and what they wear on the head, at the ears and wrists.</summary>
static class Series2Accessories
{
    public static void Register(ContentCatalogue catalogue)
    {
        Add(catalogue, CreateElementType.AccessoryMusic, "pink_microphone", MusicGear.Microphone);
        Add(catalogue, CreateElementType.AccessoryMusic, "star_guitar", MusicGear.StarGuitar);
        Add(catalogue, CreateElementType.AccessoryMusic, "keytar", MusicGear.Keytar);
        Add(catalogue, CreateElementType.AccessoryMusic, "heart_tambourine", MusicGear.Tambourine);
    }

    static void Add(ContentCatalogue catalogue, CreateElementType type, string id, Func<string, Node> build) =>
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(type, id), () => build(id));
}
