/*
 * Exercises pieces of the carousel below the full player flow. Swipe detection and the resizer are
 * built bare, while the backdrop, the forced swipe and the title card go through CarouselFixture,
 * which is opened, stepped in seconds and then read back. Screen size and language are set through
 * static calls, so the tests that change them restore them in a finally block, even when an
 * assertion fails.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>The carousel's parts on their own: swipe directions, the wide-screen spread, the backdrop blend and forced ends.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class SeriesSelectionComponentsTests
{
    /// <summary>
    /// The sideways part must outweigh the vertical one: 100 against 30 raises a side, 50 against
    /// 80 does not, and neither does an even 60 against 60.
    /// </summary>
    [Theory]
    [InlineData(-100, 30, "left")]
    [InlineData(100, -30, "right")]
    [InlineData(50, 80, "")]
    [InlineData(60, 60, "")]
    [InlineData(-60, -60, "")]
    public void OnlyAMostlyHorizontalSwipeRaisesItsSide(float dx, float dy, string raised)
    {
        // Appending, rather than assigning, makes a side raised twice or both sides raised
        // together spoil the match.
        var seen = "";
        var swipes = new SwipeDetection { OnSwipeLeft = () => seen += "left", OnSwipeRight = () => seen += "right" };
        swipes.Detect(new Vector2(dx, dy));
        Assert.Equal(raised, seen);
    }

    /// <summary>
    /// Width over height decides: 660 / 1000 = 0.66 still counts as narrow, while 661 / 1000 =
    /// 0.661 spreads the slots by 1.5.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1536, 2048, 1.5f)]
    [InlineData(660, 1000, 1f)]
    [InlineData(661, 1000, 1.5f)]
    public void OnWideScreensTheSlotsSpreadApartAndKeepTheirShape(int width, int height, float rootScale)
    {
        var world = new TestWorld();
        Screen.Resize(width, height);
        try
        {
            var slot = new Node("Slot") { LocalScale = new Vector3(1, 2, 3) };
            // The screen size is set before this node joins the world and no frame is stepped
            // afterwards, so the spread must be in place as soon as it is added.
            var setup = world.Add(new Node("Setup", new CarouselResizerFix(), new Node(CarouselResizerFix.RootName, slot)));
            var root = setup.Require(CarouselResizerFix.RootName);
            Assert.Equal(new Vector3(rootScale, 1, 1), root.LocalScale);
            // The slot's X scale is divided by the root's: 1 / 1.5 is about 0.667, and times 1.5
            // that gives a world scale of 1. Y and Z are left alone.
            Assert.Equal(new Vector3(1 / rootScale, 2, 3), slot.LocalScale);
            Assert.Equal(1, slot.WorldScale.X, 4);
        }
        finally
        {
            Screen.Resize(540, 960);
        }
    }

    [Fact]
    public void TheBackdropBlendsTheNextPictureInAndThenMakesItItsOwn()
    {
        using var carousel = new CarouselFixture("A", "B", "C");
        carousel.Open(false);
        carousel.Step(1.5f);
        var material = carousel.Backdrop.Material!;
        // Kept now, because the image takes over the next picture once the blend has ended.
        var pictureOfA = carousel.Backdrop.Image!.Picture;
        Assert.Equal(1, material.GetFloat(BlendedImage.LerpProperty));

        carousel.Manager.SwipeRight();
        carousel.Step(0.05f);
        // Midway the image still holds the picture of A, and only the material knows the next one.
        Assert.Same(pictureOfA, carousel.Backdrop.Image.Picture);
        Assert.NotSame(pictureOfA, material.GetTexture(BlendedImage.NewTexture));
        Assert.InRange(material.GetFloat(BlendedImage.LerpProperty), 0.01f, 0.9f);

        carousel.Step(0.3f);
        Assert.Equal("B", carousel.CentreBackdrop());
        Assert.Same(carousel.Backdrop.Image.Picture, material.GetTexture(BlendedImage.NewTexture));
        Assert.Equal(1, material.GetFloat(BlendedImage.LerpProperty));
    }

    [Fact]
    public void ASwipeForcedToItsEndLeavesTheSlotsAtRestAsIfItHadRunOut()
    {
        using var carousel = new CarouselFixture("A", "B", "C", "D");
        carousel.Open(false);
        carousel.Step(1.5f);
        // Each slot's resting place by name, taken after the opening has run out, to compare with
        // after the forced end.
        var slots = carousel.Podiums.Node.Require(CarouselResizerFix.RootName).Children.ToDictionary(slot => slot.Name, slot => slot.LocalPosition);

        carousel.Manager.SwipeRight();
        carousel.Step(0.1f);
        Assert.NotEqual(slots[SeriesSelectionCarouselDollBehaviour.CenterSlot], carousel.Scene.Node(SeriesSelectionCarouselDollBehaviour.CenterSlot).LocalPosition);
        // While the swipe runs the row is still centred on A, with C in the last slot. Its end
        // moves the row one slot to the left, which puts B in the centre.
        Assert.Equal("- D A B C", carousel.PodiumRow());
        carousel.Manager.ForceCompleteCurrentSwipe();

        Assert.False(carousel.Manager.IsAnimating);
        Assert.Equal("D A B C -", carousel.PodiumRow());
        Assert.Equal("A B C", carousel.CardRow());
        Assert.All(slots, slot => Assert.Equal(slot.Value, carousel.Scene.Node(slot.Key).LocalPosition));
        // Stepping past the swipe's usual end shows that no leftover ending shifts the row a
        // second time.
        carousel.Step(0.3f);
        Assert.Equal("D A B C -", carousel.PodiumRow());
    }

    [Fact]
    public void ATitleCardShowsTheTranslationOfItsSeriesTitle()
    {
        using var carousel = new CarouselFixture("A");
        carousel.Records[0].title = "Pop Stars";
        Translations.SetLanguage("French");
        try
        {
            carousel.Open(false);
            carousel.Step(0.1f);
            var card = carousel.Cards.CardIn(SeriesSelectionCarouselUIBehaviour.CurrentSlot)!;
            var text = card.Require(SeriesSelectionCarouselUIBehaviour.TextName).GetComponent<Label>()!.Text;
            Assert.Equal(Translations.Translate("Pop Stars"), text);
            // Without this check the test would also pass if translating left the title unchanged.
            Assert.NotEqual("Pop Stars", text);
        }
        finally
        {
            Translations.SetLanguage("English");
        }
    }
}
