/*
 * Builds the node tree for GameOverPopup, with three views named by that class's constants so that
 * its Show can find them. Show switches the three off and then NoBoxesName on, which is why the
 * trophy, the hint and both buttons live in that view while the other two are empty. The close
 * button sits beside the views and so does not depend on which one shows.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Game over: the trophy on its burst, play again, home, and the close button that asks whether to leave.</summary>
static class GameOverPopupArt
{
    const float Height = 600;

    public static Node Build() => SharedPopupsArt.Modal("GameOverPopup", Height, "Game over", Palette.Gold,
            new Node(GameOverPopup.CanBuyName, RectLayout.Fill()).Inactive(),
            new Node(GameOverPopup.CantAffordName, RectLayout.Fill()).Inactive(),
            new Node(GameOverPopup.NoBoxesName, RectLayout.Fill(),
                new Node("Burst", RectLayout.Centre(300, 300, 0, 110), new Animator(StateMachine.Of(Spin())), new Image { Picture = Picture.File("objects/burst.svg"), RaycastTarget = false }),
                new Node("Trophy", RectLayout.Centre(170, 170, 0, 110), new Animator(StateMachine.Of(GamesUIParts.Bob("Float", "Float", 8))),
                    new Node("Float", RectLayout.Fill(), new Image { Picture = Picture.File("objects/trophy.svg"), PreserveAspect = true, RaycastTarget = false })),
                Kit.Text("PlayAgainHint", "Play again and beat your best!", 30, 440, 70).Placed(0, -30),
                Kit.Button("RetryButton", "Play again", Palette.Green, 320)
                    .Placed(0, -130).OnPress<GameOverPopup>(popup => popup.OnRetry()),
                Kit.Button("QuitButton", "Home", Palette.Pink, 220, 80).Placed(0, -Height / 2 + 64).OnPress<GameOverPopup>(popup => popup.OnQuit())),
            SharedPopupsArt.Close<GameOverPopup>(Height, popup => popup.OnCancel()))
        .Add(new GameOverPopup());

    /// <summary>
    /// A full turn in 12 s is 30 degrees a second; linear easing and an end angle equal to the
    /// start keep the loop free of a visible jump.
    /// </summary>
    static Clip Spin() => new Clip("Spin", loop: true).Turn("", -360, 12, Ease.Linear, fromDegrees: 0);
}
