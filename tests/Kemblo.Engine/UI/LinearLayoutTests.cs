/*
 * Checks where LinearLayout puts children of 100 x 40 units, with and without wrapping, by reading
 * their anchored positions.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class LinearLayoutTests
{
    static Node Row(int children, int perLine)
    {
        var row = new Node("Row", RectLayout.Centre(400, 200), new LinearLayout { Spacing = 10, PerLine = perLine, LineSpacing = 20 });
        for (var i = 0; i < children; i++)
            row.Add(new Node("C" + i, RectLayout.Centre(100, 40)));
        // Building the stage loads the row and steps one frame, so the layout has run before a
        // test reads it.
        new UiStage(600, row);
        return row;
    }

    static Vector2[] Places(Node row) => [.. row.Children.Select(child => child.Rect!.AnchoredPosition)];

    [Fact]
    public void ChildrenBeyondALineWrapOntoCentredLinesBelowIt()
    {
        var row = Row(5, 3);

        // Three children and two gaps are 320 wide, giving centres at -110, 0 and 110; the two
        // left over are 210 wide, giving -55 and 55. Two lines of 40 with 20 between put the rows
        // at 30 and -30.
        Assert.Equal([new(-110, 30), new(0, 30), new(110, 30), new(-55, -30), new(55, -30)], Places(row));
    }

    [Fact]
    public void WithoutWrappingOneLineKeepsEachChildsHeight()
    {
        var row = Row(2, 0);
        row.Children[1].Rect!.AnchoredPosition = new Vector2(0, 17);
        row.GetComponent<LinearLayout>()!.Rebuild();

        Assert.Equal([new(-55, 0), new(55, 17)], Places(row));
    }
}
