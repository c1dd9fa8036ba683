using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The task panel's check boxes: one per kind the task asks for, on a panel sized to them. A tick draws its box above
/// the others; and while the task runs, the first box still missing wiggles after a few seconds without a pick.
/// </summary>
sealed class DressupTaskBoxes
{
    readonly List<DressupTaskCheckbox> boxes = [];
    readonly Dictionary<CreateElementType, DressupTaskCheckbox> byType = [];
    LinearLayout? layout;
    Node? panel;
    DressupTaskCheckbox? highlighted;
    float idleSeconds;

    public DressupTaskCheckbox? Highlighted => highlighted;

    public void Bind(Node? taskMenu)
    {
        if (taskMenu?.Find(DressupMenu.TaskCheckboxHolderName) is { } holder)
        {
            boxes.AddRange(holder.Descendants().Select(node => node.GetComponent<DressupTaskCheckbox>()).OfType<DressupTaskCheckbox>());
            layout = holder.GetComponent<LinearLayout>();
        }
        panel = taskMenu?.Find(DressupMenu.TaskPanelName);
    }

    /// <summary>The boxes laid out again in their own order, after a tick drew one above the others.</summary>
    public void Show(bool show)
    {
        layout?.Node.SetActive(show);
        if (!show || layout is null)
            return;
        layout.Paused = false;
        foreach (var box in boxes)
            box.Node.SetAsLastSibling();
    }

    /// <summary>A box for each kind of the task, on a panel as wide as they need, hidden when the task asks for none.</summary>
    public void Lay(IReadOnlyList<CreateElementType> types)
    {
        byType.Clear();
        for (var index = 0; index < boxes.Count; index++)
        {
            var box = boxes[index];
            if (index < types.Count)
            {
                box.Show();
                box.SetType(types[index]);
                byType[types[index]] = box;
            }
            else
                box.Hide();
        }
        if (panel is { Rect: { } rect })
        {
            rect.SizeDelta = new Vector2(DressupMenuArt.TaskPanelWidth(types.Count), rect.SizeDelta.Y);
            if (panel.GetComponent<Image>() is { } image)
                image.Picture = DressupMenuArt.TaskPanelArt(types.Count);
            panel.SetActive(types.Count > 0);
        }
    }

    /// <summary>Ticks or unticks the kind's box; true when it has just been ticked, which draws it above the others.</summary>
    public bool Set(CreateElementType type, bool worn)
    {
        if (!byType.TryGetValue(type, out var box) || !box.Set(worn))
            return false;
        if (layout is { Paused: false })
        {
            layout.Rebuild();
            layout.Paused = true;
        }
        box.Node.SetAsLastSibling();
        return true;
    }

    /// <summary>The task asks for the kind and its box is not ticked yet.</summary>
    public bool Missing(CreateElementType type) => byType.TryGetValue(type, out var box) && !box.IsSet;

    public void StartHighlight()
    {
        if (UserData.OnboardingState == DollsOnboardingState.UseDressupElement)
            return;
        highlighted = byType.Values.FirstOrDefault(box => !box.IsSet);
        highlighted?.StartHighlight();
    }

    public void StopHighlight()
    {
        idleSeconds = 0;
        highlighted?.StopHighlight();
        highlighted = null;
    }

    /// <summary>Once a frame: a wiggling box stops once ticked; while the task runs, the wait for the next wiggle counts on.</summary>
    public void Update(float delta, bool running)
    {
        if (highlighted is { } box)
        {
            if (box.IsSet)
                StopHighlight();
            else
                box.StartHighlight();
            return;
        }
        if (!running)
            return;
        idleSeconds += delta;
        if (idleSeconds >= DressupMenu.TASK_HIGHLIGHT_INTERVAL)
            StartHighlight();
    }
}
