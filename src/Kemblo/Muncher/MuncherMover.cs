using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The play area's touch: pressing near another spot sends the basket there, dragging takes it from spot to spot
/// under the finger, and a quick swipe or a tap beside the basket moves it one spot. One finger at a time.
/// </summary>
public sealed class MuncherMover : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>A tap this far beside the basket moves it one spot that way.</summary>
    const float TapReach = 0.1f;
    const float PastMaxTime = 0.001f;

    public float minTime = 0.01f;
    public float maxTime = 0.5f;

    Vector2 startPos, endPos, lastPos;
    float startTime, endTime, swipeTime, moveTime;
    bool held;

    /// <summary>The camera the arena is seen by; pointer positions become its world points.</summary>
    public Camera? ArenaCamera { get; set; }

    static float Now => (float)Clock.Time;

    Vector2 PointOf(PointerEvent pointer)
    {
        var camera = ArenaCamera ?? Camera.Main;
        if (camera is null)
            return Vector2.Zero;
        var world = camera.ScreenToWorld(pointer.Position, 0);
        return new Vector2(world.X, world.Y);
    }

    static MuncherBasket? Basket => MuncherBasket.Instance;

    public void OnPointerDown(PointerEvent pointer)
    {
        held = true;
        startTime = Now;
        startPos = lastPos = PointOf(pointer);
        if (Basket?.GoTo(new Vector3(startPos, 0)) == true)
        {
            startTime = Now - (maxTime + PastMaxTime);
            moveTime = startTime;
        }
        else
        {
            moveTime = startTime;
            Basket?.Nudge();
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!held)
            return;
        lastPos = PointOf(pointer);
        if (Basket?.GoTo(new Vector3(lastPos, 0)) == true)
            moveTime = Now;
    }

    protected override void OnUpdate()
    {
        if (!held || Now - moveTime <= maxTime)
            return;
        startTime = moveTime;
        startPos = lastPos;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!held)
            return;
        held = false;
        endTime = Now;
        endPos = PointOf(pointer);
        swipeTime = endTime - startTime;
        if (swipeTime >= maxTime)
            return;
        var d = endPos - startPos;
        if (swipeTime > minTime && SwipeTo(d))
            return;
        if (Basket is not { } basket)
            return;
        var x = basket.Node.WorldPosition.X;
        if (endPos.X > x + TapReach)
            basket.GoRight();
        else if (endPos.X < x - TapReach)
            basket.GoLeft();
    }

    /// <summary>A mostly sideways swipe sends the basket one spot its way; whether it was one.</summary>
    public bool SwipeTo(Vector2 distance)
    {
        if (MathF.Abs(distance.X) < MathF.Abs(distance.Y) || distance.X == 0)
            return false;
        if (distance.X > 0)
            Basket?.GoRight();
        else
            Basket?.GoLeft();
        return true;
    }
}
