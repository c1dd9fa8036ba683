/*
 * Collects progress into a flat map of text values, formatted independently of the device's
 * culture so that any device can read them back. Until the app is ready and the tutorial is done,
 * the map holds just the sticker entries remembered from an earlier restore and the mini-game
 * keys. Live values go in first, then remembered sticker entries fill the gaps. Making a snapshot
 * also changes its inputs: it advances the caller's transaction number, extends the provider's
 * UnlockedList and prunes its OldStickerData.
 */
using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Makes the snapshot that the cloud backup keeps: the progress of a finished tutorial, the sticker book, and the
/// per-game keys, in that order.
/// </summary>
static class SnapshotMaker
{
    const string True = "True";

    public static Dictionary<string, string> Make(KembloRestoreData provider, ref long transactionID)
    {
        var prefs = World.Current.Preferences;
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        if (provider.AppReady && UserData.OnBoardingDone)
        {
            // Raised before it is written, so the caller's counter and the snapshot agree: 7
            // becomes 8 in both. A snapshot made before the tutorial is done uses up no number.
            transactionID++;
            map[SnapshotKeys.TransactionID] = Digits(transactionID);
            map[SnapshotKeys.FormatVersion] = KembloRestoreData.FORMAT_VERSION;
            map[SnapshotKeys.Coins] = Digits(UserData.Coins);
            map[SnapshotKeys.PromoteSeriesOrder] = prefs.GetString(SnapshotKeys.PromoteSeriesOrder);
            map[SnapshotKeys.OpenSeriesIDs] = ProgressKeys.OpenSeriesIDs.Value;
            map[SnapshotKeys.SeriesChoseToOpen] = prefs.GetString(SnapshotKeys.SeriesChoseToOpen);
            map[SnapshotKeys.SeriesSelectionPickedOnce] = Digits(prefs.GetInt(SnapshotKeys.SeriesSelectionPickedOnce));
            map[SnapshotKeys.OnBoardingDone] = True;
            AddUnlockedElements(provider, prefs, map);
            AddStickers(prefs, map);
        }
        // Must follow AddStickers, because a key already in the map means that live data has taken
        // over and the remembered entry can go. Otherwise the entry is carried along, so a
        // restored sticker is not dropped from the backup while the book has yet to write it. The
        // keys are copied first because the loop removes entries.
        foreach (var key in provider.OldStickerData.Keys.ToArray())
        {
            if (map.ContainsKey(key))
                provider.OldStickerData.Remove(key);
            else
                map[key] = provider.OldStickerData[key];
        }
        // Outside the tutorial check, so scores and rounds are backed up from the start.
        foreach (var game in ProgressKeys.GameIds)
        {
            AddInt(map, ProgressKeys.HighScore(game));
            AddInt(map, ProgressKeys.TutorialDone(game));
            AddInt(map, ProgressKeys.RoundsPlayed(game));
        }
        return map;
    }

    /// <summary>Every item unlocked in the store; once seen in this run an item stays in the list.</summary>
    static void AddUnlockedElements(KembloRestoreData provider, Preferences prefs, Dictionary<string, string> map)
    {
        // The item's id is what follows the prefix: "ElementUnlocked.hat" set to 1 adds "hat".
        // SnapshotApplier splits the joined text at commas, so an id must not contain one.
        foreach (var key in prefs.Keys)
            if (key.StartsWith(SnapshotKeys.ElementUnlockedPrefix, StringComparison.Ordinal) && prefs.GetInt(key) == 1)
                provider.UnlockedList.Add(key[SnapshotKeys.ElementUnlockedPrefix.Length..]);
        map[SnapshotKeys.UnlockedElements] = string.Join(',', provider.UnlockedList);
    }

    static void AddStickers(Preferences prefs, Dictionary<string, string> map)
    {
        // Left out when absent, so that SnapshotApplier leaves the receiving device's value alone
        // instead of writing the default over it.
        if (prefs.HasKey(SnapshotKeys.StickersPerPage))
            map[SnapshotKeys.StickersPerPage] = prefs.GetString(SnapshotKeys.StickersPerPage, SnapshotKeys.StickersPerPageDefault);
        if (prefs.HasKey(SnapshotKeys.StickersOpened))
            map[SnapshotKeys.StickersOpened] = "1";
        map[SnapshotKeys.StickerProgress] = prefs.GetFloat(SnapshotKeys.StickerProgress).ToString(CultureInfo.InvariantCulture);
        foreach (var counter in SnapshotKeys.StickerCounters)
            map[counter] = Digits(prefs.GetInt(counter));
        // Sorted ordinally so that the order does not depend on how the store lists its keys.
        var bookKeys = prefs.Keys.Where(key => SnapshotKeys.IsPageStatus(key) || SnapshotKeys.IsStickerText(key)).Order(StringComparer.Ordinal);
        foreach (var key in bookKeys)
            map[key] = TextOf(prefs.GetValue(key));
        // Comes last so that the book's reading replaces the raw stored text under the same key.
        // Without a loaded book, the stored keys alone are sent.
        if (StickersCreateData.Instance is { } book)
            AddBook(book, map);
    }

    /// <summary>Every page of the book and every cell of its grid, empty ones included, as the book reads them.</summary>
    static void AddBook(StickersCreateData book, Dictionary<string, string> map)
    {
        foreach (var page in book.Pages)
        {
            // The page status goes out as a number because SnapshotApplier reads it back with
            // GetInt, whereas pieces go out as text. A page of 2 rows and 3 columns adds one
            // status and six pieces.
            map[StickerProgressData.PageID(page) + SnapshotKeys.PageStatusSuffix] = Digits((int)StickerProgressData.GetPageStatus(page));
            var (rows, cols) = page.GetDimensions();
            for (var row = 0; row < rows; row++)
                for (var col = 0; col < cols; col++)
                    map[StickerProgressData.PuzzlePieceID(page.name, row, col)] = StickerProgressData.GetPieceStatus(page.name, row, col).ToString();
        }
    }

    static void AddInt(Dictionary<string, string> map, IntPref pref) => map[pref.Key] = Digits(pref.Value);

    /// <summary>
    /// Page statuses may be stored as numbers and pieces as text, so both kinds are accepted; a
    /// missing value becomes empty text.
    /// </summary>
    static string TextOf(object? value) => value switch
    {
        string text => text,
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => "",
    };

    static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);
}
