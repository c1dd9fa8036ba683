using Kemblo.Engine;

namespace Kemblo;

/// <summary>Moving a node along some axes only, the others kept where they are.</summary>
public static class NodePlacement
{
    public static void SetLocalPosVals(Node t, float? x = null, float? y = null, float? z = null) =>
        t.LocalPosition = GameUtils.SetV3xyz(t.LocalPosition, x, y, z);

    public static void SetWorldPosVals(Node t, float? x = null, float? y = null, float? z = null) =>
        t.WorldPosition = GameUtils.SetV3xyz(t.WorldPosition, x, y, z);
}
