namespace Kemblo.Engine;

/// <summary>The steps of a frame that services may hook into, in the order they run.</summary>
public enum FramePhase
{
    Input,
    PostedActions,
    EndOfFrame,
}
