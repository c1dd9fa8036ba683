using System.Numerics;

namespace Kemblo;

/// <summary>
/// How a doll's band tiaras are lifted and grown, wider and deeper apart from taller, so that the band lies on her own
/// hair all along it (<see cref="TiaraBand"/>): the fit that leaves the least air under its worst point, its ends
/// included, with none of its hair poking through. Only the hair the band crosses counts, so a cloud of curls that is
/// fuller on top does not push the ends out beside her, and a dome behind the band does not raise it.
/// </summary>
static class BandFit
{
    /// <summary>The hair's outline is read in cells of this many radians a side round the head's centre.</summary>
    const float CellAngle = MathF.PI / 36;
    const int Around = 72;
    const int Upward = 36;

    /// <summary>The band is tried at this many points from end to end.</summary>
    const int BandPoints = 15;

    /// <summary>The growths tried, from none up to the most in steps, and the lifts likewise.</summary>
    const float LeastGrowth = 1;
    const float MostGrowth = 1.7f;
    const int GrowthSteps = 32;
    const float MostLift = 0.16f;
    const int LiftSteps = 32;

    /// <summary>The shifts tried to either side, in steps, for hair that is fuller on one side than the other.</summary>
    const float MostShift = 0.02f;
    const int ShiftSteps = 4;

    /// <summary>Fits that leave no more air than this over the least do alike, and the least grown of them is taken.</summary>
    const float AlikeAir = 0.002f;

    /// <summary>The lift over the head's centre and the growth (wide, tall, deep) that lay the band on <paramref name="hair"/>, given in the doll's space.</summary>
    public static (Vector3 Lift, Vector3 Scale) Of(IEnumerable<Vector3> hair)
    {
        var outline = Outline(hair.Select(p => p - DollBody.HeadCentre));
        var band = Enumerable.Range(0, BandPoints).Select(i => TiaraBand.Point(-TiaraBand.Reach + 2 * TiaraBand.Reach * i / (BandPoints - 1), 0)).ToArray();
        var fits = new List<(Vector3 Lift, Vector3 Scale, float Air)>();
        for (var shift = -ShiftSteps; shift <= ShiftSteps; shift++)
            for (var lift = 0; lift <= LiftSteps; lift++)
                for (var wide = 0; wide <= GrowthSteps; wide++)
                    for (var tall = 0; tall <= GrowthSteps; tall++)
                    {
                        var at = new Vector3(MostShift * shift / ShiftSteps, MostLift * lift / LiftSteps, 0);
                        var scale = new Vector3(Growth(wide), Growth(tall), Growth(wide));
                        if (Air(band, outline, at, scale) is { } air)
                            fits.Add((at, scale, air));
                    }
        if (fits.Count == 0)
            return (Vector3.Zero, Vector3.One);
        var least = fits.Min(fit => fit.Air);
        var chosen = fits.Where(fit => fit.Air <= least + AlikeAir).MinBy(fit => fit.Scale.X + fit.Scale.Y + fit.Lift.Y + MathF.Abs(fit.Lift.X));
        return (chosen.Lift, chosen.Scale);
    }

    static float Growth(int step) => LeastGrowth + (MostGrowth - LeastGrowth) * step / GrowthSteps;

    /// <summary>The most air left between the band and the hair under it, or none where hair pokes through the band.</summary>
    static float? Air(Vector3[] band, float[,] outline, Vector3 lift, Vector3 scale)
    {
        var most = 0f;
        foreach (var point in band)
        {
            var at = lift + point * scale;
            var (around, upward) = Cell(at);
            var air = at.Length() - outline[around, upward];
            if (air < 0)
                return null;
            most = MathF.Max(most, air);
        }
        return most;
    }

    /// <summary>How far the hair reaches from the head's centre in each cell and those beside it, so that a band never grazes it.</summary>
    static float[,] Outline(IEnumerable<Vector3> hair)
    {
        var reach = new float[Around, Upward];
        foreach (var p in hair)
        {
            var (around, upward) = Cell(p);
            reach[around, upward] = MathF.Max(reach[around, upward], p.Length());
        }
        var near = new float[Around, Upward];
        for (var a = 0; a < Around; a++)
            for (var u = 0; u < Upward; u++)
                for (var da = -1; da <= 1; da++)
                    for (var du = -1; du <= 1; du++)
                        if (u + du is >= 0 and < Upward)
                            near[a, u] = MathF.Max(near[a, u], reach[(a + da + Around) % Around, u + du]);
        return near;
    }

    static (int Around, int Upward) Cell(Vector3 p)
    {
        var around = (int)MathF.Floor((MathF.Atan2(p.X, -p.Z) + MathF.PI) / CellAngle);
        var upward = (int)MathF.Floor((MathF.Asin(Math.Clamp(p.Y / p.Length(), -1, 1)) + MathF.PI / 2) / CellAngle);
        return (Math.Clamp(around, 0, Around - 1), Math.Clamp(upward, 0, Upward - 1));
    }
}
