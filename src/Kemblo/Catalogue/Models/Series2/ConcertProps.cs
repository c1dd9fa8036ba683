/*
 * Models the stage props from simple solids, each method returning a new ModelBuilder that the
 * caller owns. Coordinates take y as height above the floor and −z as the front, and most measures
 * follow from the size the caller passes. Surfaces built about the origin are turned and placed
 * with Moved, whose matrix products apply from left to right, so turns come before moves. The
 * methods share only the read-only colours and can be called in any order.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>The things of the pop stars' sets, each modelled about its foot on the floor with its front towards −z.</summary>
static class ConcertProps
{
    static readonly Color Plum = Color.Hex(0x3A2A4A);
    static readonly Color Bulb = Color.Hex(0xFFE27A);
    static readonly Color Gold = Color.Hex(0xFFC94D);
    static readonly Color White = Color.Hex(0xFFFDF7);
    static readonly Color Silver = Color.Hex(0xDCE0F4);

    /// <summary>A dressing-room mirror: a rounded white frame ringed with bulbs, a gold star on its top.</summary>
    public static ModelBuilder BulbMirror(float width, float height)
    {
        var mirror = new ModelBuilder();
        var (half, middle) = (width / 2, height / 2);
        mirror.Add(RoundedBox(new(0, middle, 0), new(half + 0.07f, middle + 0.07f, 0.04f), 0.05f), White, 20, 14);
        // The glass reaches z −0.05 and the frame only −0.04, so the picture stands just proud of
        // the frame instead of being buried in it.
        mirror.Add(RoundedBox(new(0, middle, -0.04f), new(half - 0.02f, middle - 0.02f, 0.01f), 0.02f), Color.Hex(0xBFE9FF), 16, 10,
            Facing(Picture.File("stages/mirror.svg"), new(-half, height), new(width, height)));
        var bulbs = new List<Vector3>();
        // Seven bulbs run from corner to corner above and below the glass, in the middle of the
        // frame's 0.07 margin. A width of 1.2 spaces them 0.2 apart.
        for (var i = 0; i <= 6; i++)
        {
            var x = -half + width * i / 6;
            bulbs.Add(new(x, height + 0.035f, -0.05f));
            bulbs.Add(new(x, -0.035f, -0.05f));
        }
        // The sides leave out steps 0 and 8, because the rows above and below already hold the
        // corners. A bulb at step 0 would sit only about 0.05 from the bottom row's first, close
        // to touching at this bulb size.
        for (var i = 1; i < 8; i++)
        {
            var y = height * i / 8;
            bulbs.Add(new(-half - 0.035f, y, -0.05f));
            bulbs.Add(new(half + 0.035f, y, -0.05f));
        }
        Bulbs(mirror, bulbs, 0.024f, Bulb);
        mirror.Add(PopShapes.Star(0.28f, 0.04f).Moved(Matrix4x4.CreateTranslation(0, height + 0.16f, -0.02f)), Gold, 30, 10);
        return mirror;
    }

    /// <summary>A clothes rail of stage outfits: a gold rod on two stands, hangers with sparkly dresses in turn of the colours.</summary>
    public static ModelBuilder Rail(float width, Color[] outfits)
    {
        var rail = new ModelBuilder();
        const float Height = 1.15f;
        var half = width / 2;
        foreach (var x in (ReadOnlySpan<float>)[-half, half])
        {
            rail.Add(Rod(new(x, 0.02f, 0), new(x, Height, 0), 0.018f), Gold, 8, 6);
            rail.Add(Ball(new(x, 0.02f, 0), new(0.08f, 0.025f, 0.12f)), Gold, 12, 6);
        }
        rail.Add(Rod(new(-half, Height, 0), new(half, Height, 0), 0.016f), Gold, 8, 6);
        for (var i = 0; i < outfits.Length; i++)
        {
            // The half step centres each outfit in its own share of the rod: four outfits on a
            // width of 2 hang at −0.75, −0.25, 0.25 and 0.75. An empty array skips the loop and
            // leaves a bare rail.
            var x = -half + width * (i + 0.5f) / outfits.Length;
            rail.Add(Tube([new(x - 0.09f, Height - 0.08f, 0, 0.008f), new(x, Height - 0.03f, 0, 0.008f), new(x + 0.09f, Height - 0.08f, 0, 0.008f)]), Silver, 6, 8);
            // The profile is turned about the y axis and only then moved to its hanger. The hem is
            // about 0.4 wide, so a share of the rod narrower than that makes neighbouring dresses
            // overlap.
            rail.Add(Lathe([new(0.2f, Height - 0.62f), new(0.16f, Height - 0.45f), new(0.08f, Height - 0.2f), new(0.09f, Height - 0.1f), new(0.05f, Height - 0.07f)], 0.35f, 8, 0.08f)
                .Moved(Matrix4x4.CreateTranslation(x, 0, 0)), outfits[i], 24, 10, PopShapes.Sequins(4, 2));
        }
        return rail;
    }

    /// <summary>A stage spotlight on a tripod, its lens glowing, tilted towards the middle.</summary>
    public static ModelBuilder Spotlight(float height, Color body)
    {
        var light = new ModelBuilder();
        foreach (var angle in (ReadOnlySpan<float>)[0, 120, 240])
        {
            // The legs stand 120 degrees apart on a circle of 0.22 and meet at half the height.
            // The pole below starts at 0.45 of the height, so it overlaps the joint and leaves no
            // gap.
            var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
            light.Add(Rod(new(sin * 0.22f, 0.01f, cos * 0.22f), new(0, height * 0.5f, 0), 0.014f), Plum, 6, 6);
        }
        light.Add(Rod(new(0, height * 0.45f, 0), new(0, height, 0), 0.02f), Plum, 8, 6);
        // Tilts the head about its own centre and then lifts it to the top of the pole; in the
        // other order it would swing about the floor. The negative angle, about 29 degrees, turns
        // the −z front downwards. Lamp, housing and rim share this matrix and so stay together.
        var head = Matrix4x4.CreateRotationX(-0.5f) * Matrix4x4.CreateTranslation(0, height + 0.08f, 0);
        light.Add(Tube([new(0, 0, 0.12f, 0.09f), new(0, 0, -0.08f, 0.11f)]).Moved(head), body, 16, 8);
        light.Add(Ball(new(0, 0, -0.1f), new(0.09f, 0.09f, 0.03f)).Moved(head), Bulb, 14, 6);
        // A torus lies flat like a hoop on the floor, so a quarter turn about x makes it face
        // forwards before it is set at the lens and tilted with the head.
        light.Add(Rings.Torus(new(0, 0, 0), 0.09f, 0.12f, 0.03f).Moved(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0, -0.09f) * head), body, 16, 6);
        return light;
    }

    /// <summary>A chunky speaker: a soft plum box with two glossy cones and a lightning bolt.</summary>
    public static ModelBuilder Speaker(float height, Color trim)
    {
        var speaker = new ModelBuilder();
        var width = height * 0.62f;
        speaker.Add(RoundedBox(new(0, height / 2, 0), new(width / 2, height / 2, width * 0.4f), 0.06f), Plum, 16, 14);
        // Both cones scale with the box: at height 1 the width is 0.62, and the radii are about
        // 0.186 for the upper and 0.223 for the lower.
        foreach (var (y, r) in (ReadOnlySpan<(float, float)>)[(height * 0.68f, width * 0.3f), (height * 0.3f, width * 0.36f)])
        {
            var at = new Vector3(0, y, -width * 0.4f - 0.01f);
            speaker.Add(Rings.Torus(Vector3.Zero, r * 0.8f, r, 0.03f).Moved(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(at)), trim, 18, 6);
            speaker.Add(Ball(at, new(r * 0.8f, r * 0.8f, r * 0.35f)), Color.Hex(0x5A4470), 16, 8);
            // The cap reaches 0.42 r forwards and the dome behind it 0.35 r, which is why the cap
            // shows.
            speaker.Add(Ball(at + new Vector3(0, 0, -r * 0.3f), new(r * 0.25f, r * 0.25f, r * 0.12f)), trim, 10, 6);
        }
        speaker.Add(PopShapes.Bolt(height * 0.2f).Moved(Matrix4x4.CreateTranslation(width * 0.32f, height * 0.9f, -width * 0.4f - 0.01f)), Bulb, 12, 16);
        return speaker;
    }

    /// <summary>A truss tower: a tall square lattice of silver rods with a glowing ball on top.</summary>
    public static ModelBuilder Truss(float height, Color glow)
    {
        var truss = new ModelBuilder();
        const float Half = 0.1f;
        // The corners must stay in order round the square, since the rungs join each one to the
        // next; out of order, some rungs would cut across the middle.
        Vector3[] corners = [new(-Half, 0, -Half), new(Half, 0, -Half), new(Half, 0, Half), new(-Half, 0, Half)];
        foreach (var corner in corners)
            truss.Add(Rod(corner, corner + new Vector3(0, height, 0), 0.016f), Silver, 6, 6);
        // The cast drops the fraction: a height of 2 gives 5 rungs, spaced 2 / 6 apart. Below 0.35
        // there are none. Dividing by rungs + 1 keeps them off both ends, and the lowest, which
        // starts 0.17 under its y, still begins above the floor.
        var rungs = (int)(height / 0.35f);
        for (var i = 1; i <= rungs; i++)
        {
            var y = height * i / (rungs + 1);
            for (var c = 0; c < 4; c++)
                truss.Add(Rod(corners[c] + new Vector3(0, y - 0.17f, 0), corners[(c + 1) % 4] + new Vector3(0, y, 0), 0.01f), Silver, 5, 4);
        }
        truss.Add(Ball(new(0, height + 0.12f, 0), new(0.14f)), glow, 14, 10);
        truss.Add(RoundedBox(new(0, 0.03f, 0), new(Half + 0.06f, 0.03f, Half + 0.06f), 0.02f), Plum, 10, 6);
        return truss;
    }

    /// <summary>A big glossy star standing on its lower points, for the back of the stage.</summary>
    public static ModelBuilder BigStar(float size, Color color) =>
        new ModelBuilder().Add(PopShapes.Star(size, size * 0.16f).Moved(Matrix4x4.CreateTranslation(0, size * 0.42f, 0)), color, 40, 12);

    /// <summary>A round drum with a star on its face and two sticks across its top.</summary>
    public static ModelBuilder Drum(Color shell)
    {
        var drum = new ModelBuilder();
        drum.Add(Disc(0.2f, 0, 0.26f, 0.04f), shell, 24, 8);
        drum.Add(Rings.Torus(new(0, 0.25f, 0), 0.17f, 0.215f, 0.03f), Silver, 24, 6);
        drum.Add(Rings.Torus(new(0, 0.02f, 0), 0.17f, 0.215f, 0.03f), Silver, 24, 6);
        drum.Add(PopShapes.Star(0.16f, 0.02f).Moved(Matrix4x4.CreateTranslation(0, 0.13f, -0.2f)), White, 20, 8);
        // The two sticks run to opposite signs of z, so they cross above the drumhead.
        drum.Add(Rod(new(-0.14f, 0.28f, -0.05f), new(0.16f, 0.3f, 0.06f), 0.01f), Gold, 6, 6);
        drum.Add(Rod(new(-0.1f, 0.28f, 0.08f), new(0.15f, 0.3f, -0.06f), 0.01f), Gold, 6, 6);
        return drum;
    }
}
