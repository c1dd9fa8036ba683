using System.Globalization;
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The popup's track of stops: an icon and a separator for each stop, copied from the first ones as a longer
/// challenge needs them and kept for the run, each told its prize, whether it is passed and whether it is the one
/// being filled; the track slides so that the current stop stands in the middle, as far as its ends allow.
/// </summary>
public sealed class ChallengeTrack(Node? track, ScrollView? scroll, Node? firstIcon, Node? firstDelimiter)
{
    public const string SurpriseStopPrefix = "SurpriseStop";
    public const string SurpriseDelimiterPrefix = "SurpriseDelimiter";

    public List<Node> LongViewSurprises { get; } = firstIcon is null ? [] : [firstIcon];

    public List<Node> LongViewDelimiters { get; } = firstDelimiter is null ? [] : [firstDelimiter];

    /// <summary>The animator of the stop icon at a position, or none beyond the icons.</summary>
    public Animator? Icon(int stop) => stop >= 0 && stop < LongViewSurprises.Count ? LongViewSurprises[stop].GetComponent<Animator>() : null;

    public void Lay(ChallengeData challenge)
    {
        while (LongViewSurprises.Count < challenge.Stops.Count && track is not null && LongViewSurprises.Count > 0 && LongViewDelimiters.Count > 0)
        {
            LongViewSurprises.Add(LongViewSurprises[0].Clone(track));
            LongViewDelimiters.Add(LongViewDelimiters[0].Clone(track));
        }
        for (var p = 0; p < LongViewSurprises.Count; p++)
        {
            var icon = LongViewSurprises[p];
            var shown = p < challenge.Stops.Count;
            icon.SetActive(shown);
            if (p < LongViewDelimiters.Count)
            {
                LongViewDelimiters[p].SetActive(p < challenge.Stops.Count - 1);
                LongViewDelimiters[p].Name = SurpriseDelimiterPrefix + Number(p);
            }
            if (!shown)
                continue;
            icon.Name = SurpriseStopPrefix + Number(p);
            if (icon.Find<Label>(ChallengeStopArt.NeedTextName) is { } need)
                need.Text = challenge.NeedAt(p).ToString(CultureInfo.CurrentCulture);
            if (icon.GetComponent<Animator>() is { } animator)
            {
                animator.SetTrigger(challenge.Stops[p].ToString());
                animator.SetTrigger(p < challenge.CurrentStop ? ChallengeStopArt.Ended : ChallengeStopArt.Running);
                animator.SetTrigger(p == challenge.CurrentStop ? ChallengeStopArt.Current : ChallengeStopArt.NotCurrent);
            }
        }
        ScrollToCurrent(challenge);
    }

    /// <summary>The reached stop's tick pops in and the next stop becomes the one being filled.</summary>
    public void Passed(int stop, bool more)
    {
        Icon(stop)?.SetTrigger(ChallengeStopArt.EndNow);
        Icon(stop)?.SetTrigger(ChallengeStopArt.NotCurrent);
        if (more)
            Icon(stop + 1)?.SetTrigger(ChallengeStopArt.Current);
    }

    void ScrollToCurrent(ChallengeData challenge)
    {
        if (track?.Rect is not { } trackRect || track.GetComponent<LinearLayout>() is not { } layout || scroll?.Node.Rect is not { } viewRect)
            return;
        var stops = challenge.Stops.Count;
        var stopsWidth = stops * ChallengePopupArt.StopSize + Math.Max(stops - 1, 0) * (ChallengePopupArt.DelimiterWidth + 2 * layout.Spacing);
        // A track narrower than its view is widened to it, or the scroll view would rest it at the left.
        var width = MathF.Max(stopsWidth, viewRect.Size.X);
        trackRect.SizeDelta = new Vector2(width, trackRect.SizeDelta.Y);
        layout.Rebuild();
        var at = LongViewSurprises[Math.Clamp(challenge.CurrentStop, 0, Math.Max(stops - 1, 0))].Rect?.AnchoredPosition.X ?? 0;
        var overflow = (width - viewRect.Size.X) / 2;
        scroll.StopMovement();
        trackRect.AnchoredPosition = new Vector2(Math.Clamp(-at, -overflow, overflow), trackRect.AnchoredPosition.Y);
    }

    static string Number(int position) => (position + 1).ToString(CultureInfo.InvariantCulture);
}
