using System.Numerics;

namespace Kemblo;

/// <summary>The gallery's rules for calling the player: which doll call-to-action runs, and which doll bounces.</summary>
public static class GalleryCallRules
{
    /// <summary>
    /// Whether the rows' speech bubbles run, and whether the bounce takes over because the bubble has reached its
    /// limit: after maxTimes tasks it needs refreshHours since the last task (negative hours: never again).
    /// </summary>
    public static (bool On, bool Fallback) Bubble(bool onboardingDone, bool cta, int dollCta, int maxTimes, float refreshHours, int tasksCompleted, double hoursSinceLastTask)
    {
        if (!onboardingDone || !cta || dollCta != GalleryKeys.BubbleMode)
            return (false, false);
        if (maxTimes < 0 || tasksCompleted < maxTimes)
            return (true, false);
        if (refreshHours < 0 || hoursSinceLastTask < refreshHours)
            return (false, true);
        return (true, false);
    }

    /// <summary>
    /// The icons that may bounce: of each open row, its icons in order up to the first one off the screen (projected
    /// y below 0 or above the height), skipping the dolls still to be found.
    /// </summary>
    public static List<GalleryDollIcon> BounceCandidates(IEnumerable<GallerySeriesView> rows, Func<GalleryDollIcon, Vector3> toScreen, float screenHeight)
    {
        var candidates = new List<GalleryDollIcon>();
        foreach (var row in rows)
        {
            if (row.Locked)
                continue;
            foreach (var icon in row.DollIcons)
            {
                var y = toScreen(icon).Y;
                if (y < 0 || y > screenHeight)
                    break;
                if (!icon.Locked)
                    candidates.Add(icon);
            }
        }
        return candidates;
    }

    /// <summary>A random candidate, never the one bounced last while there is another.</summary>
    public static GalleryDollIcon? PickBounce(List<GalleryDollIcon> candidates, GalleryDollIcon? lastBounced)
    {
        if (candidates.Count > 1 && lastBounced is not null)
            candidates.Remove(lastBounced);
        return RandomPicks.RandomItem(candidates);
    }
}
