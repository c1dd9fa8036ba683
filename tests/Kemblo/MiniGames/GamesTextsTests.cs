/*
 * Checks the words of the game popups, the HUD and the hub against the translations. One test
 * builds the three screens and looks up their localized labels in German; the other lays out the
 * popups once per language and measures the button words. The language is shared static state, so
 * it is reset before and after each test.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GamesTextsTests : IDisposable
{
    public GamesTextsTests() => Translations.Reset();

    public void Dispose() => Translations.Reset();

    /// <summary>Below this share of its size a button's word reads as small print beside its neighbours.</summary>
    const float SmallestShare = 0.7f;

    [Fact]
    public void EveryTextOfTheGamePopupsTheHudAndTheHubHasATranslation()
    {
        Translations.SetLanguage("German");
        Node[] screens = [GamesUIArt.Build(), GameHudArt.Build("TestProgressPanel", HudCounter.Lives), GamesHubArt.Build()];
        var texts = screens.SelectMany(screen => screen.Descendants())
            .Where(node => node.GetComponent<LocalizedText>() is not null)
            .Select(node => node.GetComponent<Label>()!.Text).Distinct().ToList();
        // Assert.All passes on an empty list, so this count proves that the search really found
        // labels.
        Assert.True(texts.Count > 30, $"{texts.Count}");
        Assert.All(texts, text => Assert.True(Translations.TryTranslate(text, out _), text));
    }

    [Theory]
    [MemberData(nameof(PlayerLanguages.All), MemberType = typeof(PlayerLanguages))]
    public void EveryButtonWordOfTheGamePopupsFitsOnOneLineNearItsFullSizeAndClearOfItsIcon(string language)
    {
        var world = new TestWorld();
        var popups = world.Add(new Node("Screen", RectLayout.Centre(600, 1067), GamesUIArt.Build()));
        world.Frames(1);
        Translations.SetLanguage(language);
        var buttons = popups.Descendants().Where(node => node.GetComponent<Engine.Button>() is not null && node.Find("Label") is not null).ToList();
        Assert.True(buttons.Count >= 8, $"{buttons.Count}");

        Assert.All(buttons, button =>
        {
            var label = button.Find("Label")!;
            var text = label.GetComponent<Label>()!;
            // The translated word is fitted into the label's own box; a word of size 40 may shrink
            // to 28 but no further, and may not wrap.
            var block = TextLayout.Fit(Translations.Translate(text.Text), text.Style, label.Rect!.Size);
            Assert.True(block.Lines.Count == 1 && block.FontSize >= text.Style.Size * SmallestShare, $"{button.Name} \"{block.Plain}\" at {block.FontSize:0} of {text.Style.Size:0}");
            // Compares the icon's right edge with the word's left edge: an icon 40 wide at x −60
            // ends at −40, so the word's box must start at −40 or further right.
            if (button.Find("Icon") is { } icon)
                Assert.True(icon.Rect!.AnchoredPosition.X + icon.Rect.Size.X / 2 <= label.Rect.AnchoredPosition.X - label.Rect.Size.X / 2, $"{button.Name}'s icon runs into its word");
        });
    }
}
