namespace Kemblo.Engine;

/// <summary>What a physics world's <see cref="BodyLinks{TLink}"/> asks of a node's body: its node, and whether anything on the node still needs it.</summary>
interface IBodyLink
{
    Node Node { get; }

    bool IsEmpty { get; }
}
