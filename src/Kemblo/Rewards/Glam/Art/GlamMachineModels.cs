using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The capsule machine's models, in metres of a toy about 30 cm tall: a clear globe on a candy-pink base with a gold
/// collar, a turning handle, a chute and a paddle, and the bright capsule balls that tumble inside.
/// </summary>
static class GlamMachineModels
{
    public const float GlobeRadius = 0.075f;
    public const float GlassRadius = 0.079f;
    public const float BallRadius = 0.01f;
    public static readonly Vector3 GlobeCentre = new(0, 0.05f, 0);
    public static readonly Vector3 PaddleHalf = new(0.04f, 0.004f, 0.008f);
    public const float PaddleDrop = 0.05f;

    /// <summary>The solver's lengths to a metre: it is most exact for shapes a few of its units across.</summary>
    public const float SolverScale = 100;

    static readonly Color BaseColor = Color.Hex(0xFF6FB5);
    static readonly Color BaseDeep = Color.Hex(0xE0488F);
    static readonly Color Collar = Color.Hex(0xFFC845);
    static readonly Color Chute = Color.Hex(0x6B2F8E);

    /// <summary>The capsule colours: each ball is one of these above a white half.</summary>
    public static readonly Color[] BallColors =
    [
        Color.Hex(0xFF4FA3), Color.Hex(0xFFB526), Color.Hex(0x39C9C0), Color.Hex(0xB79CFF),
        Color.Hex(0x7AD96B), Color.Hex(0x5BB8FF), Color.Hex(0xFF7A59),
    ];

    public static Model Base()
    {
        var body = new ModelBuilder()
            .Add(Shapes.Lathe([new(0.001f, -0.165f), new(0.092f, -0.165f), new(0.098f, -0.15f), new(0.088f, -0.09f), new(0.07f, -0.04f), new(0.001f, -0.035f)]), BaseColor, 28, 14)
            .Add(Shapes.Lathe([new(0.001f, -0.172f), new(0.1f, -0.172f), new(0.104f, -0.163f), new(0.001f, -0.16f)]), BaseDeep, 28, 8)
            .Add(Shapes.Lathe([new(0.001f, -0.05f), new(0.07f, -0.048f), new(0.074f, -0.03f), new(0.062f, -0.018f), new(0.001f, -0.016f)]), Collar, 28, 10)
            .Add(Shapes.Ball(GlobeCentre + new Vector3(0, GlassRadius - 0.004f, 0), new Vector3(0.03f, 0.014f, 0.03f)), Collar, 16, 10)
            .Add(Shapes.Ball(GlobeCentre + new Vector3(0, GlassRadius + 0.01f, 0), new Vector3(0.009f, 0.009f, 0.009f)), BaseColor, 12, 10)
            .Add(Shapes.RoundedBox(new Vector3(0.038f, -0.122f, -0.085f), new Vector3(0.026f, 0.02f, 0.008f), 0.007f), Chute, 16, 12)
            .Add(Shapes.RoundedBox(new Vector3(0.038f, -0.142f, -0.092f), new Vector3(0.03f, 0.004f, 0.012f), 0.003f), Collar, 14, 8)
            .Add(ContactShadow.Part(0.26f, 0.16f).Mesh, ContactShadow.Part(0.26f, 0.16f).Material)
            .Build();
        return new Model { Parts = body };
    }

    /// <summary>A knob on a gold disc; the node turns it about its own z.</summary>
    public static Model Handle() => new()
    {
        Parts = new ModelBuilder()
            .Add(Shapes.Lathe([new(0.001f, 0), new(0.024f, 0), new(0.026f, 0.006f), new(0.001f, 0.008f)]).Moved(Matrix4x4.CreateRotationX(-MathF.PI / 2)), Collar, 20, 6)
            .Add(Shapes.RoundedBox(new Vector3(0, 0, -0.012f), new Vector3(0.022f, 0.005f, 0.005f), 0.004f), Color.White, 14, 10)
            .Add(Shapes.Ball(new Vector3(0.019f, 0, -0.02f), new Vector3(0.007f, 0.007f, 0.008f)), BaseColor, 12, 10)
            .Build(),
    };

    /// <summary>The clear globe: a faint tint over the balls, and a picture of its rim light and gleams facing the camera.</summary>
    public static Model Glass() => new()
    {
        Parts =
        [
            .. new ModelBuilder().Add(SurfaceMesher.Build(Shapes.Ball(Vector3.Zero, new Vector3(GlassRadius)), 28, 20), new Material(Color.Hex(0xE8F6FF).WithAlpha(0.12f), Flat: true)).Build(),
            Quad(GlassRadius * 2.04f, GlamArt.Glass, -GlassRadius * 0.9f),
        ],
    };

    public static Model Paddle() => new()
    {
        Parts = new ModelBuilder()
            .Add(Shapes.RoundedBox(Vector3.Zero, new Vector3(PaddleHalf.X, PaddleHalf.Y, PaddleHalf.Z), 0.003f), Color.White, 16, 10)
            .Add(Shapes.Lathe([new(0.001f, -0.02f), new(0.008f, -0.02f), new(0.008f, 0.006f), new(0.001f, 0.007f)]), Collar, 12, 6)
            .Build(),
    };

    /// <summary>A capsule: a coloured top half, a white bottom half and a thin seam.</summary>
    public static Model Ball(Color color) => new()
    {
        Parts = new ModelBuilder()
            .Add(Half(BallRadius, top: true), color, 14, 8)
            .Add(Half(BallRadius, top: false), Color.Hex(0xFFF8FC), 14, 8)
            .Add(Shapes.Lathe([new(BallRadius * 1.02f, -BallRadius * 0.08f), new(BallRadius * 1.04f, 0), new(BallRadius * 1.02f, BallRadius * 0.08f)]), Palette.Deeper(color, 0.2f), 14, 4)
            .Build(),
    };

    /// <summary>Half a ball, its flat face at y 0.</summary>
    public static Surface Half(float radius, bool top) => Shapes.Lathe(top
        ? [new(radius, 0), new(radius * 0.92f, radius * 0.4f), new(radius * 0.6f, radius * 0.8f), new(0.001f, radius)]
        : [new(0.001f, -radius), new(radius * 0.6f, -radius * 0.8f), new(radius * 0.92f, -radius * 0.4f), new(radius, 0)]);

    /// <summary>A flat picture facing the camera, unlit and see-through.</summary>
    public static ModelPart Quad(float size, Picture picture, float z = 0)
    {
        var h = size / 2;
        var mesh = new Mesh(
            [new(-h, -h, z), new(h, -h, z), new(h, h, z), new(-h, h, z)],
            [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
            [0, 1, 2, 0, 2, 3]);
        return new ModelPart(mesh, new Material(Color.White, picture, 512, Flat: true));
    }
}
