using System.Numerics;
using System.Runtime.CompilerServices;

namespace Kemblo.Engine;

/// <summary>
/// Keeps, for each camera that draws every frame, the solid parts of the models it sees that have stood unchanged for
/// a few frames (a fitting room, a doll at rest) as a multisampled picture with its depth, and starts each of its
/// frames from a copy of it, or, for a camera that draws over what the cameras beneath it drew, lays the picture over
/// that and copies only its depth: those models are drawn again only on a frame where the view, the light,
/// or which of them are at rest, or one of them, has changed. A camera whose settled models are few, or whose own
/// view has not yet stood still for as long, draws as before.
/// </summary>
sealed class StillScenery(ModelDrawer models, Action<Color> clear, Action<uint> overlay)
{
    /// <summary>Frames a model must stand unchanged before it joins the kept picture.</summary>
    const int SettleFrames = 10;

    /// <summary>Fewer settled corners than this are cheaper to draw than to copy the picture.</summary>
    const int FewestCorners = 12000;

    const int UnusedFramesBeforeFree = 90;

    /// <summary>What a model's look depends on, but for the content of its parts.</summary>
    readonly record struct Pose(Matrix4x4 World, Color Tint, Color Glow, int Layer, int Parts, int Coats);

    sealed class Track
    {
        public Pose Pose;
        public int UnchangedFrames;
        public long LastSeen;
        public int SolidCorners;
    }

    /// <summary>What a camera's picture depends on, but for its models.</summary>
    readonly record struct View(Matrix4x4 World, Matrix4x4 Projection, Lighting Light, Color Background);

    sealed class Kept
    {
        public OffscreenTarget? Picture;
        public readonly List<(Model Model, Pose Pose)> Drawn = [];
        public View DrawnView, LastView;
        public int UnchangedFrames;
        public long LastUsed;
    }

    readonly Dictionary<Model, Track> tracks = [];
    readonly Dictionary<Camera, Kept> kept = [];
    readonly List<Model> goneModels = [];
    readonly List<Camera> goneCameras = [];
    readonly List<(Model Model, Pose Pose)> settled = [];
    long frame;

    /// <summary>
    /// Starts the camera's frame on <paramref name="surface"/> from the picture of its settled models, drawing that
    /// again first if it changed, and marks them for the live drawing to leave out; false when the camera has too
    /// few, and nothing was done.
    /// </summary>
    /// <param name="background">The colour the camera clears to, or none when it draws over what is there.</param>
    public bool Begin(World world, Camera camera, OffscreenTarget surface, Color? background, Func<OffscreenTarget, OffscreenTarget> newPicture)
    {
        settled.Clear();
        var corners = 0;
        var (view, projection) = (camera.View, Projection.Of(camera));
        foreach (var model in world.Live<Model>())
        {
            model.Settled = false;
            if (model.Parts.Count == 0 || !camera.Sees(model.Node.Layer) || Watch(model) is not { } track || track.UnchangedFrames < SettleFrames
                || ModelDrawer.OutOfView(model, model.Node.WorldMatrix * view * projection))
                continue;
            settled.Add((model, track.Pose));
            corners += track.SolidCorners;
        }
        if (corners < FewestCorners)
            return false;
        if (!kept.TryGetValue(camera, out var scenery))
            kept[camera] = scenery = new Kept();
        scenery.LastUsed = frame;
        var seen = new View(view, projection, camera.Light, background ?? Color.Clear);
        scenery.UnchangedFrames = seen == scenery.LastView ? scenery.UnchangedFrames + 1 : 0;
        scenery.LastView = seen;
        if (scenery.UnchangedFrames < SettleFrames)
            return false;
        if (scenery.Picture is not { } picture || picture.Width != surface.Width || picture.Height != surface.Height)
        {
            scenery.Picture?.Dispose();
            scenery.Picture = picture = newPicture(surface);
            scenery.Drawn.Clear();
        }
        foreach (var (model, _) in settled)
            model.Settled = true;
        if (!SameAsDrawn(scenery, seen))
        {
            picture.Bind();
            if (OnlyJoined(scenery, seen))
                DrawJoined(world, camera, scenery);
            else
            {
                clear(background ?? Color.Clear);
                models.Draw(world, camera, ModelPass.SettledSolids);
            }
            if (background is null)
                picture.Resolve();
            scenery.DrawnView = seen;
            scenery.Drawn.Clear();
            scenery.Drawn.AddRange(settled);
        }
        if (background is null)
        {
            picture.CopyDepthTo(surface);
            overlay(picture.Texture);
        }
        else
            picture.CopyTo(surface);
        return true;
    }

    /// <summary>Bytes held by the kept pictures.</summary>
    public long HeldBytes => kept.Values.Sum(scenery => scenery.Picture?.Bytes ?? 0);

    /// <summary>Forgets models and cameras no longer drawn, and frees their pictures.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (model, track) in tracks)
            if (frame - track.LastSeen > UnusedFramesBeforeFree)
                goneModels.Add(model);
        foreach (var model in goneModels)
            tracks.Remove(model);
        goneModels.Clear();
        foreach (var (camera, scenery) in kept)
            if (frame - scenery.LastUsed > UnusedFramesBeforeFree)
                goneCameras.Add(camera);
        foreach (var camera in goneCameras)
        {
            kept[camera].Picture?.Dispose();
            kept.Remove(camera);
        }
        goneCameras.Clear();
    }

    /// <summary>The model's track, brought up to this frame once however many cameras see it; none for a model with no solid part.</summary>
    Track? Watch(Model model)
    {
        var pose = new Pose(model.Node.WorldMatrix, model.Tint, model.Glow, model.Node.Layer, PartsHash(model), CoatsHash(model));
        if (!tracks.TryGetValue(model, out var track))
            tracks[model] = track = new Track { Pose = pose, LastSeen = frame - 1 };
        if (track.LastSeen != frame)
        {
            track.UnchangedFrames = track.Pose == pose ? track.UnchangedFrames + 1 : 0;
            track.Pose = pose;
            track.LastSeen = frame;
            track.SolidCorners = SolidCorners(model);
        }
        return track.SolidCorners > 0 ? track : null;
    }

    static int SolidCorners(Model model)
    {
        var corners = 0;
        foreach (var part in model.Parts)
            if (!part.Material.Flat)
                corners += part.Mesh.Indices.Length;
        return corners;
    }

    static int PartsHash(Model model)
    {
        var hash = new HashCode();
        foreach (var part in model.Parts)
        {
            hash.Add(RuntimeHelpers.GetHashCode(part.Mesh));
            hash.Add(RuntimeHelpers.GetHashCode(part.Material));
        }
        return hash.ToHashCode();
    }

    static int CoatsHash(Model model)
    {
        var hash = new HashCode();
        foreach (var coat in model.Coats)
            hash.Add(RuntimeHelpers.GetHashCode(coat));
        return hash.ToHashCode();
    }

    /// <summary>True when the picture still holds every model it was drawn with, as they stood, and others have only come to rest since.</summary>
    bool OnlyJoined(Kept scenery, View view)
    {
        if (scenery.DrawnView != view)
            return false;
        foreach (var drawn in scenery.Drawn)
            if (!settled.Contains(drawn))
                return false;
        return true;
    }

    /// <summary>
    /// Draws only the models that came to rest since into the picture, over its depth: a doll's hair settling after a
    /// sway costs its own corners rather than the whole room's again.
    /// </summary>
    void DrawJoined(World world, Camera camera, Kept scenery)
    {
        foreach (var (model, _) in scenery.Drawn)
            model.Settled = false;
        models.Draw(world, camera, ModelPass.SettledSolids);
        foreach (var (model, _) in scenery.Drawn)
            model.Settled = true;
    }

    bool SameAsDrawn(Kept scenery, View view)
    {
        if (scenery.DrawnView != view || scenery.Drawn.Count != settled.Count)
            return false;
        for (var i = 0; i < settled.Count; i++)
            if (!ReferenceEquals(scenery.Drawn[i].Model, settled[i].Model) || scenery.Drawn[i].Pose != settled[i].Pose)
                return false;
        return true;
    }
}
