/*
 * Builds two overlays for the meadow, both inactive at first and both animated by their own state
 * machine. Activating a node lets its clip run, and the last step of its closing clip switches the
 * node off again, so it must be activated anew for each showing.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The words over the answers, and the hurry flash: a pink glow that rims the meadow in the clock's last moment.</summary>
static class SheepFieldArt
{
    public const string InState = "In";
    const float WordsWidth = 360;
    const float WordsHeight = 70;

    /// <summary>
    /// The gradient is clear up to 0.62 × 0.72, about 0.45 of the picture's size from its centre,
    /// so the middle of the meadow stays readable; the pink is faint at the middle of each side and
    /// strongest in the corners.
    /// </summary>
    static readonly Picture Rim = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="600" height="1067"><defs><radialGradient id="r" cx=".5" cy=".5" r=".72"><stop offset=".62" stop-color="#ff4fa3" stop-opacity="0"/><stop offset="1" stop-color="#ff4fa3" stop-opacity=".85"/></radialGradient></defs><rect width="600" height="1067" fill="url(#r)"/></svg>
        """);

    /// <summary>
    /// Hiding shrinks and fades together for 0.2 seconds, and only the following step deactivates
    /// the node; done sooner, that would cut the fade short.
    /// </summary>
    public static Node Instruction(float y) => new Node(SheepGame.InstructionName, RectLayout.At(new(0.5f, 0), new(WordsWidth, WordsHeight), new(0, y)),
            new Animator(new StateMachine()
                .State(InState, new Clip(InState)
                    .Fade("", 1, 0.15f, from: 0)
                    .Scale("", 1.1f, 0.2f, Ease.OutQuad, from: 0.5f)
                    .Then().Scale("", 1, 0.2f, Ease.OutBack))
                .State(SheepGame.HideTrigger, new Clip(SheepGame.HideTrigger)
                    .Scale("", 0.6f, 0.2f, Ease.InBack)
                    .Fade("", 0, 0.2f)
                    .Then().Active("", false))
                .OnTrigger(SheepGame.HideTrigger, SheepGame.HideTrigger)),
            new CanvasGroup { BlocksRaycasts = false },
            new Image { Picture = ShapeArt.Pill(WordsWidth, WordsHeight, Palette.Pink), RaycastTarget = false },
            new Node("Words", RectLayout.Fill(24, 6, 24, 10), new Label { Text = "How many pets?", Style = Kit.Lettering(36, Palette.Deeper(Palette.Pink, 0.45f)) }, new LocalizedText()))
        .Inactive();

    /// <summary>
    /// Flashes twice in 0.6 seconds, dipping to 0.35 between the peaks. It fills its parent, so its
    /// image ignores raycasts to leave the answers pressable.
    /// </summary>
    public static Node Feedback() => new Node(SheepGame.FeedbackName, RectLayout.Fill(),
            new Image { Picture = Rim, Color = Color.White.WithAlpha(0), RaycastTarget = false },
            new Animator(StateMachine.Of(new Clip("Hurry")
                .Fade("", 1, 0.1f, from: 0)
                .Then().Fade("", 0.35f, 0.15f)
                .Then().Fade("", 1, 0.1f)
                .Then().Fade("", 0, 0.25f)
                .Then().Active("", false))))
        .Inactive();
}
