namespace Kemblo;

/// <summary>Where the gallery's list stops to show a row, and how long the glide there takes.</summary>
public static class GalleryScrolling
{
    /// <summary>Share of a row left showing above one that has at most one doll found.</summary>
    const float RowAboveShare = 0.6f;
    const float SecondsPer100Units = 0.1f;
    const float MaxSeconds = 0.4f;

    /// <summary>
    /// The content offset from its top that shows a row: its top just under the list's top inset, centred in the
    /// visible band when forced, or lower so part of the row above shows when at most one of its dolls is found.
    /// Never below 0 and never past the end, also when the rows do not fill the view.
    /// </summary>
    public static float Target(float rowTop, float rowHeight, float topInset, float visibleHeight, float viewHeight, float contentHeight, bool forceToMiddle, int unlockedIcons)
    {
        var target = rowTop - topInset;
        if (forceToMiddle)
            target += (visibleHeight - rowHeight) * -0.5f;
        else if (unlockedIcons <= 1)
            target += rowHeight * -RowAboveShare;
        return Math.Clamp(target, 0, MathF.Max(0, contentHeight - viewHeight));
    }

    public static float Duration(float from, float to) => MathF.Min(MathF.Abs(to - from) / 100 * SecondsPer100Units, MaxSeconds);
}
