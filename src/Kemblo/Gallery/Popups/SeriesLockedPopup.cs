/*
 * Fills the locked-series popup from a SeriesData each time it is shown, and reports the showing
 * to analytics. The unlock type decides the way out: None gives the OK button, anything else the
 * corner button beside the try button. Both close through HideAndScroll, while Hide closes without
 * moving the gallery.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>A series that is still locked: its number and name, its backdrop, its last doll, and a try button when trying is on.</summary>
public sealed class SeriesLockedPopup : Component
{
    public const string ShownEvent = "SeriesLockedPopup";
    public const string ScrollKey = "LockedSeriesPopupScroll";

    UITryLocked? lockedButton;

    /// <summary>
    /// Looked up on first use and then kept; a failed lookup is tried again next time.
    /// </summary>
    public UITryLocked? LockedButton => lockedButton ??= Find("TryLockedOverlay")?.GetComponent<UITryLocked>();

    public void Show(SeriesData sd, int index, UITryLocked.UnlockType unlockType)
    {
        PopupMotion.Open(Node);
        if (Find("SeriesNumberLabel")?.GetComponent<Label>() is { } number)
            TranslatedTexts.SetTranslatedText(number, "Series ", suffix: sd.ShowIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (Find("SeriesNameLabel")?.GetComponent<Label>() is { } name)
            TranslatedTexts.SetTranslatedText(name, sd.Label);
        if (Find("Background")?.GetComponent<Image>() is { } background && sd.BackgroundInGallery.Length > 0 && File.Exists(Content.PathOf(sd.BackgroundInGallery)))
            background.Picture = Picture.File(sd.BackgroundInGallery);
        // The count check guards dolls[^1], which would throw on an empty list.
        if (Find("DollIcon")?.GetComponent<Image>() is { } icon && sd.GetElementsByType(CreateElementType.Doll) is { Count: > 0 } dolls)
            ItemIcons.Apply(icon, dolls[^1]);
        Find("Shadow")?.SetActive(!sd.IgnoreGalleyShadows);
        Find("CTAButton")?.SetActive(unlockType == UITryLocked.UnlockType.None);
        Find("ButtonX")?.SetActive(unlockType != UITryLocked.UnlockType.None);
        if (LockedButton is { } tryButton)
        {
            tryButton.Refresh(index, unlockType);
            // Only the Price type needs a price; with no data manager the list passed is empty.
            if (unlockType == UITryLocked.UnlockType.Price)
                tryButton.SetPrice(RemoteLists.GetClamped(CreateDataManager.Instance?.TryLockedPrices ?? [], index));
        }
        AppManager.AnalyticsEvent(ShownEvent, new() { ["series"] = sd.ShowIndex, ["popup"] = Node.Name });
    }

    public void Hide() => PopupMotion.Close(Node);

    public void HideAndScroll()
    {
        Hide();
        // Scrolling is off unless the remote setting turns it on.
        if (FirebaseHelper.GetBool(ScrollKey, false))
            GalleryManager.Instance?.ScrollUpToUnlocked();
    }
}
