namespace Kemblo.Engine;

/// <summary>The steps of a frame that services may hook into, in the order they run.</summary>
public enum FramePhase
{
    Input,
    PostedActions,

    /// <summary>The 2D physics step and the 3D fixed steps, after posted actions and scene-load callbacks, before updates.</summary>
    Physics,
    EndOfFrame,
}
