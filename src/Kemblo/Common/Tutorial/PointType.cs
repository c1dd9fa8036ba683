namespace Kemblo;

/// <summary>How the finger points; each name is also the trigger of the finger's animation.</summary>
public enum PointType
{
    PointUp = 0,
    PointDown = 1,
    PointUpFromLeft = 2,
    Click = 3,
    ClickShort = 4,
    PointDownFromLeft = 5,
}
