/*
 * Each public method starts a ModelBuilder, adds coloured shapes to it and returns it for the
 * caller to place. Shared pieces, such as shoe boxes and hats, are added by private helpers to the
 * builder they are given, at a foot point in that prop's space. The mirror's frame, glass and
 * bulbs all follow one arch formula, so they keep the same curve at different insets. Since the
 * front is −z, details meant to be seen are set at slightly negative z, before the body they
 * belong to.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>The things of the fitting room, each modelled about its foot on the floor with its front towards −z.</summary>
static class BoutiqueProps
{
    static readonly Color Frame = Color.Hex(0xFFFDF7);
    static readonly Color Bulb = Color.Hex(0xFFE27A);
    static readonly Color Gold = Color.Hex(0xFFC94D);

    const int CurtainFolds = 6;

    /// <summary>An arched mirror framed in white with a string of bulbs round the arch; the glass shows a sky.</summary>
    public static ModelBuilder VanityArch(float width, float height)
    {
        var arch = new ModelBuilder();
        var half = width / 2;
        // The frame reaches 0.08 beyond the given size and the glass stops 0.02 inside it, which
        // leaves a visible rim 0.1 wide. The bulbs at 0.03 outside run along the middle of that
        // rim.
        arch.Add(Extrusion(Arch(half + 0.08f, height + 0.08f), 0.08f, 0.03f), Frame, 64, 10);
        var glass = Arch(half - 0.02f, height - 0.02f);
        arch.Add(Extrusion(glass, 0.02f, 0.008f).Moved(Matrix4x4.CreateTranslation(0, 0, -0.045f)), Color.Hex(0xBFE9FF), 64, 6,
            Facing(Picture.File("stages/mirror.svg"), new(-half, height), new(width, height)));
        var bulbs = new List<Vector3>();
        const int Count = 19;
        for (var i = 0; i < Count; i++)
        {
            // Dividing by Count - 1 puts the first bulb at the left foot (0) and the last at the
            // right foot (1); bulb 9 gets 0.5, the top of the arch.
            var along = i / (Count - 1f);
            bulbs.Add(new Vector3(ArchPoint(half + 0.03f, height + 0.03f, along), -0.05f));
        }
        Bulbs(arch, bulbs, 0.022f, Bulb);
        return arch;
    }

    /// <summary>A curtain of soft folds hanging from a golden rod, gathered by a tie-back a third of the way up.</summary>
    public static ModelBuilder Curtain(float width, float height, Color cloth)
    {
        var curtain = new ModelBuilder();
        var fold = width / CurtainFolds;
        var tie = height * 0.36f;
        for (var i = 0; i < CurtainFolds; i++)
        {
            var x = -width / 2 + fold * (i + 0.5f);
            // At the tie the folds draw together to 35 percent of their spread and shift to +x.
            // With a width of 0.85 the outer fold centres go from ±0.354 to 0.063 and 0.311, round
            // a middle of 0.22 times the width.
            var pinched = x * 0.35f + width * 0.22f;
            // Each fold is a tube through five points from rod to floor, the fourth number being
            // its thickness. The points between blend the hanging x with the pinched one, so the
            // cloth narrows gradually and flares again at the hem. At the top the radius is 0.62
            // of the spacing, so neighbouring folds overlap and leave no slit.
            curtain.Add(Tube([
                new(x, height, 0, fold * 0.62f), new(x * 0.8f + pinched * 0.2f, height * 0.7f, 0, fold * 0.6f),
                new(pinched, tie, -0.02f, fold * 0.32f), new(x * 0.7f + pinched * 0.3f, tie * 0.45f, -0.01f, fold * 0.62f),
                new(x * 1.1f + pinched * 0.05f, 0.02f, 0, fold * 0.72f),
            ], 0.8f), cloth, 12, 16);
        }
        var rodY = height + fold * 0.45f;
        curtain.Add(Rod(new(-width / 2 - 0.08f, rodY, 0), new(width / 2 + 0.08f, rodY, 0), 0.022f), Gold, 10, 10);
        foreach (var end in (ReadOnlySpan<float>)[-1, 1])
            curtain.Add(Ball(new(end * (width / 2 + 0.1f), rodY, 0), new(0.04f)), Gold, 10, 8);
        // The band spans -0.1 to 0.5 of the width, centred on 0.22 like the pinched folds, and the
        // bow sits on the same spot. Changing the pinch above means moving both.
        curtain.Add(Tube([new(-width * 0.1f, tie + 0.01f, -0.06f, 0.02f), new(width * 0.22f, tie, -0.075f, 0.022f), new(width * 0.5f, tie + 0.02f, -0.05f, 0.02f)]), Gold, 10, 10);
        DollBow.Add(curtain, Color.Hex(0xFFFFFF), Matrix4x4.CreateScale(1.6f) * Matrix4x4.CreateTranslation(width * 0.22f, tie, -0.1f));
        return curtain;
    }

    /// <summary>A white shelf on two brackets with a row of little shoe boxes and a hat on a stand.</summary>
    public static ModelBuilder Shelf(float width, Color[] boxes, Color hat)
    {
        var shelf = new ModelBuilder();
        // Boxes are given by centre and half size, so the board's top is at 0.022, the height at
        // which the boxes and the hat stand.
        shelf.Add(RoundedBox(new(0, 0, 0), new(width / 2, 0.022f, 0.13f), 0.018f), Frame, 16, 8);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            shelf.Add(RoundedBox(new(side * width * 0.36f, -0.07f, 0.08f), new(0.016f, 0.06f, 0.05f), 0.012f), Color.Hex(0xF2E6FF), 8, 8);
        // The boxes share 62 percent of the width and leave the right end for the hat. A 0.75
        // shelf with four boxes has a step of 0.116 against a box width of 0.11; a fifth would
        // push them into each other. Max keeps the divisor above zero for an empty array, for
        // which the loop places nothing.
        var step = (width * 0.62f) / Math.Max(1, boxes.Length);
        for (var i = 0; i < boxes.Length; i++)
        {
            var x = -width / 2 + 0.07f + step * (i + 0.5f);
            var stack = i % 2 == 0 ? 2 : 1;
            // Stacks alternate between two boxes and one. The level step of 0.082 just clears a
            // lid, whose top is 0.08 above the box's foot. The upper box takes the next colour,
            // and the remainder wraps the last one round to the first.
            for (var level = 0; level < stack; level++)
                ShoeBox(shelf, new(x, 0.022f + level * 0.082f, -0.01f), boxes[(i + level) % boxes.Length]);
        }
        HatOnStand(shelf, new(width / 2 - 0.12f, 0.022f, 0), hat, 0.16f);
        return shelf;
    }

    /// <summary>A tall hat stand with a wide sun hat and a scarf-like ribbon.</summary>
    public static ModelBuilder HatStand(Color hat)
    {
        var stand = new ModelBuilder();
        stand.Add(Disc(0.14f, 0, 0.035f, 0.02f), Gold, 20, 10);
        stand.Add(Rod(new(0, 0.03f, 0), new(0, 0.86f, 0), 0.018f), Gold, 8, 12);
        // The hat's foot lies 0.02 below the pole's top so that the two rods overlap without a
        // gap.
        HatOnStand(stand, new(0, 0.84f, 0), hat, 0.36f);
        return stand;
    }

    /// <summary>A framed picture for the back wall.</summary>
    public static ModelBuilder WallPrint(float width, float height, Picture picture)
    {
        var print = new ModelBuilder();
        // The origin is the bottom edge of the picture, not of the frame: the gold rim reaches
        // 0.05 below it.
        print.Add(RoundedBox(new(0, height / 2, 0), new(width / 2 + 0.05f, height / 2 + 0.05f, 0.025f), 0.025f), Gold, 14, 14);
        // The picture's front lies at z -0.032, ahead of the frame's at -0.025, so the gold does
        // not cover it.
        print.Add(RoundedBox(new(0, height / 2, -0.02f), new(width / 2, height / 2, 0.012f), 0.008f), Color.White, 14, 14,
            Facing(picture, new(-width / 2, height), new(width, height), 256));
        return print;
    }

    /// <summary>A round pot with a leafy ball of a plant and a few pink blooms.</summary>
    public static ModelBuilder PottedPlant()
    {
        var plant = new ModelBuilder();
        // The outline is given as radius and height, and starts and ends at radius 0 so that the
        // pot is closed below and above.
        plant.Add(Lathe([new(0, 0), new(0.1f, 0), new(0.13f, 0.12f), new(0.15f, 0.2f), new(0.13f, 0.22f), new(0, 0.22f)]), Color.Hex(0xFF9A6B), 18, 10);
        plant.Add(Disc(0.155f, 0.19f, 0.23f, 0.02f), Color.White, 18, 6);
        foreach (var (x, y, z, r) in (ReadOnlySpan<(float, float, float, float)>)[(0, 0.36f, 0, 0.17f), (-0.1f, 0.3f, -0.03f, 0.12f), (0.11f, 0.31f, -0.02f, 0.12f), (0.02f, 0.48f, 0.02f, 0.11f)])
            plant.Add(Ball(new(x, y, z), new(r)), Color.Hex(0x59C98A), 12, 10);
        // The blooms share z -0.14, so they show on the front of the plant only.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.08f, 0.4f), (0.09f, 0.44f), (0, 0.3f), (0.13f, 0.3f)])
            plant.Add(Ball(new(x, y, -0.14f), new(0.03f)), Color.Hex(0xFF7EB6), 8, 6);
        return plant;
    }

    /// <summary>A round buttoned cushion to sit on while trying shoes.</summary>
    public static ModelBuilder Pouf(Color color)
    {
        var pouf = new ModelBuilder();
        pouf.Add(Lathe([new(0, 0), new(0.17f, 0), new(0.21f, 0.05f), new(0.22f, 0.13f), new(0.19f, 0.2f), new(0.1f, 0.215f), new(0, 0.215f)], pleats: 8, pleatDepth: 0.035f), color, 32, 10);
        pouf.Add(Ball(new(0, 0.215f, 0), new(0.03f, 0.015f, 0.03f)), Color.White, 10, 6);
        pouf.Add(Lathe([new(0.19f, 0.0f), new(0.205f, 0.02f), new(0.19f, 0.04f)]), Color.White, 32, 4);
        return pouf;
    }

    /// <summary>A leaning stack of shoe boxes on the floor.</summary>
    public static ModelBuilder BoxStack(Color[] colours)
    {
        var stack = new ModelBuilder();
        // Colours run from the floor upwards. The step of 0.1 goes with the size of 1.3, at which
        // a box is 0.091 tall and its lid tops out at 0.101; change the two together.
        for (var i = 0; i < colours.Length; i++)
        {
            var turn = Matrix4x4.CreateRotationY((i % 2 == 0 ? 1 : -1) * 0.12f);
            ShoeBox(stack, Vector3.Transform(new Vector3(0, i * 0.1f, 0), turn), colours[i], 1.3f);
        }
        return stack;
    }

    /// <summary>
    /// The foot is the middle of the box's underside. Size scales the body and the heart's outline,
    /// while the lid's thickness and its overhang of 0.006 stay fixed.
    /// </summary>
    static void ShoeBox(ModelBuilder builder, Vector3 foot, Color color, float size = 1)
    {
        var (halfWidth, height, halfDepth) = (0.055f * size, 0.07f * size, 0.085f * size);
        builder.Add(RoundedBox(foot + new Vector3(0, height / 2, 0), new(halfWidth, height / 2, halfDepth), 0.01f), color, 10, 8);
        builder.Add(RoundedBox(foot + new Vector3(0, height - 0.004f, 0), new(halfWidth + 0.006f, 0.014f, halfDepth + 0.006f), 0.008f), Color.Lerp(color, Color.White, 0.5f), 10, 6);
        // The heart is set 0.002 before the front face so that it does not sink into the box.
        builder.Add(Extrusion(GarmentShapes.Heart(0.03f * size), 0.006f, 0.002f).Moved(Matrix4x4.CreateTranslation(foot + new Vector3(0, height * 0.45f, -halfDepth - 0.002f))), Color.White, 16, 6);
    }

    /// <summary>
    /// Size is the brim's diameter. The measures below are written for 0.36, the tall stand's hat,
    /// and scaled from there: the shelf's 0.16 gives a scale of about 0.44.
    /// </summary>
    static void HatOnStand(ModelBuilder builder, Vector3 foot, Color hat, float size)
    {
        var scale = size / 0.36f;
        builder.Add(Rod(foot, foot + new Vector3(0, 0.12f * scale, 0), 0.012f * scale), Gold, 8, 8);
        builder.Add(Ball(foot + new Vector3(0, 0.15f * scale, 0), new(0.06f * scale, 0.055f * scale, 0.06f * scale)), Color.Hex(0xF2E6FF), 12, 10);
        var top = foot + new Vector3(0, 0.17f * scale, 0);
        builder.Add(Disc(size / 2, 0, 0.018f * scale, 0.012f * scale).Moved(Matrix4x4.CreateTranslation(top)), hat, 24, 6);
        builder.Add(Lathe([new(0, 0), new(0.095f, 0), new(0.1f, 0.05f), new(0.085f, 0.1f), new(0.05f, 0.118f), new(0, 0.12f)]).Moved(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(top)), hat, 20, 10);
        // The ribbon uses nearly the crown's own radii, so the extra 2 percent lifts it clear of
        // the hat. Scaling comes before the translation; the other way round, the offset would be
        // scaled too.
        builder.Add(Lathe([new(0.097f, 0.008f), new(0.1f, 0.02f), new(0.1f, 0.04f), new(0.097f, 0.05f)]).Moved(Matrix4x4.CreateScale(scale * 1.02f) * Matrix4x4.CreateTranslation(top)), Color.White, 20, 4);
        DollBow.Add(builder, Color.White, Matrix4x4.CreateScale(scale * 0.9f) * Matrix4x4.CreateTranslation(top + new Vector3(0.05f * scale, 0.03f * scale, -0.09f * scale)));
    }

    /// <summary>The outline of an arch: straight sides from the floor, a round top.</summary>
    static Vector2[] Arch(float half, float height)
    {
        const int Points = 36;
        // The outline has 37 points along the arch, from left foot to right foot, and one more in
        // the middle of the floor line that closes it. The cast to float keeps the division from
        // rounding every step but the last down to 0.
        var outline = new Vector2[Points + 2];
        for (var i = 0; i <= Points; i++)
            outline[i] = ArchPoint(half, height, i / (float)Points);
        outline[Points + 1] = new Vector2(0, 0);
        return outline;
    }

    /// <summary>A point on an arch from its bottom left (0) over the top to its bottom right (1).</summary>
    static Vector2 ArchPoint(float half, float height, float along)
    {
        // Height must be at least half, or the straight sides get a negative length; when equal,
        // only the half circle remains. Walking by length spaces points evenly over sides and
        // curve. With half 1 and height 2 the path is 2 + π long, so 0.5 lands 1.57 into the
        // curve, at an angle of π/2, which is the top point (0, 2).
        var straight = height - half;
        var total = straight * 2 + MathF.PI * half;
        var distance = along * total;
        if (distance < straight)
            return new Vector2(-half, distance);
        if (distance > total - straight)
            return new Vector2(half, total - distance);
        // Length along the curve divided by its radius is the angle in radians, counted down from
        // π at the left end to 0 at the right.
        var angle = MathF.PI - (distance - straight) / half;
        return new Vector2(MathF.Cos(angle) * half, straight + MathF.Sin(angle) * half);
    }
}
