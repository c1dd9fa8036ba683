namespace Kemblo;

/// <summary>The rate prompt's remote keys with their defaults and its preference keys.</summary>
public static class RatingKeys
{
    public const string RATING_DONE_KEY = "RATING_DONE_KEY";
    public const string RATING_LAST_KEY = "RATING_LAST_KEY";
    public const string RatePopupMinutesToFirst = "RatePopupMinutesToFirst";
    public const float RatePopupMinutesToFirstDefault = 12;
    public const string RatePopupDaysBetween = "RatePopupDaysBetween";
    public const int RatePopupDaysBetweenDefault = 3;
    public const string AndroidInAppRating = "AndroidInAppRating";

    /// <summary>At or below this the first showing never comes.</summary>
    public const float NeverFirst = -0.5f;

    /// <summary>How long the popup stays after Rate while the review opens over the game.</summary>
    public const float CloseAfterRateSeconds = 2;
}
