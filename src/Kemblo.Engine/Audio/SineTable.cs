using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kemblo.Engine.Audio;

/// <summary>A sine by table and interpolation: several times cheaper than the library call, and far below hearing in error.</summary>
static class SineTable
{
    const int Size = 4096;
    const int FractionBits = 20;
    const float FractionScale = 1f / (1 << FractionBits);
    const double CyclesToPhase = 4294967296.0;
    static readonly float[] Table = Build();

    /// <summary>The phase step of a frequency, in whole turns of 2^32.</summary>
    public static uint Step(double hertz) => (uint)(long)(hertz / AudioFormat.SampleRate * CyclesToPhase);

    /// <summary>Adds a decaying sine to a block: the inner loop of every tone.</summary>
    public static void Add(Span<float> block, ref uint phase, uint step, ref float amplitude, float fall)
    {
        var p = phase;
        var a = amplitude;
        for (var i = 0; i < block.Length; i++)
        {
            block[i] += a * Of(p);
            p += step;
            a *= fall;
        }
        phase = p;
        amplitude = a;
    }

    /// <summary>As <see cref="Add"/>, with the step scaled frame by frame for a glide or vibrato.</summary>
    public static void AddBent(Span<float> block, ref uint phase, double step, ReadOnlySpan<float> ratios, ref float amplitude, float fall)
    {
        var p = phase;
        var a = amplitude;
        for (var i = 0; i < block.Length; i++)
        {
            block[i] += a * Of(p);
            p += (uint)(long)(step * ratios[i]);
            a *= fall;
        }
        phase = p;
        amplitude = a;
    }

    /// <summary>Sine of a phase counted in 2^32 to the turn: the fast path for oscillators.</summary>
    public static float Of(uint phase)
    {
        var index = (int)(phase >> FractionBits);
        var fraction = (phase & ((1u << FractionBits) - 1)) * FractionScale;
        ref var entry = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(Table), index);
        return entry + (Unsafe.Add(ref entry, 1) - entry) * fraction;
    }

    /// <summary>Sine of a phase in cycles (any value; only its fraction counts).</summary>
    public static float Of(double cycles)
    {
        var scaled = (cycles - Math.Floor(cycles)) * Size;
        var index = (int)scaled;
        var fraction = (float)(scaled - index);
        return Table[index] + (Table[index + 1] - Table[index]) * fraction;
    }

    static float[] Build()
    {
        var table = new float[Size + 1];
        for (var i = 0; i <= Size; i++)
            table[i] = (float)Math.Sin(2 * Math.PI * i / Size);
        return table;
    }
}
