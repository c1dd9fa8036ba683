using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>One hashtag capsule, "#Cute" in its colour, with an optional count; it pops, breathes and fades by its clips.</summary>
public sealed class HashTagLabel : Component
{
    public const string AppearNowTrigger = "AppearNow";
    public const string BreathTrigger = "Breath";
    public const string ScoreZeroTrigger = "ScoreZero";
    public const string ScorePopTrigger = "ScorePop";
    public const string AppearTrigger = "Appear";
    public const string DisappearTrigger = "Disappear";
    public const string HighlightTrigger = "Highlight";

    static readonly Color[] TagColours = [Palette.Pink, Palette.Teal, Palette.Lilac, Palette.Gold, Palette.Green, Color.Hex(0x5FB8FF)];

    public float delay;

    Label? label, countLabel;
    Image? background;
    Node? countNode;
    Animator? animator;
    TagMetaData? tagData;
    int count;
    bool inDelay;
    float timer;
    bool ready;

    public TagMetaData? TagData => tagData;

    public int Count => count;

    public string Text => label?.Text ?? "";

    public void Init()
    {
        if (ready)
            return;
        ready = true;
        label = Find("Label")?.GetComponent<Label>();
        background = Find("BG")?.GetComponent<Image>();
        animator = GetComponent<Animator>();
        countNode = Find("CountLabel");
        countLabel = countNode?.GetComponentInChildren<Label>();
        countNode?.SetActive(false);
    }

    public void SetTag(TagMetaData? td)
    {
        Init();
        tagData = td;
        var name = td?.ToString() ?? "";
        if (label is not null)
            label.Text = "#" + (Translations.TryTranslate(name, out var shown) ? shown : name);
        if (background is not null)
            background.Color = ColourOf(name);
    }

    /// <summary>Each hashtag keeps one colour wherever it shows.</summary>
    public static Color ColourOf(string tag) => TagColours[(int)(TextForms.KnuthHash(tag) % (ulong)TagColours.Length)];

    public bool SetCount(int val, bool vfx)
    {
        Init();
        countNode?.SetActive(true);
        var highlighted = val > 0 && vfx && val > count;
        if (highlighted)
            animator?.SetTrigger(HighlightTrigger);
        count = val;
        if (countLabel is not null)
            countLabel.Text = "x" + val.ToString(CultureInfo.InvariantCulture);
        return highlighted;
    }

    public void ResetCount() => count = 0;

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

    public void Hide(bool now)
    {
        Init();
        inDelay = false;
        if (!now)
        {
            animator?.SetTrigger(DisappearTrigger);
            return;
        }
        animator?.ResetTrigger(AppearTrigger);
        animator?.ResetTrigger(DisappearTrigger);
        Node.SetActive(false);
    }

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
    }

    void ShowWith(string trigger)
    {
        Show(0);
        inDelay = false;
        animator?.SetTrigger(trigger);
    }
}
