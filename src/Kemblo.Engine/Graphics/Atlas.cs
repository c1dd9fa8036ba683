using System.Numerics;

namespace Kemblo.Engine;

/// <summary>Packs small pictures into shelves of one large texture page.</summary>
sealed class Atlas(int size)
{
    const int Gap = 2;
    int shelfY, shelfHeight, cursorX;

    public int Size { get; } = size;

    /// <summary>A free spot for a picture, or none when the page is full.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        if (width + Gap > Size || height + Gap > Size)
            return null;
        if (cursorX + width + Gap > Size)
        {
            shelfY += shelfHeight;
            (cursorX, shelfHeight) = (0, 0);
        }
        if (shelfY + height + Gap > Size)
            return null;
        var spot = (cursorX, shelfY);
        cursorX += width + Gap;
        shelfHeight = Math.Max(shelfHeight, height + Gap);
        return spot;
    }

    public (Vector2 Min, Vector2 Max) Uv(int x, int y, int width, int height) =>
        (new Vector2(x, y) / Size, new Vector2(x + width, y + height) / Size);
}
