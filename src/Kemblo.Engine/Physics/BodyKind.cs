namespace Kemblo.Engine;

/// <summary>How a rigid body moves: pushed by gravity and contacts, moved only by its velocity or its node, or never.</summary>
public enum BodyKind
{
    Dynamic,
    Kinematic,
    Static,
}
