/*
 * Presses toggles and drags a slider through a UiStage, then checks both their state and what the
 * player sees: the checkmark's scale, the handle's place and the fill. Each stage call runs at
 * least one frame, so animations have already begun when a tap returns. Handlers on Changed
 * collect the reported values in order.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public class ToggleAndSliderTests
{
    /// <summary>
    /// The checkmark covers the whole toggle but is no raycast target, so presses land on the
    /// toggle's own image.
    /// </summary>
    static Node ToggleNode(string name, float x, ToggleGroup? group = null) =>
        new(name, RectLayout.Centre(80, 80, x), new Image(), new Toggle { Group = group },
            new Node("Checkmark", RectLayout.Fill(), new Image { RaycastTarget = false }));

    [Fact]
    public void APressFlipsTheToggleAndTheCheckmarkPopsInOverAFewFramesThenShrinksAway()
    {
        var stage = new UiStage(600, ToggleNode("Sound", 0));
        var toggle = stage.World.Find<Toggle>()!;
        var mark = stage.World.Find("Checkmark")!;
        var changes = new List<bool>();
        toggle.Changed += changes.Add;
        Assert.False(mark.ActiveSelf);

        stage.Tap(Vector2.Zero);
        Assert.True(toggle.IsOn);
        Assert.True(mark.ActiveSelf);
        // The tap has run one frame, so the mark must be growing, neither at nothing nor at full
        // size.
        Assert.InRange(mark.LocalScale.X, 0.01f, 0.9f);
        var scales = new List<float>();
        for (var frame = 0; frame < 15; frame++)
        {
            stage.Step();
            scales.Add(mark.LocalScale.X);
        }
        // The scale must overshoot 1 on the way and settle at 1 within the 15 frames.
        Assert.True(scales.Max() > 1.02f, "the checkmark pops past its size");
        Assert.Equal(1, scales[^1], 3);

        stage.Tap(Vector2.Zero);
        Assert.True(mark.ActiveSelf, "the checkmark shrinks rather than vanishing");
        stage.Step(15);
        Assert.False(mark.ActiveSelf);
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void InAGroupOnlyOneToggleIsOnAndTheOneOnStaysOnWhenPressed()
    {
        var group = new ToggleGroup();
        var stage = new UiStage(600, new Node("Group", RectLayout.Fill(), group,
            ToggleNode("A", -100, group), ToggleNode("B", 100, group)));
        var a = stage.World.Find("A")!.GetComponent<Toggle>()!;
        var b = stage.World.Find("B")!.GetComponent<Toggle>()!;
        stage.Tap(new Vector2(-100, 0));
        stage.Tap(new Vector2(100, 0));
        Assert.False(a.IsOn);
        Assert.True(b.IsOn);
        // Pressing the toggle that is already on changes nothing until AllowSwitchOff is set
        // below.
        stage.Tap(new Vector2(100, 0));
        Assert.True(b.IsOn);

        group.AllowSwitchOff = true;
        stage.Tap(new Vector2(100, 0));
        Assert.False(b.IsOn);
    }

    [Fact]
    public void ASliderJumpsToThePressAndFollowsTheDragWithinZeroToOne()
    {
        var handle = new Node("Handle", RectLayout.At(new Vector2(0.5f), new Vector2(40, 40)));
        var fill = new Image { Fill = ImageFill.Horizontal };
        // The inset of 20 at each end of the 440-unit width leaves 400 units of travel, from -200
        // to 200. A press at 100 therefore gives (100 + 200) / 400 = 0.75.
        var slider = new Slider { Handle = handle, Fill = fill, Inset = 20 };
        var stage = new UiStage(600, new Node("Volume", RectLayout.Centre(440, 60), new Image(), slider,
            new Node("Fill", RectLayout.Fill(), fill), handle));
        var values = new List<float>();
        slider.Changed += values.Add;

        stage.Down(new Vector2(100, 0));
        Assert.Equal(0.75f, slider.Value, 3);
        Assert.Equal(100, handle.LocalPosition.X, 2);
        Assert.Equal(0.75f, fill.FillAmount, 3);
        // Multiplying by 0.9 turns 200 units into pixels, which takes the finger from 100 to -100,
        // a value of 0.25.
        stage.MoveBy(new Vector2(-200 * 0.9f, 0));
        Assert.Equal(0.25f, slider.Value, 3);
        // About 444 units further left is far past the end, so the value stops at 0 and the handle
        // at -200.
        stage.MoveBy(new Vector2(-400, 0));
        Assert.Equal(0, slider.Value);
        Assert.Equal(-200, handle.LocalPosition.X, 2);
        stage.Lift();
        Assert.Equal(0, values[^1]);
    }
}
