using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The woodland's acorn things: a big acorn cap worn as a hat, tilted, with a stalk and a leaf, and an acorn on a
/// leafy cord round her neck.
/// </summary>
static class AcornThings
{
    static readonly Color Cup = Color.Hex(0xB07A3C);
    static readonly Color CupDark = Color.Hex(0x8A5A2A);
    static readonly Color Nut = Color.Hex(0xE8A050);
    static readonly Color Leaf = Color.Hex(0x6CC84A);

    public static void Register(ContentCatalogue catalogue)
    {
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.AccessoryHead, "acorn_cap"), AcornCap);
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.AccessoryNeck, "acorn_necklace"), AcornNecklace);
    }

    /// <summary>A round scaly cup over her crown, tipped to her left, a curled stalk on top and a leaf at its side.</summary>
    /// <summary>The cap sits this high over the head's centre and leans this far to her right; under it, it domes over her hair.</summary>
    const float CapSeat = 0.15f, CapLean = 0.2f, CapClearance = 0.008f;

    static Node AcornCap()
    {
        var cap = new ModelBuilder();
        var tip = Matrix4x4.CreateRotationZ(-CapLean) * Matrix4x4.CreateRotationX(-0.1f) * Matrix4x4.CreateTranslation(0.01f, CapSeat, 0.01f);
        var lining = HeadSpace.Lining(0.2f, CapSeat, CapClearance, CapLean).Select(point => point - new Vector2(0, CapSeat));
        cap.Add(Lathe([.. lining, new(0.245f, 0.035f), new(0.235f, 0.08f), new(0.18f, 0.125f), new(0.09f, 0.15f), new(0.001f, 0.155f)], 0.95f).Moved(tip), Cup, 48, 16);
        cap.Add(Rings.Torus(new(0, 0.01f, 0), 0.215f, 0.25f, 0.03f).Moved(tip), CupDark, 48, 8);
        for (var row = 0; row < 3; row++)
        {
            var y = 0.045f + row * 0.035f;
            var radius = 0.242f - row * 0.03f - row * row * 0.008f;
            var scales = 20 - row * 4;
            for (var i = 0; i < scales; i++)
            {
                var (sin, cos) = MathF.SinCos((i + row * 0.5f) * MathF.Tau / scales);
                cap.Add(Ball(new(sin * radius, y, -cos * radius * 0.95f), new(0.022f, 0.014f, 0.022f)).Moved(tip), CupDark, 6, 5);
            }
        }
        cap.Add(Tube([new(0, 0.15f, 0, 0.018f), new(0.01f, 0.2f, 0, 0.015f), new(0.035f, 0.225f, 0, 0.012f)]).Moved(tip), CupDark, 8, 10);
        GardenTrims.Leaf(cap, Leaf, Matrix4x4.CreateRotationZ(-1.1f) * Matrix4x4.CreateTranslation(0.02f, 0.16f, -0.02f) * tip, 0.11f, 12);
        return new Node("acorn_cap", new Model { Parts = cap.Build() });
    }

    /// <summary>A twisted green cord round her neck, and hanging from it on her chest a plump acorn in its cup.</summary>
    static Node AcornNecklace()
    {
        var necklace = new ModelBuilder();
        const int Points = 17;
        var cord = Enumerable.Range(0, Points).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / (Points - 1));
            var drop = MathF.Max(0, cos) * 0.035f;
            return new Vector4(sin * 0.058f, 0.525f - drop, -cos * 0.05f, 0.0045f);
        }).ToArray();
        necklace.Add(Tube(cord), Leaf, 6, 48);
        var at = new Vector3(0, 0.465f, -0.075f);
        necklace.Add(Ball(at + new Vector3(0, -0.018f, 0), new(0.032f, 0.038f, 0.024f)), Nut, 14, 12);
        necklace.Add(Ball(at + new Vector3(0, 0.008f, 0.002f), new(0.036f, 0.019f, 0.026f)), Cup, 14, 10);
        necklace.Add(Tube([new(at + new Vector3(0, 0.02f, 0), 0.005f), new(at + new Vector3(0, 0.045f, 0.004f), 0.004f)]), CupDark, 6, 6);
        foreach (var side in (float[])[-1, 1])
            GardenTrims.Leaf(necklace, Leaf, Matrix4x4.CreateRotationZ(-1.2f * side) * Matrix4x4.CreateTranslation(at + new Vector3(0.016f * side, 0.03f, -0.004f)), 0.04f, 8);
        return new Node("acorn_necklace", new Model { Parts = necklace.Build() });
    }
}
