using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One box of the task panel: the glyph of a kind the task asks for, ticked while she wears one. A press glides the
/// picker to that kind. Its "TaskCheckboxAnim" plays "Set" as it ticks, "Highlight" in a loop to point out a missing
/// kind, "Idle" else; the menu fires them again and again, and a state already playing goes on.
/// </summary>
public sealed class DressupTaskCheckbox : Component
{
    public const string SetTrigger = "Set";
    public const string HighlightTrigger = "Highlight";
    public const string IdleTrigger = "Idle";
    public const string TickName = "BoxV";
    public const string IconName = "Icon";
    public const string AnimName = "TaskCheckboxAnim";

    Image? icon;
    Node? boxV;
    Animator? taskCheckboxAnim;
    CreateElementType type;
    bool isSet;

    public CreateElementType Type => type;

    public bool IsSet => isSet;

    /// <summary>The box is wiggling to point out its missing kind.</summary>
    public bool Highlighted => taskCheckboxAnim?.IsInState(HighlightTrigger) == true || taskCheckboxAnim?.IsTriggerSet(HighlightTrigger) == true;

    protected override void OnCreate()
    {
        icon = Node.Find(IconName)?.GetComponent<Image>();
        boxV = Node.Find(TickName);
        taskCheckboxAnim = Node.Find(AnimName)?.GetComponent<Animator>();
    }

    public void SetType(CreateElementType value)
    {
        type = value;
        Node.Name = "TaskCheckbox-" + value;
        if (icon is not null)
            icon.Picture = Picture.File(CreateDataManager.Instance?.GetIconByType(value) is { Length: > 0 } path ? path : ItemIconArt.GlyphOf(value));
    }

    /// <summary>Ticks or unticks the box; true when it has just been ticked.</summary>
    public bool Set(bool val)
    {
        var ticked = val && !isSet;
        isSet = val;
        ResetAnimator();
        taskCheckboxAnim?.SetTrigger(val ? SetTrigger : IdleTrigger);
        return ticked;
    }

    public void StartHighlight()
    {
        ResetAnimator();
        taskCheckboxAnim?.SetTrigger(HighlightTrigger);
    }

    public void StopHighlight()
    {
        ResetAnimator();
        taskCheckboxAnim?.SetTrigger(IdleTrigger);
    }

    public void ResetAnimator()
    {
        if (taskCheckboxAnim is null)
            return;
        taskCheckboxAnim.ResetTrigger(IdleTrigger);
        taskCheckboxAnim.ResetTrigger(HighlightTrigger);
        taskCheckboxAnim.ResetTrigger(SetTrigger);
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void OnPress() => DressupMenu.Instance?.ChangeCategory(type, animate: true, fromElement: false, fromTask: true);
}
