namespace Kemblo;

/// <summary>Every stored key, remote key and default of the stickers album, in one place.</summary>
public static class StickersKeys
{
    public const string PieceFormat = "puzzlepiece.{0}.{1}.{2}";
    public const string PagePrefix = "page.";
    public const string PageStatusSuffix = ".status";
    public const string Count = "sticker.count";
    public const string Progress = "sticker.progress";
    public const string Pending = "sticker.pending";

    /// <summary>"bounght" is the stored spelling.</summary>
    public const string Bought = "sticker.bounght.count";
    public const string PerPage = "StickersPerPage";
    public const string PerPageDefault = "3";
    public const string Opened = "StickersOpened";
    public const string RewardCounter = "StickersRewardCounter";
    public const string ChestCollectedPrefix = "PageChest_Collected_";
    public const string ChestReadyPrefix = "PageChest_ReadyToCollect_";
    public const string ChestMark = "ready";

    public const string Active = "StickersActive";
    public const string ProgressFactors = "StickersProgressFactors";
    public const string ProgressFactorsDefault = "2,2,2,2,2,1.5,1.5,1";
    public const string ToUnlockNewPage = "StickersToUnlockNewPage";
    public const int ToUnlockNewPageDefault = 7;
    public const string ToUnlockNewPageBig = "StickersToUnlockNewPageBigStickers";
    public const int ToUnlockNewPageBigDefault = 2;
    public const string MaxOpenPages = "MaxOpenStickerPages";
    public const int MaxOpenPagesDefault = 2;
    public const string RewardAmounts = "StickersRewardAmounts";
    public const string RewardAmountsDefault = "-2,-1,3000,-2,-1,3000,-1,-2";
    public const string RewardCoinsFallback = "StickersRewardCoinsFallback";
    public const int RewardCoinsFallbackDefault = 3000;
    public const string ShareText = "StickersShareText";
    public const string ShareTextDefault = "I finished a whole sticker page in Kemblo! Come and collect with me: https://kemblo.example/get";
    public const string BuyPrices = "StickersBuyPrices";
    public const string BuyPricesDefault = "200,400,500,500,500,1000";
    public const string BookCTA = "StickersBookCTA";
    public const float BookCTADefault = -1;

    /// <summary>The first install version whose pages may take another size than 3 x 3.</summary>
    public const string CustomizableSince = "5.10";

    /// <summary>The side of the grid every page had before sizes could change, and the one a bad size falls back to.</summary>
    public const int ClassicSide = 3;

    /// <summary>The largest grid the page panel has slots for.</summary>
    public const int MaxSide = 4;

    /// <summary>Progress above this makes the sticker pending.</summary>
    public const float FullProgress = 0.95f;

    public const string AnalyticsScreen = "Stickers";
}
