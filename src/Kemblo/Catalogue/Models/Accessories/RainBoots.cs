/*
 * Builds one wellington in the left foot's space by adding overlapping surfaces to the
 * SideBuilder, which mirrors them when it is making the right boot.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>Glossy green wellies up the calf, with a rolled rim and a frog face peeping from each toe.</summary>
static class RainBoots
{
    static readonly Color Frog = Color.Hex(0x52CC6A);
    static readonly Color Pond = Color.Hex(0x2E9A52);
    static readonly Color Lime = Color.Hex(0xB6F06A);
    static readonly Color White = Color.White;
    static readonly Color Pupil = Color.Hex(0x2A1538);
    static readonly Color Cheek = Color.Hex(0xFF8FB1);

    public static void Build(SideBuilder boot)
    {
        boot.Add(ShoeShapes.Upper(0.027f, 0.029f, 0.038f, 0.04f), Frog, 20, 16);
        boot.Add(Ball(ShoeShapes.Along(1.02f, 0.022f), new Vector3(0.036f, 0.027f, 0.032f)), Frog, 14, 10);
        boot.Add(ShoeShapes.Sole(0.016f, 0.042f, 0.044f), Pond, 20, 12);
        boot.Add(Lathe([new(0.033f, 0.03f), new(0.038f, 0.06f), new(0.0385f, 0.11f), new(0.04f, 0.15f), new(0.03f, 0.156f)]), Frog, 20, 12);
        // The rim spans y 0.146 to 0.164, and its inner radius of 0.029 is just under the shaft's
        // last radius of 0.03, so it hides the shaft's edge at 0.156. Move the two together.
        boot.Add(ShoeShapes.AnkleRing(0.155f, 0.029f, 0.045f, 0.018f), Lime, 20, 10);
        var toe = ShoeShapes.Along(0.9f, 0);
        foreach (var side in (float[])[-1, 1])
        {
            var eye = toe + new Vector3(0.015f * side, 0.052f, 0.002f);
            boot.Add(Ball(eye, new Vector3(0.0125f)), Frog, 10, 8);
            // White and pupil step forward so that neither is buried: the eyeball's front lies
            // 0.0125 ahead of its centre, the white's 0.008 + 0.006 = 0.014 and the pupil's 0.0125
            // + 0.003 = 0.0155.
            boot.Add(Ball(eye + new Vector3(0, 0.002f, -0.008f), new Vector3(0.0085f, 0.0085f, 0.006f)), White, 8, 6);
            boot.Add(Ball(eye + new Vector3(0, 0.002f, -0.0125f), new Vector3(0.0045f, 0.005f, 0.003f)), Pupil, 6, 6);
            boot.Add(Ball(toe + new Vector3(0.026f * side, 0.027f, -0.022f), new Vector3(0.006f, 0.004f, 0.003f)), Cheek, 6, 6);
        }
        boot.Add(Tube([new(toe + new Vector3(-0.013f, 0.03f, -0.03f), 0.002f), new(toe + new Vector3(0, 0.024f, -0.037f), 0.0022f), new(toe + new Vector3(0.013f, 0.03f, -0.03f), 0.002f)]), Pond, 6, 10);
    }
}
