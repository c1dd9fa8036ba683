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

    public static ContentCatalogue Register(ContentCatalogue catalogue) => RegisterLook(catalogue, BoxLook.Candy);

    /// <summary>The boxes in a series' wrapping, at the box types "DollBox", "DollBox3", "DollBox4" and "SmallBag" each followed by its name.</summary>
    public static ContentCatalogue RegisterLook(ContentCatalogue catalogue, BoxLook look)
    {
        catalogue.RegisterModel(BoxResources.BoxFolder + DollBox + look.Name, () => DollBoxArt.Build(look));
        catalogue.RegisterModel(BoxResources.BoxFolder + SmallBag + look.Name, () => SmallBagArt.Build(look));
        for (var doors = 2; doors <= DollBoxArt.Doors; doors++)
            catalogue.RegisterModel(BoxResources.BoxFolder + DollBox + (doors + 1) + look.Name, Variant(doors, look.Name));
        return catalogue;
    }

    /// <summary>A doll box with this many doors before the doll, the first ones of the base box of its wrapping.</summary>
    static Func<Node> Variant(int doors, string look) => () => new Node(DollBox + (doors + 1) + look, new BoxVariant
    {
        BaseBox = BoxResources.BoxFolder + DollBox + look,
        Stages = [DollBoxArt.WrapStage, .. Enumerable.Range(1, doors).Select(door => DollBoxArt.DoorStagePrefix + door), DollBoxArt.DollStage],
    });
}
