namespace Kemblo;

/// <summary>The challenges' remote lists and switches with their built-in defaults, and the preference keys.</summary>
public static class ChallengeKeys
{
    public const string FirstChallengePerSeries = "FirstChallengePerSeries";
    public const string FirstChallengePerSeriesDefault = "2,3,3,3";
    public const string ChallengeStopsPerSeries = "ChallengeStopsPerSeries";
    public const string ChallengeStopsPerSeriesDefault = "3,4,5,6,7";
    public const string ChallengeStopBasePerSeries = "ChallengeStopBasePerSeries";
    public const string ChallengeStopBasePerSeriesDefault = "3,4,5,5,6";
    public const string ChallengeStopAddPerSeries = "ChallengeStopAddPerSeries";
    public const string ChallengeStopAddPerSeriesDefault = "0,0,1,1";
    public const string OnboardingChallenge = "OnboardingChallenge";
    public const string OnboardingChallengeDefault = "3,3";
    public const string SpinWheelChallengeMode = "SpinWheelChallengeMode";
    public const string PendingCrownsMode = "PendingCrownsMode";

    /// <summary>The stored record of the current challenge.</summary>
    public const string CHALLENGE_DATA_KEY = "CHALLENGE_DATA_KEY";

    /// <summary>The type of a reached stop whose prize has not been claimed yet.</summary>
    public const string ChallengePendingClaim = "ChallengePendingClaim";

    /// <summary>A first-challenge length that means "as long as the regular one".</summary>
    public const int SameAsRegular = -1;

    /// <summary>Crowns per stop when the onboarding list reads as nothing.</summary>
    public const int OnboardingFallbackCrowns = 3;
}
