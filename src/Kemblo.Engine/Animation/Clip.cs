using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// An animation declared in code: tracks on named nodes below the animator (a path of names split by "/", "" for the
/// animator's own node) and calls into components at given moments. Steps added one after another run together;
/// <see cref="Then"/> starts the next group when the longest step so far has ended. A step without a start value
/// starts from whatever the property holds when the step begins.
/// </summary>
public sealed class Clip(string name, bool loop = false)
{
    readonly List<Track> tracks = [];
    readonly List<ClipEvent> events = [];
    float groupStart, groupEnd, length;

    public string Name { get; } = name;
    public bool Loop { get; } = loop;
    public float Length => MathF.Max(length, groupEnd);

    internal IReadOnlyList<Track> Tracks => tracks;
    /// <summary>In order of time, and of declaration among events at one moment.</summary>
    internal ListView<ClipEvent> Events => new(events);

    /// <summary>Starts the next group of steps after the present one, with an optional pause.</summary>
    public Clip Then(float pause = 0)
    {
        groupStart = groupEnd + pause;
        groupEnd = groupStart;
        return this;
    }

    /// <summary>Makes the clip at least this long, so a loop rests or a state holds.</summary>
    public Clip Lasting(float seconds)
    {
        length = MathF.Max(length, seconds);
        return this;
    }

    public Clip Scale(string path, float to, float duration, Func<float, float>? ease = null, float? from = null, float delay = 0) =>
        Scale(path, new Vector3(to, to, 1), duration, ease, from is { } f ? new Vector3(f, f, 1) : null, delay);

    public Clip Scale(string path, Vector3 to, float duration, Func<float, float>? ease = null, Vector3? from = null, float delay = 0) =>
        Value(path, node => node.LocalScale, (node, value) => node.LocalScale = value, Vector3.Lerp, to, from, duration, ease, delay);

    /// <summary>Moves a node's local position; for UI nodes the position of its pivot in its parent.</summary>
    public Clip Move(string path, Vector3 to, float duration, Func<float, float>? ease = null, Vector3? from = null, float delay = 0) =>
        Value(path, node => node.LocalPosition, (node, value) => node.LocalPosition = value, Vector3.Lerp, to, from, duration, ease, delay);

    /// <summary>Moves a UI node's anchored position.</summary>
    public Clip Slide(string path, Vector2 to, float duration, Func<float, float>? ease = null, Vector2? from = null, float delay = 0) =>
        Value(path, node => node.Rect?.AnchoredPosition ?? Vector2.Zero, (node, value) => { if (node.Rect is { } rect) rect.AnchoredPosition = value; },
            Vector2.Lerp, to, from, duration, ease, delay);

    /// <summary>Turns a node about its z axis to an angle in degrees.</summary>
    public Clip Turn(string path, float toDegrees, float duration, Func<float, float>? ease = null, float? fromDegrees = null, float delay = 0) =>
        Value(path, node => Angles.SignedRollOf(node.LocalRotation), (node, value) => node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * MathF.PI / 180),
            float.Lerp, toDegrees, fromDegrees, duration, ease, delay);

    public Clip Rotate(string path, Quaternion to, float duration, Func<float, float>? ease = null, Quaternion? from = null, float delay = 0) =>
        Value(path, node => node.LocalRotation, (node, value) => node.LocalRotation = value, Quaternion.Slerp, to, from, duration, ease, delay);

    /// <summary>Fades a node: its group's opacity when it has one, else its graphic's alpha.</summary>
    public Clip Fade(string path, float to, float duration, Func<float, float>? ease = null, float? from = null, float delay = 0) =>
        Value(path, Opacity.Get, Opacity.Set, float.Lerp, to, from, duration, ease, delay);

    public Clip Tint(string path, Color to, float duration, Func<float, float>? ease = null, Color? from = null, float delay = 0) =>
        Value(path, node => node.GetComponent<Graphic>()?.Color ?? Color.White, (node, value) => { if (node.GetComponent<Graphic>() is { } graphic) graphic.Color = value; },
            Color.Lerp, to, from, duration, ease, delay);

    /// <summary>Drives any float of a component on the node.</summary>
    public Clip Field<T>(string path, Func<T, float> get, Action<T, float> set, float to, float duration, Func<float, float>? ease = null, float? from = null, float delay = 0)
        where T : class => Value(path, node => node.GetComponent<T>() is { } c ? get(c) : 0, (node, value) => { if (node.GetComponent<T>() is { } c) set(c, value); },
            float.Lerp, to, from, duration, ease, delay);

    /// <summary>Shows or hides a node at this point of the clip.</summary>
    public Clip Active(string path, bool active, float delay = 0)
    {
        tracks.Add(new ActiveTrack(path, groupStart + delay, active));
        Extend(groupStart + delay);
        return this;
    }

    /// <summary>Calls into a component on the animator's node, or above it, at this point of the clip.</summary>
    public Clip Call<T>(Action<T> act, float delay = 0) where T : class
    {
        var at = events.Count;
        while (at > 0 && events[at - 1].Time > groupStart + delay)
            at--;
        events.Insert(at, new ClipEvent(groupStart + delay, node =>
        {
            if (node.GetComponentInParent<T>() is { } target)
                act(target);
            else
                Log.Error($"Clip {Name} on {node.Name} calls a {typeof(T).Name} that is not there");
        }));
        Extend(groupStart + delay);
        return this;
    }

    /// <summary>Waits before the next group.</summary>
    public Clip Hold(float seconds)
    {
        Extend(groupStart + seconds);
        return this;
    }

    Clip Value<T>(string path, Func<Node, T> get, Action<Node, T> set, Func<T, T, float, T> lerp, T to, T? from, float duration, Func<float, float>? ease, float delay)
        where T : struct
    {
        tracks.Add(new ValueTrack<T>(path, groupStart + delay, MathF.Max(0, duration), ease ?? Ease.OutQuad, get, set, lerp, to, from.HasValue, from ?? default));
        Extend(groupStart + delay + duration);
        return this;
    }

    void Extend(float end) => groupEnd = MathF.Max(groupEnd, end);
}
