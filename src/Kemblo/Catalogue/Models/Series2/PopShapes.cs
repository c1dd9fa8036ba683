using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>The stage motifs the pop stars' things share: lightning bolts, stars, studs and sequin prints.</summary>
static class PopShapes
{
    /// <summary>A chunky zigzag bolt about <paramref name="height"/> tall, facing −z about the origin, ready for a patch.</summary>
    public static Surface Bolt(float height)
    {
        var h = height / 2;
        return Tube([
            new(0.45f * h, h, 0, 0.24f * h),
            new(-0.18f * h, 0.1f * h, 0, 0.34f * h),
            new(0.22f * h, -0.04f * h, 0, 0.34f * h),
            new(-0.4f * h, -h, 0, 0.08f * h)], 0.35f);
    }

    /// <summary>A flat five-pointed star facing −z about the origin.</summary>
    public static Surface Star(float size, float depth) => Extrusion(GarmentShapes.Star(size), depth, depth * 0.35f);

    /// <summary>A little round stud, flat against whatever it is laid on.</summary>
    public static Surface Stud(float radius) => Ball(Vector3.Zero, new(radius, radius, radius * 0.6f));

    /// <summary>A print of shimmering sequins, repeated round a garment.</summary>
    public static Decal Sequins(float across, float along) => GarmentShapes.Print("print-sequins.svg", across, along);
}
