/*
 * Fills a new DressupTask in place, with Fill as the entry point. SetLevel must run first: it
 * writes the add counts and onlyOpenTags, which SeriesTypes and DrawTags then use up as their
 * budget. During onboarding the kinds and the single hashtag come from the tutorial's item or
 * series instead of the draw. Hashtags are appended to tagsData without clearing it, so the task
 * passed in should be fresh.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Draws a new task for a doll: a level from the share of her series the player owns, the required kinds from one of
/// the series' basic outfits plus extras, the hashtags from the series' items, and a phrase for her to say.
/// </summary>
static class TaskDraw
{
    const float ExtraStopStep = 0.25f;
    const float EvenChance = 0.5f;
    const int FewestTypes = 2;

    public static void Fill(DressupTask task)
    {
        // The caller must have set the doll. She may lack a series: outside onboarding her task
        // then keeps its empty kinds, hashtags and phrase.
        var doll = task.doll!;
        var series = doll.Series;
        var onboarding = UserData.OnboardingState < DollsOnboardingState.EndDressup;
        SetLevel(task, series, onboarding);
        if (onboarding)
        {
            task.types = OnboardingTypes();
            if (CreateDataManager.Instance?.GetOnboardingElement()?.GetTagsData() is [var first, ..])
                task.tagsData.Add(first);
        }
        else if (series is not null)
        {
            task.types = SeriesTypes(task, series);
            DrawTags(task, series);
        }
        if (series is not null)
            task.startPhrase = RandomPicks.RandomItem(series.TaskPhrases) ?? "";
    }

    static void SetLevel(DressupTask task, SeriesData? series, bool onboarding)
    {
        var top = series?.MaxDifficultyLevel ?? 1;
        // Onboarding outranks event mode and forces level 0. Otherwise an event takes the series'
        // top level, and a top of 1 or less gives level 0 without a draw.
        task.difficultyLevel = onboarding ? 0 : DressupTask.PopupEventMode() ? top : top <= 1 ? 0 : Chance.Range(0, top);
        switch (task.difficultyLevel)
        {
            case 0:
                // The easiest level asks for one hashtag only, a mood or a colour at even odds.
                var mood = Chance.Value() > EvenChance;
                (task.addTypes, task.addMoodTags, task.addColorTags, task.onlyOpenTags) = (0, mood ? 1 : 0, mood ? 0 : 1, true);
                break;
            case 1:
                (task.addTypes, task.addMoodTags, task.addColorTags, task.onlyOpenTags) = (1, 1, 1, true);
                break;
            // Here open tags are required only for a series with ShowIndex below 2; with no series
            // the comparison is false.
            case 2:
                (task.addTypes, task.addMoodTags, task.addColorTags, task.onlyOpenTags) = (1, 2, 1, series?.ShowIndex < 2);
                break;
            case 3:
                (task.addTypes, task.addMoodTags, task.addColorTags, task.onlyOpenTags) = (2, 2, 2, false);
                break;
            // Every level from 4 up shares these amounts.
            default:
                (task.addTypes, task.addMoodTags, task.addColorTags, task.onlyOpenTags) = (3, 3, 2, false);
                break;
        }
    }

    /// <summary>The first dress-up asks for the tutorial's item, or in the fast tutorial for a whole outfit with shoes and a wig.</summary>
    static List<CreateElementType> OnboardingTypes()
    {
        var catalogue = CreateDataManager.Instance;
        if (CreateDataManager.IsFastTutorialScroll)
        {
            // Shoes and wig are asked for only if the series has them open. The outfit is always
            // included: the full one when open, else top and bottom, which is also the result when
            // no series is found.
            var open = catalogue?.GetSeriesByID(UserData.Instance?.CurrentSeries)?.GetOpenDressupTypes() ?? [];
            List<CreateElementType> fast = [.. open.Where(type => type is CreateElementType.Footwear or CreateElementType.HairstyleWig)];
            if (open.Contains(CreateElementType.OutfitFull))
                fast.Add(CreateElementType.OutfitFull);
            else
                fast.AddRange([CreateElementType.OutfitTop, CreateElementType.OutfitBottom]);
            return fast;
        }
        if (catalogue?.GetOnboardingElement() is not { } first)
            return [];
        // A top alone would leave the outfit half done, so a bottom joins it.
        return first.Type == CreateElementType.OutfitTop ? [first.Type, CreateElementType.OutfitBottom] : [first.Type];
    }

    static List<CreateElementType> SeriesTypes(DressupTask task, SeriesData series)
    {
        // Only kinds with at least one unlocked item in the series count, so that the player can
        // fulfil the task.
        var available = series.DressupTypes
            .Where(type => type != CreateElementType.MakeUp && series.GetElementsByType(type).Any(element => !element.IsLocked))
            .ToList();
        // Styles are flags: a set qualifies if it shares a bit with the series' TaskType and all
        // its kinds are available.
        var sets = BasicTypeSets.All.Where(set => (set.Style & series.TaskType) != 0 && set.Types.All(available.Contains)).ToList();
        HashSet<CreateElementType> taken = [];
        if (sets.Count == 0)
        {
            Log.Error("Can't find basic types with unlocked items for series " + series.Id);
            task.taskType = SeriesTaskType.Standard;
        }
        else
        {
            var (style, types) = RandomPicks.RandomItem(sets);
            task.taskType = style;
            taken.UnionWith(types);
        }
        // This is the union of all sets of the style, not just the drawn one. A Standard task
        // built on OutfitFull and Footwear therefore never gets OutfitTop as an extra.
        var basic = DressupTask.GetBasicTypes(task.taskType);
        var extras = available.Where(type => !basic.Contains(type) && !Excluded(type, taken)).ToList();
        while (extras.Count > 0 && (taken.Count < FewestTypes || task.addTypes > 0))
        {
            // The fewer extras are left, the likelier the draw ends early: the chance is 0 with
            // four or more, 0.25 with three, 0.5 with two and 0.75 with one. So addTypes is a
            // goal, not a promise.
            var stop = MathF.Max(0, 1 - ExtraStopStep * extras.Count);
            if (Chance.Value() < stop)
                break;
            var extra = RandomPicks.RandomItem(extras);
            taken.Add(extra);
            // Partners of the drawn kind go too, or a later extra could take off this one.
            extras.RemoveAll(type => type == extra || DressingRules.PartnersOf(extra).Contains(type));
            task.addTypes--;
        }
        // A set has no dependable order, so the kinds are listed in catalogue order, whatever
        // order they were drawn in.
        IEnumerable<CreateElementType> order = CreateDataManager.Instance?.AllTypes is { Count: > 0 } all ? all : CreateElement.AllTypes;
        return [.. order.Where(taken.Contains)];
    }

    /// <summary>A kind that takes off one already required would leave the task unfulfillable.</summary>
    static bool Excluded(CreateElementType type, HashSet<CreateElementType> taken) =>
        DressingRules.PartnersOf(type).Any(taken.Contains);

    static void DrawTags(DressupTask task, SeriesData series)
    {
        task.moodTags = MoodTag.None;
        if (task.addMoodTags > 0)
        {
            List<MoodTag> moods = [.. series.GetMoodTags(task.onlyOpenTags).Where(tag => tag != MoodTag.None)];
            RandomPicks.Shuffle(moods);
            // The count is cut to what the series offers and written back: 2 wanted with 1
            // available leaves 1.
            task.addMoodTags = Math.Min(task.addMoodTags, moods.Count);
            foreach (var mood in moods.Take(task.addMoodTags))
            {
                // Each hashtag is kept twice, as a flag in the combined value and as an entry in
                // tagsData, which GetTagsCounts counts by.
                task.moodTags |= mood;
                task.tagsData.Add(HashTagsData.GetTagData(mood));
            }
        }
        task.colorTags = ColorTag.None;
        if (task.addColorTags > 0)
        {
            List<ColorTag> colours = [.. series.GetColorTags(task.onlyOpenTags).Where(tag => tag != ColorTag.None)];
            RandomPicks.Shuffle(colours);
            task.addColorTags = Math.Min(task.addColorTags, colours.Count);
            foreach (var colour in colours.Take(task.addColorTags))
            {
                task.colorTags |= colour;
                task.tagsData.Add(HashTagsData.GetTagData(colour));
            }
        }
        // Moods were added before colours; the shuffle mixes them.
        RandomPicks.Shuffle(task.tagsData);
    }
}
