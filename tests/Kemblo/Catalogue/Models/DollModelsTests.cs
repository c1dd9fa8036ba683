/*
 * Instantiates doll models and checks them against what the assembly and the items need: sockets,
 * surfaces, facial colours, hair, triangle count and swaying parts. Dolls finds the models by
 * address rather than from the tables, and some tests run over that list while others take named
 * models. Each test runs on its own CatalogueFixture, built by the constructor over in-memory
 * preferences, and Dispose puts the previous preferences back. The swing tests turn a holder node
 * in a TestWorld frame by frame and read the tilt of a SwayBone.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.SDK;

namespace Kemblo.Tests;

/// <summary>Every doll of every series against the body contract that every item and the assembly rely on, and against each other.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class DollModelsTests : IDisposable
{
    /// <summary>
    /// The widest difference allowed in a single colour channel, not a distance over the three
    /// together.
    /// </summary>
    const float NearFacialItem = 0.2f;
    const int MostTriangles = 25_000;

    static readonly CreateElementType[] PaintedTypes = [CreateElementType.Lips, CreateElementType.Iris, CreateElementType.Eyebrows, CreateElementType.Eyeshadow];

    /// <summary>
    /// Prefixes of node names, matched without regard to case by Searched.
    /// </summary>
    static readonly string[] NotSearchedBelow = ["socket_", "hideif_", "shadow", "addon", "addoff"];

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the preferences from
    /// before the constructor replaces them.
    /// </summary>
    readonly ITextPreferences? device = OutsideServices.DevicePreferences;
    readonly CatalogueFixture fixture;

    public DollModelsTests()
    {
        // Swapped before the fixture is built, so that preferences read while it is set up come
        // from memory and not from the device.
        OutsideServices.DevicePreferences = new MemoryPreferences();
        fixture = new CatalogueFixture(ShippedCatalogueTests.ShippedTables());
    }

    public void Dispose()
    {
        // The fixture goes first, while the in-memory preferences are still in place; restoring
        // them earlier would let its disposal reach the device's own.
        fixture.Dispose();
        OutsideServices.DevicePreferences = device;
    }

    const string DollFolder = CatalogueModels.Folder + "Doll/";

    /// <summary>Every doll model, those of a series still being made as well as those the tables list.</summary>
    static List<(string Id, Node Model)> Dolls() =>
        [.. ContentCatalogue.Shared.Addresses.Where(address => address.StartsWith(DollFolder, StringComparison.Ordinal)).Order()
            .Select(address => (address[DollFolder.Length..], ContentCatalogue.Shared.Instantiate(address)!))];

    /// <summary>Grown no more than over a plain hairdo a little fuller than most, so nothing rides like a halo.</summary>
    const float SitsDown = 1.12f;

    /// <summary>
    /// These hairdos have shapes that stand up from the head. The socket must not rise at all and
    /// must grow by less than 12 percent, so a fit that clears a bun by lifting the hat over it
    /// fails.
    /// </summary>
    [Theory]
    [InlineData("Doll_Juno", "socket_Tiara")]
    [InlineData("Doll_Wren", "socket_Tiara")]
    [InlineData("Doll_Misty", "socket_Tiara")]
    [InlineData("Doll_Lyra", "socket_Tiara")]
    [InlineData("Doll_Pearl", "socket_Tiara")]
    [InlineData("Doll_Rosa", "socket_AccessoryHead")]
    [InlineData("Doll_Bea", "socket_AccessoryHead")]
    [InlineData("Doll_Pearl", "socket_AccessoryHead")]
    [InlineData("Doll_Clover", "socket_AccessoryHead")]
    [InlineData("Doll_Lyra", "socket_AccessoryHead")]
    [InlineData("Doll_Suki", "socket_AccessoryHead")]
    public void HatsAndCrownsSitDownOnHerHeadOverBunsPuffsSpikesAndSprouts(string id, string socket)
    {
        var fitted = ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + "Doll/" + id)!.Require(socket).GetComponent<FittedSocket>()!;

        Assert.True(fitted.Lift.Y == 0 && fitted.Scale < SitsDown, $"{id}'s {socket} lifted {fitted.Lift.Y}, grown {fitted.Scale}");
    }

    [Fact]
    public void EveryDollHasEverySocketSurfaceAndPartTheAssemblyLooksFor()
    {
        var dolls = Dolls();

        // The first argument is the superset: each doll in the tables needs a model, while a model
        // without a table entry is accepted.
        Assert.Subset(dolls.Select(doll => doll.Id).ToHashSet(), fixture.Catalogue.GetElementsByType(CreateElementType.Doll).Select(doll => doll.Id).ToHashSet());
        Assert.True(dolls.Count >= 11, $"{dolls.Count} dolls");
        Assert.All(dolls, doll =>
        {
            var (id, model) = doll;
            Assert.NotNull(model);
            Assert.Equal(id, model.Name);
            Assert.Equal(Vector3.Zero, model.LocalPosition);
            // A fitted socket starts from the shared position and adds its own lift and growth, so
            // with a lift of 0.02 and a scale of 1.1 the node sits 0.02 higher at scale (1.1, 1.1,
            // 1.1). A socket without a FittedSocket has to stay at the shared position, give or
            // take rounding.
            foreach (var (socket, at) in DollBody.Sockets)
            {
                var node = model.Find(socket);
                Assert.True(node?.Parent == model, $"{id} {socket}");
                if (node!.GetComponent<FittedSocket>() is { } fitted)
                {
                    Assert.True(fitted.Plain == at && fitted.Lift.X == 0 && fitted.Lift.Z == 0 && fitted.Lift.Y >= 0 && fitted.Scale >= 1, $"{id} {socket} fits over her hair by rising and growing evenly");
                    Assert.Equal((at + fitted.Lift, new Vector3(fitted.Scale)), (node.LocalPosition, node.LocalScale));
                }
                else
                    Assert.True(Vector3.Distance(at, node.LocalPosition) < 1e-5f, $"{id} {socket} at {node.LocalPosition}");
            }
            foreach (var surface in (string[])[DollBody.LegsName, DollBody.ArmsName, DollBody.FaceName])
            {
                var parts = model.Require<Model>(surface).Parts;
                // A surface may consist of several parts, but they must share one material key.
                Assert.Single(parts.Select(part => part.Material.Key).Distinct());
                Assert.True(Searched(model.Require(surface)), $"{id} {surface}");
            }
            var head = model.Require(DollBody.HeadName);
            Assert.True(Searched(head), id);
            Assert.NotNull(head.GetComponent<Model>());
            var face = head.GetComponent<DollHead>()!;
            Assert.All((Picture?[])[face.EyeshadowMask, face.IrisMask, face.EyebrowsMask, face.LipsMask, face.Lines], Assert.NotNull);
            Assert.NotEmpty(model.Require<Model>(DollBody.ShadowName).Parts);
            Assert.NotNull(model.GetComponentInChildren<RenderLocator>());
            Assert.NotEmpty(model.Require<Model>(DollBody.OwnHairName).Parts);
            Assert.NotEmpty(model.Require<Model>(DollBody.OwnBowsName).Parts);
            // Being found somewhere below is not enough here: hair and bows must be direct
            // children of the doll's root.
            Assert.All((string[])[DollBody.OwnHairName, DollBody.OwnBowsName], name => Assert.Same(model, model.Require(name).Parent));
            Assert.InRange(model.Descendants().Select(node => node.GetComponent<Model>()).OfType<Model>().Sum(part => part.Triangles), 1, MostTriangles);
        });
    }

    /// <summary>The assembly finds a node only when none above it is a socket, hide-if, shadow or add-on part.</summary>
    static bool Searched(Node node)
    {
        // The walk starts at the parent and stops before the root, so neither the node's own name
        // nor the root's is tested. For a direct child of the root the loop does not run and the
        // answer is true.
        for (var above = node.Parent; above?.Parent is not null; above = above.Parent)
            if (NotSearchedBelow.Any(prefix => above.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)))
                return false;
        return true;
    }

    /// <summary>
    /// Reads each painted colour from the head by the property id of its type, then looks for at
    /// least one catalogue item of that type close to it in red, green and blue.
    /// </summary>
    [Fact]
    public void EveryDollsFacialColoursAreThoseOfAFacialItemOfEachType()
    {
        Assert.All(Dolls(), doll =>
        {
            var head = doll.Model.Require<DollHead>(DollBody.HeadName);
            foreach (var type in PaintedTypes)
            {
                var own = head.GetColor(CreateElement.GetPropertyID(type, true));
                Assert.True(fixture.Catalogue.GetElementsByType(type).Any(item => Near(item.Color, own)), $"{doll.Id} {type} {own.ToSvg()}");
            }
        });
    }

    /// <summary>
    /// Channels are compared one by one and the limit itself still counts as near; a difference in
    /// alpha is ignored.
    /// </summary>
    static bool Near(Color a, Color b) =>
        MathF.Abs(a.R - b.R) <= NearFacialItem && MathF.Abs(a.G - b.G) <= NearFacialItem && MathF.Abs(a.B - b.B) <= NearFacialItem;

    [Fact]
    public void EveryDollDiffersFromEveryOtherInSkinHairAndColoursAndTheirSkinsRunFromFairToDeep()
    {
        var dolls = Dolls();
        var count = dolls.Count;
        var skins = dolls.Select(doll => doll.Model.Require<Model>(DollBody.HeadName).Parts[0].Material.Color).ToList();
        var heads = dolls.Select(doll => doll.Model.Require<DollHead>(DollBody.HeadName)).ToList();
        var hairs = dolls.Select(doll => doll.Model.Require(DollBody.OwnHairName)).ToList();

        Assert.Equal(count, skins.Distinct().Count());
        Assert.True(skins.Max(Lightness) - skins.Min(Lightness) > 0.45f, "skins from fair to deep");
        // Hair can also lie in sibling nodes of the main hair, the tucked part and those whose
        // names start with the under-hats prefix, so these are gathered for the counts below.
        var besides = dolls.Select(doll => doll.Model.Children.Where(part => part.Name == DollHair.TuckedName || part.Name.StartsWith(DollHair.UnderHatsName, StringComparison.Ordinal)).ToList()).ToList();
        // The triangle total stands for the shape of a hairdo, so two different hairdos that
        // happen to have equal totals would fail as duplicates.
        Assert.Equal(count, hairs.Zip(besides, (hair, more) => hair.Descendants().Concat(more.SelectMany(part => part.Descendants())).Sum(node => node.GetComponent<Model>()?.Triangles ?? 0)).Distinct().Count());
        Assert.Equal(count, hairs.Select(hair => hair.GetComponent<Model>()!.Parts[0].Material.Color).Distinct().Count());
        Assert.Equal(count, dolls.Select(doll => doll.Model.Require<Model>(DollBody.OwnBowsName).Parts[0].Material.Color).Distinct().Count());
        // Integer division sets the bar: with 11 dolls, at least 5 need a swaying bone.
        Assert.True(hairs.Zip(besides).Count(hair => hair.First.Descendants().Concat(hair.Second.SelectMany(part => part.Descendants())).Any(node => node.GetComponent<SwayBone>() is not null)) >= count / 2, "long hair swings");
        Assert.True(heads.Select(head => head.IrisMask!.Key).Distinct().Count() >= 3, "eye shapes");
        Assert.True(heads.Select(head => head.LipsMask!.Key).Distinct().Count() >= 3, "mouth shapes");
        // Takes the colour of the last body part, so the order in which the body's parts are built
        // matters to this check.
        Assert.Equal(count, dolls.Select(doll => doll.Model.Require<Model>(DollBody.BodyName).Parts.Select(part => part.Material.Color).Last()).Distinct().Count());
    }

    /// <summary>
    /// The weights add up to 1, so a grey of 0.5 comes out as 0.5, and green counts for more than
    /// red and blue together.
    /// </summary>
    static float Lightness(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;

    /// <summary>
    /// The item gets just an id and a type and is not itself placed, so a change in the doll's hair
    /// or bows comes from SetHideifs. A hat hides the bows but leaves the hair, and glasses leave
    /// both.
    /// </summary>
    [Theory]
    [InlineData(CreateElementType.HairstyleWig, "any_wig", true, true)]
    [InlineData(CreateElementType.Hairstyle, "any_cut", true, true)]
    [InlineData(CreateElementType.AccessoryHead, "any_hat", false, true)]
    [InlineData(CreateElementType.Tiara, "any_tiara", false, true)]
    [InlineData(CreateElementType.Eyewear, "any_glasses", false, false)]
    public void HerHairGivesWayToWigsAndHairstylesAndHerBowsAlsoToHatsAndTiaras(CreateElementType type, string id, bool hidesHair, bool hidesBows)
    {
        var doll = new CreateElement("Doll_Rosa");
        doll.SetType(CreateElementType.Doll);
        var item = new CreateElement(id);
        item.SetType(type);
        CreateElementInstance? placed = null;
        // Placing the doll with no parent instance fills the variable passed by reference, which
        // the checks below rely on.
        CreateElementInstance.Make(doll, false, true, false, false).Place(null, ref placed);
        placed!.SetHideifs(item, false);

        Assert.Equal(!hidesHair, placed.Node.Require(DollBody.OwnHairName).ActiveSelf);
        Assert.Equal(!hidesBows, placed.Node.Require(DollBody.OwnBowsName).ActiveSelf);
    }

    /// <summary>
    /// Bones must hang directly under the main or the tucked hair node. Their bounds are in the
    /// bone's own space with the pivot at zero, so a centre below zero means the part hangs down
    /// from it.
    /// </summary>
    [Fact]
    public void LongHairHangsFromBonesBelowTheHairThatWigsHide()
    {
        var bones = Dolls().SelectMany(doll => doll.Model.Descendants().Where(node => node.GetComponent<SwayBone>() is not null).Select(bone => (doll.Id, bone))).ToList();

        Assert.NotEmpty(bones);
        Assert.All(bones, entry =>
        {
            Assert.Contains(entry.bone.Parent!.Name, (string[])[DollBody.OwnHairName, DollHair.TuckedName]);
            Assert.NotEmpty(entry.bone.GetComponent<Model>()!.Parts);
            var below = entry.bone.GetComponent<Model>()!.Bounds;
            Assert.True(below.Centre.Y < 0, $"{entry.Id} {entry.bone.Name} hangs below its pivot");
        });
    }

    /// <summary>
    /// Turns the doll 0.07 radians a frame for 30 frames, then leaves her still for four seconds.
    /// The widest tilt has to show movement yet stay in bounds, and the remainder must fall below
    /// 0.005 radians, about 0.3 degrees.
    /// </summary>
    [Fact]
    public void TurningADollSwingsHerPigtailsWithinTheirReachAndTheySettle()
    {
        var world = new TestWorld();
        var holder = world.Add(new Node("Holder", ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + "Doll/Doll_Mila")!));
        var pigtail = holder.Descendants().Single(node => node.Name == "PigtailLeft").GetComponent<SwayBone>()!;
        // Two frames at rest come first, so the swing measured afterwards starts from a standing
        // doll.
        world.Frames(2);
        var widest = 0f;

        for (var frame = 0; frame < 30; frame++)
        {
            holder.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, frame * 0.07f);
            world.Frames(1);
            widest = MathF.Max(widest, pigtail.Tilt.Length());
        }
        world.Seconds(4);

        // The square root of two allows the full limit on two axes at once: a limit of 30 degrees
        // would permit a combined tilt of about 42.4.
        Assert.InRange(widest, 0.02f, pigtail.MaxDegrees * MathF.PI / 180 * MathF.Sqrt(2));
        Assert.True(pigtail.Tilt.Length() < 0.005f, $"still swinging by {pigtail.Tilt.Length()}");
    }
    [Theory]
    [InlineData("Cape/vampire_cape", "CapeBone")]
    [InlineData("Doll/Doll_Mila", "PigtailLeft")]
    public void AQuickTurnVisiblySwingsAHangingPartEvenOneHungCloseToHerAxis(string model, string boneName)
    {
        var world = new TestWorld();
        var holder = world.Add(new Node("Holder", ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + model)!));
        var bone = holder.Descendants().Single(node => node.Name == boneName).GetComponent<SwayBone>()!;
        world.Frames(2);
        var widest = 0f;

        for (var frame = 0; frame < 20; frame++)
        {
            // The angle grows with the square of the frame, so the turn speeds up: the first step
            // is 0.004 radians and the last 0.148, reaching about 83 degrees in all.
            holder.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, frame * frame * 0.004f);
            world.Frames(1);
            widest = MathF.Max(widest, bone.Tilt.Length());
        }

        Assert.True(widest > VisibleSwing, $"{boneName} swung only {widest * 180 / MathF.PI:0.0} degrees");
    }

    /// <summary>Three degrees: less is lost in the doll's own motion.</summary>
    const float VisibleSwing = 3 * MathF.PI / 180;
}
