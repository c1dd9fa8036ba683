namespace Kemblo.Engine;

/// <summary>A component that arranges nodes in the frame's layout step, after late hooks and before drawing.</summary>
public interface ILayoutStep
{
    void Layout();
}
