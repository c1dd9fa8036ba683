namespace Kemblo.Engine;

/// <summary>A component told when a collider stops overlapping a trigger, also when one of the two leaves the physics world.</summary>
public interface ITriggerExit2D
{
    void OnTriggerExit(Collider2D other);
}
