using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Keeps the meadow playable whatever covers its foot: the answers and the question rise above the phone's lower
/// inset and a bottom banner, and the grid shrinks into the room left between the clock and the answers when its
/// seven rows, with their biggest, swaying pets, would not fit there. It sits on the meadow's canvas.
/// </summary>
public sealed class SheepFieldFit : ResizerBase
{
    /// <summary>Canvas units kept between the answers and what covers the foot, and round the grid.</summary>
    public const float Margin = 12;

    /// <summary>Where the answers' and the question's lower edges stand above the foot, as authored.</summary>
    public float AnswersY;
    public float InstructionY;

    /// <summary>How high the answers stand, and where the clock's lowest point lies below the top.</summary>
    public float AnswersHeight;
    public float ClockBottom;

    /// <summary>The grid's middle as authored, and how far its pets reach above and below it.</summary>
    public float GridY;
    public float GridReach;

    Vector2 fittedCanvas;
    float fittedCover = -1;

    /// <summary>The canvas settles its size after the first layout, and the banner comes and goes.</summary>
    protected override void OnLateUpdate()
    {
        if (GetComponent<Canvas>() is { } canvas && (canvas.Size != fittedCanvas || Covered() != fittedCover))
            Fix();
    }

    float Covered() => SafeAreaScale.For(Node, mayMatchHeight: true) * (Screen.SafeArea.Min.Y + BannerHeights.Bottom * ResizeBySafeAreaBottom.BannerAddFactor);

    public override void Fix()
    {
        if (GetComponent<Canvas>() is not { } canvas || canvas.Size.Y <= 0)
            return;
        fittedCanvas = canvas.Size;
        fittedCover = Covered();
        var lift = MathF.Max(0, fittedCover + Margin - AnswersY);
        Place(SheepAnswerArt.RowName, AnswersY + lift);
        Place(SheepGame.InstructionName, InstructionY + lift);
        var half = canvas.Size.Y / 2;
        var top = half - ClockBottom - Margin;
        var bottom = -half + AnswersY + lift + AnswersHeight + Margin;
        var scale = Math.Clamp((top - bottom) / (2 * GridReach), 0.1f, 1);
        var y = scale < 1 ? (top + bottom) / 2 : Math.Clamp(GridY, bottom + GridReach, top - GridReach);
        if (Node.Find(SheepGame.SheepGridName) is { Rect: { } grid } gridNode)
        {
            grid.AnchoredPosition = grid.AnchoredPosition with { Y = y };
            gridNode.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    void Place(string name, float y)
    {
        if (Node.Find(name)?.Rect is { } rect)
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }
}
