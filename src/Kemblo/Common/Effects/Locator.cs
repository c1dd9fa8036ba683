using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// An anchor that tells where and how large a 3D item is placed. Its direct child "Bounds" is a unit cube at local
/// zero whose local scale is the space to fill; the item goes into "ElementHolder" (with "Show" and "Reset"); an
/// optional "Rotation" child carries the angles.
/// </summary>
public sealed class Locator : Component
{
    public const string BoundsName = "Bounds";
    public const string RotationName = "Rotation";
    public const string HolderName = "ElementHolder";
    public const string ShowTrigger = "Show";
    public const string ResetTrigger = "Reset";

    const float Differs = 1e-10f;
    const float PopSeconds = 0.35f;
    const float SpinThirdSeconds = 4;

    Node? bounds, rotationObj, holder;
    Animator? elementHolder;
    bool inited;

    public Node ElementHolder => Init().holder ?? Node;

    public bool HasBounds() => Init().bounds is not null;

    /// <summary>A box centred on the locator whose size is the "Bounds" child's scale.</summary>
    public Box GetLocalBounds() => Box.FromCentre(Node.WorldPosition, RequireBounds().LocalScale);

    /// <summary>The world box that holds the "Bounds" cube as placed.</summary>
    public Box GetWorldBounds()
    {
        var world = RequireBounds().WorldMatrix;
        return Box.Around(from x in (float[])[-0.5f, 0.5f]
                          from y in (float[])[-0.5f, 0.5f]
                          from z in (float[])[-0.5f, 0.5f]
                          select Vector3.Transform(new Vector3(x, y, z), world));
    }

    /// <summary>The local angles in degrees of "Rotation", or of the locator itself without one.</summary>
    public Vector3 GetRotation() => Angles.ToEuler((Init().rotationObj ?? Node).LocalRotation);

    public void ShowAnim() => Init().elementHolder?.SetTrigger(ShowTrigger);

    public void ResetAnim() => Init().elementHolder?.SetTrigger(ResetTrigger);

    protected override void OnCreate() => Init();

    Locator Init()
    {
        if (inited)
            return this;
        inited = true;
        bounds = Child(BoundsName);
        rotationObj = Child(RotationName) ?? Node;
        holder = Child(HolderName);
        elementHolder = holder?.GetComponent<Animator>();
        if (Vector3.DistanceSquared(Node.LocalScale, Vector3.One) >= Differs)
            Log.Error("Locator should be of scale 1,1,1. Scale should be given within Bounds child.");
        if (rotationObj != Node && Angles.ToEuler(Node.LocalRotation).LengthSquared() >= Differs)
            Log.Error("Locator should have rotation of 0,0,0 if it has a Rotation child");
        if (bounds is not null && bounds.LocalPosition.LengthSquared() >= Differs)
            Log.Error("Locator bounds object should have position 0,0,0. use the locator's position.");
        return this;
    }

    Node? Child(string name) => Node.Children.FirstOrDefault(child => child.Name == name);

    Node RequireBounds() => Init().bounds ?? throw new InvalidOperationException($"Locator {Node.Name} has no {BoundsName} child");

    /// <summary>A locator for a space of the given size, its holder ready to pop and spin.</summary>
    public static Node Build(string name, Vector3 space, bool withRotation = false)
    {
        var locator = new Node(name, new Locator(), new Node(BoundsName) { LocalScale = space });
        if (withRotation)
            locator.Add(new Node(RotationName));
        return locator.Add(new Node(HolderName, new Animator(HolderMachine())));
    }

    static StateMachine HolderMachine() => new StateMachine()
        .State("Rest")
        .State("Show", new Clip("Show")
            .Scale("", Vector3.One * 1.12f, PopSeconds * 0.6f, Ease.OutBack, from: Vector3.Zero)
            .Then().Scale("", Vector3.One, PopSeconds * 0.4f, Ease.InOutSine), then: "Spin")
        .State("Spin", new Clip("Spin", loop: true)
            .Rotate("", Turned(120), SpinThirdSeconds, Ease.Linear, from: Quaternion.Identity)
            .Then().Rotate("", Turned(240), SpinThirdSeconds, Ease.Linear, from: Turned(120))
            .Then().Rotate("", Turned(360), SpinThirdSeconds, Ease.Linear, from: Turned(240)))
        .State("Reset", new Clip("Reset").Scale("", Vector3.One, 0.2f).Rotate("", Quaternion.Identity, 0.2f), then: "Rest")
        .OnTrigger(ShowTrigger, "Show", restart: true)
        .OnTrigger(ResetTrigger, "Reset");

    static Quaternion Turned(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180);
}
