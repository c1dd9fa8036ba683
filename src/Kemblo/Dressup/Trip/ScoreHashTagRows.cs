using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The summary's hashtag rows: five labels in "Line3" (three) and "Line4" (two), one active per task hashtag, and the
/// epic label with its separator moved into the row that has room for it ("Line5" opens for it after three).
/// Labels laid out in a frame pop to zero at its end, once their rows have their places. The rows that hold a label
/// stand centred in the block, so one row leaves no hole under it.
/// </summary>
public sealed class ScoreHashTagRows : Component
{
    public const string EpicTagName = "EpicTag";
    public const string TagsTriggerPrefix = "Tags";

    readonly List<HashTagLabel> hashTags = [];
    HashTagLabel? epicTag;
    Node? line3, line4, line5, epicSep;
    Animator? animator;
    float rowGap;
    bool requireSizeFix, ready;

    public IReadOnlyList<HashTagLabel> HashTags
    {
        get
        {
            Init();
            return hashTags;
        }
    }

    public HashTagLabel? EpicTag
    {
        get
        {
            Init();
            return epicTag;
        }
    }

    public void Init()
    {
        if (ready)
            return;
        ready = true;
        animator = GetComponent<Animator>();
        var labels = Node.Descendants().Select(node => node.GetComponent<HashTagLabel>()).OfType<HashTagLabel>().ToList();
        epicTag = labels.FirstOrDefault(label => label.Node.Name == EpicTagName);
        hashTags.AddRange(labels.Where(label => label != epicTag));
        (line3, line4, line5, epicSep) = (Node.Find("Line3"), Node.Find("Line4"), Node.Find("Line5"), Node.Find("EpicSep"));
        rowGap = (line3?.Rect?.AnchoredPosition.Y ?? 0) - (line4?.Rect?.AnchoredPosition.Y ?? 0);
    }

    protected override void OnCreate() => Init();

    /// <summary>
    /// One label per task hashtag, the spares repeating the last; the epic label only with epic power. A line of text
    /// to come under the rows (the no-bonus label, a sibling of this block) takes a row's place of its own.
    /// </summary>
    public void LayOut(IReadOnlyList<(TagMetaData Tag, int Count)> tagCounts, int epicPower, Node? lineBelow = null)
    {
        Init();
        var n = tagCounts.Count;
        animator?.SetTrigger(TagsTriggerPrefix + n);
        for (var index = 0; index < hashTags.Count; index++)
        {
            var label = hashTags[index];
            if (n > 0)
                label.SetTag(tagCounts[Math.Min(index, n - 1)].Tag);
            label.SetCount(0, false);
            label.Node.SetActive(index < n);
        }
        if (epicPower < 1)
        {
            epicSep?.SetActive(false);
            epicTag?.Hide(true);
        }
        else if (epicTag is not null)
        {
            var row = n < 3 ? line3 : n == 3 ? line5 : line4;
            line5?.SetActive(row == line5);
            epicSep?.SetParent(row, keepWorldPose: false);
            epicTag.Node.SetParent(row, keepWorldPose: false);
            epicTag.ShowNow();
            epicTag.SetCount(0, false);
            epicSep?.SetActive(true);
        }
        var epic = epicPower >= 1 && epicTag is not null;
        CentreRows([(line3, n > 0 || epic), (line4, n > 3), (line5, epic && n == 3)], lineBelow);
        requireSizeFix = true;
    }

    void CentreRows(IEnumerable<(Node? Row, bool Filled)> rows, Node? lineBelow)
    {
        var filled = rows.Where(row => row.Filled && row.Row?.Rect is not null).Select(row => row.Row!.Rect!).ToList();
        var places = filled.Count + (lineBelow is null ? 0 : 1);
        float PlaceY(int index) => ((places - 1) / 2f - index) * rowGap;
        for (var index = 0; index < filled.Count; index++)
            filled[index].AnchoredPosition = filled[index].AnchoredPosition with { Y = PlaceY(index) };
        if (lineBelow?.Rect is { } below && Node.Rect is { } block)
            below.AnchoredPosition = below.AnchoredPosition with { Y = block.AnchoredPosition.Y + PlaceY(filled.Count) };
    }

    /// <summary>The label a beat of the score counts on, when it is on screen.</summary>
    public HashTagLabel? LabelOf(ScoreStep step)
    {
        Init();
        var label = step.Kind == ScoreStepKind.Epic ? epicTag : step.Index < hashTags.Count ? hashTags[step.Index] : null;
        return label is { Node.ActiveInHierarchy: true } ? label : null;
    }

    protected override void OnLateUpdate()
    {
        if (!requireSizeFix)
            return;
        requireSizeFix = false;
        foreach (var label in hashTags.Where(label => label.Node.ActiveInHierarchy))
            label.ShowScoreZero();
        if (epicTag is { Node.ActiveInHierarchy: true } epic && hashTags.Count > 0)
            epic.ShowScoreZero();
        line3?.GetComponent<LinearLayout>()?.Rebuild();
        line4?.GetComponent<LinearLayout>()?.Rebuild();
    }
}
