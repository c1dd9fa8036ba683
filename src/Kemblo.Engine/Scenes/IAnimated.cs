namespace Kemblo.Engine;

/// <summary>A component advanced in the frame's animation step, after routines and before late hooks.</summary>
public interface IAnimated
{
    void Animate(float delta);
}
