using System.Numerics;
using System.Runtime.CompilerServices;

namespace Kemblo;

/// <summary>
/// How a doll's band tiaras are lifted and grown, wider and deeper apart from taller, so that the band lies on her own
/// hair all along it (<see cref="TiaraBand"/>): the fit that leaves the least air under its worst point, its ends
/// included, with none of its hair poking through. Only the hair the band crosses counts, so a cloud of curls that is
/// fuller on top does not push the ends out beside her, and a dome behind the band does not raise it.
/// </summary>
/// <remarks>
/// Every doll built tries some three hundred thousand fits, so the search reads each band point's cell round the head
/// once for every shift and width (the lift and the height leave it alone), finds its cell upward from the sine of its
/// height rather than by an arcsine, and tries the shifts side by side on the processor's cores; the fit chosen is
/// the one the plain search over every point, one after another, would choose.
/// </remarks>
static class BandFit
{
    /// <summary>The hair's outline is read in cells of this many radians a side round the head's centre.</summary>
    const float CellAngle = MathF.PI / 36;
    const int Around = 72;
    const int Upward = 36;

    /// <summary>The band is tried at this many points from end to end.</summary>
    const int BandPoints = 15;

    /// <summary>The growths tried, from none up to the most in steps, and the lifts likewise.</summary>
    const float LeastGrowth = 1;
    const float MostGrowth = 1.7f;
    const int GrowthSteps = 32;
    const float MostLift = 0.16f;
    const int LiftSteps = 32;

    /// <summary>The shifts tried to either side, in steps, for hair that is fuller on one side than the other.</summary>
    const float MostShift = 0.02f;
    const int ShiftSteps = 4;

    /// <summary>Fits that leave no more air than this over the least do alike, and the least grown of them is taken.</summary>
    const float AlikeAir = 0.002f;

    const int Shifts = 2 * ShiftSteps + 1;
    const int Growths = GrowthSteps + 1;
    const int Lifts = LiftSteps + 1;

    /// <summary>Where each cell upward begins, as the sine of its height: a point lies at or above cell k when its sine reaches the k-th entry.</summary>
    static readonly float[] upwardFrom = UpwardBoundaries();

    /// <summary>Sines are sorted into this many even slices of -1..1, each knowing the few cells upward its sines may fall in.</summary>
    const int Slices = 4096;
    static readonly (int First, int Last)[] sliceCells = SliceCells();

    /// <summary>The lift over the head's centre and the growth (wide, tall, deep) that lay the band on <paramref name="hair"/>, given in the doll's space.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (Vector3 Lift, Vector3 Scale) Of(IEnumerable<Vector3> hair)
    {
        var outline = Outline(hair.Select(p => p - DollBody.HeadCentre));
        var band = Enumerable.Range(0, BandPoints).Select(i => TiaraBand.Point(-TiaraBand.Reach + 2 * TiaraBand.Reach * i / (BandPoints - 1), 0)).ToArray();
        var airs = new float[Shifts * Lifts * Growths * Growths];
        Parallel.For(-ShiftSteps, ShiftSteps + 1, shift =>
        {
            var columns = new int[BandPoints];
            for (var wide = 0; wide <= GrowthSteps; wide++)
            {
                var sideways = new Vector3(Shift(shift), 0, 0);
                var widths = new Vector3(Growth(wide), 1, Growth(wide));
                for (var i = 0; i < BandPoints; i++)
                    columns[i] = AroundCell(sideways + band[i] * widths) * Upward;
                for (var lift = 0; lift <= LiftSteps; lift++)
                    for (var tall = 0; tall <= GrowthSteps; tall++)
                    {
                        var at = new Vector3(Shift(shift), Lift(lift), 0);
                        var scale = new Vector3(Growth(wide), Growth(tall), Growth(wide));
                        airs[Index(shift, lift, wide, tall)] = Air(band, columns, outline, at, scale);
                    }
            }
        });
        return Chosen(airs);
    }

    /// <summary>The least grown of the fits whose air comes within <see cref="AlikeAir"/> of the least, the first tried among equals.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static (Vector3 Lift, Vector3 Scale) Chosen(float[] airs)
    {
        var least = float.PositiveInfinity;
        foreach (var air in airs)
            if (air < least)
                least = air;
        if (float.IsPositiveInfinity(least))
            return (Vector3.Zero, Vector3.One);
        (Vector3 Lift, Vector3 Scale)? chosen = null;
        var smallest = 0f;
        for (var shift = -ShiftSteps; shift <= ShiftSteps; shift++)
            for (var lift = 0; lift <= LiftSteps; lift++)
                for (var wide = 0; wide <= GrowthSteps; wide++)
                    for (var tall = 0; tall <= GrowthSteps; tall++)
                    {
                        if (!(airs[Index(shift, lift, wide, tall)] <= least + AlikeAir))
                            continue;
                        var at = new Vector3(Shift(shift), Lift(lift), 0);
                        var scale = new Vector3(Growth(wide), Growth(tall), Growth(wide));
                        var size = scale.X + scale.Y + at.Y + MathF.Abs(at.X);
                        if (chosen is null || size < smallest)
                            (chosen, smallest) = ((at, scale), size);
                    }
        return chosen!.Value;
    }

    static int Index(int shift, int lift, int wide, int tall) => (((shift + ShiftSteps) * Lifts + lift) * Growths + wide) * Growths + tall;

    static float Growth(int step) => LeastGrowth + (MostGrowth - LeastGrowth) * step / GrowthSteps;

    static float Lift(int step) => MostLift * step / LiftSteps;

    static float Shift(int step) => MostShift * step / ShiftSteps;

    /// <summary>The most air left between the band and the hair under it, or infinity where hair pokes through the band.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Air(Vector3[] band, int[] columns, float[] outline, Vector3 lift, Vector3 scale)
    {
        var most = 0f;
        for (var i = 0; i < band.Length; i++)
        {
            var at = lift + band[i] * scale;
            var length = at.Length();
            var air = length - outline[columns[i] + UpwardCell(at.Y, length)];
            if (air < 0)
                return float.PositiveInfinity;
            most = MathF.Max(most, air);
        }
        return most;
    }

    /// <summary>How far the hair reaches from the head's centre in each cell and those beside it, so that a band never grazes it.</summary>
    static float[] Outline(IEnumerable<Vector3> hair)
    {
        var reach = new float[Around * Upward];
        foreach (var p in hair)
        {
            var cell = AroundCell(p) * Upward + UpwardCell(p.Y, p.Length());
            reach[cell] = MathF.Max(reach[cell], p.Length());
        }
        var near = new float[Around * Upward];
        for (var a = 0; a < Around; a++)
            for (var u = 0; u < Upward; u++)
                for (var da = -1; da <= 1; da++)
                    for (var du = -1; du <= 1; du++)
                        if (u + du is >= 0 and < Upward)
                            near[a * Upward + u] = MathF.Max(near[a * Upward + u], reach[(a + da + Around) % Around * Upward + u + du]);
        return near;
    }

    static int AroundCell(Vector3 p) => Math.Clamp((int)MathF.Floor((MathF.Atan2(p.X, -p.Z) + MathF.PI) / CellAngle), 0, Around - 1);

    /// <summary>The cell upward of a point at <paramref name="y"/> over the centre and <paramref name="length"/> from it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
    static int UpwardCell(float y, float length)
    {
        var sine = Math.Clamp(y / length, -1, 1);
        var (cell, last) = sliceCells[Slice(sine)];
        while (cell < last && sine >= upwardFrom[cell + 1])
            cell++;
        return cell;
    }

    static int Slice(float sine) => Math.Clamp((int)((sine + 1) * (Slices / 2)), 0, Slices - 1);

    /// <summary>For each slice, the cells of sines a slice beyond either of its ends, so that rounding never leaves its own sines out.</summary>
    static (int, int)[] SliceCells()
    {
        var cells = new (int, int)[Slices];
        for (var slice = 0; slice < Slices; slice++)
            cells[slice] = (CellOf(2f * (slice - 1) / Slices - 1), CellOf(2f * (slice + 2) / Slices - 1));
        return cells;

        static int CellOf(float sine) => Math.Max(upwardFrom.Count(from => sine >= from) - 1, 0);
    }

    /// <summary>The cell upward by the height's angle itself, as the boundaries are found from.</summary>
    static int UpwardByAngle(float sine) =>
        Math.Clamp((int)MathF.Floor((MathF.Asin(sine) + MathF.PI / 2) / CellAngle), 0, Upward - 1);

    /// <summary>For each cell upward, the least sine that falls in it or above, found by halving between neighbouring floats.</summary>
    static float[] UpwardBoundaries()
    {
        var from = new float[Upward];
        from[0] = -1;
        for (var cell = 1; cell < Upward; cell++)
        {
            var (below, atOrAbove) = (-1f, 1f);
            while (MathF.BitIncrement(below) < atOrAbove)
            {
                var middle = Midway(below, atOrAbove);
                if (UpwardByAngle(middle) >= cell)
                    atOrAbove = middle;
                else
                    below = middle;
            }
            from[cell] = atOrAbove;
        }
        return from;
    }

    /// <summary>A float strictly between two that are not neighbours, halfway in their order as floats.</summary>
    static float Midway(float low, float high)
    {
        static long Order(float value)
        {
            var bits = BitConverter.SingleToInt32Bits(value);
            return bits < 0 ? int.MinValue - (long)bits : bits;
        }
        static float FromOrder(long order) => BitConverter.Int32BitsToSingle((int)(order < 0 ? int.MinValue - order : order));
        return FromOrder((Order(low) + Order(high)) / 2);
    }
}
