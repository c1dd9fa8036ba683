using Kemblo.Engine;

namespace Kemblo;

/// <summary>A page's progress bar: its child "Fill" runs toward the value it is given, or jumps there.</summary>
public sealed class StickerPageBar : Component
{
    /// <summary>Fill fraction a second while running.</summary>
    const float FillSpeed = 0.8f;

    Image? fill;
    float target;

    public float Target => target;

    public float Shown => Fill?.FillAmount ?? 0;

    Image? Fill => fill ??= Find<Image>("Fill");

    public void SetTarget(float value, bool animate)
    {
        target = Math.Clamp(value, 0, 1);
        if (!animate && Fill is { } image)
            image.FillAmount = target;
    }

    protected override void OnUpdate()
    {
        if (Fill is not { } image || image.FillAmount == target)
            return;
        var step = FillSpeed * Clock.Delta;
        image.FillAmount = MathF.Abs(target - image.FillAmount) <= step ? target : image.FillAmount + MathF.Sign(target - image.FillAmount) * step;
    }
}
