namespace Kemblo;

/// <summary>Crowns earned in a game go on to the crowns challenge; false when no challenge can take them.</summary>
public static class ChallengeHandOff
{
    public static bool Show(int crowns, ChallengeFlow flow) => ChallengePopup.Show(crowns, flow);
}
