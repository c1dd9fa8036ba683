/*
 * Builds three hand-held props as finished nodes, each from a method that needs nothing from the
 * others. A method fills its own ModelBuilder with coloured surfaces, placing them from a local
 * centre measured from the fist at the origin, and wraps the built parts in one Node named by the
 * id. The front is toward −z, so details meant to be seen take a negative z.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.NightShapes;

namespace Kemblo;

/// <summary>The moonlit sweets, held in her left hand (its origin at her fist): a swirl lollipop, a wrapped candy and a pumpkin pail.</summary>
static class NightSweets
{
    /// <summary>
    /// Must be at least 2: the swirl divides by one less than this, so that its last point lands
    /// exactly on t = 1.
    /// </summary>
    const int SwirlSteps = 40;

    /// <summary>A big flat lollipop swirled in candy pink and white on a white stick standing up from her fist, with a lilac bow.</summary>
    public static Node Lollipop(string id)
    {
        var pop = new ModelBuilder();
        var centre = new Vector3(0.01f, 0.17f, -0.01f);
        // The stick's top, at y 0.12, ends inside the disc, whose lower edge is at 0.17 − 0.058 =
        // 0.112, so no gap shows.
        pop.Add(Tube([new(0, -0.03f, 0, 0.007f), new(centre - new Vector3(0, 0.05f, 0), 0.007f)]), Color.White, 8, 8);
        pop.Add(Ball(centre, new(0.058f, 0.058f, 0.014f)), Candy, 32, 16);
        var swirl = Enumerable.Range(0, SwirlSteps).Select(step =>
        {
            var t = step / (float)(SwirlSteps - 1);
            var (sin, cos) = MathF.SinCos(t * MathF.Tau * 2.6f);
            // The radius grows from 0.006 to 0.052, inside the disc's 0.058. The forward offset
            // shrinks from 0.012 to 0.0048 to follow the disc's face as it curves back, keeping
            // the line half sunk in it.
            return new Vector4(centre + new Vector3(cos, sin, 0) * (0.006f + 0.046f * t) + new Vector3(0, 0, -0.012f * (1 - t * t * 0.6f)), 0.006f);
        }).ToArray();
        pop.Add(Tube(swirl, 0.7f), Color.White, 8, 120);
        DollBow.Add(pop, Lilac, Matrix4x4.CreateScale(0.55f) * Matrix4x4.CreateTranslation(centre - new Vector3(0, 0.068f, 0.01f)));
        return new Node(id, new Model { Parts = pop.Build() });
    }

    /// <summary>A round sweet in a mint wrapper twisted at both ends, with candy-pink stripes, held up beside her fist.</summary>
    public static Node WrappedCandy(string id)
    {
        var candy = new ModelBuilder();
        var centre = new Vector3(0.01f, 0.05f, -0.02f);
        candy.Add(Ball(centre, new(0.045f, 0.036f, 0.036f)), Mint, 20, 14, GarmentShapes.Print("print-sparkles.svg", 3, 1, 128));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The turn comes before the move and sends the profile's upward axis to +x for side 1
            // and −x for side −1, so each frill widens outward. Its narrow end starts at 0.038,
            // inside the sweet's half-width of 0.045.
            candy.Add(Lathe([new(0.004f, 0), new(0.012f, 0.01f), new(0.03f, 0.03f), new(0.032f, 0.036f), new(0.002f, 0.038f)], 1, pleats: 6, pleatDepth: 0.2f)
                .Moved(Matrix4x4.CreateRotationZ(-side * MathF.PI / 2) * Matrix4x4.CreateTranslation(centre + new Vector3(side * 0.038f, 0, 0))), Candy, 24, 8);
            candy.Add(Rings.Torus(Vector3.Zero, 0.004f, 0.012f, 0.008f).Moved(Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(centre + new Vector3(side * 0.044f, 0, 0))), Lilac, 12, 6);
        }
        foreach (var x in (ReadOnlySpan<float>)[-0.018f, 0, 0.018f])
            candy.Add(Tube([new(centre + new Vector3(x - 0.006f, 0.034f, -0.01f), 0.005f), new(centre + new Vector3(x + 0.006f, -0.034f, -0.01f), 0.005f)]).Moved(Matrix4x4.Identity), Color.White, 6, 10);
        return new Node(id, new Model { Parts = candy.Build() });
    }

    /// <summary>An orange pumpkin pail ribbed like a pumpkin, smiling, hanging from a green handle, heaped with sweets.</summary>
    public static Node PumpkinPail(string id)
    {
        var pail = new ModelBuilder();
        var centre = new Vector3(0.01f, -0.12f, -0.01f);
        // The profile turns in over the rim and closes at 0.04 above the centre, leaving a shallow
        // dish for the sweets to rest in.
        pail.Add(Lathe([new(0.02f, -0.065f), new(0.07f, -0.06f), new(0.09f, -0.02f), new(0.09f, 0.02f), new(0.076f, 0.05f), new(0.066f, 0.055f), new(0.06f, 0.045f), new(0.0f, 0.04f)], 1, pleats: 8, pleatDepth: 0.1f).Moved(Matrix4x4.CreateTranslation(centre)), Pumpkin, 56, 14);
        var handle = Enumerable.Range(0, 11).Select(step =>
        {
            var angle = (step - 5) * 0.3f;
            // At the middle step the height is 0.05 + 0.09 − 0.02 = 0.12, which cancels the
            // centre's −0.12 and puts the grip level with the fist. The ends, at angles of ±1.5,
            // come down inside the wall below the rim.
            return new Vector4(centre + new Vector3(MathF.Sin(angle) * 0.072f, 0.05f + MathF.Cos(angle) * 0.09f - 0.02f, 0), 0.006f);
        }).ToArray();
        pail.Add(Tube(handle), Color.Hex(0x4FB83A), 8, 30);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            pail.Add(Ball(centre + new Vector3(side * 0.03f, 0.01f, -0.086f), new(0.012f, 0.016f, 0.005f)), Plum, 8, 8);
        // The middle point is further forward than the corners to follow the round belly; the face
        // is placed by hand for a radius of about 0.09, so reshaping the pail means moving it too.
        pail.Add(Tube([new(centre + new Vector3(-0.035f, -0.02f, -0.085f), 0.006f), new(centre + new Vector3(0, -0.035f, -0.092f), 0.007f), new(centre + new Vector3(0.035f, -0.02f, -0.085f), 0.006f)]), Plum, 8, 12);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            pail.Add(Ball(centre + new Vector3(side * 0.055f, -0.012f, -0.07f), new(0.012f, 0.008f, 0.004f)), Candy, 8, 6);
        (Vector3 At, Color Color)[] sweets = [(new(-0.03f, 0.06f, -0.01f), Candy), (new(0.025f, 0.062f, 0.015f), Mint), (new(0.0f, 0.07f, -0.03f), Lilac), (new(0.035f, 0.056f, -0.025f), Gold)];
        foreach (var (at, color) in sweets)
            pail.Add(Ball(centre + at, new(0.022f, 0.018f, 0.018f)), color, 12, 8);
        return new Node(id, new Model { Parts = pail.Build() });
    }
}
