/*
 * Builds a shoe by adding coloured solids to the caller's builder, with ShoeShapes giving the
 * sole, the upper, the ankle ring and the places along the foot.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>Soft pink flats, low over the instep, with a satin bow on the toe and a ribbon round the ankle.</summary>
static class BalletFlats
{
    static readonly Color Satin = Color.Hex(0xFFB9D3);
    static readonly Color Rose = Color.Hex(0xF783B0);
    static readonly Color Pearl = Color.Hex(0xFFF4FA);

    public static void Build(SideBuilder shoe)
    {
        shoe.Add(ShoeShapes.Upper(0.018f, 0.024f, 0.034f, 0.036f), Satin, 20, 16);
        shoe.Add(Ball(ShoeShapes.Along(1f, 0.02f), new Vector3(0.034f, 0.025f, 0.03f)), Satin, 14, 10);
        shoe.Add(Ball(ShoeShapes.Along(-0.1f, 0.022f), new Vector3(0.033f, 0.025f, 0.026f)), Satin, 14, 10);
        shoe.Add(ShoeShapes.Sole(0.01f, 0.037f, 0.039f), Rose, 20, 12);
        shoe.Add(ShoeShapes.AnkleRing(0.043f, 0.023f, 0.031f, 0.009f), Rose, 18, 6);
        // Both loops and the pearl are placed from this point, so shifting it moves the whole bow
        // together.
        var knot = ShoeShapes.Along(1, 0.036f) + new Vector3(0, 0, -0.024f);
        // The sign mirrors the loop across x: each starts 0.002 from the knot and ends 0.014 out,
        // swelling from 0.004 to 0.0085.
        foreach (var side in (float[])[-1, 1])
            shoe.Add(Tube([new(knot + new Vector3(0.002f * side, 0, 0), 0.004f), new(knot + new Vector3(0.014f * side, 0.002f, 0.004f), 0.0085f)], 0.45f), Rose, 10, 10);
        shoe.Add(Ball(knot + new Vector3(0, 0, -0.002f), new Vector3(0.006f)), Pearl, 8, 6);
    }
}
