using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>Every series' shoes, accessories, pets and wigs: where they are, how they plug, and how they sit on a doll.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class AccessoryModelsTests
{
    const float Ground = 0.006f;

    /// <summary>A shoe stays about its foot: a little longer and wider than the bare foot, as tall as a boot.</summary>
    static readonly Box ShoeBox = new(new Vector3(-0.055f, -0.01f, -0.095f), new Vector3(0.055f, 0.18f, 0.065f));

    /// <summary>An earring hangs about its lobe.</summary>
    static readonly Box EarringBox = new(new Vector3(-0.03f, -0.12f, -0.03f), new Vector3(0.03f, 0.01f, 0.03f));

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

        var plugs = new[] { right, left }.Select(part => model.Require(PairedItem.PlugName(part))).ToArray();

        Assert.True(plugs[0].LocalPosition.X < 0 && plugs[1].LocalPosition.X > 0, "the right one stands at her right, −x");
        foreach (var plug in plugs)
        {
            var bounds = Box.Around(Vertices(plug));
            Assert.True(Inside(box, bounds.Min) && Inside(box, bounds.Max), $"{plug.Name} spans {bounds}");
        }
        var (rightBounds, leftBounds) = (Box.Around(Vertices(plugs[0])), Box.Around(Vertices(plugs[1])));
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
        var foot = Vertices(legs).Where(p => p.X < 0 && p.Y < FootTop).Select(p => p - socket).ToList();
        var shoe = Triangles(Model("Footwear", id).Require(PairedItem.PlugName("FootwearRight")));

        Vector3[] directions = closed ? [-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ] : [-Vector3.UnitY];
        var bare = foot.Where(p => directions.Any(direction => !shoe.Any(triangle => Hits(p, direction, triangle)))).ToList();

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

        Assert.Equal([true, true], Filled(alone));
        Assert.Equal([false, false], Filled(worn));
        var filling = Box.Around(Vertices(Model("Footwear", "star_sandals").Require(PairedItem.PlugName("FootwearLeft")).Require(PairedItem.FillingName)));
        Assert.True(filling.Min.Z < -0.04f && filling.Max.Y > FootTop, $"the filling spans the foot to the toe and the ankle: {filling}");
    }

    /// <summary>Every headdress, hat and pair of glasses of every series, and the umbrella held over the head.</summary>
    public static TheoryData<string, string> WornOverHair()
    {
        var data = Shipped("Tiara", "AccessoryHead", "Eyewear");
        data.Add("AccessoryHand", "duck_umbrella");
        return data;
    }

    public static TheoryData<string> Tiaras() => [.. Shipped("Tiara").Select(row => (string)row[1]!)];

    public static TheoryData<string> PetIds() => [.. Shipped("Pet").Select(row => (string)row[1]!)];

    /// <summary>The type and id of every shipped model of the types.</summary>
    static TheoryData<string, string> Shipped(params string[] types)
    {
        var data = new TheoryData<string, string>();
        foreach (var type in types)
            foreach (var address in ContentCatalogue.Shared.Addresses.Where(address => address.StartsWith(CatalogueModels.Folder + type + "/", StringComparison.Ordinal)).Order())
                data.Add(type, address[(CatalogueModels.Folder.Length + type.Length + 1)..]);
        return data;
    }

    /// <summary>
    /// Hair that hangs from a sway bone (pigtails, ponytails, braids) falls over a band or a brim at its root, where it
    /// is tied and bends out (a high ponytail loops over her crown), as real hair does; further than this from its
    /// pivot nothing may pass through it.
    /// </summary>
    const float TiedRootReach = 0.2f;

    /// <summary>Below this height, her ears' tops, hanging hair swings down over what she wears at her ears, as over headphones' cups.</summary>
    const float HangsOverEarsBelow = 0.79f;

    /// <summary>Glasses behind this depth in the head's space are only their arms, which tuck into the hair at the temples as real ones do.</summary>
    const float GlassesArmsFrom = -0.15f;

    [Theory]
    [MemberData(nameof(WornOverHair))]
    public void ItemsOnAndAboveTheHeadStayOutOfEveryDollsHeadAndOwnHair(string type, string id)
    {
        var item = Model(type, id);
        var points = Vertices(item).Where(p => type != "Eyewear" || p.Z < GlassesArmsFrom).ToList();
        foreach (var dollId in Dolls)
        {
            var doll = ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + "Doll/" + dollId)!;
            var socket = doll.Require("socket_" + type).LocalMatrix;
            var hairNode = doll.Require(DollBody.OwnHairName);
            var head = doll.Require(DollBody.HeadName);
            var hairBox = Box.Around(Vertices(hairNode).Concat(Vertices(head)));
            // puffs and buns that give way to a hat rise through a tiara's ring, pushed in among them as a wreath is
            var underHats = type == "AccessoryHead" ? [] : doll.Children.Where(part => part.Name == DollHair.UnderHatsHoldingTiarasName).SelectMany(part => Triangles(part));
            var lying = Triangles(hairNode, model => model.Node.GetComponent<SwayBone>() is null ? HairItself(model) : []).Concat(underHats).Concat(Triangles(head)).ToList();
            var hanging = hairNode.Descendants().Where(node => node.GetComponent<SwayBone>() is not null)
                .Select(bone => (Pivot: Vector3.Transform(Vector3.Zero, Relative(bone, hairNode)), Hair: Triangles(hairNode, model => model.Node == bone ? HairItself(model) : []))).ToList();
            var inHair = points.Select(p => Vector3.Transform(p, socket)).Where(p => Inside(hairBox, p)
                && (Enclosed(p, lying) || (p.Y > HangsOverEarsBelow && hanging.Any(tail => Vector3.Distance(p, tail.Pivot) > TiedRootReach && Enclosed(p, tail.Hair))))).ToList();

            Assert.True(inHair.Count == 0, $"{dollId}: {inHair.Count} points in her head or hair, such as {inHair.FirstOrDefault()}");
        }
    }

    public static TheoryData<string> EarringIds() => [.. Shipped("Earring").Select(row => (string)row[1]!)];

    [Theory]
    [MemberData(nameof(EarringIds))]
    public void MostOfEachEarringShowsFromTheFrontOnEveryDoll(string id)
    {
        var earrings = Model("Earring", id);
        foreach (var dollId in Dolls)
        {
            var doll = ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + "Doll/" + dollId)!;
            var hair = Triangles(doll.Require(DollBody.OwnHairName));
            foreach (var side in (string[])["EarringRight", "EarringLeft"])
            {
                var lobe = doll.Require("socket_" + side).LocalPosition;
                var points = Vertices(earrings.Require(PairedItem.PlugName(side))).Select(p => p + lobe).ToList();
                var hidden = points.Count(p => hair.Any(triangle => Hits(p, -Vector3.UnitZ, triangle)));

                Assert.True(hidden < points.Count / 2, $"{dollId}'s {side}: {hidden} of {points.Count} points lie behind her hair");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Tiaras))]
    public void EveryTiaraRidesOverTheHairAllRound(string id)
    {
        var inside = Vertices(Model("Tiara", id)).Where(p => (p / HeadSpace.HairRadii).Length() < 1).ToList();

        Assert.True(inside.Count == 0, $"{inside.Count} points lie in the hair, such as {inside.FirstOrDefault()}");
    }

    [Theory]
    [MemberData(nameof(Tiaras))]
    public void EveryTiaraRidesOverEveryWig(string id)
    {
        foreach (var (_, wigId) in Shipped("HairstyleWig").Select(row => ((string)row[0]!, (string)row[1]!)))
        {
            var wig = Model("HairstyleWig", wigId);
            var hair = Triangles(wig, model => model.Node.Name.StartsWith("addoff", StringComparison.Ordinal) || model.Node.GetComponent<SwayBone>() is not null ? [] : model.Parts);
            var hanging = wig.Descendants().Where(node => node.GetComponent<SwayBone>() is not null)
                .Select(bone => (Pivot: Vector3.Transform(Vector3.Zero, Relative(bone, wig)), Hair: Triangles(wig, model => model.Node == bone ? model.Parts : []))).ToList();

            var inWig = Vertices(Model("Tiara", id)).Where(p => Enclosed(p, hair) || hanging.Any(tail => Vector3.Distance(p, tail.Pivot) > TiedRootReach && Enclosed(p, tail.Hair))).ToList();

            Assert.True(inWig.Count == 0, $"{inWig.Count} points lie in {wigId}, such as {inWig.FirstOrDefault()}");
        }
    }

    [Fact]
    public void HeadwearRidesOverAFullHairdoAndSitsAsUsualOverAWigThatHidesIt()
    {
        CreateElement Element(string id, CreateElementType type)
        {
            var element = new CreateElement(id);
            element.SetType(type);
            return element;
        }
        CreateElementInstance? doll = null;
        CreateElementInstance.Make(Element("Doll_Kiki", CreateElementType.Doll), false, false, false, false).Place(null, ref doll);
        var tiara = doll!.GetSocket("Tiara");
        var (fittedAt, fittedScale) = (tiara.LocalPosition, tiara.LocalScale);

        var wig = CreateElementInstance.Make(Element("bubble_bun_wig", CreateElementType.HairstyleWig), false, true, false, false);
        wig.Place(null, ref doll);
        var (wigAt, wigScale) = (tiara.LocalPosition, tiara.LocalScale);
        wig.Remove();

        Assert.True(fittedScale.X > 1.2f, $"her cloud of curls grows her tiara, by {fittedScale.X}");
        Assert.Equal((DollBody.HeadCentre, Vector3.One), (wigAt, wigScale));
        Assert.Equal((fittedAt, fittedScale), (tiara.LocalPosition, tiara.LocalScale));
    }

    [Fact]
    public void LocksBeforeHerEarsAreTuckedBehindThemWhileSheWearsEarrings()
    {
        var earrings = new CreateElement("heart_earrings");
        earrings.SetType(CreateElementType.Earring);
        var lulu = new CreateElement("Doll_Lulu");
        lulu.SetType(CreateElementType.Doll);
        CreateElementInstance? doll = null;
        CreateElementInstance.Make(lulu, false, false, false, false).Place(null, ref doll);
        var locks = doll!.Node.Require(DollHair.TuckedName);
        var loose = locks.Children.Count(bone => bone.GetComponent<SwayBone>() is not null);

        var worn = CreateElementInstance.Make(earrings, false, true, false, false);
        worn.Place(null, ref doll);
        var whileWorn = locks.ActiveSelf;
        worn.Remove();

        Assert.Equal(2, loose);
        Assert.False(whileWorn);
        Assert.True(locks.ActiveSelf);
    }

    [Fact]
    public void GlassesStandInFrontOfTheFaceOverTheEyes()
    {
        var points = Vertices(Model("Eyewear", "heart_glasses")).ToList();

        Assert.True(points.Average(p => p.Z) < -0.15f, "in front of the face");
        var front = points.Where(p => p.Z < -0.17f).ToList();
        Assert.InRange(front.Min(p => p.Y), HeadSpace.RightEye.Y - 0.08f, HeadSpace.RightEye.Y - 0.03f);
        Assert.InRange(front.Max(p => p.Y), HeadSpace.RightEye.Y + 0.03f, HeadSpace.RightEye.Y + 0.08f);
    }

    [Fact]
    public void TheUmbrellaIsHeldInHerRightFist()
    {
        var doll = ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + "Doll/Doll_Mila")!;

        Assert.True(doll.Require("socket_AccessoryHand").LocalPosition.X < 0, "her right hand");
        Assert.True(Inside(Box.Around(Vertices(Model("AccessoryHand", "duck_umbrella"))), Vector3.Zero), "the shaft passes through her fist");
    }

    /// <summary>Every pet is the one shared body, whose head rises this high: ears and tufts may stand above it, floppy ears hang below.</summary>
    static readonly float PetHeadTop = PetBody.HeadCentre.Y + PetBody.HeadRadii.Y - Ground;

    [Theory]
    [MemberData(nameof(PetIds))]
    public void PetsStandOnTheGroundAtTheirOriginWithAShadow(string id)
    {
        var pet = Model("Pet", id);
        var body = Box.Around(pet.Children.Where(child => !child.Name.StartsWith("shadow", StringComparison.OrdinalIgnoreCase)).SelectMany(Vertices));

        Assert.Contains(pet.Children, child => child.Name.StartsWith("shadow", StringComparison.OrdinalIgnoreCase) && child.GetComponent<Model>() is not null);
        Assert.InRange(body.Min.Y, -Ground, Ground);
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
            var hanging = bone.GetComponent<Model>()!.Parts.SelectMany(part => part.Mesh.Positions).ToList();
            Assert.True(hanging.Average(p => p.Y) < -0.05f, $"{bone.Name} hangs down from its pivot");
        }
        Assert.True(bones[0].LocalPosition.X < 0 && bones[1].LocalPosition.X > 0);
    }

    static readonly string[] Dolls = [.. Shipped("Doll").Select(row => (string)row[1]!)];

    static readonly Vector3[] SixWays = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>Inside a closed surface: whichever way one looks from the point, the surface is there.</summary>
    static bool Enclosed(Vector3 p, List<(Vector3 A, Vector3 B, Vector3 C)> surface) => SixWays.All(direction => surface.Any(triangle => Hits(p, direction, triangle)));

    static Node Model(string type, string id) =>
        ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + type + "/" + id) ?? throw new InvalidOperationException($"no model for {type}/{id}");

    /// <summary>Every vertex under a node, in that node's own space.</summary>
    static IEnumerable<Vector3> Vertices(Node root) =>
        root.Descendants().Select(node => node.GetComponent<Model>()).OfType<Model>()
            .SelectMany(model => model.Parts.SelectMany(part => part.Mesh.Positions.Select(p => Vector3.Transform(p, Relative(model.Node, root)))));

    /// <summary>The hair without the little bows tied in it, which a tiara or a big bow may lie over.</summary>
    static IEnumerable<ModelPart> HairItself(Model hair) => hair.Parts.OrderByDescending(part => part.Mesh.TriangleCount).Take(1);

    static List<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Node root, Func<Model, IEnumerable<ModelPart>>? parts = null)
    {
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        foreach (var model in root.Descendants().Select(node => node.GetComponent<Model>()).OfType<Model>())
            foreach (var mesh in (parts?.Invoke(model) ?? model.Parts).Where(part => !part.Material.Flat).Select(part => part.Mesh))
            {
                var to = Relative(model.Node, root);
                for (var i = 0; i < mesh.Indices.Length; i += 3)
                    triangles.Add((Vector3.Transform(mesh.Positions[mesh.Indices[i]], to), Vector3.Transform(mesh.Positions[mesh.Indices[i + 1]], to), Vector3.Transform(mesh.Positions[mesh.Indices[i + 2]], to)));
            }
        return triangles;
    }

    static Matrix4x4 Relative(Node node, Node root) => node == root ? Matrix4x4.Identity : node.LocalMatrix * Relative(node.Parent!, root);

    static bool Inside(Box box, Vector3 p) => p.X >= box.Min.X && p.Y >= box.Min.Y && p.Z >= box.Min.Z && p.X <= box.Max.X && p.Y <= box.Max.Y && p.Z <= box.Max.Z;

    /// <summary>Whether a ray from a point meets a triangle, either face.</summary>
    static bool Hits(Vector3 origin, Vector3 direction, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        var (a, b, c) = triangle;
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-12f)
            return false;
        var t = origin - a;
        var u = Vector3.Dot(t, p) / determinant;
        if (u < 0 || u > 1)
            return false;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        return v >= 0 && u + v <= 1 && Vector3.Dot(ac, q) / determinant > 0;
    }
}
