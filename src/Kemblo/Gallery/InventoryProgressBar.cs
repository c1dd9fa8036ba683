/*
 * Draws progress as a label and a fill, either at once through SetNow or by a counting routine
 * started from Set. A count eases PosMid from its present value to the new position and derives
 * both label and fill width from it on each pass; when the rounded number changes, the callback,
 * the next queued icon and the tick follow. LastPos is the last settled value and moves only in
 * SetNow, which also finishes a count that runs to its end. Items have to be queued with
 * SetNewElements before the count that pops them.
 */
using System.Collections;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// A value-of-maximum bar: a label such as "3/8" and a fill that grows from its left edge. It counts up smoothly
/// when asked, popping one queued item's icon at every step of the label, with a tick sound.
/// </summary>
public sealed class InventoryProgressBar : Component
{
    public const string ElementSound = "ProgressBarElement";
    public const string NewElementEffect = "GalleryNewElement";
    public const string ChangeTrigger = "Change";
    public const string IdleTrigger = "Idle";
    public const string ElementPopTrigger = "ElementPop";

    const float SecondsPerStep = 0.2f;
    const float BaseSeconds = 0.3f;
    const float MaxSeconds = 1;
    const float EmptyRatio = 0.0001f;
    const float EffectTowardsCamera = 3;
    const float EffectScale = 0.45f;

    /// <summary>An item's own picture fills the pop's bubble, which a glyph only sits in.</summary>
    const float OwnIconScale = 1.7f;

    public bool sfx = true;

    Label? progressLabel;
    RectLayout? progressFill;
    float fillMin, fillMax;
    Animator? animator;
    Node? newElementIcon;
    Image? newElementGlyph;
    Node? newElementBubble;
    bool bound;
    Routine? count;
    Queue<CreateElement> newElements = new();

    public int LastPos { get; private set; }

    public int CurPos { get; private set; }

    /// <summary>
    /// Kept between counts, so a count cut short by another Set goes on from the fill's present
    /// place instead of jumping.
    /// </summary>
    public float PosMid { get; private set; }

    public int QueuedElements => newElements.Count;

    public string LabelText => progressLabel?.Text ?? "";

    /// <summary>The fill's width now, in canvas units.</summary>
    public float FillWidth => progressFill?.Size.X ?? 0;

    protected override void OnCreate() => Bind();

    void Bind()
    {
        if (bound)
            return;
        bound = true;
        progressLabel = Find<Label>("ProgressLabel");
        progressFill = Find("ProgressFill")?.Rect;
        if (Find("ProgressFill") is { } fill)
        {
            // Without a FillMax marker the fill's own width counts as full, so it must be read
            // once, before SetBar first changes that width.
            fillMax = fill.Find("FillMax")?.LocalPosition.X ?? progressFill?.Size.X ?? 0;
            fillMin = fill.Find("FillMin")?.LocalPosition.X ?? 0;
        }
        animator = GetComponent<Animator>();
        newElementIcon = Find("NewElementIcon");
        newElementGlyph = newElementIcon?.Find<Image>("Glyph") ?? newElementIcon?.GetComponent<Image>();
        newElementBubble = newElementIcon?.Find("Bubble");
    }

    /// <summary>Shows pos of max, at once or counting; the seconds from now until the count ends (0 at once).</summary>
    public float Set(int pos, int max, bool anim, float delay = 0, Action? onUpdate = null)
    {
        Bind();
        // The earlier count has to stop first, or two routines would write the same label and fill
        // in turn.
        StopRoutine(count);
        count = null;
        if (!anim || !Node.ActiveInHierarchy)
        {
            SetNow(pos, max);
            return 0;
        }
        // Two steps take 2 * 0.2 + 0.3 = 0.7 seconds; four would take 1.1 and are capped at 1, so
        // longer counts run faster per step.
        var duration = MathF.Min(Math.Abs(pos - LastPos) * SecondsPerStep + BaseSeconds, MaxSeconds);
        count = StartRoutine(Count(pos, max, delay, duration, onUpdate));
        return delay + duration;
    }

    IEnumerator Count(int pos, int max, float delay, float duration, Action? onUpdate)
    {
        // With no distance to count, a changed max is shown without waiting for the delay.
        if (pos == LastPos)
        {
            SetNow(pos, max);
            yield break;
        }
        if (delay > 0)
            yield return Wait.Seconds(delay);
        animator?.SetTrigger(ChangeTrigger);
        var from = PosMid;
        var t = 0f;
        while (t <= duration)
        {
            t += Clock.Delta;
            PosMid = Easings.Apply(from, pos, t, duration, EaseFunc.SineEaseOut, 1);
            // Halves round to even, 2.5 to 2 and 3.5 to 4. A frame pops one icon at most, even
            // when a fast count skips a number.
            var shown = (int)MathF.Round(PosMid, MidpointRounding.ToEven);
            if (SetLabel(shown, max, onUpdate))
            {
                NewElementPop();
                if (sfx)
                    AudioManager.Instance?.Play(ElementSound);
            }
            SetBar(PosMid, max);
            yield return null;
        }
        animator?.SetTrigger(IdleTrigger);
        // The last pass can carry t beyond duration, so this lands on the exact position.
        SetNow(pos, max);
    }

    public void SetNow(int pos, int max)
    {
        Bind();
        progressLabel?.Node.SetActive(true);
        SetLabel(pos, max, null);
        SetBar(pos, max);
        LastPos = pos;
        PosMid = pos;
    }

    /// <summary>Writes "pos/max"; true, after running the callback, when the number changed.</summary>
    public bool SetLabel(int pos, int max, Action? onChangeAction)
    {
        if (progressLabel is not null)
            progressLabel.Text = $"{pos}/{max}";
        var changed = pos != CurPos;
        CurPos = pos;
        if (!changed)
            return false;
        onChangeAction?.Invoke();
        return true;
    }

    public void SetBar(float pos, int max)
    {
        if (progressFill is null)
            return;
        // A max of 0 skips the division and leaves a sliver. Otherwise, with fillMin 20 and
        // fillMax 180, 3 of 8 gives 0.375 and a width of 20 + 0.375 * 160 = 80.
        var ratio = max == 0 ? EmptyRatio : pos / max;
        progressFill.SetSize(new Vector2(fillMin + ratio * (fillMax - fillMin), progressFill.Size.Y));
    }

    /// <summary>
    /// Leaves LastPos and PosMid as they were; SetNow brings the label back.
    /// </summary>
    public void SetEmpty()
    {
        Bind();
        progressLabel?.Node.SetActive(false);
        progressFill?.SetSize(new Vector2(0, progressFill.Size.Y));
    }

    public void SetNewElements(IEnumerable<CreateElement>? elements) =>
        newElements = elements is null ? new Queue<CreateElement>() : new Queue<CreateElement>(elements);

    /// <summary>Shows the next queued item's icon popping out of the bar, with a sparkle.</summary>
    public void NewElementPop()
    {
        // An empty queue ends here without a pop, while the count's tick still plays.
        if (!newElements.TryDequeue(out var element))
            return;
        var (picture, glyph) = ElementIcons.PictureOf(element);
        if (newElementGlyph is not null)
        {
            newElementGlyph.Picture = picture;
            newElementGlyph.Node.LocalScale = glyph ? Vector3.One : new Vector3(OwnIconScale, OwnIconScale, 1);
        }
        newElementBubble?.SetActive(glyph);
        newElementIcon?.SetActive(true);
        animator?.SetTrigger(ElementPopTrigger);
        if (newElementIcon is not null)
            VFXManager.Instance?.Show(NewElementEffect, newElementIcon.WorldPosition - new Vector3(0, 0, EffectTowardsCamera))?.SetScaleFactor(EffectScale);
    }

    protected override void OnDisable() => count = null;
}
