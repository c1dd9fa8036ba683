/*
 * Pins the envelope format that guards saved data: the data, a "|" and a tag computed from the
 * data. AddHash builds the envelope, and CheckAndExtract recomputes the tag and returns the data
 * or throws InvalidDataException naming the source. The tests need no shared state.
 */
namespace Kemblo.Tests;

public class DataHasherTests
{
    [Fact]
    public void AnEnvelopeReadsBackItsDataAndIgnoresWhatFollowsASecondSeparator()
    {
        var envelope = DataHasher.AddHash("abc");

        Assert.Equal("abc|" + DataHasher.GetHashVal("abc"), envelope);
        Assert.Equal("abc", DataHasher.CheckAndExtract(envelope, "file"));
        Assert.Equal("abc", DataHasher.CheckAndExtract(envelope + "|more", "file"));
        // The tag must differ from the plain text hash of the same data.
        Assert.NotEqual(TextForms.Hash("abc"), DataHasher.GetHashVal("abc"));
    }

    [Theory]
    [InlineData(null, "No data in doll.dd")]
    [InlineData("", "No data in doll.dd")]
    [InlineData("abc", "Missing Hash in file doll.dd")]
    [InlineData("abd|wrongtag", "Hash doesn't fit data in doll.dd")]
    [InlineData("abc|", "Hash doesn't fit data in doll.dd")]
    public void ABrokenEnvelopeThrowsNamingItsSource(string? text, string message)
    {
        var failure = Assert.Throws<InvalidDataException>(() => DataHasher.CheckAndExtract(text, "doll.dd"));
        Assert.Equal(message, failure.Message);
    }

    [Fact]
    public void DataHoldingTheSeparatorCannotBeEnveloped()
    {
        // The envelope reads "a|b|tag", so "b" is taken as the tag of "a" and the check fails.
        var failure = Assert.Throws<InvalidDataException>(() => DataHasher.CheckAndExtract(DataHasher.AddHash("a|b"), "x"));
        Assert.Equal("Hash doesn't fit data in x", failure.Message);
    }

    [Fact]
    public void ADebugWordStandsInForAnyTagOnlyWhereOneIsSet()
    {
        Assert.Equal("abc", DataHasher.CheckAndExtract("abc|letmein", "x", "letmein"));
        Assert.Throws<InvalidDataException>(() => DataHasher.CheckAndExtract("abc|letmein", "x"));
        // An empty debug word counts as none set, so it does not let an empty tag through.
        Assert.Throws<InvalidDataException>(() => DataHasher.CheckAndExtract("abc|", "x", ""));
    }
}
