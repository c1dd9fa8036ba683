namespace Kemblo;

/// <summary>A source of the series-selection definitions: it delivers them to one callback or a failure text to the other.</summary>
public interface ISeriesSelectionDataReader
{
    void LoadInfo(Action<SeriesSelectionInfo[]>? onSuccess, Action<string>? onFail);
}
