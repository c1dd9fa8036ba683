namespace Kemblo;

/// <summary>How a task is served: an ordinary dress-up, the daily event's, or a try-on of a locked series' doll. The names also begin the task popup's looks.</summary>
public enum TaskType
{
    Regular = 0,
    Event = 1,
    TryLocked = 2,
}
