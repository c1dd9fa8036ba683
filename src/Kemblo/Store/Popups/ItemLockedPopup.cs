using Kemblo.Engine;

namespace Kemblo;

/// <summary>A locked item that boxes and rewards bring: its picture under a padlock and its hashtags.</summary>
public sealed class ItemLockedPopup : Component
{
    public const string ShownEvent = "ItemLockedPopup";

    ItemIconView? elementIcon;
    HashTagsPanel? hashTagsPanel;

    public HashTagsPanel? HashTags => hashTagsPanel;

    public void Show(CreateElement ce)
    {
        elementIcon ??= Find<ItemIconView>("ElementIcon");
        hashTagsPanel ??= Find("HashTagsPanel")?.GetComponent<HashTagsPanel>();
        PopupMotion.Open(Node);
        elementIcon?.Show(ce);
        hashTagsPanel?.ShowNow(ce);
        AppManager.AnalyticsEvent(ShownEvent, new() { ["item"] = ce.Id });
    }

    public void Hide() => PopupMotion.Close(Node);
}
