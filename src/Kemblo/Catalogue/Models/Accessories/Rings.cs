using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>Closed rings about the y axis: collars, straps, rims.</summary>
static class Rings
{
    /// <summary>A torus of an oval cross-section from <paramref name="inner"/> to <paramref name="outer"/>, <paramref name="height"/> tall.</summary>
    public static Surface Torus(Vector3 centre, float inner, float outer, float height)
    {
        var middle = (inner + outer) / 2;
        Vector2[] profile = [new(inner, 0), new(middle, -height / 2), new(outer, 0), new(middle, height / 2), new(inner, 0)];
        return Lathe(profile).Moved(Matrix4x4.CreateTranslation(centre));
    }
}
