namespace Kemblo;

/// <summary>Which dress-ups keep their look: a completed task that changed her (or any event task), never a try-on.</summary>
static class DressupKeeping
{
    public static bool InEvent => DressupTaskPopup.Shared?.EventMode == true;

    public static bool Keeps(DressupTask task, bool changed) =>
        task.completed && task.settupType != TaskType.TryLocked && (changed || InEvent);
}
