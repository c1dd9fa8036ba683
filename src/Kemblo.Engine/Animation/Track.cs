namespace Kemblo.Engine;

/// <summary>One animated property of one node over a span of a clip.</summary>
abstract class Track(string path, float start, float duration)
{
    public string Path { get; } = path;

    /// <summary>The names along the path, split once: a track whose node is missing looks again every frame.</summary>
    readonly string[] names = path.Length == 0 ? [] : path.Split('/');
    public float Start { get; } = start;
    public float Duration { get; } = duration;
    public float End => Start + Duration;

    /// <summary>Reads the value the track starts from, when the clip gives none.</summary>
    public abstract object? Capture(Node target);

    /// <summary>Sets the property at progress 0..1, blended with the present value by <paramref name="weight"/>.</summary>
    public abstract void Apply(Node target, float progress, object? captured, float weight);

    public Node? Resolve(Node root)
    {
        var node = root;
        foreach (var name in names)
        {
            node = node.Find(name);
            if (node is null)
                return null;
        }
        return node;
    }
}

sealed class ValueTrack<T>(string path, float start, float duration, Func<float, float> ease, Func<Node, T> get, Action<Node, T> set,
    Func<T, T, float, T> lerp, T to, bool hasFrom, T from) : Track(path, start, duration)
{
    public override object? Capture(Node target) => hasFrom ? null : get(target);

    public override void Apply(Node target, float progress, object? captured, float weight)
    {
        var origin = hasFrom ? from : captured is T kept ? kept : get(target);
        var value = lerp(origin, to, ease(Math.Clamp(progress, 0, 1)));
        set(target, weight >= 1 ? value : lerp(get(target), value, weight));
    }
}

sealed class ActiveTrack(string path, float start, bool active) : Track(path, start, 0)
{
    public override object? Capture(Node target) => null;

    public override void Apply(Node target, float progress, object? captured, float weight) => target.SetActive(active);
}

/// <summary>A call into a component at a moment of the clip; fired once each time the moment is passed.</summary>
sealed class ClipEvent(float time, Action<Node> fire)
{
    public float Time { get; } = time;

    public void Fire(Node animatorNode) => fire(animatorNode);
}
