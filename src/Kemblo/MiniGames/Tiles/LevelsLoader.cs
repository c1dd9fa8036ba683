using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The overlay between rounds: it covers the board with the coming round's background, the round is set up behind
/// it, and it uncovers; each of its two clips calls <see cref="OnBackToIdle"/> at its end. At rest it is uncovered
/// and takes no presses.
/// </summary>
public sealed class LevelsLoader : Component
{
    public const string LevelsLoaderUIName = "LevelsLoaderUI";
    public const string OverlayBackgroundName = "OverlayBackground";
    public const string ShowFlag = "Show";

    static LevelsLoader? instance;

    Animator? levelsLoaderUI;
    Image? overlayBackground;
    Action? onFinishAnimationAction;

    public static LevelsLoader? Instance => instance.InCurrentWorld();

    public LevelsLoaderState AnimState { get; private set; }

    public bool CanPerformAnimation => AnimState == LevelsLoaderState.IDLE;

    public bool Covering => levelsLoaderUI?.GetBool(ShowFlag) == true;

    protected override void OnCreate()
    {
        instance = this;
        levelsLoaderUI = Find<Animator>(LevelsLoaderUIName);
        overlayBackground = Find<Image>(OverlayBackgroundName);
        SetState(LevelsLoaderState.IDLE);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void Show(Action callback)
    {
        if (!CanPerformAnimation)
            return;
        onFinishAnimationAction = callback;
        SetState(LevelsLoaderState.ANIMATION_IN);
        if (overlayBackground is not null)
            overlayBackground.Picture = SortingGameManager.Instance?.GetCurrentBG();
        levelsLoaderUI?.SetBool(ShowFlag, true);
    }

    public void Hide(Action callback)
    {
        if (!CanPerformAnimation)
            return;
        onFinishAnimationAction = callback;
        SetState(LevelsLoaderState.ANIMATION_OUT);
        levelsLoaderUI?.SetBool(ShowFlag, false);
    }

    /// <summary>The end of the cover or the uncover clip.</summary>
    public void OnBackToIdle() => SetState(LevelsLoaderState.IDLE);

    public void SetState(LevelsLoaderState state)
    {
        var was = AnimState;
        AnimState = state;
        if (state != LevelsLoaderState.IDLE || was == LevelsLoaderState.IDLE)
            return;
        var action = onFinishAnimationAction;
        onFinishAnimationAction = null;
        action?.Invoke();
    }

    /// <summary>
    /// On close: idle and uncovered at once, with the waiting action dropped. An overlay already switched off (a
    /// second close, or a close before the game shows) starts afresh from idle when it comes back on.
    /// </summary>
    public void ResetIdle()
    {
        onFinishAnimationAction = null;
        AnimState = LevelsLoaderState.IDLE;
        if (levelsLoaderUI is not { IsActiveAndEnabled: true })
            return;
        levelsLoaderUI.SetBool(ShowFlag, false);
        levelsLoaderUI.Play(LevelsLoaderArt.IdleState);
    }
}
