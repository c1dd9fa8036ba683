using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The game's named curves, looked up by id. Without a curves object in the scene every curve answers the fallback;
/// an id that is not in the list is an authoring error and throws.
/// </summary>
public sealed class Curves : Component
{
    public const string CanvasScaleCurve = "CanvasScaleCurve";
    public const string DollToCamGrow = "DollToCamGrow";

    /// <summary>The 9:16 ratio up to which the UI keeps its full size.</summary>
    const float TallRatio = 0.5625f;

    /// <summary>How far a doll grows on its way to the camera, at the middle of the way.</summary>
    const float DollGrowPeak = 0.35f;

    const float FullTurn = 360;
    const float HalfTurn = 180;

    public List<CurveData> Entries = Standard();

    readonly Dictionary<string, CurveData> curvesByID = [];

    public static Curves? Instance { get; private set; }

    public static List<CurveData> Standard() =>
    [
        new(CanvasScaleCurve, ratio => ratio <= TallRatio ? 1 : TallRatio / ratio),
        new(DollToCamGrow, t => DollGrowPeak * MathF.Sin(Math.Clamp(t, 0, 1) * MathF.PI)),
    ];

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var entry in Entries)
            curvesByID[entry.Id] = entry;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public static float Interpolate(float pos, string curveID, float fallback)
    {
        if (Instance is not { } curves)
            return fallback;
        return curves.curvesByID.TryGetValue(curveID, out var entry) ? entry.Curve(pos) : throw new KeyNotFoundException($"There is no curve named {curveID}");
    }

    /// <summary>The curve's share of the way at this time; a duration of 0 or less is already at the end.</summary>
    static float Share(float time, float duration, string curveID) =>
        Interpolate(duration <= 0 ? 1 : Math.Clamp(time, 0, duration) / duration, curveID, 1);

    public static float Apply(float from, float to, float time, float duration, string curveID) =>
        from + (to - from) * Share(time, duration, curveID);

    public static Vector2 Apply(Vector2 from, Vector2 to, float time, float duration, string curveID) =>
        from + (to - from) * Share(time, duration, curveID);

    public static Vector3 Apply(Vector3 from, Vector3 to, float time, float duration, string curveID) =>
        from + (to - from) * Share(time, duration, curveID);

    public static Color Apply(Color from, Color to, float time, float duration, string curveID) =>
        Color.Lerp(from, to, Share(time, duration, curveID));

    /// <summary>Angles in degrees, each axis turning the shorter way round.</summary>
    public static Vector3 ApplyAngle(Vector3 from, Vector3 to, float time, float duration, string curveID)
    {
        var share = Math.Clamp(Share(time, duration, curveID), 0, 1);
        return new Vector3(Turn(from.X, to.X, share), Turn(from.Y, to.Y, share), Turn(from.Z, to.Z, share));
    }

    static float Turn(float from, float to, float share)
    {
        var difference = ((to - from) % FullTurn + FullTurn) % FullTurn;
        if (difference > HalfTurn)
            difference -= FullTurn;
        return from + difference * share;
    }
}
