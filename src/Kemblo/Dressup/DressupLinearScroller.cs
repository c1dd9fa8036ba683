using System.Collections;
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The fast tutorial's picker of one row: a tab a kind, only the current kind's items shown, its first item lifted
/// bright over the dimmer with the finger on it; each pick moves on to the next kind, and the last one stays.
/// </summary>
public sealed class DressupLinearScroller : Component
{
    readonly List<DressupLinearElementGroup> elementGroups = [];
    readonly List<DressupLinearCategoryButton> categoryButtons = [];
    readonly List<(CreateElementType Type, List<CreateElement> Items)> groupedElements = [];
    Node? groupsHolder, tabsHolder;
    Routine? lifting;
    int activeGroupIndex;
    bool ready;

    /// <summary>Raised after every pick with the item and whether its button is now selected.</summary>
    public event Action<CreateElement, bool>? OnSelectElement;

    /// <summary>Raised with the kind shown whenever another group becomes the current one.</summary>
    public event Action<CreateElementType>? ActiveGroupChanged;

    public int ActiveGroupIndex => activeGroupIndex;

    public int GroupCount => groupedElements.Count;

    public IReadOnlyList<DressupLinearElementGroup> Groups => elementGroups;

    public DressupLinearElementButton? OnboardingButtonClone { get; private set; }

    public void Init()
    {
        if (ready)
            return;
        groupsHolder = Node.Find(DressupDoubleScroller.GroupsHolderName);
        tabsHolder = Node.Find(DressupDoubleScroller.TabsHolderName);
        elementGroups.AddRange(groupsHolder?.Children.Select(child => child.GetComponent<DressupLinearElementGroup>()).OfType<DressupLinearElementGroup>() ?? []);
        categoryButtons.AddRange(tabsHolder?.Children.Select(child => child.GetComponent<DressupLinearCategoryButton>()).OfType<DressupLinearCategoryButton>() ?? []);
        if (elementGroups.Count == 0)
            Log.Error("Missing basic Element Group");
        if (categoryButtons.Count == 0)
            Log.Error("Missing basic Category button");
        ready = true;
    }

    public void Show(IEnumerable<CreateElement> elements)
    {
        Init();
        Node.SetActive(true);
        Populate(elements);
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>Groups the items by kind, in the order each kind first comes, and fills a tab and a group for each.</summary>
    public void Populate(IEnumerable<CreateElement> elements)
    {
        groupedElements.Clear();
        foreach (var element in elements)
        {
            var index = groupedElements.FindIndex(group => group.Type == element.Type);
            if (index < 0)
                groupedElements.Add((element.Type, [element]));
            else
                groupedElements[index].Items.Add(element);
        }
        if (elementGroups.Count == 0 || categoryButtons.Count == 0 || groupsHolder is null || tabsHolder is null)
            return;
        while (elementGroups.Count < groupedElements.Count)
            elementGroups.Add(elementGroups[0].Node.Clone(groupsHolder).GetComponent<DressupLinearElementGroup>()!);
        while (categoryButtons.Count < groupedElements.Count)
            categoryButtons.Add(categoryButtons[0].Node.Clone(tabsHolder).GetComponent<DressupLinearCategoryButton>()!);
        var step = DressupDoubleScroller.TabWidth + DressupDoubleScroller.TabGap;
        var width = groupedElements.Count * step - DressupDoubleScroller.TabGap;
        for (var index = 0; index < groupedElements.Count; index++)
        {
            elementGroups[index].Init(this);
            elementGroups[index].Set(groupedElements[index].Type, groupedElements[index].Items);
            var tab = categoryButtons[index];
            tab.Init(this);
            tab.SetCategory(groupedElements[index].Type);
            if (tab.Node.Rect is { } rect)
                rect.AnchoredPosition = new Vector2(index * step - width / 2 + DressupDoubleScroller.TabWidth / 2, rect.AnchoredPosition.Y);
        }
        for (var index = groupedElements.Count; index < categoryButtons.Count; index++)
            categoryButtons[index].Hide();
        activeGroupIndex = -1;
        SetActiveGroup(0);
    }

    public void SetActiveGroup(int index)
    {
        if (!Node.ActiveInHierarchy || index < 0 || index >= groupedElements.Count)
            return;
        var changed = index != activeGroupIndex;
        activeGroupIndex = index;
        UpdateActiveGroupIndication();
        if (changed)
            ActiveGroupChanged?.Invoke(groupedElements[index].Type);
        DressupMenu.Instance?.HiderForScroller?.RemoveClones();
        OnboardingButtonClone = null;
        StopRoutine(lifting);
        lifting = StartRoutine(LiftFirst(index));
    }

    public void SetActiveGroup(CreateElementType type)
    {
        var index = groupedElements.FindIndex(group => group.Type == type);
        if (index >= 0)
            SetActiveGroup(index);
    }

    /// <summary>On to the next kind; after the last, the picker stays where it is.</summary>
    public void GoNextGroup()
    {
        var next = activeGroupIndex + 1;
        if (next >= groupedElements.Count)
            return;
        SetActiveGroup(Math.Clamp(next, 0, groupedElements.Count - 1));
    }

    public void OnPressButton(CreateElement ce, bool isSelected)
    {
        OnSelectElement?.Invoke(ce, isSelected);
        if (FingerPanel.Instance is { } finger && finger.IsActive(delayCountsActive: false))
            finger.Hide();
    }

    public void UpdateActiveGroupIndication()
    {
        for (var index = 0; index < elementGroups.Count; index++)
            elementGroups[index].Node.SetActive(index == activeGroupIndex && index < groupedElements.Count);
        for (var index = 0; index < categoryButtons.Count && index < groupedElements.Count; index++)
            categoryButtons[index].SetSelected(index == activeGroupIndex);
    }

    public void PointOnboardingClone() => PickerOnboarding.Point(OnboardingButtonClone);

    /// <summary>A frame for the group to stand, the copy of its first item; a frame more, and the copy answers to that group.</summary>
    IEnumerator LiftFirst(int index)
    {
        yield return null;
        if (DressupMenu.Instance?.HiderForScroller is not { } hider || elementGroups[index].GetButton(0) is not { Element: { } item } first)
            yield break;
        var copy = hider.MakeClone(first);
        OnboardingButtonClone = copy;
        yield return null;
        copy.Init(elementGroups[index]);
        copy.Set(item, true);
        PickerOnboarding.Breathe(copy);
        PointOnboardingClone();
    }
}
