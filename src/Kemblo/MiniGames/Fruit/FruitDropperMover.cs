using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The dropper's touch, on the play area behind the HUD: while a finger is down the dropper slides a fifth of the way
/// towards it each frame, kept inside the walls by the held fruit's size; when the finger lifts, the fruit drops where
/// the dropper has got to. A press and release within one frame still moves it once and drops.
/// </summary>
public sealed class FruitDropperMover : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The share of the way to the finger the dropper goes each frame, so that it trails the finger.</summary>
    public const float Follow = 0.2f;

    /// <summary>Half the width of a fruit's picture at scale 1, in arena units.</summary>
    const float HalfSprite = FruitScene.Unit / 2;

    FruitGame? game;
    Vector2 finger;
    bool down, unseenPress, pressed;

    public float XMinWall { get; private set; }
    public float XMaxWall { get; private set; }
    public float XMin { get; private set; }
    public float XMax { get; private set; }

    public bool Pressed => pressed;

    /// <summary>The camera the arena is seen by.</summary>
    public Camera? ArenaCamera { get; set; }

    public void Init(FruitGame arena, float min, float max)
    {
        game = arena;
        (XMinWall, XMaxWall, XMin, XMax) = (min, max, min, max);
    }

    protected override void OnEnable() => (pressed, down, unseenPress) = (false, false, false);

    public void OnPointerDown(PointerEvent pointer)
    {
        finger = pointer.Position;
        down = unseenPress = true;
    }

    public void OnDrag(PointerEvent pointer) => finger = pointer.Position;

    public void OnPointerUp(PointerEvent pointer)
    {
        finger = pointer.Position;
        down = false;
    }

    protected override void OnUpdate()
    {
        if (game?.SpawnPoint is not { } dropper)
            return;
        if (down || unseenPress)
        {
            unseenPress = false;
            var target = Math.Clamp(ArenaX(finger, dropper), XMin, XMax);
            var at = dropper.LocalPosition;
            dropper.LocalPosition = at with { X = at.X + (target - at.X) * Follow };
            pressed = true;
        }
        if (pressed && !down)
        {
            pressed = false;
            game.DropFruit();
        }
    }

    /// <summary>The dropper's range for the held fruit: the wall faces moved in by half its width; the dropper is put back inside.</summary>
    public void UpdateLimits(Fruit fruit)
    {
        var half = HalfSprite * MathF.Abs(fruit.Node.LocalScale.X);
        XMin = XMinWall + half;
        XMax = XMaxWall - half;
        if (game?.SpawnPoint is not { } dropper)
            return;
        var at = dropper.LocalPosition;
        if (at.X < XMin || at.X > XMax)
            dropper.LocalPosition = new Vector3(at.X < XMin ? XMin : XMax, at.Y, 0);
    }

    float ArenaX(Vector2 pixel, Node dropper)
    {
        var camera = ArenaCamera ?? Camera.Main;
        if (camera is null || dropper.Parent is not { } arena || !Matrix4x4.Invert(arena.WorldMatrix, out var toArena))
            return dropper.LocalPosition.X;
        var world = camera.ScreenToWorld(pixel, 0);
        return Vector3.Transform(world, toArena).X;
    }
}
