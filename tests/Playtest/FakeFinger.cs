using System.Numerics;
using Kemblo;
using Kemblo.Engine;

namespace Playtest.Tests;

/// <summary>A tutorial finger that points at a node's centre once some game time has passed.</summary>
sealed class FakeFinger : Component, ITutorialPointer
{
    public string Target = "";
    public float PointsAfter;

    public bool IsPointing => Clock.Time >= PointsAfter;

    public TutorialGesture Gesture => TutorialGesture.Tap;

    public IReadOnlyList<Vector2> Points => [Visibility.ScreenCentre(World.Find(Target)!)!.Value];
}
