using Kemblo.Engine;

namespace Kemblo;

/// <summary>Every model of the fairy garden: its dolls, wings, garments and trims.</summary>
static class Series4Models
{
    public static void Register(ContentCatalogue catalogue)
    {
        Series4Dolls.Register(catalogue);
        FairyWings.Register(catalogue);
        PetalDresses.Register(catalogue);
        GardenTops.Register(catalogue);
        LeafSkirts.Register(catalogue);
        FlowerCrowns.Register(catalogue);
        AcornThings.Register(catalogue);
        HoneyPot.Register(catalogue);
        PetalSlippers.Register(catalogue);
    }
}
