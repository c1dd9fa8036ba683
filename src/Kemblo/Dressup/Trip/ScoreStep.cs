namespace Kemblo;

/// <summary>
/// One beat of the score summary: a type box ticking (<see cref="Box"/>), a hashtag label counting up
/// (<see cref="Label"/> to <see cref="Shown"/>) or the epic label jumping (<see cref="Epic"/> to <see cref="Shown"/>),
/// with the coins and crowns the counters show after it.
/// </summary>
public readonly record struct ScoreStep(ScoreStepKind Kind, int Index, int Shown, int Coins, int Crowns);
