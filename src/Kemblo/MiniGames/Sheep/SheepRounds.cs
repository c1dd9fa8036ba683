using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// The numbers of a Sheep round, all from its counter: how many pets may show, how long the clock runs, how fast the
/// pets come, the three answers offered, and the points and coins of a right answer.
/// </summary>
public static class SheepRounds
{
    public const int MinPets = 2;
    public const int PetsPerRound = 3;
    public const int PetsAtFirst = 5;

    /// <summary>From this upper bound on, the lower bound is drawn too, so that big rounds do not always start at two.</summary>
    public const int DrawnLowerFrom = 11;
    public const int LowerBelowUpper = 5;

    public const float FirstClock = 10;
    public const float LastClock = 0.5f;
    public const int ClockRounds = 25;

    public const float FirstSpacing = 0.15f;
    public const float LastSpacing = 0.01f;
    public const int SpacingPets = 50;

    public const float MaxPoints = 100;
    public const float MinPoints = 10;
    public const float FreeSecond = 1;
    const int PointStep = 5;

    public const int FirstCoins = 10;
    public const int CoinsStep = 5;

    /// <summary>The chance of an answer one to three away from the right one, on each side, before a random one.</summary>
    const float NeighbourChance = 0.7f;
    const int MaxNeighbour = 3;

    /// <summary>Delays of the second and third button after the first.</summary>
    public static readonly float[] ButtonDelays = [0, 0.1f, 0.18f];

    /// <summary>The counts a round may show, from <c>Min</c> up to but not including <c>Max</c>.</summary>
    public static (int Min, int Max) Bounds(int rnd, int cells)
    {
        var max = Math.Min(cells, PetsPerRound * rnd + PetsAtFirst);
        var min = max >= DrawnLowerFrom ? Chance.Range(MinPets, max - LowerBelowUpper) : MinPets;
        return (min, max);
    }

    public static float Clock(int rnd) =>
        Easings.Apply(FirstClock, LastClock, Math.Min(rnd, ClockRounds), ClockRounds, EaseFunc.SineEaseInOut);

    /// <summary>Seconds between pets at the start of the round; they slow down as the round fills.</summary>
    public static float Spacing(int num) =>
        Easings.Apply(FirstSpacing, LastSpacing, Math.Min(num, SpacingPets), SpacingPets, EaseFunc.Linear);

    /// <summary>When the pet at place <paramref name="k"/> of <paramref name="num"/> pops up.</summary>
    public static float PetDelay(int k, int num, float spacing) => spacing * num * MathF.Sin(MathF.PI / 2 * k / num);

    /// <summary>Points of a right answer given <paramref name="timer"/> seconds into a clock of <paramref name="duration"/>.</summary>
    public static int Points(float timer, float duration)
    {
        var eased = Easings.Apply(MaxPoints, MinPoints, Math.Max(timer - FreeSecond, 0), duration, EaseFunc.SineEaseOut);
        return PointStep * (int)MathF.Ceiling(eased / PointStep);
    }

    public static int Coins(int rnd) => FirstCoins + CoinsStep * (rnd / 2);

    public static bool PaysCrown(int rnd) => rnd % 2 == 0;

    /// <summary>The right count and two others from the round's range, shuffled; the range must hold three counts or more.</summary>
    public static List<int> Answers(int num, int min, int max)
    {
        var rest = Enumerable.Range(min, Math.Max(max - min, 0)).Where(value => value != num).ToList();
        var answers = new List<int> { num };
        var step = Chance.Range(1, MaxNeighbour + 1);
        if (Chance.Value() > 1 - NeighbourChance && rest.Contains(num + step))
            answers.Add(num + step);
        else if (Chance.Value() > 1 - NeighbourChance && rest.Contains(num - step))
            answers.Add(num - step);
        else
            answers.Add(rest[Chance.Range(0, rest.Count)]);
        rest.Remove(answers[1]);
        answers.Add(rest[Chance.Range(0, rest.Count)]);
        Shuffle(answers);
        return answers;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Chance.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
