using Kemblo.Engine;

namespace Kemblo;

/// <summary>The ways into the glam machine, and what it gives the gallery (its badge's start and pending points) and the lucky wheel (its glam prize).</summary>
public static class GlamEntry
{
    /// <summary>Covers the screen, closes everything and opens the machine.</summary>
    public static void ShowGatchaGlam(bool fromAnotherRV)
    {
        void Open()
        {
            FlowManager.Instance?.CloseAll(true);
            OpenGatchaGlam(fromAnotherRV);
        }
        if (TransitionPanel.Instance is { } transition)
            transition.FadeIn(Open, gallery: false);
        else
            Open();
    }

    public static void OpenGatchaGlam(bool fromAnotherRV)
    {
        GatchaGlamManager.OpenScene(fromAnotherRV);
        AppManager.SetAnalyticsScreen(GlamKeys.AnalyticsScreen);
        AppManager.AnalyticsEvent(GlamKeys.AnalyticsScreen);
        if (fromAnotherRV)
            AppManager.AnalyticsEvent(GlamKeys.AnotherBallEvent);
    }

    /// <summary>Hides the machine when its scene is loaded.</summary>
    public static void Close()
    {
        if (World.Current.IsLoaded(SceneNames.Glam))
            GatchaGlamManager.Instance?.Hide();
    }

    public static void Connect()
    {
        GalleryNeighbours.GlamBadgeShowIfNeeded = () => GalleryManager.Instance?.GalleryGlamBadge?.GetComponent<GalleryGlamBadge>()?.ShowIfNeeded();
        GalleryNeighbours.GlamBadgeApplyPending = () =>
        {
            if (!ModalPanel.IsAnyActive())
                GalleryGlamBadge.ApplyPendingProgress();
        };
        LuckyWheelNeighbours.GlamGachaMode = () => GalleryGlamBadge.GlamGachaMode;
        LuckyWheelNeighbours.OpenGatchaGlam = OpenGatchaGlam;
    }
}
