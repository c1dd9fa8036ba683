/*
 * Models the props of a town set from simple solids. Each prop method fills a new ModelBuilder and
 * returns it unbuilt; the set turns it into a node with StageKit.Prop and stands copies of it
 * about. Bunting instead adds to a builder its caller owns, so that several strings can share one,
 * and Window and Door add to the house in hand. Fronts must stay towards −z, because
 * StageKit.FacingMiddle turns that side to the middle of a set. Calls share nothing but the fixed
 * colours.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>The things of the little town, each modelled about its foot on the ground with its front towards −z.</summary>
static class TownProps
{
    /// <summary>
    /// Trim colours that stay the same on every prop; the colours that vary come in as arguments,
    /// so one shape can serve several props.
    /// </summary>
    static readonly Color Icing = Color.Hex(0xFFFDF7);
    static readonly Color Glass = Color.Hex(0x9FDFFF);
    static readonly Color Gold = Color.Hex(0xFFC94D);
    static readonly Color Leaf = Color.Hex(0x5CCB8A);
    static readonly Color Trunk = Color.Hex(0xC98B6B);
    static readonly Color Water = Color.Hex(0x8FDBFF);

    /// <summary>A candy house: a soft block with a gabled roof piped with icing, windows, a round door and a chimney.</summary>
    public static ModelBuilder GableHouse(Color wall, Color roof, Color door, float width = 1.2f, float height = 1.2f)
    {
        var house = new ModelBuilder();
        var depth = 1f;
        house.Add(RoundedBox(new(0, height / 2, 0), new(width / 2, height / 2, depth / 2), 0.07f), wall, 12, 10);
        // Half the roof's width, 0.14 past the wall on each side: 0.74 for the default width of
        // 1.2, with the ridge 0.744 above the eaves.
        var eave = width / 2 + 0.14f;
        var ridge = width * 0.62f;
        var gable = new Vector2[] { new(-eave, 0), new(eave, 0), new(0, ridge) };
        // The roof sits 0.02 below the top of the wall so that no gap shows between them, and is
        // 0.24 longer than the house, which leaves 0.12 of overhang at each end.
        house.Add(Extrusion(Sharp(gable), depth + 0.24f, 0.06f).Moved(Matrix4x4.CreateTranslation(0, height - 0.02f, 0)), roof, 20, 8, Around(Picture.File("stages/roof-dots.svg"), 6, 2, 128));
        // Half the roof's length plus 0.02, so the icing sits just proud of the gable's face:
        // −0.64.
        var front = -(depth / 2 + 0.12f) - 0.02f;
        const int Dollops = 8;
        // The bound is inclusive, so nine dollops span both slopes and each eave gets one.
        for (var i = 0; i <= Dollops; i++)
        {
            var t = i / (float)Dollops;
            // The first half of t climbs from the left eave to the ridge and the second half
            // descends to the right one. At i = 2, t is 0.25 and the dollop sits halfway up the
            // left slope; at i = 4 the second branch starts exactly on the ridge.
            var point = t < 0.5f ? Vector2.Lerp(gable[0], gable[2], t * 2) : Vector2.Lerp(gable[2], gable[1], t * 2 - 1);
            house.Add(Ball(new(point.X, height - 0.02f + point.Y, front), new(0.07f, 0.07f, 0.045f)), Icing, 6, 4);
        }
        // This window hangs on the roof's gable, so its depth comes from front, while the two
        // below use the wall's own face at −depth / 2.
        Window(house, new(0, height - 0.02f + ridge * 0.4f, front + 0.01f), 0.11f, true);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Window(house, new(side * width * 0.27f, height * 0.64f, -depth / 2), 0.13f, false);
        Door(house, new(0, 0, -depth / 2), width * 0.22f, height * 0.48f, door);
        // The chimney's foot has to end inside the sloping roof. At the default size it reaches
        // down to about 1.44, while the roof under its outer side is at about 1.53, so no gap
        // opens on the low side.
        house.Add(RoundedBox(new(width * 0.26f, height + ridge * 0.55f, 0.15f), new(0.08f, 0.17f, 0.08f), 0.03f), Icing, 8, 8);
        house.Add(Ball(new(width * 0.26f, height + ridge * 0.55f + 0.19f, 0.15f), new(0.075f, 0.04f, 0.075f)), roof, 8, 6);
        return house;
    }

    /// <summary>A round tower house under a pointed roof with a scalloped icing skirt and a star on top.</summary>
    public static ModelBuilder TowerHouse(Color wall, Color roof, Color door)
    {
        var house = new ModelBuilder();
        var (radius, height) = (0.55f, 1.6f);
        house.Add(Lathe([new(0, 0), new(radius, 0), new(radius, height * 0.5f), new(radius * 0.98f, height), new(0, height)]), wall, 24, 8);
        // The roof's profile starts 0.05 below the top of the wall, so the two overlap, and runs
        // from the axis out to the eave and up to the tip.
        house.Add(Lathe([new(0, height - 0.05f), new(radius + 0.16f, height - 0.05f), new(radius + 0.18f, height + 0.02f), new(radius * 0.6f, height + 0.5f), new(0.04f, height + 1.05f), new(0, height + 1.06f)],
            pleats: 10, pleatDepth: 0.06f), roof, 30, 10, Around(Picture.File("stages/roof-dots.svg"), 8, 3, 128));
        for (var i = 0; i < 12; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 12);
            // A radius of 0.17 beyond the wall lies between the eave's two profile points, 0.16
            // and 0.18, so the icing straddles the edge.
            house.Add(Ball(new Vector3(sin, 0, cos) * (radius + 0.17f) + new Vector3(0, height - 0.04f, 0), new(0.07f)), Icing, 6, 4);
        }
        house.Add(Extrusion(GarmentShapes.Star(0.26f), 0.05f, 0.015f).Moved(Matrix4x4.CreateTranslation(0, height + 1.16f, 0)), Gold, 16, 6);
        // Angles here are shares of a full turn from the front: 0.11 is 39.6 degrees to one side.
        foreach (var angle in (ReadOnlySpan<float>)[-0.11f, 0.11f])
        {
            var (sin, cos) = MathF.SinCos(angle * MathF.Tau);
            // The sine and negated cosine put the window on the front half of the wall, for 0.11
            // at about x 0.35, z −0.42. The yaw has the opposite sign because a positive turn
            // about y swings −z towards −x; without it the window would face into the wall.
            Window(house, new Vector3(sin * radius, height * 0.7f, -cos * radius), 0.12f, true, -angle * 360);
        }
        // The door is flat and the wall round, so it is set 0.02 inside the radius, as the wall
        // falls back to about −0.495 at the door's sides.
        Door(house, new(0, 0, -radius + 0.02f), 0.24f, 0.62f, door);
        return house;
    }

    /// <summary>A lollipop tree: a soft trunk and a round crown of a few balls.</summary>
    public static ModelBuilder Tree(Color crown, float height = 1.5f)
    {
        var tree = new ModelBuilder();
        tree.Add(Tube([new(0, 0, 0, 0.08f), new(0, height * 0.5f, 0, 0.06f), new(0, height * 0.75f, 0, 0.055f)]), Trunk, 10, 8);
        // The crown hangs from this height, and its ball sizes do not scale: a taller tree gets a
        // longer trunk under the same crown. At 1.5 the trunk ends at 1.125, well inside the main
        // ball, whose underside is at 0.83.
        var top = height * 0.78f;
        foreach (var (x, y, z, r) in (ReadOnlySpan<(float, float, float, float)>)[(0, 0.12f, 0, 0.46f), (-0.3f, -0.05f, -0.05f, 0.3f), (0.3f, -0.02f, -0.03f, 0.32f), (0.05f, 0.4f, 0.02f, 0.3f)])
            tree.Add(Ball(new(x, top + y, z), new(r)), crown, 10, 8);
        return tree;
    }

    /// <summary>A round bush with a few blooms.</summary>
    public static ModelBuilder Bush(Color bloom)
    {
        var bush = new ModelBuilder();
        // Each ball is flattened to 0.85 of its height and still dips about 0.03 below y 0, so the
        // bush sits in the ground rather than touching it at points.
        foreach (var (x, y, z, r) in (ReadOnlySpan<(float, float, float, float)>)[(0, 0.2f, 0, 0.28f), (-0.24f, 0.14f, 0.02f, 0.2f), (0.25f, 0.15f, 0, 0.21f)])
            bush.Add(Ball(new(x, y, z), new(r, r * 0.85f, r)), Leaf, 10, 6);
        // The blooms share one depth on the −z side, so a bush must be placed facing its viewers.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.15f, 0.33f), (0.1f, 0.4f), (0.3f, 0.25f), (-0.32f, 0.2f), (0.02f, 0.18f)])
            bush.Add(Ball(new(x, y, -0.2f), new(0.05f)), bloom, 6, 4);
        return bush;
    }

    /// <summary>A street lamp: a slim post on a round foot and a glowing globe under a little cap.</summary>
    public static ModelBuilder LampPost(float height, Color post)
    {
        var lamp = new ModelBuilder();
        lamp.Add(Disc(0.14f, 0, 0.08f, 0.04f), post, 12, 6);
        lamp.Add(Rod(new(0, 0.05f, 0), new(0, height, 0), 0.03f), post, 8, 10);
        // The globe's underside is 0.01 below the post's end, and the cap begins inside the globe,
        // so the three parts join. The whole lamp is height + 0.34 tall.
        lamp.Add(Ball(new(0, height + 0.12f, 0), new(0.13f)), Color.Hex(0xFFF4B8), 10, 8);
        lamp.Add(Lathe([new(0, height + 0.2f), new(0.12f, height + 0.2f), new(0.06f, height + 0.3f), new(0, height + 0.34f)]), post, 10, 5);
        return lamp;
    }

    /// <summary>A bench of three rounded slats on two soft legs.</summary>
    public static ModelBuilder Bench(Color slats)
    {
        var bench = new ModelBuilder();
        // These two slats are the seat, with a gap of 0.02 between them; the third, added after
        // the loop, is the backrest on the +z side.
        for (var i = 0; i < 2; i++)
            bench.Add(RoundedBox(new(0, 0.3f, -0.06f + i * 0.14f), new(0.55f, 0.03f, 0.06f), 0.025f), slats, 10, 6);
        bench.Add(RoundedBox(new(0, 0.55f, 0.16f), new(0.55f, 0.09f, 0.03f), 0.025f), slats, 10, 6);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            bench.Add(RoundedBox(new(side * 0.42f, 0.2f, 0.03f), new(0.04f, 0.2f, 0.14f), 0.03f), Icing, 8, 8);
        return bench;
    }

    /// <summary>A round fountain: a wide basin of water, a column, a bowl and a jet falling in four streams.</summary>
    public static ModelBuilder Fountain(Color stone, Color trim)
    {
        var fountain = new ModelBuilder();
        // The profile climbs the outside to the rim at 0.38 and comes back down the inside to a
        // floor at 0.12, which makes a hollow basin.
        fountain.Add(Lathe([new(0, 0), new(1.05f, 0), new(1.1f, 0.1f), new(1.08f, 0.34f), new(1.0f, 0.38f), new(0.92f, 0.3f), new(0.9f, 0.12f), new(0, 0.12f)]), stone, 40, 10);
        // The water's radius is slightly more than the basin's inner wall, so its edge is buried
        // in the stone, and its surface at 0.26 stays below the rim.
        fountain.Add(Disc(0.93f, 0.1f, 0.26f, 0.01f), Water, 36, 4);
        fountain.Add(Lathe([new(0, 0.2f), new(0.16f, 0.2f), new(0.1f, 0.5f), new(0.09f, 0.8f), new(0.13f, 0.92f), new(0, 0.92f)]), trim, 16, 10);
        fountain.Add(Lathe([new(0, 0.86f), new(0.12f, 0.86f), new(0.45f, 0.98f), new(0.48f, 1.06f), new(0.4f, 1.04f), new(0, 1.02f)]), stone, 24, 8);
        fountain.Add(Tube([new(0, 1.0f, 0, 0.05f), new(0, 1.3f, 0, 0.035f), new(0, 1.42f, 0, 0.05f)]), Water, 10, 8);
        fountain.Add(Ball(new(0, 1.44f, 0), new(0.1f, 0.07f, 0.1f)), Water, 10, 8);
        for (var i = 0; i < 4; i++)
        {
            // The extra eighth of a turn puts the streams on the diagonals, leaving the column in
            // clear view from the front. Each ends 0.7 out, within the basin's inner wall at 0.9.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 4 + MathF.PI / 4);
            var out1 = new Vector3(sin, 0, cos);
            fountain.Add(Tube([new(out1 * 0.46f + new Vector3(0, 1.02f, 0), 0.035f), new(out1 * 0.62f + new Vector3(0, 0.8f, 0), 0.03f), new(out1 * 0.7f + new Vector3(0, 0.3f, 0), 0.028f)]), Water, 8, 10);
        }
        return fountain;
    }

    /// <summary>A puffy cloud of a few balls, flat beneath.</summary>
    public static ModelBuilder Cloud()
    {
        var cloud = new ModelBuilder();
        // The three lower balls end at nearly one level, −0.35 to −0.39, which makes the flat
        // base. The origin is inside the cloud, not at its foot, and its depth is the thin
        // direction, so it is meant to be seen from the front or back.
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(0, 0.25f, 0.7f), (-0.75f, 0.05f, 0.5f), (0.8f, 0.08f, 0.55f), (-0.3f, 0.5f, 0.45f), (0.4f, 0.45f, 0.5f)])
            cloud.Add(Ball(new(x, y, 0), new(r, r * 0.85f, r * 0.6f)), Color.White, 10, 7);
        return cloud;
    }

    /// <summary>A bunch of three balloons on strings, tied at the foot of the node (to a post top).</summary>
    public static ModelBuilder Balloons(Color[] colours)
    {
        var bunch = new ModelBuilder();
        for (var i = 0; i < colours.Length; i++)
        {
            // Spreads the strings evenly about upright: three colours give −0.45, 0 and 0.45
            // radians. There is one balloon per colour, and an empty array gives an empty builder.
            var angle = (i - (colours.Length - 1) / 2f) * 0.45f;
            // Neighbours are only about 0.12 apart but 0.26 wide, so every other balloon is set
            // 0.06 back.
            var top = new Vector3(MathF.Sin(angle) * 0.28f, 0.55f + MathF.Cos(angle) * 0.12f, (i % 2) * 0.06f);
            bunch.Add(Ball(top + new Vector3(0, 0.14f, 0), new(0.13f, 0.16f, 0.13f)), colours[i], 12, 10);
            bunch.Add(Lathe([new(0, -0.03f), new(0.03f, 0), new(0, 0.02f)]).Moved(Matrix4x4.CreateTranslation(top - new Vector3(0, 0.01f, 0))), colours[i], 6, 3);
            bunch.Add(Rod(Vector3.Zero, top, 0.006f), Color.White, 4, 6);
        }
        return bunch;
    }

    /// <summary>
    /// A string of bunting from one point to another, sagging in the middle: little rounded pennants in turn of the
    /// colours, hanging point down along the string.
    /// </summary>
    public static void Bunting(ModelBuilder builder, Vector3 from, Vector3 to, float sag, Color[] colours, float spacing = 0.28f)
    {
        // Measured straight between the ends, without the sag. A span of 3.1 at the default
        // spacing gives 11 pennants, and there are at least two, so colours must not be empty.
        var length = Vector3.Distance(from, to);
        var count = Math.Max(2, (int)(length / spacing));
        // The factor 4t(1 − t) is 0 at both ends and 1 in the middle, so the string meets its end
        // points and drops by exactly sag.
        Vector3 At(float t) => Vector3.Lerp(from, to, t) - new Vector3(0, sag * 4 * t * (1 - t), 0);
        var path = Enumerable.Range(0, 9).Select(i => new Vector4(At(i / 8f), 0.008f)).ToArray();
        builder.Add(Tube(path), Color.White, 4, 16);
        // Only the level direction counts, so pennants hang upright. The ends must differ in x or
        // z, or normalising a zero vector would give NaN.
        var across = Vector3.Normalize(new Vector3(to.X - from.X, 0, to.Z - from.Z));
        var yaw = MathF.Atan2(across.Z, across.X);
        var pennant = new Vector2[] { new(-0.075f, 0), new(0.075f, 0), new(0, -0.16f) };
        for (var i = 0; i < count; i++)
        {
            // Half a step in from the ends, so no pennant lands on a post.
            var t = (i + 0.5f) / count;
            // The turn comes before the move, so each pennant turns about its own top edge and
            // lines up with the string.
            var turn = Matrix4x4.CreateRotationY(-yaw) * Matrix4x4.CreateTranslation(At(t) - new Vector3(0, 0.006f, 0));
            builder.Add(Extrusion(pennant, 0.014f, 0.006f).Moved(turn), colours[i % colours.Length], 6, 5);
        }
    }

    /// <summary>An outline with points added along its sides, so that the smooth curve through them keeps its corners.</summary>
    static Vector2[] Sharp(Vector2[] corners)
    {
        // A triangle becomes 18 points. Each side leaves out its far end, which the next side adds
        // as its first point, so no corner occurs twice.
        const int PerSide = 6;
        var points = new List<Vector2>();
        for (var i = 0; i < corners.Length; i++)
            for (var step = 0; step < PerSide; step++)
                points.Add(Vector2.Lerp(corners[i], corners[(i + 1) % corners.Length], step / (float)PerSide));
        return [.. points];
    }

    /// <summary>
    /// Adds a framed window centred on the wall's surface. The size is half the pane's width, a
    /// window that is not round is 1.2 times as tall as wide, and yaw is in degrees with 0 facing
    /// −z.
    /// </summary>
    static void Window(ModelBuilder house, Vector3 centre, float size, bool round, float yaw = 0)
    {
        var turn = Matrix4x4.CreateRotationY(yaw * MathF.PI / 180) * Matrix4x4.CreateTranslation(centre);
        var frame = round ? Ball(Vector3.Zero, new(size + 0.03f, size + 0.03f, 0.04f)) : RoundedBox(Vector3.Zero, new(size + 0.03f, size * 1.2f + 0.03f, 0.035f), 0.03f);
        // The pane is set 0.02 further out than the frame, so the glass stands through it; the
        // white glint is further out again.
        var pane = round ? Ball(new(0, 0, -0.02f), new(size, size, 0.03f)) : RoundedBox(new(0, 0, -0.02f), new(size, size * 1.2f, 0.03f), 0.025f);
        house.Add(frame.Moved(turn), Icing, 6, 5);
        house.Add(pane.Moved(turn), Glass, 6, 5);
        house.Add(Ball(new(-size * 0.35f, size * 0.4f, -0.05f), new(size * 0.18f, size * 0.25f, 0.01f)).Moved(turn), Color.White, 6, 4);
    }

    /// <summary>
    /// Adds an arched door whose foot is the middle of its sill on the ground. The height must be
    /// at least halfWidth, since the arch is a half circle of that radius.
    /// </summary>
    static void Door(ModelBuilder house, Vector3 foot, float halfWidth, float height, Color color)
    {
        // The points go round in order: over the arch from right to left, then the lower left and
        // lower right corners. Any other order would make the outline cross itself. The arch is
        // centred at height − halfWidth, so its crown is exactly at height.
        var outline = Enumerable.Range(0, 17).Select(i =>
        {
            var angle = MathF.PI * i / 16;
            return new Vector2(MathF.Cos(angle) * halfWidth, height - halfWidth + MathF.Sin(angle) * halfWidth);
        }).Append(new Vector2(-halfWidth, 0)).Append(new Vector2(halfWidth, 0)).ToArray();
        house.Add(Extrusion(outline, 0.06f, 0.02f).Moved(Matrix4x4.CreateTranslation(foot + new Vector3(0, 0, -0.01f))), color, 16, 6);
        house.Add(Ball(foot + new Vector3(halfWidth * 0.55f, height * 0.45f, -0.05f), new(0.028f)), Gold, 6, 5);
        house.Add(RoundedBox(foot + new Vector3(0, 0.025f, -0.08f), new(halfWidth + 0.06f, 0.025f, 0.07f), 0.02f), Icing, 8, 6);
    }
}
