namespace Kemblo;

/// <summary>
/// What the gallery asks of the screens around it that come with their own features: the rewards, the challenges,
/// the daily events, the series carousel, the albums, the task popup and the store. Each feature sets its entries when
/// it starts; until then an entry answers as if the feature had nothing to show.
/// </summary>
public static class GalleryNeighbours
{
    public static Func<bool> TryShowPendingLuckyWheel { get; set; } = () => false;

    public static Func<bool> ShowDailyRewardIfNeeded { get; set; } = () => false;

    public static Func<bool> DailyRewardActive { get; set; } = () => false;

    public static Func<bool> ShowSeasonRewardIfNeeded { get; set; } = () => false;

    public static Func<bool> SeasonRewardActive { get; set; } = () => false;

    public static Action RefreshChallenge { get; set; } = () => { };

    /// <summary>The current challenge's stop, or none when there is no challenge.</summary>
    public static Func<GalleryChallengeStop?> CurrentChallengeStop { get; set; } = () => null;

    /// <summary>Opens the challenge popup with crowns to add (0: only to look); false when no challenge can exist.</summary>
    public static Func<int, bool> ShowChallenge { get; set; } = _ => false;

    /// <summary>A challenge prize was reached and never claimed; the start chain then opens the challenge first.</summary>
    public static Func<bool> ChallengeClaimPending { get; set; } = () => false;

    public static Func<bool> DailyEventsActive { get; set; } = () => false;

    public static Func<bool> DailyEventDone { get; set; } = () => false;

    public static Action ShowDailyEvent { get; set; } = () => { };

    public static Func<bool> InEventDressup { get; set; } = () => false;

    public static Action EndEventDressup { get; set; } = () => { };

    public static Func<bool> ShowWhatsNewIfNeeded { get; set; } = () => false;

    /// <summary>Opens the series carousel: the locked series, the confirm callback and the shown callback; false when it did not open.</summary>
    public static Func<IReadOnlyList<SeriesSelectionInfo>, Action<string>, Action, bool> ShowSeriesSelection { get; set; } = (_, _, _) => false;

    public static Func<bool> SeriesSelectionShowing { get; set; } = () => false;

    public static Func<int> PhotoCount { get; set; } = () => 0;

    public static Action ShowPhotoAlbum { get; set; } = () => { };

    /// <summary>Whether the stickers album is switched on at all.</summary>
    public static Func<bool> StickersSwitchedOn { get; set; } = () => true;

    public static Action<bool> ShowStickers { get; set; } = _ => { };

    /// <summary>Opens the dress-up task of an owned doll.</summary>
    public static Action<CreateElement> ShowDressupTask { get; set; } = _ => { };

    public static Func<int> StoreBadgeCount { get; set; } = () => 0;

    public static Action UpdateSpecialOffers { get; set; } = () => { };

    public static Action AddOffersOnLevelUp { get; set; } = () => { };

    public static Action GlamBadgeShowIfNeeded { get; set; } = () => { };

    public static Action GlamBadgeApplyPending { get; set; } = () => { };
}
