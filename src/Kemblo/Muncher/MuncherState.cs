namespace Kemblo;

/// <summary>Where Muncher's arena stands: off, playing, waiting on the continue offer, in the pause after the last life, ended.</summary>
public enum MuncherState
{
    OFF = 0,
    PLAY = 1,
    CONTINUE_POPUP = 2,
    END_DELAY = 3,
    ROUND_END = 4,
}
