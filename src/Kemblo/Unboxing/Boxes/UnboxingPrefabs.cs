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

    public static ContentCatalogue Register(ContentCatalogue catalogue)
    {
        catalogue.RegisterModel(BoxResources.BoxFolder + DollBox, DollBoxArt.Build);
        catalogue.RegisterModel(BoxResources.BoxFolder + SmallBag, SmallBagArt.Build);
        for (var doors = 2; doors <= DollBoxArt.Doors; doors++)
            catalogue.RegisterModel(BoxResources.BoxFolder + DollBox + (doors + 1), Variant(doors));
        return catalogue;
    }

    /// <summary>A doll box with this many doors before the doll, the first ones of the base box.</summary>
    static Func<Node> Variant(int doors) => () => new Node(DollBox + (doors + 1), new BoxVariant
    {
        BaseBox = BoxResources.BoxFolder + DollBox,
        Stages = [DollBoxArt.WrapStage, .. Enumerable.Range(1, doors).Select(door => DollBoxArt.DoorStagePrefix + door), DollBoxArt.DollStage],
    });
}
