namespace Kemblo;

/// <summary>Every model of the mermaid lagoon: its dolls, garments, tails, jewels and its rooms.</summary>
static class Series8Models
{
    public static void Register(ContentCatalogue catalogue)
    {
        Series8Dolls.Register(catalogue);
        MermaidTails.Register(catalogue);
        Series8Tops.Register(catalogue);
        Series8Bottoms.Register(catalogue);
        Series8Jewels.Register(catalogue);
        Series8Dresses.Register(catalogue);
        Series8Footwear.Register(catalogue);
        Series8Stages.Register(catalogue);
    }
}
