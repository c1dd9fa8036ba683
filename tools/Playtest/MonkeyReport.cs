namespace Playtest;

/// <summary>
/// What a monkey run did, and the most actions in a row that saw the same controls on screen (named by a few of
/// them).
/// </summary>
sealed record MonkeyReport(int Presses, int Drags, int Backs, int Absences, int LongestSameScreen = 0, string SameScreenNames = "");
