namespace Kemblo;

/// <summary>A start-up manager with a second step, run once every manager is ready.</summary>
public abstract class ManagerWithLateInit : ManagerBase
{
    public abstract void LateInit();
}
