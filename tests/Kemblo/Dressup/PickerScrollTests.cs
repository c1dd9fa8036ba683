/*
 * Checks the picker's scroll arithmetic on plain numbers, without a scene: where the strip should
 * stop for a group, how long the glide there takes, and the curve that links tab positions to
 * group positions. Scroll positions run from 0 to 1.
 */
namespace Kemblo.Tests;

public sealed class PickerScrollTests
{
    /// <summary>
    /// The group's centre is put at the viewport's centre, then divided by the scrollable length
    /// and clamped: (700 + 100 - 250) / 1000 = 0.55. In the last case the group is wider than the
    /// viewport and only its first 450 count: (700 + 225 - 250) / 1500 = 0.45.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 500, 400, 0)]
    [InlineData(0, 100, 500, 500, 0)]
    [InlineData(0, 100, 500, 1500, 0)]
    [InlineData(700, 200, 500, 1500, 0.55f)]
    [InlineData(1300, 200, 500, 1500, 1)]
    [InlineData(700, 1000, 500, 2000, 0.45f)]
    public void TheStripCentresTheStartOfAGroupAndCannotScrollWhenItFitsItsViewport(float x, float width, float viewport, float strip, float expected) =>
        Assert.Equal(expected, PickerScroll.Target(x, width, viewport, strip), 3);

    /// <summary>
    /// The time is 0.2 seconds plus 0.01 for each full length travelled, in either direction.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.21f)]
    [InlineData(0.4f, 0.4f, 0.2f)]
    [InlineData(1, 0.5f, 0.205f)]
    public void AGlideLastsAFifthOfASecondAndALittleMoreForALongWay(float from, float to, float seconds) =>
        Assert.Equal(seconds, PickerScroll.GlideSeconds(from, to), 4);

    static readonly (float Tab, float Group)[] Categories = [(0.1f, 0.05f), (0.3f, 0.4f), (0.5f, 0.55f), (0.9f, 0.97f)];

    [Fact]
    public void EachTabLandsOnItsGroupAndBackBothWays()
    {
        var tab2group = new PickerCurve(Categories);
        var group2tab = new PickerCurve(Categories.Select(point => (point.Group, point.Tab)));

        foreach (var (tab, group) in Categories)
        {
            Assert.Equal(group, tab2group.Evaluate(tab), 4);
            Assert.Equal(tab, group2tab.Evaluate(group), 4);
        }
        Assert.Equal((0f, 1f, 0f, 1f), (tab2group.Evaluate(-0.5f), tab2group.Evaluate(1.5f), tab2group.Evaluate(0), tab2group.Evaluate(1)));
    }

    [Fact]
    public void TheCurveLingersAtACategoryAndMovesBetweenThem()
    {
        var curve = new PickerCurve(Categories);
        const float step = 0.01f;

        var atKey = (curve.Evaluate(0.3f + step) - curve.Evaluate(0.3f - step)) / (2 * step);
        var between = (curve.Evaluate(0.4f + step) - curve.Evaluate(0.4f - step)) / (2 * step);
        var segmentSlope = (0.55f - 0.4f) / (0.5f - 0.3f);

        // The segment's slope is 0.15 / 0.2 = 0.75, so the slope at the key may be at most 0.425.
        Assert.InRange(atKey, 0, 0.3f * segmentSlope + 0.2f);
        Assert.True(between > segmentSlope, $"between two categories the strip catches up: {between} against {segmentSlope}");
        for (var x = 0f; x < 1; x += step)
            Assert.True(curve.Evaluate(x + step) >= curve.Evaluate(x) - 1e-4f, $"the curve never runs back at {x}");
    }

    [Fact]
    public void PointsOutOfOrderOrOnTheEndsAreLeftOut()
    {
        var curve = new PickerCurve([(0, 0.3f), (0.5f, 0.5f), (0.4f, 0.9f), (1, 0.2f)]);

        // The points at 0 and 1 give way to the fixed ends, and 0.4 is dropped because it comes
        // after 0.5.
        Assert.Equal([(0f, 0f), (0.5f, 0.5f), (1f, 1f)], curve.Keys);
    }
}
