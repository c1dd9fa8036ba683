namespace Kemblo;

/// <summary>Where the item strip scrolls to show a category, and how long the glide there takes.</summary>
public static class PickerScroll
{
    /// <summary>Of a group wider than this share of the viewport, only that much is centred: its start stays in view.</summary>
    const float CentredShare = 0.9f;

    const float GlideBase = 0.2f;
    const float GlidePerUnit = 0.01f;

    /// <summary>
    /// The strip's normalised position that centres the group's first part; 0 when the strip is no wider than its
    /// viewport, as there is nothing to scroll.
    /// </summary>
    public static float Target(float groupX, float groupWidth, float viewportWidth, float stripWidth)
    {
        if (stripWidth <= viewportWidth)
            return 0;
        var centre = groupX + MathF.Min(groupWidth, CentredShare * viewportWidth) * 0.5f;
        return Math.Clamp((centre - viewportWidth * 0.5f) / (stripWidth - viewportWidth), 0, 1);
    }

    /// <summary>Seconds of the glide between two normalised positions: a fifth of a second, a little more for a long way.</summary>
    public static float GlideSeconds(float from, float to) => MathF.Abs(to - from) * GlidePerUnit + GlideBase;
}
