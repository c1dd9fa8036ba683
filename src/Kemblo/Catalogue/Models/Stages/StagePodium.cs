using System.Numerics;
using Kemblo.Engine;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>A round podium whose top is the ground a doll stands on (y 0): a white top over a candy band, ringed with bulbs.</summary>
static class StagePodium
{
    const float BandShare = 0.62f;

    /// <summary>How far the band stands out beyond the top, as a share of the height.</summary>
    const float Overhang = 0.2f;
    /// <summary>Bulbs stand this many of their own widths apart.</summary>
    const float BulbSpacing = 4;

    public static ModelBuilder Build(float radius, float height, Color top, Color band, Color? bulbs = null, Decal? print = null)
    {
        var podium = new ModelBuilder();
        var bandTop = -height * (1 - BandShare);
        podium.Add(Disc(radius + height * Overhang, -height, bandTop, height * 0.2f), band, 40, 8);
        podium.Add(Disc(radius, bandTop - height * 0.1f, 0, height * 0.25f), top, 40, 8, print);
        if (bulbs is not { } lights)
            return podium;
        var bulb = height * 0.14f;
        var ring = radius + height * Overhang;
        var count = (int)(MathF.Tau * ring / (bulb * 2 * BulbSpacing));
        var at = new List<Vector3>();
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / count);
            at.Add(new Vector3(sin, 0, cos) * ring + new Vector3(0, (bandTop - height) / 2, 0));
        }
        Bulbs(podium, at, bulb, lights);
        return podium;
    }
}
