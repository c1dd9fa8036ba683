using System.Numerics;
using Silk.NET.OpenGL;

namespace Kemblo.Engine;

/// <summary>
/// Draws the models a camera sees with the vinyl shader: solid parts first with depth test and back faces culled,
/// a coated model's with its coats painted into their decals, then flat see-through parts (shadows, glows) blended
/// over them all without writing depth. A model whose extent lies wholly outside the camera's view is
/// skipped: the driver would shade every corner of it only to clip them all. Each model is drawn at the level of
/// detail its size in the camera's pixels calls for (<see cref="MeshDetail"/>). A pass can leave out, or keep only,
/// the solid parts of settled models (<see cref="StillScenery"/>).
/// </summary>
sealed unsafe class ModelDrawer(GL gl, TextureCache textures)
{
    readonly ShaderProgram vinyl = new(gl, "vinyl");
    readonly MeshCache meshes = new(gl);
    readonly CoatBaker coated = new(gl, textures);
    readonly List<(Model Model, Mesh Mesh, Material Material)> flat = [];

    public void Draw(World world, Camera camera, ModelPass pass = ModelPass.Everything)
    {
        var projection = Projection.Of(camera);
        var view = camera.View;
        var started = false;
        flat.Clear();
        foreach (var model in world.Live<Model>())
        {
            if (model.Parts.Count == 0 || !camera.Sees(model.Node.Layer) || pass == ModelPass.SettledSolids && !model.Settled)
                continue;
            var solids = pass == ModelPass.Everything || model.Settled == (pass == ModelPass.SettledSolids);
            var flats = pass != ModelPass.SettledSolids;
            var modelView = model.Node.WorldMatrix * view;
            var bounds = BoundsOf(model);
            if (OutOfView(bounds, modelView * projection))
                continue;
            var level = MeshDetail.LevelFor(MeshDetail.PixelsPerUnit(bounds, modelView, camera));
            if (!started)
            {
                Begin(projection, camera.Light);
                started = true;
            }
            Place(modelView);
            for (var i = 0; i < model.Parts.Count; i++)
            {
                var part = model.Parts[i];
                if (part.Material.Flat)
                {
                    if (flats && !Unseen(part.Material))
                        flat.Add((model, part.Mesh.AtDetail(level), part.Material));
                }
                else if (!solids)
                    continue;
                else if (model.Coats.Count > 0)
                    DrawCoated(model, i, part.Mesh.AtDetail(level));
                else
                    Draw(model, part.Mesh.AtDetail(level), part.Material);
            }
            if (flats && model.Coats.Count > 0)
                DrawCoatsOnFlatParts(model, level);
        }
        if (flat.Count > 0)
        {
            gl.Enable(EnableCap.Blend);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            gl.DepthMask(false);
            foreach (var (model, mesh, material) in flat)
            {
                Place(model.Node.WorldMatrix * view);
                Draw(model, mesh, material);
            }
            gl.DepthMask(true);
        }
        if (started)
            End();
    }

    /// <summary>Corners of triangles handed to the driver, and the calls that handed them, over the last whole frame.</summary>
    public (long Corners, int Calls) LastFrame { get; private set; }

    (long Corners, int Calls) thisFrame;

    public void EndFrame()
    {
        LastFrame = thisFrame;
        thisFrame = default;
        meshes.EndFrame();
        coated.EndFrame();
    }

    /// <summary>
    /// A flat part with no picture and a clear colour adds nothing where it lies: it is there to take coats (a face's
    /// make-up), which are drawn on it apart.
    /// </summary>
    static bool Unseen(Material material) => material.Decal is null && material.Color.A <= 0;

    /// <summary>The extent of a model's parts in its own space, of the full meshes, whichever level is drawn.</summary>
    public static Box BoundsOf(Model model)
    {
        var bounds = model.Parts[0].Mesh.Bounds;
        for (var i = 1; i < model.Parts.Count; i++)
            bounds = bounds.Union(model.Parts[i].Mesh.Bounds);
        return bounds;
    }

    /// <summary>True when every corner of the model's extent lies beyond one and the same side of the view.</summary>
    public static bool OutOfView(Model model, Matrix4x4 modelViewProjection) => OutOfView(BoundsOf(model), modelViewProjection);

    static bool OutOfView(Box bounds, Matrix4x4 modelViewProjection)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        var outside = ~0;
        for (var corner = 0; corner < 8 && outside != 0; corner++)
        {
            var point = new Vector4((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z, 1);
            var clip = Vector4.Transform(point, modelViewProjection);
            outside &= (clip.X < -clip.W ? 1 : 0) | (clip.X > clip.W ? 2 : 0) | (clip.Y < -clip.W ? 4 : 0)
                | (clip.Y > clip.W ? 8 : 0) | (clip.Z < -clip.W ? 16 : 0) | (clip.Z > clip.W ? 32 : 0);
        }
        return outside != 0;
    }

    void Begin(Matrix4x4 projection, Lighting light)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.Disable(EnableCap.Blend);
        gl.UseProgram(vinyl.Handle);
        gl.UniformMatrix4(vinyl["projection"], 1, false, (float*)&projection);
        gl.Uniform1(vinyl["overlay"], 0);
        var key = Vector3.Normalize(light.Key);
        gl.Uniform3(vinyl["key"], key.X, key.Y, key.Z);
        gl.Uniform1(vinyl["gloss"], light.Gloss);
        gl.Uniform3(vinyl["rim"], light.Rim.R, light.Rim.G, light.Rim.B);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    void End()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(0);
    }

    void Place(Matrix4x4 modelView)
    {
        var normalMatrix = Matrix4x4.Invert(modelView, out var inverse) ? Matrix4x4.Transpose(inverse) : modelView;
        gl.UniformMatrix4(vinyl["modelView"], 1, false, (float*)&modelView);
        gl.UniformMatrix4(vinyl["normalMatrix"], 1, false, (float*)&normalMatrix);
    }

    /// <summary>
    /// Each coat over each clear flat part laid over another, such as a face's surface over the head, lit and blended
    /// at the depth the part beneath left.
    /// </summary>
    void DrawCoatsOnFlatParts(Model model, int level)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        foreach (var coat in model.Coats)
            foreach (var part in model.Parts)
                if (part.Material.Flat)
                    Draw(model, part.Mesh.AtDetail(level), coat, asCoat: true);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>A solid part in the opaque texture of its decal and its model's coats.</summary>
    void DrawCoated(Model model, int partIndex, Mesh mesh)
    {
        gl.Uniform4(vinyl["tint"], 1f, 1f, 1f, 1f);
        gl.Uniform4(vinyl["glow"], model.Glow.R, model.Glow.G, model.Glow.B, model.Glow.A);
        gl.Uniform1(vinyl["unlit"], 0);
        gl.Uniform1(vinyl["coat"], 0);
        gl.Uniform1(vinyl["hasDecal"], 1);
        gl.BindTexture(TextureTarget.Texture2D, coated.Texture(model, partIndex));
        DrawMesh(mesh);
    }

    void Draw(Model model, Mesh mesh, Material material, bool asCoat = false)
    {
        var color = material.Color * model.Tint;
        gl.Uniform4(vinyl["tint"], color.R, color.G, color.B, color.A);
        gl.Uniform4(vinyl["glow"], model.Glow.R, model.Glow.G, model.Glow.B, model.Glow.A);
        gl.Uniform1(vinyl["unlit"], material.Flat ? 1 : 0);
        gl.Uniform1(vinyl["coat"], material.Coat || asCoat ? 1 : 0);
        gl.Uniform1(vinyl["hasDecal"], material.Decal is null ? 0 : 1);
        if (material.Decal is { } decal)
            gl.BindTexture(TextureTarget.Texture2D, textures.Decal(decal, material.DecalSize));
        DrawMesh(mesh);
    }

    void DrawMesh(Mesh mesh)
    {
        var corners = meshes.Bind(mesh);
        thisFrame = (thisFrame.Corners + corners, thisFrame.Calls + 1);
        gl.DrawElements(PrimitiveType.Triangles, corners, DrawElementsType.UnsignedInt, null);
    }
}
