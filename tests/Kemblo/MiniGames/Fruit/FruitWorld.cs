using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// The shared popups and the real Fruit scene. Fruit are dropped by real presses and drags on the play area, or put
/// straight into the jar at a point in world units from the arena's middle (the floor's top is at y −4).
/// </summary>
sealed class FruitWorld(Action<Engine.Preferences>? stored = null, int seed = 5)
    : GameTestWorld(SceneNames.Fruit, FruitScene.Build, new GameWorldSetup { Stored = stored, Seed = seed })
{
    public FruitGameManager Manager => FruitGameManager.Instance ?? throw new InvalidOperationException("Fruit is not loaded");

    public FruitGame Game => Manager.Game!;

    public FruitDropperMover Mover => Game.Mover!;

    public Node Dropper => Game.SpawnPoint!;

    public IEnumerable<Fruit> InPlay => Game.Spawner!.Pool.Where(fruit => fruit.IsActive && fruit != Game.CurrentFruit);

    /// <summary>Starts a game as its entry does and waits until the first fruit has grown at the dropper.</summary>
    public void Open()
    {
        Manager.StartGameFlow();
        WaitForHeldFruit();
    }

    public void WaitForHeldFruit()
    {
        for (var i = 0; i < 300 && Game.CurrentFruit is not { Resizing: false }; i++)
            Step();
    }

    public Fruit Put(int kind, float x, float y) => Game.PutFruit(kind, new Vector3(x, y, 0) * FruitScene.Unit, showParticles: false)!;

    /// <summary>Fruit floating where they are put: no gravity, no speed.</summary>
    public static void Float(params Fruit[] fruits)
    {
        foreach (var fruit in fruits)
        {
            fruit.Body!.GravityScale = 0;
            fruit.Body.Velocity = System.Numerics.Vector2.Zero;
            fruit.Body.AngularVelocity = 0;
        }
    }

    /// <summary>A point on the screen at a world x in the arena, level with the middle of the jar.</summary>
    public Vector2 ScreenAt(float x)
    {
        var arena = Node(FruitGame.ArenaName);
        var world = Vector3.Transform(new Vector3(x * FruitScene.Unit, 0, 0), arena.WorldMatrix);
        var camera = arena.GetComponentInParent<Canvas>()!.Camera!;
        var screen = camera.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The dropper's x in world units from the arena's middle.</summary>
    public float DropperX => Dropper.LocalPosition.X / FruitScene.Unit;

    /// <summary>Holds the finger down at world x for a while, then lifts it there.</summary>
    public void HoldAndRelease(float x, float seconds = 0.6f)
    {
        var at = ScreenAt(x);
        Down(at);
        Move(at + new Vector2(1, 0));
        Step(seconds);
        Up(at);
        Step();
    }

    /// <summary>Steps until every fruit in play lies still, or gives up after a time.</summary>
    public bool Settle(float seconds = 8)
    {
        var still = 0;
        for (var i = 0; i < seconds * 60; i++)
        {
            Step();
            still = InPlay.All(fruit => fruit.Body!.Speed < Fruit.SettledSpeed) ? still + 1 : 0;
            if (still >= 30)
                return true;
        }
        return false;
    }
}
