/*
 * Checks two kinds of helper in UiControls: sending made-up pointer events to a node, and
 * switching canvas groups. A Recorder component logs the presses it hears under its node's name,
 * so the logs show both the order and who was reached.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class UiControlsTests
{
    sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add(Node.Name + " down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add(Node.Name + " up");
    }

    [Fact]
    public void SyntheticPressesReachTheObjectsOwnLiveHandlersInOrderAndNoneAbove()
    {
        var world = new TestWorld();
        var parent = new Recorder();
        var own = new Recorder();
        var switchedOff = new Recorder { Enabled = false };
        var button = world.Add(new Node("Panel", parent, new Node("Button", own, switchedOff))).Require("Button");

        // Recorder does not handle pointer enter, so only the down and up of this call are logged.
        UiControls.TriggerPointerEnterDownUpEvents(button);
        UiControls.TriggerPointerUpEvent(button);
        UiControls.TriggerPointerDownEvent(button);

        Assert.Equal(["Button down", "Button up", "Button up", "Button down"], own.Heard);
        // The parent handles the same events but hears nothing, so synthetic presses do not bubble
        // up.
        Assert.Empty(parent.Heard);
        Assert.Empty(switchedOff.Heard);
    }

    [Fact]
    public void AGroupFollowsAnotherOnOrOffButTheAlphaSwitchLeavesPressesAlone()
    {
        var group = new CanvasGroup();
        var source = new CanvasGroup { BlocksRaycasts = false };

        // The source's BlocksRaycasts decides all three values of the group, while EnableAlpha
        // touches only the alpha.
        UiControls.EnableBy(group, source);
        Assert.Equal((0f, false, false), (group.Alpha, group.BlocksRaycasts, group.Interactable));

        UiControls.EnableAlpha(group, true);
        Assert.Equal((1f, false, false), (group.Alpha, group.BlocksRaycasts, group.Interactable));

        source.BlocksRaycasts = true;
        UiControls.EnableBy(group, source);
        Assert.Equal((1f, true, true), (group.Alpha, group.BlocksRaycasts, group.Interactable));
    }
}
