using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The daily event the task popup serves. Until the daily events run their own calendar, the event of the day is the
/// candy picnic of the first series, opened from the developer menu.
/// </summary>
public static class TaskPopupEvents
{
    public const string PicnicTitle = "Candy Picnic";
    public const string PicnicSpeech = "Dress me up for the candy picnic!";
    public const string PicnicPicture = "EventBGs/picnic.svg";
    const string PicnicSeries = "Series1";

    /// <summary>The current event, or none when no event runs.</summary>
    public static Func<DailyEventLook?> Current { get; set; } = Picnic;

    public static DailyEventLook Picnic() =>
        new(PicnicTitle, PicnicSpeech, [PicnicSeries], Picture.File(PicnicPicture), Clock.UtcNow.Date);
}
