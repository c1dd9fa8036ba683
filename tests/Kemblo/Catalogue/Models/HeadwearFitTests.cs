using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using static Kemblo.Tests.MeshGeometry;
using static Kemblo.Tests.ShippedModels;

namespace Kemblo.Tests;

/// <summary>
/// What every series' dolls wear on and about the head (headdresses, hats, tiaras, glasses, earrings and the umbrella
/// held over her): how it sits on each doll's head and hair.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class HeadwearFitTests
{
    /// <summary>Every headdress, hat and pair of glasses of every series, and the umbrella held over the head.</summary>
    public static TheoryData<string, string> WornOverHair()
    {
        var data = Shipped("Tiara", "AccessoryHead", "Eyewear");
        data.Add("AccessoryHand", "duck_umbrella");
        return data;
    }

    public static TheoryData<string> Tiaras() => [.. Shipped("Tiara").Select(row => (string)row[1]!)];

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
            var socket = doll.Require(SocketOf(item, type)).LocalMatrix;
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

    /// <summary>A band's end stands no further off the hair nearest it than over a plain hairdo, with a little to spare.</summary>
    const float EndsRestOnHair = 0.055f;

    /// <summary>What lies within this much of a band's far side, in width, is its end.</summary>
    const float EndLength = 0.02f;

    public static TheoryData<string> BandTiaras() => [.. Shipped("Tiara").Select(row => (string)row[1]!).Where(id => Model("Tiara", id).Find(PairedItem.PlugName(TiaraBand.Part)) is not null)];

    [Theory]
    [MemberData(nameof(BandTiaras))]
    public void BandTiarasEndsRestOnEveryDollsHair(string id)
    {
        var band = Vertices(Model("Tiara", id)).ToList();
        var (right, left) = (band.Min(p => p.X), band.Max(p => p.X));
        var ends = new[] { band.Where(p => p.X < right + EndLength).ToList(), band.Where(p => p.X > left - EndLength).ToList() };
        var standing = new List<string>();
        foreach (var dollId in Dolls)
        {
            var doll = ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + "Doll/" + dollId)!;
            var socket = doll.Require(SocketOf(Model("Tiara", id), "Tiara")).LocalMatrix;
            var hair = Triangles(doll.Require(DollBody.OwnHairName)).Concat(Triangles(doll.Require(DollBody.HeadName))).ToList();
            foreach (var end in ends)
            {
                var air = end.Select(p => Vector3.Transform(p, socket)).Min(p => hair.Min(triangle => Vector3.Distance(p, Nearest(p, triangle))));
                if (air > EndsRestOnHair)
                    standing.Add($"{dollId} {air:0.000}");
            }
        }

        Assert.True(standing.Count == 0, $"band ends standing out in the air: {string.Join(", ", standing)}");
    }

    /// <summary>Where an item's main part plugs into a doll: a band tiara's band into the socket fitted along her hair.</summary>
    static string SocketOf(Node item, string type) =>
        "socket_" + (item.Find(PairedItem.PlugName(TiaraBand.Part)) is null ? type : TiaraBand.Part);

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
        var tiaras = new[] { doll!.GetSocket("Tiara"), doll.GetSocket(TiaraBand.Part) };
        var fitted = tiaras.Select(tiara => (tiara.LocalPosition, tiara.LocalScale)).ToList();

        var wig = CreateElementInstance.Make(Element("bubble_bun_wig", CreateElementType.HairstyleWig), false, true, false, false);
        wig.Place(null, ref doll);
        var underWig = tiaras.Select(tiara => (tiara.LocalPosition, tiara.LocalScale)).ToList();
        wig.Remove();

        Assert.All(fitted, fit => Assert.True(fit.LocalScale.X > 1.2f, $"her cloud of curls grows her tiara, by {fit.LocalScale}"));
        Assert.True(fitted[1].LocalScale.X > fitted[1].LocalScale.Y, $"a band grows wider than tall round her curls, by {fitted[1].LocalScale}");
        Assert.All(underWig, fit => Assert.Equal((DollBody.HeadCentre, Vector3.One), fit));
        Assert.Equal(fitted, tiaras.Select(tiara => (tiara.LocalPosition, tiara.LocalScale)));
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

    /// <summary>The hair without the little bows tied in it, which a tiara or a big bow may lie over.</summary>
    static IEnumerable<ModelPart> HairItself(Model hair) => hair.Parts.OrderByDescending(part => part.Mesh.TriangleCount).Take(1);
}
