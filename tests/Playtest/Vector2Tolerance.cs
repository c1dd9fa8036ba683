using System.Numerics;

namespace Playtest.Tests;

/// <summary>Two points count as equal when they lie within a distance of each other.</summary>
sealed class Vector2Tolerance(float distance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= distance;

    public int GetHashCode(Vector2 point) => 0;
}
