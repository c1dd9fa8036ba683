using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The round clock drawn: a candy bar led by a gold alarm clock that wobbles and throbs while "TimeLow" is set, and
/// bounces with a glint at "GotBonus".
/// </summary>
public static class RoundClockArt
{
    const float BarWidth = 420;
    const float BarHeight = 40;
    const float BarInset = 6;
    const float IconSize = 70;

    /// <summary>How tall the clock stands: its round icon is taller than the bar.</summary>
    public const float Height = IconSize;
    const string LowState = "Low";
    const string CalmState = "Calm";
    const string BonusState = "Bonus";

    /// <summary>The clock centred under the HUD, <paramref name="fromTop"/> units below the top of the screen.</summary>
    public static Node Build(float fromTop) => new Node(RoundClock.TimerName, RectLayout.At(new(0.5f, 1), new(BarWidth + IconSize / 2, IconSize), new(IconSize / 4, -fromTop)),
            new Animator(Machine()), new RoundClock(),
            new Node(RoundClock.TimerSliderName, RectLayout.At(new(1, 0.5f), new(BarWidth, BarHeight), new(0, 0)),
                new Image { Picture = ShapeArt.Track(BarWidth, BarHeight), RaycastTarget = false },
                new Node(RoundClock.FillName, RectLayout.Fill(BarInset, BarInset, BarInset, BarInset),
                    new Image { Picture = ShapeArt.BarFill(BarWidth - 2 * BarInset, BarHeight - 2 * BarInset, Color.White), Fill = ImageFill.Horizontal, FillAmount = 1, Color = RoundClock.TimeColorFull, RaycastTarget = false })),
            new Node(RoundClock.TimerIconName, RectLayout.At(new(0, 0.5f), new(IconSize, IconSize), new(0, 0)),
                new Image { Picture = ShapeArt.Button(IconSize, IconSize, Palette.Gold, round: true), RaycastTarget = false },
                Kit.Icon("ClockGlyph", "icons/clock.svg", IconSize * 0.56f, y: IconSize * ShapeArt.LipShare / 2)));

    static StateMachine Machine()
    {
        var icon = RoundClock.TimerIconName;
        var slider = RoundClock.TimerSliderName;
        return new StateMachine()
            .State(CalmState, new Clip(CalmState).Turn(icon, 0, 0.15f).Scale(icon, 1, 0.15f).Scale(slider, 1, 0.15f))
            .State(LowState, new Clip(LowState, loop: true)
                .Turn(icon, -16, 0.07f).Scale(icon, 1.18f, 0.07f).Scale(slider, 1.04f, 0.14f, Ease.OutQuad)
                .Then().Turn(icon, 16, 0.14f)
                .Then().Turn(icon, 0, 0.07f).Scale(icon, 1, 0.2f).Scale(slider, 1, 0.2f)
                .Then(0.1f))
            .State(BonusState, new Clip(BonusState)
                .Scale(icon, 1.45f, 0.14f, Ease.OutBack).Turn(icon, 0, 0.1f).Scale(slider, new System.Numerics.Vector3(1.06f, 1.3f, 1), 0.14f, Ease.OutQuad)
                .Then().Scale(icon, 1, 0.3f, Ease.OutBack).Scale(slider, 1, 0.3f, Ease.OutBack), then: CalmState)
            .When(LowState, new Condition.Flag(RoundClock.TimeLowFlag, true), from: CalmState)
            .When(CalmState, new Condition.Flag(RoundClock.TimeLowFlag, false), from: LowState)
            .OnTrigger(RoundClock.GotBonusTrigger, BonusState, restart: true);
    }
}
