namespace Kemblo;

/// <summary>The cake's states: hidden, growing in, turning, shrinking away.</summary>
public enum CakeupCylinderState
{
    OFF = 0,
    APPEAR = 1,
    PLAY = 2,
    DISAPPEAR = 3,
}
