using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// The shared popups and the real Tiles scene, with the player data at a given first-run step; a tile is pressed at
/// its middle on the screen, and the steered player picks as a careful child would.
/// </summary>
sealed class TilesWorld(DollsOnboardingState step = DollsOnboardingState.ReadyToPlay, bool tutorialDone = true, int seed = 5, params (string Key, string Value)[] remote)
    : GameTestWorld(SceneNames.TilesGame, TilesScene.Build, new GameWorldSetup { Step = step, TutorialDone = tutorialDone ? SortingGameManager.GameID : null, Seed = seed, Remote = remote })
{
    public SortingGameManager Manager => SortingGameManager.Instance ?? throw new InvalidOperationException("Tiles is not loaded");

    public SortingGameFlow Field => SortingGameFlow.Instance!;

    public List<PickableItem> Board => Field.Board!.ItemsInLevel;

    public IReadOnlyList<PickableItem> Tray => Field.Magazine.Items;

    public SortingProgressPanel Panel => Manager.ProgressPanel!;

    public void Open()
    {
        Manager.StartGameFlow();
        WaitForPlay();
    }

    /// <summary>Until the round's tiles have landed and wait for the player.</summary>
    public void WaitForPlay()
    {
        for (var i = 0; i < 1200 && !(Manager.Phase == SortingGameManagerState.PLAY_ROUND && Field.State == SortingGameState.IDLE); i++)
            Step();
    }

    public void Press(PickableItem tile)
    {
        var screen = ScreenOf(tile.Node);
        var hit = World.Input.HitTest(screen);
        Assert.True(tile.Node == hit?.GetComponentInParent<PickableItem>()?.Node, $"{hit?.Name} under {hit?.Parent?.Name} is hit over the tile at {screen}, {tile.State}");
        Press(screen);
    }

    /// <summary>Picks a tile and waits for the tray to settle.</summary>
    public void Pick(PickableItem tile)
    {
        Press(tile);
        for (var i = 0; i < 240 && (Field.State is SortingGameState.MAGAZINE_MOVE || tile.State == PickableItemState.PRESSED); i++)
            Step();
    }

    public PickableItem FreeTile(Func<PickableItem, bool>? also = null) => Board.First(tile => tile.Pickable && (also?.Invoke(tile) ?? true));

    /// <summary>The steered player plays the round out; true when it was won.</summary>
    public bool PlayRound()
    {
        var round = Manager.CurrentRoundIndex;
        var plan = TilesSteering.Plan(Field);
        Assert.Equal(Board.Count, plan.Count);
        foreach (var tile in plan)
        {
            for (var i = 0; i < 600 && !(Field.State == SortingGameState.IDLE && tile.Pickable && tile.State == PickableItemState.IDLE_INIT_POS); i++)
                Step();
            if (Manager.Phase != SortingGameManagerState.PLAY_ROUND)
                break;
            Press(tile);
            Step(0.2f);
        }
        for (var i = 0; i < 600 && Manager.Phase is SortingGameManagerState.PLAY_ROUND && Manager.CurrentRoundIndex == round; i++)
            Step();
        return Manager.CurrentRoundIndex > round;
    }

    public Vector2 ScreenOfTile(PickableItem tile) => ScreenOf(tile.Node);
}
