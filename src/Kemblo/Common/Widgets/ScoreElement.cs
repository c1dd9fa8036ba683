using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// An animated score: its number counts to a value, and on <see cref="Play"/> it pops ("Highlight") and bursts with
/// stars. The dress-up summary and the mini-games' success popup show their points with it.
/// </summary>
public sealed class ScoreElement : Component
{
    public const string HighlightTrigger = "Highlight";
    public const string BurstName = "StarsAndBursts";
    public const string CounterName = "CreditTextView";

    Animator? animator;
    VFXElement? starsAndBursts;
    CreditTextView? counter;
    bool particlesPlaying;

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        starsAndBursts = Find<VFXElement>(BurstName);
        counter = Find<CreditTextView>(CounterName);
    }

    protected override void OnEnable()
    {
        starsAndBursts?.Hide();
        particlesPlaying = false;
    }

    public void Set(int val, bool skipAnim = false, float duration = CreditTextView.DEFAULT_DURATION) => counter?.Set(val, skipAnim, duration);

    public void Play()
    {
        animator?.SetTrigger(HighlightTrigger);
        if (particlesPlaying)
            return;
        starsAndBursts?.Show();
        particlesPlaying = true;
    }

    public void Stop()
    {
        starsAndBursts?.Stop();
        particlesPlaying = false;
    }
}
