/*
 * Checks how FaceMatch picks the item whose colour is nearest to a head colour: ties, transparency
 * and an empty list.
 */
using Kemblo.Engine;
using static Kemblo.Tests.AssemblyFixture;

namespace Kemblo.Tests;

public sealed class FaceMatchTests
{
    [Fact]
    public void TheNearestColourWinsAnEarlierOneOnATieAndTransparencyCountsAsDistance()
    {
        var head = Color.Hex(0xE05A7A);
        var clear = Item(CreateElementType.Lips, "clear", head with { A = 0 });
        // Each channel is two steps of 255 above the head's, so it is near but not equal; twin
        // repeats it to force a tie.
        var near = Item(CreateElementType.Lips, "near", Color.Hex(0xE25C7C));
        var twin = Item(CreateElementType.Lips, "twin", Color.Hex(0xE25C7C));
        var far = Item(CreateElementType.Lips, "far", Color.Hex(0x30A0F0));

        var (best, distance) = FaceMatch.Nearest(head, [far, clear, near, twin]);

        Assert.Same(near, best);
        Assert.InRange(distance, 0, 0.02f);
        Assert.Equal(1, FaceMatch.Distance(head, clear.Color), 4);
        // With no candidates there is no item, and the distance stays at its largest value.
        Assert.Equal((null, float.MaxValue), FaceMatch.Nearest(head, []));
    }
}
