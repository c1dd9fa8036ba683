namespace Kemblo;

/// <summary>The board designs; each is read by its name from the designs table, and the last one is the tutorial's.</summary>
public enum LevelDesign
{
    Design1 = 0,
    Design2 = 1,
    Design3 = 2,
    Design4 = 3,
    Design5 = 4,
    Design6 = 5,
    Design7 = 6,
    Design8 = 7,
    Design9 = 8,
    Design10 = 9,
    Design11 = 10,
    Design12 = 11,
    Design13 = 12,
    Design14 = 13,
    Design15 = 14,
    Design999 = 15,
}
