using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>The practice game's scene: a sky, a big star to tap, a rain cloud to miss with, the shared HUD and its tutorial dimmer.</summary>
public static class PracticeScene
{
    public static SceneLibrary AddTo(SceneLibrary library) => library.Add(PracticeGame.Scene, Build);

    public static IEnumerable<Node> Build()
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The practice game needs the application scene's camera");
        yield return new Node("PracticeGame", new PracticeGame(),
            Kit.Canvas("PracticeCanvas", camera, SortOrders.Screens,
                Kit.Backdrop("Backdrop", "backdrops/games.svg").With<Image>(image => image.Cover = true),
                Kit.RoundButton(PracticeGame.TargetName, "icons/star.svg", Palette.Gold, 240).Placed(0, -60)
                    .OnPress<PracticeGame>(game => game.Hit()),
                Kit.RoundButton(PracticeGame.MissName, "icons/close.svg", Palette.Lilac, 130).Placed(0, -330)
                    .OnPress<PracticeGame>(game => game.Miss()),
                GameHudArt.Build(PracticeGame.Id + "ProgressPanel", HudCounter.Lives),
                GameHudArt.HiderTop()));
    }
}
