/*
 * Builds the node tree for GamePausePopup, which finds "CoinsText", "CrownsText" and "CoinIcon" by
 * name to write the amounts and to launch the flying coin. "Play on" and the close button both go
 * to OnClose, which does nothing while a confirm runs; "Leave" starts that confirm.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Leaving with what was won: the coins and crowns on their pills, keep playing or take them home.</summary>
static class GamePausePopupArt
{
    const float Height = 600;
    const float AnswerWidth = 220;

    /// <summary>
    /// The two answers fit their row of 470: 220 + 24 + 220 = 464. The row's centre lies at -600 /
    /// 2 + 90 = -210.
    /// </summary>
    public static Node Build() => SharedPopupsArt.Modal("GamePausePopup", Height, "Leaving?", Palette.Lilac,
            Kit.Text("TakeHome", "You take home:", 32, 440, 60).Placed(0, 170),
            new Node("Prizes", RectLayout.Centre(480, 120, 0, 70), new Animator(StateMachine.Of(GamesUIParts.Bob("Float", "Float", 6))),
                new Node("Float", RectLayout.Fill(),
                    GamesUIParts.Amount("Coins", "CoinsText", "objects/coin.svg", "CoinIcon", -118, 0),
                    GamesUIParts.Amount("Crowns", "CrownsText", "objects/crown.svg", "CrownIcon", 118, 0))),
            Kit.Text("LeaveHint", "Leave now and keep them, or play on for more!", 28, 440, 90).Placed(0, -50),
            Kit.Row("Answers", 470, Kit.ButtonHeight, 24,
                Kit.Button("PlayOnButton", "Play on", Palette.Green, AnswerWidth).OnPress<GamePausePopup>(popup => popup.OnClose()),
                Kit.Button("ConfirmButton", "Leave", Palette.Pink, AnswerWidth).OnPress<GamePausePopup>(popup => popup.OnConfirm()))
                .Placed(0, -Height / 2 + 90),
            SharedPopupsArt.Close<GamePausePopup>(Height, popup => popup.OnClose()))
        .Add(new GamePausePopup());
}
