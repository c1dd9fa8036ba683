namespace Kemblo;

/// <summary>
/// What closing a dress-up reports and keeps: a quit or a try-on only reports; a finished task keeps its look when
/// it changed (or was an event's), ends the event, and reports its end with its score.
/// </summary>
static class DressupEnding
{
    /// <summary>True when her look is kept (already, or by <paramref name="save"/> now).</summary>
    public static bool Report(DressupTask task, CreateElement doll, bool changed, bool alreadyKept, Func<Dictionary<string, object>> closingData, Action save)
    {
        if (!task.completed)
        {
            AppManager.AnalyticsEvent("DressupQuit", closingData(), sendCountEvent: true);
            return false;
        }
        if (task.settupType == TaskType.TryLocked)
        {
            TaskPopupEndings.TryLockedFinished(closingData());
            return false;
        }
        var eventMode = DressupKeeping.InEvent;
        var saved = false;
        if (DressupKeeping.Keeps(task, changed))
        {
            if (CreateDataManager.Instance is { } catalogue)
                catalogue.LastDressedDoll = doll;
            DressupTaskPopup.Shared?.Reset();
            if (!alreadyKept)
                save();
            saved = true;
        }
        if (eventMode)
            TaskPopupEndings.EventDressupDone();
        AppManager.AnalyticsEvent("CreateDone", sendCountEvent: true);
        var done = closingData();
        done["taskComplete"] = DressupMenu.Instance?.PendingComplete ?? false;
        done["score"] = DressupScorePanel.Score;
        AppManager.AnalyticsEvent("DressupEnded", done, sendCountEvent: true);
        return saved;
    }
}
