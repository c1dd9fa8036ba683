/*
 * Builds free-standing props from simple surfaces, with y up, the base at the origin and the face
 * towards -Z. A call starts its own ModelBuilder, adds coloured surfaces to it and returns it
 * still open, so NightStages can wrap it in a stand or a ring prop. No state is shared between
 * calls. Heights and widths follow the size or height argument, but stick radii and some depths
 * are fixed numbers, so a taller prop is not simply an enlarged one.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.NightShapes;

namespace Kemblo;

/// <summary>The moonlit sets' props, each standing on the ground at its origin: smiling pumpkins, a moon, a friendly ghost, a bat and candy sticks.</summary>
static class NightProps
{
    /// <summary>A round ribbed pumpkin with a curled stem, a leaf and a sweet smile.</summary>
    public static ModelBuilder Pumpkin(Color color, float size = 0.4f)
    {
        var pumpkin = new ModelBuilder();
        var r = size / 2;
        // Profile points are radius and height, read from the bottom up. The widest point is r, so
        // size is the full width before pleating: 0.4 gives a radius of 0.2 and a shell about
        // 0.224 tall, with the stem rising above it.
        pumpkin.Add(Lathe([new(r * 0.15f, 0), new(r * 0.8f, r * 0.08f), new(r, r * 0.5f), new(r * 0.96f, r * 0.9f), new(r * 0.6f, r * 1.12f), new(r * 0.12f, r * 1.08f)], 1, pleats: 8, pleatDepth: 0.1f), color, 48, 14);
        pumpkin.Add(Tube([new(0, r * 1.05f, 0, r * 0.09f), new(0.01f * size, r * 1.3f, 0, r * 0.07f), new(0.08f * size, r * 1.42f, 0, r * 0.05f)]), Color.Hex(0x6A8A2A), 10, 10);
        // The leaf is tilted while still centred on zero and only then moved. With the product
        // reversed, the tilt would swing it round the pumpkin's origin.
        pumpkin.Add(Ball(Vector3.Zero, new(r * 0.32f, r * 0.05f, r * 0.18f)).Moved(Matrix4x4.CreateRotationZ(-0.4f) * Matrix4x4.CreateTranslation(-0.1f * size, r * 1.2f, 0)), Color.Hex(0x4FB83A), 12, 8);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            pumpkin.Add(Ball(new(side * r * 0.32f, r * 0.62f, -r * 0.93f), new(r * 0.08f, r * 0.11f, r * 0.04f)), Plum, 8, 8);
        // The middle point is lower than the ends, which makes the smile, and further forward, so
        // that it follows the bulge of the shell.
        pumpkin.Add(Tube([new(-r * 0.28f, r * 0.4f, -r * 0.93f, r * 0.04f), new(0, r * 0.3f, -r * 0.99f, r * 0.045f), new(r * 0.28f, r * 0.4f, -r * 0.93f, r * 0.04f)]), Plum, 8, 12);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            pumpkin.Add(Ball(new(side * r * 0.58f, r * 0.42f, -r * 0.8f), new(r * 0.1f, r * 0.07f, r * 0.03f)), Candy, 8, 6);
        return pumpkin;
    }

    /// <summary>A big gold crescent moon on a lilac stick.</summary>
    public static ModelBuilder MoonOnStick(float height = 1.6f)
    {
        var moon = new ModelBuilder();
        moon.Add(Tube([new(0, 0, 0, 0.025f), new(0, height * 0.72f, 0, 0.025f)]), Lilac, 8, 8);
        moon.Add(Moon(height * 0.45f, height * 0.06f).Moved(Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, height * 0.8f, 0)), Gold, 36, 10);
        return moon;
    }

    /// <summary>A friendly round ghost floating a little off the ground, its arms up in a wave, smiling with pink cheeks.</summary>
    public static ModelBuilder FriendlyGhost(float height = 1.0f)
    {
        var ghost = new ModelBuilder();
        var h = height;
        ghost.Add(Lathe([new(0.34f * h, 0.12f * h), new(0.36f * h, 0.3f * h), new(0.32f * h, 0.62f * h), new(0.22f * h, 0.86f * h), new(0.01f * h, 0.95f * h)], 1, pleats: 7, pleatDepth: 0.12f), Ghost, 42, 14);
        // Only the +x arm is described, and AddPair supplies its mirror image. Its root at 0.3h
        // starts inside the body, which is over 0.32h wide there, so no gap shows at the shoulder.
        ghost.AddPair(Tube([new(0.3f * h, 0.5f * h, 0, 0.07f * h), new(0.42f * h, 0.6f * h, -0.02f * h, 0.06f * h), new(0.46f * h, 0.7f * h, -0.02f * h, 0.03f * h)]), Ghost, 10, 10);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            ghost.Add(Ball(new(side * 0.1f * h, 0.64f * h, -0.29f * h), new(0.045f * h, 0.065f * h, 0.03f * h)), Plum, 10, 8);
            ghost.Add(Ball(new(side * 0.19f * h, 0.54f * h, -0.27f * h), new(0.05f * h, 0.03f * h, 0.02f * h)), Candy, 8, 6);
        }
        ghost.Add(Tube([new(-0.06f * h, 0.54f * h, -0.3f * h, 0.014f * h), new(0, 0.51f * h, -0.31f * h, 0.016f * h), new(0.06f * h, 0.54f * h, -0.3f * h, 0.014f * h)]), Plum, 8, 10);
        return ghost;
    }

    /// <summary>A big purple bat with lilac cheeks on a pole, its wings spread.</summary>
    public static ModelBuilder BatOnPole(float height = 1.8f)
    {
        var bat = new ModelBuilder();
        bat.Add(Tube([new(0, 0, 0, 0.022f), new(0, height * 0.8f, 0, 0.022f)]), Plum, 8, 8);
        var at = Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, height * 0.85f, 0);
        bat.Add(Bat(height * 0.6f, 0.06f).Moved(at), Purple, 40, 10);
        // These balls are placed straight in the prop's space, not through the matrix above. Their
        // depth of -0.035 is fixed like the bat's 0.06, so the two must change together.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            bat.Add(Ball(new(side * 0.03f * height, height * 0.86f, -0.035f), new(0.012f * height)), Color.White, 8, 6);
        return bat;
    }

    /// <summary>A giant swirl lollipop standing in the ground.</summary>
    public static ModelBuilder GiantLollipop(Color swirl, float height = 1.4f)
    {
        var pop = new ModelBuilder();
        pop.Add(Tube([new(0, 0, 0, 0.03f), new(0, height * 0.75f, 0, 0.03f)]), Color.White, 8, 8);
        var centre = new Vector3(0, height * 0.82f, 0);
        pop.Add(Ball(centre, new(height * 0.2f, height * 0.2f, 0.05f)), swirl, 36, 16);
        var path = Enumerable.Range(0, 40).Select(step =>
        {
            // Dividing by 39, one less than the 40 steps, makes t run exactly from 0 to 1. At
            // height 1.4 the spiral grows from 0.02 to about 0.251, inside the disc's 0.28, while
            // its depth eases from -0.045 to -0.018 to follow the rounded face.
            var t = step / 39f;
            var (sin, cos) = MathF.SinCos(t * MathF.Tau * 2.6f);
            return new Vector4(centre + new Vector3(cos, sin, 0) * (0.02f + height * 0.165f * t) + new Vector3(0, 0, -0.045f * (1 - t * t * 0.6f)), height * 0.02f);
        }).ToArray();
        pop.Add(Tube(path, 0.7f), Color.White, 8, 120);
        return pop;
    }
}
