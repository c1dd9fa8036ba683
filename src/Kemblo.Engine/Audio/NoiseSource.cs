namespace Kemblo.Engine.Audio;

/// <summary>
/// White noise as a fixed sequence from its seed. It is part of a recipe, not a random choice of the game, so a sound
/// renders the same every time and the game's random generator is left alone.
/// </summary>
struct NoiseSource(uint seed)
{
    uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next value in -1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2 - 1;
    }

    /// <summary>The next value in 0..1.</summary>
    public double NextUnit() => (Next() + 1) * 0.5;
}
