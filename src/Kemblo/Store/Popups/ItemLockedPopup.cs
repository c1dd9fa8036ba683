using Kemblo.Engine;

namespace Kemblo;

/// <summary>A locked item that boxes and rewards bring: its picture under a padlock and its hashtags.</summary>
public sealed class ItemLockedPopup : Component
{
    public const string ShownEvent = "ItemLockedPopup";

    Image? elementIcon;
    HashTagsPanel? hashTagsPanel;

    public HashTagsPanel? HashTags => hashTagsPanel;

    public void Show(CreateElement ce)
    {
        elementIcon ??= Find("ElementIcon")?.GetComponent<Image>();
        hashTagsPanel ??= Find("HashTagsPanel")?.GetComponent<HashTagsPanel>();
        PopupMotion.Open(Node);
        if (elementIcon is not null)
            ItemIcons.Apply(elementIcon, ce);
        hashTagsPanel?.ShowNow(ce);
        AppManager.AnalyticsEvent(ShownEvent, new() { ["item"] = ce.Id });
    }

    public void Hide() => PopupMotion.Close(Node);
}
