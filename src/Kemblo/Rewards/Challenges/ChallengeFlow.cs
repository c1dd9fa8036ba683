namespace Kemblo;

/// <summary>Why the challenge popup opened; the name is also sent with its analytics.</summary>
public enum ChallengeFlow
{
    Info = 0,
    DressupDone = 1,
    GameDone = 2,
    GameQuit = 3,
    PendingCrowns = 4,
}
