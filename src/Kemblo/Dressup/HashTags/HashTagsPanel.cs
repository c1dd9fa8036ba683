using Kemblo.Engine;

namespace Kemblo;

/// <summary>A row of hashtag labels for one item, from a pool that grows by copies of its first label.</summary>
public sealed class HashTagsPanel : Component
{
    public const float SHOW_INTERVAL = 0.3f;

    readonly List<HashTagLabel> labelsPool = [];
    readonly List<HashTagLabel> activeLabels = [];
    Node? tagsHolder;
    CreateElement? createElement;
    bool ready;

    public IReadOnlyList<HashTagLabel> ActiveLabels => activeLabels;

    public CreateElement? Element => createElement;

    /// <summary>The item's hashtags, each label due after the delay and one interval after the other; the time the last one is due.</summary>
    public float Show(CreateElement element, float delay, float interval)
    {
        Init();
        Node.SetActive(true);
        createElement = element;
        foreach (var label in labelsPool)
            label.Hide(true);
        activeLabels.Clear();
        var due = delay;
        foreach (var tag in element.GetTagsData())
        {
            var label = GetFreeLabel();
            label.SetTag(tag);
            label.delay = 0;
            label.Show(due);
            activeLabels.Add(label);
            due += interval;
        }
        FitHolder();
        return activeLabels.Count > 0 ? due - interval : delay;
    }

    public void ShowNow(CreateElement element)
    {
        Show(element, 0, 0);
        foreach (var label in activeLabels)
            label.ShowNow();
    }

    public void Hide(bool now)
    {
        Init();
        foreach (var label in labelsPool)
            label.Hide(now);
    }

    public HashTagLabel GetFreeLabel()
    {
        Init();
        if (labelsPool.FirstOrDefault(label => !activeLabels.Contains(label)) is { } free)
            return free;
        var copy = labelsPool[0].Node.Clone(tagsHolder!).GetComponent<HashTagLabel>()!;
        labelsPool.Add(copy);
        return copy;
    }

    protected override void OnCreate() => Init();

    /// <summary>A long row shrinks to the panel's width rather than running off its sides.</summary>
    void FitHolder()
    {
        if (tagsHolder?.GetComponent<LinearLayout>() is not { } row || tagsHolder.Rect is null || Node.Rect is null)
            return;
        var widths = activeLabels.Sum(label => label.Node.Rect?.Size.X ?? 0) + row.Spacing * Math.Max(0, activeLabels.Count - 1);
        var scale = widths > Node.Rect.Size.X ? Node.Rect.Size.X / widths : 1;
        tagsHolder.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
        tagsHolder.Rect.SetSize(new System.Numerics.Vector2(Node.Rect.Size.X / scale, tagsHolder.Rect.Size.Y));
        row.Rebuild();
    }

    void Init()
    {
        if (ready)
            return;
        ready = true;
        tagsHolder = Require("TagsHolder");
        labelsPool.AddRange(tagsHolder.Children.Select(child => child.GetComponent<HashTagLabel>()).OfType<HashTagLabel>());
        if (labelsPool.Count == 0)
            Log.Error($"{Node.Name} has no hashtag label to copy");
    }
}
