using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>
/// Cakeup's play field alone in a world, with the game's own needle templates and no session around it, on the
/// fixed frame clock: a test starts rounds of its own and steps frame by frame.
/// </summary>
sealed class CakeupField : IDisposable
{
    public const string SceneName = "CakeupField";

    readonly ProgressFixture progress;

    public CakeupField(DollsOnboardingState step = DollsOnboardingState.ReadyToPlay, int seed = 7)
    {
        progress = new ProgressFixture();
        progress.User.Init();
        UserData.OnboardingState = step;
        Clock.Use(new FixedTime(new DateTimeOffset(2027, 1, 15, 12, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc));
        Chance.Seed(seed);
        Levels = new CakeupLevelSet { needleTemplates = CakeupNeedleArt.Templates(), rounds = CakeupLevels.Rounds() };
        Levels.Init();
        World.Library.Add(SceneName, () => [new Node("CakeupGame", new CakeupGame()).Add(CakeupScene.PlayField())]);
        World.LoadSceneNow(SceneName);
        Step();
        Game = World.Find<CakeupGame>()!;
    }

    public World World => progress.World;

    public Preferences Prefs => progress.Prefs;

    public CakeupLevelSet Levels { get; }

    public CakeupGame Game { get; }

    public CakeupCylinder Cake => Game.Cake!;

    /// <summary>A round of the given values, resolved against the game's templates.</summary>
    public CakeupRoundData Round(float speed = 90, int goal = 4, int start = 0, float reverse = 0, int showIndex = 1, string goalTypes = "0")
    {
        var round = new CakeupRoundData { speed = speed, goal = goal, startNeedles = start, changeDirectionProb = reverse, showIndex = showIndex, goalNeedleTypes = goalTypes };
        round.Init(Levels.needleTemplates);
        return round;
    }

    /// <summary>Starts a round and waits until the cake has grown in and the first needle waits.</summary>
    public void Start(CakeupRoundData round)
    {
        Game.StartRound(round);
        Step(CakeupCylinder.APPEAR_DURATION + 0.05f);
    }

    public void Step(float seconds = 0) => World.StepFor(seconds);

    /// <summary>A throw: a tap, then the frames until its needle has stuck and counted.</summary>
    public void Throw()
    {
        Game.OnTapOrSwipe();
        Step(CakeupNeedle.FLY_DURATION + 0.15f);
    }

    public void Dispose()
    {
        World.UnloadScene(SceneName);
        World.Step();
        progress.Dispose();
        Clock.Use(TimeProvider.System);
    }
}
