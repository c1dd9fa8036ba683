namespace Kemblo;

/// <summary>A falling item's life: asleep, falling, going into the mouth in two steps, smashed, exploded or fading.</summary>
public enum MuncherItemState
{
    OFF = 0,
    FALL = 1,
    COLLECT1 = 2,
    COLLECT2 = 3,
    SMASH = 4,
    EXPLODE = 5,
    FADE = 6,
}
