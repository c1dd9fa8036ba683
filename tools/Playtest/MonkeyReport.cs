namespace Playtest;

/// <summary>What a monkey run did.</summary>
sealed record MonkeyReport(int Presses, int Drags, int Backs, int Absences);
