/*
 * Runs a wrapping year wheel from two values: selectedIx, the choice, which jumps at once, and
 * pos, the drawn position, which follows it. Build must run first, since until then the ring is
 * empty and Step and OnUpdate do nothing. Next and Prev go through Step, which moves selectedIx;
 * OnUpdate then brings pos closer on each update and calls Refresh to redraw. GateManager asks
 * IsValidResult before it stores GetSelectedValue as the birth year.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo;

public enum ScrollDir
{
    Horizontal = 0,
    Vertical = 1,
}

/// <summary>
/// The birth-year wheel: a ring of entries drawn on a few recycled items that glide toward the selection. The agree
/// button works only while a real year is chosen; until then the overlay over it makes the arrows call for attention.
/// </summary>
public sealed class AgeSelector : Component
{
    public const string ItemName = "Item";
    public const string ItemTextName = "Text";
    public const string ChangeSound = "AgeChange";
    public const int SelectedLayer = 1;
    /// <summary>
    /// Measured in entries, not pixels: once pos is this close, OnUpdate puts it exactly on the
    /// selection.
    /// </summary>
    const float SnapGap = 0.003f;
    /// <summary>
    /// The part of the remaining gap covered per update, whatever the frame time. A step of one
    /// entry leaves 0.75, then 0.5625, and falls under SnapGap after 21 updates.
    /// </summary>
    const float GlideShare = 0.25f;
    const float FadeSpan = 0.5f;
    const float FadeStretch = 1.2f;
    const float FadePower = 2.2f;

    public int visibleCount = 3;
    public string defValue = "---";
    public ScrollDir direction = ScrollDir.Vertical;
    public Node? scroller;
    public Button? agreeButton;
    public Button? agreeOverlayButton;
    /// <summary>
    /// When set, the agree button also needs this second wheel to hold a real year.
    /// </summary>
    public AgeSelector? extraSelector;
    public Animator? animator;

    readonly List<(Node Item, Label? Text, Animator? Animator)> items = [];
    YearEntries entries = new([], [], 0);
    int selectedIx;
    float pos;
    bool isLocated = true;
    float itemSize;
    Vector2 itemDefPos;
    bool built;

    public int SelectedIndex => selectedIx;

    public float Position => pos;

    public YearEntries Entries => entries;

    protected override void OnCreate()
    {
        agreeOverlayButton?.OnPress(() => animator?.SetTrigger("Highlight"));
    }

    protected override void OnStart() => Build();

    /// <summary>Makes the entries and the recycled items; the wheel starts on the unset entry.</summary>
    public void Build()
    {
        // OnStart calls this too, so an earlier call from outside must not clone the items twice.
        if (built)
            return;
        built = true;
        entries = YearEntries.Build(GateManager.GetCurrentYear(), FirebaseHelper.GetInt("DefaultAgePos", 18), defValue);
        selectedIx = entries.UnsetIndex;
        pos = selectedIx;
        MakeItems();
        Refresh();
    }

    public void Next() => Step(1);

    public void Prev() => Step(-1);

    public int GetSelectedValue()
    {
        // An empty ring gives Unset. An unset choice is logged but still returned, so callers
        // check IsValidResult first.
        var value = entries.Values.Count == 0 ? YearEntries.Unset : entries.Values[selectedIx];
        if (value == YearEntries.Unset)
            Log.Error("Invalid value selected: " + (entries.Labels.Count == 0 ? defValue : entries.Labels[selectedIx]));
        return value;
    }

    public bool IsValidResult() => entries.Values.Count > 0 && entries.Values[selectedIx] != YearEntries.Unset;

    protected override void OnUpdate()
    {
        if (entries.Count == 0)
            return;
        var gap = RingGap(selectedIx - pos, entries.Count);
        if (MathF.Abs(gap) > SnapGap)
        {
            pos += gap * GlideShare;
            isLocated = false;
            Refresh();
        }
        else if (!isLocated)
        {
            // Besides removing the last small gap, this brings pos back into the ring after a
            // glide over the seam, such as from 10 to 0 in a ring of 10.
            pos = selectedIx;
            isLocated = true;
            Refresh();
        }
    }

    /// <summary>The shortest signed way from one ring position to another.</summary>
    public static float RingGap(float gap, int count)
    {
        // In a ring of 10, going from 9 to 0 gives -9, which becomes 1: one step forward instead
        // of nine back.
        gap %= count;
        if (gap > count / 2f)
            gap -= count;
        else if (gap < -count / 2f)
            gap += count;
        return gap;
    }

    void Step(int by)
    {
        if (entries.Count == 0)
            return;
        animator?.SetTrigger("Reset");
        // The second remainder keeps the index from going negative: in a ring of 10, -1 from 0
        // gives 9.
        selectedIx = ((selectedIx + by) % entries.Count + entries.Count) % entries.Count;
        isLocated = false;
        SoundCue.Play(ChangeSound);
        Refresh();
    }

    void MakeItems()
    {
        var template = scroller?.Find(ItemName);
        if (template is null || scroller is null)
            return;
        var rect = template.Rect;
        itemSize = rect is null ? 0 : direction == ScrollDir.Horizontal ? rect.SizeDelta.X : rect.SizeDelta.Y;
        itemDefPos = rect?.AnchoredPosition ?? Vector2.Zero;
        // Two more than are visible, so that entries can slide in at either end during a glide.
        for (var i = 0; i < visibleCount + 2; i++)
        {
            var copy = template.Clone(scroller, ItemName);
            items.Add((copy, copy.Find<Label>(ItemTextName), copy.GetComponent<Animator>()));
        }
        template.Destroy();
    }

    /// <summary>Places every item by its offset from the wheel's position and updates the agree button.</summary>
    public void Refresh()
    {
        var count = entries.Count;
        if (count > 0)
        {
            var rounded = (int)MathF.Round(pos, MidpointRounding.ToEven);
            for (var i = 0; i < items.Count; i++)
            {
                // With five items and pos at 0 this runs from -2 to 2, which a ring of 10 shows as
                // entries 8, 9, 0, 1 and 2. The offset uses the unwrapped number, so neighbours
                // stay adjacent across the seam.
                var unwrapped = rounded + i - items.Count / 2;
                var entry = ((unwrapped % count) + count) % count;
                var offset = unwrapped - pos;
                var (item, text, itemAnimator) = items[i];
                var along = offset * itemSize * 3 / visibleCount;
                if (item.Rect is { } rect)
                    rect.AnchoredPosition = direction == ScrollDir.Horizontal
                        ? new Vector2(itemDefPos.X + along, itemDefPos.Y)
                        : new Vector2(itemDefPos.X, itemDefPos.Y - along);
                if (text is not null)
                    text.Text = entries.Labels[entry];
                itemAnimator?.SetLayerWeight(SelectedLayer, SelectedWeight(offset));
            }
        }
        // Outside the count check, so an empty wheel also disables the agree button.
        var valid = IsValidResult() && (extraSelector is null || extraSelector.IsValidResult());
        if (agreeButton is not null)
            agreeButton.Interactable = valid;
        agreeOverlayButton?.Node.SetActive(!valid);
        animator?.SetBool("Disabled", !valid);
    }

    /// <summary>
    /// With three visible items the fade input reaches its limit one entry from the centre.
    /// visibleCount must be above 1, as the divisor comes from visibleCount - 1.
    /// </summary>
    float SelectedWeight(float offset) =>
        1 - GameUtils.EasePower(MathF.Min(MathF.Abs(offset) / ((visibleCount - 1) * FadeSpan), 1) * FadeStretch, FadePower);
}
