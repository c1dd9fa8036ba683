/*
 * Lays out one kind's items as a row of buttons that are reused from one Set to the next. Init
 * collects the buttons already under the holder and must run before Set, which clones more when
 * needed, hides the surplus, places the rest and scales the holder to fit. Which buttons look
 * selected is read from DressupManager, not kept here. A press comes in from a button, refreshes
 * the selection and goes on to the scroller, which then moves to the next group.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The items of one kind in the one-row picker, centred in the row and made smaller when they would not fit.</summary>
public sealed class DressupLinearElementGroup : Component
{
    readonly List<DressupLinearElementButton> elementButtons = [];
    Node? elementsHolder;
    DressupLinearScroller? scroller;
    CreateElementType type;
    bool ready;

    public CreateElementType Type => type;

    public IReadOnlyList<DressupLinearElementButton> ElementButtons => elementButtons;

    public void Init(DressupLinearScroller owner)
    {
        scroller = owner;
        // The owner may be replaced by a later call, but the buttons are collected once; a second
        // pass would list them twice.
        if (ready)
            return;
        elementsHolder = Node.Find(DressupDoubleScroller.ElementsHolderName);
        elementButtons.AddRange(elementsHolder?.Children.Select(child => child.GetComponent<DressupLinearElementButton>()).OfType<DressupLinearElementButton>() ?? []);
        ready = true;
    }

    public void Set(CreateElementType kind, IReadOnlyList<CreateElement> elements)
    {
        Node.SetActive(true);
        type = kind;
        Node.Name = "LinearElementGroup-" + kind;
        if (elementsHolder is null || elementButtons.Count == 0)
            return;
        // The first button is the template for clones, hence the return above when there is none.
        // The list only grows.
        while (elementButtons.Count < elements.Count)
            elementButtons.Add(elementButtons[0].Node.Clone(elementsHolder).GetComponent<DressupLinearElementButton>()!);
        var step = DressupDoubleScroller.ButtonWidth + DressupDoubleScroller.ButtonGap;
        var width = elements.Count * step - DressupDoubleScroller.ButtonGap;
        for (var index = 0; index < elementButtons.Count; index++)
        {
            var button = elementButtons[index];
            // Clones need their owner too, or their presses would not reach this group.
            button.Init(this);
            if (index >= elements.Count)
            {
                button.Hide();
                continue;
            }
            button.Set(elements[index], false);
            // Centres the row on 0. With width 100, gap 10 and three items, step is 110 and the
            // row 320 wide, so the buttons stand at -110, 0 and 110.
            if (button.Node.Rect is { } rect)
                rect.AnchoredPosition = new Vector2(index * step - width / 2 + DressupDoubleScroller.ButtonWidth / 2, rect.AnchoredPosition.Y);
        }
        var room = Node.Rect?.Width ?? width;
        // Only ever shrinks: a row of 320 in a room of 160 gets 0.5. With no items the width is
        // not positive and the scale stays 1.
        var fit = width > room && width > 0 ? room / width : 1;
        elementsHolder.LocalScale = new Vector3(fit, fit, 1);
        // Must follow the loop, because each button's Set clears its selection.
        SetButtonsSelection();
    }

    /// <summary>Each button is selected exactly when she wears its item.</summary>
    public void SetButtonsSelection()
    {
        var manager = DressupManager.Instance;
        // Hidden buttons may still hold an item from an earlier Set, so they are passed over. With
        // no manager, the visible ones show as not worn.
        foreach (var button in elementButtons.Where(button => button.Node.ActiveSelf && button.Element is not null))
            button.SetSelected(manager?.Contains(button.Element!) == true);
    }

    public void OnPress(CreateElement elem, bool isSelected)
    {
        SetButtonsSelection();
        scroller?.OnPressButton(elem, isSelected);
        scroller?.GoNextGroup();
    }

    /// <summary>
    /// The index counts hidden surplus buttons too; outside the list the result is null.
    /// </summary>
    public DressupLinearElementButton? GetButton(int index) => index >= 0 && index < elementButtons.Count ? elementButtons[index] : null;
}
