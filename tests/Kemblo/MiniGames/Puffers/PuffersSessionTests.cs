/*
 * Follows a Puffers session through the real scene: the lesson, the goal signs, winning, running
 * out of moves, continuing, and the framing on various screens. PuffersWorld opens the game, finds
 * chains and drags over them, and the tests then read the state of the game, manager, panels and
 * stored player data. Several tests set MovesLeft or a sign's goal directly to reach a situation
 * quickly. Time passes only through Step or helpers that call it, so the waits are exact game
 * time.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class PuffersSessionTests
{
    [Fact]
    public void The_first_visit_dims_all_but_three_which_the_finger_traces_and_their_chain_ends_the_lesson_and_wins_the_round()
    {
        using var world = new PuffersWorld(tutorialDone: false);
        world.Open();
        world.Step(1.5f);
        var shown = world.Game.GamePuffers.Where(p => !p.Hidden).ToList();
        Assert.Equal(3, shown.Count);
        Assert.All(world.Game.GamePuffers, p => Assert.True(p.InOnboarding));
        Assert.All(shown, p => Assert.Equal(shown[0].Type, p.Type));
        Assert.True(world.Game.JarHider!.IsShown());
        Assert.True(CommonUIManager.FingerPanel!.InPath());
        Assert.Equal("3", world.Round.goals);
        Assert.Equal(5, world.Round.MovesLeft);

        var hidden = world.Game.GamePuffers.First(p => p.Hidden);
        // A dimmed puffer must ignore the finger, so the tap leaves the game idle and the lesson
        // open.
        world.TapPuffer(hidden);
        Assert.Equal(PuffersGameState.PLAY_IDLE, world.Game.State);

        // The goal is 3, so this one chain of three both ends the lesson and wins the round with
        // moves to spare.
        world.Drag(world.Game.Solver.LastFoundSolution!);
        Assert.True(UserData.GetTutorialDone(PuffersGame.gameID));
        Assert.Equal(PuffersGameState.PLAY_DONE, world.Game.State);
        // The whole pool is checked, not just the jar, since a popped puffer still marked for the
        // lesson could carry the mark into a later round.
        Assert.All(world.Game.Pool, p => Assert.False(p.InOnboarding));
        world.Step(1);
        Assert.Equal(PuffersGameState.POP_ALL, world.Game.State);
        Assert.Contains(PuffersRoundEnd.RoundEndGood, world.Sounds);
        Assert.Equal(10, world.Manager.GameCoins);
        Assert.Equal(10, UserData.PendingGameCoins);
        Assert.True(world.Shows(nameof(RoundCoinsPanel)));
        var emptying = 0f;
        // ShowIndex stays at 1 until the next round begins, so this measures how long the jar
        // takes to empty. The bound of 4 s keeps a round that never advances from looping forever.
        while (world.Manager.ShowIndex == 1 && emptying < 4)
        {
            world.Step();
            emptying += Clock.FrameStep;
        }
        Assert.InRange(emptying, 1.2f, 3f);
        Assert.Equal(2, world.Manager.ShowIndex);
        Assert.Equal("8,8", world.Round.goals);
        Assert.Contains("PuffersRoundEnded", world.Analytics.Names);
    }

    [Fact]
    public void The_next_rounds_signs_appear_one_after_another_while_the_first_round_after_entering_shows_them_at_once()
    {
        using var world = new PuffersWorld();
        world.Manager.StartGameFlow();
        world.Step();
        // The first round after entering shows its signs without a fade; the round started below
        // must fade them in.
        Assert.All(world.Hud.Signs.Take(world.Round.GoalTypes.Count), sign => Assert.False(sign.IsFading));
        world.Manager.DebugPlayRound(7);
        Assert.Equal(3, world.Round.GoalTypes.Count);
        var signs = world.Hud.Signs;
        Assert.All(signs.Take(3), sign => Assert.True(sign.IsFading));
        // After 0.1 s only the first sign's delay has run out; after 0.25 s the second's has too,
        // while the third still waits.
        world.Step(0.1f);
        Assert.Equal(0, signs[0].AppearDelay);
        Assert.True(signs[1].AppearDelay > 0);
        world.Step(0.15f);
        Assert.Equal(0, signs[1].AppearDelay);
        Assert.True(signs[2].AppearDelay > 0);
        world.Step(1);
        Assert.All(signs.Take(3), sign => Assert.False(sign.IsBusy));
        // Three goals use three signs, so the fourth must be switched off.
        Assert.False(signs[3].Node.ActiveSelf);
    }

    [Fact]
    public void Pops_ending_together_count_a_sign_down_one_by_one_each_step_quicker_and_the_last_shows_the_tick()
    {
        using var world = new PuffersWorld();
        world.Open();
        var sign = world.Hud.Signs[0];
        sign.SetGoal(sign.Type, 5, 0);
        world.Step();
        // The first refresh shows at once and the others queue: 4 now, 3 after 0.05 s, 2 after a
        // further 0.045 s. The second wait is shorter because each queued step is quicker.
        sign.RefreshGoal(4);
        sign.RefreshGoal(3);
        sign.RefreshGoal(2);
        Assert.Equal(4, sign.Goal);
        world.Step(0.05f);
        Assert.Equal(3, sign.Goal);
        world.Step(0.045f);
        Assert.Equal(2, sign.Goal);
        Assert.True(sign.IsBusy);
        world.Step(0.05f);
        Assert.False(sign.IsBusy);
        // Refreshing to the number already shown must not hold up the jump to 0 that follows.
        sign.RefreshGoal(2);
        sign.RefreshGoal(0);
        Assert.True(world.Shows(PufferGoalSign.CompletedIconName));
        // The tick takes longer than a count: still busy after 0.15 s, finished by 0.25 s.
        world.Step(0.15f);
        Assert.True(sign.IsBusy);
        world.Step(0.1f);
        Assert.False(sign.IsBusy);
    }

    [Fact]
    public void Running_out_of_moves_empties_the_jar_without_round_coins_and_ends_the_session_with_the_results()
    {
        using var world = new PuffersWorld();
        world.Open();
        world.Round.MovesLeft = 4;
        // MovesLeft is set behind the panel's back, so the panel must be told to read it again
        // before LowShown means anything.
        world.Hud.RefreshMove();
        Assert.False(world.Hud.LowShown);
        world.Round.MovesLeft = 1;
        world.Hud.RefreshMove();
        Assert.True(world.Hud.LowShown);
        // A chain of an unwanted colour is preferred, so that the last move cannot bring a goal
        // nearer. Any chain of three serves if the jar has none.
        world.Drag(world.Chain(3, p => !world.Round.IsGoal(p.Type)) ?? world.Chain(3)!);
        Assert.Equal(PuffersGameState.PLAY_DONE, world.Game.State);
        Assert.False(world.Hud.LowShown);
        world.Step(4);
        Assert.Contains(PuffersRoundEnd.RoundEndBad, world.Sounds);
        Assert.Equal(0, world.Manager.GameCoins);
        Assert.Equal(GameState.SHOW_WIN, world.Manager.State);
        Assert.True(world.Shows("GameSuccessPopup"));
        Assert.Equal(0, world.Manager.GetGameCrowns());
        Assert.Contains("PuffersGameEnded", world.Analytics.Names);
    }

    [Fact]
    public void A_continue_gives_exactly_five_more_moves_and_the_same_jar_plays_on()
    {
        using var world = new PuffersWorld();
        world.Open();
        // A copy, so that the comparison below is with the jar as it was: the same puffers in the
        // same order.
        var jar = world.Game.GamePuffers.ToList();
        world.Round.MovesLeft = 0;
        world.Game.SetState(PuffersGameState.CONTINUE_POPUP);
        world.Game.Ending.Continue();
        Assert.Equal(5, world.Round.MovesLeft);
        Assert.Equal(PuffersGameState.PLAY_IDLE, world.Game.State);
        Assert.Equal(jar, world.Game.GamePuffers);
        Assert.False(world.Hud.LowShown);
    }

    [Fact]
    public void Every_popped_chain_stores_the_tutorial_as_done_so_a_first_run_restarted_after_the_lesson_moves_on()
    {
        // The lesson is already stored as done but the first-run step still stands at
        // PlayFirstGame, as after a restart between the two. Popping any chain must move the step
        // on.
        using var world = new PuffersWorld(DollsOnboardingState.PlayFirstGame, tutorialDone: true);
        world.Open();
        world.Drag(world.Chain(3)!);
        Assert.Equal(DollsOnboardingState.EndGameRound, UserData.OnboardingState);
    }

    [Theory]
    [InlineData(9f / 16, 5)]
    [InlineData(9f / 21, 5.6f * 21 / 18)]
    [InlineData(3f / 4, 5)]
    public void The_camera_frames_the_jar_by_its_height_on_wider_screens_and_by_its_width_on_narrower(float aspect, float size)
    {
        // Size is half the visible height. At 9:21 the width decides: 5.6 / 2 divided by 9/21 is
        // about 6.53. At 9:16 the same width needs only about 4.98, so the height's 5 wins.
        Assert.Equal(size, CameraTrackBounds.SizeFor(PuffersJarArt.FrameWidth, PuffersJarArt.FrameHeight, aspect), 3);
        Assert.Equal(4.8f / 2 * 16 / 9, CameraTrackBounds.SizeFor(4.8f, 4.8f, 9f / 16), 3);
    }

    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(540, 1260, false)]
    [InlineData(720, 960, true)]
    public void A_banner_arriving_mid_game_lifts_the_whole_jar_above_its_room_without_shifting_a_puffer_in_it(int width, int height, bool wouldCover)
    {
        Screen.Resize(width, height);
        try
        {
            using var world = new PuffersWorld();
            world.Open();
            var jar = world.Node(PuffersScene.JarName);
            // Places are taken relative to the jar, so lifting the jar itself does not count as a
            // shift.
            System.Numerics.Vector3 InJar(PufferBall p) => p.Node.WorldPosition - jar.WorldPosition;
            var before = world.Game.GamePuffers.ToDictionary(p => p, InJar);
            var boardBefore = Visibility.ScreenRect(world.Node(PuffersHudArt.BoardName))!.Value;

            BannerHeights.Bottom = 90;
            world.Step(0.5f);
            var room = 90 * ResizeBySafeAreaBottom.BannerAddFactor;
            var board = Visibility.ScreenRect(world.Node(PuffersHudArt.BoardName))!.Value;
            // Confirms the case is what it claims: on the two shorter screens the banner would
            // have covered the board's foot, on the tall one not.
            Assert.Equal(wouldCover, boardBefore.Y < room);
            Assert.True(board.Y >= room - 1, $"the goals board's foot at {board.Y} px is under the banner's room of {room} px");
            Assert.All(before, pair => Assert.True(System.Numerics.Vector3.Distance(pair.Value, InJar(pair.Key)) < 0.1f, "a puffer shifted against the jar"));
            Assert.True(world.Settle());
        }
        finally
        {
            // Screen and banner are shared by later tests. The world is disposed at the end of the
            // try block, before these are put back.
            BannerHeights.FollowAds();
            Screen.Resize(540, 960);
        }
    }
}
