/*
 * Passes one catalogue to the series' garments, wear, pets, boxes, stages and selection art in
 * turn, so one call to Register adds them together.
 */
namespace Kemblo;

/// <summary>Every model of the moonlit night series.</summary>
static class Series12Models
{
    public static void Register(ContentCatalogue catalogue)
    {
        Series12Dresses.Register(catalogue);
        Series12Tops.Register(catalogue);
        Series12Bottoms.Register(catalogue);
        Series12Wear.Register(catalogue);
        Series12Pets.Register(catalogue);
        Series12Boxes.Register(catalogue);
        NightStages.Register(catalogue);
        Series12SelectionArt.Register(catalogue);
    }
}
