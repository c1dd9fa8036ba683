namespace Kemblo;

/// <summary>Which basic outfit sets the dress-up tasks of a series' dolls may ask for.</summary>
[Flags]
public enum SeriesTaskType
{
    Standard = 1,
    Mermaid = 2,
    Music = 4,
    Barefoot = 8,
    Hairstyle = 16,
}
