using Kemblo.Engine;

namespace Kemblo;

/// <summary>The gallery's face towards the store and the popups, until the gallery itself lands.</summary>
public sealed class GalleryManager : Component
{
    public static GalleryManager? Instance { get; private set; }

    public static bool IsActive => Instance is { Node.ActiveInHierarchy: true };

    public static bool StickersActive => false;

    public static bool IsPendingUnlock(SeriesData series) => false;

    public void ScrollToSeries(SeriesData series, bool anim)
    {
    }

    public void ScrollUpToUnlocked()
    {
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
