using System.Text.Json;
using System.Text.Json.Nodes;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;
using Tessaryn.SDK.Config;

namespace Kemblo.Robustness;

/// <summary>
/// Every shipped remote value damaged one way at a time (the wrong type, negative, huge, empty): the game still
/// starts, passes its first screens, reaches home and plays, from a new profile and from a played one.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class DamagedRemoteValuesTests(LateProfile profile) : IClassFixture<LateProfile>
{
    const int Actions = 60;

    public const string WrongType = "wrong type";
    public const string Negative = "negative";
    public const string Huge = "huge";
    public const string Empty = "empty";

    public static TheoryData<string, bool> Cases()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var how in (string[])[WrongType, Negative, Huge, Empty])
            foreach (var played in (bool[])[false, true])
                cases.Add(how, played);
        return cases;
    }

    /// <summary>A number becomes a word, a word a number and a switch neither; huge is past what an int holds.</summary>
    public static JsonNode Damaged(JsonNode value, string how)
    {
        var kind = value.GetValueKind();
        return how switch
        {
            WrongType => kind == JsonValueKind.String ? JsonValue.Create(12345) : JsonValue.Create("lots"),
            Negative => kind == JsonValueKind.String ? JsonValue.Create("-5") : JsonValue.Create(-5),
            Huge => kind == JsonValueKind.String ? JsonValue.Create(string.Join(",", Enumerable.Repeat("99999999999", 2000))) : JsonValue.Create(99999999999L),
            Empty => JsonValue.Create(""),
            _ => throw new ArgumentException($"no damage called {how}", nameof(how)),
        };
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsAndPlaysWithEveryRemoteValueDamaged(string how, bool played)
    {
        using var data = new TempFolder();
        var shipped = JsonNode.Parse(File.ReadAllText(Engine.Content.PathOf("remote-config.json")))!.AsObject();
        var damaged = new JsonObject();
        foreach (var (key, value) in shipped)
            damaged[key] = Damaged(value!, how);
        var config = data["config.json"];
        File.WriteAllText(config, damaged.ToJsonString());
        var folder = played ? profile.CopyTo(data["game"]) : data["game"];
        var exceptions = Log.Exceptions;

        var fresh = PlayerOptions.Fresh(folder);
        using (var player = new Player(fresh with { Game = fresh.Game with { Config = config } }))
        {
            if (played)
                player.Until("GalleryStoreButton");
            else
                player.PassFirstRun();
            Assert.Equal(damaged["OriginalDressupButton"]!.ToString(), FirebaseHelper.GetString("OriginalDressupButton", "unread"));
            player.Monkey(Actions);
        }

        Assert.Equal(exceptions, Log.Exceptions);
        Assert.DoesNotContain("Missing content", File.ReadAllText(Path.Combine(folder, "log.txt")));
    }
}
