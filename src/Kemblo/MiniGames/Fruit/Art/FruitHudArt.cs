/*
 * Builds the next-fruit bubble as a node whose Animator bobs the fruit inside it.
 * FruitProgressPanel.ChangeTrigger interrupts the bobbing with a pop of 0.42 seconds, which then
 * returns to it; a further change during a pop starts the pop over. The inner image is created
 * without a picture, so one has to be set on it.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Fruit's piece of the HUD: a round glass bubble under the score showing the next fruit, which bobs gently
/// and pops each time it changes. It takes no presses.
/// </summary>
static class FruitHudArt
{
    public const string BubbleName = "PreviewBubble";
    /// <summary>
    /// The fruit inside takes 0.66 of this, about 63 units, which leaves room for its bob of 5 up
    /// and down.
    /// </summary>
    const float Size = 96;
    /// <summary>
    /// The gap above the bubble. Preview places the centre, so it adds half of Size: 160 + 48 = 208
    /// below the parent's top.
    /// </summary>
    const float Top = 160;

    static readonly Picture Bubble = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" viewBox="0 0 120 120">
        <defs><radialGradient id="b" cx=".4" cy=".35" r=".7"><stop stop-color="#ffffff"/><stop offset="1" stop-color="#e4dcff"/></radialGradient></defs>
        <circle cx="60" cy="60" r="54" fill="url(#b)" stroke="#fff" stroke-width="7"/>
        <circle cx="60" cy="60" r="57" fill="none" stroke="#5b2a86" stroke-width="3" opacity=".55"/>
        <path d="M26 40Q34 24 52 18" stroke="#fff" stroke-width="8" stroke-linecap="round" fill="none"/>
        </svg>
        """);

    public static Node Preview() =>
        new Node(BubbleName, RectLayout.At(new(0.5f, 1), new(Size, Size), new(0, -Top - Size / 2), new(0.5f)),
            new Animator(new StateMachine()
                .State("Bob", new Clip("Bob", loop: true)
                    .Slide(FruitProgressPanel.PreviewName, new(0, 5), 1.2f, Ease.InOutSine, from: new(0, -5))
                    .Then().Slide(FruitProgressPanel.PreviewName, new(0, -5), 1.2f, Ease.InOutSine))
                .State(FruitProgressPanel.ChangeTrigger, new Clip(FruitProgressPanel.ChangeTrigger)
                    .Scale("", 1.18f, 0.12f, Ease.OutQuad, from: 0.85f)
                    .Then().Scale("", 1, 0.3f, Ease.OutBack), then: "Bob")
                .OnTrigger(FruitProgressPanel.ChangeTrigger, FruitProgressPanel.ChangeTrigger, restart: true)),
            new Node("Glass", RectLayout.Fill(), new Image { Picture = Bubble, RaycastTarget = false }),
            new Node(FruitProgressPanel.PreviewName, RectLayout.Centre(Size * 0.66f, Size * 0.66f), new Image { PreserveAspect = true, RaycastTarget = false }));
}
