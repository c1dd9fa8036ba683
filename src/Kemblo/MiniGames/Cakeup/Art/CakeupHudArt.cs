using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Cakeup's HUD: the shared one (coins, score and best, round, lives, pause, the round's "+N") with the bar of needles
/// towards the round's goal under the pause button, across from the lives.
/// </summary>
static class CakeupHudArt
{
    const float BarWidth = 170;
    const float BarHeight = 48;
    const float BarInset = 7;
    const float BarFromTop = 184;

    public static Node Build() => GameHudArt.Build(CakeupGame.gameID + "ProgressPanel", HudCounter.Lives,
        new Node("CakeupBar", RectLayout.Fill(), new CakeupProgressPanel(), Bar()));

    /// <summary>The needles' bar, built as the gallery's bars are: a fill that grows from the left under a label.</summary>
    static Node Bar()
    {
        var fillHeight = BarHeight - 2 * BarInset;
        var fillMax = BarWidth - 2 * BarInset;
        return new Node(CakeupProgressPanel.ProgressBarName, RectLayout.At(new(1, 1), new(BarWidth, BarHeight), new(-GameHudArt.Margin - BarWidth / 2, -BarFromTop), new(0.5f, 0.5f)),
            new InventoryProgressBar { sfx = false },
            new Animator(new StateMachine()
                .State(InventoryProgressBar.IdleTrigger, new Clip(InventoryProgressBar.IdleTrigger).Scale("", 1, 0.2f, Ease.OutBack))
                .State(InventoryProgressBar.ChangeTrigger, new Clip(InventoryProgressBar.ChangeTrigger).Scale("", 1.1f, 0.12f, Ease.OutQuad))
                .OnTrigger(InventoryProgressBar.ChangeTrigger, InventoryProgressBar.ChangeTrigger)
                .OnTrigger(InventoryProgressBar.IdleTrigger, InventoryProgressBar.IdleTrigger)),
            new Node("Track", RectLayout.Fill(), new Image { Picture = ShapeArt.Track(BarWidth, BarHeight), RaycastTarget = false }),
            new Node("ProgressFill", RectLayout.At(new(0, 0.5f), new(fillHeight, fillHeight), new(BarInset, 0), new(0, 0.5f)),
                new Node("Clip", RectLayout.Fill(), new Mask(),
                    new Node("FillArt", RectLayout.At(new(0, 0.5f), new(fillMax, fillHeight), Vector2.Zero, new(0, 0.5f)),
                        new Image { Picture = ShapeArt.BarFill(fillMax, fillHeight, Palette.Pink), RaycastTarget = false })),
                new Node("FillMin", RectLayout.At(new(0, 0.5f), Vector2.Zero, new(fillHeight, 0), new(0, 0.5f))),
                new Node("FillMax", RectLayout.At(new(0, 0.5f), Vector2.Zero, new(fillMax, 0), new(0, 0.5f)))),
            new Node("ProgressLabel", RectLayout.Centre(BarWidth, BarHeight, 0, 2),
                new Label { Text = "0/0", Style = Kit.Lettering(30, Palette.Plum) }));
    }

}
