/*
 * Shows the current challenge stop on the bottom menu's button and opens the matching popup when
 * pressed. Refresh asks GalleryNeighbours for the stop and turns it into an animator trigger, a
 * prize picture and a crowns count; without a stop it only closes the button.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The challenge button of the bottom menu: the next prize and the crowns gathered towards it, or closed without a challenge.</summary>
public sealed class GalleryChallengeButton : Component
{
    public const string ProgressViewName = "ChallengeCurrentProgressView";
    public const string PrizeIconName = "PrizeIcon";
    public const string OpenTrigger = "Open";
    public const string ClosedTrigger = "Closed";

    Node? progressView;
    Animator? animator;
    InventoryProgressBar? crownsBar;
    Image? prizeIcon;
    bool ready;

    public Animator? Animator => animator;

    protected override void OnCreate() => Init();

    /// <summary>
    /// Runs its lookups once, whether OnCreate or an earlier Refresh gets here first.
    /// </summary>
    public void Init()
    {
        if (ready)
            return;
        ready = true;
        progressView = Find(ProgressViewName);
        animator = GetComponent<Animator>();
        crownsBar = progressView?.GetComponentInChildren<InventoryProgressBar>();
        prizeIcon = progressView?.Find<Image>(PrizeIconName);
    }

    public void Refresh()
    {
        Init();
        var stop = GalleryNeighbours.CurrentChallengeStop();
        // Both triggers are cleared first, so one left waiting from an earlier refresh cannot play
        // after the new one.
        animator?.ResetTrigger(OpenTrigger);
        animator?.ResetTrigger(ClosedTrigger);
        animator?.SetTrigger(stop is null ? ClosedTrigger : OpenTrigger);
        if (stop is null)
            return;
        if (prizeIcon is not null)
        {
            prizeIcon.Picture = Picture.File(stop.PrizeIcon);
            // The art tints its gift icon pink; white lets the prize show its own colours.
            prizeIcon.Color = Color.White;
        }
        crownsBar?.SetNow(stop.Crowns, stop.Needed);
    }

    /// <summary>
    /// Falls back to the no-challenge popup when ShowChallenge returns false.
    /// </summary>
    public void OpenChallengePopup()
    {
        if (!GalleryNeighbours.ShowChallenge(0))
            CommonUIManager.NoChallengePopup?.Show();
    }
}
