namespace Kemblo;

/// <summary>
/// Developer shortcuts. The game always runs as on a device, so the keys never answer; only the developer overlay's
/// skip button counts as a held left shift, so that screens can skip their waits.
/// </summary>
public static class EditorKeys
{
    /// <summary>Whether the developer overlay's skip button is held; the overlay sets this when it is made.</summary>
    public static Func<bool> SkipPressed { get; set; } = () => false;

    public static bool isEditorKey(ConsoleKey kc) => false;

    public static bool isEditorKeyDown(ConsoleKey kc) => false;

    public static bool isEditorLeftControl => false;

    public static bool isEditorLeftShift => SkipPressed();

    /// <summary>True in every frame while the skip button is held, as a shift press in each of them.</summary>
    public static bool isEditorLeftShiftDown => SkipPressed();
}
