namespace Kemblo;

/// <summary>The extra left and right parts of the item types that come in pairs.</summary>
public static class SubParts
{
    public static readonly IReadOnlyDictionary<CreateElementType, IReadOnlyList<string>> SubPartsByType = new Dictionary<CreateElementType, IReadOnlyList<string>>
    {
        [CreateElementType.None] = [],
        [CreateElementType.Footwear] = ["FootwearRight", "FootwearLeft"],
        [CreateElementType.Earring] = ["EarringRight", "EarringLeft"],
        [CreateElementType.Handwear] = ["HandwearRight", "HandwearLeft"],
    };

    public static IReadOnlyList<string> GetSubParts(CreateElementType type) =>
        SubPartsByType.TryGetValue(type, out var parts) ? parts : SubPartsByType[CreateElementType.None];
}
