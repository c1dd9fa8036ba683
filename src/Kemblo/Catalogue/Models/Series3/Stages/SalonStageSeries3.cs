using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.PhotoSet;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// The hair salon's photo stage: a round stage in the middle of a round salon open to the sky, its striped wall ringed with lit
/// mirrors, chairs and hood dryers before them and shelves of bottles between, so that a camera flying round the doll
/// finds a picture in every direction.
/// </summary>
static class SalonStageSeries3
{
    const float StageRadius = 0.7f;
    const float WallRadius = 4.2f;
    const float WallHeight = 3.4f;
    const float ChairRing = 3.0f;
    const float SkyRadius = 30;
    const int Stations = 6;

    static readonly Color[] Candy = [Color.Hex(0xFF8CC6), Color.Hex(0x7FE3C4), Color.Hex(0xFFE066), Color.Hex(0x8FD3FF), Color.Hex(0xC9A6FF)];

    public static Node Build(string id)
    {
        var room = new ModelBuilder();
        room.Add(Disc(WallRadius + 0.3f, GroundY - 0.1f, GroundY, 0.04f), Color.Hex(0xFFE3F0), 64, 6, Ground(Picture.File("stages/floor-tiles.svg"), 0.8f, 256));
        room.Add(Lathe([new(WallRadius + 0.2f, GroundY - 0.1f), new(WallRadius + 0.2f, GroundY + WallHeight), new(WallRadius, GroundY + WallHeight + 0.05f), new(WallRadius - 0.02f, GroundY + WallHeight),
            new(WallRadius - 0.02f, GroundY), new(WallRadius + 0.2f, GroundY - 0.1f)]), Color.Hex(0xEBDDFF), 72, 8, Around(Picture.File("stages/salon-stripes.svg"), 36, 6, 128));
        room.Add(Rings.Torus(new(0, GroundY + WallHeight, 0), WallRadius - 0.2f, WallRadius + 0.25f, 0.16f), Color.Hex(0xFFF0FA), 72, 6);
        room.Add(Disc(2.0f, GroundY, GroundY + 0.012f, 0.01f), Color.Hex(0xFFB3D6), 56, 4);

        var stage = Stage(StageRadius, Color.Hex(0xFFF4FA), Color.Hex(0xC9A6FF), Color.Hex(0xFFF4B8), Centred(Picture.File("stages/stage-top.svg"), StageRadius), Color.Hex(0xFF8CC6), Color.Hex(0xFF5C9A));
        var set = new PhotoSet(id, "Room", room, "stages/sky.svg", SkyRadius, stage, "Salon");
        var ring = set.Ring;

        for (var i = 0; i < Stations; i++)
        {
            var angle = i * 360f / Stations;
            var colour = Candy[i % Candy.Length];
            ring.Place(Prop("Mirror", SalonProps.Mirror(1.0f, 1.7f, colour)), "Mirror" + i, angle, WallRadius - 0.1f, 1.1f, lift: 0.35f);
            ring.Place(Prop(i % 2 == 0 ? "Chair" : "Dryer", i % 2 == 0 ? SalonProps.Chair(Candy[(i + 2) % Candy.Length]) : SalonProps.HoodDryer(Candy[(i + 2) % Candy.Length])), "Seat" + i, angle, ChairRing, 1.2f);
            ring.Place(Prop("Shelf", SalonProps.BottleShelf(0.9f, [.. Candy.Skip(i % 3).Concat(Candy.Take(i % 3))])), "Shelf" + i, angle + 180f / Stations, WallRadius - 0.15f, 1.1f, lift: 1.4f);
            ring.Place(Prop("Plant", BoutiqueProps.PottedPlant()), "Plant" + i, angle + 180f / Stations, WallRadius - 0.5f, 1.3f);
        }

        return set.Finish();
    }
}
