/*
 * Checks the conversion between Euler degrees and quaternions, and which way a positive turn goes.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

public sealed class AnglesTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 45, 0)]
    [InlineData(0, 0, 60)]
    [InlineData(20, 200, 300)]
    [InlineData(350, 10, 90)]
    public void Euler_degrees_read_back_as_set_in_the_range_0_to_360(float x, float y, float z)
    {
        var read = Angles.ToEuler(Angles.FromEuler(new Vector3(x, y, z)));
        var again = Angles.FromEuler(read);
        var original = Angles.FromEuler(new Vector3(x, y, z));
        // Different angle triples can name one rotation, so rotations are compared, not angles. A
        // quaternion and its negative also turn alike, hence the absolute value.
        Assert.True(MathF.Abs(Quaternion.Dot(again, original)) > 0.9999f, $"{read}");
        Assert.All(new[] { read.X, read.Y, read.Z }, angle => Assert.InRange(angle, 0, 360));
    }

    [Fact]
    public void A_turn_about_y_moves_forward_towards_plus_x_in_a_left_handed_world()
    {
        // Forward is +Z here, and a quarter turn about Y must carry it to +X.
        var turned = Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(new Vector3(0, 90, 0)));
        Assert.Equal(1, turned.X, 4);
    }
}
