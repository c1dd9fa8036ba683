/*
 * Models are built once and then handed to the set's ring under numbered names, each at an angle
 * in degrees and a distance from the middle. The rings go outwards from clams and bubbles through
 * reef and kelp to a wall of large rocks, with index remainders varying model, distance and size
 * so that neighbours differ. The ring shares the set's list of popping nodes, so props must be
 * placed before Finish, which makes the entrance from that list.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.PhotoSet;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// The mermaids' photo stage: a round shell stage on the lagoon's sandy floor. Giant clams and bubble columns ring
/// it; beyond them coral, rocks and a forest of kelp, under a sea that brightens towards the surface, so that a
/// camera flying round the doll finds a picture in every direction.
/// </summary>
static class LagoonStageSeries8
{
    const float StageRadius = 0.7f;
    const float NearRing = 2.9f;
    const float ReefRing = 4.4f;
    const float KelpRing = 5.8f;
    const float WallRing = 7.0f;
    const float SkyRadius = 30;

    static readonly Color[] Corals = [Color.Hex(0xFF7A8E), Color.Hex(0xFFA64D), Color.Hex(0xC88BFF), Color.Hex(0xFF8FC8)];

    public static Node Build(string id)
    {
        // The sand reaches 8.5 units, past the farthest rocks at 7.6; the plain disc beyond has
        // its top 0.02 lower, so the sand covers it where they overlap.
        var ground = Field(WallRing + 1.5f, Color.Hex(0xFFE6B8), "stages/sand-ripples.svg", 0.9f, SkyRadius, Color.Hex(0x8FE0D8));
        var stage = Stage(StageRadius, Color.Hex(0xFFC2DE), Color.Hex(0x5FD3E8), Color.Hex(0xFFF4FA), Centred(Picture.File("stages/lagoon-stage-top.svg"), StageRadius), Color.Hex(0xFFF4FA), Color.Hex(0xA98BFF));
        var set = new PhotoSet(id, "Ground", ground, "stages/sea-sky.svg", SkyRadius, stage, "Sea");
        var ring = set.Ring;

        var clam = Prop("Clam", LagoonProps.GiantClam(Color.Hex(0xFFB8D6), Color.Hex(0xFFF4FA), 0.7f));
        var bubbles = Prop("Bubbles", LagoonProps.Bubbles(3.2f, 12));
        // Even turns give clams at 30, 150 and 270 degrees, odd ones bubbles at 90, 210 and 330.
        for (var i = 0; i < 6; i++)
            ring.Place(i % 2 == 0 ? clam : bubbles, (i % 2 == 0 ? "Clam" : "Bubbles") + i, 30 + i * 60, NearRing);
        Node[] corals = [.. Corals.Select((color, i) => Prop("Coral" + i, LagoonProps.Coral(color, 1.1f)))];
        var rock = Prop("Rock", LagoonProps.Rock(Color.Hex(0xB8A8E0), 1.0f));
        // Turns 2 and 5 give rocks; the other six take corals 0, 1, 3, 0, 2 and 3, so each of the
        // four colours appears. Another number of colours or turns may leave one out.
        for (var i = 0; i < 8; i++)
            ring.Place(i % 3 == 2 ? rock : corals[i % corals.Length], "Reef" + i, 12 + i * 45, ReefRing + (i % 2) * 0.5f, 1.2f + (i % 3) * 0.2f, (i % 3 - 1) * 20);
        Node[] kelps = [Prop("Kelp", LagoonProps.Kelp(Color.Hex(0x4FCB8A), 3.2f)), Prop("KelpLight", LagoonProps.Kelp(Color.Hex(0x8FE8A8), 2.6f))];
        for (var i = 0; i < 10; i++)
            ring.Place(kelps[i % 2], "Kelp" + i, i * 36f + 5, KelpRing + (i % 3) * 0.35f, 1.2f);
        var reefWall = Prop("ReefWall", LagoonProps.Rock(Color.Hex(0xC8B8F0), 1.0f));
        // The 18 degrees are half a step, which sets the rocks 13 degrees past the kelp and closes
        // gaps between the plants.
        for (var i = 0; i < 10; i++)
            ring.Place(reefWall, "ReefWall" + i, i * 36f + 18, WallRing + (i % 2) * 0.6f, 2.6f + (i % 3) * 0.5f, i * 40);
        var star = Prop("Star", LagoonProps.FloorStar(Color.Hex(0xFFD84A), 0.35f));
        for (var i = 0; i < 4; i++)
            ring.Place(star, "Star" + i, 75 + i * 90, NearRing - 0.9f, 1, i * 30);
        var chest = Prop("Chest", LagoonProps.Chest(Color.Hex(0xC8865A), Color.Hex(0xFFCB4A)));
        ring.Place(chest, "Chest", 140, NearRing + 0.8f, 1.4f);

        return set.Finish();
    }
}
