/*
 * Checks how label texts are translated, both when code sets them through TranslatedTexts and when
 * a localisation component sits beside the label. The chosen language is static state in
 * Translations, so the constructor and Dispose reset it around each test, and the shared
 * collection keeps these classes from running in parallel. Each test puts labels into a TestWorld,
 * picks a language and reads the label's text back.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class TranslatedTextsTests : IDisposable
{
    readonly TestWorld world = new();

    public TranslatedTextsTests() => Translations.Reset();

    public void Dispose() => Translations.Reset();

    Label Text(params Component[] more)
    {
        var label = new Label();
        world.Add(new Node("Text", [label, .. more]));
        return label;
    }

    [Fact]
    public void ATextWithoutTheLocalisationComponentIsRefusedAndLeftAlone()
    {
        var label = Text();
        label.Text = "before";
        Assert.Throws<MissingMemberException>(() => TranslatedTexts.SetTranslatedText(label, "Loading..."));
        Assert.Equal("before", label.Text);
    }

    [Fact]
    public void PrefixAndSuffixGoAroundTheTranslationOnlyWithThePartialComponent()
    {
        var partial = Text(new LocalizedPartialText());
        var plain = Text(new LocalizedText());
        Translations.SetLanguage("French");

        // French turns "Series " into "Série ", and the suffix "3:" follows directly, so the blank
        // has to come from the translation itself.
        TranslatedTexts.SetTranslatedText(partial, "Series ", suffix: "3:");
        TranslatedTexts.SetTranslatedText(plain, "Series ", suffix: "3:");

        Assert.Equal("Série 3:", partial.Text);
        Assert.Equal("Série ", plain.Text);
        TranslatedTexts.SetTranslatedText(partial, "Remaining: ", suffix: "5", prefix: "#");
        Assert.Equal("#Restant\u00a0: 5", partial.Text);
        // The prefix and suffix outlive the language change: the text is put together again as "#"
        // + "Remaining: " + "5" without another call.
        Translations.SetLanguage("English");
        Assert.Equal("#Remaining: 5", partial.Text);
    }

    [Fact]
    public void AMissingTranslationShowsTheFallbackOrElseTheKey()
    {
        var label = Text(new LocalizedText());
        Translations.SetLanguage("German");
        TranslatedTexts.SetTranslatedText(label, "No such text anywhere");
        Assert.Equal("No such text anywhere", label.Text);
        TranslatedTexts.SetTranslatedText(label, "No such text anywhere", "Ersatz");
        Assert.Equal("Ersatz", label.Text);
    }

    [Fact]
    public void ChangingTheLanguageUpdatesShownTextsAndHiddenOnesWhenTheyShowAgain()
    {
        var shown = new Label { Text = "Loading..." };
        var hidden = new Label { Text = "Dolls, dress-up and games!" };
        world.Add(new Node("Screen", new Node("Shown", shown, new LocalizedText()), new Node("Hidden", hidden, new LocalizedText())));
        hidden.Node.SetActive(false);

        Translations.SetLanguage("Spanish");

        Assert.Equal("Cargando...", shown.Text);
        // An inactive label keeps its old text through the change and catches up only on
        // activation.
        Assert.Equal("Dolls, dress-up and games!", hidden.Text);
        hidden.Node.SetActive(true);
        Assert.Equal("¡Muñecas, moda y juegos!", hidden.Text);
    }

    [Fact]
    public void KitTextsFollowTheLanguageWithoutCodeOfTheirOwn()
    {
        var button = Kit.Button("Confirm", "Yes", Palette.Pink);
        world.Add(button);
        Translations.SetLanguage("Portuguese");
        Assert.Equal("Sim", button.Find<Label>("Label")!.Text);
    }
}
