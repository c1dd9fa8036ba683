/*
 * Plays small scenes through Player and checks that taps, waits, drags, held presses, text
 * commands and the monkey act on the running game as a finger would. A test starts TestScreen or a
 * scene library of its own, gives the player orders, and reads the effect from counting
 * components, input events or the game clock. Clock and Screen are static, so the tests run one
 * player at a time. The data folder is declared before the player and is therefore disposed after
 * it.
 */
using System.Numerics;
using Kemblo;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Playtest.Tests;

/// <summary>
/// xUnit does not run the classes of one collection in parallel, which keeps the others in it from
/// moving the static clock during a test.
/// </summary>
[Collection(EngineStateCollection.Name)]
public class PlayerTests
{
    [Fact]
    public void TapByNamePressesThroughTheHitTestAndRefusesCoveredOrHiddenNodes()
    {
        using var data = new TempFolder();
        using var player = TestScreen.Start(data);
        var counter = player.World.Find<Counter>()!;

        player.Tap("Count");
        Assert.Equal(1, counter.Presses);

        // Cover lies over Buried at the same position and is fully transparent, yet it still takes
        // the hit. Late is refused for another reason: its own image has alpha 0 during the first
        // second.
        Assert.Contains("covered by Cover", Assert.Throws<PlayFailed>(() => player.Tap("Buried")).Message);
        Assert.Contains("hidden", Assert.Throws<PlayFailed>(() => player.Tap("Late")).Message);
        Assert.Contains("no node", Assert.Throws<PlayFailed>(() => player.Tap("Nowhere")).Message);
    }

    [Fact]
    public void TapAtAPointCountsFromTheTopLeft()
    {
        using var data = new TempFolder();
        using var player = TestScreen.Start(data);
        // The engine's y grows upwards (Count is anchored at +300), while a tap counts y from the
        // top. FromGame converts between them, so a missing flip would put the point in the lower
        // half.
        var centre = Player.FromGame(Visibility.ScreenCentre(player.World.Find("Count")!)!.Value);

        Assert.True(centre.Y < Screen.Height / 2f, "the Count button sits in the upper half");
        Assert.Equal("Count", player.Tap(centre));
        Assert.Equal(1, player.World.Find<Counter>()!.Presses);
    }

    [Fact]
    public void UntilWaitsForANodeToBecomeVisibleAndGivesUpAfterAMinute()
    {
        using var data = new TempFolder();
        using var player = TestScreen.Start(data);

        // Until returns the game seconds it waited. ShowAfter makes Late visible after 1 second,
        // and the range leaves room for a few frames either way.
        Assert.InRange(player.Until("Late"), 0.95, 1.1);

        var before = Clock.Time;
        Assert.Throws<PlayFailed>(() => player.Until("Nowhere"));
        Assert.InRange(Clock.Time - before, Waiting.UntilLimitSeconds - 0.1, Waiting.UntilLimitSeconds + 0.1);
    }

    [Fact]
    public void AwayPausesMovesTheDateAndResumes()
    {
        using var data = new TempFolder();
        using var player = TestScreen.Start(data);
        var heard = new List<string>();
        // Both handlers read the clock as their event fires, so the two times prove that the date
        // moves after the pause and before the resume: 12:00 plus 90 minutes is 13:30.
        player.World.App.Paused += () => heard.Add($"pause {Clock.UtcNow:HH:mm}");
        player.World.App.Resumed += () => heard.Add($"resume {Clock.UtcNow:HH:mm}");

        player.Away(90);

        Assert.Equal(["pause 12:00", "resume 13:30"], heard);
        Assert.False(player.World.App.IsPaused);
    }

    [Fact]
    public void FollowDoesWhatTheFingerShowsAndSaysSoWhenThereIsNone()
    {
        using var data = new TempFolder();
        // The block disposes this player before the second one starts. With no finger on the
        // screen, Follow waits out its whole patience in game time before it answers null.
        using (var alone = TestScreen.Start(data))
        {
            var before = Clock.Time;
            Assert.Null(alone.Follow());
            Assert.InRange(Clock.Time - before, Following.PatienceSeconds - 0.1, Following.PatienceSeconds + 0.1);
        }

        using var data2 = new TempFolder();
        // The finger points only from 2 seconds on, so Follow has to keep looking instead of
        // giving up at the first frame.
        using var player = TestScreen.Start(data2, new FakeFinger { Target = "Count", PointsAfter = 2 });
        Assert.Equal(TutorialGesture.Tap, player.Follow());
        Assert.Equal(1, player.World.Find<Counter>()!.Presses);
    }

    [Fact]
    public void TheMonkeyPressesWhatCanBePressedButNeverTheQuitButton()
    {
        using var data = new TempFolder();
        using var player = TestScreen.Start(data);

        var report = player.Monkey(60);

        var counter = player.World.Find<Counter>()!;
        Assert.Equal(0, counter.Quits);
        // Count is the main thing left to press, so at least half of the monkey's presses must
        // arrive there. The report is the failure message, since the mix of actions is what one
        // needs to see.
        Assert.True(report.Presses > 20 && counter.Presses >= report.Presses / 2, $"{report} reached Count {counter.Presses} times");
        Assert.True(report.Drags > 0 && report.Backs > 0 && report.Absences > 0, report.ToString());
        // Quit is left out by its ConfirmsQuit tag, Buried because Cover lies over it.
        Assert.DoesNotContain(Monkeying.Pressables(player.World), node => node.Name is "Quit" or "Buried");
    }

    [Fact]
    public void TheMonkeyFailsWhenNothingCanBePressedForAMinute()
    {
        using var data = new TempFolder();
        // The loader screen offers no button and no tutorial finger, so the monkey has nothing to
        // press and nothing to copy.
        var loaderAlone = new SceneLibrary().Add("LoaderAlone", () =>
            [Kit.UiCamera("Cam", 0, out var camera), Kit.Canvas("LoaderCanvas", camera, 0, LoaderScreen.Build())]);
        using var player = new Player(PlayerOptions.Fresh(data["game"]) with { Library = loaderAlone, FirstScene = "LoaderAlone" });

        Assert.Contains("nothing could be pressed", Assert.Throws<PlayFailed>(() => player.Monkey(5)).Message);
    }

    [Fact]
    public void WhereNothingCanBePressedTheMonkeyCopiesTheTutorialFinger()
    {
        using var data = new TempFolder();
        // The same loader screen with a finger added. PointsAfter stays 0, so it points from the
        // start, and all 5 actions become presses that copy its tap.
        var gestureOnly = new SceneLibrary().Add("GestureOnly", () =>
            [Kit.UiCamera("Cam", 0, out var camera), Kit.Canvas("LoaderCanvas", camera, 0, LoaderScreen.Build()), new Node("Finger", new FakeFinger { Target = "LoaderAnim" })]);
        using var player = new Player(PlayerOptions.Fresh(data["game"]) with { Library = gestureOnly, FirstScene = "GestureOnly" });

        var report = player.Monkey(5);

        Assert.Equal(5, report.Presses);
    }

    [Fact]
    public void TheMonkeyPressesAPlayFieldThatAnswersTheFingerComingDownButNoneSlidOffTheScreen()
    {
        using var data = new TempFolder();
        // Both fields are transparent and answer on pointer down rather than on a full press.
        // Aside is centred 1000 units left of the middle and reaches only to -800, which is off
        // the screen.
        var fieldOnly = new SceneLibrary().Add("FieldOnly", () =>
            [Kit.UiCamera("Cam", 0, out var camera), Kit.Canvas("Canvas", camera, 0,
                new Node("Field", RectLayout.Centre(400, 400), new Image { Color = Color.Clear }, new PressArea()),
                new Node("Aside", RectLayout.Centre(400, 400, -1000, 0), new Image { Color = Color.Clear }, new PressArea()))]);
        using var player = new Player(PlayerOptions.Fresh(data["game"]) with { Library = fieldOnly, FirstScene = "FieldOnly" });

        var report = player.Monkey(20);

        // The field counts each finger that comes down, which may include actions the report does
        // not list as presses, hence at least as many and not exactly as many.
        Assert.True(player.World.Find("Field")!.GetComponent<PressArea>()!.Presses >= report.Presses && report.Presses > 5, report.ToString());
        Assert.Equal(0, player.World.Find("Aside")!.GetComponent<PressArea>()!.Presses);
    }

    [Fact]
    public void ADragMovesAlongItsPathFrameByFrame()
    {
        using var data = new TempFolder();
        using var player = TestScreen.Start(data);
        var seen = new List<Vector2>();
        player.World.Input.Observed += (kind, pointer) => seen.Add(Player.FromGame(pointer.Position));

        player.Drag([new(100, 100), new(300, 100), new(300, 500)], 1);

        // One event for each frame of the second and two more, which fits a down and an up at the
        // ends.
        Assert.Equal(Player.FramesIn(1) + 2, seen.Count);
        Assert.Equal(new Vector2(100, 100), seen[0]);
        // The path is 200 + 400 = 600 pixels long, so at an even speed the corner comes after a
        // third of the events. The tolerance of 12 covers a corner that falls between two frames.
        Assert.Equal(new Vector2(300, 100), seen[seen.Count / 3], new Vector2Tolerance(12));
        Assert.Equal(new Vector2(300, 500), seen[^1]);
    }

    [Fact]
    public void APressHeldAcrossCommandsStaysDownThroughWaitsUntilItIsLifted()
    {
        using var data = new TempFolder();
        using var player = TestScreen.Start(data);
        var seen = new List<(RawKind Kind, Vector2 At)>();
        player.World.Input.Observed += (kind, pointer) => seen.Add((kind, Player.FromGame(pointer.Position)));

        string Answer(string line) => CommandReader.Run(player, line).ToJsonString();

        // Lifting needs a held press, and a second press is refused while one is held. Both come
        // back as a failed answer and leave the session usable.
        Assert.StartsWith("""{"ok":false""", Answer("lift"));
        Assert.Equal("""{"ok":true}""", Answer("press 100,100"));
        Assert.StartsWith("""{"ok":false""", Answer("press 200,200"));
        Assert.Equal("""{"ok":true}""", Answer("move 300,100 0.5"));
        Assert.Equal("""{"ok":true}""", Answer("wait 1"));
        Assert.Equal("""{"ok":true}""", Answer("move 300,500 0.5"));
        Assert.DoesNotContain(seen, entry => entry.Kind == RawKind.Up);
        Assert.Equal("""{"ok":true}""", Answer("lift"));

        Assert.Equal(RawKind.Down, seen[0].Kind);
        Assert.Equal((RawKind.Up, new Vector2(300, 500)), seen[^1]);
        // The last event before the finger heads down must lie exactly on the first move's target,
        // so the wait in between has not shifted it.
        Assert.Equal(new Vector2(300, 100), seen.Last(entry => entry.At.Y < 101).At);
        Assert.Null(player.Held);
    }

    [Fact]
    public void EachCommandLineIsAnsweredWithOneJsonObjectThatHoldsOk()
    {
        using var data = new TempFolder();
        using var player = TestScreen.Start(data);

        string Answer(string line) => CommandReader.Run(player, line).ToJsonString();

        Assert.Equal("""{"ok":true}""", Answer("wait 0.5"));
        // Count sits 300 canvas units above the centre, and Width / 600 turns units into pixels.
        // On a screen 540 wide that is 270 pixels, subtracted because y counts from the top.
        Assert.Equal("""{"ok":true,"hit":"Count"}""", Answer($"tap 270,{Screen.Height / 2 - 300 * Screen.Width / 600}"));
        Assert.StartsWith("""{"ok":true,"nodes":[""", Answer("tree"));
        Assert.Contains("\"pressable\":true", Answer("tree"));
        Assert.Equal("""{"ok":true,"key":"absent","value":null}""", Answer("pref absent"));
        // A covered node, a word where a number belongs and a point without its y are answered as
        // errors in JSON; no exception leaves Run.
        Assert.StartsWith("""{"ok":false,"error":""", Answer("tap Buried"));
        Assert.StartsWith("""{"ok":false,"error":""", Answer("wait soon"));
        Assert.StartsWith("""{"ok":false,"error":""", Answer("drag 1,2 3"));
        Assert.Equal("""{"ok":false,"error":"unknown command dance"}""", Answer("dance"));
        Assert.StartsWith("{\"ok\":true,\"screens\":[\"Loader\"", Answer("open"));
    }
}
