using Kemblo.Engine;

namespace Kemblo;

/// <summary>The background behind Tiles' field: a new one every round, the list repeating in order.</summary>
public sealed class TilesBackgrounds
{
    public int Index { get; private set; } = -1;

    public void Restart() => Index = -1;

    public void Next() => Index++;

    public void Refresh(Image? background, List<string> names)
    {
        if (background is not null)
            background.Picture = Current(names);
    }

    public Picture? Current(List<string> names)
    {
        if (names.Count == 0)
            return null;
        if (Index != -1 && Index >= names.Count)
            Index = 0;
        return TilesPictures.Background(names[Math.Max(Index, 0)]);
    }
}
