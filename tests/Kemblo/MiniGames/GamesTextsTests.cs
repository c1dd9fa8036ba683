using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GamesTextsTests : IDisposable
{
    public GamesTextsTests() => Translations.Reset();

    public void Dispose() => Translations.Reset();

    [Fact]
    public void EveryTextOfTheGamePopupsTheHudAndTheHubHasATranslation()
    {
        Translations.SetLanguage("German");
        Node[] screens = [GamesUIArt.Build(), GameHudArt.Build("TestProgressPanel", HudCounter.Lives), GamesHubArt.Build()];
        var texts = screens.SelectMany(screen => screen.Descendants())
            .Where(node => node.GetComponent<LocalizedText>() is not null)
            .Select(node => node.GetComponent<Label>()!.Text).Distinct().ToList();
        Assert.True(texts.Count > 30, $"{texts.Count}");
        Assert.All(texts, text => Assert.True(Translations.TryTranslate(text, out _), text));
    }
}
