namespace Kemblo.Engine;

/// <summary>The game's one random generator. Every random choice draws from it, so a run repeats from its seed.</summary>
public static class Chance
{
    static Random generator = new();

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>A whole number in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : generator.Next(min, max);

    /// <summary>A number in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A number in [0, 1].</summary>
    public static float Value() => (float)(generator.Next(0, int.MaxValue) / (double)(int.MaxValue - 1));
}
