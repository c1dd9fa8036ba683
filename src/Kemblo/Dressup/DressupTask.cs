namespace Kemblo;

/// <summary>What a dress-up asks of the player: the kinds of item the doll must wear and the hashtags to match. A task without kinds asks nothing.</summary>
public sealed class DressupTask
{
    static readonly Dictionary<CreateElement, DressupTask> tasksByDoll = [];
    static readonly CreateElementType[] StandInTypes = [CreateElementType.OutfitTop, CreateElementType.OutfitBottom, CreateElementType.Footwear];

    public TaskType settupType;
    public SeriesTaskType taskType = SeriesTaskType.Standard;
    public int difficultyLevel;
    public CreateElement? doll;
    public List<CreateElementType> types = [];
    public MoodTag moodTags;
    public ColorTag colorTags;
    public string startPhrase = "";
    public bool onlyOpenTags = true;

    /// <summary>Set when the player approved the dressing.</summary>
    public bool completed;

    public List<TagMetaData> tagsData = [];

    public DressupTask(params IEnumerable<CreateElementType> types) => this.types = [.. types];

    /// <summary>The doll's kept task, or a new one: the tutorial item's kind, else a top, a bottom and shoes, with the first hashtags of her series.</summary>
    public static DressupTask GetTask(CreateElement doll, bool save)
    {
        if (save && tasksByDoll.TryGetValue(doll, out var kept))
            return kept;
        var onboarding = UserData.OnboardingState < DollsOnboardingState.EndDressup ? CreateDataManager.Instance?.GetOnboardingElement() : null;
        var task = onboarding is not null
            ? new DressupTask(onboarding.Type == CreateElementType.OutfitTop ? [onboarding.Type, CreateElementType.OutfitBottom] : [onboarding.Type])
            : new DressupTask(StandInTypes);
        task.doll = doll;
        var tagged = doll.Series?.GetElementsByType(CreateElementType.OutfitTop).SelectMany(element => element.GetTagsData()).Distinct().ToList() ?? [];
        task.tagsData = onboarding is not null ? [.. onboarding.GetTagsData().Take(1)] : [.. tagged.Take(2)];
        task.startPhrase = doll.Series?.TaskPhrases.FirstOrDefault() ?? "";
        if (save)
            tasksByDoll[doll] = task;
        return task;
    }

    public List<TagMetaData> GetTagsData() => tagsData;

    public static void ClearTask(DressupTask task)
    {
        if (task.doll is { } owner)
            tasksByDoll.Remove(owner);
    }

    public static void ClearAllTasks() => tasksByDoll.Clear();

    public override string ToString() =>
        $"[DRESSUP TASK] Difficulty: {difficultyLevel} / Series: {doll?.Series?.Id} / Doll: {doll?.Label} / Types: {string.Join(",", types)} / MoodTags: {moodTags} / ColorTags: {colorTags} / Start Phrase: {startPhrase}";
}
