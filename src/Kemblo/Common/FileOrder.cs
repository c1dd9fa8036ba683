namespace Kemblo;

/// <summary>How <see cref="GameUtils.GetFileList"/> orders the files it found.</summary>
public enum FileOrder
{
    Descending = 0,
    Ascending = 1,
    AsFound = 2,
}
