/*
 * Tests how items are put on a doll, taken off and shown alone in a box. Make builds an instance
 * from the AssemblyFixture content, and Place attaches it under the holder and to the doll passed
 * by reference. The doll has to be placed first, since later items look for its sockets, surfaces
 * and head material. Remove undoes an item's effect, while ResetForUnboxing fits an instance into
 * a Locator's box without a doll. The log sink is static, so it is attached for each test and
 * detached afterwards.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using static Kemblo.Tests.AssemblyFixture;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class CreateElementInstanceTests : IDisposable
{
    readonly StringWriter log = new();
    readonly ContentCatalogue content = Content();
    readonly Node holder = new("DollHolder");
    /// <summary>
    /// Passed by reference to Place, which fills it when a doll is placed and uses it for the items
    /// that follow. xUnit creates a new class instance for each test, so it starts as null.
    /// </summary>
    CreateElementInstance? doll;

    public CreateElementInstanceTests() => Log.AttachSink(log);

    public void Dispose() => Log.AttachSink(null);

    /// <summary>
    /// Makes an item and places it at once, with shadows and addons shown. Call DressDoll first for
    /// anything that needs a doll.
    /// </summary>
    CreateElementInstance Wear(CreateElementType type, string id, Color? color = null, bool renderSockets = false)
    {
        var item = CreateElementInstance.Make(Item(type, id, color), showShadows: true, showAddons: true, renderSockets, isPreview: false, content);
        item.Place(holder, ref doll);
        return item;
    }

    CreateElementInstance DressDoll(bool renderSockets = false) => Wear(CreateElementType.Doll, "Doll_Test", renderSockets: renderSockets);

    [Fact]
    public void ShoesGoOneOnEachFootAndTheirBoundsCoverBothButNotTheirBoxSpace()
    {
        var dollNode = DressDoll().Node;
        var shoes = Wear(CreateElementType.Footwear, "test_shoes");

        var right = dollNode.Require("socket_FootwearRight").Children.Single();
        var left = dollNode.Require("socket_FootwearLeft").Children.Single();
        Assert.Equal(("plug_FootwearRight", "plug_FootwearLeft"), (right.Name, left.Name));
        // A plug sits exactly on its socket, so the 0.04 offset it was modelled with is gone.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (right.LocalPosition, left.LocalPosition));
        // Feet at 0.05 plus half a 0.05 cube reach 0.075 to each side. Counting the 3-unit box
        // space would give 1.5.
        var bounds = shoes.GetRealBounds();
        Assert.InRange(Vector3.Distance(bounds.Min, new(-0.075f, -0.025f, -0.025f)), 0, 0.002f);
        Assert.InRange(Vector3.Distance(bounds.Max, new(0.075f, 0.025f, 0.025f)), 0, 0.002f);
        Assert.Same(doll, shoes.Doll);
    }

    [Fact]
    public void AMainPlugGoesIntoItsSocketAndTheRestStaysWhereItWasModelled()
    {
        var dollNode = DressDoll().Node;
        var hat = Wear(CreateElementType.AccessoryHead, "test_hat");

        // Only the plug moves into the socket; the item's own node stays a child of the doll with
        // the shadow still in it.
        Assert.Equal("plug", dollNode.Require("socket_AccessoryHead").Children.Single().Name);
        Assert.Same(dollNode, hat.Node.Parent);
        Assert.True(hat.Node.Require("ShadowBlob").ActiveSelf);
        hat.SetShadows(false);
        Assert.False(hat.Node.Require("ShadowBlob").ActiveSelf, "a shadow, by any letter case, follows the shadows flag");
    }

    [Fact]
    public void SocksPaintTheLegsAndANewDollStartsBare()
    {
        var first = DressDoll();
        Wear(CreateElementType.Sock, "test_socks");
        var legs = first.GetSurface("Sock")!.Single();
        Assert.Equal([Stripes], legs.Coats);

        first.Node.SetParent(null);
        // Clearing the reference makes the next Place start over with a new doll.
        doll = null;
        var again = CreateElementInstance.Make(Item(CreateElementType.Doll, "Doll_Test"), false, true, false, false, content);
        // Paint put on before placing must be gone afterwards, so a doll does not arrive wearing
        // old socks.
        again.GetSurface("Sock")!.Single().Coats.Add(Stripes);
        again.Place(holder, ref doll);
        Assert.Empty(again.GetSurface("Sock")!.Single().Coats);
    }

    [Fact]
    public void FacialItemsPaintTheHeadAndMakeUpTakesTheEyeshadowUntilItComesOff()
    {
        var dressed = DressDoll();
        var head = dressed.HeadMaterial!;
        var pink = Color.Hex(0xFF66AA);

        Wear(CreateElementType.Lips, "lips_pink", pink);
        Assert.Equal(pink, dressed.GetHeadColor("lips_Color"));
        // The content holds only "gloss", so the part of the id after the dash plays no role in
        // finding the picture.
        var overlay = Wear(CreateElementType.LipsOverlay, "gloss-shine", pink);
        Assert.Same(Gloss, head.LipsOverlay);
        Assert.Equal(pink, head.LipsOverlayColor);
        overlay.Remove();
        Assert.Null(head.LipsOverlay);

        var makeUp = Wear(CreateElementType.MakeUp, "test_makeup");
        // Worn make-up is paint only: the preview model is registered too but must not be added.
        Assert.Empty(makeUp.Node.Children);
        // Make-up on the face surface turns the head's own eyeshadow off, and taking it off brings
        // the factor back to 1.
        Assert.Equal(0, head.EyeshadowFactor);
        Assert.Equal([Stripes], dressed.GetSurface("MakeUp")!.Single().Coats);
        makeUp.Remove();
        Assert.Equal(1, head.EyeshadowFactor);
    }

    [Fact]
    public void HairHiddenByTwoItemsShowsAgainOnlyWhenBothAreOff()
    {
        var hair = DressDoll().Node.Require("hideif_HairstyleWig");
        var wig = Wear(CreateElementType.HairstyleWig, "test_wig");
        var hairdo = Wear(CreateElementType.Hairstyle, "test_hairdo");
        Assert.False(hair.ActiveSelf);

        wig.Remove();
        // The hairdo still hides the hair, so removing the wig alone must not show it; a plain
        // on-off switch would fail here.
        Assert.False(hair.ActiveSelf);
        hairdo.Remove();
        Assert.True(hair.ActiveSelf);
    }

    /// <summary>
    /// With render sockets on, the pet goes to socket_Pet_render; otherwise it goes to socket_Pet
    /// at (0.3, 0, 0).
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ARenderSocketStandsInForItsTwinOnlyInPictures(bool renderSockets, bool petNearer)
    {
        DressDoll(renderSockets);
        var pet = Wear(CreateElementType.Pet, "test_pet");

        Assert.Equal(petNearer ? PetRender : new Vector3(0.3f, 0, 0), pet.Node.WorldPosition);
    }

    /// <summary>
    /// A missing model does not throw: the instance is a bare node named after the item, with
    /// default bounds.
    /// </summary>
    [Fact]
    public void AMissingModelIsLoggedAndGivesAnEmptyInstance()
    {
        var lost = CreateElementInstance.Make(Item(CreateElementType.Eyewear, "no_such_glasses"), false, true, false, false, content);

        Assert.Contains("Missing model CreateElements/Eyewear/no_such_glasses", log.ToString(), StringComparison.Ordinal);
        Assert.Equal("no_such_glasses", lost.Node.Name);
        Assert.Equal(default, lost.GetRealBounds());
    }

    /// <summary>
    /// The scale is the smallest ratio of room to size, leaving out axes of size 0. Room (1, 2, 3)
    /// over (2, 2, 2) gives 0.5, 1 and 1.5, so 0.5 is used. An item with no size at all keeps scale
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 2, 2, 2, 0.5f)]
    [InlineData(1, 1, 1, 0, 0.5f, 0, 2)]
    [InlineData(1, 1, 1, 0, 0, 0, 1)]
    public void TheFitUsesOnlyTheAxesAnItemHas(float roomX, float roomY, float roomZ, float x, float y, float z, float scale) =>
        Assert.Equal(scale, CreateElementInstance.FitScale(new(roomX, roomY, roomZ), new(x, y, z)));

    [Fact]
    public void ADollFittedIntoABoxStandsOnItsFloor()
    {
        var box = Locator.Build("Stage", new Vector3(1, 2, 1));
        box.LocalPosition = new Vector3(5, 10, 0);
        var shown = CreateElementInstance.Make(Item(CreateElementType.Doll, "Doll_Test"), false, false, false, true, content);

        shown.ResetForUnboxing(box.GetComponent<Locator>()!);

        // The box is 2 high and centred at y = 10, so its floor is at 9.
        Assert.Equal(9, shown.Node.WorldPosition.Y, 3);
        Assert.Same(box.Require(Locator.HolderName), shown.Node.Parent);
    }

    [Fact]
    public void ASockShownAloneWearsItsDummyLegPaintedWithTheSock()
    {
        var box = Locator.Build("Stage", new Vector3(1, 1, 1));
        var sock = CreateElementInstance.Make(Item(CreateElementType.Sock, "test_socks"), false, false, false, true, content);

        sock.ResetForUnboxing(box.GetComponent<Locator>()!);

        Assert.Equal([Stripes], sock.GetSurface("Sock")!.Single().Coats);
        // A sock has no shape of its own, so the fit goes by the Anchor box of its dummy leg.
        Assert.Equal("Anchor", sock.Locator!.Node.Name);
        // The anchor measures (0.1, 0.4, 0.1) in a box of 1, giving ratios of 10, 2.5 and 10; the
        // height sets the limit.
        Assert.Equal(2.5f, sock.Node.LocalScale.Y, 3);
    }
}
