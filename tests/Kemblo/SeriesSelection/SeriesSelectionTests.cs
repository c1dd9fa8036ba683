/*
 * Checks how series definitions get from JSON text to the holder that answers questions about
 * them. SeriesSelectionRCRead tries the remote text first and the table at its fallback address
 * second, and hands on either records or one failure; SeriesSelectionCreateData keeps the result
 * and picks the locked series that come next. Read drives the reader alone, while Holding fills a
 * holder with a chosen set of locked IDs. The pick flag and the padding of IDs are checked on
 * their own.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using static Kemblo.Engine.Tests.LogCapture;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class SeriesSelectionTests
{
    /// <summary>
    /// Series2 stands first and Series1 has nothing but its ID, which lets one text test both the
    /// order and the missing names.
    /// </summary>
    const string Two = """[{"seriesID":"Series2","dollName":"SeriesDollPodium_02","titleBackground":"SeriesCanvas_02","title":"Pop","backgroundTexture":"SeriesBackground_02"},{"seriesID":"Series1"}]""";
    const string OneFallback = """[{"seriesID":"Series1","dollName":"SeriesDollPodium_01","titleBackground":"SeriesCanvas_01","title":"Friends","backgroundTexture":"SeriesBackground_01"}]""";

    /// <summary>
    /// A null text gives an address that is registered but loads nothing, which fails with a
    /// different message from an address that is not registered.
    /// </summary>
    static ContentCatalogue WithFallback(string? text) => new ContentCatalogue().Register(SeriesSelectionRCRead.FallbackAddress, () => text);

    static (SeriesSelectionInfo[]? Records, string? Failure, string Log) Read(string remote, ContentCatalogue catalogue)
    {
        SeriesSelectionInfo[]? records = null;
        string? failure = null;
        // The callbacks run before LoadInfo returns, so the locals can be handed back directly.
        // The one that is not called stays null.
        var log = Logged(() => new SeriesSelectionRCRead(_ => remote, catalogue).LoadInfo(r => records = r, f => failure = f));
        return (records, failure, log);
    }

    [Fact]
    public void Remote_definitions_come_in_their_order_and_a_missing_name_reads_as_empty()
    {
        var (records, failure, _) = Read(Two, WithFallback(OneFallback));

        Assert.Null(failure);
        Assert.Equal(["Series2", "Series1"], records!.Select(r => r.seriesID));
        Assert.Equal("SeriesCanvas_02", records![0].titleBackground);
        Assert.Equal("", records[1].dollName);
    }

    /// <summary>
    /// The cases are no text, valid JSON without records, and JSON that cannot be parsed; each has
    /// its own warning.
    /// </summary>
    [Theory]
    [InlineData("", "Remote Config key 'SeriesSelectionDef' is empty or missing, trying fallback")]
    [InlineData("[]", "Failed to parse 'SeriesSelectionDef' JSON or result is empty, trying fallback")]
    [InlineData("{oops", "Error reading 'SeriesSelectionDef': ")]
    public void Empty_or_broken_remote_text_falls_back_to_the_built_in_table_with_a_warning(string remote, string warning)
    {
        var (records, failure, log) = Read(remote, WithFallback(OneFallback));

        Assert.Null(failure);
        Assert.Equal(["Series1"], records!.Select(r => r.seriesID));
        // The log puts the level before the message, so this also checks that it is a warning and
        // not an error.
        Assert.Contains("warn      " + warning, log);
        Assert.Contains("Successfully loaded 1 series from fallback file", log);
    }

    /// <summary>
    /// Each row stops the fallback at another point: no address, nothing loaded, empty text, an
    /// empty list, and JSON that cannot be parsed.
    /// </summary>
    public static TheoryData<ContentCatalogue, string> BrokenFallbacks => new()
    {
        { new ContentCatalogue(), "Fallback addressable key not found: DefaultSeriesSelectionInfo" },
        { WithFallback(null), "Failed to load fallback addressable: DefaultSeriesSelectionInfo" },
        { WithFallback(""), "Fallback file is empty" },
        { WithFallback("[]"), "Failed to parse fallback JSON or result is empty" },
        { WithFallback("[{"), "Error parsing fallback JSON: " },
    };

    [Theory]
    [MemberData(nameof(BrokenFallbacks))]
    public void When_both_sources_fail_the_holder_logs_it_and_goes_on_with_no_definitions(ContentCatalogue catalogue, string fallbackError)
    {
        _ = new TestWorld();
        var holder = new SeriesSelectionCreateData();
        SeriesSelectionInfo[]? handedOn = null;

        // The remote text is empty in each case, so the outcome rests on the fallback alone.
        var log = Logged(() => holder.Init(new SeriesSelectionRCRead(_ => "", catalogue), records => handedOn = records));

        // The callback still runs, with an empty array and not null, so the caller can go on;
        // IsReady is what tells that there are no definitions.
        Assert.NotNull(handedOn);
        Assert.Empty(handedOn);
        Assert.False(holder.IsReady);
        Assert.Empty(holder.GetNextSeriesToUnlock());
        Assert.Contains("error     " + fallbackError, log);
        // The failure is logged twice, once as the plain message and once with the holder's own
        // prefix.
        Assert.Contains("error     Failed to load series selection info: " + fallbackError, log);
    }

    [Fact]
    public void A_remote_error_followed_by_a_fallback_failure_is_reported_with_both_messages()
    {
        // Empty remote text is reported with the fallback's message only, but a parsing error
        // keeps its own message and the fallback's follows on a second line.
        var (records, failure, _) = Read("{oops", WithFallback(""));

        Assert.Null(records);
        Assert.StartsWith("Remote Config error: ", failure);
        Assert.EndsWith("\nFallback error: Fallback file is empty", failure);
    }

    [Fact]
    public void The_shipped_table_names_every_series_once_starting_with_the_first_and_its_art_by_number()
    {
        var (records, failure, _) = Read("", ContentCatalogue.Shared);

        Assert.Null(failure);
        Assert.Equal(["Series1", "Series2", "Series3", "Series4", "Series8", "Series12"], records!.Select(r => r.seriesID));
        foreach (var record in records!)
        {
            // Series4 pads to Series04, and cutting off the six letters of "Series" leaves 04, the
            // ending its art names must have.
            var number = SeriesAddressableLoader.PadSeriesID(record.seriesID)["Series".Length..];
            Assert.Equal(("SeriesDollPodium_" + number, "SeriesCanvas_" + number, "SeriesBackground_" + number), (record.dollName, record.titleBackground, record.backgroundTexture));
            Assert.NotEmpty(record.title);
        }
    }

    static SeriesSelectionCreateData Holding(string json, params string[] locked)
    {
        _ = new TestWorld();
        var holder = new SeriesSelectionCreateData { IsLockedSeries = id => locked.Contains(id) };
        // The catalogue is empty, so there is no fallback here: JSON that fails to parse would
        // leave the holder without definitions.
        holder.Init(new SeriesSelectionRCRead(_ => json, new ContentCatalogue()), null);
        return holder;
    }

    /// <summary>
    /// With two dollar signs only double braces are filled in and single ones are plain text, so
    /// the ID A gives [{"seriesID":"A"}].
    /// </summary>
    static string Records(params string[] ids) => "[" + string.Join(",", ids.Select(id => $$"""{"seriesID":"{{id}}"}""")) + "]";

    [Fact]
    public void The_next_series_are_the_first_locked_catalogue_ones_in_definition_order_each_once()
    {
        var ids = Enumerable.Range(1, 8).Select(n => "Series" + n).ToArray();
        // The definitions run Series1, Ghost, Series2 to Series8 and then Series3 again. Series1
        // and Ghost are not in the locked list.
        var holder = Holding(Records(["Series1", "Ghost", .. ids[1..], "Series3"]), [.. ids[1..], "Series3"]);

        // Without a count at most five are offered. Asking for ten gives the seven that are
        // locked, with Series3 in its first place only, and zero or less gives none.
        Assert.Equal(["Series2", "Series3", "Series4", "Series5", "Series6"], holder.GetNextSeriesToUnlock().Select(r => r.seriesID));
        Assert.Equal(["Series2", "Series3", "Series4", "Series5", "Series6", "Series7", "Series8"], holder.GetNextSeriesToUnlock(10).Select(r => r.seriesID));
        Assert.Empty(holder.GetNextSeriesToUnlock(0));
        Assert.Empty(holder.GetNextSeriesToUnlock(-1));
        // Looking up by ID also finds a series that is not offered, but the letter case must
        // match.
        Assert.Equal("Ghost", holder.GetInfoBySeriesID("Ghost")!.seriesID);
        Assert.Null(holder.GetInfoBySeriesID("series2"));
    }

    [Fact]
    public void With_every_series_open_nothing_is_offered()
    {
        var holder = Holding(Records("Series1", "Series2"));
        Assert.True(holder.IsReady);
        Assert.Empty(holder.GetNextSeriesToUnlock());
    }

    [Fact]
    public void The_carousel_pick_flag_reads_any_positive_value_as_picked()
    {
        var world = new TestWorld().World;
        Assert.False(SeriesSelectionCreateData.HasPickedSeriesViaCarousel);
        world.Preferences.SetInt(SeriesSelectionCreateData.CarouselPickedOnceKey, 3);
        Assert.True(SeriesSelectionCreateData.HasPickedSeriesViaCarousel);
        SeriesSelectionCreateData.HasPickedSeriesViaCarousel = false;
        // The default of -1 tells a stored 0 from a key that was removed.
        Assert.Equal(0, world.Preferences.GetInt(SeriesSelectionCreateData.CarouselPickedOnceKey, -1));
        Assert.True(UserData.IsDirty);
    }

    /// <summary>
    /// The number is filled up to two digits but not cut, so 123 stays as it is, and an ID without
    /// a number gets 00.
    /// </summary>
    [Theory]
    [InlineData("Series1", "Series01")]
    [InlineData("Series12", "Series12")]
    [InlineData("Series", "Series00")]
    [InlineData("Series123", "Series123")]
    public void Series_ids_pad_their_number_to_two_digits(string id, string padded) =>
        Assert.Equal(padded, SeriesAddressableLoader.PadSeriesID(id));
}
