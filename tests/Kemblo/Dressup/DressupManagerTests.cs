/*
 * Tests the rules of DressupManager on its own, with no menu: the manager sits on a bare node
 * beside a doll holder, with a test doll placed and the state set to PLAY. PlaceElement and
 * RemoveElement are checked for what they take off and leave on, and CloseupToggle for what it
 * hides, restores and puts on by itself. Face items reach the manager through the ItemsOfType
 * callback, which reads a list that each test fills. The tests look at worn items, the doll's
 * surfaces and the log.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using static Kemblo.Tests.AssemblyFixture;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class DressupManagerTests : IDisposable
{
    readonly StringWriter log = new();
    readonly TestWorld world = new();
    readonly DressupManager manager;
    /// <summary>
    /// Starts empty, so a close-up has no face colours to choose from unless the test adds some
    /// first.
    /// </summary>
    readonly List<CreateElement> faceItems = [];

    public DressupManagerTests()
    {
        Log.AttachSink(log);
        var root = world.Add(new Node("Dressup", new DressupManager { Content = Content() }, DollHolderArt.Build(new Node("Spot"))));
        world.Frames(1);
        manager = root.GetComponent<DressupManager>()!;
        // The callback reads faceItems at the time of the call, so items added after the
        // constructor are still found, in the order they were added.
        manager.ItemsOfType = type => [.. faceItems.Where(item => item.Type == type)];
        manager.PlaceElement(Item(CreateElementType.Doll, "Doll_Test"), false);
        manager.SetState(DressupState.PLAY);
    }

    public void Dispose() => Log.AttachSink(null);

    /// <summary>
    /// Leaves the doll out, since it is an element too, and keeps the order of GetElements, which
    /// the theory compares as well.
    /// </summary>
    List<CreateElementType> WornTypes() => [.. manager.GetElements().Select(instance => instance.Element.Type).Where(type => type != CreateElementType.Doll)];

    /// <summary>
    /// Each row lists what is put on, in order, and what must be left. In the fourth row the bottom
    /// takes the full outfit off, then the top joins the bottom because those two go together,
    /// leaving "OutfitBottom OutfitTop". Pairs that exclude each other appear in both orders,
    /// because the later one has to win either way.
    /// </summary>
    [Theory]
    [InlineData("OutfitTop OutfitBottom OutfitFull", "OutfitFull")]
    [InlineData("OutfitFull OutfitTop", "OutfitTop")]
    [InlineData("OutfitTop OutfitBottom", "OutfitTop OutfitBottom")]
    [InlineData("OutfitFull OutfitBottom OutfitTop", "OutfitBottom OutfitTop")]
    [InlineData("Cape AccessoryNeck", "AccessoryNeck")]
    [InlineData("AccessoryNeck Cape", "Cape")]
    [InlineData("AccessoryHead Hairstyle", "Hairstyle")]
    [InlineData("Hairstyle AccessoryHead", "AccessoryHead")]
    [InlineData("Earring Tiara Footwear", "Earring Tiara Footwear")]
    public void PuttingOnTakesOffItsOwnKindAndTheKindsThatCannotBeWornWithIt(string puts, string worn)
    {
        foreach (var type in puts.Split(' ').Select(Enum.Parse<CreateElementType>))
            manager.PlaceElement(Item(type, "item_" + type), false);

        Assert.Equal(worn.Split(' ').Select(Enum.Parse<CreateElementType>), WornTypes());
    }

    [Fact]
    public void ASecondPairOfShoesReplacesTheFirstAndTakingItOffLeavesNone()
    {
        var first = Item(CreateElementType.Footwear, "test_shoes");
        var second = Item(CreateElementType.Footwear, "other_shoes");
        manager.PlaceElement(first, false);
        manager.PlaceElement(second, false);
        Assert.Same(second, manager.GetUsedByType(CreateElementType.Footwear));
        Assert.False(manager.Contains(first));

        manager.RemoveElement(second);
        Assert.False(manager.Contains(CreateElementType.Footwear));
        Assert.Null(manager.GetUsedByType(CreateElementType.Footwear));
    }

    [Fact]
    public void TakingSocksOffPaintsTheLegsBare()
    {
        var socks = Item(CreateElementType.Sock, "test_socks");
        manager.PlaceElement(socks, false);
        var legs = manager.Doll!.GetSurface("Sock")!.Single();
        Assert.Equal([Stripes], legs.Coats);

        // Taking the item off must also clear its coat from the doll's surface, not just drop it
        // from the worn list.
        manager.RemoveElement(socks);
        Assert.Empty(legs.Coats);
    }

    [Fact]
    public void ANewDollReplacesTheOldOne()
    {
        var old = manager.Doll;
        manager.PlaceElement(Item(CreateElementType.Doll, "Doll_Test"), false);
        world.Frames(1);

        Assert.NotSame(old, manager.Doll);
        Assert.True(old!.Node.IsDestroyed);
        // The doll counts as an element, so a single entry means that the old one left the list as
        // well as the scene.
        Assert.Single(manager.GetElements());
    }

    [Fact]
    public void TheCloseupTakesGlassesOffAndPutsThemBackButGlassesTakenOffMeanwhileStayOff()
    {
        var glasses = Item(CreateElementType.Eyewear, "heart_glasses");
        manager.PlaceElement(glasses, false);

        manager.CloseupToggle();
        Assert.True(manager.InCloseup);
        Assert.False(manager.Contains(glasses));
        Assert.Equal([glasses], manager.HiddenElements);

        manager.CloseupToggle();
        Assert.Equal(DressupState.PLAY, manager.State);
        Assert.True(manager.Contains(glasses));
        Assert.Empty(manager.HiddenElements);

        // The glasses now come off before the close-up, so there is nothing to hide on the way in
        // and nothing may return on the way out.
        manager.RemoveElement(glasses);
        manager.CloseupToggle();
        manager.CloseupToggle();
        Assert.False(manager.Contains(glasses));
    }

    [Fact]
    public void TheFirstCloseupPutsOnTheNearestFaceColoursOnceAndKeepsWornOnes()
    {
        var head = manager.Doll!.GetHeadColor(CreateElement.GetPropertyID(CreateElementType.Lips, true));
        var far = Item(CreateElementType.Lips, "far", new Color(1 - head.R, 1 - head.G, 1 - head.B));
        // Has the exact colour of the head but no opacity, so it would win if alpha were left out
        // of the distance.
        var seeThrough = Item(CreateElementType.Lips, "see_through", head with { A = 0 });
        // Shifts red by 0.05 to stay close without being equal. Abs keeps the channel from going
        // negative: a red of 0.02 becomes 0.03.
        var near = Item(CreateElementType.Lips, "near", head with { R = MathF.Abs(head.R - 0.05f) });
        // Same colour as near but later in the list, so the earlier item has to win the tie.
        var tie = Item(CreateElementType.Lips, "tie", near.Color);
        var ownIris = Item(CreateElementType.Iris, "own_iris", Color.Hex(0x123456));
        // A perfect match for the doll's own iris, so only the rule that worn colours are kept can
        // stop it from replacing ownIris.
        var otherIris = Item(CreateElementType.Iris, "other_iris", manager.Doll.GetHeadColor(CreateElement.GetPropertyID(CreateElementType.Iris, true)));
        faceItems.AddRange([far, seeThrough, near, tie, ownIris, otherIris]);
        manager.PlaceElement(ownIris, false);

        manager.CloseupToggle();
        Assert.Same(near, manager.GetUsedByType(CreateElementType.Lips));
        Assert.Same(ownIris, manager.GetUsedByType(CreateElementType.Iris));
        Assert.DoesNotContain("good match", log.ToString());

        // This toggle leaves the close-up and the next one enters it again. The lips taken off in
        // between must stay off, because the automatic choice is made only on the first visit.
        manager.CloseupToggle();
        manager.RemoveElement(near);
        manager.CloseupToggle();
        Assert.False(manager.Contains(CreateElementType.Lips));
    }

    [Fact]
    public void AFaceColourFarFromTheDollsOwnIsStillWornButLogged()
    {
        var head = manager.Doll!.GetHeadColor(CreateElement.GetPropertyID(CreateElementType.Eyebrows, true));
        // The only candidate, with each channel inverted, so it is chosen however poor the match
        // is and the warning is what tells the difference.
        faceItems.Add(Item(CreateElementType.Eyebrows, "far", new Color(1 - head.R, 1 - head.G, 1 - head.B)));

        manager.CloseupToggle();

        Assert.True(manager.Contains(CreateElementType.Eyebrows));
        Assert.Contains("Doll may not have good match for type Eyebrows", log.ToString());
    }

    [Fact]
    public void TheCloseupToggleChangesNothingDuringTheCameraTrip()
    {
        var glasses = Item(CreateElementType.Eyewear, "heart_glasses");
        manager.PlaceElement(glasses, false);
        // Glasses are worn so that a toggle that wrongly ran would show in two ways: a changed
        // state and missing glasses.
        manager.SetState(DressupState.CAMERA_TRIP);

        manager.CloseupToggle();

        Assert.Equal(DressupState.CAMERA_TRIP, manager.State);
        Assert.True(manager.Contains(glasses));
    }
}
