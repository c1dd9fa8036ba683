namespace Playtest;

/// <summary>A fresh data folder starts at the age gate: the grown-up's year, the consent page and Agree.</summary>
static class AgeGate
{
    const double Settle = 0.5;
    const double BetweenPages = 0.4;
    const double MenuOpening = 1;

    /// <summary>Waits for the gate (its start-up may take frames on a loaded machine), passes it, and lets home arrive.</summary>
    public static void PassAgeGate(this Player player, double afterwards = 3)
    {
        player.Until("YearSelector");
        player.Wait(Settle);
        player.Tap("NextButton");
        player.Wait(BetweenPages);
        player.Tap("NextButton");
        player.Wait(BetweenPages);
        player.Tap("AgreeButton");
        player.Wait(afterwards);
    }

    /// <summary>
    /// Passes the gate and, through the developer menu, counts the first run's tutorial as done: a player who
    /// already knows the game, with the menu still open.
    /// </summary>
    public static void PassFirstRun(this Player player)
    {
        player.PassAgeGate(afterwards: 0);
        player.Until("GalleryStoreButton");
        player.Wait(MenuOpening);
        player.Open("DebugMenu");
        player.Wait(MenuOpening);
        player.Tap("SetOnboardingDone");
    }
}
