namespace Kemblo;

/// <summary>The basket is off, standing on its spot, or hopping to another.</summary>
public enum MuncherBasketState
{
    OFF = 0,
    IDLE = 1,
    MOVE = 2,
}
