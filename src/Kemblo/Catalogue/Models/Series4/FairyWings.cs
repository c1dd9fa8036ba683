using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// Fairy wings, worn as capes: a pair of plump rounded lobes each side of a little knot between her shoulder blades,
/// pale and milky with veins and glints painted on so that they read as see-through petals, edged with a rim in a
/// deeper colour. Each side hangs on its own <see cref="SwayBone"/>, so the wings flutter as she turns.
/// </summary>
static class FairyWings
{
    /// <summary>One lobe of a wing: its reach and width, and its angle up from level, in radians.</summary>
    sealed record Lobe(float Reach, float Width, float Angle, WingShape Shape = WingShape.Egg);

    enum WingShape { Egg, Heart }

    sealed record Wings(string Id, Color Membrane, Color Rim, Color Knot, Lobe[] Lobes, Color[]? Bands = null);

    static readonly Color[] RainbowBands = [Color.Hex(0xFF9AB8), Color.Hex(0xFFC48A), Color.Hex(0xFFF0A0), Color.Hex(0xB8F0B0), Color.Hex(0xA8D8FF), Color.Hex(0xD0B8FF)];

    static readonly Wings[] All =
    [
        new("butterfly_wings", Color.Hex(0xFFD0D8), Color.Hex(0xFF4A64), Color.Hex(0xFFE27A), [new(0.27f, 0.2f, 0.6f), new(0.18f, 0.14f, -0.55f)]),
        new("dragonfly_wings", Color.Hex(0xD8FFE8), Color.Hex(0x3FBF7A), Color.Hex(0x7FD8FF), [new(0.3f, 0.075f, 0.3f), new(0.27f, 0.07f, -0.12f)]),
        new("petal_wings", Color.Hex(0xFFFBF2), Color.Hex(0xFFC21A), Color.Hex(0xFFC21A), [new(0.24f, 0.09f, 0.85f), new(0.27f, 0.095f, 0.3f), new(0.2f, 0.085f, -0.3f)]),
        new("moth_wings", Color.Hex(0xF0E0FF), Color.Hex(0xA05AD8), Color.Hex(0xE8B070), [new(0.25f, 0.21f, 0.25f), new(0.19f, 0.17f, -0.6f)]),
        new("bluebell_wings", Color.Hex(0xDDE8FF), Color.Hex(0x5A6AF0), Color.Hex(0xFFF0FF), [new(0.25f, 0.24f, 0.45f, WingShape.Heart), new(0.15f, 0.15f, -0.6f, WingShape.Heart)]),
        new("rainbow_fairy_wings", Color.Hex(0xFFFFFF), Color.Hex(0xE85AB0), Color.Hex(0xFFE27A), [new(0.3f, 0.23f, 0.55f), new(0.2f, 0.16f, -0.55f)], RainbowBands),
    ];

    /// <summary>Where the wings spring from: between her shoulder blades, just off her back.</summary>
    static readonly Vector3 Root = new(0, 0.465f, 0.07f);

    /// <summary>How far each wing is swept back from facing the camera, so it shows from the front and the side.</summary>
    const float SweptBack = 0.35f;

    /// <summary>The lobes' sizes are given for a small pair; worn, wings stand out well past her arms.</summary>
    const float Spread = 1.55f;

    const float Thickness = 0.016f;
    const float RimRadius = 0.009f;
    const int OutlinePoints = 28;

    /// <summary>Points round a lobe's edge, so that its curve reads smooth and not cut in facets.</summary>
    const int SmoothEdge = 56;
    const int EdgeRounds = 10;
    const int RimRound = 8;

    /// <summary>The veins' picture spans a wing's reach from its root at the picture's left middle.</summary>
    const float VeinSpan = 0.32f * Spread;

    public static void Register(ContentCatalogue catalogue)
    {
        foreach (var wings in All)
            catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Cape, wings.Id), () => Build(wings));
    }

    static Node Build(Wings wings)
    {
        var knot = new ModelBuilder();
        knot.Add(Ball(Root + new Vector3(0, 0, 0.01f), new(0.03f, 0.035f, 0.022f)), wings.Knot, 14, 12);
        knot.AddPair(Ball(Root + new Vector3(0.028f, 0.005f, 0.01f), new(0.022f, 0.028f, 0.016f)), wings.Knot, 12, 10);
        return new Node(wings.Id, new Model { Parts = knot.Build() }, Side(wings, 1), Side(wings, -1));
    }

    /// <summary>One wing, modelled in its bone's space: out along +x (mirrored for her right), up +y, with its veins.</summary>
    static Node Side(Wings wings, float side)
    {
        var wing = new ModelBuilder();
        var veins = new Decal(Picture.File("models/wing-veins.svg"), (p, _, _) => new Vector2(MathF.Abs(p.X) / VeinSpan, 0.5f - p.Y / (2 * VeinSpan)), 256);
        for (var i = 0; i < wings.Lobes.Length; i++)
        {
            var lobe = wings.Lobes[i];
            var outline = Outline(lobe);
            var membrane = wings.Bands is { } bands ? bands[i * 2 % bands.Length] : wings.Membrane;
            Add(wing, Extrusion(outline, Thickness, Thickness / 2), membrane, side, SmoothEdge, EdgeRounds, veins);
            Add(wing, Tube([.. outline.Append(outline[0]).Select(point => new Vector4(point, 0, RimRadius))]), wings.Rim, side, RimRound, SmoothEdge);
            if (wings.Bands is { } rainbow)
                Add(wing, Extrusion([.. outline.Select(point => point * 0.55f)], Thickness * 1.3f, Thickness / 2), rainbow[(i * 2 + 3) % rainbow.Length], side, SmoothEdge, EdgeRounds, veins);
        }
        var name = side > 0 ? "WingLeft" : "WingRight";
        return new Node(name, new Model { Parts = wing.Build() }, new SwayBone { Stiffness = 60, Reach = 0.025f, MaxDegrees = 14 })
        {
            LocalPosition = Root + new Vector3(0.02f * side, 0, 0.012f),
            LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -SweptBack * side),
        };
    }

    static void Add(ModelBuilder wing, Surface surface, Color color, float side, int around, int along, Decal? decal = null) =>
        wing.Add(side > 0 ? surface : surface.Mirrored(), color, around, along, decal);

    /// <summary>A lobe's outline from the root outwards: an egg fattest near its tip, or a heart with its point at the root.</summary>
    static Vector2[] Outline(Lobe lobe)
    {
        var turn = Matrix3x2.CreateRotation(lobe.Angle);
        if (lobe.Shape == WingShape.Heart)
        {
            var heart = Outlines.Heart(lobe.Width * Spread);
            var bottom = heart.Min(point => point.Y);
            var spin = Matrix3x2.CreateTranslation(0, -bottom) * Matrix3x2.CreateRotation(-MathF.PI / 2) * turn;
            return [.. heart.Select(point => Vector2.Transform(point, spin))];
        }
        return [.. Enumerable.Range(0, OutlinePoints).Select(i =>
        {
            var t = i * MathF.Tau / OutlinePoints;
            var along = (1 - MathF.Cos(t)) / 2;
            var across = MathF.Sin(t) * lobe.Width * Spread / 2 * (0.45f + 0.75f * along) / 1.2f;
            return Vector2.Transform(new Vector2(0.015f + along * lobe.Reach * Spread, across), turn);
        })];
    }
}
