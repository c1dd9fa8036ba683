/*
 * Fills a content catalogue by handing it to the Register method of each group of models in turn.
 */
namespace Kemblo;

/// <summary>Every model recipe of the catalogue, under the addresses that items are made from.</summary>
public static class CatalogueModels
{
    /// <summary>
    /// Registration code puts this in front of an element's key to form its address, so changing it
    /// moves those addresses.
    /// </summary>
    public const string Folder = "CreateElements/";

    /// <summary>
    /// Returns the same catalogue it was given, so that calls can be chained.
    /// </summary>
    public static ContentCatalogue RegisterAll(ContentCatalogue catalogue)
    {
        DollRoster.Register(catalogue);
        Series8Models.Register(catalogue);
        Series4Models.Register(catalogue);
        LipsOverlays.Register(catalogue);
        Series1Dresses.Register(catalogue);
        Series1Tops.Register(catalogue);
        Series1Bottoms.Register(catalogue);
        Series1Socks.Register(catalogue);
        Series1Gloves.Register(catalogue);
        SurfaceDummies.Register(catalogue);
        // Footwear, accessories and pets only store recipes here; their meshes are built when a
        // recipe is run.
        Series1Footwear.Register(catalogue);
        Series1Accessories.Register(catalogue);
        Series1Pets.Register(catalogue);
        Series3Models.Register(catalogue);
        UnboxingPrefabs.Register(catalogue);
        Series1Stages.Register(catalogue);
        EventStage.Register(catalogue);
        SeriesArt.Register(catalogue);
        Series2Models.Register(catalogue);
        Series12Models.Register(catalogue);
        return catalogue;
    }
}
