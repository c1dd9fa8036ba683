using System.Collections;
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The coins display in a top corner: the player's coins as a counter, and a coin that flies to it from where coins
/// were won, sparkles on arrival and shows the amount before the counter runs up.
/// </summary>
public sealed class CoinsPanel : Component
{
    public const string FlySound = "CoinFlyOne";
    public const string AmountFormat = "+{0}";
    public const float AmountStartScale = 0.6f;

    public float oneCoinFlyDuration = 1;

    /// <summary>Across the screen and back: the flight swings out to the mirror side of the icon before it lands.</summary>
    public KeyCurve flyCurveX = new((0, 0.5f), (0.4f, 0), (1, 1));

    /// <summary>How much of that swing the flight takes, growing to all of it on landing.</summary>
    public KeyCurve flyCurveFactorX = new((0, 0), (0.5f, 0.7f), (1, 1));

    static CoinsPanel? instance;

    CreditTextView? coinsText;
    Node? flyingCoin, coinIcon, coinsAmountText;
    VFXElement? coinsEffect;
    readonly List<Routine> flights = [];
    bool ready;

    public static CoinsPanel? Instance => instance;

    public CreditTextView CoinsText => coinsText!;

    public void Init()
    {
        if (ready)
            return;
        ready = true;
        instance = this;
        coinsText = Require<CreditTextView>("CoinsText");
        flyingCoin = Require("FlyingCoin");
        coinIcon = Require("CoinIcon");
        coinsAmountText = Require("CoinsAmountText");
        coinsEffect = Find<VFXElement>("CoinsEffect");
    }

    public void Show()
    {
        Init();
        coinsAmountText!.SetActive(false);
        flyingCoin!.SetActive(false);
        Node.SetActive(true);
        coinsText!.Set(UserData.Coins, skipAnim: true);
    }

    public void Refresh(bool skipAnim = false)
    {
        Init();
        coinsText!.Set(UserData.Coins, skipAnim, CreditTextView.DEFAULT_DURATION);
    }

    public void Hide()
    {
        foreach (var flight in flights)
            StopRoutine(flight);
        flights.Clear();
        Node.SetActive(false);
    }

    /// <summary>Flies one coin from an object on any canvas to the coin icon; a positive amount shows as "+N" on landing.</summary>
    public void OneCoinFly(Node from, int amountToShow, bool directFly = false)
    {
        Init();
        if (!Node.ActiveInHierarchy)
            return;
        flights.RemoveAll(flight => flight.IsDone);
        flights.Add(StartRoutine(Fly(from, amountToShow, directFly)));
    }

    protected override void OnCreate() => Init();

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    IEnumerator Fly(Node from, int amountToShow, bool directFly)
    {
        var start = FromPoint(from);
        var end = coinIcon!.WorldPosition;
        flyingCoin!.WorldPosition = start;
        flyingCoin.SetActive(true);
        SoundCue.Play(FlySound);
        var t = 0f;
        while (t <= oneCoinFlyDuration)
        {
            yield return null;
            t += Clock.Delta;
            flyingCoin.WorldPosition = FlightPoint(start, coinIcon.WorldPosition, t, directFly);
        }
        flyingCoin.SetActive(false);
        coinsEffect?.Show();
        if (amountToShow > 0)
            ShowAmount(amountToShow);
        coinsText!.Set(UserData.Coins, false, CreditTextView.DEFAULT_DURATION);
    }

    /// <summary>Where the coin is at time t of its flight; the depth is always the landing point's.</summary>
    public Vector3 FlightPoint(Vector3 start, Vector3 end, float t, bool directFly)
    {
        var p = oneCoinFlyDuration <= 0 ? 1 : Math.Clamp(t / oneCoinFlyDuration, 0, 1);
        if (directFly)
        {
            var direct = Easings.Apply(new Vector2(start.X, start.Y), new Vector2(end.X, end.Y), p, 1, EaseFunc.SineEaseOut);
            return new Vector3(direct, end.Z);
        }
        var y = Easings.Apply(start.Y, end.Y, p, 1, EaseFunc.SineEaseInOut);
        var linearX = float.Lerp(start.X, end.X, p);
        var curvedX = end.X * (2 * Math.Clamp(flyCurveX.Evaluate(p), 0, 1) - 1);
        var x = linearX + (curvedX - linearX) * Math.Clamp(flyCurveFactorX.Evaluate(p), 0, 1);
        return new Vector3(x, y, end.Z);
    }

    void ShowAmount(int amount)
    {
        var node = coinsAmountText!;
        if (node.GetComponent<Label>() is { } label)
        {
            label.Text = string.Format(AmountFormat, amount);
            label.Color = Color.White.WithAlpha(0);
            if (label.Style.Outline is { } outline)
                label.Style = label.Style with { Outline = outline.WithAlpha(0) };
        }
        node.LocalScale = new Vector3(AmountStartScale, AmountStartScale, 1);
        node.SetActive(true);
    }

    /// <summary>The start of a flight: the object's place on screen, brought onto the coins display's canvas.</summary>
    Vector3 FromPoint(Node from)
    {
        var fromCanvas = from.GetComponentInParent<Canvas>();
        var ownCanvas = coinIcon!.GetComponentInParent<Canvas>();
        var fromCamera = fromCanvas?.Camera ?? Camera.Main;
        if (fromCamera is null || ownCanvas?.Camera is not { } ownCamera)
            return from.WorldPosition;
        var pixel = fromCamera.WorldToScreen(from.WorldPosition);
        var depth = Vector3.Dot(coinIcon.WorldPosition - ownCamera.Node.WorldPosition, ownCamera.Node.Forward);
        return ownCamera.ScreenToWorld(new Vector2(pixel.X, pixel.Y), depth);
    }
}
