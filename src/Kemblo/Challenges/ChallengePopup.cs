namespace Kemblo;

/// <summary>Stand-in until the crowns challenge comes: no challenge can open, so the caller goes its own way.</summary>
public static class ChallengePopup
{
    public static bool Show(int crowns, ChallengeFlow flow)
    {
        _ = (crowns, flow);
        return false;
    }
}
