using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>A start-up manager that becomes ready a number of frames after its start and notes what was called, in one shared journal.</summary>
sealed class StepManager(string label, int framesToReady, List<string> journal) : ManagerWithLateInit
{
    long readyAt;

    public override void Init()
    {
        journal.Add(label + ".Init");
        readyAt = Clock.Frame + framesToReady;
    }

    public override bool IsReady()
    {
        var ready = Clock.Frame >= readyAt;
        if (ready && !journal.Contains(label + ".Ready"))
            journal.Add(label + ".Ready");
        return ready;
    }

    public override void LateInit() => journal.Add(label + ".LateInit");
}

/// <summary>A start-up manager without a second step, ready at once.</summary>
sealed class PlainManager(List<string> journal) : ManagerBase
{
    public override void Init() => journal.Add("Plain.Init");

    public override bool IsReady() => true;
}
