/*
 * Checks that BoxManager.ZipProgress measures a point along the seam only, ignoring its distance
 * to the side (300,620 still gives 0.5), and holds the result between 0 and 1.
 */
using System.Numerics;

namespace Kemblo.Tests;

public sealed class ZipProgressTests
{
    [Theory]
    [InlineData(100, 500, 0)]
    [InlineData(300, 500, 0.5f)]
    [InlineData(300, 620, 0.5f)]
    [InlineData(500, 500, 1)]
    [InlineData(900, 500, 1)]
    [InlineData(40, 500, 0)]
    [InlineData(90, 900, 0)]
    public void The_zip_counts_only_the_way_along_the_seam_from_its_start(float x, float y, float expected)
    {
        var progress = BoxManager.ZipProgress(new Vector2(100, 500), new Vector2(500, 500), new Vector2(x, y));

        Assert.Equal(expected, progress, 3);
    }
}
