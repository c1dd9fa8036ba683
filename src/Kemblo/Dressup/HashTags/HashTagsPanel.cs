using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A growing pool of hashtag pills that shows the hashtags of one item, or of a task with their counts on what the
/// doll wears, each pill appearing a little after the one before; an optional "EpicTag" pill shows epic power.
/// </summary>
public sealed class HashTagsPanel : Component
{
    public const float SHOW_INTERVAL = 0.3f;
    public const string EpicTagName = "EpicTag";
    public const string TagPrefix = "Tag";

    readonly List<HashTagLabel> labelsPool = [];
    readonly List<HashTagLabel> activeLabels = [];
    CreateElement? createElement;
    DressupTask? dressupTask;
    Node? tagsHolder;
    HashTagLabel? template, epicTag;

    public IReadOnlyList<HashTagLabel> ActiveLabels => activeLabels;

    public IReadOnlyList<HashTagLabel> LabelsPool => labelsPool;

    public HashTagLabel? EpicTag => epicTag;

    public CreateElement? CreateElement => createElement;

    public DressupTask? Task => dressupTask;

    /// <summary>What the dress-up's doll wears, counted against the task; the scene's list unless a test gives its own.</summary>
    public Func<IEnumerable<CreateElement>> Worn { get; set; } = () => DressupManager.Instance?.GetElements().Select(instance => instance.Element) ?? [];

    protected override void OnCreate()
    {
        foreach (var label in Node.Descendants().SelectMany(node => node.GetComponents<HashTagLabel>()))
        {
            if (label.Node.Name == EpicTagName)
                epicTag = label;
            else
                labelsPool.Add(label);
        }
        if (labelsPool.Count == 0)
        {
            Log.Error("HashTagsPanel must have at leat one HashTagLabel");
            return;
        }
        template = labelsPool[0];
        tagsHolder = template.Node.Parent;
        Hide(true);
    }

    /// <summary>The item's hashtags, moods first; returns in how many seconds the last one is due.</summary>
    public float Show(CreateElement item, float delay, float interval)
    {
        createElement = item;
        if (!Fill(item.GetTagsData()))
            return 0;
        foreach (var label in activeLabels)
            label.HideCount();
        if (epicTag is not null && item.IsEpic)
        {
            var power = item.EpicPower;
            if (power <= 0)
                epicTag.Hide(true);
            else
            {
                epicTag.Show(0);
                epicTag.SetCount(power, false);
            }
        }
        return ShowInOrder(delay, interval, epicFirst: true);
    }

    /// <summary>The task's hashtags in the task's order, each counting from 0.</summary>
    public float Show(DressupTask task, float delay, float interval)
    {
        dressupTask = task;
        if (!Fill(task.GetTagsData()))
            return 0;
        foreach (var label in activeLabels)
            label.SetCount(0, true);
        return ShowInOrder(delay, interval, epicFirst: false);
    }

    public void ShowNow(CreateElement item)
    {
        Show(item, 0, 0);
        ShowInOrderNow();
    }

    public void ShowNow(DressupTask task)
    {
        Show(task, 0, 0);
        ShowInOrderNow();
    }

    /// <summary>Arms each active pill one interval after the one before, in display order; the epic pill goes first or last.</summary>
    public float ShowInOrder(float delay, float interval, bool epicFirst)
    {
        for (var i = 0; i < activeLabels.Count; i++)
        {
            activeLabels[i].Node.SetAsLastSibling();
            activeLabels[i].Show(delay + i * interval);
        }
        if (epicTag is not null && epicTag.Node.Parent == tagsHolder)
            epicTag.Node.SetSiblingIndex(epicFirst ? 0 : int.MaxValue);
        tagsHolder?.GetComponent<LinearLayout>()?.Rebuild();
        return delay + activeLabels.Count * interval;
    }

    public void ShowInOrderNow()
    {
        foreach (var label in activeLabels)
            label.ShowNow();
    }

    /// <summary>Brings the task's counts up to what the doll wears; true when a count rose with effects on.</summary>
    public bool RefreshCounts(bool vfx)
    {
        if (dressupTask is not { } task)
            return false;
        var counts = task.GetTagsCounts(Worn(), out var epicPower);
        var rose = false;
        foreach (var label in activeLabels)
            if (label.TagData is { } tag && counts.TryGetValue(tag, out var count) && label.SetCount(count, vfx))
                rose = true;
        if (epicTag is not null)
        {
            if (epicPower <= 0)
            {
                epicTag.Hide(false);
                epicTag.ResetCount();
            }
            else
            {
                if (!epicTag.Node.ActiveSelf)
                    epicTag.Show(0);
                epicTag.SetCount(epicPower, vfx);
            }
        }
        return rose;
    }

    public void Hide(bool now)
    {
        foreach (var label in labelsPool)
            label.Hide(now);
        epicTag?.Hide(now);
    }

    /// <summary>The first pill not in use, or a new copy of the first one when all are.</summary>
    public HashTagLabel GetFreeLabel()
    {
        foreach (var label in labelsPool)
            if (!activeLabels.Contains(label))
                return label;
        var copy = template!.Node.Clone(tagsHolder).GetComponent<HashTagLabel>()!;
        copy.Init();
        labelsPool.Add(copy);
        return copy;
    }

    bool Fill(IReadOnlyList<TagMetaData> tags)
    {
        if (template is null)
            return false;
        Hide(true);
        activeLabels.Clear();
        foreach (var tag in tags)
        {
            var label = GetFreeLabel();
            label.SetTag(tag);
            activeLabels.Add(label);
        }
        return true;
    }
}
