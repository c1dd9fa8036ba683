namespace Kemblo;

/// <summary>How the player opens a part of a box: a tap, or a finger dragged along a seam.</summary>
public enum GestureType
{
    Tap = 0,
    Zip = 1,
}
