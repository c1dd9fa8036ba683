using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The pause corner over a play screen: music, sound and quit, and a tap anywhere else plays on. Its flag "Left"
/// mirrors it into the other corner for the dress-up, whose quit asks once more before leaving; a game's quit asks
/// the game to leave.
/// </summary>
public sealed class GamePausePanel : Component
{
    public const string LeftFlag = "Left";
    public const string AppearState = "Appear";
    public const string DisappearTrigger = "Disappear";

    Animator? animator;
    bool inDressup;

    public bool InDressup => inDressup;

    protected override void OnCreate() => animator = GetComponent<Animator>();

    public void Show(bool inDressup)
    {
        if (!UserData.OnBoardingDone)
            return;
        this.inDressup = inDressup;
        animator?.ResetTrigger(DisappearTrigger);
        PopupMotion.Open(Node);
        animator?.SetBool(LeftFlag, inDressup);
        GetComponent<AudioMusicToggles>()?.Refresh();
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>Plays on: the corner folds away and switches itself off.</summary>
    public void Resume() => Leave();

    public void OnQuit()
    {
        if (!PopupMotion.IsOpen(Node))
            return;
        Leave();
        if (inDressup)
            DressupMenu.Instance?.ShowQuitConfirmation();
        else
            AppManager.CurrentGame?.OnCancel();
    }

    /// <summary>Called by the "Left" layer of the corner's clips: the column hangs from the left or the right corner.</summary>
    public void PlaceCorner(bool left)
    {
        if (Find("Corner")?.Rect is not { } rect)
            return;
        var place = PauseCornerArt.Place(left);
        rect.AnchorMin = place.AnchorMin;
        rect.AnchorMax = place.AnchorMax;
        rect.Pivot = place.Pivot;
        rect.AnchoredPosition = place.AnchoredPosition;
    }

    void Leave()
    {
        if (animator?.Machine?.Layers[0].Find(DisappearTrigger) is not null && Node.ActiveInHierarchy)
        {
            if (GetComponent<CanvasGroup>() is { } group)
                group.Interactable = false;
            animator.SetTrigger(DisappearTrigger);
        }
        else
            PopupMotion.Close(Node);
    }
}
