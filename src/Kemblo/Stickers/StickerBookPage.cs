using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One page of the book. Its <see cref="name"/> forms its stored keys, so a published page keeps it forever; two pages
/// are the same page when their names are.
/// </summary>
public sealed class StickerBookPage : IEquatable<StickerBookPage>
{
    public const string Folder = "StickerPages/";

    public string spriteFileName = "";
    public string name = "";
    public string title = "";
    Picture? image;

    /// <summary>The page's place in its book, set when the book is made.</summary>
    public int Index { get; internal set; }

    public bool IsLoaded => image is not null;

    public void Load() => image ??= Picture.File(Folder + spriteFileName);

    public Picture Image
    {
        get
        {
            Load();
            return image!;
        }
    }

    public void Release() => image = null;

    /// <summary>The page's grid, always square; a stored size that is no number or no slot grid reads as the classic 3.</summary>
    public (int Rows, int Cols) GetDimensions()
    {
        var side = StickersKeys.ClassicSide;
        if (StickersCreateData.IsCustomizableDimensions)
            side = RemoteLists.GetClamped(RemoteLists.SplitToInts(StickerProgressData.StickersPerPage), Index);
        if (side < 1 || side > StickersKeys.MaxSide)
            side = StickersKeys.ClassicSide;
        return (side, side);
    }

    public int CellCount
    {
        get
        {
            var (rows, cols) = GetDimensions();
            return rows * cols;
        }
    }

    public bool Equals(StickerBookPage? other) => other is not null && other.name == name;

    public override bool Equals(object? obj) => obj is StickerBookPage page && Equals(page);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(name);
}
