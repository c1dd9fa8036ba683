/*
 * Checks that JsonList wraps a list in an object with a single "list" field and reads it back.
 * FromList writes the text and FromJson parses it; the tests compare exact text where the format
 * matters and values elsewhere.
 */
using System.Text.Json;

namespace Kemblo.Tests;

public class JsonListTests
{
    /// <summary>
    /// Members are written as their numbers, so inserting one before UltraRare would change the
    /// expected 2 and the meaning of stored text.
    /// </summary>
    public enum Rarity
    {
        Common,
        Rare,
        UltraRare,
    }

    public class Reward
    {
        public string name = "";
        public int coins;
        public Rarity rarity;
        public float weight;
    }

    /// <summary>
    /// Public fields are written in declaration order, and accented letters stay unescaped.
    /// </summary>
    [Fact]
    public void RecordsAreWrittenCompactFieldsInOrderEnumsAsNumbers()
    {
        var rewards = new List<Reward>
        {
            new() { name = "Gem", coins = 5, rarity = Rarity.UltraRare, weight = 0.5f },
            new() { name = "Série", coins = 0, rarity = Rarity.Common, weight = 2 },
        };

        var json = JsonList<Reward>.FromList(rewards);

        Assert.Equal(
            """{"list":[{"name":"Gem","coins":5,"rarity":2,"weight":0.5},{"name":"Série","coins":0,"rarity":0,"weight":2}]}""", json);
        var back = JsonList<Reward>.FromJson(json);
        Assert.Equal(["Gem", "Série"], back.Select(r => r.name));
        Assert.Equal(Rarity.UltraRare, back[0].rarity);
    }

    [Fact]
    public void AnEmptyListAndPlainValues()
    {
        Assert.Equal("""{"list":[]}""", JsonList<int>.FromList([]));
        Assert.Equal([3, 1, 2], JsonList<int>.FromJson("""{ "list" : [3, 1, 2] }"""));
    }

    [Fact]
    public void PrettyPrintBreaksLinesAndReadsBackTheSame()
    {
        var pretty = JsonList<int>.FromList([1, 2], prettyPrint: true);

        Assert.Contains('\n', pretty);
        Assert.Equal([1, 2], JsonList<int>.FromJson(pretty));
    }

    [Fact]
    public void TextWithoutAListGivesAnEmptyListAndBrokenTextFails()
    {
        Assert.Empty(JsonList<Reward>.FromJson("{}"));
        Assert.ThrowsAny<JsonException>(() => JsonList<Reward>.FromJson("""{"list":[{"name":"Gem",""" ));
        // An explicit null list is refused, whereas a missing one gives an empty list.
        Assert.ThrowsAny<JsonException>(() => JsonList<Reward>.FromJson("""{"list":null}"""));
    }
}
