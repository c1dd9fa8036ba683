namespace Kemblo;

/// <summary>How the album picks the next cell: anywhere on the open pages, or filling pages in order.</summary>
public enum NextStickerOrder
{
    random = 0,
    completepage = 1,
}
