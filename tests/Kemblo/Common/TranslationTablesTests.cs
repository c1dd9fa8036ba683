/*
 * Checks that the translation tables are complete: the languages share one set of keys, and the
 * texts found in the loader and in the library's scenes are among them. The English table serves
 * as the reference, since each of its keys maps to itself. Texts are gathered by building the real
 * node trees and looking for LocalizedText, so a new label is covered without changing these
 * tests.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class TranslationTablesTests : IDisposable
{
    static readonly string[] Languages = ["English", "French", "German", "Portuguese", "Spanish"];

    public TranslationTablesTests() => Translations.Reset();

    public void Dispose() => Translations.Reset();

    [Fact]
    public void EveryLanguageTranslatesEveryEnglishTextAndKeepsItsTrailingBlank()
    {
        var english = Translations.Table("English");
        // Makes sure a key with a trailing blank exists, so that the blank check below has
        // something to test.
        Assert.Contains("Series ", english.Keys);
        Assert.All(english, pair => Assert.Equal(pair.Key, pair.Value));
        foreach (var language in Languages)
        {
            var table = Translations.Table(language);
            // Both key sets are sorted before comparing, so a missing key and a surplus one both
            // fail, whatever the table order.
            Assert.Equal(english.Keys.Order(), table.Keys.Order());
            Assert.All(table, pair =>
            {
                Assert.False(string.IsNullOrWhiteSpace(pair.Value), $"{language}: {pair.Key}");
                // Code appends suffixes straight after the translation, so a lost blank would glue
                // "Série" to "3:".
                Assert.Equal(pair.Key.EndsWith(' '), pair.Value.EndsWith(' '));
            });
        }
    }

    [Fact]
    public void TheLanguageNamesReadTheSameInEveryLanguage()
    {
        foreach (var language in Languages)
        {
            Translations.SetLanguage(language);
            Assert.Equal(["English", "Français", "Deutsch", "Português", "Español"],
                new[] { "English", "Français", "Deutsch", "Português", "Español" }.Select(name => Translations.Translate(name)));
        }
    }

    [Fact]
    public void EveryTextTheLoaderShowsHasATranslation()
    {
        Translations.SetLanguage("French");
        var labels = LoaderScreen.Build().Descendants().Select(node => node.GetComponent<LocalizedText>()).OfType<LocalizedText>().ToList();
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            // The text as built is the lookup key here, so it has to be the English wording.
            var text = label.Node.GetComponent<Label>()!.Text;
            Assert.True(Translations.TryTranslate(text, out _), text);
        }
    }

    /// <summary>The key a translated label asks for: its own key, else the text it was built with.</summary>
    static string KeyOf(Node node) =>
        node.GetComponent<LocalizedText>()!.Key is { Length: > 0 } key ? key : node.GetComponent<Label>()?.Text ?? "";

    [Fact]
    public void EveryTranslatedLabelOfEverySceneHasItsTextInEveryLanguage()
    {
        var world = new TestWorld();
        world.Add(new Node("MainCamera", new Camera()) { Tag = Camera.MainTag });
        var library = GameScenes.Library();
        var keys = library.Names
            .SelectMany(library.Build)
            .SelectMany(root => root.Descendants())
            .Where(node => node.GetComponent<LocalizedText>() is not null)
            .Select(KeyOf)
            .Where(key => key.Length > 0)
            .ToHashSet();
        // Guards against an empty pass: if the scenes yielded few or no keys, the checks below
        // would succeed without proving anything.
        Assert.True(keys.Count > 150, $"{keys.Count}");
        foreach (var language in Languages)
        {
            var table = Translations.Table(language);
            Assert.All(keys, key => Assert.True(table.ContainsKey(key), $"{language} has no \"{key}\""));
        }
    }
}
