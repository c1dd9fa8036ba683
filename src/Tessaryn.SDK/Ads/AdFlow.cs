namespace Tessaryn.SDK.Ads;

/// <summary>
/// The points of the game's flows at which an ad may play. The policy maps each to an ad type; the names are used as
/// text in preference keys, remote keys, events and refusal reasons, so they never change.
/// </summary>
public enum AdFlow
{
    UnboxingStart = 0,
    UnboxingDone = 1,
    DressupStart = 2,
    DressupMid = 3,
    DressupDone = 4,
    DressupDoneBackup = 5,
    GameStart = 6,
    GameDone = 7,
    GameDoneBackup = 8,
    GameRound = 9,
    GameRoundBackup = 10,
    DailyReward = 11,
    CloseupEnd = 12,
    AlbumClose = 13,
    StickersFlowMid = 14,
    StickersFlowEnd = 15,
    LuckyWheelClose = 16,
    TryLockedDressupMid = 17,
    GlamClose = 18,
    CrossPromoAltInterstitial = 19,
    AppBanner = 20,
    CrossPromoAltBanner = 21,
    ContinueGame = 22,
    SpecialOffer = 23,
    CloseupStart = 24,
    EpicItem = 25,
    AnotherBag = 26,
    ReplayEvent = 27,
    SkipDollCountdown = 28,
    StickersRV = 29,
    FreeCoinsRV = 30,
    SeasonAnotherRV = 31,
    LuckyWheelRespin = 32,
    LuckyWheelStoreRV = 33,
    DressupTipsRV = 34,
    TryLockedRV = 35,
    AnotherGlamRV = 36,
    StoreCoinsRV = 37,
}
