using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>
/// The series' carousel art (the first series' is every series' fallback): found by the shipped catalogue at the
/// addresses its record names, and carrying what the carousel looks for in it.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class SeriesArtTests
{
    static SeriesSelectionInfo Record(string seriesID) =>
        SeriesSelectionRCRead.Parse(ContentCatalogue.Shared.Load<string>(SeriesSelectionRCRead.FallbackAddress)!).Single(record => record.seriesID == seriesID);

    static string Logged(Action action)
    {
        var lines = new StringWriter();
        Log.AttachSink(lines);
        try
        {
            action();
        }
        finally
        {
            Log.AttachSink(null);
        }
        return lines.ToString();
    }

    [Theory]
    [InlineData("Series1")]
    [InlineData("Series2")]
    [InlineData("Series12")]
    public void ASeriesArtPreloadsAndIsFoundWithoutFallingBack(string seriesID)
    {
        var record = Record(seriesID);
        var loader = new SeriesAddressableLoader(ContentCatalogue.Shared);
        var (completed, failure) = (false, (string?)null);
        Node? podium = null, card = null;
        Picture? background = null;

        var log = Logged(() =>
        {
            loader.PreloadAll([record], () => completed = true, error => failure = error);
            podium = loader.GetTemplate(record.dollName, "SeriesDollPodium_01");
            card = loader.GetTemplate(record.titleBackground, "SeriesCanvas_01");
            background = loader.GetSprite(record.backgroundTexture, "SeriesBackground_01");
        });

        Assert.True(completed, failure);
        Assert.DoesNotContain("Addressable not found", log);
        Assert.Equal((record.dollName, record.titleBackground), (podium!.Name, card!.Name));
        Assert.Equal(new Vector2(1000, 1067), background!.NaturalSize);
    }

    [Theory]
    [InlineData("01")]
    [InlineData("02")]
    [InlineData("12")]
    public void TheTitleCardHasTheTextTheCarouselFills(string number)
    {
        var card = ContentCatalogue.Shared.Instantiate("SeriesCanvas_" + number + SeriesAddressableLoader.TemplateSuffix)!;

        Assert.NotNull(card.Rect);
        Assert.NotNull(card.GetComponent<Image>()?.Picture);
        var text = card.Find("txt");
        Assert.NotNull(text?.GetComponent<Label>());
        Assert.NotNull(text.Rect);
    }

    [Theory]
    [InlineData("01")]
    [InlineData("02")]
    [InlineData("12")]
    public void ThePodiumStandsItsDollOnTopAndAnswersTheCentreFlags(string number)
    {
        var world = new TestWorld();
        var podium = world.Add(ContentCatalogue.Shared.Instantiate("SeriesDollPodium_" + number + SeriesAddressableLoader.TemplateSuffix)!);
        var animator = podium.GetComponent<Animator>()!;
        var doll = podium.Require("Doll");

        Assert.NotEmpty(podium.Descendants().Select(node => node.GetComponent<SwayBone>()).OfType<SwayBone>());
        var feet = doll.Descendants().Select(node => node.GetComponent<Model>()).OfType<Model>().Where(model => model.Parts.Count > 0 && !model.Parts.All(part => part.Material.Flat))
            .Min(model => model.WorldBounds.Min.Y);
        Assert.InRange(feet, -0.01f, 0.02f);

        world.Frames(30);
        Assert.True(animator.IsInState("Side"));
        Assert.True(podium.LocalScale.X < 0.9f && podium.LocalScale.X == podium.LocalScale.Z, "off centre it stands smaller, evenly");

        animator.SetBool("IsCenter", true);
        world.Frames(90);
        Assert.True(animator.IsInState("CenterIdle"), animator.StateName());
        Assert.Equal(Vector3.One, podium.LocalScale);
        Assert.Equal(0, doll.LocalPosition.Y, 3);

        animator.SetBool("IsCenter", false);
        world.Frames(2);
        Assert.True(animator.IsInState("Side"));

        animator.SetBool("IsCenterAuto", true);
        world.Frames(30);
        Assert.True(animator.IsInState("CenterAuto"));
        Assert.Equal(Vector3.One, podium.LocalScale);
    }
}
