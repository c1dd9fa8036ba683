/*
 * Checks the rectangle helpers in RectMaths against results worked out by hand. Most cases start
 * from Card, 4 wide and 2 high with its centre at (2, 1), and compare exactly; the turned node
 * allows a small error because its rotation goes through floating point.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

public sealed class RectMathsTests
{
    static readonly Rectangle Card = new(new(0, 0), new(4, 2));

    [Fact]
    public void ScalingKeepsTheCentreAndAMissingVerticalFactorTakesTheHorizontalOne()
    {
        // Doubling 4 by 2 gives 8 by 4 around (2, 1); with factors 0.5 and 2 it becomes 2 by 4
        // around the same centre.
        Assert.Equal(new Rectangle(new(-2, -1), new(6, 3)), RectMaths.ScaleRect(Card, 2));
        Assert.Equal(new Rectangle(new(1, -1), new(3, 3)), RectMaths.ScaleRect(Card, 0.5f, 2));
    }

    [Fact]
    public void CornersInAnyOrderSpanTheSameRectangle()
    {
        var expected = new Rectangle(new(-1, 2), new(3, 5));
        Assert.Equal(expected, RectMaths.MinMaxRect(new(-1, 2), new(3, 5)));
        Assert.Equal(expected, RectMaths.MinMaxRect(new(3, 5), new(-1, 2)));
        Assert.Equal(expected, RectMaths.MinMaxRect(new(-1, 5), new(3, 2)));
        Assert.Equal(4, expected.Width);
        Assert.Equal(3, expected.Height);
    }

    [Fact]
    public void ATurnedScaledNodeCarriesTheCornersIntoTheWorldAndTheResultStaysUpright()
    {
        var parent = new Node("Board") { LocalPosition = new(10, 0, 0), LocalScale = new(2, 2, 1) };
        var node = new Node("Card") { LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2) };
        parent.Add(node);

        var world = RectMaths.TransformRect(node, Card);

        // The quarter turn spreads the corners over x -2 to 0 and y 0 to 4, the parent's scale
        // doubles that, and its offset adds 10 to x.
        Assert.True(Vector2.Distance(new Vector2(6, 0), world.Min) < 1e-4f, $"min {world.Min}");
        Assert.True(Vector2.Distance(new Vector2(10, 8), world.Max) < 1e-4f, $"max {world.Max}");
    }

    [Fact]
    public void TheUnionHoldsBothEvenWhenTheyDoNotMeet()
    {
        var far = new Rectangle(new(10, -3), new(11, -2));
        Assert.Equal(new Rectangle(new(0, -3), new(11, 2)), RectMaths.Union(Card, far));
        Assert.Equal(Card, RectMaths.Union(Card, new Rectangle(new(1, 1), new(2, 2))));
    }
}
