/*
 * Tests the hub of game tiles: their order, which of them show, the guided first visit and what a
 * tap on a tile does. Each test builds a Hub, which sets up the scene, remote values and player
 * preferences, opens on the dolls tab and lays out the tiles; tests that need taps then move to
 * the games tab. Launcher entries and the sound player are static, so what a test replaces must be
 * put back.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GamesHubTests
{
    static readonly string[] DefaultOrder =
    [
        "CakeupButton", "BrevantButton", "FruitButton", "JumperButton", "TilesButton", "QuoraltButton", "MemoryButton",
        "PuffersButton", "MuncherButton", "SheepButton", "TapluneButton", "VindrelButton", "OskavelButton",
    ];

    /// <summary>
    /// Owns one hub scene and its remote values for the length of a test. Preferences and remote
    /// values are set before RefreshLinks and SetGamesOrder run, so that the tiles are laid out
    /// from them.
    /// </summary>
    sealed class Hub : IDisposable
    {
        readonly GamesRemote remote;
        /// <summary>
        /// Field initializers run before the constructor's body, so this holds the entry from
        /// before the test replaces it, and Dispose can put it back.
        /// </summary>
        readonly Action? cakeupEntry = GameLaunchers.For(GameAreaAction.OPEN_CAKEUP);

        public Hub(DollsOnboardingState step, int birthYear, params (string Key, string Value)[] values)
        {
            SoundCue.Player = Sounds.Add;
            Scene = new SceneFixture(camera => [new Node("Back", new AndroidBackListener()), FingerCanvas.Build(camera), HomeScene.Canvas(camera), CommonUIScene.Root(camera)]);
            // SeniorAge is already given here, so a test that passes it again gets a duplicate
            // key, which throws.
            remote = new GamesRemote([("SeniorAge", "18"), .. values]);
            Scene.World.Preferences.SetInt("DollsOnboardingState", (int)step);
            Scene.World.Preferences.SetInt("BirthYear", birthYear);
            // The senior age is forgotten once the new remote values are in and again on disposal,
            // so that no age carries over from one hub to the next.
            GateManager.ForgetSeniorAge();
            Tabs = Scene.Get<MainTabSwitch>();
            Tabs.OpenOnDolls();
            Manager = Scene.Get<GameAreaManager>();
            Manager.RefreshLinks();
            Manager.SetGamesOrder();
            Scene.Step();
        }

        public SceneFixture Scene { get; }
        public MainTabSwitch Tabs { get; }
        public GameAreaManager Manager { get; }
        public List<string> Sounds { get; } = [];

        /// <summary>
        /// Names come in the grid's child order, which is the order under test. ActiveSelf ignores
        /// the parents, so the tiles count even while the games tab is not open.
        /// </summary>
        public IEnumerable<string> Shown => Scene.Node(GameAreaManager.GamesGridName).Children.Where(child => child.ActiveSelf).Select(child => child.Name);

        public void Dispose()
        {
            Scene.Dispose();
            remote.Dispose();
            GateManager.ForgetSeniorAge();
            SoundCue.Player = null;
            GameLaunchers.Set(GameAreaAction.OPEN_CAKEUP, cakeupEntry);
        }
    }

    [Fact]
    public void TheTilesFollowTheDefaultOrderWithCakeupFirstAndASeniorSeesEveryPromotion()
    {
        using var hub = new Hub(DollsOnboardingState.ReadyToPlay, 1980);
        Assert.Equal(DefaultOrder, hub.Shown);
        Assert.Equal("CakeupButton", hub.Manager.FirstGame!.Node.Name);
    }

    /// <summary>
    /// In the second case Cakeup stays although it is on the hide list, because it comes first,
    /// while Tiles drops out and Quoralt follows Jumper directly. The third case shows that an
    /// unknown name is passed over and that case does not matter.
    /// </summary>
    [Theory]
    [InlineData("Memory, Cakeup", "", new[] { "MemoryButton", "CakeupButton", "BrevantButton" }, "MemoryButton")]
    [InlineData("", "cakeup, Tiles", new[] { "CakeupButton", "BrevantButton", "FruitButton", "JumperButton", "QuoraltButton" }, "CakeupButton")]
    [InlineData("nothing, jumper", "", new[] { "JumperButton", "CakeupButton", "BrevantButton" }, "JumperButton")]
    public void TheRemoteOrderPutsItsGamesFirstAndHidingNeverTakesTheFirstGame(string order, string hide, string[] leading, string first)
    {
        // An empty order in the test data stands for the default order, so the hiding case starts
        // from the full row of tiles.
        using var hub = new Hub(DollsOnboardingState.ReadyToPlay, 1980, ("GamesOrder", order == "" ? GameAreaManager.DefaultGamesOrder : order), ("HideGames", hide));
        Assert.Equal(leading, hub.Shown.Take(leading.Length));
        Assert.Equal(first, hub.Manager.FirstGame!.Node.Name);
    }

    /// <summary>
    /// Only a child's birth year together with "true" hides the two tiles; changing either one
    /// shows them. Vindrel is the control that stays in all three cases.
    /// </summary>
    [Theory]
    [InlineData(2019, "true", false)]
    [InlineData(2019, "false", true)]
    [InlineData(1980, "true", true)]
    public void TapluneAndOskavelShowToAChildOnlyWhenTheRemoteAllows(int birthYear, string matureOnly, bool shown)
    {
        using var hub = new Hub(DollsOnboardingState.ReadyToPlay, birthYear, ("TapluneMtrOnly", matureOnly));
        Assert.Equal(shown, hub.Shown.Contains("TapluneButton"));
        Assert.Equal(shown, hub.Shown.Contains("OskavelButton"));
        Assert.Contains("VindrelButton", hub.Shown);
    }

    [Fact]
    public void TheFirstVisitDimsAllButALitCakeupOfTheSameSizeAndPointsAtItAfterASecond()
    {
        using var hub = new Hub(DollsOnboardingState.OpenGameArea, 1980);
        hub.Tabs.MoveToGames();
        Assert.Equal(DollsOnboardingState.OpenFirstGame, UserData.OnboardingState);
        // Times add up from the move to the games tab: the dimming is off at 0.2 s and on at 0.5
        // s, and the finger is off at 0.5 s and on at 1.8 s.
        hub.Scene.Step(0.2f);
        Assert.False(hub.Manager.Hider!.IsShown());
        hub.Scene.Step(0.3f);
        Assert.True(hub.Manager.Hider.IsShown());
        var copy = hub.Manager.OnboardingClone!;
        var original = hub.Manager.FirstGame!;
        // The lit tile is a copy laid over the original, so place and scale must agree or the tile
        // would seem to jump when the rest dims.
        Assert.True(Vector3.Distance(original.Node.WorldPosition, copy.Node.WorldPosition) < 1e-4f);
        Assert.True(Vector3.Distance(original.Node.WorldScale, copy.Node.WorldScale) < 1e-4f);
        Assert.False(hub.Scene.Get<FingerPanel>().FingerShown);
        hub.Scene.Step(1.3f);
        Assert.True(hub.Scene.Get<FingerPanel>().FingerShown);

        // A tap on another tile must leave the step alone; only the tap on the copy moves it on to
        // PlayFirstGame.
        hub.Scene.Tap(hub.Scene.Node("TilesButton"));
        Assert.Equal(DollsOnboardingState.OpenFirstGame, UserData.OnboardingState);
        hub.Scene.Tap(copy.Node);
        Assert.Equal(DollsOnboardingState.PlayFirstGame, UserData.OnboardingState);
    }

    [Fact]
    public void AGameTilePlaysThroughItsEntryAndAGameNotInYetShakesItsSticker()
    {
        var fruitEntry = GameLaunchers.For(GameAreaAction.OPEN_FRUIT);
        // A null entry is what makes a game count as not in yet. The old one is kept above and
        // restored in the finally block, even when an assertion fails.
        GameLaunchers.Set(GameAreaAction.OPEN_FRUIT, null);
        try
        {
            using var hub = new Hub(DollsOnboardingState.ReadyToPlay, 1980);
            var played = 0;
            // Replaced only after the Hub is built, since the Hub has by then saved the entry it
            // restores.
            GameLaunchers.Set(GameAreaAction.OPEN_CAKEUP, () => played++);
            hub.Tabs.MoveToGames();
            hub.Scene.Step(0.5f);
            Assert.False(hub.Scene.Node("CakeupButton").Find(GameAreaItem.SoonName)!.ActiveSelf);
            hub.Scene.Tap(hub.Scene.Node("CakeupButton"));
            Assert.Equal(1, played);

            hub.Scene.Tap(hub.Scene.Node("FruitButton"));
            hub.Scene.Step();
            Assert.Contains(GameAreaItem.NotYetSound, hub.Sounds);
            Assert.Equal(GameAreaItem.SoonTrigger, hub.Scene.Node("FruitButton").Find<Animator>(GameAreaItem.SoonName)!.StateName());
        }
        finally
        {
            GameLaunchers.Set(GameAreaAction.OPEN_FRUIT, fruitEntry);
        }
    }
}
