/*
 * Sets up small 3D physics scenes for tests: each helper adds a node with its collider to the test
 * world and returns the part a test needs, and Seconds and Frames then run that world.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

/// <summary>A test world with helpers to build floors, balls and a closed globe of 3D bodies.</summary>
sealed class Bench3D
{
    public Bench3D(float solverScale = 1)
    {
        // The world comes first because Physics is read through Test.
        Test = new TestWorld();
        Physics.SolverScale = solverScale;
    }

    public TestWorld Test { get; }

    public PhysicsWorld3D Physics => Test.World.Physics3D;

    /// <summary>
    /// The box is 1 thick, so its centre goes half a unit below the wanted top.
    /// </summary>
    public Node Floor(float top = 0) =>
        Test.Add(new Node("Floor", new BoxCollider3D { Size = new Vector3(10, 1, 10) }) { LocalPosition = new Vector3(0, top - 0.5f, 0) });

    public RigidBody3D Ball(Vector3 at, float radius = 0.5f, float bounce = 0.2f)
    {
        var body = new RigidBody3D();
        Test.Add(new Node("Ball", body, new SphereCollider3D { Radius = radius, Bounce = bounce }) { LocalPosition = at });
        return body;
    }

    public SphereShellCollider3D Globe(float radius)
    {
        // The shell's thickness grows with its radius: a globe of radius 2 gets glass 1 thick.
        var glass = new SphereShellCollider3D { Radius = radius, Thickness = radius / 2, Bounce = 0.4f };
        Test.Add(new Node("Globe", glass));
        return glass;
    }

    public void Seconds(float seconds) => Test.Seconds(seconds);

    public void Frames(int count) => Test.Frames(count);
}
