namespace Kemblo;

/// <summary>One cell of the album: the page's index in the book, the row from the top and the column from the left.</summary>
public readonly record struct StickerCell(int Page, int Row, int Col);
