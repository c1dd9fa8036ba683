using System.Numerics;

namespace Kemblo.Engine.Tests;

/// <summary>A test world with helpers to build walls, balls and a jar in the physics plane.</summary>
sealed class PhysicsBench
{
    public PhysicsBench() => Physics.Gravity = new Vector2(0, -9.81f);

    public TestWorld Test { get; } = new();

    public PhysicsWorld Physics => Test.World.Physics;

    public Node Wall(string name, Vector2 centre, Vector2 size, bool trigger = false) =>
        Test.Add(new Node(name, new BoxCollider2D { Size = size, IsTrigger = trigger }) { LocalPosition = new Vector3(centre, 0) });

    public RigidBody2D Ball(string name, Vector2 at, float radius = 0.5f, params Component[] extra)
    {
        var body = new RigidBody2D();
        Test.Add(new Node(name, [body, new CircleCollider2D { Radius = radius, Friction = 0.3f, Bounce = 0.1f }, .. extra]) { LocalPosition = new Vector3(at, 0) });
        return body;
    }

    /// <summary>A floor at y −3 and walls 4.8 apart reaching far above, thick enough that nothing slips through.</summary>
    public void Jar()
    {
        Wall("Floor", new Vector2(0, -4), new Vector2(8, 2));
        Wall("Left", new Vector2(-3.4f, 5), new Vector2(2, 18));
        Wall("Right", new Vector2(3.4f, 5), new Vector2(2, 18));
    }

    public void Seconds(float seconds) => Test.Seconds(seconds);

    public void Frames(int count) => Test.Frames(count);
}
