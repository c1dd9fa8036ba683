namespace Kemblo.Engine;

/// <summary>A component told when a collider starts overlapping a trigger; the trigger's node and the other's node are both told.</summary>
public interface ITriggerEnter2D
{
    void OnTriggerEnter(Collider2D other);
}
