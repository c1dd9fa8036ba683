/*
 * Builds the scenes in the game's library and checks that the texts their translated labels ask
 * for exist in each listed language. Keys are gathered from the built node trees, so a label added
 * to a scene is covered without a change here. Translations is static state and is reset before
 * and after the test.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class SceneTextsTests : IDisposable
{
    static readonly string[] Languages = ["English", "French", "German", "Portuguese", "Spanish"];

    /// <summary>Some scenes' builders reach for the running world.</summary>
    readonly TestWorld world = new();

    public SceneTextsTests()
    {
        Translations.Reset();
        world.Add(new Node("MainCamera", new Camera()) { Tag = Camera.MainTag });
    }

    public void Dispose() => Translations.Reset();

    /// <summary>The key a translated label asks for: its own key, else the text it was built with.</summary>
    static string KeyOf(Node node) =>
        node.GetComponent<LocalizedText>()!.Key is { Length: > 0 } key ? key : node.GetComponent<Label>()?.Text ?? "";

    [Fact]
    public void EveryTranslatedLabelOfEverySceneHasItsTextInEveryLanguage()
    {
        var library = GameScenes.Library();
        var keys = library.Names
            .SelectMany(library.Build)
            .SelectMany(root => root.Descendants())
            .Where(node => node.GetComponent<LocalizedText>() is not null)
            .Select(KeyOf)
            .Where(key => key.Length > 0)
            .ToHashSet();
        // Assert.All passes on an empty set, so this floor keeps the test from succeeding when the
        // scenes yield few or no keys.
        Assert.True(keys.Count > 150, $"{keys.Count}");
        foreach (var language in Languages)
        {
            var table = Translations.Table(language);
            Assert.All(keys, key => Assert.True(table.ContainsKey(key), $"{language} has no \"{key}\""));
        }
    }
}
