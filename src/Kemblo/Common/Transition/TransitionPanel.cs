using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The one cover that every change of screen passes behind. Its authored machine sweeps the cover in on "FadeIn",
/// raises <see cref="TransitionIn"/> at full cover and holds, and on "FadeOut" sweeps it away, raising
/// <see cref="TransitionOut"/> on the way back to the rest state. Presses are blocked from a fade-in until then.
/// </summary>
public sealed class TransitionPanel : ManagerBase
{
    public const string OutState = "TransitionPanelOut";
    public const string FadeInTrigger = "FadeIn";
    public const string FadeOutTrigger = "FadeOut";

    public Node? Blocker;
    public Node? WaitDollsCaption;

    Animator? animator;
    bool ready, pendingWaitCaption, showingGallery;
    Action? fadeInCallback;

    public static TransitionPanel? Instance { get; private set; }

    /// <summary>The application side that removes the loader and re-applies the banner; none until it starts.</summary>
    public static ITransitionHost? Host { get; set; }

    public override void Init()
    {
        Node.SetActive(true);
        Blocker = Require("Blocker");
        Instance = this;
        animator = GetComponent<Animator>();
        WaitDollsCaption = Require("WaitDollsCaption");
        WaitDollsCaption.SetActive(false);
        ready = true;
    }

    public override bool IsReady() => ready;

    public void FadeIn(Action? callback, bool gallery = false)
    {
        showingGallery = gallery;
        WaitDollsCaption?.SetActive(false);
        Blocker?.SetActive(true);
        fadeInCallback = callback;
        // A fade-out left over from before would cut this fade-in short as soon as it covers.
        animator?.ResetTrigger(FadeOutTrigger);
        animator?.SetTrigger(FadeInTrigger);
    }

    public void FadeOut()
    {
        WaitDollsCaption?.SetActive(false);
        // At rest there is nothing to lift; a kept trigger would end the next fade-in early.
        if (IsOut() && animator?.IsTriggerSet(FadeInTrigger) != true)
            return;
        HeapCompaction.WhileCovered();
        animator?.SetTrigger(FadeOutTrigger);
    }

    /// <summary>Raised by the fade-in clip once the screen is fully covered.</summary>
    public void TransitionIn()
    {
        Host?.LoaderOut();
        var callback = fadeInCallback;
        fadeInCallback = null;
        callback?.Invoke();
        if (pendingWaitCaption && showingGallery)
        {
            WaitDollsCaption?.SetActive(true);
            pendingWaitCaption = false;
        }
    }

    /// <summary>Raised by the fade-out clip once the screen is uncovered.</summary>
    public void TransitionOut()
    {
        Blocker?.SetActive(false);
        Host?.UpdateBanner();
    }

    /// <summary>At rest and uncovered; before its first frame the machine stands in its start state, which is the rest state.</summary>
    public bool IsOut() => animator?.StateName() is OutState or "";

    public void ShowWaitCaption() => pendingWaitCaption = true;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
