/*
 * Holds the shipped accessory models to the rules that make them fit a doll: address and name,
 * size, paired plugs, cover of the foot, and how pets and wigs are built. Model loads an item by
 * type and id, and the geometry helpers turn its nodes into vertices, triangles and bounding boxes
 * that are compared with fixed limits. Axes matter throughout: her right is −x, her toes point to
 * −z and y is up. Lengths such as the foot height and the ground tolerance are shared between
 * tests.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using static Kemblo.Tests.MeshGeometry;
using static Kemblo.Tests.ShippedModels;

namespace Kemblo.Tests;

/// <summary>Every series' shoes, accessories, pets and wigs: where they are, how they plug, and how they stand.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class AccessoryModelsTests
{
    /// <summary>
    /// Tolerance for standing on the ground: a pet's lowest point may lie this far above or below
    /// zero.
    /// </summary>
    const float Ground = 0.006f;

    /// <summary>A shoe stays about its foot: a little longer and wider than the bare foot, as tall as a boot.</summary>
    static readonly Box ShoeBox = new(new Vector3(-0.055f, -0.01f, -0.095f), new Vector3(0.055f, 0.18f, 0.065f));

    /// <summary>An earring hangs about its lobe.</summary>
    static readonly Box EarringBox = new(new Vector3(-0.03f, -0.12f, -0.03f), new Vector3(0.03f, 0.01f, 0.03f));

    /// <summary>
    /// Written out by hand, so a new item is covered by the address and triangle checks only once
    /// its row is added here.
    /// </summary>
    public static TheoryData<string, string> Items => new()
    {
        { "Footwear", "daisy_sneakers" }, { "Footwear", "ballet_flats" }, { "Footwear", "rain_boots" }, { "Footwear", "star_sandals" },
        { "Footwear", "white_sneakers" }, { "Eyewear", "heart_glasses" }, { "AccessoryHead", "polka_bow" }, { "Tiara", "crystal_tiara" },
        { "AccessoryHand", "duck_umbrella" }, { "Earring", "heart_earrings" }, { "Pet", "pet_puppy" }, { "Pet", "pet_kitten" },
        { "Pet", "pet_bunny" }, { "HairstyleWig", "bubble_bun_wig" },
        { "Footwear", "hightop_sneakers" }, { "Footwear", "platform_boots" }, { "Footwear", "moon_boots" }, { "Footwear", "roller_skates" },
        { "AccessoryMusic", "pink_microphone" }, { "AccessoryMusic", "star_guitar" }, { "AccessoryMusic", "keytar" }, { "AccessoryMusic", "heart_tambourine" },
        { "Eyewear", "star_shades" }, { "AccessoryHead", "star_headphones" }, { "Earring", "bolt_earrings" }, { "Bracelet", "glow_bangles" },
        { "KneePads", "star_knee_pads" }, { "Cape", "star_cape" }, { "Pet", "pet_poodle" }, { "Pet", "pet_fox" },
        { "Footwear", "jelly_sandals" }, { "Footwear", "pearl_slippers" }, { "Earring", "pearl_drop_earrings" }, { "Earring", "starfish_earrings" },
        { "Tiara", "coral_tiara" }, { "Tiara", "shell_crown" }, { "AccessoryNeck", "shell_necklace" }, { "AccessoryNeck", "pearl_necklace" },
        { "AccessoryNeck", "starfish_pendant" }, { "Bracelet", "pearl_bracelet" }, { "Bracelet", "shell_bangle" },
    };

    [Theory]
    [MemberData(nameof(Items))]
    public void EachItemIsAModelAtItsAddressNamedByItsId(string type, string id)
    {
        var model = Model(type, id);

        Assert.Equal(id, model.Name);
        Assert.NotEmpty(Vertices(model));
        var parts = model.Descendants().Select(node => node.GetComponent<Model>()).OfType<Model>().ToList();
        // Sums the triangles of all parts in the model. The lower limit catches a model that is
        // nearly empty; shoes, pets, wigs and capes may use up to 8,000, smaller things 2,500.
        Assert.InRange(parts.Sum(part => part.Triangles), 200, type is "Footwear" or "Pet" or "HairstyleWig" or "Cape" ? 8_000 : 2_500);
    }

    [Theory]
    [InlineData("Footwear", "daisy_sneakers", "FootwearRight", "FootwearLeft")]
    [InlineData("Footwear", "ballet_flats", "FootwearRight", "FootwearLeft")]
    [InlineData("Footwear", "rain_boots", "FootwearRight", "FootwearLeft")]
    [InlineData("Footwear", "star_sandals", "FootwearRight", "FootwearLeft")]
    [InlineData("Footwear", "white_sneakers", "FootwearRight", "FootwearLeft")]
    [InlineData("Earring", "heart_earrings", "EarringRight", "EarringLeft")]
    [InlineData("Footwear", "hightop_sneakers", "FootwearRight", "FootwearLeft")]
    [InlineData("Footwear", "platform_boots", "FootwearRight", "FootwearLeft")]
    [InlineData("Footwear", "moon_boots", "FootwearRight", "FootwearLeft")]
    [InlineData("Footwear", "roller_skates", "FootwearRight", "FootwearLeft")]
    [InlineData("Earring", "bolt_earrings", "EarringRight", "EarringLeft")]
    [InlineData("Footwear", "jelly_sandals", "FootwearRight", "FootwearLeft")]
    [InlineData("Footwear", "pearl_slippers", "FootwearRight", "FootwearLeft")]
    [InlineData("Earring", "pearl_drop_earrings", "EarringRight", "EarringLeft")]
    [InlineData("Earring", "starfish_earrings", "EarringRight", "EarringLeft")]
    public void PairsHaveBothPlugsSideBySideEachModelledAboutItsOwnOrigin(string type, string id, string right, string left)
    {
        var model = Model(type, id);
        var box = type == "Footwear" ? ShoeBox : EarringBox;

        // The right plug comes first in this array, and the checks below rely on that order.
        var plugs = new[] { right, left }.Select(part => model.Require(PairedItem.PlugName(part))).ToArray();

        Assert.True(plugs[0].LocalPosition.X < 0 && plugs[1].LocalPosition.X > 0, "the right one stands at her right, −x");
        foreach (var plug in plugs)
        {
            // Measured from the plug's own origin, not the pair's, so one box fits both sides. A
            // shoe modelled away from its origin would fall outside it.
            var bounds = Box.Around(Vertices(plug));
            Assert.True(Inside(box, bounds.Min) && Inside(box, bounds.Max), $"{plug.Name} spans {bounds}");
        }
        var (rightBounds, leftBounds) = (Box.Around(Vertices(plugs[0])), Box.Around(Vertices(plugs[1])));
        // The outer edges mirror each other: if the right one reaches to −0.05, the left one must
        // reach to 0.05, to three decimals.
        Assert.Equal(-rightBounds.Min.X, leftBounds.Max.X, 3);
    }

    /// <summary>The bare foot, ankle and all, below this height is what a shoe must cover.</summary>
    const float FootTop = 0.04f;

    [Theory]
    [InlineData("daisy_sneakers", true)]
    [InlineData("white_sneakers", true)]
    [InlineData("rain_boots", true)]
    [InlineData("ballet_flats", true)]
    [InlineData("star_sandals", false)]
    [InlineData("hightop_sneakers", true)]
    [InlineData("platform_boots", true)]
    [InlineData("moon_boots", true)]
    [InlineData("roller_skates", true)]
    public void EachShoeHoldsTheBareFootSoNoSkinShowsThroughItsSidesOrSole(string id, bool closed)
    {
        var doll = ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + "Doll/Doll_Mila")!;
        var legs = doll.Require(DollBody.LegsName);
        var socket = doll.Require("socket_FootwearRight").LocalPosition;
        // Takes the right foot, x below zero, up to FootTop, and moves its points by the socket's
        // position so that they share an origin with the shoe plugged in there.
        var foot = Vertices(legs).Where(p => p.X < 0 && p.Y < FootTop).Select(p => p - socket).ToList();
        var shoe = Triangles(Model("Footwear", id).Require(PairedItem.PlugName("FootwearRight")));

        // Down, both sides, toe and heel. Up is left out because the leg leaves the shoe there,
        // and an open sandal has to cover the sole alone.
        Vector3[] directions = closed ? [-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ] : [-Vector3.UnitY];
        // A point counts as bare when a ray from it misses the shoe in even one of the directions.
        // A toe with sole and sides around it but nothing in front is therefore reported.
        var bare = foot.Where(p => directions.Any(direction => !shoe.Any(triangle => Hits(p, direction, triangle)))).ToList();

        // Without this, an empty selection of points would leave nothing bare and the test would
        // pass without testing.
        Assert.True(foot.Count > 50, "the foot has vertices to test");
        Assert.True(bare.Count == 0, $"{bare.Count} of {foot.Count} points of the foot show, such as {bare.FirstOrDefault()}");
    }

    [Fact]
    public void OpenSandalsAloneAreFilledWhereTheFootGoesAndWornTheFillingGives()
    {
        var sandals = new CreateElement("star_sandals");
        sandals.SetType(CreateElementType.Footwear);
        IEnumerable<bool> Filled(CreateElementInstance instance) =>
            instance.Node.Descendants().Where(node => node.Name == PairedItem.FillingName).Select(node => node.ActiveSelf);

        var alone = CreateElementInstance.Make(sandals, false, false, false, true);
        var worn = CreateElementInstance.Make(sandals, true, true, false, false);

        // Two values, one for each shoe of the pair: the filling shows while the sandals stand
        // alone and is switched off when they are worn, where the foot takes its place.
        Assert.Equal([true, true], Filled(alone));
        Assert.Equal([false, false], Filled(worn));
        var filling = Box.Around(Vertices(Model("Footwear", "star_sandals").Require(PairedItem.PlugName("FootwearLeft")).Require(PairedItem.FillingName)));
        // Toes lie towards −z, so the filling must reach past −0.04 there and rise above the
        // height of the bare foot.
        Assert.True(filling.Min.Z < -0.04f && filling.Max.Y > FootTop, $"the filling spans the foot to the toe and the ankle: {filling}");
    }

    /// <summary>
    /// Taken from the shipped catalogue, with the id in the second column of each row, so a new pet
    /// is tested without a change here.
    /// </summary>
    public static TheoryData<string> PetIds() => [.. Shipped("Pet").Select(row => (string)row[1]!)];

    [Fact]
    public void TheUmbrellaIsHeldInHerRightFist()
    {
        var doll = ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + "Doll/Doll_Mila")!;

        Assert.True(doll.Require("socket_AccessoryHand").LocalPosition.X < 0, "her right hand");
        // The model's origin is where the socket holds it, so its bounds must enclose zero; a
        // shaft modelled beside the origin would float next to her hand.
        Assert.True(Inside(Box.Around(Vertices(Model("AccessoryHand", "duck_umbrella"))), Vector3.Zero), "the shaft passes through her fist");
    }

    /// <summary>Every pet is the one shared body, whose head rises this high: ears and tufts may stand above it, floppy ears hang below.</summary>
    static readonly float PetHeadTop = PetBody.HeadCentre.Y + PetBody.HeadRadii.Y - Ground;

    [Theory]
    [MemberData(nameof(PetIds))]
    public void PetsStandOnTheGroundAtTheirOriginWithAShadow(string id)
    {
        var pet = Model("Pet", id);
        // The shadow is left out, since its flat shape would otherwise count in the lowest point
        // and the centre of the body.
        var body = Box.Around(pet.Children.Where(child => !child.Name.StartsWith("shadow", StringComparison.OrdinalIgnoreCase)).SelectMany(Vertices));

        Assert.Contains(pet.Children, child => child.Name.StartsWith("shadow", StringComparison.OrdinalIgnoreCase) && child.GetComponent<Model>() is not null);
        Assert.InRange(body.Min.Y, -Ground, Ground);
        // Ears may lift the top above the shared head but not beyond 0.35, and nothing may end
        // below the head's own height, less the tolerance.
        Assert.InRange(body.Max.Y, PetHeadTop, 0.35f);
        Assert.InRange(body.Centre.X, -0.02f, 0.02f);
    }

    [Fact]
    public void TheWigsPonytailsHangFromSwayBones()
    {
        var wig = Model("HairstyleWig", "bubble_bun_wig");
        var bones = wig.Descendants().Where(node => node.GetComponent<SwayBone>() is not null).ToList();

        Assert.Equal(2, bones.Count);
        foreach (var bone in bones)
        {
            // These are the mesh's own positions, measured from the bone's pivot. An average below
            // −0.05 means the hair hangs under the point it swings from, not around it.
            var hanging = bone.GetComponent<Model>()!.Parts.SelectMany(part => part.Mesh.Positions).ToList();
            Assert.True(hanging.Average(p => p.Y) < -0.05f, $"{bone.Name} hangs down from its pivot");
        }
        // One ponytail on each side, the first bone found being the one on her right.
        Assert.True(bones[0].LocalPosition.X < 0 && bones[1].LocalPosition.X > 0);
    }
}
