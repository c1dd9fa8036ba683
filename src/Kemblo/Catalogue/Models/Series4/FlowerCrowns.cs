using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// Flower crowns, worn as tiaras: a twisted green stem round her head over the hair, tipped forward over the fringe,
/// with big flowers all the way round and leaves between them, the biggest flower at the front.
/// </summary>
static class FlowerCrowns
{
    sealed record Crown(string Id, Color Stem, Color[] Petals, Color Heart, int Flowers, int PetalCount);

    static readonly Crown[] All =
    [
        new("daisy_crown", Color.Hex(0x6CC84A), [Color.White, Color.Hex(0xFFF4FA)], Color.Hex(0xFFC21A), 9, 8),
        new("rose_crown", Color.Hex(0x4FB04A), [Color.Hex(0xFF5A7A), Color.Hex(0xFFA8C0), Color.Hex(0xFFE0E8)], Color.Hex(0xFFE27A), 8, 5),
        new("forget_me_not_crown", Color.Hex(0x7ED05A), [Color.Hex(0x7AA8FF), Color.Hex(0xB8A8FF)], Color.Hex(0xFFF0A0), 11, 5),
    ];

    /// <summary>The ring lies in a plane tipped forward by this much from level, so it sits over the fringe and behind the crown.</summary>
    const float Tilt = 0.35f;

    /// <summary>The ring dips at her sides by this much, worn low over her temples like a wreath, under buns and bunches.</summary>
    const float SideDip = 0.2f;

    /// <summary>The ring stands off the hair by this much, over cuts fuller than a plain cap.</summary>
    const float Lift = 0.045f;

    const int RingPoints = 24;
    const float StemRadius = 0.013f;

    public static void Register(ContentCatalogue catalogue)
    {
        foreach (var crown in All)
            catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Tiara, crown.Id), () => Build(crown));
    }

    static Node Build(Crown crown)
    {
        var model = new ModelBuilder();
        model.Add(Tube([.. Enumerable.Range(0, RingPoints + 1).Select(i => new Vector4(Ring(i * MathF.Tau / RingPoints), StemRadius))]), crown.Stem, 8, 60);
        for (var i = 0; i < crown.Flowers; i++)
        {
            var angle = i * MathF.Tau / crown.Flowers;
            var at = Ring(angle);
            var outward = Vector3.Normalize(at - new Vector3(0, at.Y * 0.3f, 0));
            var size = i == 0 ? 0.13f : 0.1f;
            var facing = Matrix4x4.CreateWorld(at + outward * 0.008f, outward, Vector3.UnitY);
            GardenTrims.Flower(model, crown.Petals[i % crown.Petals.Length], crown.Heart, facing, size, crown.PetalCount, 12);
            var between = Ring(angle + MathF.PI / crown.Flowers);
            var leafOut = Vector3.Normalize(between);
            GardenTrims.Leaf(model, Color.Lerp(crown.Stem, Color.White, 0.15f), Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateWorld(between + leafOut * 0.005f, leafOut, Vector3.UnitY), 0.065f, 8);
        }
        return new Node(crown.Id, new Model { Parts = model.Build() });
    }

    /// <summary>A point of the ring, by angle from the front round her head.</summary>
    static Vector3 Ring(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var direction = Vector3.Transform(new Vector3(sin, 0.55f - SideDip * sin * sin * (cos > 0 ? sin * sin : 1), -cos), Matrix4x4.CreateRotationX(-Tilt));
        return HeadSpace.OnHair(direction, Lift);
    }
}
