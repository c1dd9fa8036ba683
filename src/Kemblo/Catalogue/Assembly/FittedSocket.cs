using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A head socket lifted and grown over a doll's own hair (<see cref="HeadFit"/>): while a wig or a hairstyle hides
/// that hair, what she wears on top sits as on any doll, over the wig's or the hairstyle's usual shape instead.
/// </summary>
public sealed class FittedSocket : Component
{
    public Vector3 Plain;
    public Vector3 Lift;
    public Vector3 Scale = Vector3.One;

    /// <summary>Fits the socket over her own hair, or sets it plain while her hair is hidden.</summary>
    public void Fit(bool overOwnHair)
    {
        Node.LocalPosition = overOwnHair ? Plain + Lift : Plain;
        Node.LocalScale = overOwnHair ? Scale : Vector3.One;
    }
}
