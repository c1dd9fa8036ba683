using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The candy pins thrown into the cakes. Each stands on its own origin, the point where it enters the cake, with its
/// pin running up (+y) into the cake and its candy at the other end, facing the camera: a lollipop, a candle, a wafer
/// roll, a star, a heart and a gumball.
/// </summary>
static class NeedleLooks
{
    public const int Count = 6;

    /// <summary>How far the pin goes into the cake, hidden under its top.</summary>
    public const float PinInside = 0.28f;

    /// <summary>Where the candy's middle lies, below the entry point.</summary>
    public const float HeadAt = -0.62f;

    /// <summary>The candy's radius, as the crash test knows it.</summary>
    public const float HeadRadius = 0.19f;

    const float PinRadius = 0.042f;
    const float PinEnd = -0.48f;

    static readonly Color PinWhite = Color.Hex(0xFFF8FC);

    static readonly Picture Stripes = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
        <rect width="64" height="64" fill="#fff"/>
        <path d="M0 0H16L64 48V64H48L0 16Z" fill="#ff4fa3"/><path d="M48 0H64V16Z M0 48L16 64H0Z" fill="#ff4fa3"/>
        </svg>
        """);

    static readonly Picture Swirl = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="-64 -64 128 128">
        <circle r="64" fill="#fff"/>
        <path d="M0 0A8 8 0 0 1 16 0A16 16 0 0 1 -16 0A24 24 0 0 1 32 0A32 32 0 0 1 -32 0A40 40 0 0 1 48 0A48 48 0 0 1 -48 0A56 56 0 0 1 64 0" fill="none" stroke="#ff4fa3" stroke-width="11"/>
        </svg>
        """);

    static readonly Picture Waffle = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
        <rect width="64" height="64" fill="#ffd98a"/>
        <path d="M0 16L16 0M0 48L48 0M16 64L64 16M48 64L64 48M0 16L48 64M16 0L64 48M0 48L16 64M48 0L64 16" stroke="#e8a24a" stroke-width="5"/>
        </svg>
        """);

    /// <summary>The parts of needle type 0 to 5.</summary>
    public static List<ModelPart> Build(int type) => type switch
    {
        0 => Lollipop(),
        1 => Candle(),
        2 => Wafer(),
        3 => Shaped(Outlines.Star(5, 0.24f, 0.115f), Palette.Gold),
        4 => Shaped(Outlines.Heart(0.42f), Color.Hex(0xF2335E)),
        _ => Gumball(),
    };

    public static string Name(int type) => type switch
    {
        0 => "Lollipop",
        1 => "Candle",
        2 => "Wafer",
        3 => "StarCandy",
        4 => "HeartCandy",
        _ => "Gumball",
    };

    static ModelBuilder Pin(float end = PinEnd, float radius = PinRadius, Color? color = null, Decal? decal = null) =>
        new ModelBuilder().Add(Tube([new(0, PinInside, 0, radius), new(0, end, 0, radius)]), color ?? PinWhite, 10, 8, decal);

    static List<ModelPart> Lollipop()
    {
        var pin = Pin();
        pin.Add(Disc(HeadRadius + 0.02f, 0.09f), Color.White, 36, 8,
            new Decal(Swirl, (point, _, _) => new Vector2(0.5f + point.X / 0.5f, 0.5f - (point.Y - HeadAt) / 0.5f), 256));
        return pin.Build();
    }

    static List<ModelPart> Candle()
    {
        var candle = Pin(-0.5f, 0.075f, Color.White, Decal.Tiled(Stripes, 2, 3, 128));
        candle.Add(Tube([new(0, -0.5f, 0, 0.015f), new(0, -0.6f, 0, 0.015f)]), Palette.Plum, 6, 4);
        var flame = Outlines.Heart(0.3f).Select(point => new Vector2(point.X * 0.7f, -point.Y * 1.3f)).ToArray();
        candle.Add(Extrusion(flame, 0.06f, 0.03f).Moved(Matrix4x4.CreateTranslation(0, -0.74f, -0.02f)), Palette.Gold, 30, 8);
        var core = Outlines.Heart(0.16f).Select(point => new Vector2(point.X * 0.7f, -point.Y * 1.3f)).ToArray();
        candle.Add(Extrusion(core, 0.04f, 0.02f).Moved(Matrix4x4.CreateTranslation(0, -0.72f, -0.06f)), Color.Hex(0xFFF6C0), 24, 6);
        return candle.Build();
    }

    static List<ModelPart> Wafer()
    {
        var wafer = new ModelBuilder();
        wafer.Add(Tube([new(0, PinInside, 0, 0.08f), new(0, -0.52f, 0, 0.08f)]), Color.White, 12, 10, Decal.Tiled(Waffle, 2, 6, 128));
        wafer.Add(Tube([new(0, -0.5f, 0, 0.095f), new(0, -0.78f, 0, 0.095f)]), Color.Hex(0x9A5233), 12, 6);
        wafer.Add(Ball(new Vector3(0.03f, -0.6f, -0.09f), new Vector3(0.028f)), Palette.Pink, 6, 4);
        wafer.Add(Ball(new Vector3(-0.035f, -0.7f, -0.085f), new Vector3(0.026f)), Color.White, 6, 4);
        return wafer.Build();
    }

    static List<ModelPart> Shaped(Vector2[] outline, Color color)
    {
        var pin = Pin();
        pin.Add(Extrusion(outline, 0.1f, 0.045f).Moved(Matrix4x4.CreateTranslation(0, HeadAt, 0)), color, 40, 10);
        return pin.Build();
    }

    static List<ModelPart> Gumball()
    {
        var pin = Pin();
        pin.Add(Ball(new Vector3(0, HeadAt + 0.02f, 0), new Vector3(HeadRadius)), Palette.Teal, 18, 12);
        return pin.Build();
    }

    /// <summary>A round candy disc facing the camera, its middle at the head.</summary>
    static Surface Disc(float radius, float thickness)
    {
        var outline = Enumerable.Range(0, 24).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 24), MathF.Sin(i * MathF.Tau / 24)) * radius).ToArray();
        return Extrusion(outline, thickness, thickness * 0.45f).Moved(Matrix4x4.CreateTranslation(0, HeadAt, 0));
    }
}
