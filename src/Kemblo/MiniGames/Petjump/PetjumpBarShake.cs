using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>How a shaking bar pushes the pet standing on it along it, jiggling, turning back at random or at its ends.</summary>
public sealed class PetjumpBarShake
{
    /// <summary>The wander of a shaken pet along its bar, and its jiggle, each frame.</summary>
    public const float SHAKE_SPEED_X = 0.004f * PetjumpScene.Unit;
    public const float SHAKE_SPEED_Y = 0.01f * PetjumpScene.Unit;
    const float ShakeTurnChance = 0.97f;

    public float Direction { get; private set; }

    public void Reset() => Direction = Chance.Value() > 0.5f ? 1 : -1;

    /// <summary>One frame's push of the landing point, kept between the bar's edges.</summary>
    public void Step(Node landingPos, float left, float right)
    {
        var x = landingPos.LocalPosition.X + Direction * SHAKE_SPEED_X * Chance.Range(0.2f, 1.8f);
        var y = Chance.Range(-1f, 1f) * SHAKE_SPEED_Y;
        if (Chance.Value() > ShakeTurnChance || x > right || x < left)
        {
            Direction = -Direction;
            x = Math.Clamp(x, left, right);
        }
        landingPos.LocalPosition = new Vector3(x, y, landingPos.LocalPosition.Z);
    }
}
