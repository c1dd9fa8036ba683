/*
 * Plays one layer's current state for an Animator, which each frame calls Begin, may call Enter
 * for a transition, then calls Advance. Advance moves the time, fires the events passed, poses the
 * tracks and may enter the next state. Enter empties both per-track caches, so they only ever
 * describe the present state.
 */
namespace Kemblo.Engine;

/// <summary>Where one layer of an animator is: its state, the time in it, and the start values its steps took.</summary>
sealed class LayerRun(MachineLayer layer)
{
    /// <summary>
    /// A null value still counts as captured, so presence of the key is what matters.
    /// </summary>
    readonly Dictionary<Track, object?> captured = [];

    /// <summary>The node each track of the state drives, found once rather than searched for by name every frame.</summary>
    readonly Dictionary<Track, Node> targets = [];
    /// <summary>
    /// Enter sets this too, so a state played before the first frame is not replaced by the layer's
    /// first.
    /// </summary>
    bool begun;

    public MachineLayer Layer { get; } = layer;
    public MachineState? State { get; private set; }
    public float Time { get; private set; }
    public float Weight { get; set; } = layer.Weight;

    public void Begin(Node root)
    {
        if (begun)
            return;
        begun = true;
        if (State is null && Layer.States.Count > 0)
            Enter(Layer.States[0], root, 0);
    }

    public void Enter(MachineState state, Node root, float time)
    {
        begun = true;
        State = state;
        Time = time;
        captured.Clear();
        targets.Clear();
        if (state.Clip is { } clip)
        {
            // Advance excludes its starting moment, so events at 0 must fire here; -1 puts 0
            // inside the span.
            if (time <= 0)
                FireEvents(clip, -1, 0, root);
            Apply(clip, root);
        }
    }

    public void Advance(float step, Node root)
    {
        if (State?.Clip is not { } clip)
            return;
        var before = Time;
        Time += step * State.Speed;
        FireEvents(clip, before, Time, root);
        // An event may have switched the state; going on would pose the old clip over the new one.
        if (State?.Clip != clip)
            return;
        // Posed before moving on, so a long frame still leaves the clip's final values for the
        // next state to start from.
        Apply(clip, root);
        if (!clip.Loop && Time >= clip.Length && State.Next is { } next && Layer.Find(next) is { } target)
            Enter(target, root, 0);
    }

    /// <summary>Fires the events whose moment lies in (from, to], looping as many times as the span covers.</summary>
    void FireEvents(Clip clip, float from, float to, Node root)
    {
        if (clip.Events.Count == 0 || to <= from)
            return;
        var length = clip.Length;
        if (!clip.Loop || length <= 0)
        {
            foreach (var clipEvent in clip.Events)
                if (clipEvent.Time > from && clipEvent.Time <= to || (from < 0 && clipEvent.Time == 0))
                    Fire(clipEvent, root);
            return;
        }
        // With length 2 and a span of (1.5, 4.5], an event at 0.5 fires for moments 2.5 and 4.5.
        var lap = Math.Max(0, (int)MathF.Floor(MathF.Max(from, 0) / length));
        for (; lap * length <= to; lap++)
            foreach (var clipEvent in clip.Events)
            {
                var moment = lap * length + clipEvent.Time;
                if (moment > from && moment <= to || (from < 0 && moment == 0))
                    Fire(clipEvent, root);
            }
    }

    static void Fire(ClipEvent clipEvent, Node root)
    {
        // A throwing event is logged, and later events and the pose still go ahead.
        try
        {
            clipEvent.Fire(root);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"clip event on {root.Name}");
        }
    }

    void Apply(Clip clip, Node root)
    {
        var length = clip.Length;
        var time = clip.Loop && length > 0 ? Time % length : MathF.Min(Time, length);
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            // Skipping also delays the capture until the track begins; later loops reuse that
            // first value.
            if (time < track.Start)
                continue;
            if (!targets.TryGetValue(track, out var target) || target.IsDestroyed)
            {
                if (track.Resolve(root) is not { } found)
                    continue;
                targets[track] = target = found;
            }
            if (!captured.TryGetValue(track, out var start))
                captured[track] = start = track.Capture(target);
            // Zero duration jumps to the end without dividing by zero; finished tracks exceed 1
            // and are clamped by ValueTrack.
            var progress = track.Duration <= 0 ? 1 : (time - track.Start) / track.Duration;
            track.Apply(target, progress, start, Weight);
        }
    }
}
