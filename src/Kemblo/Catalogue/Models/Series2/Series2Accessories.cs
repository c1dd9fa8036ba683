/*
 * Registers the pop stars' accessory models with the content catalogue. Register pairs each
 * element type and id with a builder, and Add turns the pair into a catalogue key and a closure
 * that runs the builder with that id.
 */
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
        Add(catalogue, CreateElementType.Eyewear, "star_shades", StageWear.StarShades);
        Add(catalogue, CreateElementType.AccessoryHead, "star_headphones", StageWear.Headphones);
        // The lambda fits the four-argument PairedItem.Build to the one-argument builder that Add
        // takes. The spacing is read from HeartEarrings, so changing it there moves these earrings
        // too.
        Add(catalogue, CreateElementType.Earring, "bolt_earrings", id => PairedItem.Build(id, CreateElementType.Earring, HeartEarrings.PairSpacing, StageWear.BoltEarring));
        Add(catalogue, CreateElementType.Bracelet, "glow_bangles", StageWear.GlowBangles);
        Add(catalogue, CreateElementType.KneePads, "star_knee_pads", StageWear.KneePads);
        Add(catalogue, CreateElementType.Cape, "star_cape", StageWear.StarCape);
    }

    /// <summary>
    /// The one id goes into both the key and the builder, so the two can't drift apart.
    /// </summary>
    static void Add(ContentCatalogue catalogue, CreateElementType type, string id, Func<string, Node> build) =>
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(type, id), () => build(id));
}
