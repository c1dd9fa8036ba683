using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kemblo.Engine;

/// <summary>
/// Draws the world with GL 3.3: each camera in order of depth, its models, the sprites that stand in the world (such as
/// particles outside canvases) and then its canvases in sort order, then the canvases that lie over the screen, into a
/// multisampled picture of the game area that is then shown in the window.
/// </summary>
public sealed unsafe class Renderer : IRenderer, IDisposable
{
    const uint Samples = 4;
    static readonly Color Bars = Color.Hex(0x2A1640);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct GpuVertex(Vector3 Position, Vector2 Uv, Vector4 Color);

    /// <summary>Two triangles over the whole of what is drawn into, with the picture upright on them.</summary>
    static readonly GpuVertex[] WholeSurface = [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 0), Corner(1, 1), Corner(0, 1)];

    readonly GL gl;
    readonly ShaderProgram sprites;
    readonly TextureCache textures;
    readonly ModelDrawer models;
    readonly StillScenery stills;
    readonly uint vertexArray, vertexBuffer;
    readonly DrawList list = new();
    /// <summary>Corners of triangles that share a texture and a clip, from their first in the staging list.</summary>
    readonly record struct Run(uint Texture, PixelClip? Clip, int First);

    readonly List<GpuVertex> staging = [];
    readonly List<Run> runs = [];
    readonly List<Camera> screenCameras = [];
    readonly List<Camera> targetCameras = [];
    readonly List<Canvas> canvases = [];
    readonly List<(float Depth, IWorldDrawable Drawable)> worldSprites = [];

    /// <summary>Surfaces of render targets, held weakly: a surface is freed once its target is gone.</summary>
    readonly List<(WeakReference<RenderTarget> Target, OffscreenTarget Surface, string TextureKey)> offscreen = [];
    readonly HashSet<OffscreenTarget> surfaces = [];
    OffscreenTarget? gameArea;
    long frame;

    /// <summary>Made once, so that a camera keeping a picture of its models at rest makes no delegate each frame.</summary>
    readonly Func<OffscreenTarget, OffscreenTarget> sameSizeAs;

    /// <param name="gl">The context to draw with.</param>
    /// <param name="paintLargeAside">
    /// Show large pictures coarse at first and sharp a moment later, so that no frame waits for them; off where every
    /// picture must be exact, as in screenshots taken on demand.
    /// </param>
    /// <param name="paintingsFolder">Where large pictures are kept as painted for the next start; none keeps nothing.</param>
    public Renderer(GL gl, bool paintLargeAside = false, string? paintingsFolder = null)
    {
        this.gl = gl;
        sprites = new ShaderProgram(gl, "sprite");
        textures = new TextureCache(gl, paintLargeAside, paintingsFolder is null ? null : new PaintedPictures(paintingsFolder));
        models = new ModelDrawer(gl, textures);
        stills = new StillScenery(models, color => Clear(color, true), Overlay);
        sameSizeAs = surface => new OffscreenTarget(gl, surface.Width, surface.Height, Samples);
        vertexArray = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        foreach (var (index, floats, offset) in new[] { (0u, 3, 0), (1u, 2, 12), (2u, 4, 20) })
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, floats, VertexAttribPointerType.Float, false, (uint)sizeof(GpuVertex), (void*)offset);
        }
    }

    /// <summary>Gets the painter ready on another thread while the window and the first scene are being made.</summary>
    public static Task WarmUp() => Rasteriser.WarmUp();

    /// <summary>Draws the whole game area.</summary>
    public void Draw(World world)
    {
        if (gameArea is null || gameArea.Width != Screen.Width || gameArea.Height != Screen.Height)
        {
            gameArea?.Dispose();
            gameArea = new OffscreenTarget(gl, Screen.Width, Screen.Height, Samples);
        }
        // Cameras in order of depth, and of creation among equals.
        targetCameras.Clear();
        screenCameras.Clear();
        foreach (var camera in world.Live<Camera>())
            DrawOrder.Insert(camera.Target is null ? screenCameras : targetCameras, camera, ByDepth);
        foreach (var camera in targetCameras)
            if (camera.EveryFrame)
                DrawInto(camera, camera.Target!, everyFrame: true);
        gameArea.Bind();
        // A camera that clears to its colour wipes whatever the cameras beneath it drew, and the bars too.
        var wiping = -1;
        for (var i = 0; i < screenCameras.Count; i++)
            if (screenCameras[i].Clear == CameraClear.Colour)
                wiping = i;
        if (wiping < 0)
            Clear(Bars, true);
        for (var i = Math.Max(0, wiping); i < screenCameras.Count; i++)
            DrawCamera(world, screenCameras[i], gameArea, screenCameras[i].Clear == CameraClear.Colour ? screenCameras[i].Background : null, everyFrame: true);
        canvases.Clear();
        foreach (var canvas in world.Live<Canvas>())
            if (canvas.Camera is null)
                DrawOrder.Insert(canvases, canvas, BySortOrder);
        foreach (var canvas in canvases)
            DrawCanvas(canvas, Projection.Pixels(Screen.Width, Screen.Height));
        gameArea.Resolve();
        textures.EndFrame();
        models.EndFrame();
        stills.EndFrame();
        if (++frame % SweepTargetsEveryFrames == 0)
            FreeOrphanedSurfaces();
    }

    const int SweepTargetsEveryFrames = 60;

    /// <summary>Bytes held on the graphics side: pictures, atlas pages, the multisampled surfaces drawn into and the kept pictures of still scenery.</summary>
    public long HeldBytes => textures.HeldBytes + (gameArea?.Bytes ?? 0) + offscreen.Sum(held => held.Surface.Bytes) + stills.HeldBytes;

    void FreeOrphanedSurfaces()
    {
        for (var i = offscreen.Count - 1; i >= 0; i--)
        {
            var (target, surface, key) = offscreen[i];
            if (target.TryGetTarget(out _))
                continue;
            textures.Forget(key);
            surface.Dispose();
            surfaces.Remove(surface);
            offscreen.RemoveAt(i);
        }
    }

    /// <summary>Corners of model triangles drawn over the last whole frame, and the draw calls they took: what the software driver's cost follows.</summary>
    public (long Corners, int Calls) ModelsLastFrame => models.LastFrame;

    /// <summary>Waits until the drawing asked for so far is done, so that a frame can be timed whole.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Shows the last drawn game area in the window, centred between bars.</summary>
    public void Present(int windowWidth, int windowHeight)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)windowWidth, (uint)windowHeight);
        Clear(Bars, false);
        gameArea?.BlitTo(0, (windowWidth - Screen.Width) / 2, (windowHeight - Screen.Height) / 2);
    }

    /// <summary>The last drawn game area as a PNG file.</summary>
    public void Screenshot(string file)
    {
        if (gameArea is null)
            return;
        File.WriteAllBytes(file, PixelCodec.Encode(gameArea.Width, gameArea.Height, gameArea.Read(), true, SKEncodedImageFormat.Png, 100));
    }

    public void RenderNow(Camera camera, RenderTarget target)
    {
        var surface = DrawInto(camera, target, everyFrame: false);
        target.Pixels = surface.Read();
        gameArea?.Bind();
    }

    /// <summary>Draws a camera into its own multisampled surface, left on the GPU for canvases to show.</summary>
    OffscreenTarget DrawInto(Camera camera, RenderTarget target, bool everyFrame)
    {
        // A target may outlive the renderer that first drew it (a game closed and another started): its surface is this renderer's own or made anew.
        if (target.Handle is not OffscreenTarget surface || !surfaces.Contains(surface))
        {
            target.Handle = surface = new OffscreenTarget(gl, target.Width, target.Height, Samples);
            offscreen.Add((new WeakReference<RenderTarget>(target), surface, new TargetTexture(target).Key));
            surfaces.Add(surface);
        }
        surface.Bind();
        var background = target.Transparent ? Color.Clear : camera.Background;
        if (camera.Node.World is { } world)
            DrawCamera(world, camera, surface, background, everyFrame);
        else
            Clear(background, true);
        surface.Resolve();
        return surface;
    }

    public void Dispose()
    {
        gameArea?.Dispose();
        foreach (var held in offscreen)
            held.Surface.Dispose();
    }

    /// <param name="clearTo">The colour the camera's picture starts from, or none when it draws over what is there.</param>
    /// <param name="everyFrame">Drawn at every frame, and so worth keeping a picture of its models at rest.</param>
    void DrawCamera(World world, Camera camera, OffscreenTarget surface, Color? clearTo, bool everyFrame)
    {
        var pass = ModelPass.Everything;
        var starts = clearTo is not null || camera.Clear == CameraClear.DepthOnly;
        if (everyFrame && starts && stills.Begin(world, camera, surface, clearTo, sameSizeAs))
            pass = ModelPass.AllButSettledSolids;
        else if (clearTo is { } background)
            Clear(background, true);
        else if (camera.Clear == CameraClear.DepthOnly)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        models.Draw(world, camera, pass);
        var viewProjection = camera.View * Projection.Of(camera);
        DrawWorldSprites(world, camera, viewProjection);
        canvases.Clear();
        foreach (var canvas in world.Live<Canvas>())
            if (canvas.Camera == camera && camera.Sees(canvas.Node.Layer))
                DrawOrder.Insert(canvases, canvas, BySortOrderThenFarthest);
        foreach (var canvas in canvases)
            DrawCanvas(canvas, viewProjection);
    }

    static readonly Comparison<Camera> ByDepth = static (a, b) => a.Depth.CompareTo(b.Depth);
    static readonly Comparison<Canvas> BySortOrder = static (a, b) => a.SortOrder.CompareTo(b.SortOrder);
    static readonly Comparison<Canvas> BySortOrderThenFarthest = static (a, b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : b.PlaneDistance.CompareTo(a.PlaneDistance);
    static readonly Comparison<(float Depth, IWorldDrawable Drawable)> FarthestFirst = static (a, b) => b.Depth.CompareTo(a.Depth);

    /// <summary>
    /// Sprites that stand in the world, farthest first, tested against the depth the models left so that a model in
    /// front hides them, and writing none so that they never hide one another or the canvases.
    /// </summary>
    void DrawWorldSprites(World world, Camera camera, Matrix4x4 viewProjection)
    {
        list.Clear();
        var view = camera.View;
        worldSprites.Clear();
        foreach (var drawable in world.Live<IWorldDrawable>())
            if (camera.Sees(drawable.Node.Layer))
                DrawOrder.Insert(worldSprites, (Vector3.Transform(drawable.Node.WorldPosition, view).Z, drawable), FarthestFirst);
        foreach (var (_, drawable) in worldSprites)
            drawable.Draw(list, camera);
        if (list.Batches.Count == 0)
            return;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        DrawSprites(viewProjection);
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
    }

    void DrawCanvas(Canvas canvas, Matrix4x4 viewProjection)
    {
        list.Clear();
        canvas.Collect(list);
        gl.Disable(EnableCap.DepthTest);
        DrawSprites(viewProjection);
    }

    /// <summary>
    /// Draws the list with the sprite shader, premultiplied: its corners go to the driver in one upload, then one call
    /// draws each run of batches that share a texture and a clip.
    /// </summary>
    void DrawSprites(Matrix4x4 viewProjection)
    {
        textures.Prepare(list.Batches);
        Begin(viewProjection);
        foreach (var batch in list.Batches)
        {
            // Flat colour stays on the atlas page being drawn from, if it is one, rather than breaking the run.
            var (handle, uvMin, uvMax) = batch.Source is WhiteTexture && runs.Count > 0 && textures.WhiteIn(runs[^1].Texture) is { } white
                ? (runs[^1].Texture, white.UvMin, white.UvMax)
                : textures.Get(batch.Source);
            if (OutOfView(batch.Vertices, viewProjection))
                continue;
            if (runs.Count == 0 || runs[^1].Texture != handle || runs[^1].Clip != batch.Clip)
                runs.Add(new Run(handle, batch.Clip, staging.Count));
            var uvSize = uvMax - uvMin;
            var vertices = batch.Vertices;
            for (var first = 0; first + 2 < vertices.Count; first += 3)
            {
                // A wholly clear triangle adds nothing once premultiplied, but would still be blended over every pixel it covers.
                if (vertices[first].Color.A <= 0 && vertices[first + 1].Color.A <= 0 && vertices[first + 2].Color.A <= 0)
                    continue;
                for (var corner = first; corner < first + 3; corner++)
                {
                    var (position, uv, color) = vertices[corner];
                    staging.Add(new GpuVertex(position, uvMin + uv * uvSize, new Vector4(color.R, color.G, color.B, color.A)));
                }
            }
        }
        DrawRuns();
    }

    /// <summary>
    /// True when every corner of a batch lies beyond one and the same edge of the view, as a tab or a row scrolled
    /// away does: drawing it would cost a call and its corners only to be clipped away. Its picture is fetched all the
    /// same, so it stays painted for when it comes back.
    /// </summary>
    internal static bool OutOfView(List<UiVertex> vertices, Matrix4x4 viewProjection)
    {
        var outside = ~0;
        for (var i = 0; i < vertices.Count && outside != 0; i++)
        {
            var clip = Vector4.Transform(new Vector4(vertices[i].Position, 1), viewProjection);
            outside &= clip.W <= 0 ? 0 : (clip.X < -clip.W ? 1 : 0) | (clip.X > clip.W ? 2 : 0) | (clip.Y < -clip.W ? 4 : 0) | (clip.Y > clip.W ? 8 : 0);
        }
        return outside != 0;
    }

    static GpuVertex Corner(float x, float y) => new(new Vector3(x * 2 - 1, y * 2 - 1, 0), new Vector2(x, y), Vector4.One);

    /// <summary>Lays a premultiplied picture of the whole surface being drawn over it.</summary>
    void Overlay(uint texture)
    {
        gl.Disable(EnableCap.DepthTest);
        Begin(Matrix4x4.Identity);
        runs.Add(new Run(texture, null, 0));
        staging.AddRange(WholeSurface);
        DrawRuns();
    }

    void Begin(Matrix4x4 viewProjection)
    {
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.UseProgram(sprites.Handle);
        gl.UniformMatrix4(sprites["viewProjection"], 1, false, (float*)&viewProjection);
        gl.BindVertexArray(vertexArray);
    }

    void DrawRuns()
    {
        if (staging.Count > 0)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
            gl.BufferData<GpuVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(staging), BufferUsageARB.StreamDraw);
            for (var i = 0; i < runs.Count; i++)
            {
                var run = runs[i];
                var end = i + 1 < runs.Count ? runs[i + 1].First : staging.Count;
                if (end == run.First)
                    continue;
                if (run.Clip is { } area)
                {
                    gl.Enable(EnableCap.ScissorTest);
                    gl.Scissor(area.X, area.Y, (uint)Math.Max(0, area.Width), (uint)Math.Max(0, area.Height));
                }
                gl.BindTexture(TextureTarget.Texture2D, run.Texture);
                gl.DrawArrays(PrimitiveType.Triangles, run.First, (uint)(end - run.First));
                if (run.Clip is not null)
                    gl.Disable(EnableCap.ScissorTest);
            }
        }
        staging.Clear();
        runs.Clear();
    }

    void Clear(Color color, bool depth)
    {
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | (depth ? ClearBufferMask.DepthBufferBit : 0));
    }
}
