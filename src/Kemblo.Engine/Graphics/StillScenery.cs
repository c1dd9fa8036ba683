using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// Keeps, for each camera that clears to a colour, the solid parts of the still models it sees (a fitting room's walls
/// and props) as a multisampled picture with its depth, and starts each of its frames from a copy of it: the room is
/// drawn again only on a frame where the view, the light or one of those models has changed.
/// </summary>
sealed class StillScenery(ModelDrawer models, Action<Color> clear)
{
    const int UnusedFramesBeforeFree = 90;

    readonly record struct Seen(Model Model, Matrix4x4 World, Color Tint, Color Glow, List<ModelPart> Parts, int PartCount, int CoatCount);

    sealed class Kept
    {
        public OffscreenTarget? Picture;
        public List<Seen> Drawn = [];
        public Matrix4x4 View, Projection;
        public Lighting Light;
        public Color Background;
        public long LastUsed;
    }

    readonly Dictionary<Camera, Kept> kept = [];
    readonly List<Camera> unused = [];
    List<Seen> now = [];
    long frame;

    /// <summary>
    /// Starts the camera's frame on <paramref name="surface"/> from its still scenery, drawing that again first if it
    /// changed; false when the camera sees none, and nothing was done.
    /// </summary>
    public bool Begin(World world, Camera camera, OffscreenTarget surface, Color background, Func<OffscreenTarget> newPicture)
    {
        now.Clear();
        foreach (var model in world.Live<Model>())
            if (model.Still && model.Parts.Count > 0 && camera.Sees(model.Node.Layer))
                now.Add(new Seen(model, model.Node.WorldMatrix, model.Tint, model.Glow, model.Parts, model.Parts.Count, model.Coats.Count));
        if (now.Count == 0)
            return false;
        if (!kept.TryGetValue(camera, out var scenery))
            kept[camera] = scenery = new Kept();
        scenery.LastUsed = frame;
        var (view, projection) = (camera.View, Projection.Of(camera));
        if (scenery.Picture is not { } picture || picture.Width != surface.Width || picture.Height != surface.Height)
        {
            scenery.Picture?.Dispose();
            scenery.Picture = picture = newPicture();
            scenery.Drawn.Clear();
        }
        if (!SameAsDrawn(scenery, view, projection, camera.Light, background))
        {
            picture.Bind();
            clear(background);
            models.Draw(world, camera, ModelPass.StillSolids);
            (scenery.View, scenery.Projection, scenery.Light, scenery.Background) = (view, projection, camera.Light, background);
            (scenery.Drawn, now) = (now, scenery.Drawn);
        }
        picture.CopyTo(surface);
        return true;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (camera, scenery) in kept)
            if (frame - scenery.LastUsed > UnusedFramesBeforeFree)
                unused.Add(camera);
        foreach (var camera in unused)
        {
            kept[camera].Picture?.Dispose();
            kept.Remove(camera);
        }
        unused.Clear();
    }

    bool SameAsDrawn(Kept scenery, Matrix4x4 view, Matrix4x4 projection, Lighting light, Color background)
    {
        if (scenery.View != view || scenery.Projection != projection || scenery.Light != light || scenery.Background != background)
            return false;
        if (scenery.Drawn.Count != now.Count)
            return false;
        for (var i = 0; i < now.Count; i++)
            if (scenery.Drawn[i] != now[i])
                return false;
        return true;
    }
}
