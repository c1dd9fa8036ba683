namespace Kemblo;

/// <summary>Where the wheel is: closed, waiting for a spin, turning, showing a prize, or paying it.</summary>
public enum LuckyWheelState
{
    OFF = 0,
    HIDING = 1,
    IDLE = 2,
    SPINNING = 3,
    FINISHED = 4,
    BONUS_RECEIVE = 5,
}
