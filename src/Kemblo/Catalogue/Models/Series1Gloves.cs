using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.GarmentShapes;

namespace Kemblo;

/// <summary>The first series' gloves: a pair, each made about its hand's socket, lying side by side when shown alone.</summary>
static class Series1Gloves
{
    /// <summary>How far apart the two gloves lie when shown alone, hanging fingers down.</summary>
    const float PairGap = 0.09f;

    /// <summary>A quarter turn that hangs the left glove's fingers down; the right one turns the other way.</summary>
    static readonly Quaternion FingersDown = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2);

    /// <summary>The left hand's socket; each glove is made in its space.</summary>
    static readonly Vector3 LeftHand = new(0.213f, 0.39f, -0.033f);

    public static void Register(ContentCatalogue catalogue) =>
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Handwear, "lace_gloves"), LaceGloves);

    /// <summary>White lace gloves with a frilled cuff and a pearl at the wrist.</summary>
    static Node LaceGloves()
    {
        var left = LaceGlove(mirrored: false);
        var right = LaceGlove(mirrored: true);
        return new Node("lace_gloves",
            new Node("plug_HandwearRight", new Model { Parts = right }) { LocalPosition = new(-PairGap / 2, 0, 0), LocalRotation = Quaternion.Conjugate(FingersDown) },
            new Node("plug_HandwearLeft", new Model { Parts = left }) { LocalPosition = new(PairGap / 2, 0, 0), LocalRotation = FingersDown });
    }

    static List<ModelPart> LaceGlove(bool mirrored)
    {
        var white = Color.Hex(0xFFFCF8);
        var lace = Print("lace.svg", 2, 1.5f, 128);
        var toHand = Matrix4x4.CreateTranslation(-LeftHand);
        Surface Placed(Surface piece) => mirrored ? piece.Moved(toHand).Mirrored() : piece.Moved(toHand);
        var glove = new ModelBuilder();
        glove.Add(Placed(Tube([new(0.19f, 0.3975f, -0.0275f, 0.0245f), new(0.22f, 0.3875f, -0.035f, 0.026f)], 0.72f)), white, 14, 10, lace);
        glove.Add(Placed(Tube([new(0.195f, 0.405f, -0.035f, 0.0128f), new(0.2075f, 0.42f, -0.0475f, 0.0112f)])), white, 10, 8, lace);
        var wrist = new Vector3(0.176f, 0.407f, -0.02f);
        var direction = Vector3.Normalize(new Vector3(0.19f, 0.3975f, -0.0275f) - wrist);
        glove.Add(Placed(Tube([new(wrist, 0.0225f), new(0.19f, 0.3975f, -0.0275f, 0.023f)])), white, 12, 6, lace);
        glove.Add(Placed(Lathe(CuffProfile(), 1, 9, 0.16f).Moved(Along(wrist, direction))), white, 36, 6);
        glove.Add(Placed(Ball(new(0.182f, 0.421f, -0.021f), new(0.0055f))), Color.Hex(0xFFE3EE), 8, 6);
        return glove.Build();
    }

    /// <summary>A scalloped frill round the wrist, its section a flat ring.</summary>
    static Vector2[] CuffProfile()
    {
        const int Points = 11;
        var profile = new Vector2[Points];
        for (var i = 0; i < Points; i++)
        {
            var (sin, cos) = MathF.SinCos(-MathF.PI / 2 + i * MathF.Tau / (Points - 1));
            profile[i] = new(0.027f + 0.0065f * cos, -0.004f + 0.004f * sin);
        }
        return profile;
    }
}
