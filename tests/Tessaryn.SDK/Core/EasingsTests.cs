/*
 * Checks the easing curves at fixed points, and the Apply functions that blend values along them.
 * Interpolate maps a progress p to a curve value; Apply works out p from elapsed time and
 * duration, then uses that value to go from one number, vector, colour or rotation to another.
 * Back and elastic curves leave the range 0 to 1, and the tests pin down where an overshoot is
 * kept and where it is cut off.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Tessaryn.SDK.Tests;

public class EasingsTests
{
    const float Tolerance = 1e-5f;

    /// <summary>
    /// Each row is a curve, a progress and the expected value. BackEaseIn at 0.5 is p^3 - p sin(pi
    /// p) = 0.125 - 0.5 = -0.375, and the ease-out mirrors it as 1 - in(1 - p), hence 1.375. An
    /// in-out curve first runs the ease-in at double speed and half height: QuadraticEaseInOut at
    /// 0.25 is 0.5^2 / 2 = 0.125. The last two rows cast 31 and -1 and expect p back, as with
    /// Linear.
    /// </summary>
    public static TheoryData<EaseFunc, float, float> KeyPoints => new()
    {
        { EaseFunc.Linear, 0.3f, 0.3f },
        { EaseFunc.QuadraticEaseIn, 0.5f, 0.25f },
        { EaseFunc.QuadraticEaseOut, 0.5f, 0.75f },
        { EaseFunc.QuadraticEaseInOut, 0.25f, 0.125f },
        { EaseFunc.QuadraticEaseInOut, 0.75f, 0.875f },
        { EaseFunc.CubicEaseIn, 0.5f, 0.125f },
        { EaseFunc.CubicEaseOut, 0.5f, 0.875f },
        { EaseFunc.CubicEaseInOut, 0.25f, 0.0625f },
        { EaseFunc.CubicEaseInOut, 0.75f, 0.9375f },
        { EaseFunc.QuarticEaseIn, 0.5f, 0.0625f },
        { EaseFunc.QuarticEaseOut, 0.5f, 0.9375f },
        { EaseFunc.QuarticEaseInOut, 0.25f, 0.03125f },
        { EaseFunc.QuarticEaseInOut, 0.75f, 0.96875f },
        { EaseFunc.QuinticEaseIn, 0.5f, 0.03125f },
        { EaseFunc.QuinticEaseOut, 0.5f, 0.96875f },
        { EaseFunc.QuinticEaseInOut, 0.25f, 0.015625f },
        { EaseFunc.QuinticEaseInOut, 0.75f, 0.984375f },
        { EaseFunc.SineEaseIn, 0.5f, 0.29289323f },
        { EaseFunc.SineEaseOut, 0.5f, 0.70710677f },
        { EaseFunc.SineEaseInOut, 0.25f, 0.14644661f },
        { EaseFunc.CircularEaseIn, 0.5f, 0.1339746f },
        { EaseFunc.CircularEaseOut, 0.5f, 0.8660254f },
        { EaseFunc.CircularEaseInOut, 0.25f, 0.0669873f },
        { EaseFunc.CircularEaseInOut, 0.75f, 0.9330127f },
        { EaseFunc.ExponentialEaseIn, 0.5f, 0.03125f },
        { EaseFunc.ExponentialEaseOut, 0.5f, 0.96875f },
        { EaseFunc.ExponentialEaseInOut, 0.25f, 0.015625f },
        { EaseFunc.ExponentialEaseInOut, 0.75f, 0.984375f },
        { EaseFunc.ElasticEaseIn, 0.5f, -0.02209709f },
        { EaseFunc.ElasticEaseOut, 0.5f, 1.02209709f },
        { EaseFunc.ElasticEaseInOut, 0.25f, -0.01104854f },
        { EaseFunc.ElasticEaseInOut, 0.75f, 1.01104854f },
        { EaseFunc.BackEaseIn, 0.5f, -0.375f },
        { EaseFunc.BackEaseOut, 0.5f, 1.375f },
        { EaseFunc.BackEaseOut, 0.75f, 1.1611517f },
        { EaseFunc.BackEaseInOut, 0.25f, -0.1875f },
        { EaseFunc.BackEaseInOut, 0.75f, 1.1875f },
        { EaseFunc.BounceEaseOut, 0.25f, 0.47265625f },
        { EaseFunc.BounceEaseOut, 0.5f, 0.71875f },
        { EaseFunc.BounceEaseOut, 0.8f, 0.91224377f },
        { EaseFunc.BounceEaseOut, 0.95f, 0.973f },
        { EaseFunc.BounceEaseIn, 0.5f, 0.28125f },
        { EaseFunc.BounceEaseInOut, 0.25f, 0.140625f },
        { EaseFunc.BounceEaseInOut, 0.75f, 0.859375f },
        { (EaseFunc)31, 0.3f, 0.3f },
        { (EaseFunc)(-1), 0.3f, 0.3f },
    };

    [Theory]
    [MemberData(nameof(KeyPoints))]
    public void EachCurveGivesItsTableValue(EaseFunc func, float p, float expected) =>
        Assert.Equal(expected, Easings.Interpolate(p, func), Tolerance);

    [Fact]
    public void EveryCurveStartsAtFromAndEndsAtTo()
    {
        foreach (var func in Enum.GetValues<EaseFunc>())
        {
            // Elapsed times -1 and 5 lie outside the duration of 2 and must give the same ends as
            // 0 and 2. The message names the curve, since one loop covers them.
            Assert.True(Math.Abs(Easings.Apply(10, 20, 0, 2, func) - 10) < 1e-4f, $"{func} at the start");
            Assert.True(Math.Abs(Easings.Apply(10, 20, -1, 2, func) - 10) < 1e-4f, $"{func} before the start");
            Assert.True(Math.Abs(Easings.Apply(10, 20, 2, 2, func) - 20) < 1e-4f, $"{func} at the end");
            Assert.True(Math.Abs(Easings.Apply(10, 20, 5, 2, func) - 20) < 1e-4f, $"{func} after the end");
        }
    }

    [Fact]
    public void BackFactorWeighsTheSineTermAndDefaultsToOne()
    {
        Assert.Equal(Easings.BackEaseIn(0.5f, 1), Easings.Interpolate(0.5f, EaseFunc.BackEaseIn));
        // The factor multiplies the sine term: 0.125 - 2 x 0.5 = -0.875. With factor 0 the cubic
        // p^3 remains.
        Assert.Equal(-0.875f, Easings.Interpolate(0.5f, EaseFunc.BackEaseIn, 2), Tolerance);
        Assert.Equal(Easings.CubicEaseIn(0.3f), Easings.BackEaseIn(0.3f, 0), Tolerance);
        Assert.Equal(1.375f, Easings.BackEaseOut(0.5f), Tolerance);
    }

    /// <summary>
    /// Back ease-out at half time gives 1.375, so the result is 10 + 10 x 1.375 = 23.75, beyond the
    /// end value 20.
    /// </summary>
    [Fact]
    public void ApplyCarriesAnOvershootPastTheEnd() =>
        Assert.Equal(23.75f, Easings.Apply(10, 20, 0.5f, 1, EaseFunc.BackEaseOut), Tolerance);

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void NoDurationGivesTheEndValue(float duration)
    {
        // A duration of zero or less counts as finished. The exact comparison asks for the end
        // value itself, with no rounding from the blend.
        Assert.Equal(0.3f, Easings.Apply(0.1f, 0.3f, 0, duration, EaseFunc.BounceEaseOut));
        Assert.Equal(new Vector3(4, 5, 6), Easings.Apply(Vector3.One, new Vector3(4, 5, 6), 0, duration, EaseFunc.Linear));
        Assert.Equal(Color.White, Easings.Apply(Color.Black, Color.White, 0, duration, EaseFunc.Linear));
    }

    [Fact]
    public void VectorAndColourFormsEaseEachComponentAlike()
    {
        var v2 = Easings.Apply(Vector2.Zero, new Vector2(1, -2), 1, 2, EaseFunc.BackEaseOut);
        Assert.Equal(1.375f, v2.X, Tolerance);
        Assert.Equal(-2.75f, v2.Y, Tolerance);
        var v3 = Easings.Apply(new Vector3(0, 10, -4), new Vector3(8, 20, 4), 1, 4, EaseFunc.QuadraticEaseIn);
        Assert.Equal(new Vector3(0.5f, 10.625f, -3.5f), v3);
        var colour = Easings.Apply(new Color(0, 0, 0, 0), new Color(1, 0.5f, 0.25f, 1), 0.5f, 1, EaseFunc.Linear);
        Assert.Equal(new Color(0.5f, 0.25f, 0.125f, 0.5f), colour);
    }

    [Fact]
    public void RotationsSlerpWithoutClamping()
    {
        var quarterTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var half = Easings.Apply(Quaternion.Identity, quarterTurn, 0.5f, 1, EaseFunc.Linear);
        // W of a unit quaternion is the cosine of half the angle, so 2 acos(W) gives back the
        // angle: 45 degrees here and 1.375 x 90 = 123.75 degrees for the overshoot.
        Assert.Equal(MathF.PI / 4, 2 * MathF.Acos(half.W), Tolerance);
        var overshoot = Easings.Apply(Quaternion.Identity, quarterTurn, 0.5f, 1, EaseFunc.BackEaseOut);
        Assert.Equal(1.375f * MathF.PI / 2, 2 * MathF.Acos(overshoot.W), 1e-4f);
    }

    /// <summary>
    /// The target is moved by full turns to within half a turn of the start, so it may leave 0 to
    /// 360: from 350 to 10 ends at 370. Exactly 180 keeps its direction, while 181 turns into -179.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 370f)]
    [InlineData(10f, 350f, -10f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 181f, -179f)]
    [InlineData(0f, 720f, 0f)]
    [InlineData(-90f, 90f, 90f)]
    public void ApplyAngleTakesTheShorterWayRound(float from, float to, float end)
    {
        var result = Easings.ApplyAngle(new Vector3(from, 0, from), new Vector3(to, 0, to), 1, 1, EaseFunc.Linear);
        Assert.Equal(new Vector3(end, 0, end), result);
        var halfway = Easings.ApplyAngle(new Vector3(from), new Vector3(to), 0.5f, 1, EaseFunc.Linear);
        Assert.Equal((from + end) / 2, halfway.Y, Tolerance);
    }

    [Fact]
    public void ApplyAngleStopsAtTheEndWhereApplyOvershoots()
    {
        // Apply would reach 1.375 x 90 = 123.75 here; the angle form stops at 90.
        var angle = Easings.ApplyAngle(Vector3.Zero, new Vector3(0, 90, 0), 0.5f, 1, EaseFunc.BackEaseOut);
        Assert.Equal(new Vector3(0, 90, 0), angle);
    }
}
