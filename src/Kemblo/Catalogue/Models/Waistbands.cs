using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;

namespace Kemblo;

/// <summary>What every series' skirts and shorts are tied on: the band round her waist that every top's hem covers.</summary>
static class Waistbands
{
    /// <summary>The middle of a leg at the height of the shorts.</summary>
    public const float LegX = 0.047f;

    public static Surface Band() => Round(GarmentShapes.Waistband);

    /// <summary>The band's top edge, rolled, so that a bottom shown alone shows no open rim.</summary>
    public static Surface BandTop() => Ring(new(0.074f, 0.391f), 0.006f, 0.006f);

    /// <summary>The band and its rolled top in one colour.</summary>
    public static void Waist(ModelBuilder bottom, Color color)
    {
        bottom.Add(Band(), color, 32, 6);
        bottom.Add(BandTop(), color, 32, 6);
    }
}
