using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>Chunky hot-pink heart frames with rosy see-through lenses, so her big eyes still show, and a glint on each.</summary>
static class HeartGlasses
{
    static readonly Color Frame = Color.Hex(0xFF3F9A);
    static readonly Color Lens = Color.Hex(0xFF6FB0);
    static readonly Color Glint = Color.White;

    const float LensOpacity = 0.26f;
    const float HeartWidth = 0.142f;
    const float FrameRadius = 0.0095f;

    /// <summary>The lenses stand this far in front of the eyes, and turn back at their outer edges to follow the face.</summary>
    const float Standoff = 0.032f;
    const float Wrap = 0.22f;

    public static Node Build(string id)
    {
        var glasses = new ModelBuilder();
        var heart = Outlines.Heart(HeartWidth);
        var left = Matrix4x4.CreateRotationY(-Wrap) * Matrix4x4.CreateTranslation(-HeadSpace.RightEye.X, HeadSpace.RightEye.Y + 0.002f, HeadSpace.RightEye.Z - Standoff);
        var rim = heart.Select(point => new Vector4(Vector3.Transform(new Vector3(point, 0), left), FrameRadius)).ToList();
        rim.Add(rim[0]);
        glasses.AddPair(Tube([.. rim], 0.8f), Frame, 6, 44);
        var lens = Extrusion(Outlines.Heart(HeartWidth - 0.006f), 0.004f, 0.002f).Moved(left);
        var flat = HeadSpace.Glass(Lens, LensOpacity);
        glasses.Add(SurfaceMesher.Build(lens, 20, 5), flat);
        glasses.Add(SurfaceMesher.Build(lens.Mirrored(), 20, 5), flat);
        var glint = Tube([new(-0.036f, 0.014f, -0.004f, 0.0035f), new(-0.027f, 0.03f, -0.004f, 0.004f), new(-0.011f, 0.037f, -0.004f, 0.0035f)]);
        glasses.AddPair(glint.Moved(left), Glint, 6, 10);
        glasses.Add(Tube([new(-0.024f, -0.004f, -0.214f, 0.0075f), new(0, 0.005f, -0.219f, 0.0075f), new(0.024f, -0.004f, -0.214f, 0.0075f)]), Frame, 8, 10);
        glasses.AddPair(Tube([new(0.155f, 0.002f, -0.19f, 0.0075f), new(0.195f, 0.006f, -0.158f, 0.0068f), new(0.214f, 0.004f, -0.125f, 0.0062f)]), Frame, 8, 10);
        return new Node(id, new Model { Parts = glasses.Build() });
    }
}
