using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A hanging part of a doll's hair, built in her own space and carried by a <see cref="SwayBone"/> node at its pivot,
/// so that it swings from there as she turns.
/// </summary>
sealed class HairBone(string name, Vector3 pivot)
{
    readonly ModelBuilder parts = new();
    readonly Matrix4x4 fromDoll = Matrix4x4.CreateTranslation(-pivot);

    public HairBone Add(Surface surface, Color color, int around, int along)
    {
        parts.Add(surface.Moved(fromDoll), color, around, along);
        return this;
    }

    /// <summary>A bow in the doll's space, at the end of a braid or a tail, that swings with it.</summary>
    public HairBone AddBow(Color color, Matrix4x4 at)
    {
        DollBow.Add(parts, color, at * fromDoll, resolution: DollBow.HairResolution);
        return this;
    }

    public Node Build() => new(name, new Model { Parts = parts.Build() }, new SwayBone()) { LocalPosition = pivot };
}
