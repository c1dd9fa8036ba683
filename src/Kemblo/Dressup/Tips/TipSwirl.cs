using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Turns and widens the tip's sparkle ring from each activation, and switches it off when the swirl is over.</summary>
public sealed class TipSwirl : Component
{
    public const float Seconds = 2;
    const float TurnDegrees = 540;
    const float StartScale = 0.7f;
    const float EndScale = 1.15f;

    float time;

    protected override void OnEnable()
    {
        time = 0;
        Pose(0);
    }

    protected override void OnUpdate()
    {
        time += Clock.Delta;
        if (time >= Seconds)
        {
            Node.SetActive(false);
            return;
        }
        Pose(time / Seconds);
    }

    void Pose(float t)
    {
        var eased = 1 - (1 - t) * (1 - t);
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -eased * TurnDegrees * MathF.PI / 180);
        var scale = StartScale + (EndScale - StartScale) * eased;
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
