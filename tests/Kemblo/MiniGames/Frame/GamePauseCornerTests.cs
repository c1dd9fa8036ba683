/*
 * Drives the small pause panel in the corner of a running game through its exits: a tap outside,
 * quit and resume. Taps start animations, so each one is followed by stepped time before the
 * panel's state is read. The panel is one shared object reached through GamePopups, which is why
 * reopening it and switching its side are tested on the same instance.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GamePauseCornerTests
{
    [Fact]
    public void ACornerTapOutsideFoldsItAwayAndSwitchesItOffAndItsQuitAsksTheGameToLeave()
    {
        using var world = new GamesWorld();
        world.StartGame();
        world.Tap(GameHud.ExitButtonName);
        world.Step(0.4f);
        Assert.True(world.Shows("GamePausePanel"));
        world.Tap("Outside");
        world.Step(0.3f);
        Assert.False(world.Node("GamePausePanel").ActiveSelf);

        world.Tap(GameHud.ExitButtonName);
        world.Step(0.4f);
        world.Tap("QuitButton");
        world.Step(0.4f);
        Assert.False(world.Node("GamePausePanel").ActiveSelf);
        Assert.True(world.Shows("GameQuitPopup"));
    }

    [Fact]
    public void ACornerOpenedAgainWhileItShowsStillFoldsAwayOnPlayOn()
    {
        using var world = new GamesWorld();
        world.StartGame();
        world.Tap(GameHud.ExitButtonName);
        world.Step(0.1f);
        // Only 0.1 seconds into the opening, a second Show arrives; the panel must still close
        // normally afterwards.
        GamePopups.PauseCorner!.Show(false);
        world.Step(0.4f);

        world.Tap("ResumeButton");
        world.Step(0.5f);

        Assert.False(world.Node("GamePausePanel").ActiveSelf);
    }

    [Fact]
    public void BeforeTheFirstRunEndsThereIsNoPauseAndTheDressUpMirrorsTheCornerToTheLeft()
    {
        using (var world = new GamesWorld(DollsOnboardingState.PlayFirstGame))
        {
            // Show is called directly here, and the onboarding step alone must keep the panel
            // hidden.
            GamePopups.PauseCorner!.Show(false);
            world.Step(0.4f);
            Assert.False(world.Shows("GamePausePanel"));
        }
        using (var world = new GamesWorld())
        {
            GamePopups.PauseCorner!.Show(true);
            world.Step(0.4f);
            var corner = world.Node("GamePausePanel").Find("Corner")!.Rect!;
            // An anchor of 0 is the left edge and 1 the right. The second Show follows Hide
            // without a frame between, so the side must be set again on each opening.
            Assert.Equal(0, corner.AnchorMin.X);
            GamePopups.PauseCorner.Hide();
            GamePopups.PauseCorner.Show(false);
            world.Step(0.4f);
            Assert.Equal(1, corner.AnchorMin.X);
        }
    }
}
