using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// What a dress-up asks of the player: the kinds of item the doll must wear, built on one whole basic outfit of her
/// series' style, and a few mood and colour hashtags her items should carry. Each doll keeps her task until she
/// completes it; the counts of the task's hashtags on what she wears are kept on the task.
/// </summary>
public sealed class DressupTask
{
    static readonly Dictionary<CreateElement, DressupTask> tasksByDoll = [];

    public TaskType settupType = TaskType.Regular;
    public SeriesTaskType taskType;
    public int difficultyLevel;
    public CreateElement? doll;
    public List<CreateElementType> types = [];
    public MoodTag moodTags;
    public ColorTag colorTags;
    public string startPhrase = "";
    public bool onlyOpenTags;

    /// <summary>Set when the player approved the dressing.</summary>
    public bool completed;

    public int addTypes, addMoodTags, addColorTags;
    public List<TagMetaData> tagsData = [];
    Dictionary<TagMetaData, int>? tagsCount;

    /// <summary>A task of given kinds and no hashtags, for screens that dress a doll outside the task road.</summary>
    public DressupTask(params IEnumerable<CreateElementType> types) => this.types = [.. types];

    /// <summary>
    /// Whether the task popup now holds a daily event's task (the one it showed last, or that of the dress-up in
    /// progress). The popup sets this; an event task then draws the series' top level.
    /// </summary>
    public static Func<bool> PopupEventMode { get; set; } = () => false;

    /// <summary>The doll's cached task when <paramref name="save"/> is on and she has one; else a new one, cached with <paramref name="save"/>.</summary>
    public static DressupTask GetTask(CreateElement doll, bool save)
    {
        if (save && tasksByDoll.TryGetValue(doll, out var cached))
            return cached;
        var task = new DressupTask { doll = doll };
        TaskDraw.Fill(task);
        if (save)
            tasksByDoll[doll] = task;
        return task;
    }

    /// <summary>Drops the cached task of the task's doll, so that her next task is new.</summary>
    public static void ClearTask(DressupTask task)
    {
        if (task.doll is { } owner && tasksByDoll.TryGetValue(owner, out var cached) && cached == task)
            tasksByDoll.Remove(owner);
    }

    public static void ClearAllTasks() => tasksByDoll.Clear();

    /// <summary>The union of the basic types of a style; the empty set for a style without sets.</summary>
    public static IReadOnlySet<CreateElementType> GetBasicTypes(SeriesTaskType style) => BasicTypeSets.Of(style);

    public IReadOnlyList<TagMetaData> GetTagsData() => tagsData;

    /// <summary>
    /// How many of the worn items carry each of the task's hashtags, and the summed epic power of the epic ones. The
    /// same map comes back on every call, counted anew; read it at once.
    /// </summary>
    public IReadOnlyDictionary<TagMetaData, int> GetTagsCounts(IEnumerable<CreateElementInstance> sceneElements, out int epicPower) =>
        GetTagsCounts(sceneElements.Select(instance => instance.Element), out epicPower);

    public IReadOnlyDictionary<TagMetaData, int> GetTagsCounts(IEnumerable<CreateElement> worn, out int epicPower)
    {
        epicPower = 0;
        tagsCount ??= [];
        tagsCount.Clear();
        foreach (var tag in tagsData)
            tagsCount[tag] = 0;
        foreach (var element in worn)
        {
            foreach (var tag in element.GetTagsData())
                if (tagsCount.TryGetValue(tag, out var count))
                    tagsCount[tag] = count + 1;
            if (element.IsEpic)
                epicPower += element.EpicPower;
        }
        return tagsCount;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"[DRESSUP TASK] Difficulty: {difficultyLevel} / Series: {doll?.Series?.Id} / Doll: {doll?.Label} / Types: {string.Join(",", types)} / MoodTags: {moodTags} / ColorTags: {colorTags} / Start Phrase: {startPhrase}");
}
