namespace Kemblo;

/// <summary>Where the overlay between rounds is: resting uncovered, covering, or uncovering.</summary>
public enum LevelsLoaderState
{
    IDLE = 0,
    ANIMATION_IN = 1,
    ANIMATION_OUT = 2,
}
