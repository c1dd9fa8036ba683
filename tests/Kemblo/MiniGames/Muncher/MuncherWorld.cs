using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// The shared popups, the shipped catalogue and the real Muncher scene on the fixed frame, with the player data at
/// a given first-run step; presses are real ones on the screen at the spots, sounds and events are recorded.
/// </summary>
sealed class MuncherWorld(DollsOnboardingState step = DollsOnboardingState.ReadyToPlay, Action<Preferences>? stored = null)
    : GameTestWorld(SceneNames.Muncher, MuncherScene.Build, new GameWorldSetup { Step = step, Stored = stored, Catalogue = () => new CreateDataManager(), Seed = 7 })
{
    public MuncherGameManager Manager => MuncherGameManager.Instance ?? throw new InvalidOperationException("Muncher is not loaded");

    public MuncherGame Game => MuncherGame.Instance!;

    public MuncherBasket Basket => MuncherBasket.Instance!;

    /// <summary>Starts a game as its entry does once the scene is loaded.</summary>
    public void Open()
    {
        Manager.StartGameFlow();
        Step();
    }

    Camera ArenaCamera => Manager.Node.Find(ViewSetup.CameraName)!.GetComponent<Camera>()!;

    public Vector2 ScreenOf(Vector3 world)
    {
        var screen = ArenaCamera.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>A short press on the grass at spot <paramref name="index"/>, from the left.</summary>
    public void PressSpot(int index)
    {
        Press(ScreenOf(Game.Spots[index].WorldPosition));
    }



    public int SpotOf(MuncherFallingItem item)
    {
        var x = item.Node.WorldPosition.X;
        var spots = Game.Spots;
        var best = 0;
        for (var i = 1; i < spots.Count; i++)
            if (MathF.Abs(spots[i].WorldPosition.X - x) < MathF.Abs(spots[best].WorldPosition.X - x))
                best = i;
        return best;
    }

    /// <summary>
    /// Plays as a careful child for <paramref name="seconds"/>: the basket goes under the lowest falling garment,
    /// and away from a bomb that would land in it, by presses on the spots.
    /// </summary>
    public void PlayWell(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Clock.FrameStep);
        for (var i = 0; i < frames && Game.State == MuncherState.PLAY; i++)
        {
            var falling = Game.FallingItems.Where(item => item.State == MuncherItemState.FALL).OrderBy(item => item.Node.WorldPosition.Y).ToList();
            var food = falling.FirstOrDefault(item => !item.IsBomb);
            var here = Basket.CurrentSpotIndex;
            var bombsHere = falling.Any(item => item.IsBomb && SpotOf(item) == here && item.Node.WorldPosition.Y < food?.Node.WorldPosition.Y + 0.5f);
            if (food is not null && SpotOf(food) != here && Basket.State == MuncherBasketState.IDLE)
                PressSpot(SpotOf(food));
            else if (bombsHere && Basket.State == MuncherBasketState.IDLE)
                PressSpot(Enumerable.Range(0, Game.Spots.Count).Where(spot => spot != here).OrderBy(spot => falling.Count(item => item.IsBomb && SpotOf(item) == spot)).First());
            else
                Step();
        }
    }
}
