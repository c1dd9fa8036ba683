using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One box of the task panel: the glyph of a kind the task asks for, ticked while she wears one. A press glides the
/// picker to that kind. Its animator plays "Set" when it ticks, "Highlight" in a loop to point out a missing kind, "Idle" else.
/// </summary>
public sealed class DressupTaskCheckbox : Component
{
    public const string SetTrigger = "Set";
    public const string HighlightTrigger = "Highlight";
    public const string IdleTrigger = "Idle";
    public const string TickName = "Tick";
    public const string IconName = "Icon";

    CreateElementType type;
    bool isSet, highlighted;

    public CreateElementType Type => type;

    public bool IsSet => isSet;

    public bool Highlighted => highlighted;

    public void SetType(CreateElementType value)
    {
        Node.SetActive(true);
        type = value;
        isSet = highlighted = false;
        Node.Name = "TaskCheckbox-" + value;
        Node.Find(TickName)?.SetActive(false);
        if (Node.Find(IconName)?.GetComponent<Image>() is { } icon)
            icon.Picture = Picture.File(ItemIconArt.GlyphOf(value));
        Fire(IdleTrigger);
    }

    /// <summary>Ticks or unticks the box; true when it has just been ticked.</summary>
    public bool Set(bool worn)
    {
        if (worn == isSet)
            return false;
        isSet = worn;
        Node.Find(TickName)?.SetActive(worn);
        if (worn)
        {
            highlighted = false;
            Fire(SetTrigger);
        }
        else
            Fire(IdleTrigger);
        return worn;
    }

    /// <summary>Asked every frame while it is the missing kind to point out; starts the wiggle only once.</summary>
    public void StartHighlight()
    {
        if (highlighted || isSet)
            return;
        highlighted = true;
        Fire(HighlightTrigger);
    }

    public void StopHighlight()
    {
        if (!highlighted)
            return;
        highlighted = false;
        Fire(IdleTrigger);
    }

    public void OnPress() => DressupMenu.Instance?.ChangeCategory(type, animate: true, fromElement: false, fromTask: true);

    void Fire(string trigger)
    {
        if (GetComponent<Animator>() is not { } animator)
            return;
        animator.ResetAllTriggers();
        animator.SetTrigger(trigger);
    }
}
