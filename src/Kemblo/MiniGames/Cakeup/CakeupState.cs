namespace Kemblo;

/// <summary>The round play's states.</summary>
public enum CakeupState
{
    OFF = 0,
    PLAY = 1,
    END_DELAY = 2,
    CONTINUE_POPUP = 3,
    CLEAR_CAKE = 4,
    ROUND_END = 5,
}
