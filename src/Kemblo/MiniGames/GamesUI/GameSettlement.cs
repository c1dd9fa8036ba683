namespace Kemblo;

/// <summary>
/// Whether the running session's coins and crowns have been banked by leaving with them. From then until the next
/// game starts nothing may pay, offer a continue, show results or bank again.
/// </summary>
public static class GameSettlement
{
    public static bool Settled { get; private set; }

    public static void Settle() => Settled = true;

    public static void Open() => Settled = false;
}
