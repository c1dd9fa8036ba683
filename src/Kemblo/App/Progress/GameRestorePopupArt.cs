/*
 * Builds the nodes of the restore prompt and wires their buttons to GameRestorePopup, which holds
 * the behaviour. Canvas wraps the tree from Build for the screen. Build makes the main panel, adds
 * the popup component and hangs the three questions from SubPopup under the same node, where the
 * component's Init looks them up by its name constants. Presses come back as calls on that
 * component, which opens and closes the questions.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The restore prompt as it stands in the application object: a ribbon title over a doll box, a big load button and a
/// smaller new-game button, and no close. Its three small questions stand over it, each with its own dimmer.
/// </summary>
static class GameRestorePopupArt
{
    const float Width = 540;
    const float Height = 640;
    const float RibbonWidth = 440;
    const float RibbonHeight = 104;
    const float LoadWidth = 380;
    const float LoadHeight = 120;
    const float NewGameWidth = 260;
    const float NewGameHeight = 80;
    const float SubWidth = 480;
    const float SubHeight = 420;
    const float BoxSize = 190;
    const float CloseSize = 84;

    public static Node Canvas(Camera camera) =>
        Kit.Canvas("RestorePromptCanvas", camera, SortOrders.RestorePrompt, Build());

    /// <summary>
    /// The load button spans -90 to -210 in height and the new-game button, centred at -640 / 2 +
    /// 70 = -250, spans -210 to -290. They just touch, so making either taller needs a new
    /// position. The error question's OK only closes that question, which leads back to this panel,
    /// where loading can be tried again.
    /// </summary>
    public static Node Build() => Kit.Popup("GameRestorePopup", Width, Height,
            Ribbon("RestoreTitle", "Welcome back!", RibbonWidth, Palette.Pink),
            new Node("SavedBox", RectLayout.Centre(BoxSize, BoxSize * 1.04f, 0, 130), new Image { Picture = Picture.File("objects/doll-box.svg"), PreserveAspect = true, RaycastTarget = false }),
            Kit.Text("RestoreMessage", "We found your saved game!", 36, Width - 70, 110).With<Node>(text => text.Rect!.AnchoredPosition = new(0, -30)),
            Kit.Button("LoadButton", "Load my game", Palette.Green, LoadWidth, LoadHeight)
                .OnPress<GameRestorePopup>(popup => popup.OnLoadGame())
                .With<Node>(button => button.Rect!.AnchoredPosition = new(0, -150)),
            Kit.Button("NewGameButton", "New game", Palette.Lilac, NewGameWidth, NewGameHeight)
                .OnPress<GameRestorePopup>(popup => popup.OnNewGame())
                .With<Node>(button => button.Rect!.AnchoredPosition = new(0, -Height / 2 + 70)))
        .Add(new GameRestorePopup()).Add(new ModalPanel())
        .Add(new[]
        {
            SubPopup(GameRestorePopup.ApproveName, "Start again?", Palette.Pink,
                "Your saved game will be deleted and you start from the beginning.",
                Kit.Button("ApproveYesButton", "Start new game", Palette.Pink, 320).OnPress<GameRestorePopup>(popup => popup.OnApproveYes())),
            SubPopup(GameRestorePopup.UpdateName, "Update needed", Palette.Teal,
                "This saved game is from a newer Kemblo. Update the game to load it.",
                Kit.Button("UpdateButton", "Update", Palette.Green, 280).OnPress<GameRestorePopup>(popup => popup.OnPressUpdate())),
            SubPopup(GameRestorePopup.ErrorName, "Oh no!", Palette.Gold,
                "We could not read your saved game. You can try again or start a new game.",
                Kit.Button("ErrorOkButton", "OK", Palette.Green, 220).OnPress<GameRestorePopup>(popup => popup.OnCloseSubPopup())),
        });

    /// <summary>
    /// Starts inactive, because GameRestorePopup shows a question by activating it and sends the
    /// close trigger only to active ones. The close button's centre is 22 inside the corner, at 218
    /// and 188; being 84 wide, it reaches 20 past the panel's edges. Closing changes no saved data,
    /// it only returns to the prompt.
    /// </summary>
    static Node SubPopup(string name, string title, Color color, string message, Node action) =>
        Kit.Popup(name, SubWidth, SubHeight,
                Ribbon(name + "Title", title, SubWidth - 90, color),
                Kit.Text(name + "Message", message, 32, SubWidth - 70, 160).With<Node>(text => text.Rect!.AnchoredPosition = new(0, 30)),
                action.With<Node>(button => button.Rect!.AnchoredPosition = new(0, -SubHeight / 2 + 80)),
                Kit.RoundButton(name + "Close", "icons/close.svg", Palette.Pink, CloseSize)
                    .OnPress<GameRestorePopup>(popup => popup.OnCloseSubPopup())
                    .With<Node>(close => close.Rect!.AnchoredPosition = new(SubWidth / 2 - 22, SubHeight / 2 - 22)))
            .With<Node>(sub => sub.SetActive(false));

    /// <summary>
    /// Hangs from the middle of the popup's top edge, raised by 34. The given name goes to the
    /// label, while the coloured band behind it gets the "Ribbon" suffix.
    /// </summary>
    static Node Ribbon(string name, string text, float width, Color color) =>
        new Node(name + "Ribbon", RectLayout.At(new Vector2(0.5f, 1), new(width, RibbonHeight), new(0, 34)),
            new Image { Picture = ShapeArt.Button(width, RibbonHeight, color), RaycastTarget = false },
            new Node(name, RectLayout.Centre(width - 50, RibbonHeight * 0.7f, 0, 6), new Label { Text = text, Style = Kit.Lettering(44, Palette.Deeper(color, 0.45f)) }, new LocalizedText()));
}
