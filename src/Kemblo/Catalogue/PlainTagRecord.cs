namespace Kemblo;

/// <summary>The display record of a hashtag that has no styled record yet: one shared instance per tag.</summary>
public sealed class PlainTagRecord : TagMetaData
{
    static readonly Dictionary<Enum, PlainTagRecord> records = [];

    PlainTagRecord(Enum tag)
    {
        Tag = tag;
    }

    public Enum Tag { get; }

    public static TagMetaData For(Enum tag)
    {
        if (!records.TryGetValue(tag, out var record))
            records[tag] = record = new PlainTagRecord(tag);
        return record;
    }

    public override string ToString() => Tag.ToString();
}
