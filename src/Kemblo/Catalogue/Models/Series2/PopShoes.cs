/*
 * Models four kinds of shoe by adding their parts to the SideBuilder passed in; nothing is
 * returned and no state is kept between calls. Each method builds a left shoe, with +x as its
 * outside and −z towards the toe. ShoeShapes supplies the sole, the upper, the ankle ring and
 * points along the foot, and turned profiles form the shafts. Heights are written out part by
 * part, so a thicker sole or taller shaft means moving the parts above it as well.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>The pop stars' shoes, each modelled as its left shoe: high-tops, platform boots, puffy moon boots and roller skates.</summary>
static class PopShoes
{
    static readonly Color White = Color.Hex(0xFFFFFF);
    static readonly Color Gold = Color.Hex(0xFFD25E);

    /// <summary>Bubblegum high-tops on a white sole, a white toe cap, white laces and a gold star on the outside.</summary>
    public static void HighTops(SideBuilder shoe)
    {
        var pink = Color.Hex(0xFF6FB5);
        shoe.Add(ShoeShapes.Upper(0.027f, 0.028f, 0.036f, 0.039f), pink, 16, 12);
        shoe.Add(ShoeShapes.Sole(0.018f, 0.041f, 0.043f), White, 16, 10);
        // Along takes a place along the foot, rising towards the toe, and a height; 1.02 puts the
        // cap just at the tip.
        shoe.Add(Ball(ShoeShapes.Along(1.02f, 0.019f), new Vector3(0.034f, 0.021f, 0.03f)), White, 14, 10);
        shoe.Add(Lathe([new(0.034f, 0.02f), new(0.036f, 0.05f), new(0.034f, 0.09f), new(0.031f, 0.105f), new(0.025f, 0.11f)]), pink, 18, 12);
        shoe.Add(ShoeShapes.AnkleRing(0.105f, 0.024f, 0.036f, 0.014f), White, 18, 10);
        // The laces step towards the toe as they come down the instep, from 0.4 at height 0.088 to
        // 0.88 at 0.046. The first is set back by 0.012, towards the shaft.
        for (var i = 0; i < 4; i++)
        {
            var at = ShoeShapes.Along(0.4f + i * 0.16f, 0.088f - i * 0.014f) + new Vector3(0, 0, i == 0 ? 0.012f : 0);
            shoe.Add(Tube([new(at + new Vector3(-0.016f, -0.002f, 0), 0.004f), new(at + new Vector3(0, 0.002f, -0.004f), 0.0043f), new(at + new Vector3(0.017f, -0.002f, 0), 0.004f)]), White, 6, 8);
        }
        // The star is modelled facing −z; the quarter turn about y makes it face +x, the outside
        // of a left shoe.
        shoe.Add(PopShapes.Star(0.034f, 0.007f).Moved(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0.037f, 0.055f, 0.004f)), Gold, 20, 8);
    }

    /// <summary>Shiny gold boots to the knee on chunky magenta platforms, with a magenta star on the front.</summary>
    public static void PlatformBoots(SideBuilder boot)
    {
        var magenta = Color.Hex(0xE0287E);
        var gold = Color.Hex(0xFFC93A);
        // The platform's first measure is 0.034 against the high-tops' 0.018, and the upper and
        // toe cap below are raised with it, from 0.027 to 0.045 and from 0.019 to 0.033.
        boot.Add(ShoeShapes.Sole(0.034f, 0.038f, 0.04f), magenta, 18, 12);
        boot.Add(ShoeShapes.Upper(0.045f, 0.026f, 0.036f, 0.038f).Moved(Matrix4x4.CreateTranslation(0, 0, 0)), gold, 18, 12);
        boot.Add(Ball(ShoeShapes.Along(1.02f, 0.033f), new Vector3(0.035f, 0.026f, 0.031f)), gold, 14, 10);
        boot.Add(Lathe([new(0.033f, 0.035f), new(0.037f, 0.08f), new(0.0375f, 0.125f), new(0.04f, 0.165f), new(0.03f, 0.17f)]), gold, 20, 12);
        boot.Add(ShoeShapes.AnkleRing(0.166f, 0.03f, 0.046f, 0.016f), magenta, 20, 10);
        // The slight turn tips the star's face downwards, to follow a shaft that widens towards
        // the knee.
        boot.Add(PopShapes.Star(0.03f, 0.007f).Moved(Matrix4x4.CreateRotationX(-0.1f) * Matrix4x4.CreateTranslation(0.003f, 0.115f, -0.042f)), magenta, 20, 8);
    }

    /// <summary>Puffy quilted silver moon boots with lilac soles, lilac laces and a little moon on the side.</summary>
    public static void MoonBoots(SideBuilder boot)
    {
        var silver = Color.Hex(0xDCE0F4);
        var lilac = Color.Hex(0xB58CFF);
        boot.Add(ShoeShapes.Sole(0.022f, 0.046f, 0.049f), lilac, 18, 12);
        boot.Add(ShoeShapes.Upper(0.034f, 0.034f, 0.043f, 0.045f), silver, 18, 12);
        boot.Add(Ball(ShoeShapes.Along(1.04f, 0.028f), new Vector3(0.04f, 0.028f, 0.035f)), silver, 14, 10);
        // Each roll is 0.036 tall but they are stacked 0.034 apart, so they overlap by 0.002 and
        // leave no gap. The last ends at about 0.139, under the ring at 0.14.
        for (var i = 0; i < 3; i++)
            boot.Add(Lathe([new(0.034f, 0.0f), new(0.046f, 0.018f), new(0.034f, 0.036f)]).Moved(Matrix4x4.CreateTranslation(0, 0.035f + i * 0.034f, 0.002f)), silver, 20, 8);
        boot.Add(ShoeShapes.AnkleRing(0.14f, 0.027f, 0.046f, 0.022f), White, 20, 10);
        for (var i = 0; i < 3; i++)
        {
            var y = 0.06f + i * 0.026f;
            boot.Add(Tube([new(-0.014f, y, -0.043f, 0.0042f), new(0, y + 0.004f, -0.048f, 0.0045f), new(0.014f, y, -0.043f, 0.0042f)]), lilac, 6, 8);
        }
        // Makes a crescent from 16 points on a circle. The seven with a cosine above 0.3 are
        // pulled in to 0.55 of the radius and shifted by 0.004, which hollows one side: point 0
        // moves from x 0.018 to about 0.014, while point 4 stays on the circle. The points keep
        // their order round the outline.
        var moon = Extrusion([.. Enumerable.Range(0, 16).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 16);
            var outer = new Vector2(cos, sin) * 0.018f;
            return cos > 0.3f ? outer * 0.55f + new Vector2(0.004f, 0) : outer;
        })], 0.007f, 0.003f);
        boot.Add(moon.Moved(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0.049f, 0.075f, 0.0f)), Gold, 16, 8);
    }

    /// <summary>White roller skates laced in turquoise: four candy wheels on the sole's sides, a pink toe stop and a pom-pom.</summary>
    public static void RollerSkates(SideBuilder skate)
    {
        var turquoise = Color.Hex(0x2EC4D6);
        var pink = Color.Hex(0xFF6FB5);
        skate.Add(ShoeShapes.Sole(0.014f, 0.041f, 0.043f), turquoise, 16, 10);
        skate.Add(ShoeShapes.Upper(0.027f, 0.028f, 0.036f, 0.039f), White, 16, 12);
        skate.Add(Ball(ShoeShapes.Along(1.02f, 0.019f), new Vector3(0.034f, 0.021f, 0.03f)), White, 14, 10);
        // This is the high-tops' shaft raised by 0.01, and the ankle ring below is raised by the
        // same amount.
        skate.Add(Lathe([new(0.034f, 0.03f), new(0.036f, 0.06f), new(0.034f, 0.1f), new(0.03f, 0.115f), new(0.024f, 0.12f)]), White, 18, 12);
        skate.Add(ShoeShapes.AnkleRing(0.115f, 0.024f, 0.036f, 0.014f), turquoise, 18, 10);
        for (var i = 0; i < 3; i++)
        {
            var at = ShoeShapes.Along(0.45f + i * 0.18f, 0.09f - i * 0.014f);
            skate.Add(Tube([new(at + new Vector3(-0.016f, -0.002f, 0), 0.004f), new(at + new Vector3(0, 0.002f, -0.004f), 0.0043f), new(at + new Vector3(0.017f, -0.002f, 0), 0.004f)]), turquoise, 6, 8);
        }
        // Two places along the foot times two sides give the four wheels. The quarter turn about z
        // lays each torus's axle along x, so that the wheels roll forwards.
        foreach (var t in (ReadOnlySpan<float>)[0.02f, 0.85f])
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                skate.Add(Rings.Torus(Vector3.Zero, 0.002f, 0.0135f, 0.012f).Moved(Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(ShoeShapes.Along(t, 0.012f) + new Vector3(0.041f * side, 0, 0))), pink, 14, 8);
        // At 1.2 the stop lies well beyond the toe cap at 1.02, so it sticks out in front.
        skate.Add(Ball(ShoeShapes.Along(1.2f, 0.012f), new Vector3(0.014f)), pink, 10, 8);
        skate.Add(Ball(ShoeShapes.Along(0.7f, 0.1f) + new Vector3(0, 0, -0.012f), new Vector3(0.014f)), pink, 10, 8);
    }
}
