namespace Kemblo;

/// <summary>Every model of the pop stars: dolls, garments, shoes, accessories, pets, box wrapping, sets and carousel art.</summary>
static class Series2Models
{
    public static void Register(ContentCatalogue catalogue)
    {
        Series2Dresses.Register(catalogue);
        Series2Tops.Register(catalogue);
        Series2Bottoms.Register(catalogue);
        Series2Footwear.Register(catalogue);
        Series2Accessories.Register(catalogue);
        Series2Pets.Register(catalogue);
        Series2Boxes.Register(catalogue);
        Series2Stages.Register(catalogue);
        Series2SelectionArt.Register(catalogue);
    }
}
