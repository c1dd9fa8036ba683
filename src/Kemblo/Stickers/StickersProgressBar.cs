/*
 * Keeps a slider in step with the stored sticker progress. Two events of StickerProgressData, held
 * from creation to destruction, lead to SetProgressBar, which either sets the slider at once or
 * records a start, an end and a clock that OnUpdate then advances frame by frame. A call that
 * arrives during a slide only marks the bar dirty, and the progress is read afresh once that slide
 * has ended.
 */
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>The progress toward the next sticker under the gallery's stickers button; full while a sticker waits.</summary>
public sealed class StickersProgressBar : Component
{
    public const string HighlightedFlag = "Highlighted";

    /// <summary>A change this small or smaller is shown at once.</summary>
    const float AnimateAbove = 0.01f;

    /// <summary>
    /// Slides per second: a slide lasts 1 / animSpeed, about 1.43 seconds at 0.7, whatever the
    /// distance. It must stay above zero.
    /// </summary>
    public float animSpeed = 0.7f;

    Slider? stickerProgress;
    Animator? anim;
    float animSource, animDestination, animTime;
    bool isInAnimation, isDirty;

    public float Shown => stickerProgress?.Value ?? 0;

    public bool IsInAnimation => isInAnimation;

    protected override void OnCreate()
    {
        stickerProgress = Find<Slider>("StickerProgress");
        anim = Find<Animator>("StickersAppearable");
        SetProgressBar(StickerProgressData.NextStickerProgress, false);
        StickerProgressData.OnScoreChange += ScoreChanged;
        StickerProgressData.OnPendingStickerRecieve += PendingChanged;
    }

    protected override void OnDestroy()
    {
        StickerProgressData.OnScoreChange -= ScoreChanged;
        StickerProgressData.OnPendingStickerRecieve -= PendingChanged;
    }

    void ScoreChanged()
    {
        var progress = StickerProgressData.NextStickerProgress;
        // The test is on the new progress itself, so a drop back to 0 jumps while a rise to 0.5
        // slides.
        SetProgressBar(progress, progress > AnimateAbove && !StickerProgressData.PendingRecieveSticker);
    }

    void PendingChanged(bool pending) => SetProgressBar(StickerProgressData.NextStickerProgress, false);

    public void SetProgressBar(float progress, bool isAnimated)
    {
        if (isInAnimation)
        {
            // The value passed in is dropped here; OnUpdate asks StickerProgressData again, so
            // several changes during one slide end in a single further slide.
            isDirty = true;
            return;
        }
        if (StickerProgressData.PendingRecieveSticker)
            progress = 1;
        if (stickerProgress is null)
            return;
        if (!isAnimated)
        {
            stickerProgress.Value = progress;
            return;
        }
        animSource = stickerProgress.Value;
        animDestination = progress;
        animTime = 0;
        isInAnimation = true;
        anim?.SetBool(HighlightedFlag, true);
    }

    protected override void OnUpdate()
    {
        if (isDirty && !isInAnimation)
        {
            isDirty = false;
            SetProgressBar(StickerProgressData.NextStickerProgress, true);
            return;
        }
        if (!isInAnimation || stickerProgress is null)
            return;
        animTime += Clock.Delta;
        stickerProgress.Value = Easings.Apply(animSource, animDestination, animTime, 1 / animSpeed, EaseFunc.Linear, 1);
        if (animTime <= 1 / animSpeed)
            return;
        isInAnimation = false;
        anim?.SetBool(HighlightedFlag, false);
    }
}
