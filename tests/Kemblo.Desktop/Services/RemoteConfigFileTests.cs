/*
 * Pins how flat JSON settings text is read, written back and refused. Scalars become strings, a
 * written set must read back equal, and bad text raises an exception whose line number also opens
 * its message.
 */
namespace Kemblo.Desktop.Tests;

public sealed class RemoteConfigFileTests
{
    [Fact]
    public void AFlatObjectKeepsEveryValueAsItsText()
    {
        var values = RemoteConfigFile.Parse("{\n  \"DollPricePerSeries\": \"50\",\n  \"SeniorAge\": 13,\n  \"Ratio\": 0.25e1,\n  \"AdmobUMPEnabled\": true\n}");

        // The source spelling survives: 0.25e1 is not turned into 2.5, and a quoted "50" and a
        // bare 13 both end up as plain strings.
        Assert.Equal(new Dictionary<string, string>
        {
            ["DollPricePerSeries"] = "50", ["SeniorAge"] = "13", ["Ratio"] = "0.25e1", ["AdmobUMPEnabled"] = "true",
        }, values);
        Assert.Equal(values, RemoteConfigFile.Parse(RemoteConfigFile.Write(values)));
        Assert.Empty(RemoteConfigFile.Parse("{}"));
    }

    [Theory]
    [InlineData("{\n  \"A\": 1,\n  \"B\": [1, 2]\n}", 3, "\"B\"")]
    [InlineData("{\n  \"A\": 1,\n\n  \"B\": 2,,\n}", 4, "")]
    [InlineData("{\n  \"A\": 1\n  \"B\": 2\n}", 3, "")]
    [InlineData("{\n  \"A\": 1,\n  \"A\": 2\n}", 3, "twice")]
    [InlineData("[\n]", 1, "one object")]
    [InlineData("{\n  \"A\": null\n}", 2, "\"A\"")]
    [InlineData("{\n  \"A\": 1\n", 3, "")]
    [InlineData("{ \"A\": 1 }\n{ \"B\": 2 }", 2, "")]
    public void ABadFileNamesTheLineAtFault(string text, int line, string says)
    {
        var failure = Assert.Throws<RemoteConfigFileException>(() => RemoteConfigFile.Parse(text));

        Assert.Equal(line, failure.Line);
        Assert.Contains(says, failure.Message);
        Assert.StartsWith($"line {line}: ", failure.Message);
    }
}
