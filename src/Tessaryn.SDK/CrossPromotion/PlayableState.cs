namespace Tessaryn.SDK.Components;

/// <summary>Where a video stands among its pause points; <see cref="AfterPause"/> is never entered here.</summary>
public enum PlayableState
{
    None = 0,
    BeforePause = 1,
    DuringPause = 2,
    AfterPause = 3,
}
