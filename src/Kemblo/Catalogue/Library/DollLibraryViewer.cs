using Kemblo.Engine;

namespace Kemblo;

/// <summary>Opens one saved dressing of the library, by its place in the list, in the dress-up; a control may be bound to <see cref="Show"/>.</summary>
public sealed class DollLibraryViewer : Component
{
    public int dollIndex;

    /// <summary>How the dress-up opens a dressing without a task; set by the dress-up.</summary>
    public static Action<DressupData>? OpenDressup { get; set; }

    /// <summary>Kept within the saved dressings on every read and write.</summary>
    public int DollIndex
    {
        get => dollIndex = Clamp(dollIndex);
        set => dollIndex = Clamp(value);
    }

    public DressupData? DollData => DollLibrary.Instance is { AllDolls.Count: > 0 } library ? library.AllDolls[DollIndex] : null;

    public void Show()
    {
        if (DollData is not { } data)
            return;
        if (OpenDressup is { } open)
            open(data);
        else
            Log.Warning("No dress-up to open a saved dressing in");
    }

    static int Clamp(int index) => Math.Clamp(index, 0, Math.Max(0, (DollLibrary.Instance?.AllDolls.Count ?? 0) - 1));
}
