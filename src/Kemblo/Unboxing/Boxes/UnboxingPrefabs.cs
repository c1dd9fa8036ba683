using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The box models, one address for each box type of the catalogue: the base doll box (a wrapper, four doors and the
/// doll), its variants with fewer doors, and the one-item bag.
/// </summary>
public static class UnboxingPrefabs
{
    public const string DollBox = "DollBox";
    public const string SmallBag = "SmallBag";

    public static ContentCatalogue Register(ContentCatalogue catalogue) => Register(catalogue, BoxLook.Classic);

    /// <summary>The doll box, its variants and the bag in a wrapping, named with its suffix: "DollBox4" + "_Series2".</summary>
    public static ContentCatalogue Register(ContentCatalogue catalogue, BoxLook look)
    {
        catalogue.RegisterModel(BoxResources.BoxFolder + DollBox + look.Suffix, () => DollBoxArt.Build(look));
        catalogue.RegisterModel(BoxResources.BoxFolder + SmallBag + look.Suffix, () => SmallBagArt.Build(look));
        for (var doors = 2; doors <= DollBoxArt.Doors; doors++)
            catalogue.RegisterModel(BoxResources.BoxFolder + DollBox + (doors + 1) + look.Suffix, Variant(doors, look.Suffix));
        return catalogue;
    }

    /// <summary>A doll box with this many doors before the doll, the first ones of the base box of its wrapping.</summary>
    static Func<Node> Variant(int doors, string suffix) => () => new Node(DollBox + (doors + 1) + suffix, new BoxVariant
    {
        BaseBox = BoxResources.BoxFolder + DollBox + suffix,
        Stages = [DollBoxArt.WrapStage, .. Enumerable.Range(1, doors).Select(door => DollBoxArt.DoorStagePrefix + door), DollBoxArt.DollStage],
    });
}
