/*
 * Runs one pooled coin through its states: Wait hangs it, Appear shows it, Catch starts the
 * flight, and OnUpdate carries the icon to the HUD and puts the coin back to OFF.
 * PetjumpBarCoinSlot calls Wait and Catch, and the bar calls Appear and Hide. Each change goes
 * through SetState, which keeps timer, draw order and node activity in step with the state.
 */
using System.Globalization;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// A "+5" coin hung over a bar's lane. It shows when its bar appears; a pet jumping through it catches it, and it
/// flies to the HUD's counter, which counts it when it lands.
/// </summary>
public sealed class PetjumpBarCoin : Component
{
    public const string CoinsTextName = "CoinsText";
    public const string CoinIconName = "CoinIcon";
    public const string AppearTrigger = "Appear";
    public const string DisappearTrigger = "Disappear";
    public const string CatchTrigger = "Catch";
    public const string FlySound = "CoinFlyOne";
    public const float FLY_DURATION = 0.3f;

    /// <summary>The draw order of the coin's own canvas while it flies, over the HUD it flies to; it hangs at its authored order.</summary>
    public int flyingSortOrder;

    Label? coinsText;
    Node? coinIcon;
    Animator? animator;
    Vector3 origPos, fromPos;
    Node? to;
    Camera? fromCamera, toCamera;
    Canvas? canvas;
    int hangingSortOrder;

    public int Val { get; private set; }

    public PetjumpBarCoinState State { get; private set; }

    public float Timer { get; private set; }

    public Node? CoinIcon => coinIcon;

    protected override void OnCreate()
    {
        coinsText = Find<Label>(CoinsTextName);
        coinIcon = Find(CoinIconName);
        // The flight moves the icon and not the coin's node, so its authored place is kept here
        // for Wait to restore on the next use.
        origPos = coinIcon?.LocalPosition ?? Vector3.Zero;
        animator = GetComponent<Animator>();
        canvas = GetComponent<Canvas>();
        hangingSortOrder = canvas?.SortOrder ?? 0;
    }

    public void SetState(PetjumpBarCoinState state)
    {
        State = state;
        Timer = 0;
        if (canvas is not null)
            canvas.SortOrder = state == PetjumpBarCoinState.FLY ? flyingSortOrder : hangingSortOrder;
        Node.SetActive(state != PetjumpBarCoinState.OFF);
    }

    public bool IsSleeping() => State == PetjumpBarCoinState.OFF;

    /// <summary>Hung and worth the remote value, not shown yet.</summary>
    public void Wait()
    {
        Val = FirebaseHelper.GetInt(PetjumpKeys.CoinVal, PetjumpKeys.CoinValDefault);
        if (coinsText is not null)
            coinsText.Text = "+" + Val.ToString(CultureInfo.InvariantCulture);
        if (coinIcon is not null)
            coinIcon.LocalPosition = origPos;
        SetState(PetjumpBarCoinState.WAIT);
    }

    public void Appear()
    {
        SetState(PetjumpBarCoinState.ACTIVE);
        Fire(AppearTrigger);
    }

    public void Catch()
    {
        SoundCue.Play(FlySound);
        Fire(CatchTrigger);
        // The value goes to the manager at the catch; the landing only tells the HUD's counter,
        // through AfterCoinFly.
        PetjumpGameManager.Instance?.CatchBarCoins(Val);
        fromPos = coinIcon?.WorldPosition ?? Node.WorldPosition;
        to = PetjumpGameManager.Instance?.Hud?.Coins?.CoinIcon;
        fromCamera = (canvas ?? Node.GetComponentInParent<Canvas>())?.Camera;
        toCamera = to?.GetComponentInParent<Canvas>()?.Camera;
        SetState(PetjumpBarCoinState.FLY);
    }

    public void Hide()
    {
        // A flying coin finishes its flight and a waiting one is left alone. A shown coin goes
        // back to WAIT, where its node stays active and Appear can show it again.
        if (State != PetjumpBarCoinState.ACTIVE)
            return;
        Fire(DisappearTrigger);
        Wait();
    }

    public void Remove() => SetState(PetjumpBarCoinState.OFF);

    void Fire(string trigger)
    {
        if (animator is null)
            return;
        // Clearing all three triggers first keeps one that was not yet consumed from firing after
        // the new one.
        animator.ResetTrigger(AppearTrigger);
        animator.ResetTrigger(DisappearTrigger);
        animator.ResetTrigger(CatchTrigger);
        animator.SetTrigger(trigger);
    }

    protected override void OnUpdate()
    {
        Timer += Clock.Delta;
        if (State != PetjumpBarCoinState.FLY)
            return;
        // The time is capped, so a frame at 0.35 s still draws the icon exactly at its destination
        // before the coin switches off. The destination is worked out anew each frame and so
        // follows a moving camera or counter.
        if (coinIcon is not null)
            coinIcon.WorldPosition = Easings.Apply(fromPos, Destination(), MathF.Min(Timer, FLY_DURATION), FLY_DURATION, EaseFunc.SineEaseOut, 1);
        if (Timer < FLY_DURATION)
            return;
        PetjumpGameManager.Instance?.Hud?.Coins?.AfterCoinFly();
        SetState(PetjumpBarCoinState.OFF);
    }

    /// <summary>The counter's place seen through its camera, taken back into the coin's plane.</summary>
    Vector3 Destination()
    {
        if (to is null)
            return fromPos;
        if (fromCamera is null || toCamera is null)
            return to.WorldPosition with { Z = fromPos.Z };
        var screen = toCamera.WorldToScreen(to.WorldPosition);
        // Depth is measured along the camera's forward axis: with the camera at z 0 looking along
        // +z and the catch at z 5, it is 5. The icon thus keeps its distance from the camera while
        // it crosses the screen.
        var depth = Vector3.Dot(fromPos - fromCamera.Node.WorldPosition, fromCamera.Node.Forward);
        return fromCamera.ScreenToWorld(new Vector2(screen.X, screen.Y), depth);
    }
}
