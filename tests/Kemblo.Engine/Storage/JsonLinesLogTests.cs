/*
 * Checks a log that stores one JSON record per line, appending at the end and dropping the oldest
 * lines once a size cap is passed. The tests append records and read them back with ReadLines, or
 * look at the file's length.
 */
using System.Text.Json;

namespace Kemblo.Engine.Tests;

public class JsonLinesLogTests
{
    [Fact]
    public void RecordsReadBackInTheOrderAppended()
    {
        using var folder = new TempFolder();
        var log = new JsonLinesLog(folder["analytics.jsonl"]);

        Assert.True(log.Append("""{"name":"open","params":{}}"""));
        Assert.True(log.Append("""{"name":"buy","params":{"doll":"Ada"}}"""));

        Assert.Equal(["""{"name":"open","params":{}}""", """{"name":"buy","params":{"doll":"Ada"}}"""], log.ReadLines());
    }

    [Fact]
    public void PassingTheCapKeepsTheNewestWholeLinesFillingHalfOfIt()
    {
        using var folder = new TempFolder();
        const int cap = 1000;
        var log = new JsonLinesLog(folder["analytics.jsonl"], cap);

        for (var i = 0; i < 300; i++)
        {
            // The padding cycles through 0 to 39 characters, so trimming meets lines of varying
            // length.
            log.Append($$$"""{"name":"event","params":{"n":{{{i}}},"pad":"{{{new string('p', i % 40)}}}"}}""");
            Assert.True(new FileInfo(log.Path).Length <= cap);
        }

        var numbers = log.ReadLines().Select(line => JsonDocument.Parse(line).RootElement.GetProperty("params").GetProperty("n").GetInt32()).ToList();
        Assert.Equal(299, numbers[^1]);
        // An unbroken run of numbers proves nothing was lost or reordered in the middle, and a
        // line cut in half would already have failed to parse.
        Assert.Equal(Enumerable.Range(numbers[0], numbers.Count), numbers);
        // Whole lines seldom fill exactly half the cap, so the lower bound allows for one: 500 -
        // 80 = 420.
        Assert.InRange(new FileInfo(log.Path).Length, cap / 2 - 80, cap);
    }

    [Fact]
    public void ALineCutShortByACrashDoesNotSwallowTheNextRecord()
    {
        using var folder = new TempFolder();
        // The last line has no line break, so a record added directly would merge with the
        // remains.
        File.WriteAllText(folder["analytics.jsonl"], "{\"name\":\"a\"}\n{\"name\":\"b");
        var log = new JsonLinesLog(folder["analytics.jsonl"]);

        log.Append("""{"name":"c"}""");

        Assert.Equal("""{"name":"c"}""", log.ReadLines()[^1]);
    }

    [Fact]
    public void ARecordSpanningLinesIsRefused()
    {
        using var folder = new TempFolder();
        var log = new JsonLinesLog(folder["analytics.jsonl"]);

        // A line break between JSON tokens is valid JSON but would split the record over two
        // lines.
        Assert.False(log.Append("{\"name\":\n\"a\"}"));
        Assert.Empty(log.ReadLines());
    }
}
