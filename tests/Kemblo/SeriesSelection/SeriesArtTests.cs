/*
 * Checks the shipped series art against what the carousel code reads from it, and the darkening of
 * the podium dolls. The first three tests take their art from ContentCatalogue.Shared, while the
 * last builds a small node tree to follow DollBlackenEffect alone. Where something is animated,
 * the test sets a flag or value, steps the test world's frames, and only then looks at states,
 * scales and glow.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using static Kemblo.Engine.Tests.LogCapture;

namespace Kemblo.Tests;

/// <summary>
/// The series' carousel art (the first series' is every series' fallback): found by the shipped catalogue at the
/// addresses its record names, and carrying what the carousel looks for in it.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class SeriesArtTests
{
    /// <summary>
    /// Single throws when no record, or more than one, has the ID, so a missing or doubled entry in
    /// the table stops the test here.
    /// </summary>
    static SeriesSelectionInfo Record(string seriesID) =>
        SeriesSelectionRCRead.Parse(ContentCatalogue.Shared.Load<string>(SeriesSelectionRCRead.FallbackAddress)!).Single(record => record.seriesID == seriesID);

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

        // The lookups run inside the capture too, so that the log can be searched for a "not
        // found" message from them.
        var log = Logged(() =>
        {
            loader.PreloadAll([record], () => completed = true, error => failure = error);
            podium = loader.GetTemplate(record.dollName, "SeriesDollPodium_01");
            card = loader.GetTemplate(record.titleBackground, "SeriesCanvas_01");
            background = loader.GetSprite(record.backgroundTexture, "SeriesBackground_01");
        });

        // The failure text doubles as the assertion's message, which shows the missing address
        // when the preload does not complete.
        Assert.True(completed, failure);
        Assert.DoesNotContain("Addressable not found", log);
        // For Series1 the wanted names and the fallback names are the same, so there the names
        // alone cannot reveal a fallback and the log check has to.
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

    /// <summary>
    /// Keeps the models with at least one part whose material is not flat. All is true of an empty
    /// list, so a model without parts drops out as well.
    /// </summary>
    static IEnumerable<Model> Solid(Node node) =>
        node.Descendants().Select(each => each.GetComponent<Model>()).OfType<Model>().Where(model => model.Parts.Count > 0 && !model.Parts.All(part => part.Material.Flat));

    [Theory]
    [InlineData("01")]
    [InlineData("04")]
    [InlineData("12")]
    public void ThePodiumDollIsADarkSilhouetteOnTheSidesAndShowsHerselfInTheCentre(string number)
    {
        var world = new TestWorld();
        var podium = world.Add(ContentCatalogue.Shared.Instantiate("SeriesDollPodium_" + number + SeriesAddressableLoader.TemplateSuffix)!);
        var animator = podium.GetComponent<Animator>()!;
        var stand = podium.Require("Stand");
        var doll = podium.Require("Doll");
        var shadow = doll.Require("Shadow");

        Assert.NotEmpty(podium.Descendants().Select(node => node.GetComponent<SwayBone>()).OfType<SwayBone>());
        // The lowest point of the doll must lie between 0.01 below and 0.02 above height zero. Min
        // throws on an empty sequence, which also ensures that the Assert.All checks on
        // Solid(doll) below have models to look at.
        var feet = Solid(doll).Min(model => model.WorldBounds.Min.Y);
        Assert.InRange(feet, -0.01f, 0.02f);

        world.Frames(30);
        Assert.True(animator.IsInState("Side"));
        Assert.True(stand.LocalScale.X < 0.7f && stand.LocalScale.X == stand.LocalScale.Z, "off centre it stands smaller, evenly");
        // The shrinking is done on the Stand child; the podium's own scale stays at one.
        Assert.Equal(Vector3.One, podium.LocalScale);
        Assert.All(Solid(doll), model => Assert.True(model.Glow.A > 0.8f, model.Node.Name));
        Assert.False(shadow.ActiveSelf);

        // This state has the full size of the centre but keeps the darkness of the sides, so scale
        // and glow must be checked apart.
        animator.SetBool("IsCenterAuto", true);
        world.Frames(30);
        Assert.True(animator.IsInState("CenterAuto"));
        Assert.Equal(Vector3.One, stand.LocalScale);
        Assert.All(Solid(doll), model => Assert.True(model.Glow.A > 0.8f, "still dark while the carousel turns by itself"));

        animator.SetBool("IsCenterAuto", false);
        animator.SetBool("IsCenter", true);
        // This wait is three times as long as the others, because the state must have gone on to
        // CenterIdle, with the doll at height 0 and the glow gone.
        world.Frames(90);
        Assert.True(animator.IsInState("CenterIdle"), animator.StateName());
        Assert.Equal(Vector3.One, stand.LocalScale);
        Assert.Equal(0, doll.LocalPosition.Y, 3);
        Assert.All(Solid(doll), model => Assert.Equal(0, model.Glow.A));

        // Leaving the centre has to bring the darkness back, not just the Side state.
        animator.SetBool("IsCenter", false);
        world.Frames(30);
        Assert.True(animator.IsInState("Side"));
        Assert.All(Solid(doll), model => Assert.True(model.Glow.A > 0.8f));
    }

    [Fact]
    public void SwitchingTheSilhouetteOffGivesEveryModelItsOwnLookAndTheShadowBack()
    {
        var world = new TestWorld();
        // The hair starts with a glow of its own, alpha 0.3, so that giving it back can be told
        // from merely clearing it. Body has no glow set.
        var glowing = new Model { Glow = Color.White.WithAlpha(0.3f) };
        var shadow = new Node("Shadow", new Model());
        var doll = world.Add(new Node("Doll", new DollBlackenEffect { blackness = 0.5f }, new Node("Body", new Model(), new Node("Hair", glowing)), shadow));
        var effect = doll.GetComponent<DollBlackenEffect>()!;
        world.Frames(1);

        Assert.False(shadow.ActiveSelf);
        Assert.Equal(0.5f, effect.Overlay!.GetFloat("_Blackness"));
        Assert.Equal("Blacken (Instance)", effect.Overlay.Name);
        // Hair sits below Body, so the effect reaches nested models. Its alpha becomes the
        // blackness, 0.5, and is not added to the 0.3 it had.
        Assert.Equal(0.5f, glowing.Glow.A, 3);

        effect.blackness = 0.8f;
        world.Frames(1);
        Assert.Equal(0.8f, effect.Overlay.GetFloat("_Blackness"));
        Assert.Equal(0.8f, glowing.Glow.A, 3);

        // No frame is stepped after this, so the shadow, both glows and the overlay must be put
        // right as part of switching the effect off.
        effect.Enabled = false;
        Assert.True(shadow.ActiveSelf);
        Assert.Equal(Color.White.WithAlpha(0.3f), glowing.Glow);
        Assert.Equal(Color.Clear, doll.Require("Body").GetComponent<Model>()!.Glow);
        Assert.Null(effect.Overlay);
    }
}
