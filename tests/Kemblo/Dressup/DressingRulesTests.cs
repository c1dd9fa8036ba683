/*
 * Checks DressingRules.TypesToClear, which names the kinds of clothing to take off when another is
 * put on. The rules are looked up from the kind being put on, so a pair that excludes each other
 * needs an entry from both sides, as the tail has with footwear and knee pads.
 */
namespace Kemblo.Tests;

public sealed class DressingRulesTests
{
    [Theory]
    [InlineData(CreateElementType.MermaidAccessoryTail, CreateElementType.Footwear)]
    [InlineData(CreateElementType.MermaidAccessoryTail, CreateElementType.KneePads)]
    [InlineData(CreateElementType.Footwear, CreateElementType.MermaidAccessoryTail)]
    [InlineData(CreateElementType.KneePads, CreateElementType.MermaidAccessoryTail)]
    [InlineData(CreateElementType.OutfitFull, CreateElementType.OutfitTop)]
    public void PuttingOnOneKindTakesOffWhatCannotBeWornWithIt(CreateElementType putOn, CreateElementType takenOff) =>
        Assert.Contains(takenOff, DressingRules.TypesToClear(putOn));

    [Fact]
    public void ATailStaysOnUnderTopsAndSkirts()
    {
        // A tail and a skirt are checked in both directions, since either may be put on first.
        Assert.DoesNotContain(CreateElementType.MermaidAccessoryTail, DressingRules.TypesToClear(CreateElementType.OutfitTop));
        Assert.DoesNotContain(CreateElementType.MermaidAccessoryTail, DressingRules.TypesToClear(CreateElementType.OutfitBottom));
        Assert.DoesNotContain(CreateElementType.OutfitBottom, DressingRules.TypesToClear(CreateElementType.MermaidAccessoryTail));
    }
}
