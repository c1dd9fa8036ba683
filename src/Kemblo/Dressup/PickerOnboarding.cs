using System.Collections;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The first dress-up's pointer in a picker: the tutorial item's button is brought into view, the pickers dim, and a
/// bright working copy of the button is lifted over the dimmer with the finger on it.
/// </summary>
public static class PickerOnboarding
{
    public const float PointDelay = 0.7f;

    /// <summary>The first button, in group and then button order, that shows the item; none when the picker lacks it.</summary>
    public static DressupElementButton? FindButton(IEnumerable<DressupElementButton> buttons, CreateElement? item) =>
        item is null ? null : buttons.FirstOrDefault(button => button.Element == item);

    /// <summary>One frame after the dimmer rose, the copy is made where the button stands, showing the same item.</summary>
    public static IEnumerator Lift(Hider hider, DressupElementButton button, Action<DressupElementButton> lifted)
    {
        yield return null;
        if (!button.Node.ActiveInHierarchy || button.Element is not { } item)
            yield break;
        var copy = hider.MakeClone(button);
        copy.Set(item, true);
        Breathe(copy);
        lifted(copy);
    }

    public static void Breathe(DressupElementButton copy) => copy.GetComponent<Animator>()?.SetTrigger(DressupElementButton.LiftedTrigger);

    /// <summary>The finger points down at a copy that is still up, after its short wait.</summary>
    public static void Point(DressupElementButton? copy)
    {
        if (copy is { Node: { IsDestroyed: false, ActiveInHierarchy: true } node })
            FingerPanel.Instance?.Point(node, PointDelay, PointType.PointDown);
    }
}
