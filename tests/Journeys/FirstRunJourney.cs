/*
 * Drives a new player through the tutorial by pressing only where the finger points, once with the
 * built-in settings and once with the fast tutorial. Progress is read from the stored
 * DollsOnboardingState, whose steps are compared as growing numbers. The first test goes through
 * FollowUntil to the dress-up and hands over to FollowsTheFirstDressup, which checks the lifted
 * item, the dimming and the approval. The second walks the outfit group by group in the linear
 * scrollers.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

/// <summary>A new player who only does what the tutorial's finger shows gets from the age gate to her first doll and her first dress-up.</summary>
[Collection(EngineStateCollection.Name)]
public class FirstRunJourney
{
    /// <summary>
    /// Upper limit on presses in each loop, so that a stuck tutorial fails instead of running
    /// forever.
    /// </summary>
    const int MostSteps = 20;

    [Fact]
    public void FollowingTheFingerLeadsThroughTheStoreAndTheFirstBoxToTheFirstDoll()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassAgeGate();

        var seen = new List<long>();
        // The loop stops at or beyond the wanted step; the equality check after it also catches a
        // step that was jumped over.
        for (var step = 0; step < MostSteps && State(player) < (long)DollsOnboardingState.OpenDressup; step++)
        {
            player.Follow();
            player.Wait(2);
            seen.Add(State(player));
        }

        Assert.True(State(player) == (long)DollsOnboardingState.OpenDressup, "stuck at " + string.Join(", ", seen));
        // At least one doll of the series has to be unlocked, whichever one the box gave.
        Assert.False(CreateDataManager.Instance!.GetSeriesByID("Series1")!.GetElementsByType(CreateElementType.Doll).All(doll => doll.IsLocked));

        FollowUntil(player, DollsOnboardingState.TakeDressupTask, seen);
        Assert.False(player.World.Find("ButtonClose")!.ActiveInHierarchy, "the first task cannot be closed");
        FollowUntil(player, DollsOnboardingState.UseDressupElement, seen);
        FollowsTheFirstDressup(player);
    }

    [Fact]
    public void WithTheFastTutorialTheFirstDressupWalksTheTaskOneKindAtATimeUpToApprove()
    {
        using var data = new TempFolder();
        var config = data["config.json"];
        File.WriteAllText(config, """{"IsFastTutorial": 1, "AdBannerShowPlay": false}""");
        var fresh = PlayerOptions.Fresh(data["game"]);
        using var player = new Player(fresh with { Game = fresh.Game with { Config = config } });
        player.PassAgeGate();
        for (var step = 0; step < MostSteps && State(player) < (long)DollsOnboardingState.UseDressupElement; step++)
        {
            // When the finger offers nothing, a visible ContinueButton is the only other thing
            // pressed; otherwise the round just waits.
            if (player.Follow() is null && player.IsVisible("ContinueButton"))
                player.Tap("ContinueButton");
            player.Wait(2);
        }
        player.Wait(1);

        var menu = DressupMenu.Instance!;
        var linear = menu.LinearScrollers!;
        var task = menu.Task!;
        Assert.True(linear.Node.ActiveInHierarchy);
        Assert.False(menu.StandardScrollers!.Node.ActiveInHierarchy);
        Assert.True(linear.GroupCount >= 2, "the fast tutorial asks for a whole outfit with shoes");
        for (var group = 0; group < linear.GroupCount; group++)
        {
            Assert.Equal(group, linear.ActiveGroupIndex);
            // Read before the press, because the press moves the scroller on to the next group and
            // its own lifted button.
            var lifted = linear.OnboardingButtonClone!.Element!;
            Assert.Equal(TutorialGesture.Tap, player.Follow());
            player.Wait(1.5);
            Assert.True(DressupManager.Instance!.Contains(lifted));
        }
        Assert.True(task.types.All(DressupManager.Instance!.Contains));
        // The index stays on the last group once that is dressed: with three groups it goes 0, 1,
        // 2 and remains 2.
        Assert.Equal(linear.GroupCount - 1, linear.ActiveGroupIndex);

        player.Follow();
        player.Wait(0.5);
        Assert.Equal((long)DollsOnboardingState.DressupScore, State(player));
        Assert.False(menu.HiderForScroller!.IsShown());
    }

    /// <summary>
    /// The first dress-up: dimmed pickers with the tutorial item lifted bright where the finger points, no quit or
    /// close-up; its tap dresses her, the finger goes to approve, and approving leaves nothing dimmed.
    /// </summary>
    internal static void FollowsTheFirstDressup(Player player)
    {
        player.Wait(1);
        var menu = DressupMenu.Instance!;
        var item = CreateDataManager.Instance!.GetOnboardingElement()!;
        Assert.True(menu.HiderForScroller!.IsShown());
        var copy = menu.StandardScrollers!.OnboardingButtonClone!;
        Assert.Same(item, copy.Element);
        Assert.False(player.World.Find(DressupMenu.ExitButtonName)!.ActiveInHierarchy);
        Assert.False(player.World.Find(DressupMenu.CloseupButtonHolderName)!.ActiveInHierarchy);

        // Both Single calls are checks too: exactly one finger may be pointing, and at exactly one
        // point.
        var pointed = player.World.Live<ITutorialPointer>().Single(finger => finger.IsPointing).Points.Single();
        // The lifted copy itself must receive the press, not the dimmer or the original button
        // beneath it.
        Assert.Equal(copy.Node.Name, player.HitAt(Player.FromGame(pointed)));
        var strip = player.World.Find(DressupDoubleScroller.ScrollElementsName)!;
        Assert.True(Math.Abs(CentreX(strip) - CentreX(copy.Node)) < 60, "the tutorial item stands in the middle of the strip");
        // Pressing the task's box could scroll the strip away from under the copy, so the distance
        // is measured again afterwards.
        player.Tap(Player.FromGame(Middle(player.World.Find("TaskCheckbox-" + item.Type)!)));
        player.Wait(0.5);
        Assert.True(Math.Abs(CentreX(strip) - CentreX(copy.Node)) < 60, "a press on the task's box leaves the strip under the copy");

        Assert.Equal(TutorialGesture.Tap, player.Follow());
        player.Wait(1.5);
        Assert.Equal((long)DollsOnboardingState.EndDressup, State(player));
        Assert.True(DressupManager.Instance!.Contains(item));
        // The lifted copy must be gone once the item is worn, since the finger has moved on to
        // approve.
        Assert.Empty(menu.HiderForScroller.Clones);

        player.Follow();
        player.Wait(0.5);
        Assert.Equal((long)DollsOnboardingState.DressupScore, State(player));
        Assert.False(menu.HiderForScroller.IsShown(), "approving leaves nothing dimmed");
    }

    static float CentreX(Node node) => Middle(node).X;

    /// <summary>The middle of a node's rectangle in the game's screen pixels.</summary>
    static System.Numerics.Vector2 Middle(Node node)
    {
        // The centre is taken in the node's own space and then carried through the world matrix
        // and the canvas camera: a minimum of (-50, -20) with size (100, 40) gives (0, 0) before
        // the transform.
        var (min, size) = node.Rect!.Local;
        var screen = node.GetComponentInParent<Canvas>()!.Camera!.WorldToScreen(System.Numerics.Vector3.Transform(new System.Numerics.Vector3(min + size / 2, 0), node.WorldMatrix));
        return new(screen.X, screen.Y);
    }

    /// <summary>
    /// Presses nothing when the step is already reached. The states go into the caller's list, so a
    /// failure shows the whole road and not just this stretch.
    /// </summary>
    static void FollowUntil(Player player, DollsOnboardingState step, List<long> seen)
    {
        for (var tries = 0; tries < MostSteps && State(player) < (long)step; tries++)
        {
            player.Follow();
            player.Wait(2);
            seen.Add(State(player));
        }
        Assert.True(State(player) == (long)step, "stuck at " + string.Join(", ", seen));
    }

    /// <summary>
    /// An absent preference reads as 0, because Convert.ToInt64 turns null into 0.
    /// </summary>
    static long State(Player player) => Convert.ToInt64(player.Pref("DollsOnboardingState"), System.Globalization.CultureInfo.InvariantCulture);
}
