using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

/// <summary>Screens opened and left again and again, drawn as the window draws them: each visit must leave nothing behind.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class LeavingScreensJourney
{
    static readonly string[] Screens = ["Dressup", "Unboxing", "TaskPopup", "Stickers", "Cakeup", "Album", "SeriesSelection"];
    const int Rounds = 4;

    /// <summary>Four samples of colour and depth and a resolved colour for each pixel.</summary>
    const int KeptPictureBytesAPixel = 4 * 8 + 4;
    const double OnEachScreen = 0.6;

    /// <summary>Past the sweeps that free the pictures and surfaces nothing has drawn lately.</summary>
    const double Settle = 3;

    const string StageScene = "Stage";
    const int RenderPixels = 512;

    [Fact]
    public void ScreensOpenedAndLeftRoundAfterRoundLeaveNoNodesPicturesOrSurfacesBehind()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassFirstRun();
        var rounds = new List<(int Nodes, long Held)>();

        for (var round = 0; round < Rounds; round++)
        {
            foreach (var screen in Screens)
            {
                player.Open(screen);
                Drawn(player, OnEachScreen);
                player.Open("Home");
                Drawn(player, OnEachScreen);
            }
            Drawn(player, Settle);
            rounds.Add((player.World.Roots.Sum(root => root.Descendants().Count()), player.Game.Renderer.HeldBytes));
        }

        // The first round loads the screens the game keeps for their next visit; from the second on nothing may grow.
        // A camera keeps a picture of its resting models as they happen to rest when the round ends: one such picture
        // may come or go, two rounds' worth of anything is growth.
        var (nodes, held) = rounds[1];
        var keptPicture = (long)Screen.Width * Screen.Height * KeptPictureBytesAPixel;
        Assert.All(rounds.Skip(2), later => Assert.True(later.Nodes <= nodes && later.Held <= held + keptPicture,
            $"after each round (nodes, bytes held for drawing): {string.Join(", ", rounds)}"));
    }

    [Fact]
    public void ScreensAndPopupsThatDrawIntoSurfacesOfTheirOwnFreeThemOnceClosed()
    {
        using var data = new TempFolder();
        using var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassFirstRun();
        player.Open("Home");
        Drawn(player, Settle);
        var atHome = Surfaces(player);

        foreach (var screen in (string[])["SeriesSelection", "TaskPopup", "RatePopup"])
        {
            player.Open(screen);
            Drawn(player, OnEachScreen);
            Assert.True(Surfaces(player) > atHome, $"{screen} drew into no surface of its own");
            player.Open("Home");
            Drawn(player, OnEachScreen);
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Drawn(player, Settle);

        Assert.Equal(atHome, Surfaces(player));
    }

    static long Surfaces(Player player) => player.Game.Renderer.SurfaceBytes;

    [Fact]
    public void TheSurfaceACameraDrewIntoIsFreedOnceNothingHoldsItsTargetAndAPictureNoLongerShownGoesToo()
    {
        using var data = new TempFolder();
        var library = new SceneLibrary().Add(StageScene, () => new Node("Stage", new Canvas()));
        using var player = new Player(PlayerOptions.Fresh(data["game"]) with { Library = library, FirstScene = StageScene });
        Drawn(player, Settle);
        var before = player.Game.Renderer.HeldBytes;

        Show(player);
        Drawn(player, 0.5);
        var showing = player.Game.Renderer.HeldBytes;
        player.World.Find("Shown")!.Destroy();
        player.World.Find("Render")!.Destroy();
        Drawn(player, 0.1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Drawn(player, Settle);

        Assert.True(showing - before >= (long)RenderPixels * RenderPixels * 4 * 2, $"drawing held {before} bytes, then {showing}");
        Assert.Equal(before, player.Game.Renderer.HeldBytes);
    }

    /// <summary>A camera drawing into a target of its own every frame, and a large picture beside it.</summary>
    static void Show(Player player)
    {
        var target = new RenderTarget(RenderPixels, RenderPixels);
        var stage = player.World.Find("Stage")!;
        new Node("Render", new Camera { Target = target, EveryFrame = true }).SetParent(stage, keepWorldPose: false);
        new Node("Shown", RectLayout.Fill(), new Image { Picture = Picture.File("backdrops/home.svg") }).SetParent(stage, keepWorldPose: false);
    }

    static void Drawn(Player player, double seconds)
    {
        for (var frame = 0; frame < Player.FramesIn(seconds); frame++)
            Benchmark.DrawnFrame(player);
    }
}
