/*
 * Carries progress read through the restore provider into the preference store, going through the
 * tutorial step, coins, series, unlocks, stickers and mini-game keys in one call to Apply. Coins
 * and unlocks only ever grow here, in either mode, while the series promotion order is always
 * overwritten; neverLower decides for the rest. It also refills the provider's UnlockedList and
 * OldStickerData, which SnapshotMaker reads when it builds the next snapshot.
 */
using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Writes a cloud snapshot into the preference store. Asked for by the player it replaces the local values; applied
/// without asking (<c>neverLower</c>) it keeps whatever local progress is further along.
/// </summary>
sealed class SnapshotApplier(KembloRestoreData provider, bool neverLower)
{
    const char ListSeparator = ',';

    readonly Preferences prefs = World.Current.Preferences;

    public void Apply()
    {
        // This setter raises the dirty flag, which the direct preference writes below do not, so
        // the end-of-frame save picks them up as well.
        UserData.OnboardingState = DollsOnboardingState.ReadyToPlay;
        int coins = provider.GetInt(SnapshotKeys.Coins, 0);
        // Tops up and never takes away: 300 local against 500 in the cloud adds 200, while 800
        // local stays 800.
        if (UserData.Coins < coins)
            UserData.AddCoins(coins - UserData.Coins, "restore", true);
        prefs.SetString(SnapshotKeys.PromoteSeriesOrder, provider.GetString(SnapshotKeys.PromoteSeriesOrder, ""));
        ApplySeriesList(SnapshotKeys.OpenSeriesIDs);
        ApplySeriesList(SnapshotKeys.SeriesChoseToOpen);
        SetCounter(SnapshotKeys.SeriesSelectionPickedOnce, provider.GetInt(SnapshotKeys.SeriesSelectionPickedOnce, 0));
        ApplyUnlockedElements();
        ApplyStickers();
        foreach (var game in ProgressKeys.GameIds)
        {
            SetCounter(ProgressKeys.HighScore(game).Key, provider.GetInt(ProgressKeys.HighScore(game).Key, 0));
            SetCounter(ProgressKeys.TutorialDone(game).Key, provider.GetInt(ProgressKeys.TutorialDone(game).Key, 0));
            SetCounter(ProgressKeys.RoundsPlayed(game).Key, provider.GetInt(ProgressKeys.RoundsPlayed(game).Key, 0));
        }
    }

    /// <summary>Replaced when asked for; otherwise the local ids first, then those only the cloud knows.</summary>
    void ApplySeriesList(string key)
    {
        var cloud = provider.GetString(key, "");
        if (!neverLower)
        {
            prefs.SetString(key, cloud);
            return;
        }
        // Local "a,b" with cloud "b,c" gives "a,b,c".
        var local = prefs.GetString(key).Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries).ToList();
        foreach (var id in cloud.Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries))
            if (!local.Contains(id))
                local.Add(id);
        prefs.SetString(key, string.Join(ListSeparator, local));
    }

    void ApplyUnlockedElements()
    {
        // Only the provider's list is emptied; unlock marks already in the store stay, and
        // SnapshotMaker adds them to the list again.
        provider.UnlockedList.Clear();
        foreach (var key in provider.GetString(SnapshotKeys.UnlockedElements, "").Split(ListSeparator))
        {
            provider.UnlockedList.Add(key);
            prefs.SetInt(SnapshotKeys.ElementUnlockedPrefix + key, 1);
        }
    }

    void ApplyStickers()
    {
        // PendingData must be set before Apply runs. The two keys tested next leave the local
        // value alone when the snapshot lacks them.
        var pending = provider.PendingData!;
        if (pending.TryGetValue(SnapshotKeys.StickersPerPage, out var perPage))
            prefs.SetString(SnapshotKeys.StickersPerPage, perPage);
        if (pending.ContainsKey(SnapshotKeys.StickersOpened))
            prefs.SetInt(SnapshotKeys.StickersOpened, provider.GetInt(SnapshotKeys.StickersOpened, 0));
        float progress = provider.GetFloat(SnapshotKeys.StickerProgress, 0);
        // A snapshot without progress counts as 0, which resets the local value unless neverLower
        // is set.
        prefs.SetFloat(SnapshotKeys.StickerProgress, neverLower ? Math.Max(progress, prefs.GetFloat(SnapshotKeys.StickerProgress)) : progress);
        foreach (var counter in SnapshotKeys.StickerCounters)
            SetCounter(counter, provider.GetInt(counter, 0));
        foreach (var (key, value) in pending)
        {
            if (SnapshotKeys.IsStickerText(key))
                prefs.SetString(key, key.StartsWith(SnapshotKeys.PiecePrefix, StringComparison.Ordinal) ? FurtherPiece(key, value) : value);
            else if (key.StartsWith(SnapshotKeys.PagePrefix, StringComparison.Ordinal))
                SetCounter(key, provider.GetInt(key, 0));
            else
                continue;
            // Keeps the cloud's own text, not the merged value, and only for sticker keys, since
            // the others have already continued past this line.
            provider.OldStickerData[key] = value;
        }
    }

    string FurtherPiece(string key, string cloud)
    {
        if (!neverLower || prefs.GetValue(key) is not string local)
            return cloud;
        // A local "RECIEVED" (1) beats a cloud "OFF" (0); a status not in the list ranks -1, below
        // them all.
        return Rank(local) > Rank(cloud) ? local : cloud;
    }

    static int Rank(string status) => SnapshotKeys.PieceStatuses.ToList().IndexOf(status);

    /// <summary>
    /// With neverLower, 40 local against 25 in the cloud stays 40; without it the result is 25. A
    /// key absent locally takes the cloud value as it is.
    /// </summary>
    void SetCounter(string key, int cloud) =>
        prefs.SetInt(key, neverLower && prefs.GetValue(key) is not null ? Math.Max(cloud, prefs.GetInt(key)) : cloud);
}
