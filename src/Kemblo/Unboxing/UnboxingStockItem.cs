using Kemblo.Engine;

namespace Kemblo;

/// <summary>One slot of the unboxing stock: the icon of an item that came out of the box, pressed to dress the doll in it.</summary>
public sealed class UnboxingStockItem : Component
{
    public const string IconName = "Icon";
    public const string AppearTrigger = "Appear";
    public const string ClickableTickTrigger = "ClickableTick";
    public const string DoneTrigger = "Done";

    ItemIconView? icon;
    Button? button;
    Animator? animator;
    CreateElement? element;
    bool used;

    public CreateElement? Element => element;

    public bool Used => used;

    public bool Clickable => button?.Interactable == true;

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        button = GetComponent<Button>();
        icon = Find<ItemIconView>(IconName);
        if (animator is not null)
            animator.KeepStateOnDisable = true;
    }

    /// <summary>The slot shows, waiting for its item: not pressable yet, its icon set for when it appears.</summary>
    public void ShowWait(CreateElement item)
    {
        used = false;
        Node.SetActive(true);
        SetButton(false);
        element = item;
        icon?.Show(item);
        animator?.Play(UnboxingStockArt.EmptyState);
    }

    public void Hide() => Node.SetActive(false);

    public void Appear() => animator?.SetTrigger(AppearTrigger);

    public void SetClickable() => SetButton(true);

    public void ClickableTick() => animator?.SetTrigger(ClickableTickTrigger);

    public void OnPress()
    {
        if (used || element is null || button?.Interactable != true)
            return;
        BoxManager.Instance?.PlaceElementOnDoll(element);
        animator?.SetTrigger(DoneTrigger);
        used = true;
        SetButton(false);
        UnboxingMenu.Instance?.StockItemPressed(this);
    }

    void SetButton(bool on)
    {
        if (button is not null)
            button.Interactable = on;
    }
}
