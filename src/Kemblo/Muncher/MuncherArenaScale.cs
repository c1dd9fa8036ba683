using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Scales the arena inside its canvas so that a hundred of its units are one world unit, whatever the screen's shape.</summary>
public sealed class MuncherArenaScale : Component
{
    /// <summary>The camera's view is ten world units high.</summary>
    const float ViewUnitsHigh = 10;

    protected override void OnEnable() => Fit();

    protected override void OnUpdate() => Fit();

    public void Fit()
    {
        if (Node.Parent?.GetComponentInParent<Canvas>() is not { } canvas)
            return;
        var scale = canvas.Size.Y / (ViewUnitsHigh * MuncherScene.Unit);
        Node.LocalScale = new Vector3(scale, scale, scale);
    }
}
