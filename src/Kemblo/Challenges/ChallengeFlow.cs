namespace Kemblo;

/// <summary>Why the challenge popup opens.</summary>
public enum ChallengeFlow
{
    Info = 0,
    DressupDone = 1,
    GameDone = 2,
    GameQuit = 3,
    PendingCrowns = 4,
}
