using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>A gold stud at each ear lobe with a little magenta heart swinging under it, turned a little outwards.</summary>
static class HeartEarrings
{
    static readonly Color Magenta = Color.Hex(0xE8309B);
    static readonly Color Gold = Color.Hex(0xFFC84A);
    static readonly Color Glint = Color.White;

    /// <summary>The pair stands this far apart when shown alone.</summary>
    public const float PairSpacing = 0.07f;

    /// <summary>Gold beads down the chain, long enough that the heart swings clear below a bob.</summary>
    const int Beads = 3;

    public static void Build(SideBuilder earring)
    {
        earring.Add(Ball(Vector3.Zero, new Vector3(0.0075f)), Gold, 8, 6);
        earring.Add(Tube([new(0, -0.004f, 0, 0.003f), new(0.004f, -0.07f, -0.004f, 0.003f)]), Gold, 6, 8);
        for (var bead = 1; bead <= Beads; bead++)
            earring.Add(Ball(new Vector3(0.004f * bead / Beads, -0.07f * bead / Beads, -0.004f * bead / Beads), new Vector3(0.0055f)), Gold, 6, 5);
        var hang = Matrix4x4.CreateRotationY(-0.5f) * Matrix4x4.CreateTranslation(0.005f, -0.092f, -0.007f);
        earring.Add(Extrusion(Outlines.Heart(0.042f), 0.012f, 0.005f).Moved(hang), Magenta, 30, 10);
        earring.Add(Ball(new Vector3(-0.009f, 0.006f, -0.0062f), new Vector3(0.0042f, 0.0032f, 0.0015f)).Moved(hang), Glint, 6, 6);
    }
}
