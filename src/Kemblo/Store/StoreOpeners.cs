/*
 * Fills a table of named actions that open the store or one of its popups directly. Popups about
 * an item or a series take a real one from the catalogue, and an opener quietly does nothing when
 * its popup, manager or a fitting item is missing.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The playtest's ways into the store and its popups, each the way the game gets there.</summary>
static class StoreOpeners
{
    /// <summary>
    /// Assigning by key replaces an opener already registered under the same name instead of
    /// throwing.
    /// </summary>
    public static void Register(Dictionary<string, Action<World>> openers)
    {
        openers["Store"] = _ => MainTabSwitch.Instance?.MoveToStore();
        openers["EpicItem"] = _ => ShowItem(element => element.IsEpic, item => StorePopups.EpicItemPopup?.Show(item));
        openers["EpicDoll"] = _ => ShowItem(element => element.IsDoll, item => StorePopups.EpicItemPopup?.Show(item));
        // Epic items and dolls are left out because they open EpicItemPopup above; a tag is
        // required so that the popup has hashtags to show.
        openers["ItemLocked"] = _ => ShowItem(element => !element.IsEpic && !element.IsDoll && element.GetTagsData().Count > 0, item => StorePopups.ItemLockedPopup?.Show(item));
        openers["WhatsNew"] = _ => StorePopups.WhatsNewPopup?.Show();
        openers["SeriesLocked"] = _ => ShowSeriesLocked();
        openers["MiniStore"] = _ => StorePopups.MiniStorePopup?.Refresh();
        openers["NoMoneyMessage"] = _ => StorePopups.NoMoneyMessage?.Show(0, false);
        openers["NoMoneyPopup"] = world => world.Find(nameof(NoMoneyPopup))?.GetComponent<NoMoneyPopup>()?.Show(UserData.Instance?.GetDollBoxPrice() ?? 0, world.Find("BottomMenu"));
        openers["GetBox"] = _ => World.Current.Find(nameof(GetBoxPopup))?.GetComponent<GetBoxPopup>()?.Show(UserData.Instance?.GetDollBoxPrice() ?? 0);
    }

    /// <summary>The first item of the catalogue that fits, in catalogue order.</summary>
    static void ShowItem(Func<CreateElement, bool> fits, Action<CreateElement> show)
    {
        var catalogue = CreateDataManager.Instance;
        // The search is lazy and stops at the first fit, so later types are not read.
        var item = catalogue?.AllTypes.SelectMany(catalogue.GetElementsByType).FirstOrDefault(fits);
        if (item is not null)
            show(item);
    }

    static void ShowSeriesLocked()
    {
        // Takes the last series and its index: with five series that is index 4. The count check
        // keeps an empty list from being indexed.
        if (CreateDataManager.Instance?.AllSeries is { Count: > 0 } series)
            StorePopups.SeriesLockedPopup?.Show(series[^1], series.Count - 1, UITryLocked.UnlockType.None);
    }
}
