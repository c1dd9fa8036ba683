using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One hashtag pill, "#Cute" in its record's colours, with an optional count "x2". It stays hidden until its clips
/// make it appear (after a delay, or at once), and pops, breathes, highlights or fades by them.
/// </summary>
public sealed class HashTagLabel : Component
{
    public const string AppearNowTrigger = "AppearNow";
    public const string BreathTrigger = "Breath";
    public const string ScoreZeroTrigger = "ScoreZero";
    public const string ScorePopTrigger = "ScorePop";
    public const string AppearTrigger = "Appear";
    public const string DisappearTrigger = "Disappear";
    public const string HighlightTrigger = "Highlight";
    public const string TagPrefix = "#";
    public const string CountOnName = "CountOn";

    /// <summary>The rainbow hashtag is lettered in seven colours; its translations are spelt the same way.</summary>
    public const string RainbowKey =
        "<color=#f40091>R</color><color=#8f21aa>a</color><color=#36a9e1>i</color><color=#3aaa35>n</color><color=#EACF00>b</color><color=#f39200>o</color><color=#e30613>w</color>";

    /// <summary>An extra wait before appearing, on top of the one a caller asks for.</summary>
    public float delay;

    /// <summary>A sound played as the pill appears after its wait; none by default.</summary>
    public string AppearSound = "";

    Label? label, countLabel;
    Image? background, outline;
    Node? countNode, countOn;
    Animator? animator;
    TagMetaData? tagData;
    int count;
    bool inDelay;
    float timer;
    bool ready;

    public TagMetaData? TagData => tagData;

    public int Count => count;

    public string Text => label?.Text ?? "";

    /// <summary>The appearance is armed and its trigger not yet fired.</summary>
    public bool Pending => inDelay;

    public void Init()
    {
        if (ready)
            return;
        ready = true;
        label = Find("Label")?.GetComponent<Label>();
        background = Find("BG")?.GetComponent<Image>();
        outline = Find("Outline")?.GetComponent<Image>();
        animator = GetComponent<Animator>();
        countNode = Find("CountLabel");
        countLabel = countNode?.GetComponentInChildren<Label>();
        countOn = countNode?.Find(CountOnName);
        countNode?.SetActive(false);
    }

    /// <summary>The translation key of a record's text: its tag's name, or the rainbow's coloured letters.</summary>
    public static string KeyOf(TagMetaData td) => td is ColorTagData { tag: ColorTag.Rainbow } ? RainbowKey : HashTagsData.GetTagLabel(td);

    public void SetTag(TagMetaData td)
    {
        Init();
        tagData = td;
        var (text, back, rim) = td switch
        {
            MoodTagData mood => (mood.textColor, mood.backgroundColor, mood.outline),
            ColorTagData colour => (colour.textColor, colour.backgroundColor, colour.outline),
            _ => (Color.Black, Color.White, false),
        };
        if (label is not null)
        {
            label.Color = text;
            label.Style = label.Style with { Outline = Lettering(text, back), ColourSpans = true };
            TranslatedTexts.SetTranslatedText(label, KeyOf(td), null, "", TagPrefix);
        }
        if (background is not null)
            background.Color = back;
        if (outline is not null)
            outline.Color = rim ? text : back;
    }

    /// <summary>White letters are edged in a deep shade of their pill, deep ones in white, so that both read like stickers.</summary>
    static Color Lettering(Color text, Color back) => text.R + text.G + text.B > 2.7f ? Palette.Deeper(back, 0.55f) : Color.White;

    /// <summary>Shows "x" and the count; true when the count rose with effects on, which highlights the pill.</summary>
    public bool SetCount(int val, bool vfx)
    {
        Init();
        countNode?.SetActive(true);
        var highlighted = val > 0 && vfx && val > count;
        if (highlighted)
            animator?.SetTrigger(HighlightTrigger);
        count = val;
        countOn?.SetActive(val > 0);
        if (countLabel is not null)
            countLabel.Text = "x" + val.ToString(CultureInfo.InvariantCulture);
        return highlighted;
    }

    public void ResetCount() => count = 0;

    /// <summary>Takes the count bubble away, for a pill that shows an item's hashtag after a task's.</summary>
    public void HideCount()
    {
        Init();
        countNode?.SetActive(false);
    }

    /// <summary>Switches the pill on, laid out at once but not yet visible; it appears <paramref name="wait"/> seconds later.</summary>
    public void Show(float wait)
    {
        Init();
        Node.SetActive(true);
        Node.Parent?.GetComponent<LinearLayout>()?.Rebuild();
        inDelay = true;
        timer = -wait;
    }

    public void ShowNow() => ShowWith(AppearNowTrigger);

    public void Breath() => ShowWith(BreathTrigger);

    public void ShowScoreZero() => ShowWith(ScoreZeroTrigger);

    public void ShowScorePop() => animator?.SetTrigger(ScorePopTrigger);

    /// <summary>Fades the pill out by its clip, or takes it away at once.</summary>
    public void Hide(bool now)
    {
        Init();
        inDelay = false;
        if (!now)
        {
            if (Node.ActiveInHierarchy)
                animator?.SetTrigger(DisappearTrigger);
            else
                Node.SetActive(false);
            return;
        }
        animator?.ResetTrigger(AppearTrigger);
        animator?.ResetTrigger(DisappearTrigger);
        Node.SetActive(false);
    }

    /// <summary>For clips and buttons: fades the pill out.</summary>
    public void FadeOut() => Hide(false);

    protected override void OnCreate() => Init();

    protected override void OnUpdate()
    {
        if (!inDelay)
            return;
        timer += Clock.Delta;
        if (timer < delay)
            return;
        inDelay = false;
        animator?.SetTrigger(AppearTrigger);
        SoundCue.Play(AppearSound);
    }

    void ShowWith(string trigger)
    {
        Show(0);
        inDelay = false;
        animator?.SetTrigger(trigger);
    }
}
