/*
 * Builds the popup's node tree around a GameYesNoPopup component and wires the two buttons to its
 * OnCancel and OnConfirm. The tree starts inactive, and the component's Show fills in the title
 * and question before activating it.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The yes/no popup as it stands in the application scene: a pink ribbon title, a question, and two answers.</summary>
static class GameYesNoPopupArt
{
    const float Width = 520;
    const float Height = 440;
    const float RibbonWidth = 400;
    const float RibbonHeight = 100;
    /// <summary>
    /// Two answers take 400 of the row's 460 (Width - 60), so widening them eats into the 60 left
    /// for spacing.
    /// </summary>
    const float AnswerWidth = 200;

    /// <summary>
    /// GameYesNoPopup.Init requires YesNoTitle and YesNoPrompt by these names, so renaming either
    /// node here breaks the popup.
    /// </summary>
    public static Node Build() => Kit.Popup("GameYesNoPopup", Width, Height,
            new Node("Ribbon", RectLayout.At(new(0.5f, 1), new(RibbonWidth, RibbonHeight), new(0, 34)),
                new Image { Picture = ShapeArt.Button(RibbonWidth, RibbonHeight, Palette.Pink), RaycastTarget = false },
                new Node("YesNoTitle", RectLayout.Centre(RibbonWidth - 50, RibbonHeight * 0.7f, 0, 6), new Label { Text = "Are you sure?", Style = Kit.Lettering(44, Palette.Deeper(Palette.Pink, 0.45f)) })),
            Kit.Text("YesNoPrompt", "", 34, Width - 80, 170).With<Node>(prompt => prompt.Rect!.AnchoredPosition = new(0, 40)),
            Kit.Row("Answers", Width - 60, Kit.ButtonHeight, 28,
                Kit.Button("NoButton", "No", Palette.Pink, AnswerWidth).OnPress<GameYesNoPopup>(popup => popup.OnCancel()),
                Kit.Button("YesButton", "Yes", Palette.Green, AnswerWidth).OnPress<GameYesNoPopup>(popup => popup.OnConfirm()))
                .With<Node>(row => row.Rect!.AnchoredPosition = new(0, -Height / 2 + 90)))
        .Add(new GameYesNoPopup())
        .With<Node>(popup => popup.SetActive(false));
}
