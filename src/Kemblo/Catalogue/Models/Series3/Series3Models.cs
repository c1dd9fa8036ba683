namespace Kemblo;

/// <summary>Every model of the hair salon: its dolls, and what its girls wear from the chair.</summary>
static class Series3Models
{
    public static void Register(ContentCatalogue catalogue)
    {
        Series3Dolls.Register(catalogue);
        SalonHairstyles.Register(catalogue);
        Series3Dresses.Register(catalogue);
        Series3Tops.Register(catalogue);
        Series3Bottoms.Register(catalogue);
        SalonShoes.Register(catalogue);
        SalonMakeUp.Register(catalogue);
        SalonAccessories.Register(catalogue);
        SalonPieces.Register(catalogue);
        Series3Stages.Register(catalogue);
        Series3Art.Register(catalogue);
    }
}
