using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// How hard a Muncher round is, from its round counter (0 for the first): the waits between drops shrink over the
/// first rounds, bombs come from the second round on and more often later, and so do double drops.
/// </summary>
public static class MuncherDifficulty
{
    const float MinIntervalStart = 0.7f;
    const float MinIntervalDrop = 0.3f;
    const float MinIntervalRounds = 9;
    const float MaxIntervalStart = 1.2f;
    const float MaxIntervalDrop = 0.8f;
    const float MaxIntervalRounds = 14;
    const float BombProbStart = 0.2f;
    const float BombProbEnd = 0.8f;
    const float BombProbRounds = 20;
    const float TwoProbStart = 0.2f;
    const float TwoProbEnd = 0.7f;
    const float TwoProbRounds = 14;
    const int CoinsFirst = 10;
    const int CoinsStep = 5;

    public static float MinInterval(int rnd) => MinIntervalStart - MinIntervalDrop * MathF.Min(rnd / MinIntervalRounds, 1);

    public static float MaxInterval(int rnd) => MaxIntervalStart - MaxIntervalDrop * MathF.Min(rnd / MaxIntervalRounds, 1);

    public static float BombProb(int rnd) => rnd <= 0 ? 0 : Eased(BombProbStart, BombProbEnd, rnd - 1, BombProbRounds);

    public static float TwoProb(int rnd) => Eased(TwoProbStart, TwoProbEnd, Math.Max(rnd - 1, 0), TwoProbRounds);

    /// <summary>Coins paid as round <paramref name="rnd"/> closes: 10, 10, 15, 15, 20...</summary>
    public static int Coins(int rnd) => CoinsFirst + CoinsStep * (rnd / 2);

    /// <summary>How many of the authored bomb kinds may fall: one up to the third round, then one more a round.</summary>
    public static int BombKinds(int rnd, int authored) => Math.Min(authored, Math.Max(rnd - 1, 1));

    static float Eased(float from, float to, float time, float duration) =>
        Easings.Apply(from, to, MathF.Min(time, duration), duration, EaseFunc.SineEaseIn);
}
