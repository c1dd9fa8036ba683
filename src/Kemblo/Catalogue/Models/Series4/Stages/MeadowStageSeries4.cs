using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.PhotoSet;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// The fairies' photo stage: a round flower-top stage in a clover meadow. Toadstools and bushes ring it; beyond them
/// giant flowers and a ring of hedges under a sky that pales towards the hills, so that a camera flying round the
/// doll finds a picture in every direction.
/// </summary>
static class MeadowStageSeries4
{
    const float StageRadius = 0.7f;
    const float NearRing = 2.9f;
    const float FlowerRing = 4.4f;
    const float HedgeRing = 6.6f;
    const float SkyRadius = 30;

    static readonly (Color Petals, Color Heart)[] Flowers =
        [(Color.Hex(0xFF8FB8), Color.Hex(0xFFD23A)), (Color.White, Color.Hex(0xFFC21A)), (Color.Hex(0xA8B8FF), Color.Hex(0xFFF0A0)), (Color.Hex(0xFFA23A), Color.Hex(0xFFF0A0))];

    public static Node Build(string id)
    {
        var ground = Field(HedgeRing + 1.5f, Color.Hex(0x9EE07A), "stages/grass-clover.svg", 0.9f, SkyRadius, Color.Hex(0xB8E89A));
        var stage = Stage(StageRadius, Color.Hex(0xFFE8F0), Color.Hex(0x6CC84A), Color.Hex(0xFFF4FA), Centred(Picture.File("stages/garden-stage-top.svg"), StageRadius), Color.Hex(0xFFF4FA), Color.Hex(0xFF8FB8));
        var set = new PhotoSet(id, "Ground", ground, "stages/garden-sky.svg", SkyRadius, stage, "Meadow");
        var ring = set.Ring;

        var toadstool = Prop("Toadstool", GardenProps.Toadstool(Color.Hex(0xF23A4A), 0.7f));
        var bush = Prop("Bush", GardenProps.Bush(Color.Hex(0x5FC04A), Color.Hex(0xFFB0D0), 0.7f));
        for (var i = 0; i < 6; i++)
            ring.Place(i % 2 == 0 ? toadstool : bush, (i % 2 == 0 ? "Toadstool" : "Bush") + i, 30 + i * 60, NearRing);
        Node[] flowers = [.. Flowers.Select((colors, i) => Prop("Flower" + i, GardenProps.GiantFlower(colors.Petals, colors.Heart, 2.2f, 5 + i % 3 * 2)))];
        for (var i = 0; i < 6; i++)
            ring.Place(flowers[i % flowers.Length], "Flower" + i, 12 + i * 60, FlowerRing + (i % 2) * 0.5f, 1 + (i % 3) * 0.2f);
        var hedge = Prop("Hedge", GardenProps.Bush(Color.Hex(0x4FB04A), Color.White, 1.6f));
        for (var i = 0; i < 7; i++)
            ring.Place(hedge, "Hedge" + i, i * 51.4f + 10, HedgeRing + (i % 2) * 0.5f, 1 + (i % 3) * 0.25f, i * 40);
        var hive = Prop("Hive", GardenProps.Hive(0.8f));
        ring.Place(hive, "Hive", 140, NearRing + 0.8f, 1.2f);

        return set.Finish();
    }
}
