/*
 * Runs the popup that sells one locked epic item for coins or a video. Show fills the popup for an
 * item, and its price decides which of the two buttons appears. Buy and a finished video both lead
 * to Unlock, which takes any coins, unlocks the item, waits, and then presses the picker button
 * the popup was opened from. The unlocking flag spans that wait and shuts out further purchases
 * and the close control. While enabled, the popup also listens to other modals, hiding the 3D
 * preview when one opens and restoring it when one closes.
 */
using System.Collections;
using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A locked epic item, turning in 3D with its hashtags, to get at once for coins or a video. The item is the
/// player's in the frame the coins are taken or the video ends; the popup then celebrates and puts it on the doll.
/// </summary>
public sealed class EpicItemPopup : Component
{
    public const string BuyEvent = "BuyEpicItem";
    /// <summary>
    /// Followed by the tag count, this must match the state names built in EpicItemArt.TagsMachine.
    /// </summary>
    public const string TagsTriggerPrefix = "Tags";
    /// <summary>
    /// The wait between unlocking the item and pressing the source button; the busy panel is up
    /// throughout.
    /// </summary>
    public const float UnlockSeconds = 1;
    const float ConfettiDelay = 0.3f;

    Image? elementIcon;
    Node? getButtonRV, getButtonCoins, line3, line4, line5, epicSep, noMoneyPos, previewArea;
    Label? priceLabel;
    Animator? scoreHashTags;
    /// <summary>
    /// Filled once by Init in tree order, Tag1 first, so the label at index i shows the item's tag
    /// i.
    /// </summary>
    readonly List<HashTagLabel> hashTags = [];
    HashTagLabel? epicTag;
    /// <summary>
    /// Read once in Show and used unchanged for the button, the payment and the analytics event.
    /// Zero or less means the item is offered for a video.
    /// </summary>
    int price;
    /// <summary>
    /// Null when the popup was opened with an element alone; Unlock then has no button to press.
    /// </summary>
    IDressupElementButton? sourceButton;
    CreateElement? element;
    bool unlocking, ready;
    /// <summary>
    /// Whether the current item is of a type shown as a 3D model; OtherClosed needs it after Show
    /// has returned.
    /// </summary>
    bool hadPreview;
    readonly Action<string> onOtherOpened, onOtherClosed;

    public EpicItemPopup()
    {
        onOtherOpened = OtherOpened;
        onOtherClosed = OtherClosed;
    }

    public CreateElement? Element => element;

    public int Price => price;

    public bool IsUnlocking => unlocking;

    public IReadOnlyList<HashTagLabel> HashTags => hashTags;

    public void Show(IDressupElementButton button)
    {
        if (button.Element is { } shown)
            Show(shown);
        // Assigned after the inner Show, which clears the field; set earlier, the button would be
        // lost and Unlock would not put the item on the doll.
        sourceButton = button;
    }

    public void Show(CreateElement ce)
    {
        // Repeated calls cost nothing, so Show does not depend on OnCreate having run first.
        Init();
        sourceButton = null;
        element = ce;
        unlocking = false;
        PopupMotion.Open(Node);
        if (elementIcon is not null)
            ItemIcons.Apply(elementIcon, ce);
        price = ce.GetEpicPrice();
        var coins = price > 0;
        getButtonCoins?.SetActive(coins);
        getButtonRV?.SetActive(!coins);
        if (coins)
        {
            CoinsPanel.Instance?.Show();
            if (priceLabel is not null)
                priceLabel.Text = price.ToString("N0", CultureInfo.CurrentCulture);
        }
        // Lip overlays and make-up get the flat icon; other types get the turning model, and the
        // icon is switched off.
        hadPreview = ce.Type is not (CreateElementType.LipsOverlay or CreateElementType.MakeUp);
        elementIcon?.Node.SetActive(!hadPreview);
        if (hadPreview && DressupItemPreview.Instance is { } preview)
        {
            preview.SetAnchor(previewArea);
            preview.Show(ce, false);
        }
        StartRoutine(ShowHashTags(ce));
    }

    public void Hide()
    {
        CoinsPanel.Instance?.Hide();
        PopupMotion.Close(Node);
        DressupItemPreview.Instance?.Hide();
    }

    /// <summary>The close control: ignored while the item is being handed over.</summary>
    public void Close()
    {
        if (!unlocking)
            Hide();
    }

    public void Buy()
    {
        if (unlocking || element is null)
            return;
        // Exactly enough is enough: 1500 coins buy an item priced 1500 and leave 0.
        if (UserData.Coins >= price)
        {
            StartRoutine(Unlock());
            return;
        }
        // Without the marker node the message falls back to the popup's own height. The true below
        // lets the mini store open in place of the message.
        var height = noMoneyPos?.WorldPosition.Y ?? Node.WorldPosition.Y;
        StorePopups.NoMoneyMessage?.Show(height, true);
    }

    public void WatchAd()
    {
        if (unlocking || element is null)
            return;
        FlowManager.SimpleRVShow(StoreKeys.EpicItemFlow, OnAdOK, OnAdFail, OnAdUnavailable);
    }

    /// <summary>
    /// The popup may have been closed or an unlock begun while the video ran, so the conditions are
    /// checked again before the item is given.
    /// </summary>
    public void OnAdOK()
    {
        if (!unlocking && element is not null && Node.ActiveInHierarchy)
            StartRoutine(Unlock());
    }

    /// <summary>
    /// A failed video changes nothing; the popup stays as it was, ready for another press.
    /// </summary>
    public void OnAdFail()
    {
    }

    public void OnAdUnavailable() => AppManager.ShowNoRVMessage();

    IEnumerator ShowHashTags(CreateElement ce)
    {
        // One frame passes before the trigger and another after it, so the animator can switch the
        // labels on or off before they are filled and shown.
        yield return null;
        var tags = ce.GetTagsData();
        var n = tags.Count;
        scoreHashTags?.SetTrigger(TagsTriggerPrefix + n.ToString(CultureInfo.InvariantCulture));
        yield return null;
        for (var i = 0; i < hashTags.Count; i++)
        {
            var label = hashTags[i];
            // Labels beyond the count repeat the last tag, so they hold no text from an earlier
            // item. With two tags, labels 3 to 5 get tags[1]; with none, no text is set.
            if (i < n)
                label.SetTag(tags[i]);
            else if (n > 0)
                label.SetTag(tags[n - 1]);
            label.ShowNow();
        }
        PlaceEpicTag(ce.EpicPower, n);
        // The rows are laid out again last, once the texts are set and the power label has changed
        // rows.
        foreach (var line in (Node?[])[line3, line4, line5])
            line?.GetComponent<LinearLayout>()?.Rebuild();
    }

    /// <summary>The power label closes the row the hashtags leave room in: alone on row 3, after a separator on row 4, else on row 5.</summary>
    void PlaceEpicTag(int power, int n)
    {
        if (epicTag is null)
            return;
        if (power < 1)
        {
            epicSep?.SetActive(false);
            epicTag.Hide(true);
            return;
        }
        // No tags gives row 3, one to three tags give row 5, and four or more give row 4. Row 5 is
        // then switched on only if it was chosen.
        var row = n == 0 ? line3 : n >= 4 ? line4 : line5;
        line5?.SetActive(row == line5);
        if (row is null)
            return;
        // The separator moves first so that the power label comes after it in the row. It is shown
        // on row 4 alone, where tags stand before it.
        epicSep?.SetParent(row, keepWorldPose: false);
        epicTag.Node.SetParent(row, keepWorldPose: false);
        epicSep?.SetActive(row == line4);
        epicTag.SetCount(power, false);
        epicTag.Breath();
    }

    IEnumerator Unlock()
    {
        // Held locally, so the item handed over after the wait is the one paid for. Callers have
        // already checked that it is not null.
        var item = element!;
        unlocking = true;
        DressupItemPreview.Instance?.Pop();
        if (CommonUIManager.UnlockVFX is { } confetti)
        {
            confetti.SetDelay(ConfettiDelay);
            confetti.Show();
        }
        SoundCue.Play(EpicItemArt.UnlockSound);
        AppManager.BusyPanelShow(false);
        // Payment and unlocking both happen before the wait, so a popup disabled during it cannot
        // take the coins without giving the item.
        if (price > 0)
        {
            UserData.AddCoins(-price, "other");
            CoinsPanel.Instance?.Refresh();
        }
        item.Unlock(false);
        UserData.SetDirty();
        yield return Wait.Seconds(UnlockSeconds);
        // The button must hold the item before it is pressed, since the press acts on what the
        // button holds.
        if (sourceButton is { } button)
        {
            button.Set(item, true);
            button.OnPress();
        }
        AppManager.BusyPanelHide();
        // Cleared before Hide, so that OnDisable does not take the busy panel down a second time.
        unlocking = false;
        Hide();
        AppManager.AnalyticsEvent(BuyEvent, new() { ["item"] = item.Id, ["power"] = item.EpicPower, ["price"] = price });
    }

    protected override void OnCreate() => Init();

    protected override void OnEnable()
    {
        ModalPanel.OnEnableAction += onOtherOpened;
        ModalPanel.OnDisableAction += onOtherClosed;
    }

    protected override void OnDisable()
    {
        ModalPanel.OnEnableAction -= onOtherOpened;
        ModalPanel.OnDisableAction -= onOtherClosed;
        // Still set only when the popup is disabled in the middle of Unlock's wait. The busy panel
        // is released here because the routine's own release has not been reached.
        if (unlocking)
        {
            unlocking = false;
            AppManager.BusyPanelHide();
        }
    }

    void OtherOpened(string popup)
    {
        // The popup's own name is skipped, so its own opening does not hide the preview it has
        // just shown.
        if (popup != Node.Name)
            DressupItemPreview.Instance?.Hide();
    }

    /// <summary>Only an item that had a 3D preview gets it back; a make-up or lip overlay shows its icon alone.</summary>
    void OtherClosed(string popup)
    {
        if (popup != Node.Name && element is not null && hadPreview && DressupItemPreview.Instance is { } preview)
            preview.Show(element, true);
    }

    void Init()
    {
        // The lookups run once; a second pass would add the same labels to hashTags again.
        if (ready)
            return;
        ready = true;
        elementIcon = Find("ElementIcon")?.GetComponent<Image>();
        getButtonRV = Find("GetButtonRV");
        getButtonCoins = Find("GetButtonCoins");
        priceLabel = getButtonCoins?.Find("PriceLabel")?.GetComponent<Label>();
        var block = Find("ScoreHashTags");
        scoreHashTags = block?.GetComponent<Animator>();
        foreach (var label in block?.Descendants().SelectMany(node => node.GetComponents<HashTagLabel>()) ?? [])
        {
            // The power label is kept out of the list, so the loop in ShowHashTags cannot write a
            // hashtag into it.
            if (label.Node.Name == "EpicTag")
                epicTag = label;
            else
                hashTags.Add(label);
        }
        line3 = block?.Find("Line3");
        line4 = block?.Find("Line4");
        line5 = block?.Find("Line5");
        epicSep = block?.Find("EpicSep");
        noMoneyPos = Find("NoMoneyPos");
        previewArea = Find(EpicItemArt.PreviewAreaName);
    }
}
