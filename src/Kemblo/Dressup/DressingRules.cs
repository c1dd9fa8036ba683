namespace Kemblo;

/// <summary>Which worn items a newly put-on item takes off: its own kind, and the kinds that cannot be worn with it.</summary>
public static class DressingRules
{
    static readonly Dictionary<CreateElementType, CreateElementType[]> Partners = new()
    {
        [CreateElementType.OutfitFull] = [CreateElementType.OutfitTop, CreateElementType.OutfitBottom],
        [CreateElementType.OutfitTop] = [CreateElementType.OutfitFull],
        [CreateElementType.OutfitBottom] = [CreateElementType.OutfitFull],
        [CreateElementType.Cape] = [CreateElementType.AccessoryNeck],
        [CreateElementType.AccessoryNeck] = [CreateElementType.Cape],
        [CreateElementType.AccessoryHead] = [CreateElementType.Hairstyle],
        [CreateElementType.Hairstyle] = [CreateElementType.AccessoryHead],
        [CreateElementType.MermaidAccessoryTail] = [CreateElementType.Footwear, CreateElementType.KneePads],
        [CreateElementType.Footwear] = [CreateElementType.MermaidAccessoryTail],
        [CreateElementType.KneePads] = [CreateElementType.MermaidAccessoryTail],
    };

    /// <summary>The kinds that cannot be worn beside one of this kind, the kind itself excluded.</summary>
    public static IReadOnlyList<CreateElementType> PartnersOf(CreateElementType type) => Partners.GetValueOrDefault(type) ?? [];

    /// <summary>The kinds that come off when one of this kind goes on.</summary>
    public static IReadOnlyCollection<CreateElementType> TypesToClear(CreateElementType type) => [type, .. PartnersOf(type)];
}
