/*
 * Checks where the curtain sits among its sibling nodes, and how the play area fits screens of
 * different heights.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class TilesLayoutTests
{
    [Fact]
    public void TheCurtainBetweenRoundsFallsOverTheBoardButUnderTheHud()
    {
        using var world = new TilesWorld();
        world.Open();
        var curtain = world.Node("LevelsLoader");
        var hud = world.Node(nameof(SortingProgressPanel));
        Assert.Same(curtain.Parent, hud.Parent);
        Assert.True(curtain.SiblingIndex < hud.SiblingIndex);
        Assert.True(curtain.SiblingIndex > world.Node("PlayRoom").SiblingIndex);
    }

    /// <summary>
    /// The cases fit 298 units kept clear of the board: 1018 leaves exactly 720, and 800 leaves
    /// 502, a scale of 502 / 720 = 0.697. With 800 units to spare at 1818, the area gains 320, two
    /// fifths of them.
    /// </summary>
    [Theory]
    [InlineData(1018, 720, 1)]
    [InlineData(1818, 1040, 1)]
    [InlineData(800, 720, 0.697f)]
    public void ATallScreenLiftsTheBoardByOnlyAShareOfItsExtraRoomAndAShortOneShrinksIt(float screenUnits, float areaHeight, float scale)
    {
        using var scene = new SceneFixture(_ => [new Node("Room", RectLayout.Centre(600, screenUnits),
            new Node("PlayArea", RectLayout.At(new(0.5f, 0), new(560, 720), new(0, 8), new(0.5f, 0)), new TilesPlayArea { height = 720 }))]);
        scene.Step();
        var area = scene.Node("PlayArea");
        Assert.Equal(areaHeight, area.Rect!.Height, 1);
        Assert.Equal(scale, area.LocalScale.X, 3);
    }
}
