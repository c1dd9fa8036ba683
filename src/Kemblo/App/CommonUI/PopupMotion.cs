using Kemblo.Engine;

namespace Kemblo;

/// <summary>Opening and closing a kit popup: it springs in when shown and plays out before it switches off.</summary>
public static class PopupMotion
{
    /// <summary>Shows a popup or turns it back while it plays out; an open one is left alone, as a trigger it cannot take would linger and reopen it after its next close.</summary>
    public static void Open(Node popup)
    {
        if (IsOpen(popup))
            return;
        if (popup.ActiveSelf)
            popup.GetComponent<Animator>()?.SetTrigger(Kit.PopupOpenTrigger);
        else
            popup.SetActive(true);
        if (popup.GetComponent<CanvasGroup>() is { } group)
            group.Interactable = true;
    }

    public static void Close(Node popup)
    {
        if (!popup.ActiveSelf)
            return;
        if (popup.GetComponent<CanvasGroup>() is { } group)
            group.Interactable = false;
        if (popup.GetComponent<Animator>() is { } animator && popup.ActiveInHierarchy)
        {
            animator.ResetTrigger(Kit.PopupOpenTrigger);
            animator.SetTrigger(Kit.PopupCloseTrigger);
        }
        else
            popup.SetActive(false);
    }

    /// <summary>Shown and not on its way out.</summary>
    public static bool IsOpen(Node popup) =>
        popup.ActiveInHierarchy && popup.GetComponent<CanvasGroup>() is not { Interactable: false };
}
