namespace Kemblo.Engine;

/// <summary>A component told after every physics step, the first one included, while a collider overlaps a trigger, even when its body sleeps.</summary>
public interface ITriggerStay2D
{
    void OnTriggerStay(Collider2D other);
}
