using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A question with two answers, such as whether to delete a photo. Either answer closes the popup, which stops taking
/// presses at once and finishes leaving a moment later, and then runs that answer's callback.
/// </summary>
public sealed class GameYesNoPopup : Component
{
    Label? title, prompt;
    Action? onConfirm, onCancel;
    bool isInit, closing;

    /// <summary>Up and waiting for an answer.</summary>
    public bool IsShown => Node.ActiveSelf && !closing;

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        title = Node.Require<Label>("YesNoTitle");
        prompt = Node.Require<Label>("YesNoPrompt");
    }

    public void Show(string titleText, string promptText, Action? confirm, Action? cancel)
    {
        Init();
        title!.Text = titleText;
        prompt!.Text = promptText;
        (onConfirm, onCancel) = (confirm, cancel);
        closing = false;
        SetInteractable(true);
        if (Node.ActiveSelf)
            Node.GetComponent<Animator>()?.SetTrigger(Kit.PopupOpenTrigger);
        else
            Node.SetActive(true);
    }

    public void OnConfirm()
    {
        Close();
        onConfirm?.Invoke();
    }

    public void OnCancel()
    {
        Close();
        onCancel?.Invoke();
    }

    public void Hide() => Close();

    void Close()
    {
        if (!Node.ActiveSelf || closing)
            return;
        closing = true;
        SetInteractable(false);
        Node.GetComponent<Animator>()?.SetTrigger(Kit.PopupCloseTrigger);
    }

    void SetInteractable(bool interactable)
    {
        if (Node.GetComponent<CanvasGroup>() is { } group)
            group.Interactable = interactable;
    }
}
