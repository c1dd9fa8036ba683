using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Sheep's HUD: the shared one (coins, score and best, round, pause, the round's "+N") with the round's clock under
/// it, a candy bar led by a gold alarm clock that wobbles and throbs when little time is left.
/// </summary>
static class SheepHudArt
{
    const float BarWidth = 420;
    const float BarHeight = 40;
    const float BarInset = 6;
    const float BarFromTop = 248;
    const float IconSize = 70;
    const string LowState = "Low";
    const string CalmState = "Calm";

    public static Node Build() => GameHudArt.Build(SheepGame.gameID + "ProgressPanel", HudCounter.None, Clock())
        .Add(new SheepProgressPanel());

    static Node Clock() => new Node(SheepProgressPanel.TimerName, RectLayout.At(new(0.5f, 1), new(BarWidth + IconSize / 2, IconSize), new(IconSize / 4, -BarFromTop)),
            new Animator(new StateMachine()
                .State(CalmState, new Clip(CalmState).Turn(SheepProgressPanel.TimerIconName, 0, 0.15f).Scale(SheepProgressPanel.TimerIconName, 1, 0.15f).Scale(SheepProgressPanel.TimerSliderName, 1, 0.15f))
                .State(LowState, new Clip(LowState, loop: true)
                    .Turn(SheepProgressPanel.TimerIconName, -16, 0.07f).Scale(SheepProgressPanel.TimerIconName, 1.18f, 0.07f).Scale(SheepProgressPanel.TimerSliderName, 1.04f, 0.14f, Ease.OutQuad)
                    .Then().Turn(SheepProgressPanel.TimerIconName, 16, 0.14f)
                    .Then().Turn(SheepProgressPanel.TimerIconName, 0, 0.07f).Scale(SheepProgressPanel.TimerIconName, 1, 0.2f).Scale(SheepProgressPanel.TimerSliderName, 1, 0.2f)
                    .Then(0.1f))
                .When(LowState, new Condition.Flag(SheepProgressPanel.TimeLowFlag, true), from: CalmState)
                .When(CalmState, new Condition.Flag(SheepProgressPanel.TimeLowFlag, false), from: LowState)),
            new Node(SheepProgressPanel.TimerSliderName, RectLayout.At(new(1, 0.5f), new(BarWidth, BarHeight), new(0, 0)),
                new Image { Picture = ShapeArt.Track(BarWidth, BarHeight), RaycastTarget = false },
                new Node(SheepProgressPanel.FillName, RectLayout.Fill(BarInset, BarInset, BarInset, BarInset),
                    new Image { Picture = ShapeArt.BarFill(BarWidth - 2 * BarInset, BarHeight - 2 * BarInset, Color.White), Fill = ImageFill.Horizontal, FillAmount = 1, Color = SheepProgressPanel.TimeColorFull, RaycastTarget = false })),
            new Node(SheepProgressPanel.TimerIconName, RectLayout.At(new(0, 0.5f), new(IconSize, IconSize), new(0, 0)),
                new Image { Picture = ShapeArt.Button(IconSize, IconSize, Palette.Gold, round: true), RaycastTarget = false },
                Kit.Icon("ClockGlyph", "icons/clock.svg", IconSize * 0.56f, y: IconSize * ShapeArt.LipShare / 2)));
}
