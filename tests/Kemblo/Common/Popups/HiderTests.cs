/*
 * Checks the dimmer behind popups: its fades and delay, the static answer to whether one is
 * active, and the copies it makes of buttons to lift them above the dark. Each test builds a
 * UiWorld through Dimmed, drives Show and Hide, and steps whole frames before reading opacity or
 * state. The copies are tested by tapping where the original is seen and comparing the press
 * counts of both.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class HiderTests
{
    const float Frame = Clock.FrameStep;
    /// <summary>
    /// Whole frames seldom land exactly on the middle of a fade, so opacities there are compared
    /// within this margin.
    /// </summary>
    const float Tolerance = 0.02f;

    static (UiWorld Ui, Hider Hider) Dimmed(params Node[] screen)
    {
        var ui = new UiWorld(screen, [Hider.Dimmer()]);
        return (ui, ui.PopupCanvas.Find<Hider>("Hider")!);
    }

    [Fact]
    public void AnEnabledDimmerCountsEvenAtOpacityZeroAndStopsCountingWhenHidden()
    {
        var (ui, hider) = Dimmed();
        using var _ = ui;
        Assert.False(hider.Node.ActiveSelf);
        Assert.False(Hider.IsAnyActive());

        // With a delay of one second the first frame is still waiting, so the opacity is 0 though
        // the dimmer already counts.
        hider.Show(1);
        ui.Frames(1);
        Assert.Equal(0, hider.Opacity);
        Assert.True(Hider.IsAnyActive());
        Assert.True(hider.IsShown());

        hider.Hide(now: true, removeClones: false);
        Assert.False(hider.Node.ActiveSelf);
        Assert.False(Hider.IsAnyActive());
        Assert.Equal(HiderState.HIDE, hider.State);
    }

    [Fact]
    public void ADimmerLeftUpInAWorldThatWasLeftBehindDoesNotCountInTheNextOne()
    {
        // This world is not disposed and its dimmer stays enabled, so the count has to start
        // afresh with the next world rather than through cleaning up.
        var (left, hider) = Dimmed();
        hider.Show(0);
        left.Frames(1);
        Assert.True(Hider.IsAnyActive());

        var (next, _) = Dimmed();
        using var _ = next;
        Assert.False(Hider.IsAnyActive());
    }

    [Fact]
    public void ShowingAgainWithADelayFadesOutFirstThenWaitsThenFadesIn()
    {
        var (ui, hider) = Dimmed();
        using var _ = ui;
        hider.Show(0);
        ui.Seconds(0.35f);
        // Half opacity at 0.35 seconds means a fade in of 0.7; the next 0.4 seconds reach 0.75,
        // past its end.
        Assert.Equal(0.5f, hider.Opacity, Tolerance);
        ui.Seconds(0.4f);
        Assert.Equal(HiderState.SHOW, hider.State);
        Assert.Equal(1, hider.Opacity);

        hider.Show(1);
        ui.Seconds(0.1f);
        Assert.Equal(0.5f, hider.Opacity, Tolerance);
        // The fade out takes 0.2 seconds, and the spare frame covers rounding to whole frames.
        ui.Seconds(0.1f + Frame);
        Assert.Equal(0, hider.Opacity);
        ui.Seconds(0.75f);
        Assert.Equal(0, hider.Opacity);
        Assert.Equal(HiderState.DELAY, hider.State);
        // The one-second delay runs from the call to Show and includes the fade out: 0.2 + 0.75 +
        // 0.05 makes 1, and 0.35 more is halfway through the fade in.
        ui.Seconds(0.05f + 0.35f);
        Assert.Equal(HiderState.FADE_IN, hider.State);
        Assert.Equal(0.5f, hider.Opacity, 0.05f);
        ui.Seconds(0.35f + Frame);
        Assert.Equal(HiderState.SHOW, hider.State);
        Assert.Equal(1, hider.Opacity);
    }

    [Fact]
    public void HidingWithCopiesFadesOverAFifthOfASecondThenDestroysTheCopiesAndSwitchesOff()
    {
        var (ui, hider) = Dimmed(PressCounter.Button("Store", 0, -300));
        using var _ = ui;
        hider.Show(0);
        // Waiting past the 0.7 second fade in makes the fade out start from full opacity.
        ui.Seconds(0.8f);
        var copy = hider.MakeClone(ui.ScreenCanvas.Require("Store"));

        hider.Hide(now: false, removeClones: true);
        ui.Seconds(0.1f);
        Assert.Equal(0.5f, hider.Opacity, Tolerance);
        Assert.False(copy.IsDestroyed);
        ui.Seconds(0.1f + Frame);
        Assert.Equal(0, hider.Opacity);
        Assert.False(hider.Node.ActiveSelf);
        Assert.True(copy.IsDestroyed);
        Assert.Empty(hider.Clones);
        // Removing the copies must leave the button they were made from alone.
        Assert.False(ui.ScreenCanvas.Require("Store").IsDestroyed);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(true, 1.25f)]
    public void AHighlightCopyStandsOverItsOriginalAndItsButtonActsOnTheCopy(bool scaled, float scale)
    {
        var (ui, hider) = Dimmed(PressCounter.Button("Store", 120, -300), PressCounter.Button("Other", -150, 200));
        using var _ = ui;
        var original = ui.ScreenCanvas.Require("Store");
        hider.Show(0);
        ui.Frames(2);

        // Given a component, MakeClone hands back the matching component on the copy. The overload
        // with a scale also hangs the copy under an extra node, so Clones then holds two entries;
        // the case with scale 1 shows that this node alone changes neither place nor size.
        var copy = scaled ? hider.MakeClone(original.GetComponent<PressCounter>()!, new Vector3(scale, scale, 1)) : hider.MakeClone(original.GetComponent<PressCounter>()!);
        ui.Frames(1);

        Assert.NotSame(original, copy.Node);
        Assert.Equal(scaled ? 2 : 1, hider.Clones.Count);
        if (scaled)
            Assert.Equal(Hider.ScalerName, copy.Node.Parent!.Name);
        Assert.True(Vector3.Distance(original.WorldPosition, copy.Node.WorldPosition) < 1e-4f);
        Assert.Equal(original.WorldScale.X * scale, copy.Node.WorldScale.X, 1e-5f);

        // The first tap aims at the original but lands on the copy lying over it; the second falls
        // on a button without a copy, which the dimmer shields.
        ui.Tap(ui.ScreenOf(original));
        ui.Tap(ui.ScreenOf(ui.ScreenCanvas.Require("Other")));

        Assert.Equal(1, copy.Presses);
        Assert.Equal(0, original.GetComponent<PressCounter>()!.Presses);
        Assert.Equal(0, ui.ScreenCanvas.Find<PressCounter>("Other")!.Presses);
    }

    /// <summary>
    /// A strip scrolled along under a viewport that stretches across the screen, its buttons anchored at the strip's
    /// left edge with their pivot there, as the dress-up's pickers are.
    /// </summary>
    static Node Strip(out Node button)
    {
        button = PressCounter.Button("Item", 0, 0, 110);
        // With the pivot at the left edge, the node's position is that edge and not the button's
        // middle.
        button.Rect!.AnchorMin = button.Rect.AnchorMax = button.Rect.Pivot = new Vector2(0, 0.5f);
        button.Rect.AnchoredPosition = new Vector2(700, 0);
        var content = new Node("Content", RectLayout.At(new(0, 0.5f), new(1400, 130), Vector2.Zero, new(0, 0.5f)), button);
        return new Node("Viewport", new RectLayout { AnchorMin = new(0, 0), AnchorMax = new(1, 0), Pivot = new(0.5f, 0), SizeDelta = new(0, 130), AnchoredPosition = new(0, 60) },
            new Image { Color = Color.Clear }, new Mask(), new ScrollView { Content = content, Vertical = false }, content);
    }

    [Fact]
    public void ACopyOfAButtonInAScrolledStripKeepsToItWhenTheScreenIsFittedAgainAndTheFingerPointsAtItsMiddle()
    {
        var (ui, hider) = Dimmed(Strip(out var _));
        using var _ = ui;
        var original = ui.ScreenCanvas.Require("Item");
        // The strip is scrolled before the copy is made, so the copy has to match where the button
        // is seen, not its unscrolled place.
        ui.ScreenCanvas.Require<ScrollView>("Viewport").HorizontalPosition = 0.5f;
        hider.Show(0);
        ui.Frames(1);
        var copy = hider.MakeClone(original);

        var canvas = ui.ScreenCanvas.GetComponent<Canvas>()!;
        // A new reference width makes the canvas fit its contents again, which moves the original
        // after the copy was made; the frame that follows lets the copy catch up.
        canvas.ReferenceSize = new Vector2(800, canvas.ReferenceSize.Y);
        ui.Frames(1);

        Assert.True(Vector2.Distance(ui.ScreenOf(original), ui.ScreenOf(copy)) < 0.5f, $"original {ui.ScreenOf(original)}, copy {ui.ScreenOf(copy)}");
        ui.Finger.Point(copy, 0, PointType.PointDown, allowInPopup: true);
        ui.Frames(2);
        // WorldPosition would give the left edge, so the middle is taken from the local rectangle
        // and carried through the world matrix to the screen.
        var (min, size) = original.Rect!.Local;
        var centre = ui.Camera.WorldToScreen(Vector3.Transform(new Vector3(min + size / 2, 0), original.WorldMatrix));
        var middle = new Vector2(centre.X, centre.Y);
        var pointed = ((ITutorialPointer)ui.Finger).Points.Single();
        Assert.True(Vector2.Distance(middle, pointed) < 1, $"middle {middle}, pointed {pointed}");

        // The tap at the original's middle must be answered by the copy.
        ui.Tap(middle);
        Assert.Equal(1, copy.GetComponent<PressCounter>()!.Presses);
    }
}
