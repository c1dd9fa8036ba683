namespace Kemblo;

/// <summary>Where an opening stands; Appear, Wait and Open name the box's animation triggers, with the stage's number after.</summary>
public enum BoxState
{
    Appear = 0,
    Wait = 1,
    Open = 2,
    Element = 3,
    Dressup = 4,
}
