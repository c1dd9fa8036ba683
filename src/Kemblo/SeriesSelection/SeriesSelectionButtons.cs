using Kemblo.Engine;

namespace Kemblo;

/// <summary>The carousel's arrows and confirm button: an arrow that leads nowhere fades, so that a child sees the end of the row.</summary>
public sealed class SeriesSelectionButtons(Button? left, Button? right, Button? confirm)
{
    const float ArrowOffAlpha = 0.4f;

    public Button? Left => left;

    public Button? Right => right;

    public void ShowArrows(bool on)
    {
        left?.Node.SetActive(on);
        right?.Node.SetActive(on);
    }

    public void Update(bool canLeft, bool canRight)
    {
        SetArrow(left, canLeft);
        SetArrow(right, canRight);
    }

    public void SetInteraction(bool on, bool canLeft, bool canRight)
    {
        Update(on && canLeft, on && canRight);
        if (confirm is not null)
            confirm.Interactable = on;
    }

    static void SetArrow(Button? arrow, bool on)
    {
        if (arrow is null)
            return;
        arrow.Interactable = on;
        if (arrow.Node.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = on ? 1 : ArrowOffAlpha;
    }
}
