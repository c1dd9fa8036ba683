/*
 * Provides a component whose hook overrides each append "name.hook" to Journal, so tests can
 * compare the exact order in which hooks ran, across several nodes when they share one list.
 */
namespace Kemblo.Engine.Tests;

/// <summary>Writes each hook it receives into a shared journal, with its node's name.</summary>
sealed class Recorder : Component
{
    public List<string> Journal = [];

    void Note(string hook) => Journal.Add($"{Node.Name}.{hook}");

    protected internal override void OnCreate() => Note("create");
    protected internal override void OnEnable() => Note("enable");
    protected internal override void OnStart() => Note("start");
    protected internal override void OnUpdate() => Note("update");
    protected internal override void OnLateUpdate() => Note("late");
    protected internal override void OnDisable() => Note("disable");
    protected internal override void OnDestroy() => Note("destroy");
}
