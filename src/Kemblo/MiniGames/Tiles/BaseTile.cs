using Kemblo.Engine;

namespace Kemblo;

/// <summary>A square on the board, in its layer: 1 is the bottom layer, and each higher number lies above.</summary>
public abstract class BaseTile : Component
{
    public int levelInDesign;

    /// <summary>The two tiles' areas share more than an edge; positions are local to their layer containers, which all stand alike.</summary>
    public bool IsOverlapping(BaseTile other)
    {
        var a = Node.LocalPosition;
        var b = other.Node.LocalPosition;
        var sizeA = Node.Rect?.Size ?? default;
        var sizeB = other.Node.Rect?.Size ?? default;
        var minA = a.X - sizeA.X / 2;
        var minB = b.X - sizeB.X / 2;
        var lowA = a.Y - sizeA.Y / 2;
        var lowB = b.Y - sizeB.Y / 2;
        return minB < minA + sizeA.X && minA < minB + sizeB.X && lowA < lowB + sizeB.Y && lowB < lowA + sizeA.Y;
    }
}
