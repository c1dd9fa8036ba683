using Kemblo.Engine;

namespace Kemblo;

/// <summary>One slot of the disc: the prize's picture or item icon and its text, and a pop of the slot's animation for the kind.</summary>
public sealed class UILuckyWheelSlot : Component
{
    public const string IconName = "ItemIcon";
    public const string AssetIconName = "AssetIcon";
    public const string TextName = "Text";
    public const string CoinTrigger = "Coin";
    public const string DollTrigger = "Doll";
    public const string AssetTrigger = "Asset";
    public const string GlamTrigger = "Glam";
    public const string CardTrigger = "Card";

    LuckyWheelBonus? currentBonus;
    Image? icon;
    ItemIconView? assetIcon;
    Label? text;
    bool isReady;

    public LuckyWheel? Wheel { get; private set; }

    public LuckyWheelBonus? CurrentBonus => currentBonus;

    public ItemIconView? AssetIcon => assetIcon;

    public string Text => text?.Text ?? "";

    public void Init(LuckyWheel wheel)
    {
        if (isReady)
            return;
        isReady = true;
        Wheel = wheel;
        icon = Find<Image>(IconName);
        assetIcon = Find<ItemIconView>(AssetIconName);
        text = Find<Label>(TextName);
    }

    public void SetUI(LuckyWheelBonus bonus)
    {
        currentBonus?.CleanSlotUI();
        currentBonus = bonus;
        bonus.SetWheelSlotUI(this);
    }

    public void CleanUI() => currentBonus?.CleanSlotUI();

    /// <summary>A picture or an item and a text; the kind's animation waits for the wheel to be on show.</summary>
    public void Draw(Picture? picture, CreateElement? item, string caption, string trigger)
    {
        if (icon is not null && picture is not null)
            icon.Picture = picture;
        if (item is not null)
            assetIcon?.Show(item);
        if (text is not null)
            text.Text = caption;
        GetComponent<Animator>()?.SetTrigger(trigger);
    }
}
