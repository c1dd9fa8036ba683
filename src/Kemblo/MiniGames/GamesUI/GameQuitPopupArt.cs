/*
 * Builds the node tree for GameQuitPopup. "Stay" also carries the back-key handler and calls Hide,
 * which runs the cancel callback if the question was open; "Leave" calls OnConfirm.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The quit question of a game: a sad little trophy, a line, stay or leave.</summary>
static class GameQuitPopupArt
{
    const float Height = 500;
    const float AnswerWidth = 210;

    /// <summary>
    /// The answers need 210 + 28 + 210 = 448 of the row's 460, so wider buttons need a wider row.
    /// </summary>
    public static Node Build() => SharedPopupsArt.Modal("GameQuitPopup", Height, "Leave the game?", Palette.Pink,
            new Node("Trophy", RectLayout.Centre(150, 150, 0, 80), new Image { Picture = Picture.File("objects/trophy.svg"), PreserveAspect = true, RaycastTarget = false }),
            Kit.Text("QuitQuestion", "Your game will end here.", 32, 440, 80).Placed(0, -30),
            Kit.Row("Answers", 460, Kit.ButtonHeight, 28,
                Kit.Button("CancelButton", "Stay", Palette.Green, AnswerWidth).Add(new AndroidBackHandler()).OnPress<GameQuitPopup>(popup => popup.Hide()),
                Kit.Button("ConfirmButton", "Leave", Palette.Pink, AnswerWidth).OnPress<GameQuitPopup>(popup => popup.OnConfirm()))
                .Placed(0, -Height / 2 + 90))
        .Add(new GameQuitPopup());
}
