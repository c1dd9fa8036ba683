using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// A faceless stand in the head's space for wigs and hairstyles shown alone in a box, so that they read as hair and
/// not as a ball; it shows only while the item is not worn.
/// </summary>
static class HeadStand
{
    static readonly Color StandColor = Color.Hex(0xEADCF8);

    public static Node Build()
    {
        var stand = new ModelBuilder();
        stand.Add(Ball(System.Numerics.Vector3.Zero, DollBody.HeadRadii), StandColor, 24, 18);
        stand.Add(Tube([new(0, -0.2f, 0, 0.05f), new(0, -0.26f, 0, 0.06f)]), StandColor, 14, 8);
        return new Node("addoffStand", new Model { Parts = stand.Build() });
    }
}
