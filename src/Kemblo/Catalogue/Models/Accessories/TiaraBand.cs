using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The band every band tiara is built along, in the head's space, and the plug it hangs from: a doll fits that plug
/// over her own hair along this band (<see cref="BandFit"/>), so that its ends meet her hair however full it is.
/// </summary>
static class TiaraBand
{
    /// <summary>Band tiaras hang their parts from this plug, which a doll fits apart from a ring round her whole head.</summary>
    public const string Part = "TiaraBand";

    /// <summary>The band lies in a plane tipped forward by this much from upright, so it sits over the fringe.</summary>
    public const float Tilt = 0.7f;

    /// <summary>The band runs this far round from its middle to either end, in radians.</summary>
    public const float Reach = 1.05f;

    /// <summary>The way from the head's centre to a point of the band, from her right end (−1) over the top to her left end (+1).</summary>
    public static Vector3 Direction(float at)
    {
        var (sin, cos) = MathF.SinCos(at);
        return new Vector3(sin, cos * MathF.Cos(Tilt), -cos * MathF.Sin(Tilt));
    }

    /// <summary>A point of the band over the usual hair, lifted off it by <paramref name="lift"/>; the doll's fit sees to fuller hair.</summary>
    public static Vector3 Point(float at, float lift) => HeadSpace.OnHair(Direction(at), lift);

    /// <summary>A band tiara: its parts under the plug the doll fits along her hair.</summary>
    public static Node Worn(string id, params Node[] parts) => new(id, new Node(PairedItem.PlugName(Part), parts));
}
