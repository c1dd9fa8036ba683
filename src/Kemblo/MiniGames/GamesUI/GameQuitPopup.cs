using Kemblo.Engine;

namespace Kemblo;

/// <summary>The question before leaving a game with nothing to take along: confirm leaves, cancel stays.</summary>
public sealed class GameQuitPopup : Component
{
    Action? onConfirm, onCancel;

    public void Show()
    {
        onConfirm = null;
        onCancel = null;
        PopupMotion.Open(Node);
    }

    public void Show(Action? onConfirm, Action? onCancel)
    {
        this.onConfirm = onConfirm;
        this.onCancel = onCancel;
        PopupMotion.Open(Node);
    }

    /// <summary>The cancel button, the back key and the close-all; the cancel callback runs only when the question was open.</summary>
    public void Hide()
    {
        var wasOpen = PopupMotion.IsOpen(Node);
        PopupMotion.Close(Node);
        if (wasOpen)
            onCancel?.Invoke();
    }

    public void OnConfirm()
    {
        if (!PopupMotion.IsOpen(Node))
            return;
        if (onConfirm is null)
        {
            AppManager.CurrentGame?.UserQuit();
            return;
        }
        PopupMotion.Close(Node);
        onConfirm();
    }
}
