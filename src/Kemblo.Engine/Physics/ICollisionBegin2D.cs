namespace Kemblo.Engine;

/// <summary>A component told when a solid collider of its node starts touching another; both nodes are told.</summary>
public interface ICollisionBegin2D
{
    void OnCollisionBegin(Collision2D collision);
}
