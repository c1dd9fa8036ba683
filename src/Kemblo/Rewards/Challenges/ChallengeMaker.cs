namespace Kemblo;

/// <summary>
/// The track of a new challenge from the tuning of the series and the prizes still to be had: small boxes first,
/// then a wheel spin, sticker progress and last the big box, the first stop needing the base crowns and each
/// further one the step more.
/// </summary>
public static class ChallengeMaker
{
    /// <summary>Leftover small boxes below this many are taken into the challenge rather than left behind.</summary>
    const int SpareSmallBoxes = 2;

    /// <summary>A wheel stop only in a track at least this long.</summary>
    const int WheelTrackLength = 3;

    /// <summary>The onboarding challenge: a small box for each crown count but the last, then a big box.</summary>
    public static (List<ChallengeStop> Stops, List<int> Crowns) Onboarding(IReadOnlyList<int> crowns)
    {
        List<int> needs = crowns.Count > 0 ? [.. crowns] : [ChallengeKeys.OnboardingFallbackCrowns];
        List<ChallengeStop> stops = [.. Enumerable.Repeat(ChallengeStop.SmallBox, needs.Count - 1), ChallengeStop.BigBox];
        return (stops, needs);
    }

    /// <summary>
    /// A regular challenge of about <paramref name="length"/> stops from <paramref name="dollBoxes"/> doll boxes and
    /// <paramref name="smallBoxes"/> small ones; none when there is no box at all.
    /// </summary>
    public static (List<ChallengeStop> Stops, List<int> Crowns)? Regular(int length, int baseCrowns, int addCrowns, int dollBoxes, int smallBoxes, bool sticker, bool wheel)
    {
        if (dollBoxes + smallBoxes == 0)
            return null;
        var stops = new List<ChallengeStop>();
        var count = Math.Max(length, 1);
        if (dollBoxes > 0)
        {
            stops.Add(ChallengeStop.BigBox);
            count--;
        }
        var wanted = smallBoxes - count < SpareSmallBoxes ? count + 1 : count;
        var small = Math.Min(smallBoxes, wanted);
        if (sticker)
        {
            stops.Insert(0, ChallengeStop.Sticker);
            small--;
        }
        if (wheel && stops.Count + small >= WheelTrackLength)
        {
            stops.Insert(0, ChallengeStop.LuckyWheel);
            small--;
        }
        stops.InsertRange(0, Enumerable.Repeat(ChallengeStop.SmallBox, Math.Max(small, 0)));
        var first = Math.Max(baseCrowns, 1);
        var step = Math.Max(addCrowns, 0);
        return (stops, [.. stops.Select((_, i) => first + i * step)]);
    }
}
