using System.Collections;
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A picker of two rows that scroll together: tabs of item kinds above a long strip of item groups, one group a kind.
/// Dragging either row moves the other through a pair of curves that keep the current tab over its group; a tab or a
/// task box glides the strip to its group. Tabs, groups and buttons are reused between dress-ups and copied when a
/// series needs more than were made.
/// </summary>
public sealed class DressupDoubleScroller : Component
{
    public const string ScrollTabsName = "ScrollTabs";
    public const string ScrollElementsName = "ScrollElements";
    public const string TabsHolderName = "TabsHolder";
    public const string GroupsHolderName = "GroupsHolder";
    public const string ElementsHolderName = "ElementsHolder";
    public const string DottedLineName = "DottedLine";

    public const float TabWidth = 90;
    public const float TabGap = 12;
    public const float ButtonWidth = 110;
    public const float ButtonGap = 12;

    /// <summary>The room after every group but the last, where the dotted line stands.</summary>
    public const float GroupGap = 25;

    const float Still = 0.001f;
    const int LayoutSettleFrames = 2;

    /// <summary>Authored: the face and make-up picker of the close-up.</summary>
    public bool isCloseup;

    ScrollView? scrollTabs, scrollElements;
    Node? tabsHolder, groupsHolder;
    readonly List<DressupCategoryButton> categoryTabs = [];
    readonly List<Node> elementGroups = [];
    readonly Dictionary<CreateElementType, DressupCategoryButton> tabByType = [];
    readonly Dictionary<CreateElementType, Node> groupsByType = [];
    readonly List<CreateElementType> categories = [];
    PickerCurve tab2group = new([]), group2tab = new([]);
    Routine? glide, settling;
    CreateElementType currentTab;
    bool ready;

    public CreateElementType CurrentTab => currentTab;

    /// <summary>Raised with the new current kind whenever it changes.</summary>
    public event Action<CreateElementType>? CategoryChanged;

    public IReadOnlyList<CreateElementType> Categories => categories;

    public ScrollView? Tabs => scrollTabs;

    public ScrollView? Strip => scrollElements;

    public bool IsGliding => glide is { IsDone: false };

    public void Init()
    {
        if (ready)
            return;
        scrollTabs = Node.Find(ScrollTabsName)?.GetComponent<ScrollView>();
        scrollElements = Node.Find(ScrollElementsName)?.GetComponent<ScrollView>();
        tabsHolder = Node.Find(TabsHolderName);
        groupsHolder = Node.Find(GroupsHolderName);
        if (tabsHolder?.Children.FirstOrDefault()?.GetComponent<DressupCategoryButton>() is { } tab)
            categoryTabs.Add(tab);
        else
            Log.Error("Missing basic Category button");
        if (groupsHolder?.Children.FirstOrDefault() is { } group)
            elementGroups.Add(group);
        else
            Log.Error("Missing basic Element Group");
        ready = true;
    }

    public void Show(IReadOnlyList<CreateElementType> kinds, Func<CreateElementType, IReadOnlyList<CreateElement>> itemsOf)
    {
        Init();
        Node.SetActive(true);
        PopulateCategories(kinds, itemsOf);
        if (scrollTabs is not null)
            scrollTabs.NormalizedPosition = Vector2.Zero;
        if (scrollElements is not null)
            scrollElements.NormalizedPosition = Vector2.Zero;
        RefreshButtons();
        if (categories.Count == 0)
            Log.Error("No categories at all to use for dressup.");
        else
            ChangeCategory(categories[0], animate: false, fromElement: false, fromTask: false);
        OnboardingButtonClone = null;
        StopRoutine(settling);
        settling = isCloseup || !IsActiveAndEnabled ? null : StartRoutine(OnboardingAfterLayout());
    }

    /// <summary>The screen's fit may still widen the strip's view in the first frames of a scene: the pointer waits for it.</summary>
    IEnumerator OnboardingAfterLayout()
    {
        yield return Wait.Frames(LayoutSettleFrames);
        SetOnboardingOnShow();
    }

    /// <summary>The bright copy of the tutorial item's button, over the dimmer; none outside the first dress-up.</summary>
    public DressupElementButton? OnboardingButtonClone { get; private set; }

    /// <summary>
    /// In the step where the player must put an item on, the tutorial item's button is scrolled into the middle of the
    /// strip (its group alone may be wider than the view), the pickers dim and a working copy of it rises over them.
    /// </summary>
    void SetOnboardingOnShow()
    {
        if (CreateDataManager.IsFastTutorialScroll || UserData.OnboardingState != DollsOnboardingState.UseDressupElement || DressupMenu.Instance?.HiderForScroller is not { } hider)
            return;
        var item = CreateDataManager.Instance?.GetOnboardingElement();
        if (PickerOnboarding.FindButton(categories.SelectMany(Buttons), item) is not { } button)
            return;
        ChangeCategory(button.Element!.Type, animate: false, fromElement: true, fromTask: false);
        ScrollToButton(button);
        hider.Show(0);
        StartRoutine(PickerOnboarding.Lift(hider, button, copy =>
        {
            OnboardingButtonClone = copy;
            PointOnboardingClone();
        }));
    }

    public void PointOnboardingClone() => PickerOnboarding.Point(OnboardingButtonClone);

    /// <summary>Centres one button of the strip at once.</summary>
    void ScrollToButton(DressupElementButton button)
    {
        if (scrollElements is null || button.Node.Rect is not { } rect || button.Node.Parent?.Parent?.Rect is not { } group)
            return;
        var left = group.AnchoredPosition.X + (button.Node.Parent.Rect?.AnchoredPosition.X ?? 0) + rect.AnchoredPosition.X;
        var viewport = scrollElements.Node.Rect?.Width ?? 0;
        var strip = groupsHolder?.Rect?.SizeDelta.X ?? 0;
        scrollElements.StopMovement();
        scrollElements.HorizontalPosition = PickerScroll.Target(left, rect.SizeDelta.X, viewport, strip);
        SetTabsByGroups();
    }

    public void Hide() => Node.SetActive(false);

    void PopulateCategories(IReadOnlyList<CreateElementType> kinds, Func<CreateElementType, IReadOnlyList<CreateElement>> itemsOf)
    {
        currentTab = CreateElementType.None;
        categories.Clear();
        categories.AddRange(kinds);
        tabByType.Clear();
        groupsByType.Clear();
        if (categoryTabs.Count == 0 || elementGroups.Count == 0 || tabsHolder is null || groupsHolder is null)
            return;
        while (categoryTabs.Count < categories.Count)
            categoryTabs.Add(categoryTabs[0].Node.Clone(tabsHolder).GetComponent<DressupCategoryButton>()!);
        while (elementGroups.Count < categories.Count)
            elementGroups.Add(elementGroups[0].Clone(groupsHolder));
        for (var index = 0; index < categoryTabs.Count; index++)
        {
            var tab = categoryTabs[index];
            if (index >= categories.Count)
            {
                tab.Hide();
                continue;
            }
            tab.SetCategory(categories[index]);
            tab.SetSelected(false);
            PlaceLeft(tab.Node, index * (TabWidth + TabGap), TabWidth);
            tabByType[categories[index]] = tab;
        }
        SetWidth(tabsHolder, categories.Count * (TabWidth + TabGap) + TabGap);
        var x = 0f;
        for (var index = 0; index < elementGroups.Count; index++)
        {
            var group = elementGroups[index];
            if (index >= categories.Count)
            {
                group.SetActive(false);
                continue;
            }
            var width = PopulateGroup(group, categories[index], itemsOf(categories[index]), index == categories.Count - 1);
            PlaceLeft(group, x, width);
            groupsByType[categories[index]] = group;
            x += width;
        }
        SetWidth(groupsHolder, x);
        MakeCurves();
    }

    /// <summary>Fills a group with one button per item and gives its width, with room for the dotted line unless it is the last.</summary>
    static float PopulateGroup(Node group, CreateElementType type, IReadOnlyList<CreateElement> items, bool isLast)
    {
        group.SetActive(true);
        group.Name = "ElementGroup-" + type;
        var holder = group.Require(ElementsHolderName);
        var buttons = holder.Children.Select(child => child.GetComponent<DressupElementButton>()).OfType<DressupElementButton>().ToList();
        while (buttons.Count < items.Count)
            buttons.Add(buttons[0].Node.Clone(holder).GetComponent<DressupElementButton>()!);
        for (var index = 0; index < buttons.Count; index++)
        {
            if (index >= items.Count)
            {
                buttons[index].Hide();
                continue;
            }
            buttons[index].Set(items[index], true);
            PlaceLeft(buttons[index].Node, ButtonGap + index * (ButtonWidth + ButtonGap), ButtonWidth);
        }
        var inner = ButtonGap + items.Count * (ButtonWidth + ButtonGap);
        PlaceLeft(holder, 0, inner);
        if (group.Find(DottedLineName) is { } line)
        {
            line.SetActive(!isLast);
            if (line.Rect is { } rect)
                rect.AnchoredPosition = new Vector2(inner + GroupGap / 2, rect.AnchoredPosition.Y);
        }
        return inner + (isLast ? 0 : GroupGap);
    }

    static void PlaceLeft(Node node, float x, float width)
    {
        if (node.Rect is not { } rect)
            return;
        rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
        rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);
    }

    static void SetWidth(Node node, float width)
    {
        if (node.Rect is { } rect)
            rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);
    }

    /// <summary>One key a category, from the middle of its tab to the middle of its group, each as a share of its row.</summary>
    void MakeCurves()
    {
        var tabsWidth = tabsHolder?.Rect?.SizeDelta.X ?? 0;
        var groupsWidth = groupsHolder?.Rect?.SizeDelta.X ?? 0;
        var points = new List<(float Tab, float Group)>();
        foreach (var type in categories)
        {
            if (tabByType[type].Node.Rect is not { } tab || groupsByType[type].Rect is not { } group || tabsWidth <= 0 || groupsWidth <= 0)
                continue;
            var c = Math.Clamp((tab.AnchoredPosition.X + tab.SizeDelta.X / 2) / tabsWidth, 0, 1);
            var f = Math.Clamp((group.AnchoredPosition.X + group.SizeDelta.X / 2) / groupsWidth, 0, 1);
            points.Add((c, f));
        }
        tab2group = new PickerCurve(points);
        group2tab = new PickerCurve(points.Select(point => (point.Group, point.Tab)));
    }

    public void RefreshButtons()
    {
        var manager = DressupManager.Instance;
        foreach (var group in elementGroups.Where(group => group.ActiveSelf))
        {
            foreach (var button in group.Require(ElementsHolderName).Children.Select(child => child.GetComponent<DressupElementButton>()).OfType<DressupElementButton>())
            {
                if (button.Element is not { } item)
                    continue;
                button.SetSelected(manager?.GetUsedByType(item.Type) == item);
            }
        }
    }

    public IEnumerable<DressupElementButton> Buttons(CreateElementType type) =>
        groupsByType.TryGetValue(type, out var group)
            ? group.Require(ElementsHolderName).Children.Where(child => child.ActiveSelf).Select(child => child.GetComponent<DressupElementButton>()).OfType<DressupElementButton>()
            : [];

    public void ChangeCategory(CreateElementType type, bool animate, bool fromElement, bool fromTask)
    {
        if (!fromTask && type == currentTab)
            return;
        var changed = currentTab != type;
        currentTab = type;
        foreach (var (kind, tab) in tabByType)
            tab.SetSelected(kind == type);
        if (changed)
            CategoryChanged?.Invoke(type);
        if (!fromElement)
            ScrollToCategory(type, animate);
    }

    /// <summary>Glides or jumps the strip to a kind's group; it holds still while the tutorial's copy stands over one of its buttons.</summary>
    public void ScrollToCategory(CreateElementType type, bool animate)
    {
        if (OnboardingButtonClone is { Node.IsDestroyed: false })
            return;
        if (scrollElements is null || !groupsByType.TryGetValue(type, out var group) || group.Rect is not { } rect)
            return;
        var viewport = scrollElements.Node.Rect?.Width ?? 0;
        var strip = groupsHolder?.Rect?.SizeDelta.X ?? 0;
        var target = PickerScroll.Target(rect.AnchoredPosition.X, rect.SizeDelta.X, viewport, strip);
        scrollElements.StopMovement();
        scrollTabs?.StopMovement();
        StopRoutine(glide);
        glide = null;
        if (!animate || !IsActiveAndEnabled)
        {
            scrollElements.HorizontalPosition = target;
            SetTabsByGroups();
            return;
        }
        glide = StartRoutine(Glide(target));
    }

    IEnumerator Glide(float target)
    {
        var from = scrollElements!.HorizontalPosition;
        var duration = PickerScroll.GlideSeconds(from, target);
        for (var time = 0f; time < duration; time += Clock.Delta)
        {
            var t = time / duration;
            scrollElements.HorizontalPosition = from + (target - from) * MathF.Sin(t * MathF.PI / 2);
            SetTabsByGroups();
            yield return null;
        }
        scrollElements.HorizontalPosition = target;
        SetTabsByGroups();
    }

    public void SetTabsByGroups()
    {
        if (scrollTabs is not null && scrollElements is not null)
            scrollTabs.HorizontalPosition = group2tab.Evaluate(scrollElements.HorizontalPosition);
    }

    public void SetGroupsByTabs()
    {
        if (scrollTabs is not null && scrollElements is not null)
            scrollElements.HorizontalPosition = tab2group.Evaluate(scrollTabs.HorizontalPosition);
    }

    /// <summary>
    /// The row the player moves leads and the other follows; only the player's own motion of the tabs moves the strip,
    /// since the two curves are not exact inverses and following back would pull the strip off its glide.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (scrollTabs is null || scrollElements is null)
            return;
        if (scrollTabs.IsDragging && scrollElements.Velocity != Vector2.Zero)
            scrollElements.StopMovement();
        if (scrollElements.IsDragging && scrollTabs.Velocity != Vector2.Zero)
            scrollTabs.StopMovement();
        var tabsMoving = scrollTabs.IsDragging || MathF.Abs(scrollTabs.Velocity.X) > Still;
        var stripMoving = scrollElements.IsDragging || MathF.Abs(scrollElements.Velocity.X) > Still;
        if (tabsMoving || stripMoving)
        {
            StopRoutine(glide);
            glide = null;
        }
        if (tabsMoving && !stripMoving)
            SetGroupsByTabs();
        else if (stripMoving && !tabsMoving)
            SetTabsByGroups();
    }
}
