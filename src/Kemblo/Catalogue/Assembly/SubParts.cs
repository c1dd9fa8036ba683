namespace Kemblo;

/// <summary>The extra parts of item types: the left and right of those that come in pairs, and a band tiara's band, fitted apart.</summary>
public static class SubParts
{
    public static readonly IReadOnlyDictionary<CreateElementType, IReadOnlyList<string>> SubPartsByType = new Dictionary<CreateElementType, IReadOnlyList<string>>
    {
        [CreateElementType.None] = [],
        [CreateElementType.Footwear] = ["FootwearRight", "FootwearLeft"],
        [CreateElementType.Earring] = ["EarringRight", "EarringLeft"],
        [CreateElementType.Handwear] = ["HandwearRight", "HandwearLeft"],
        [CreateElementType.Tiara] = [TiaraBand.Part],
    };

    public static IReadOnlyList<string> GetSubParts(CreateElementType type) =>
        SubPartsByType.TryGetValue(type, out var parts) ? parts : SubPartsByType[CreateElementType.None];
}
