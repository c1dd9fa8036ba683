namespace Kemblo.Engine;

/// <summary>What the game may ask of the drawing side in the middle of a frame; absent when nothing draws (tests).</summary>
public interface IRenderer
{
    /// <summary>Draws one camera into its target at once and reads the pixels back into the target.</summary>
    void RenderNow(Camera camera, RenderTarget target);
}
