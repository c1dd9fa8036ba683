using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One blind box of a series: a doll with her outfit (the doll last) or loose items. Its lock state is not stored:
/// the catalogue's build opens it when any of its items is open.
/// </summary>
public sealed class BoxData
{
    public const string DefaultEditorName = "box";

    static readonly CreateElementType[] StartTypes =
    [
        CreateElementType.OutfitFull, CreateElementType.OutfitTop, CreateElementType.OutfitBottom,
        CreateElementType.Footwear, CreateElementType.Eyewear, CreateElementType.Pet,
    ];

    const int TutorialPairs = 2;

    bool locked = true;

    /// <summary>The box's readable name for logs.</summary>
    public string EditorName { get; set; } = DefaultEditorName;

    /// <summary>The name of the box's model among the unboxing models.</summary>
    public string BoxType { get; init; } = "";

    /// <summary>The element keys of the contents, in authored order.</summary>
    public List<string> Elements { get; init; } = [];

    /// <summary>The contents that resolved, in box order.</summary>
    public List<CreateElement> CreateElements { get; } = [];

    public CreateElement? Doll { get; set; }

    /// <summary>The type of the last resolved item.</summary>
    public CreateElementType MainType { get; set; }

    public SeriesData? Series { get; set; }

    public bool HasDoll => Doll is not null;

    public bool IsLocked => locked;

    /// <summary>Opens the box and its series, and with <paramref name="updateElements"/> every item in it.</summary>
    public void Unlock(bool updateElements)
    {
        locked = false;
        if (Series is { IsLocked: true } series)
            series.Unlock();
        if (!updateElements)
            return;
        Log.Info("Unlocking box: " + GetEditorName());
        foreach (var element in CreateElements)
            element.Unlock(false);
    }

    /// <summary>Of each type only the last item of that type, in box order.</summary>
    public List<CreateElement> CreateElementsNoSameGroup()
    {
        var kept = new List<CreateElement>();
        for (int i = 0; i < CreateElements.Count; i++)
        {
            var type = CreateElements[i].Type;
            if (!CreateElements.Skip(i + 1).Any(later => later.Type == type))
                kept.Add(CreateElements[i]);
        }
        return kept;
    }

    /// <summary>Fit for the first challenge: more than one item, or one simple garment, shoe, glasses or pet.</summary>
    public bool IsGoodForStart() => CreateElements.Count != 1 || StartTypes.Contains(MainType);

    public bool IsGoodForTutorial() =>
        Count(CreateElementType.HairstyleWig) >= TutorialPairs && Count(CreateElementType.OutfitFull) >= TutorialPairs
        && Count(CreateElementType.Footwear) >= TutorialPairs;

    public string GetEditorName()
    {
        if (EditorName == DefaultEditorName)
            RefreshEditorName();
        return EditorName;
    }

    /// <summary>The box model, then its main key (the last doll key after the first, else the first key) and how many more keys it holds.</summary>
    public void RefreshEditorName()
    {
        if (Elements.Count == 0)
        {
            EditorName = BoxType + " (empty)";
            return;
        }
        int main = Elements.FindLastIndex(key => key.Contains("Doll", StringComparison.Ordinal));
        if (main < 1)
            main = 0;
        var name = BoxType + " ~ " + Elements[main].Replace("/", " ~ ", StringComparison.Ordinal);
        int others = Elements.Count - 1;
        EditorName = others > 0 ? $"{name} (+{others})" : name;
    }

    int Count(CreateElementType type) => CreateElements.Count(element => element.Type == type);
}
