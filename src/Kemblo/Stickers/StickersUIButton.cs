/*
 * Shows or hides the gallery button and drives the badge on its icon. Changes to the pending
 * sticker or to the flow, and each enabling, all go through Refresh, which sets the visibility
 * first and then the badge. OnUpdate adds the repeated pulse, timed from lastCTA, which restarts
 * whenever the badge is turned on or pulsed.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The gallery's stickers button: once the sticker flow has started it shows the progress bar and a badge that pops
/// on while a sticker waits, and may pulse it every so many seconds.
/// </summary>
public sealed class StickersUIButton : Component
{
    public const string OnTrigger = "On";
    public const string OffTrigger = "Off";
    public const string CTATrigger = "CTA";

    /// <summary>Played this fast, a badge clip reaches its last pose at once.</summary>
    const float JumpSpeed = 200;

    public bool IncludeCTA = true;

    Animator? newStickerAnim, btnAnimator;
    float lastCTA, intervalCTA;

    public bool IsActive
    {
        // With no animator found this reads false and setting it does nothing.
        get => btnAnimator?.Node.ActiveSelf == true;
        set => btnAnimator?.Node.SetActive(value);
    }

    public static bool IsShow => StickerProgressData.StartedStickersFlow;

    public float IntervalCTA => intervalCTA;

    protected override void OnCreate()
    {
        btnAnimator = Find<Animator>("StickersAppearable");
        newStickerAnim = btnAnimator?.Node.Find<Animator>("Icon");
        StickerProgressData.OnPendingStickerRecieve += PendingChanged;
        StickersCreateData.notifyStickersStartedFlow += FlowChanged;
        lastCTA = (float)Clock.Time;
    }

    protected override void OnDestroy()
    {
        StickerProgressData.OnPendingStickerRecieve -= PendingChanged;
        StickersCreateData.notifyStickersStartedFlow -= FlowChanged;
    }

    protected override void OnEnable()
    {
        Refresh();
        // Read at each enabling. Zero or less turns the pulse off, as does the default of -1.
        intervalCTA = IncludeCTA ? FirebaseHelper.GetFloat(StickersKeys.BookCTA, StickersKeys.BookCTADefault) : 0;
    }

    void PendingChanged(bool pending) => Refresh();

    void FlowChanged(bool started) => Refresh();

    public void Refresh()
    {
        // The old visibility is kept before it is overwritten: a button that has just appeared
        // plays its badge clip at normal speed, one that was already showing jumps to the last
        // pose.
        var was = IsActive;
        IsActive = IsShow;
        SetNewStickerIndicator(StickerProgressData.PendingRecieveSticker, skipAnim: was == IsActive);
    }

    public void SetNewStickerIndicator(bool isActive, bool skipAnim)
    {
        if (!StickerProgressData.StartedStickersFlow || newStickerAnim is null)
            return;
        newStickerAnim.Speed = skipAnim ? JumpSpeed : 1;
        newStickerAnim.SetTrigger(isActive ? OnTrigger : OffTrigger);
        if (isActive)
            lastCTA = (float)Clock.Time;
    }

    protected override void OnUpdate()
    {
        if (intervalCTA <= 0 || !StickerProgressData.PendingRecieveSticker || Clock.Time - lastCTA <= intervalCTA || newStickerAnim is null)
            return;
        // The speed is set back because an earlier jump may have left it at 200, which would make
        // the pulse too short to see.
        newStickerAnim.Speed = 1;
        newStickerAnim.SetTrigger(CTATrigger);
        lastCTA = (float)Clock.Time;
    }
}
