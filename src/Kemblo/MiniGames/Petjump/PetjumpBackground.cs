/*
 * Tints and fades the four image children that make up a sky. SetTheme colours them, and Alpha
 * rewrites the opacity of whichever were found. ShowWithFade and HideWithFade drive Alpha from
 * frame routines, while Hide stops both routines and switches the node off at once. The node's
 * active state is the record of whether the sky is up.
 */
using System.Collections;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A sky behind or over the field: a band of the top colour, a gradient into the middle colour, the middle, and a
/// gradient into the foot's colour. The far one takes each round's sky; the transition one covers the field while
/// the stack changes, fading in and out.
/// </summary>
public sealed class PetjumpBackground : Component
{
    public const string FarBoxTopName = "FarBoxTop";
    public const string FarBoxName = "FarBox";
    public const string FarGradientTopName = "FarGradientTop";
    public const string FarGradientBottomName = "FarGradientBottom";

    Image? farBoxTop, farBox, farGradientTop, farGradientBottom;
    bool ready;
    Routine? fadeIn, fadeOut;

    float shownAlpha = 1;

    /// <summary>The opacity of all four parts; their colours stay.</summary>
    public float Alpha
    {
        get => shownAlpha;
        set
        {
            shownAlpha = value;
            foreach (var image in Parts())
                image.Color = image.Color.WithAlpha(value);
        }
    }

    protected override void OnCreate() => Prepare();

    /// <summary>
    /// SetTheme calls this too, so a theme may arrive before OnCreate. The lookup runs once, and a
    /// child missing then stays null and is skipped by the rest of the class.
    /// </summary>
    void Prepare()
    {
        if (ready)
            return;
        farBoxTop = Find<Image>(FarBoxTopName);
        farBox = Find<Image>(FarBoxName);
        farGradientTop = Find<Image>(FarGradientTopName);
        farGradientBottom = Find<Image>(FarGradientBottomName);
        ready = true;
    }

    IEnumerable<Image> Parts() => new[] { farBoxTop, farBox, farGradientTop, farGradientBottom }.OfType<Image>();

    public void SetTheme(PetjumpColorTheme theme)
    {
        Prepare();
        if (farBox is not null)
            farBox.Color = theme.bgMidColor;
        if (farGradientBottom is not null)
            farGradientBottom.Color = theme.bgBottomColor;
        if (farGradientTop is not null)
            farGradientTop.Color = theme.bgTopColor;
        if (farBoxTop is not null)
            farBoxTop.Color = theme.bgTopColor;
    }

    public void Hide()
    {
        StopRoutine(fadeIn);
        StopRoutine(fadeOut);
        fadeIn = fadeOut = null;
        Node.SetActive(false);
    }

    public bool Shown => Node.ActiveInHierarchy;

    public void ShowWithFade(float delay, float fadeInDuration)
    {
        if (Node.ActiveInHierarchy)
            return;
        // Alpha drops to 0 right after the node goes active, so the sky stays unseen through the
        // delay.
        Node.SetActive(true);
        Alpha = 0;
        fadeIn = StartRoutine(FadeIn(delay, fadeInDuration));
    }

    public void HideWithFade(float delay, float fadeOutDuration)
    {
        if (Node.ActiveInHierarchy)
            fadeOut = StartRoutine(FadeOut(delay, fadeOutDuration));
    }

    IEnumerator FadeIn(float delay, float duration)
    {
        yield return Wait.Seconds(delay);
        for (var t = 0f; t < duration; t += Clock.Delta)
        {
            Alpha = Math.Clamp(t / duration, 0, 1);
            yield return null;
        }
        // The loop ends before t reaches the duration, so full opacity is set here. With a
        // duration of 0 the loop is skipped and the sky appears whole after the delay.
        Alpha = 1;
    }

    IEnumerator FadeOut(float delay, float duration)
    {
        yield return Wait.Seconds(delay);
        // After the delay the sky holds until the game is in PLAY; having no game instance counts
        // as not playing.
        while (PetjumpGame.Instance?.IsPlaying() != true)
            yield return null;
        for (var t = 0f; t < duration; t += Clock.Delta)
        {
            Alpha = 1 - Math.Clamp(t / duration, 0, 1);
            yield return null;
        }
        Alpha = 0;
        // Switching the node off makes Shown false and lets ShowWithFade work again, since it
        // returns early on an active node.
        Node.SetActive(false);
    }
}
