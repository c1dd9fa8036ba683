namespace Kemblo;

/// <summary>
/// One series that the carousel may offer, with the names of its art: the doll podium, the title card and the
/// background picture, all looked up in the content catalogue. The field names are those of the JSON text.
/// </summary>
public sealed class SeriesSelectionInfo
{
    public string seriesID = "";
    public string dollName = "";
    public string titleBackground = "";
    public string title = "";
    public string backgroundTexture = "";

    /// <summary>A field written as null in the text reads as empty, so that a missing name leads to the fallback art.</summary>
    public SeriesSelectionInfo Tidy()
    {
        seriesID ??= "";
        dollName ??= "";
        titleBackground ??= "";
        title ??= "";
        backgroundTexture ??= "";
        return this;
    }
}
