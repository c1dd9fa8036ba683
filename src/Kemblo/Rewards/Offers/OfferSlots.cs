namespace Kemblo;

/// <summary>The fixed local times at which new offers come: every few hours, counted from 06:00.</summary>
public static class OfferSlots
{
    const int HoursInDay = 24;

    /// <summary>The latest slot at or before now and the time the countdown runs to.</summary>
    public static (DateTime Latest, DateTime Next) Around(DateTime now, int interval)
    {
        var start = now.Date.AddHours(now.Hour - SpecialOfferKeys.FirstSlotHour);
        var latest = start.AddHours(-(start.Hour % interval) + SpecialOfferKeys.FirstSlotHour);
        var next = latest.AddHours(interval);
        // A step that does not divide the day restarts at 06:00, so the countdown never runs past it.
        if (interval < HoursInDay && HoursInDay % interval != 0)
        {
            var sixOClock = now.Date.AddHours(SpecialOfferKeys.FirstSlotHour);
            if (sixOClock <= now)
                sixOClock = sixOClock.AddDays(1);
            if (next > sixOClock)
                next = sixOClock;
        }
        return (latest, next);
    }
}
