using Kemblo.Engine;

namespace Kemblo;

/// <summary>A start-up manager: the application initialises each in its authored order and waits until it is ready.</summary>
public abstract class ManagerBase : Component
{
    public abstract void Init();

    public abstract bool IsReady();
}
