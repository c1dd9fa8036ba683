namespace Kemblo;

/// <summary>The special offers' preference keys, remote keys, defaults and analytics names.</summary>
public static class SpecialOfferKeys
{
    public const string CardSpecialOffer = "CardSpecialOffer";
    public const string SPECIAL_OFFER_TIME_KEY = "SPECIAL_OFFER_TIME_KEY";

    public const string IntervalInHours = "AlbumSpecialOfferIntervalInHours";
    public const int IntervalInHoursDefault = 0;
    public const string D0Delay = "AlbumSpecialOfferD0Delay";
    public const int D0DelayDefault = 1;
    public const string Prices = "AlbumSpecialOfferPrices";
    public const string PricesDefault = "-1";
    public const string AddOffersOnLevelUp = "AddOffersOnLevelUp";

    public const string PopupEvent = "SpecialOfferPopup";
    public const string TakenEvent = "SpecialOfferTaken";
    public const string AdFlow = "SpecialOffer";

    /// <summary>The hour of the local day from which the slots are counted.</summary>
    public const int FirstSlotHour = 6;
    public const int MaxOffers = 3;
    public const int LeastDraws = 3;
}
