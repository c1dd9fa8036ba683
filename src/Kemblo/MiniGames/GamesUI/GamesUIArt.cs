using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The games' screens under "GamesUI", bottom to top: the pause corner, the continue offer, the results, game over,
/// the pause popup and the quit question (above game over, which opens it).
/// </summary>
static class GamesUIArt
{
    public static Node Build() => new Node(GamePopups.RootName, RectLayout.Fill(),
        PauseCornerArt.Build(),
        GameContinuePopupArt.Build(),
        GameSuccessPopupArt.Build(),
        GameOverPopupArt.Build(),
        GamePausePopupArt.Build(),
        GameQuitPopupArt.Build());
}
