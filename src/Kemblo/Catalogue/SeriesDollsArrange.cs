namespace Kemblo;

/// <summary>How the gallery lays out a series' doll icons; added to the layout index.</summary>
public enum SeriesDollsArrange
{
    Standard = 0,
    Downwards = 10,
}
