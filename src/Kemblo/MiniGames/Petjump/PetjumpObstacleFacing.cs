using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>Fences and cannons set up for a new round face alternately one way and the other, across all bars.</summary>
public static class PetjumpObstacleFacing
{
    /// <summary>The facing of the next fence or cannon, shared by all bars for the life of the game.</summary>
    static float obstacleDirection;

    public static float Direction { get => obstacleDirection; set => obstacleDirection = value; }

    public static void Face(Node? obstacle, bool newRound)
    {
        if (!newRound || obstacle is null)
            return;
        if (obstacleDirection == 0)
            obstacleDirection = Chance.Value() > 0.5f ? 1 : -1;
        obstacleDirection = -obstacleDirection;
        var scale = obstacle.LocalScale;
        obstacle.LocalScale = new Vector3(obstacleDirection, scale.Y, scale.Z);
    }
}
