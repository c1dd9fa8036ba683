/*
 * Checks that a wrapping registered beside the default one gives every box type a second name with
 * the same number of stages, its own colours and its own base box. Each test registers the default
 * prefabs first and the Sea look over them in a fresh ContentCatalogue, then reads boxes back by
 * name.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>A series' wrapping of its boxes: every box type under its own name, each variant opening its own base box.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class BoxLookTests
{
    /// <summary>
    /// Copies the default look and changes the name, which becomes the suffix of the box types, and
    /// two colours that can be told from the default's.
    /// </summary>
    static readonly BoxLook Sea = BoxLook.Candy with { Name = "Sea", Lid = Color.Hex(0x123456), Bow = Color.Hex(0x654321) };

    [Theory]
    [InlineData("DollBox3Sea", 3)]
    [InlineData("DollBox4Sea", 4)]
    [InlineData("SmallBagSea", 1)]
    [InlineData("DollBox3", 3)]
    [InlineData("SmallBag", 1)]
    public void EachWrappingHasEveryBoxTypeWithItsStages(string boxType, int items)
    {
        var catalogue = UnboxingPrefabs.RegisterLook(UnboxingPrefabs.Register(new ContentCatalogue()), Sea);

        Assert.Equal(items, BoxResources.GetBoxElementCount(boxType, catalogue));
    }

    [Fact]
    public void AWrappedBoxIsPaintedInItsWrappingAndItsVariantsBuildOnIt()
    {
        var catalogue = UnboxingPrefabs.RegisterLook(UnboxingPrefabs.Register(new ContentCatalogue()), Sea);
        var sea = catalogue.Instantiate(BoxResources.BoxFolder + "DollBoxSea")!;
        var candy = catalogue.Instantiate(BoxResources.BoxFolder + "DollBox")!;

        Assert.Equal(Sea.Lid, sea.Require<Model>("Lid").Parts[0].Material.Color);
        Assert.Equal(Sea.Bow, sea.Require<Model>("Bow").Parts[0].Material.Color);
        Assert.Equal(BoxLook.Candy.Lid, candy.Require<Model>("Lid").Parts[0].Material.Color);
        // The four-item variant must point at the Sea base; pointing at the plain DollBox would
        // open it in the default colours.
        Assert.Equal(BoxResources.BoxFolder + "DollBoxSea", catalogue.Load<Node>(BoxResources.BoxFolder + "DollBox4Sea")!.GetComponent<BoxVariant>()!.BaseBox);
    }
}
