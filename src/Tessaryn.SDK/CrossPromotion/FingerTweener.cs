/*
 * Animates a hint finger by running one routine at a time, either Tapping or Swiping. Tap and
 * Swipe stop whatever runs before starting their own, and Hide stops everything and switches the
 * finger off. Both routines begin each round with Show, which sets the tweening flag, and repeat
 * while that flag and loop hold. Callers reach the component through Instance, which is set in
 * OnCreate and so is null before then.
 */
using System.Collections;
using System.Numerics;
using Kemblo.Engine;

namespace Tessaryn.SDK.Components;

/// <summary>
/// The looping hint finger over the playable video: a tap at one point or a swipe between two, in the space of its
/// parent, which stands centred on the picture (y up). It never takes a press. Hiding stops every tween and the
/// tap's timed loop together, so an old loop cannot come back at the next pause point.
/// </summary>
public sealed class FingerTweener : Component
{
    public const string FingerName = "Finger";
    const float FadeSeconds = 0.25f;
    const float PressedSeconds = 0.2f;
    const float OpenSeconds = 0.4f;
    const float SwipeSeconds = 0.7f;

    public Picture? fingerNormal;
    public Picture? fingerDown;

    Image? finger;
    Node? fingerNode;
    /// <summary>
    /// Set by Show and cleared only by Hide, so it stays true after a round that does not loop.
    /// </summary>
    bool tweening;

    public static FingerTweener? Instance { get; private set; }

    public bool IsTweening => tweening;

    protected override void OnCreate()
    {
        Instance = this;
        fingerNode = Find(FingerName);
        finger = fingerNode?.GetComponent<Image>();
        fingerNode?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // The check keeps a newer instance registered when an older one is destroyed after it.
        if (Instance == this)
            Instance = null;
    }

    public void Tap(Vector2 position, bool loop)
    {
        // Without this, a routine still running would go on moving and fading the same finger.
        StopAllRoutines();
        StartRoutine(Tapping(position, loop));
    }

    public void Swipe(Vector2 from, Vector2 to, bool loop)
    {
        StopAllRoutines();
        StartRoutine(Swiping(from, to, loop));
    }

    public void Hide()
    {
        tweening = false;
        StopAllRoutines();
        fingerNode?.SetActive(false);
    }

    IEnumerator Tapping(Vector2 position, bool loop)
    {
        do
        {
            Show(position);
            yield return Fade(0, 1);
            yield return null;
            SetPicture(fingerDown);
            yield return Wait.RealSeconds(PressedSeconds);
            SetPicture(fingerNormal);
            // This pause ends the round with the finger still visible, unlike a swipe, which fades
            // out.
            yield return Wait.RealSeconds(OpenSeconds);
        }
        while (tweening && loop);
    }

    IEnumerator Swiping(Vector2 from, Vector2 to, bool loop)
    {
        do
        {
            Show(from);
            yield return Fade(0, 1);
            SetPicture(fingerDown);
            // Real time drives the move, so its length does not depend on the frame rate.
            for (var t = 0f; t < SwipeSeconds; t += Clock.RealDelta)
            {
                MoveTo(Vector2.Lerp(from, to, Easings.Apply(0, 1, t, SwipeSeconds, EaseFunc.CubicEaseInOut)));
                yield return null;
            }
            // The loop ends before drawing t at or past SwipeSeconds, so the exact end point is
            // set here.
            MoveTo(to);
            SetPicture(fingerNormal);
            yield return Fade(1, 0);
        }
        while (tweening && loop);
    }

    void Show(Vector2 position)
    {
        tweening = true;
        SetPicture(fingerNormal);
        MoveTo(position);
        fingerNode?.SetActive(true);
    }

    IEnumerator Fade(float from, float to)
    {
        for (var t = 0f; t < FadeSeconds; t += Clock.RealDelta)
        {
            // Linear blend: from 0 to 1, at t = 0.1 of 0.25 seconds, alpha is 0.4.
            SetAlpha(from + (to - from) * t / FadeSeconds);
            yield return null;
        }
        SetAlpha(to);
    }

    void MoveTo(Vector2 position)
    {
        // Moves this component's own node, whereas Show and Hide switch the finger node on and
        // off.
        if (Node.Rect is { } rect)
            rect.AnchoredPosition = position;
    }

    void SetAlpha(float alpha)
    {
        if (finger is not null)
            finger.Color = finger.Color with { A = alpha };
    }

    void SetPicture(Picture? picture)
    {
        // A picture left unset keeps the current one instead of blanking the finger.
        if (finger is not null && picture is not null)
            finger.Picture = picture;
    }
}
