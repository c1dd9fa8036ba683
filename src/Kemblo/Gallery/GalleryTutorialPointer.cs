using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The first run's pointers at the end of the gallery's start chain: dim the screen, lift a bright copy of the thing
/// to press above the dimmer, and point the finger at it: the store, the new doll, or the games.
/// </summary>
public sealed class GalleryTutorialPointer(GalleryManager gallery)
{
    const float DimDelay = 0.5f;
    const float FingerDelay = 0.7f;
    const float StoreFingerDelay = 1.3f;
    const float StoreTipDelay = 0.8f;

    public void SetOnboardingOnShow()
    {
        var finger = CommonUIManager.FingerPanel;
        switch (UserData.OnboardingState)
        {
            case DollsOnboardingState.OpenGameArea when gallery.Hider is { } hider && gallery.GalleryGamesButton is { } games:
                hider.Show(DimDelay);
                var gamesCopy = hider.MakeClone(games.Node);
                finger?.Point(gamesCopy, FingerDelay, PointType.PointDown, false);
                break;
            case DollsOnboardingState.OpenDressup:
                PointAtFirstDoll(finger);
                break;
            case DollsOnboardingState.OpenStore when gallery.Hider is { } hider && gallery.GalleryStoreButton is { } store:
                hider.Show(DimDelay);
                var storeCopy = hider.MakeClone(store);
                storeCopy.Refresh();
                store.ResetBadgeAnim();
                finger?.Point(storeCopy.Node, StoreFingerDelay, PointType.PointDownFromLeft, false);
                finger?.ShowTip(HelpTips.OpenStore, StoreTipDelay);
                break;
            default:
                gallery.CanCTA = true;
                break;
        }
    }

    void PointAtFirstDoll(FingerPanel? finger)
    {
        gallery.PendingIcon ??= gallery.SeriesViews.SelectMany(row => row.DollIcons).FirstOrDefault(icon => icon.DollElement is { IsLocked: false });
        if (gallery.PendingIcon is not { SeriesView: { } row } icon || gallery.Hider is not { } hider)
            return;
        gallery.ScrollToSeries(row, false, false);
        gallery.SetScrollable(false);
        hider.Show(DimDelay);
        var copy = hider.MakeClone(icon);
        copy.SetDoll(icon);
        copy.Find(GalleryDollIcon.ShadowName)?.SetActive(false);
        finger?.Point(copy.Node, FingerDelay, PointType.PointUp, false);
    }
}
