namespace Playtest;

/// <summary>What a tester gives herself from the developer menu before she plays: dolls won one after another.</summary>
static class DeveloperGifts
{
    const double MenuOpening = 1;

    /// <summary>Long enough for a won doll's whole unboxing and the way back to the gallery.</summary>
    const double Unboxing = 5;

    public static void WinDolls(this Player player, int count)
    {
        for (var doll = 0; doll < count; doll++)
        {
            player.Open("DebugMenu");
            player.Wait(MenuOpening);
            player.Tap("WinDoll");
            player.Wait(Unboxing);
        }
    }
}
