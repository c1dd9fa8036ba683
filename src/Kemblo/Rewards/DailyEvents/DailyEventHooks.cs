namespace Kemblo;

/// <summary>
/// What the daily events give the screens round them: the gallery's questions and its event button (today's task,
/// or the done popup once it is done), the task popup's event and the photo's caption.
/// </summary>
public static class DailyEventHooks
{
    public static void Connect()
    {
        GalleryNeighbours.DailyEventsActive = () => DailyEventManager.Instance?.DailyEventsActive == true;
        GalleryNeighbours.DailyEventDone = () => DailyEventManager.Instance?.DailyEventDone == true;
        GalleryNeighbours.ShowDailyEvent = ShowDailyEvent;
        TaskPopupEvents.Current = CurrentLook;
        DressupTrip.EventDisplayName = () => DailyEventManager.Instance?.GetCurrentEventData()?.eventDisplayName ?? "";
    }

    /// <summary>The event button: today's task while it waits, the done popup once it is done.</summary>
    public static void ShowDailyEvent()
    {
        if (DailyEventManager.Instance?.DailyEventDone == true && EngagementPopups.DailyEventDonePopup is { } done)
            done.ShowPopup();
        else
            CommonUIManager.DressupTaskPopup?.ShowEvent();
    }

    /// <summary>Today's event as the task popup shows it; a world without the rotation keeps the built-in picnic.</summary>
    static DailyEventLook? CurrentLook()
    {
        if (DailyEventManager.Instance is not { } manager)
            return TaskPopupEvents.Picnic();
        if (manager.GetCurrentEventData() is not { } current)
            return null;
        return new DailyEventLook(current.eventDisplayName, current.dollSpeech, current.seriesList, current.BackgroundSprite, manager.CurrentDailyEventTime);
    }
}
