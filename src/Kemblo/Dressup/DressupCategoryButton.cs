using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One tab of a picker: the glyph of an item kind, lifted and pink while its kind is the current one, gold while
/// she is trying on a locked item.
/// </summary>
public class DressupCategoryButton : Component
{
    public const string SelectedTrigger = "Selected";
    public const string UnselectedTrigger = "Unselected";
    public const string TryLockedSelectedTrigger = "TryLockedSelected";
    public const string IconName = "Icon";

    CreateElementType type;
    bool selected;

    public CreateElementType Type => type;

    public bool Selected => selected;

    public void SetCategory(CreateElementType value)
    {
        Node.SetActive(true);
        type = value;
        Node.Name = "CategoryButton-" + value;
        if (Node.Find(IconName)?.GetComponent<Image>() is { } icon)
            icon.Picture = Picture.File(ItemIconArt.GlyphOf(value));
    }

    public void SetSelected(bool value)
    {
        if (selected == value && GetComponent<Animator>()?.StateName() is { Length: > 0 })
            return;
        selected = value;
        if (GetComponent<Animator>() is { } animator)
        {
            animator.ResetTrigger(SelectedTrigger);
            animator.ResetTrigger(UnselectedTrigger);
            animator.SetTrigger(!value ? UnselectedTrigger
                : DressupTaskPopup.Shared?.IsTryLockedMode == true ? TryLockedSelectedTrigger
                : SelectedTrigger);
        }
    }

    public void Hide() => Node.SetActive(false);

    public virtual void OnPress() => DressupMenu.Instance?.ChangeCategory(type, animate: true, fromElement: false, fromTask: false);
}
