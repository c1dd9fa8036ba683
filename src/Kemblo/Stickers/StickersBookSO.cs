using System.Text.Json;
using System.Text.Json.Serialization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The book: its pages in order and how the next sticker is chosen; the shipped one is the table "StickersBook".</summary>
public sealed class StickersBookSO
{
    public const string TablePath = "tables/StickersBook.json";

    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    public StickerBookPage[] pages = [];
    public NextStickerOrder openStickersOrder = NextStickerOrder.random;

    public StickersBookSO(IEnumerable<StickerBookPage> pages, NextStickerOrder order)
    {
        this.pages = [.. pages];
        openStickersOrder = order;
        for (var i = 0; i < this.pages.Length; i++)
            this.pages[i].Index = i;
    }

    /// <summary>The page at an index, or none outside the book.</summary>
    public StickerBookPage? PageAt(int index) => index >= 0 && index < pages.Length ? pages[index] : null;

    public int IndexOf(StickerBookPage? page) => page is null ? -1 : Array.IndexOf(pages, page);

    /// <summary>The shipped book; an unreadable table gives a book without pages, which the album treats as complete.</summary>
    public static StickersBookSO Shipped()
    {
        try
        {
            var table = JsonSerializer.Deserialize<Table>(Content.ReadText(TablePath) ?? "{}", Options);
            return new StickersBookSO(table?.pages ?? [], table?.openStickersOrder ?? NextStickerOrder.random);
        }
        catch (JsonException failure)
        {
            AppManager.LogException("[StickersBookSO] The stickers book table does not read", failure);
            return new StickersBookSO([], NextStickerOrder.random);
        }
    }

    sealed class Table
    {
        public StickerBookPage[] pages = [];
        public NextStickerOrder openStickersOrder = NextStickerOrder.random;
    }
}
