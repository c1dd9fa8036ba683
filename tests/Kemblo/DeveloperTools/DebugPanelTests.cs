/*
 * Exercises the developer overlay in a DeveloperFixture: when it shows, how alerts and swipes
 * change that, and what its opened panel does. Visibility is decided by several inputs together,
 * namely the marker file, raised alerts and a swipe, and the tests pin down which one wins. Alerts
 * and the current panel are reached through static members of DebugPanel, so one can be raised
 * before any panel exists. The fixture's Dispose clears that state for the next test.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class DebugPanelTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheOverlayShowsOnlyWithTheMarkerFileInTheDataFolder(bool marker, bool shown)
    {
        using var game = new DeveloperFixture(marker);
        Assert.Equal(shown, game.Node("DebugPanel").ActiveInHierarchy);
        // The panel is ready and registered as Instance even when it is hidden, so alerts can
        // still reach it.
        Assert.True(game.Panel.IsReady());
        Assert.Same(game.Panel, DebugPanel.Instance);
        Assert.False(game.Node("DebugInfoPanel").ActiveSelf);
    }

    [Fact]
    public void AlertsGatherInOneLineAndShowTheOverlayWithoutTheMarker()
    {
        using var game = new DeveloperFixture(marker: false);
        DebugPanel.ShowDevAlert("DEBUG_GATE_PANEL");
        DebugPanel.ShowDevAlert("DEBUG_NOTIFICATIONS");
        game.Step();
        Assert.True(game.Node("DebugPanel").ActiveInHierarchy);
        Assert.True(game.Node("DebugAlert").ActiveInHierarchy);
        Assert.Equal("ALERT: DEBUG_GATE_PANEL, DEBUG_NOTIFICATIONS", game.Node("DebugAlert").GetComponent<Label>()!.Text);
        // A request to hide is overruled while an alert stands, so the overlay stays active.
        game.Panel.Show(false);
        Assert.True(game.Node("DebugPanel").ActiveSelf);
    }

    [Fact]
    public void AnAlertRaisedBeforeTheOverlayExistsShowsWhenItIsMade()
    {
        // Clearing the run first makes sure the alert line holds only what is raised below.
        DebugPanel.ResetRun();
        DebugPanel.ShowDevAlert("DEBUG_GATE_PANEL");
        using var game = new DeveloperFixture(marker: false);
        DebugPanel.ShowDevAlert("SECOND");
        Assert.True(game.Node("DebugPanel").ActiveInHierarchy);
        // The alert from before the panel was made is kept and comes first, and the later one is
        // appended to the same line.
        Assert.Equal("ALERT: DEBUG_GATE_PANEL, SECOND", game.Node("DebugAlert").GetComponent<Label>()!.Text);
    }

    [Fact]
    public void SwipingUpOnTheOverlayHidesItForTheRunUntilAnAlertComes()
    {
        using var game = new DeveloperFixture(marker: true);
        game.SwipeUp(game.Node("OpenButton"));
        Assert.True(game.Panel.Swiped);
        Assert.False(game.Node("DebugPanel").ActiveSelf);
        // The marker file is still there, yet working out the visibility again must not undo the
        // swipe. Only the alert below does.
        game.Panel.UpdateVisibility();
        Assert.False(game.Node("DebugPanel").ActiveSelf);
        DebugPanel.ShowDevAlert("LATE");
        Assert.True(game.Node("DebugPanel").ActiveSelf);
    }

    [Fact]
    public void ASwipeUpElsewhereLeavesTheOverlay()
    {
        using var game = new DeveloperFixture(marker: true);
        // The node sits 300 below the centre, so the stroke has the same shape as one that hides
        // the overlay but starts elsewhere.
        var elsewhere = new Node("Elsewhere", RectLayout.Centre(100, 100, 0, -300));
        game.Node("DebugMenuCanvas").Add(elsewhere);
        game.Step();
        game.SwipeUp(elsewhere);
        Assert.False(game.Panel.Swiped);
        Assert.True(game.Node("DebugPanel").ActiveSelf);
    }

    [Fact]
    public void TheFiguresRefreshEveryHalfSecondOnlyWhileThePanelIsOpen()
    {
        using var game = new DeveloperFixture(marker: true);
        var fps = game.Node("FPSLabel").GetComponent<Label>()!;
        var time = game.Node("TimeLabel").GetComponent<Label>()!;
        // A whole second passes with the panel closed, and the label keeps its bare caption.
        game.Step(1);
        Assert.Equal("FPS: ", fps.Text);
        game.Tap(game.Node("OpenButton"));
        Assert.True(game.Panel.IsInfoOpen);
        game.Step(0.4f);
        Assert.Equal("FPS: ", fps.Text);
        // Together with the 0.4 seconds above this makes 0.55, just past the half second at which
        // the figures are first written.
        game.Step(0.15f);
        Assert.Matches(@"^FPS: \d+\.\d\d$", fps.Text);
        Assert.Matches(@"^MB: \d+\.\d\d$", game.Node("MEMLabel").GetComponent<Label>()!.Text);
        Assert.Matches(@"^Time: \d+:\d\d$", time.Text);
        game.Tap(game.Node("CloseButton"));
        game.Step(0.5f);
        Assert.False(game.Node("DebugInfoPanel").ActiveSelf);
        // A text the panel would never write shows whether a refresh still happens: if it survives
        // a second, the closed panel has stopped updating.
        fps.Text = "stale";
        game.Step(1);
        Assert.Equal("stale", fps.Text);
    }

    [Fact]
    public void HoldingSkipCountsAsAHeldShiftUntilReleased()
    {
        using var game = new DeveloperFixture(marker: true);
        game.Tap(game.Node("OpenButton"));
        // The panel gets half a second to open before the position of its skip button is used for
        // the press.
        game.Step(0.5f);
        var skip = game.Node("SkipButton");
        game.Press(skip);
        game.Step(0.5f);
        Assert.True(DebugPanel.SkipPressed);
        Assert.True(EditorKeys.isEditorLeftShift);
        // The "down" flag is still true half a second into the hold, so it is not limited to the
        // first frame of the press.
        Assert.True(EditorKeys.isEditorLeftShiftDown);
        game.Release(skip);
        game.Step();
        Assert.False(EditorKeys.isEditorLeftShift);
    }

    [Fact]
    public void HidingTheButtonMakesItClearAndAgainShowsIt()
    {
        using var game = new DeveloperFixture(marker: true);
        var button = game.Node("OpenButton").GetComponent<CanvasGroup>()!;
        game.Panel.ToggleVisibility();
        Assert.Equal(0, button.Alpha);
        game.Panel.ToggleVisibility();
        Assert.Equal(1, button.Alpha);
    }

    [Fact]
    public void TheLanguageButtonStepsThroughEveryLanguageAndWrapsToTheFirst()
    {
        using var game = new DeveloperFixture(marker: true);
        var text = game.Node("LangButton").Require<Label>("Text");
        var seen = new List<string>();
        try
        {
            // One step for each configured language leads from English through the others and back
            // to English, which is why English is last in the expected list.
            for (var i = 0; i < DebugPanel.ConfiguredLanguages.Count; i++)
            {
                game.Panel.ChangeLanguage();
                game.Step();
                seen.Add(text.Text);
                Assert.Equal(Translations.Language, text.Text);
            }
        }
        finally
        {
            // The language is static, so it is put back even when an assertion in the loop fails.
            Translations.Reset();
        }
        Assert.Equal(["French", "German", "Portuguese", "Spanish", "English"], seen);
    }
}
