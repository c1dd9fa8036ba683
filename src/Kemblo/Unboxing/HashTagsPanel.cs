using System.Collections;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>A row of hashtag pills under a shown item: each pops in after the one before, and the row fades away.</summary>
public sealed class HashTagsPanel : Component
{
    public const string TagPrefix = "Tag";
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";
    public const string PopSound = "ElemSelect";

    readonly List<Node> pills = [];
    Animator? animator;
    Routine? popping;

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        for (var i = 1; Find(TagPrefix + i) is { } pill; i++)
            pills.Add(pill);
    }

    /// <summary>The item's mood hashtags, then its colour ones, as many as there are pills.</summary>
    public static List<string> TagsOf(CreateElement item) =>
        [.. Enum.GetValues<MoodTag>().Where(tag => tag != MoodTag.None && item.MoodTags.HasFlag(tag)).Select(tag => tag.ToString())
            .Concat(Enum.GetValues<ColorTag>().Where(tag => tag != ColorTag.None && item.ColorTags.HasFlag(tag)).Select(tag => tag.ToString()))];

    public void Show(CreateElement item, float delay, float interval)
    {
        Node.SetActive(true);
        StopRoutine(popping);
        var tags = TagsOf(item);
        foreach (var pill in pills)
            pill.SetActive(false);
        animator?.SetTrigger(ShowTrigger);
        popping = StartRoutine(Pop(tags, delay, interval));
    }

    IEnumerator Pop(List<string> tags, float delay, float interval)
    {
        yield return Wait.Seconds(delay);
        for (var i = 0; i < pills.Count && i < tags.Count; i++)
        {
            if (pills[i].Find<Label>("Label") is { } label)
                TranslatedTexts.SetTranslatedText(label, tags[i], tags[i], prefix: "#");
            pills[i].SetActive(true);
            pills[i].GetComponent<Animator>()?.Play(UnboxingMenuArt.PillPopState);
            AudioManager.Instance?.Play(PopSound);
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>All of the item's hashtags at once, for a popup that shows them with the item.</summary>
    public void ShowNow(CreateElement item)
    {
        Node.SetActive(true);
        StopRoutine(popping);
        var tags = TagsOf(item);
        for (var i = 0; i < pills.Count; i++)
        {
            if (i < tags.Count && pills[i].Find<Label>("Label") is { } label)
                TranslatedTexts.SetTranslatedText(label, tags[i], tags[i], prefix: "#");
            pills[i].SetActive(i < tags.Count);
        }
        animator?.SetTrigger(ShowTrigger);
    }

    /// <summary>Fades the row away, or takes it away at once.</summary>
    public void Hide(bool immediate)
    {
        StopRoutine(popping);
        if (immediate || !Node.ActiveInHierarchy)
            Node.SetActive(false);
        else
            animator?.SetTrigger(HideTrigger);
    }
}
