using Kemblo.Engine;

namespace Kemblo;

/// <summary>Every model of the hair salon: its dolls, what its girls wear from the chair, its rooms, carousel art and boxes.</summary>
static class Series3Models
{
    public static void Register(ContentCatalogue catalogue)
    {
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
        UnboxingPrefabs.RegisterLook(catalogue, BoxWrapping);
    }

    /// <summary>The salon's boxes: lilac card, a lemon window frame like its mirrors, mint bands and a candy-pink bow.</summary>
    public static readonly BoxLook BoxWrapping = new("Salon", "#E6D0FF", "#B58CFF", "#B8F5E6", "#5FD3B8", "#FFE066", "#F0E4FF", "#C9A6FF", "#FF8CC6",
        Color.Hex(0x7FE3C4), Color.Hex(0x9A6BDB), Color.Hex(0xFF7EB9));
}
