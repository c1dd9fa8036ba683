namespace Kemblo;

/// <summary>A start-up manager with a second step that runs once the launch flow has what it needs (catalogue, series order).</summary>
public abstract class ManagerWithLateInit : ManagerBase
{
    public abstract void LateInit();
}
