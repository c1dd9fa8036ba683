using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The ways onto the wheel: a paid or won spin from the store or a challenge, the close handler that covers the
/// screen for the wheel's ad, and the gallery's start, which brings back a prize never claimed or spins never made.
/// </summary>
public static class LuckyWheelEntry
{
    const string PendingBonusLog = "Pending lucky wheel.... ";
    const string PendingSpinsLog = "Pending lucky wheel spins: ";

    /// <summary>Set when the wheel failed to open on this trip home, so the gallery goes on without it once.</summary>
    static bool skipOnce;

    public static void Connect()
    {
        StoreLuckyWheel.ShowLuckyWheel = ShowLuckyWheel;
        ChallengeNeighbours.LuckyWheelActive = () => LuckyWheelCreateData.LuckyWheelActive;
        ChallengeNeighbours.ShowLuckyWheel = ShowLuckyWheel;
        GalleryNeighbours.TryShowPendingLuckyWheel = TryShowPendingLuckyWheel;
    }

    /// <summary>The wheel on its canvas among the shared popups (a challenge stop has the same name), ready to draw its prizes, with the flow controller's close handler.</summary>
    public static void Bind(Node root)
    {
        if ((root.Find(LuckyWheelKeys.CanvasName) ?? World.Current.Find(LuckyWheelKeys.CanvasName))?.Find(LuckyWheelKeys.WheelName)?.GetComponent<LuckyWheel>() is not { } wheel)
        {
            Log.Error("The shared popups have no lucky wheel");
            return;
        }
        wheel.Init(LuckyWheelCreateData.GenerateLuckyWheelRewards, LuckyWheelCreateData.DeserializeBonus);
        wheel.bonusAdFlow = CloseLuckyWheel;
    }

    public static void ShowLuckyWheel() => Cover(() =>
    {
        FlowManager.Instance?.CloseAll(false);
        if (LuckyWheel.Instance?.Show(1, HideCoins, null) == true)
            AppManager.SetAnalyticsScreen(LuckyWheelKeys.AnalyticsScreen);
        else
            FlowManager.Instance?.ShowGallery();
    });

    /// <summary>Covers the screen, closes every screen but a wheel paying its prize, passes the close ad, then goes on.</summary>
    public static void CloseLuckyWheel(Action callback) => Cover(() =>
    {
        FlowManager.Instance?.CloseAll(true);
        FlowManager.SimpleAdShow(LuckyWheelKeys.CloseEvent, callback);
    });

    /// <summary>
    /// Reopens a stored prize, or the spins left of a grant; true when the gallery's start is taken over. A prize that
    /// no longer reads is forgotten, and a wheel that cannot open sends the player home without it.
    /// </summary>
    public static bool TryShowPendingLuckyWheel()
    {
        if (skipOnce)
        {
            skipOnce = false;
            return false;
        }
        if (LuckyWheel.Instance is not { } wheel)
            return false;
        if (LuckyWheel.HasPendingBonus())
        {
            if (LuckyWheelProgress.PendingBonus is { } pending)
            {
                Log.Info(PendingBonusLog + pending.ID);
                FlowManager.Instance?.CloseAll(false);
                return Opened(wheel.CompletePendingBonus(HideCoins, null));
            }
            LuckyWheelProgress.PendingBonus = null;
        }
        if (!LuckyWheel.HasPendingSpins())
            return false;
        Log.Info(PendingSpinsLog + LuckyWheelProgress.NumOfSpins);
        FlowManager.Instance?.CloseAll(false);
        return Opened(wheel.Show(LuckyWheelProgress.TotalNumberOfSpins - LuckyWheelProgress.NumOfSpins, HideCoins, null));
    }

    static bool Opened(bool shown)
    {
        if (shown)
        {
            AppManager.Instance?.SplashOut();
            AppManager.SetAnalyticsScreen(LuckyWheelKeys.AnalyticsScreen);
            return true;
        }
        skipOnce = true;
        LuckyWheelNeighbours.BackToGallery();
        return true;
    }

    static void HideCoins() => CoinsPanel.Instance?.Hide();

    static void Cover(Action then)
    {
        if (TransitionPanel.Instance is { } transition)
            transition.FadeIn(then, gallery: false);
        else
            then();
    }
}
