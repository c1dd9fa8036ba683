/*
 * Measures garment meshes against the doll's body and underwear, and checks how garments, socks
 * and gloves behave once made into instances. Table gives each garment the heights it must span
 * and hide, and the theories draw their rows from it. Triangles flattens a model into world-space
 * corners, and Covers sends a level ray from the body's axis through a point and uses Hit to see
 * whether cloth lies at or beyond it. Garments are found by address, so a new model in one of the
 * three outfit folders is tested without an edit here.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>
/// Every series' garments, socks and gloves against the shared body: each at its address under its id, inside the
/// body's reach, covering the vest and shorts, every top over every bottom, socks painted on a leg, gloves on hands.
/// Covering is measured along rays out from the body's axis: a point is covered when the garment lies beyond it.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class GarmentModelTests
{
    /// <summary>The body's reach: hands at x ±0.213, neck top at 0.58, knees at about 0.17, a skirt's flare well inside.</summary>
    static readonly Box Envelope = new(new(-0.22f, 0.2f, -0.2f), new(0.22f, 0.56f, 0.2f));

    /// <summary>Under the vest's top at 0.512 and the collar line; below the shorts' round ends at 0.26.</summary>
    const float NeckLine = 0.535f;

    /// <summary>
    /// Static fields are set in the order they are written, and Table reads both arrays, so they
    /// have to stay above it. In Table, tops hide from 0.372 up and bottoms up to 0.39, which makes
    /// the two overlap at the waist.
    /// </summary>
    static readonly string[] Tops = Ids("OutfitTop");
    static readonly string[] Bottoms = Ids("OutfitBottom");

    /// <summary>The ids of every model of a type, of every series.</summary>
    static string[] Ids(string type) =>
        [.. ContentCatalogue.Shared.Addresses.Where(address => address.StartsWith(CatalogueModels.Folder + type + "/", StringComparison.Ordinal))
            .Select(address => address[(CatalogueModels.Folder.Length + type.Length + 1)..]).Order()];

    /// <summary>Each garment with the heights it must reach down to and up to, and the heights of underwear it hides.</summary>
    static readonly (string Key, float DownTo, float UpTo, float HidesFrom, float HidesTo)[] Table =
    [
        .. Ids("OutfitFull").Select(id => ("OutfitFull/" + id, GarmentShapes.HemAtMost, NeckLine, 0f, 1f)),
        .. Tops.Select(id => ("OutfitTop/" + id, GarmentShapes.BottomTuckedFrom, NeckLine, 0.372f, 1f)),
        .. Bottoms.Select(id => ("OutfitBottom/" + id, 0.26f, 0.39f, 0f, 0.39f)),
    ];

    public static TheoryData<string, float, float> Spans() => Rows(Table.Select(row => (row.Key, row.DownTo, row.UpTo)));

    public static TheoryData<string, float, float> Hidden() => Rows(Table.Select(row => (row.Key, row.HidesFrom, row.HidesTo)));

    public static TheoryData<string> Keys() => [.. Table.Select(row => row.Key)];

    static TheoryData<string, float, float> Rows(IEnumerable<(string, float, float)> rows)
    {
        var data = new TheoryData<string, float, float>();
        foreach (var (key, a, b) in rows)
            data.Add(key, a, b);
        return data;
    }

    /// <summary>
    /// The key is a folder and an id, and the model's root must carry the id as its name. Heights
    /// are tested as reach: the lowest corner must be at or below the first height and the highest
    /// at or above the second, with the whole mesh inside the envelope.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spans))]
    public void EachGarmentIsNamedForItsItemAndCoversItsSpanWithinTheBody(string key, float downTo, float upTo)
    {
        var model = ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + key);

        Assert.NotNull(model);
        Assert.Equal(key.Split('/')[1], model.Name);
        var triangles = Triangles(model);
        var bounds = Box.Around(triangles.SelectMany(t => (Vector3[])[t.A, t.B, t.C]));
        Assert.True(Inside(Envelope, bounds.Min) && Inside(Envelope, bounds.Max), $"{key} spans {bounds}, outside {Envelope}");
        Assert.True(bounds.Min.Y <= downTo && bounds.Max.Y >= upTo, $"{key} spans {bounds.Min.Y:0.000} to {bounds.Max.Y:0.000}, not {downTo} to {upTo}");
        Assert.InRange(triangles.Count, 2000, 8000);
    }

    /// <summary>
    /// Tests mesh points of the underwear within the heights the garment must hide, both ends
    /// included. The demand for more than 100 points keeps an empty selection from passing as full
    /// cover.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hidden))]
    public void NoGarmentLetsTheVestOrShortsShowThrough(string key, float from, float to)
    {
        var cover = Triangles(ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + key)!);
        var underwear = Underwear().Where(p => p.Y >= from && p.Y <= to).ToList();

        var showing = underwear.Where(p => !Covers(cover, p)).ToList();

        Assert.True(underwear.Count > 100 && showing.Count == 0, $"{key}: {showing.Count} of {underwear.Count} underwear points show, first {showing.FirstOrDefault()}");
    }

    /// <summary>
    /// The folder part of the key is parsed as a CreateElementType, so outfit folders have to be
    /// named like the enum's values. The same item is made twice with different flags, and the
    /// stopper node that closes the opening must be active just in the one shown alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void AGarmentShownAloneClosesItsOpeningAndWornLeavesItOpen(string key)
    {
        var path = key.Split('/');
        var item = Item(Enum.Parse<CreateElementType>(path[0]), path[1]);

        var alone = CreateElementInstance.Make(item, false, showAddons: false, false, true).Node.Require(GarmentShapes.StopperName);
        var worn = CreateElementInstance.Make(item, true, showAddons: true, false, false).Node.Require(GarmentShapes.StopperName);

        Assert.True(alone.ActiveSelf && !worn.ActiveSelf);
    }

    /// <summary>
    /// Tries each top with each bottom and gathers the failures before asserting, so one run names
    /// the pairs that clash.
    /// </summary>
    [Fact]
    public void EveryTopLiesOverTheWaistbandOfEveryBottom()
    {
        var poking = new List<string>();
        foreach (var top in Tops)
        {
            var cover = Triangles(ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + "OutfitTop/" + top)!);
            // The lowest corner of the top is its hem; points of the bottom more than 0.001 above
            // it must lie under the top's cloth.
            var hem = cover.Min(t => MathF.Min(t.A.Y, MathF.Min(t.B.Y, t.C.Y)));
            foreach (var bottom in Bottoms)
            {
                var above = Triangles(ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + "OutfitBottom/" + bottom)!)
                    .SelectMany(t => (Vector3[])[t.A, t.B, t.C]).Where(p => p.Y > hem + 0.001f).Distinct().ToList();
                var through = above.Where(p => !Covers(cover, p)).ToList();
                // A bottom with no point above the hem also counts as a failure, since it would
                // leave a gap at the waist.
                if (above.Count == 0 || through.Count > 0)
                    poking.Add($"{bottom} under {top}: {through.Count} of {above.Count} points, first {through.FirstOrDefault()}");
            }
        }

        Assert.Empty(poking);
    }

    /// <summary>
    /// The sock is a material rather than a mesh, so it shows as a coat on a leg surface. The box
    /// is 2 high, and the leg must fill 1.9 to 2.001 of that with its centre within 0.01 of the
    /// box's position.
    /// </summary>
    [Fact]
    public void StripedSocksAreACoatThatShowsAloneOnAStripedLegFillingItsBox()
    {
        var material = ContentCatalogue.Shared.Load<Material>(CatalogueModels.Folder + "Sock/striped_socks");
        var box = Locator.Build("Stage", new Vector3(1, 2, 1));

        var sock = CreateElementInstance.Make(Item(CreateElementType.Sock, "striped_socks"), false, false, false, true);
        sock.ResetForUnboxing(box.GetComponent<Locator>()!);

        Assert.True(material is { Coat: true, Decal: not null });
        Assert.Equal([material], sock.GetSurface("Sock")!.Single().Coats);
        var leg = sock.GetSurface("Sock")!.Single().WorldBounds;
        Assert.InRange(leg.Size.Y, 1.9f, 2.001f);
        Assert.InRange(Vector3.Distance(leg.Centre, box.WorldPosition), 0, 0.01f);
    }

    /// <summary>
    /// The length is compared with the diagonal of the limb's bounds, which may be up to 1.6 times
    /// as long: 0.33 to 0.528 for the leg. The anchor's box must match the limb's, the two corner
    /// distances adding up to at most 0.001.
    /// </summary>
    [Theory]
    [InlineData("Sock", DollBody.LegsName, 0.33f)]
    [InlineData("Handsock", DollBody.ArmsName, 0.2f)]
    public void EachSurfaceDummyIsALimbWithTheDollsSurfaceAndAnAnchorRoundIt(string type, string surface, float length)
    {
        var dummy = ContentCatalogue.Shared.Instantiate(SurfaceDummies.Folder + type)!;

        var limb = dummy.Descendants().Single(node => node.Name == surface).GetComponent<Model>()!;
        var anchor = dummy.Descendants().Select(node => node.GetComponent<Locator>()).OfType<Locator>().Single();
        var space = anchor.GetWorldBounds();
        Assert.True(anchor.HasBounds());
        Assert.InRange(limb.Bounds.Size.Length(), length, length * 1.6f);
        Assert.InRange(Vector3.Distance(space.Min, limb.Bounds.Min) + Vector3.Distance(space.Max, limb.Bounds.Max), 0, 0.001f);
    }

    /// <summary>
    /// The dummy's leg has its ankle at X = 0, so 0.0525 is added to set it back under the doll.
    /// The doll's bounds span both legs: their greatest X belongs to the left one and is compared,
    /// while their least X belongs to the right one and is left out.
    /// </summary>
    [Fact]
    public void TheSockDummysLegIsTheDollsLeftLegStandingOnItsAnkle()
    {
        var dummy = ContentCatalogue.Shared.Instantiate(SurfaceDummies.Folder + "Sock")!;
        var doll = ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + "Doll/Doll_Mila")!;

        var leg = dummy.Descendants().Single(node => node.Name == DollBody.LegsName).GetComponent<Model>()!.Bounds;
        var legs = doll.Find(DollBody.LegsName)!.GetComponent<Model>()!.Bounds;
        var ankle = new Vector3(0.0525f, 0, 0);
        Assert.InRange(Vector3.Distance(leg.Max + ankle, legs.Max), 0, 0.0005f);
        Assert.InRange(MathF.Abs(leg.Min.Y - legs.Min.Y) + MathF.Abs(leg.Min.Z - legs.Min.Z), 0, 0.0005f);
    }

    [Fact]
    public void LaceGlovesLieSideBySideAloneAndEachGoesOnItsOwnHand()
    {
        var alone = ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + "Handwear/lace_gloves")!;
        var right = alone.Require("plug_HandwearRight");
        var left = alone.Require("plug_HandwearLeft");
        // Her right is at negative X, also while the gloves lie alone without a doll.
        Assert.True(right.LocalPosition.X < 0 && left.LocalPosition.X > 0);
        Assert.True(right.GetComponent<Model>()!.WorldBounds.Max.X < left.GetComponent<Model>()!.WorldBounds.Min.X, "the gloves overlap");
        Assert.InRange(Triangles(alone).Count, 500, 2500);

        CreateElementInstance? doll = null;
        // The doll goes first and fills the variable; the gloves are then placed on that same
        // instance, which moves each glove to its hand's socket.
        CreateElementInstance.Make(Item(CreateElementType.Doll, "Doll_Mila"), false, true, false, false).Place(null, ref doll);
        var gloves = CreateElementInstance.Make(Item(CreateElementType.Handwear, "lace_gloves"), false, true, false, false);
        gloves.Place(null, ref doll);

        foreach (var (side, palm) in (ReadOnlySpan<(string, Vector3)>)[("Right", new(-0.205f, 0.393f, -0.031f)), ("Left", new(0.205f, 0.393f, -0.031f))])
        {
            var glove = doll!.GetSocket("Handwear" + side).Children.Single();
            var worn = glove.GetComponent<Model>()!.WorldBounds;
            Assert.Equal("plug_Handwear" + side, glove.Name);
            // The palms are 0.41 apart, so the 0.16 limit on the diagonal rules out a glove whose
            // bounds take in both hands.
            Assert.True(Inside(worn, palm) && worn.Size.Length() < 0.16f, $"the {side} glove spans {worn}, not round the palm {palm}");
        }
    }

    static CreateElement Item(CreateElementType type, string id)
    {
        var item = new CreateElement(id);
        item.SetType(type);
        return item;
    }

    /// <summary>
    /// Taking the minimum with the point leaves the box's corner unchanged just when no coordinate
    /// lies below it, and likewise for the maximum, so points on the faces count as inside.
    /// </summary>
    static bool Inside(Box box, Vector3 point) => Vector3.Min(box.Min, point) == box.Min && Vector3.Max(box.Max, point) == box.Max;

    /// <summary>The points of the doll's vest and shorts, drawn in a colour nothing else of hers has.</summary>
    static IEnumerable<Vector3> Underwear()
    {
        var vest = Color.Hex(0x00FF00);
        var look = new DollLook(Color.Hex(0xFFDCC4), Color.Hex(0x3FB5F0), Color.Hex(0xFF5C93), Color.Hex(0x6B3A4A), Color.Hex(0xC77BE0), Hairstyle.Bob, Color.Hex(0x3050FF), Color.Hex(0xFFD25E), vest);
        var body = DollBody.Build("Doll", look, 0).Require(DollBody.BodyName).GetComponent<Model>()!;
        // Single demands exactly one part in the vest colour and would throw if another part
        // shared it. Distinct drops positions repeated between vertices.
        return body.Parts.Single(part => part.Material.Color == vest).Mesh.Positions.Distinct();
    }

    /// <summary>
    /// Collects the corners of a model's triangles in world space. The stopper and parts with a
    /// flat material are left out, so they count neither as cover nor towards bounds and triangle
    /// totals.
    /// </summary>
    static List<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Node model)
    {
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        foreach (var part in model.Descendants().Where(node => node.Name != GarmentShapes.StopperName).Select(node => node.GetComponent<Model>()).OfType<Model>())
            foreach (var mesh in part.Parts.Where(p => !p.Material.Flat).Select(p => p.Mesh))
            {
                var at = part.Node.WorldMatrix;
                // Indices come in threes, each naming a position in the mesh; the node's world
                // matrix moves it to where the part sits in the model.
                Vector3 Corner(int i) => Vector3.Transform(mesh.Positions[mesh.Indices[i]], at);
                for (var i = 0; i < mesh.Indices.Length; i += 3)
                    triangles.Add((Corner(i), Corner(i + 1), Corner(i + 2)));
            }
        return triangles;
    }

    /// <summary>Whether the garment lies beyond the point on the level ray out from the body's axis through it.</summary>
    static bool Covers(List<(Vector3 A, Vector3 B, Vector3 C)> cover, Vector3 point)
    {
        // Dropping the height leaves the distance from the vertical axis. The point has to lie off
        // that axis, because the direction comes from dividing by this distance.
        var outward = point with { Y = 0 };
        var reach = outward.Length();
        var direction = outward / reach;
        var origin = new Vector3(0, point.Y, 0);
        foreach (var (a, b, c) in cover)
        {
            // The ray is level, so a triangle wholly above or below the point's height cannot be
            // met, and skipping it saves the full test.
            if (point.Y < MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) || point.Y > MathF.Max(a.Y, MathF.Max(b.Y, c.Y)))
                continue;
            // The direction has length 1, so distances compare directly. For a point 0.05 from the
            // axis, cloth at 0.06 covers it and cloth at 0.045 does not; cloth behind the axis
            // gives a negative distance and fails too.
            if (Hit(origin, direction, a, b, c) is { } distance && distance >= reach)
                return true;
        }
        return false;
    }

    /// <summary>A ray along a shared edge hits one of its two triangles, whatever the rounding.</summary>
    const float EdgeSlack = 1e-4f;

    /// <summary>
    /// Solves for where the ray's line meets the triangle's plane, with u and v as the shares of
    /// the edges ab and ac. It returns the distance along the direction, negative when the meeting
    /// point is behind the origin, or null for a miss.
    /// </summary>
    static float? Hit(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        // A determinant this close to zero means the ray runs parallel to the triangle or the
        // triangle has no area, and dividing by it would give meaningless shares.
        if (MathF.Abs(determinant) < 1e-12f)
            return null;
        var toOrigin = origin - a;
        var u = Vector3.Dot(toOrigin, p) / determinant;
        var q = Vector3.Cross(toOrigin, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        // Inside the triangle u and v are at least 0 and add up to at most 1: shares of 0.25 and
        // 0.5 hit, while 0.7 and 0.5 miss.
        if (u < -EdgeSlack || v < -EdgeSlack || u + v > 1 + EdgeSlack)
            return null;
        return Vector3.Dot(ac, q) / determinant;
    }
}
