/*
 * Runs BandFit.Of and a slow exhaustive search over the same hair points and demands the same lift
 * and scale from both. Hair supplies the points, and PlainSearch turns them into a grid of hair
 * distances by direction, tries a grid of band fits against it and picks among those that clear
 * the hair. The comparison has no tolerance, so the steps, limits and tie-breaking in PlainSearch
 * are part of the expected answer.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>The band tiara's fit over a doll's hair: the quick search must choose exactly what trying every fit at every point would.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class BandFitTests
{
    public static TheoryData<string> Hairdos() => ["Doll_Mila", "Doll_Kiki", "Doll_Vega", "lopsided cloud", "no hair"];

    [Theory]
    [MemberData(nameof(Hairdos))]
    public void TheQuickSearchChoosesThePlainSearchesFit(string hairdo)
    {
        var hair = Hair(hairdo);

        Assert.Equal(PlainSearch.Of(hair), BandFit.Of(hair));
    }

    static List<Vector3> Hair(string hairdo)
    {
        if (hairdo == "no hair")
            return [];
        if (hairdo == "lopsided cloud")
        {
            // The fixed seed repeats the same cloud on each run, and the list is filled once, so
            // both searches read identical points.
            var random = new Random(7);
            return [.. Enumerable.Range(0, 4000).Select(_ =>
            {
                var way = Vector3.Normalize(new Vector3(random.NextSingle() - 0.4f, random.NextSingle() * 1.2f - 0.3f, random.NextSingle() - 0.5f));
                // Distances run from 0.2 to 0.32, with up to 0.06 more towards positive X, so the
                // two sides of the head differ and a sideways shift can pay off.
                return DollBody.HeadCentre + way * (0.2f + 0.12f * random.NextSingle() + 0.06f * MathF.Max(way.X, 0));
            })];
        }
        var doll = ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + "Doll/" + hairdo)!;
        var own = doll.Require(DollBody.OwnHairName).GetComponent<Model>()!;
        return [.. own.Parts.SelectMany(part => part.Mesh.Positions)];
    }

    /// <summary>The fit as first written: every point of every fit read by its angles, every fit kept, the least grown of the best taken.</summary>
    static class PlainSearch
    {
        const float CellAngle = MathF.PI / 36;
        const int Around = 72;
        const int Upward = 36;

        public static (Vector3 Lift, Vector3 Scale) Of(IEnumerable<Vector3> hair)
        {
            var outline = Outline(hair.Select(p => p - DollBody.HeadCentre));
            var band = Enumerable.Range(0, 15).Select(i => TiaraBand.Point(-TiaraBand.Reach + 2 * TiaraBand.Reach * i / 14, 0)).ToArray();
            var fits = new List<(Vector3 Lift, Vector3 Scale, float Air)>();
            // Shift and lift move in steps of 0.005, up to 0.02 either way and 0.16 upward, which
            // makes 9 × 33 × 33 × 33 = 323,433 fits. MinBy below keeps the first of equal fits, so
            // the nesting order decides ties.
            for (var shift = -4; shift <= 4; shift++)
                for (var lift = 0; lift <= 32; lift++)
                    for (var wide = 0; wide <= 32; wide++)
                        for (var tall = 0; tall <= 32; tall++)
                        {
                            var at = new Vector3(0.02f * shift / 4, 0.16f * lift / 32, 0);
                            var scale = new Vector3(Growth(wide), Growth(tall), Growth(wide));
                            if (Air(band, outline, at, scale) is { } air)
                                fits.Add((at, scale, air));
                        }
            if (fits.Count == 0)
                return (Vector3.Zero, Vector3.One);
            var least = fits.Min(fit => fit.Air);
            // Fits within 0.002 of the smallest gap count as equally close, and the least change
            // wins: one lift step alone costs 2.005, one step of tall growth alone about 2.022.
            var chosen = fits.Where(fit => fit.Air <= least + 0.002f).MinBy(fit => fit.Scale.X + fit.Scale.Y + fit.Lift.Y + MathF.Abs(fit.Lift.X));
            return (chosen.Lift, chosen.Scale);
        }

        static float Growth(int step) => 1 + (1.7f - 1) * step / 32;

        /// <summary>
        /// Gives the widest gap between band and hair, or null once a band point lies inside the
        /// hair; a gap of exactly zero passes.
        /// </summary>
        static float? Air(Vector3[] band, float[,] outline, Vector3 lift, Vector3 scale)
        {
            var most = 0f;
            foreach (var point in band)
            {
                var at = lift + point * scale;
                var (around, upward) = Cell(at);
                var air = at.Length() - outline[around, upward];
                if (air < 0)
                    return null;
                most = MathF.Max(most, air);
            }
            return most;
        }

        static float[,] Outline(IEnumerable<Vector3> hair)
        {
            var reach = new float[Around, Upward];
            foreach (var p in hair)
            {
                var (around, upward) = Cell(p);
                reach[around, upward] = MathF.Max(reach[around, upward], p.Length());
            }
            // Widening each cell to the farthest hair among its neighbours keeps the band clear of
            // hair just across a cell border. Columns wrap round the head, rows stop at the poles,
            // and cells with no hair nearby stay 0.
            var near = new float[Around, Upward];
            for (var a = 0; a < Around; a++)
                for (var u = 0; u < Upward; u++)
                    for (var da = -1; da <= 1; da++)
                        for (var du = -1; du <= 1; du++)
                            if (u + du is >= 0 and < Upward)
                                near[a, u] = MathF.Max(near[a, u], reach[(a + da + Around) % Around, u + du]);
            return near;
        }

        /// <summary>
        /// Cells span five degrees. A direction 12 degrees from -Z towards +X and 32 degrees up
        /// gives 192 / 5 and 122 / 5, so cell (38, 24). The clamps catch the far ends, where the
        /// division reaches 72 or 36, one past the last index.
        /// </summary>
        static (int Around, int Upward) Cell(Vector3 p)
        {
            var around = (int)MathF.Floor((MathF.Atan2(p.X, -p.Z) + MathF.PI) / CellAngle);
            var upward = (int)MathF.Floor((MathF.Asin(Math.Clamp(p.Y / p.Length(), -1, 1)) + MathF.PI / 2) / CellAngle);
            return (Math.Clamp(around, 0, Around - 1), Math.Clamp(upward, 0, Upward - 1));
        }
    }
}
