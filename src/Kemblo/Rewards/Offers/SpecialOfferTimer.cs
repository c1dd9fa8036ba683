using Kemblo.Engine;

namespace Kemblo;

/// <summary>The countdown to the next batch of offers, " hh:mm:ss"; once it runs out in the store it refreshes the store.</summary>
public sealed class SpecialOfferTimer : Component
{
    public const string Format = " {0:D2}:{1:D2}:{2:D2}";

    static World? timedIn;
    static DateTime nextOfferTime = DateTime.MinValue;

    /// <summary>When the next batch comes; the offers set it at every update. A game left behind has no say in the next.</summary>
    public static DateTime NextOfferTime
    {
        get => timedIn == World.Current ? nextOfferTime : DateTime.MinValue;
        set => (timedIn, nextOfferTime) = (World.Current, value);
    }

    Label? timerText;
    TimeSpan prevTimeLeft = TimeSpan.MaxValue;

    public static void SetNextOfferTime(DateTime next) => NextOfferTime = next;

    /// <summary>A passed time reads as zero rather than a negative span; whole days are left out.</summary>
    public static string Text(TimeSpan left)
    {
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, Format, left.Hours, left.Minutes, left.Seconds);
    }

    protected override void OnEnable() => prevTimeLeft = TimeSpan.MaxValue;

    protected override void OnUpdate()
    {
        var now = Clock.Now;
        now = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        var timeLeft = NextOfferTime - now;
        // Only live offers ask for a refresh; without them the next time is the earliest date for ever.
        if (timeLeft <= TimeSpan.Zero && SpecialOffersManager.Allowed() && MainTabSwitch.InStore())
        {
            StoreManager.Instance?.Refresh();
            timeLeft = NextOfferTime - now;
        }
        if (timeLeft == prevTimeLeft)
            return;
        timerText ??= Find("TimerText")?.GetComponent<Label>();
        if (timerText is null)
            return;
        timerText.Node.SetActive(true);
        timerText.Text = Text(timeLeft);
        prevTimeLeft = timeLeft;
    }
}
