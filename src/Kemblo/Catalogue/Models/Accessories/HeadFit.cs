using System.Numerics;

namespace Kemblo;

/// <summary>
/// How a doll's hats and tiaras are lifted and grown to sit over her own hair: items are made to clear the usual
/// hair (<see cref="HeadSpace.HairRadii"/>), so a fuller or taller hairdo takes the least growth, with a lift where
/// that saves growth, that brings all her hair lying on her head above the temples inside that shape. What hangs on
/// sway bones is left out: it falls over a band or a brim from where it is tied.
/// </summary>
static class HeadFit
{
    /// <summary>Hair lower than this over the head's centre, at her temples and below, is clear of what she wears on top.</summary>
    const float Floor = 0.03f;

    /// <summary>How far past the usual hair's shape plain hair reaches, the cap rounding out behind; items are made to fit it.</summary>
    const float UsualReach = 1.07f;

    /// <summary>A fuller hairdo's items grow this much more than just enough, so that they ride over it and not on it.</summary>
    const float Spare = 0.03f;

    /// <summary>A lift is taken only where it saves more growth than this: a hat stays down on hair that is only full.</summary>
    const float WorthLifting = 0.03f;

    /// <summary>The lifts tried, from none up to this in steps.</summary>
    const float MostLift = 0.16f;
    const int LiftSteps = 32;

    /// <summary>
    /// A tiara or a crown rings her head no nearer its upright axis than this, and no steeper over the head's centre
    /// than <see cref="RingSteepest"/>: a bun, a knot, spikes or a sprout standing on her crown rise through the ring.
    /// </summary>
    const float RingHole = 0.1f;

    /// <summary>The steepest a ring's band climbs over the head's centre, as the run for a unit of rise.</summary>
    const float RingSteepest = 0.58f;

    /// <summary>The lift over the head's centre and the growth that fit <paramref name="hair"/>, given in the doll's space.</summary>
    public static (float Lift, float Scale) Of(IReadOnlyCollection<Vector3> hair) => Fit(hair.Select(p => p - DollBody.HeadCentre));

    /// <summary>The lift and growth of a ring round her head over <paramref name="hair"/>: what stands within its hole is left out.</summary>
    public static (float Lift, float Scale) OfRing(IReadOnlyCollection<Vector3> hair) =>
        Fit(hair.Select(p => p - DollBody.HeadCentre).Where(p => new Vector2(p.X, p.Z).Length() is var run && run >= RingHole && run >= p.Y * RingSteepest));

    static (float Lift, float Scale) Fit(IEnumerable<Vector3> hair)
    {
        var lying = hair.Where(p => p.Y >= Floor).ToList();
        if (lying.Count == 0)
            return (0, 1);
        var fits = Enumerable.Range(0, LiftSteps + 1).Select(step => MostLift * step / LiftSteps).Select(lift => (Lift: lift, Reach: Reach(lying, lift))).ToList();
        var least = fits.Min(fit => fit.Reach);
        var (chosen, reach) = fits.First(fit => fit.Reach <= least + WorthLifting);
        return reach <= 1 + Spare ? (0, MathF.Max(1, fits[0].Reach)) : (chosen, reach + Spare);
    }

    /// <summary>How many times the usual hair's shape, lifted, must grow to hold every point.</summary>
    static float Reach(List<Vector3> points, float lift) =>
        points.Max(p => ((p - new Vector3(0, lift, 0)) / HeadSpace.HairRadii).Length()) / UsualReach;
}
