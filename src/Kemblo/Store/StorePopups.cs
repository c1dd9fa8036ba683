/*
 * Keeps shared references to popups so that callers need not search the node tree. Bind fills them
 * from the popups' root, CloseAll hides whichever were found, and Clear forgets them. A reference
 * is null before Bind, after Clear and when its lookup failed, so callers have to allow for null.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The store's and the gallery's shared popups, found by name when the shared popups are created and closed with
/// them: the item popups, the not-enough-coins message and mini store, the what's-new and locked-series popups.
/// </summary>
public static class StorePopups
{
    public static EpicItemPopup? EpicItemPopup { get; private set; }
    public static ItemLockedPopup? ItemLockedPopup { get; private set; }
    public static SpecialOfferPopup? SpecialOfferPopup { get; private set; }
    public static NoMoneyMessage? NoMoneyMessage { get; private set; }
    public static StoreCoinsBar? MiniStorePopup { get; private set; }
    public static WhatsNewPopup? WhatsNewPopup { get; private set; }
    public static SeriesLockedPopup? SeriesLockedPopup { get; private set; }

    public static void Bind(Node root)
    {
        EpicItemPopup = Lookup<EpicItemPopup>(root, "EpicItemPopup");
        ItemLockedPopup = Lookup<ItemLockedPopup>(root, "ItemLockedPopup");
        SpecialOfferPopup = Lookup<SpecialOfferPopup>(root, Kemblo.SpecialOfferPopup.PopupName);
        NoMoneyMessage = Lookup<NoMoneyMessage>(root, "NoMoneyMessage");
        MiniStorePopup = Lookup<StoreCoinsBar>(root, "MiniStorePopup");
        WhatsNewPopup = Lookup<WhatsNewPopup>(root, "WhatsNewPopup");
        SeriesLockedPopup = Lookup<SeriesLockedPopup>(root, "SeriesLockedPopup");
        if (Camera.Main is { } camera)
            NoMoneyMessage?.Init(camera);
        // The preview gets no property here; when its node is missing it is skipped without a
        // logged error.
        root.Find(nameof(DressupItemPreview))?.GetComponent<DressupItemPreview>()?.Init();
    }

    public static void CloseAll()
    {
        EpicItemPopup?.Hide();
        ItemLockedPopup?.Hide();
        SpecialOfferPopup?.Hide();
        NoMoneyMessage?.Hide();
        MiniStorePopup?.Hide();
        SeriesLockedPopup?.Hide();
        WhatsNewPopup?.Hide();
    }

    /// <summary>
    /// Drops the references only: the nodes are neither hidden nor destroyed, so CloseAll can no
    /// longer reach them afterwards.
    /// </summary>
    public static void Clear()
    {
        EpicItemPopup = null;
        ItemLockedPopup = null;
        SpecialOfferPopup = null;
        NoMoneyMessage = null;
        MiniStorePopup = null;
        WhatsNewPopup = null;
        SeriesLockedPopup = null;
    }

    /// <summary>
    /// A missing node and a node without the component end alike, with a logged error and null, so
    /// the other lookups in Bind still run.
    /// </summary>
    static T? Lookup<T>(Node root, string name) where T : class
    {
        if (root.Find(name)?.GetComponent<T>() is { } found)
            return found;
        Log.Error($"The shared popups have no {name}");
        return null;
    }
}
