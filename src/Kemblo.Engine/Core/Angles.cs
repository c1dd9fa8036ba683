using System.Numerics;

namespace Kemblo.Engine;

/// <summary>Euler angles in degrees, z then x then y as the engine applies them, read back in [0, 360).</summary>
public static class Angles
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = degrees * (MathF.PI / 180);
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians.Z);
        var pitch = Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians.X);
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, radians.Y);
        return Quaternion.Concatenate(Quaternion.Concatenate(roll, pitch), yaw);
    }

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        float y, z;
        if (MathF.Abs(m.M32) < 0.9999f)
        {
            y = MathF.Atan2(m.M31, m.M33);
            z = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            y = MathF.Atan2(-m.M13, m.M11);
            z = 0;
        }
        return new Vector3(Degrees(x), Degrees(y), Degrees(z));
    }

    /// <summary>The turn about z of a rotation in the UI plane, in degrees.</summary>
    public static float RollOf(Quaternion rotation) => ToEuler(rotation).Z;

    /// <summary>The roll in degrees in (-180, 180], so that a turn back from a small tilt passes through 0.</summary>
    public static float SignedRollOf(Quaternion rotation)
    {
        var roll = RollOf(rotation);
        return roll > 180 ? roll - 360 : roll;
    }

    /// <summary>An angle in radians as degrees in [0, 360).</summary>
    public static float Degrees(float radians)
    {
        var degrees = radians * 180 / MathF.PI % 360;
        return degrees < 0 ? degrees + 360 : degrees;
    }
}
