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
        tagsHolder?.GetComponent<LinearLayout>()?.Rebuild();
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
