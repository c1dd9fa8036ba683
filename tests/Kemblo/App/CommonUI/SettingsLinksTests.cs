/*
 * Lays out the real labels of three settings links in each language and checks that none wraps,
 * shrinks or overflows its box. Translations is static, so it is reset before and after each case
 * to keep a chosen language from reaching other tests.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class SettingsLinksTests : IDisposable
{
    readonly TestWorld world = new();

    public SettingsLinksTests() => Translations.Reset();

    public void Dispose() => Translations.Reset();

    [Theory]
    [MemberData(nameof(EveryLanguage.Names), MemberType = typeof(EveryLanguage))]
    public void EveryLinkKeepsFullSizeLetteringOnOneLineInEveryLanguage(string language)
    {
        var settings = world.Add(SettingsArt.Settings());
        settings.SetActive(true);
        world.Frames(1);
        // The language changes after the popup has run a frame, so labels already on show must
        // take the new text.
        Translations.SetLanguage(language);

        Assert.All(new[] { "PrivacyLink", "TermsLink", "RewardsLink" }, name =>
        {
            var label = settings.Require(name).Require<Label>("Label");
            var block = label.Layout();
            // A laid-out size below the style's size would mean the text was shrunk to fit.
            Assert.True(block.Lines.Count == 1 && block.FontSize >= label.Style.Size && block.Size.X <= label.Node.Rect!.Size.X,
                $"{label.Text} is {block.FontSize:0} of {label.Style.Size:0} on {block.Lines.Count} lines, {block.Size.X:0} of {label.Node.Rect!.Size.X:0} wide");
        });
    }
}
