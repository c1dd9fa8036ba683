using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// The shared popups and the real Petjump scene, with the player data at a given first-run step; a tap is a real
/// press on the play field below the HUD, sounds and events are recorded.
/// </summary>
sealed class PetjumpWorld(DollsOnboardingState step = DollsOnboardingState.ReadyToPlay, bool tutorialDone = true, int seed = 5,
    params (string Key, string Value)[] remote)
    : GameTestWorld(SceneNames.Petjump, PetjumpScene.Build,
        new GameWorldSetup { Step = step, TutorialDone = tutorialDone ? PetjumpGame.gameID : null, Seed = seed, Remote = remote })
{
    /// <summary>A point of the play field under the HUD and clear of its buttons.</summary>
    public static readonly Vector2 FieldPoint = new(270, 260);

    public PetjumpGameManager Manager => PetjumpGameManager.Instance ?? throw new InvalidOperationException("Petjump is not loaded");

    public PetjumpGame Game => PetjumpGame.Instance!;

    public PetjumpPlayer Pet => PetjumpPlayer.Instance!;

    public PetjumpBar NextBar => Game.GameBars[Game.CurrentBarIndex];

    /// <summary>Plays only this round, again and again, in place of the shipped ones.</summary>
    public void OnlyRound(PetjumpRoundData round) => Manager.levelSet.rounds = [round];

    /// <summary>Starts a game as its entry does once the scene is loaded, and waits until the first bar slides.</summary>
    public void Open()
    {
        Manager.StartGameFlow();
        Step(0.25f);
        WaitUntil(() => Game.GameBars.Count > 0 && Game.GameBars[0].State == PetjumpBarState.MOVE);
    }

    public void Tap() => Press(FieldPoint);

    public void WaitUntil(Func<bool> done, float seconds = 20)
    {
        for (var i = 0; i < seconds * 60 && !done(); i++)
            Step();
    }

    /// <summary>Holds the next bar's sliding part right over the pet, as if the child waited for the moment.</summary>
    public void LineUpNextBar(float offset = 0)
    {
        var bar = NextBar;
        WaitUntil(() => bar.State == PetjumpBarState.MOVE);
        var part = bar.BarObject!;
        var petX = Pet.PlayerObject!.WorldPosition.X;
        part.WorldPosition = part.WorldPosition with { X = petX + offset };
        bar.StartMove();
    }

    /// <summary>A tap with the next bar lined up, then the frames of the jump and its landing.</summary>
    public void JumpWell()
    {
        LineUpNextBar();
        var bar = NextBar;
        Tap();
        for (var i = 0; i < 30 && Pet.State == PetjumpPlayerState.JUMP; i++)
        {
            if (Pet.State == PetjumpPlayerState.JUMP)
                HoldOver(bar);
            Step();
        }
    }

    void HoldOver(PetjumpBar bar)
    {
        var part = bar.BarObject!;
        part.WorldPosition = part.WorldPosition with { X = Pet.PlayerObject!.WorldPosition.X };
        bar.StartMove();
    }

    /// <summary>A tap while the next bar is far to the side, and the frames of the miss until the pet starts to fall.</summary>
    public void JumpAndMiss()
    {
        LineUpNextBar(PetjumpBarArt.HalfLength + PetjumpPetArt.HalfWidth + 60);
        var bar = NextBar;
        Tap();
        for (var i = 0; i < 30 && Pet.State == PetjumpPlayerState.JUMP; i++)
        {
            var part = bar.BarObject!;
            part.WorldPosition = part.WorldPosition with { X = Pet.PlayerObject!.WorldPosition.X + PetjumpBarArt.HalfLength + PetjumpPetArt.HalfWidth + 60 };
            bar.StartMove();
            Step();
        }
    }

    /// <summary>Until the pet stands ready at the foot of the stack again, or the round is over.</summary>
    public void WaitForRestart() => WaitUntil(() => Pet.State == PetjumpPlayerState.START && Game.State == PetjumpGameState.PLAY
        || Manager.State != GameState.PLAY_ROUND || Game.State is PetjumpGameState.CONTINUE_POPUP or PetjumpGameState.CLEAR or PetjumpGameState.OFF);
}
