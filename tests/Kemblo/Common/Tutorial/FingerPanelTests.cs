/*
 * Drives the tutorial finger frame by frame through a UiWorld and checks its state machine:
 * waiting, pointing, click-and-go, and the looping path. Timings are counted in frames at 60 per
 * second, mostly with one frame of tolerance. The tests also cover which targets are refused while
 * a popup is open, where the finger lands for different canvases and cameras, and how help tips
 * and animator triggers behave. Nothing moves between calls unless a test steps the world, so
 * states can be read exactly after each step.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class FingerPanelTests
{
    const float Frame = Clock.FrameStep;

    static Node Target(string name, float x, float y) => new(name, RectLayout.Centre(100, 100, x, y), new Image());

    /// <summary>
    /// The popup node is active only when open is true; its content counts as the popup's own
    /// buttons.
    /// </summary>
    static Node Popup(string name, bool open, params Node[] content)
    {
        var popup = new Node(name, RectLayout.Fill(), new ModalPanel()).Add(content);
        popup.SetActive(open);
        return popup;
    }

    /// <summary>The states the finger ends each frame in, as runs of equal states.</summary>
    static List<(FingerState State, int Frames)> Runs(UiWorld ui, int frames)
    {
        // The state is sampled after each frame and equal neighbours are merged: DELAY, PATH_IN,
        // PATH_IN gives (DELAY, 1), (PATH_IN, 2). A state entered and left within one frame does
        // not appear.
        var runs = new List<(FingerState State, int Frames)>();
        for (var i = 0; i < frames; i++)
        {
            ui.Frames(1);
            if (runs.Count > 0 && runs[^1].State == ui.Finger.State)
                runs[^1] = (runs[^1].State, runs[^1].Frames + 1);
            else
                runs.Add((ui.Finger.State, 1));
        }
        return runs;
    }

    /// <summary>
    /// Allows one frame either way, because summed float frame times can cross a limit a frame
    /// early or late.
    /// </summary>
    static void Within(int expected, int actual) => Assert.InRange(actual, expected - 1, expected + 1);

    Vector2 FingerOnScreen(UiWorld ui) => ui.ScreenOf(ui.Finger.Node.Require(FingerPanel.FingerTargetName));

    [Fact]
    public void PointingAgainAtTheSameSpotIsIgnoredWhilePointingButRestartsTheDelayWhileWaiting()
    {
        using var ui = new UiWorld([Target("Store", 0, -300), Target("Games", 200, -300)]);
        var store = ui.ScreenCanvas.Require("Store");
        var finger = ui.Finger;

        finger.Point(store, 0.5f);
        ui.Frames(20);
        // The second call comes after 20 frames and puts the timer back to 0. The 25 frames that
        // follow make 45 since the first call, past the 30 of the half second, yet the finger
        // still waits; 6 more make 31 since the restart and it shows.
        finger.Point(store, 0.5f);
        Assert.Equal((FingerState.DELAY, 0f), (finger.State, finger.Timer));
        ui.Frames(25);
        Assert.Equal(FingerState.DELAY, finger.State);
        Assert.False(finger.FingerShown);
        ui.Frames(6);
        Assert.Equal(FingerState.POINT_BUTTON, finger.State);
        Assert.True(finger.FingerShown);

        ui.Frames(10);
        var timer = finger.Timer;
        // A different point type at the same spot is ignored as well: neither state nor timer
        // changes.
        finger.Point(store, 0.5f, PointType.Click);
        Assert.Equal((FingerState.POINT_BUTTON, timer), (finger.State, finger.Timer));

        finger.Point(ui.ScreenCanvas.Require("Games"), 0.5f);
        Assert.Equal(FingerState.DELAY, finger.State);
    }

    [Theory]
    [InlineData("ScreenButton", false, FingerState.OFF)]
    [InlineData("ScreenButton", true, FingerState.DELAY)]
    [InlineData("PopupButton", false, FingerState.DELAY)]
    public void WhileAPopupIsOpenOnlyItsOwnButtonsOrAllowedOnesArePointedAt(string target, bool allowInPopup, FingerState expected)
    {
        // The first array fills the screen canvas and the second the popup canvas, so ScreenButton
        // lies outside the open popup and PopupButton inside it.
        using var ui = new UiWorld([Target("ScreenButton", 0, 0)], [Popup("RatePopup", true, Target("PopupButton", 0, -200))]);
        ui.Finger.Point(ui.World.Find(target)!, 0.5f, PointType.PointDown, allowInPopup);
        Assert.Equal(expected, ui.Finger.State);
        ui.Finger.ClickAndGo(ui.World.Find(target)!, 0.5f, allowInPopup);
        Assert.Equal(expected, ui.Finger.State);
    }

    [Fact]
    public void APopupOpeningSwitchesThePointingFingerOffAndInactiveTargetsAreIgnored()
    {
        using var ui = new UiWorld([Target("ScreenButton", 0, 0), Target("Hidden", 0, 200)], [Popup("RatePopup", false)]);
        ui.ScreenCanvas.Require("Hidden").SetActive(false);
        ui.Finger.Point(ui.ScreenCanvas.Require("Hidden"), 0);
        Assert.Equal(FingerState.OFF, ui.Finger.State);

        ui.Finger.Point(ui.ScreenCanvas.Require("ScreenButton"), 0);
        // Even with a delay of 0 the finger needs stepping before it points.
        ui.Frames(2);
        Assert.Equal(FingerState.POINT_BUTTON, ui.Finger.State);
        ui.PopupCanvas.Require("RatePopup").SetActive(true);
        // The state turns OFF inside SetActive, with no frame between; the finger's node gets up
        // to 0.3 seconds more before it has to be inactive.
        Assert.Equal(FingerState.OFF, ui.Finger.State);
        ui.Seconds(0.3f);
        Assert.False(ui.Finger.Node.Require(FingerPanel.FingerTargetName).ActiveSelf);
    }

    [Fact]
    public void ClickAndGoShowsOnTheFirstFramePastItsDelayAndSwitchesOffOnePointSevenSecondsLater()
    {
        using var ui = new UiWorld([Target("Store", 0, -300)]);
        ui.Finger.ClickAndGo(ui.ScreenCanvas.Require("Store"), 0.5f);
        int shown = 0, off = 0;
        // Frames count from 1, so shown * Frame is the time passed when the state is first seen.
        // The limit of 200 ends the loop if the finger never switches off.
        for (var frame = 1; frame < 200 && off == 0; frame++)
        {
            ui.Frames(1);
            if (shown == 0 && ui.Finger.State == FingerState.CLICK_AND_GO)
            {
                shown = frame;
                Assert.True(ui.Finger.FingerShown);
                Assert.True(ui.Finger.FingerAnimator.IsInState(FingerPanel.ClickAndGoTrigger));
            }
            if (shown > 0 && ui.Finger.State == FingerState.OFF)
                off = frame;
        }
        Assert.InRange(shown * Frame, 0.5f, 0.5f + Frame + 1e-4f);
        // 1.7 seconds at 60 frames a second are 102 frames.
        Within(102, off - shown);
    }

    [Fact]
    public void AnObjectPathRunsInStopsBetweenSegmentsPausesAndLoopsAtOnceWithFreshPlaces()
    {
        using var ui = new UiWorld([Target("A", -100, -100), Target("B", 0, -100), Target("C", 0, 100)]);
        Node[] path = [ui.ScreenCanvas.Require("A"), ui.ScreenCanvas.Require("B"), ui.ScreenCanvas.Require("C")];
        // Delay 0 and a pause of 0.5 seconds; the pause is the 30 frames of PATH_OUT below.
        ui.Finger.ShowPath(path, 0, 0.5f);
        Assert.True(ui.Finger.InPath());

        var runs = Runs(ui, 200);

        Assert.Equal([FingerState.PATH_IN, FingerState.PATH, FingerState.PATH_STOP, FingerState.PATH, FingerState.PATH_OUT, FingerState.DELAY, FingerState.PATH_IN],
            runs.Take(7).Select(run => run.State));
        Within(15, runs[0].Frames);
        Within(30, runs[1].Frames);
        Assert.Equal(1, runs[2].Frames);
        // B to C takes 56 frames, about 0.93 seconds, which at half a second per unit is some 1.87
        // units. A to B is half as long and would need 0.47 seconds, so the half-second minimum
        // raises it to 30 frames.
        Within(56, runs[3].Frames);
        Within(30, runs[4].Frames);
        Assert.Equal(1, runs[5].Frames);
        // One round takes about 133 frames, so after 200 the finger is well into its second round
        // and away from the last stop.
        Assert.True(Vector2.Distance(ui.ScreenOf(path[2]), FingerOnScreen(ui)) > 1);

        // Showing the path that is already running is ignored; otherwise the delay of 1 would put
        // the finger back into DELAY.
        ui.Finger.ShowPath(path, 1, 0.5f);
        Assert.NotEqual(FingerState.DELAY, ui.Finger.State);

        // A is moved while the loop runs. The next PATH_IN has to start at the new place, so node
        // positions are read afresh each round.
        path[0].Rect!.AnchoredPosition = new Vector2(-250, 0);
        while (ui.Finger.State != FingerState.PATH_IN)
            ui.Frames(1);
        Assert.True(Vector2.Distance(ui.ScreenOf(path[0]), FingerOnScreen(ui)) < 0.5f);
    }

    [Theory]
    [InlineData(4f, 0f, 1.3f)]
    [InlineData(0.2f, 0f, 0.5f)]
    [InlineData(1.2f, 1.6f, 1.0f)]
    public void ASegmentTakesHalfASecondPerUnitOfItsFlatLengthBetweenHalfASecondAndOnePointThree(float dx, float dy, float seconds)
    {
        using var ui = new UiWorld();
        var start = new Vector3(-2, -1, 0);
        var end = start + new Vector3(dx, dy, 0);
        // The end lies 3 units deeper to show that depth does not count: with it the last case
        // would be about 3.6 units long and take 1.3 seconds instead of 1.
        ui.Finger.ShowPath([start, end with { Z = 3 }], 0, 1);

        // Leaves 16 frames for PATH_IN, then the segment, then 10 more. Those 10 stay inside the
        // pause of 1 second, so the finger is still resting at the end point when its position is
        // checked.
        var runs = Runs(ui, 16 + (int)MathF.Round(seconds * 60) + 10);

        Assert.Equal(FingerState.PATH, runs[1].State);
        Within((int)MathF.Round(seconds * 60), runs[1].Frames);
        Assert.Equal(FingerState.PATH_OUT, runs[2].State);
        Assert.True(Vector2.Distance(new(end.X, end.Y), new(ui.Finger.FingerPosition.X, ui.Finger.FingerPosition.Y)) < 1e-4f);
    }

    [Fact]
    public void WaitingAndPausingCountAsActiveOnlyWhenAsked()
    {
        using var ui = new UiWorld([Target("Store", 0, 0)]);
        var finger = ui.Finger;
        Assert.Equal((false, false), (finger.IsActive(false), finger.IsActive(true)));

        finger.Point(ui.ScreenCanvas.Require("Store"), 1);
        // The argument decides whether waiting counts: in DELAY the finger is active only for
        // true, and the pause in PATH_OUT follows the same rule.
        Assert.Equal((false, true), (finger.IsActive(false), finger.IsActive(true)));
        Assert.False(finger.InPath());

        finger.ShowPath([Vector3.Zero, Vector3.UnitX], 0, 1);
        while (finger.State != FingerState.PATH_OUT)
            ui.Frames(1);
        Assert.Equal((false, true), (finger.IsActive(false), finger.IsActive(true)));
        Assert.True(finger.InPath());

        finger.Hide();
        Assert.Equal((false, false), (finger.IsActive(false), finger.IsActive(true)));
    }

    [Fact]
    public void APathOfFewerThanTwoPointsIsIgnored()
    {
        using var ui = new UiWorld([Target("Store", 0, 0)]);
        var finger = ui.Finger;
        finger.ShowPath(Array.Empty<Vector3>(), 0, 1);
        finger.ShowPath([Vector3.One], 0, 1);
        finger.ShowPath([ui.ScreenCanvas.Require("Store")], 0, 1);
        ui.Frames(3);
        Assert.Equal(FingerState.OFF, finger.State);

        finger.ShowPath([Vector3.Zero, Vector3.UnitX], 0, 1);
        // PATH_IN takes about 15 frames, so after 20 the finger is on its segment, and the refused
        // one-point path must not interrupt it.
        ui.Frames(20);
        finger.ShowPath([Vector3.One], 0, 1);
        Assert.Equal(FingerState.PATH, finger.State);
    }

    [Fact]
    public void TheFingerLandsWhereItsTargetShowsOnAnyCanvasAndOnThe3DWorld()
    {
        var overlayButton = new Node("OverlayButton", RectLayout.Centre(80, 80, 120, -200), new Image());
        var worldCamera = new Camera { FieldOfView = 40 };
        var model = new Node("Doll") { LocalPosition = new Vector3(0.6f, -0.4f, 6) };
        using var ui = new UiWorld(
            [Target("Store", -150, 250).Add(new Node(FingerPanel.FingerPosName, RectLayout.Centre(0, 0, 0, -40)))],
            extraRoots: [new Node("Overlay", new Canvas { SortOrder = 50 }, overlayButton), new Node("WorldCam", worldCamera) { Tag = Camera.MainTag }, model]);
        // Takes the main tag off the UI camera, leaving it on worldCamera, through which the
        // model's expected place is worked out below.
        ui.Camera.Node.Tag = "Untagged";
        ui.Frames(1);

        ui.Finger.Point(ui.ScreenCanvas.Require("Store"), 0);
        ui.Frames(2);
        // A child named FingerPosName overrides the target's own centre: the finger lands on it,
        // 40 units lower.
        Assert.True(Vector2.Distance(ui.ScreenOf(ui.ScreenCanvas.Require(FingerPanel.FingerPosName)), FingerOnScreen(ui)) < 0.5f);
        Assert.True(Vector3.Distance(ui.Finger.PointPos, ui.Finger.Node.Require(FingerPanel.FingerTargetName).WorldPosition) < 0.2f);

        ui.Finger.Point(overlayButton, 0);
        ui.Frames(2);
        // The overlay canvas has no camera, so the button's world position can be compared with
        // screen coordinates directly.
        Assert.True(Vector2.Distance(new(overlayButton.WorldPosition.X, overlayButton.WorldPosition.Y), FingerOnScreen(ui)) < 0.5f);

        ui.Finger.Point(model, 0);
        ui.Frames(2);
        var seen = worldCamera.WorldToScreen(model.WorldPosition);
        Assert.True(Vector2.Distance(new(seen.X, seen.Y), FingerOnScreen(ui)) < 0.5f);
    }

    [Fact]
    public void HideWithNoTipUpIsUsedUpSoTheNextTipStaysUntilTheNextHide()
    {
        using var ui = new UiWorld();
        var finger = ui.Finger;
        var tips = finger.HelpTips;
        finger.Hide();
        finger.Hide();
        ui.Frames(2);
        // A trigger left pending by these calls would hide the next tip as soon as it appeared.
        Assert.False(tips.IsTriggerSet(FingerPanel.HideTipTrigger));

        finger.ShowTip(HelpTips.BuyDoll, 1);
        // The later request replaces the one still waiting: after 1.5 seconds both delays are
        // over, but only OpenStore shows.
        finger.ShowTip(HelpTips.OpenStore, 0.2f);
        ui.Seconds(1.5f);
        Assert.StartsWith(HelpTips.OpenStore, tips.StateName());
        Assert.True(tips.Node.Require(HelpTips.OpenStore).ActiveInHierarchy);
        Assert.False(tips.Node.Require(HelpTips.BuyDoll).ActiveSelf);

        // KeepTip uses up one Hide: the next call leaves the tip alone and the one after it takes
        // it down.
        finger.KeepTip();
        finger.Hide();
        ui.Frames(3);
        Assert.StartsWith(HelpTips.OpenStore, tips.StateName());

        finger.Hide();
        ui.Seconds(0.5f);
        Assert.Equal(HelpTips.Hidden, tips.StateName());
        Assert.False(tips.Node.Require(HelpTips.OpenStore).ActiveSelf);
    }

    [Fact]
    public void EveryFingerTriggerIsTakenFromEveryStateAndTheOneShotsKeepTheirTimes()
    {
        string[] triggers = [.. Enum.GetNames<PointType>(), FingerPanel.ClickAndGoTrigger, FingerPanel.IdleTrigger, FingerPanel.OutTrigger];
        var animator = new Animator(FingerMachine.Build());
        using var ui = new UiWorld(extraRoots: [new Node("Hand", animator)]);
        // Tries each ordered pair, a trigger followed by itself included. A state may be entered
        // through a lead-in named after it with "In" added.
        foreach (var from in triggers)
            foreach (var to in triggers)
            {
                animator.SetTrigger(from);
                ui.Frames(2);
                animator.SetTrigger(to);
                ui.Frames(1);
                Assert.True(animator.StateName() == to || animator.StateName() == to + "In", $"{from} then {to} left it in {animator.StateName()}");
            }

        var machine = FingerMachine.Build().Layers[0];
        // The upper bound matches the 1.7 seconds after which click-and-go switches off, so the
        // clip is not cut short.
        Assert.InRange(machine.Find(FingerPanel.ClickAndGoTrigger)!.Clip!.Length, 1, 1.7f);
        Assert.InRange(machine.Find(FingerPanel.OutTrigger)!.Clip!.Length, 0.3f, 0.99f);
    }
}
