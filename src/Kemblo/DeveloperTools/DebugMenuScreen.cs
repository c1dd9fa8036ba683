using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The developer menu: one button per command for testers. It has no close of its own; its "ShowGallery" command
/// is the way out. The flow controller shows and hides it.
/// </summary>
public sealed class DebugMenuScreen : Component
{
    public static DebugMenuScreen? Instance { get; private set; }

    public bool IsShowing => Node.ActiveSelf;

    /// <summary>Authored active so that it is found at once; it hides itself before it is ever drawn.</summary>
    protected override void OnCreate()
    {
        Instance = this;
        Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public const string PlusDaysTextName = "PlusDaysText";

    public void Show()
    {
        ShowDays();
        Node.SetActive(true);
    }

    /// <summary>Labels the day button with the whole days since the first run.</summary>
    public void ShowDays()
    {
        if (Find(PlusDaysTextName) is not { } text)
            return;
        // The count is no translatable text.
        if (text.GetComponent<LocalizedText>() is { } translation)
            translation.Enabled = false;
        text.GetComponent<Label>()!.Text = $"+day ({DebugPanel.DaysSinceFirstRun()})";
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>Runs the named command as its button would.</summary>
    public bool Run(string name)
    {
        if (DebugCommands.Named(name) is not { } command)
            return false;
        Log.Info("Developer command " + name);
        command.Run(this);
        return true;
    }
}
