/*
 * Assembles a town square as one node: the ground and stage go into a PhotoSet, props are made
 * once, and copies are placed through its ring at an angle and distance from the middle. Angles
 * are in degrees from +z towards +x, so 180 is the −z side. Bunting and clouds are added directly
 * instead, since their positions are worked out here. Finish comes last, when everything is in the
 * set. Copies need distinct names, because StageKit.Entrance animates things by name.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.PhotoSet;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// The first series' photo stage: a round stage in a sunny town square. Lamp posts strung with bunting ring the stage;
/// beyond them a fountain, benches, flower bushes and lollipop trees, then a ring of candy houses under a sky of soft
/// clouds, so that a camera flying round the doll finds a picture in every direction.
/// </summary>
static class TownStageSeries1
{
    const float StageRadius = 0.7f;
    /// <summary>
    /// The fountain, benches and bushes are placed by offsets from this ring, so changing it moves
    /// them along with the lamp posts.
    /// </summary>
    const float PostRing = 3.1f;
    const float TreeRing = 4.6f;
    const float HouseRing = 5.9f;
    const float SkyRadius = 30;
    /// <summary>
    /// Keep this even, or two neighbouring posts will both carry balloons.
    /// </summary>
    const int Posts = 6;

    static readonly Color[] Pennants = [Color.Hex(0xFF5FA8), Color.Hex(0xFFD25E), Color.Hex(0x5ED6C4), Color.Hex(0xB79CFF), Color.Hex(0x7FC8FF)];

    public static Node Build(string id)
    {
        var ground = Field(HouseRing + 1.5f, Color.Hex(0xF7E3C8), "stages/cobbles.svg", 0.9f, SkyRadius, Color.Hex(0x8EDB8F));
        // A pink disc raised 0.012 above the ground so that the two surfaces do not flicker
        // through each other.
        ground.Add(Disc(2.2f, GroundY, GroundY + 0.012f, 0.01f), Color.Hex(0xFFD6EA), 56, 4);
        // The print is given the stage's own radius, so the picture spans the top from edge to
        // edge.
        var stage = Stage(StageRadius, Color.Hex(0xFFC2DE), Color.Hex(0xFF8CC6), Color.Hex(0xFFF4B8), Centred(Picture.File("stages/stage-top.svg"), StageRadius), Color.Hex(0xFFE066), Color.Hex(0xFFB526));
        var set = new PhotoSet(id, "Ground", ground, "stages/sky.svg", SkyRadius, stage, "Town");
        var ring = set.Ring;

        var lamp = Prop("Lamp", TownProps.LampPost(1.85f, Color.Hex(0x7A4AA8)));
        var balloons = Prop("Balloons", TownProps.Balloons([Color.Hex(0xFF5FA8), Color.Hex(0xFFD25E), Color.Hex(0x5ED6C4)]));
        var bunting = new ModelBuilder();
        for (var i = 0; i < Posts; i++)
        {
            // Posts stand at 30, 90 and so on to 330, which leaves the way along −z open for the
            // fountain at 180.
            var angle = 30 + i * 360f / Posts;
            var post = ring.Place(lamp, "Lamp" + i, angle, PostRing);
            // The balloons are children of the post, so their height of 1.0 is measured from its
            // foot and they grow in with it.
            if (i % 2 == 0)
                post.Add(Copy(balloons, "Balloons" + i, new(0, 1.0f, 0), 90));
            // The last string runs from 330 to 390 degrees, which is 30 again, and so closes the
            // ring.
            var (a, b) = (Corner(angle), Corner(angle + 360f / Posts));
            TownProps.Bunting(bunting, a + new Vector3(0, GroundY + 1.7f, 0), b + new Vector3(0, GroundY + 1.7f, 0), 0.42f, Pennants);
        }
        // All six strings share one model. Their points already include GroundY, so the node stays
        // at the origin.
        set.Group.Add(new Node("Bunting", new Model { Parts = bunting.Build() }));

        Node[] houses =
        [
            Prop("PinkHouse", TownProps.GableHouse(Color.Hex(0xFFB3D6), Color.Hex(0xB56BD6), Color.Hex(0x7FE3D2))),
            Prop("MintHouse", TownProps.GableHouse(Color.Hex(0xA8F0DE), Color.Hex(0xFF6FAE), Color.Hex(0xFFD25E), 1.0f, 1.5f)),
            Prop("LemonTower", TownProps.TowerHouse(Color.Hex(0xFFE9A0), Color.Hex(0x8E7BFF), Color.Hex(0xFF7EB6))),
            Prop("SkyHouse", TownProps.GableHouse(Color.Hex(0xBFE6FF), Color.Hex(0xFFB526), Color.Hex(0xFF7EB6), 1.3f, 1.05f)),
        ];
        Node[] trees = [Prop("Tree", TownProps.Tree(Color.Hex(0x5CCB8A))), Prop("BlossomTree", TownProps.Tree(Color.Hex(0xFFA8CF), 1.7f))];
        const int Houses = 9;
        for (var i = 0; i < Houses; i++)
        {
            // Houses stand every 40 degrees and trees 20 degrees further on, in the gaps. The
            // remainders vary the repeats: distances of 5.9 or 6.4, and turns of −8, 0 or 8
            // degrees.
            var angle = 10 + i * 360f / Houses;
            ring.Place(houses[i % houses.Length], "House" + i, angle, HouseRing + (i % 2) * 0.5f, 1.35f, (i % 3 - 1) * 8);
            ring.Place(trees[i % trees.Length], "Tree" + i, angle + 180f / Houses, TreeRing + (i % 2) * 0.4f, 1.2f);
        }

        ring.Place(Prop("Fountain", TownProps.Fountain(Color.Hex(0xD9C6FF), Color.Hex(0xFF8CC6))), "Fountain", 180, PostRing + 0.9f);
        var bench = Prop("Bench", TownProps.Bench(Color.Hex(0xFF8CC6)));
        ring.Place(bench, "BenchLeft", 95, PostRing + 0.6f);
        ring.Place(bench, "BenchRight", 265, PostRing + 0.6f);
        Node[] bushes = [Prop("PinkBush", TownProps.Bush(Color.Hex(0xFF7EB6))), Prop("LemonBush", TownProps.Bush(Color.Hex(0xFFE066)))];
        // Even bushes stand at 2.4, inside the posts, and odd ones at 3.9, outside them.
        for (var i = 0; i < 6; i++)
            ring.Place(bushes[i % 2], "Bush" + i, 5 + i * 60, PostRing - 0.7f + (i % 2) * 1.5f, 0.8f);

        var clouds = Prop("Cloud", TownProps.Cloud());
        for (var i = 0; i < 6; i++)
        {
            var angle = i * 60f + 20;
            var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
            // Heights of 6, 7.6 and 9.2 are from the set's origin, not the ground, and 17 out
            // keeps the clouds well inside the sky's radius of 30.
            var at = new Vector3(sin * 17, 6 + (i % 3) * 1.6f, cos * 17);
            set.Root.Add(Copy(clouds, "Cloud" + i, at, FacingMiddle(at), 2.2f + (i % 2) * 0.8f));
        }

        return set.Finish();
    }

    /// <summary>
    /// Must use the same angle convention as StageRing.Place, or the strings would miss their
    /// posts. The height is left at 0 for the caller to add.
    /// </summary>
    static Vector3 Corner(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
        return new Vector3(sin, 0, cos) * PostRing;
    }
}
