using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// What the pop stars play, held in her right hand: a microphone, a star guitar and a keytar on straps, a tambourine.
/// Each is modelled in the hand's space; a strap is laid in the doll's space and shows only while she wears it.
/// </summary>
static class MusicGear
{
    public const string StrapName = "addon_Strap";

    static readonly Vector3 Hand = new(-0.213f, 0.39f, -0.033f);
    static readonly Color Silver = Color.Hex(0xE4E6F2);
    static readonly Color White = Color.Hex(0xFFFFFF);
    static readonly Color Gold = Color.Hex(0xFFD25E);


    /// <summary>A pink microphone held up before her: a silver ball head with a pink ring, a gold star on the handle.</summary>
    public static Node Microphone(string id)
    {
        var pink = Color.Hex(0xFF4FA3);
        var mic = new ModelBuilder();
        var up = Vector3.Normalize(new Vector3(0.35f, 1, -0.3f));
        mic.Add(Tube([new(up * -0.05f, 0.015f), new(up * 0.06f, 0.017f), new(up * 0.11f, 0.022f)]), pink, 12, 12);
        mic.Add(Ball(up * 0.155f, new(0.042f)), Silver, 16, 12, GarmentShapes.Print("print-checks.svg", 6, 4, 128));
        mic.Add(Rings.Torus(Vector3.Zero, 0.03f, 0.046f, 0.015f).Moved(GarmentShapes.Along(up * 0.127f, up)), pink, 16, 8);
        mic.Add(PopShapes.Star(0.04f, 0.008f).Moved(Matrix4x4.CreateTranslation(up * 0.045f + new Vector3(0, 0, -0.019f))), Gold, 20, 8);
        return new Node(id, new Model { Parts = mic.Build() });
    }

    /// <summary>A turquoise star-shaped electric guitar slung across her front, its neck up to her left, on a pink strap.</summary>
    public static Node StarGuitar(string id)
    {
        var turquoise = Color.Hex(0x2EC4D6);
        var guitar = new ModelBuilder();
        var centre = new Vector3(-0.1f, 0.33f, -0.12f);
        var neck = Vector3.Normalize(new Vector3(0.85f, 0.5f, 0));
        var tilt = Matrix4x4.CreateRotationZ(MathF.Atan2(neck.Y, neck.X) - MathF.PI / 2 + 0.25f);
        guitar.Add(PopShapes.Star(0.27f, 0.032f).Moved(tilt * Matrix4x4.CreateTranslation(centre)), turquoise, 30, 10);
        guitar.Add(PopShapes.Star(0.15f, 0.008f).Moved(tilt * Matrix4x4.CreateTranslation(centre + new Vector3(0, 0, -0.017f))), White, 24, 6);
        var end = centre + neck * 0.3f;
        guitar.Add(Tube([new(centre + neck * 0.04f + new Vector3(0, 0, -0.02f), 0.013f), new(end + new Vector3(0, 0, -0.014f), 0.012f)], 0.6f), Color.Hex(0xFFB347), 10, 12);
        guitar.Add(RoundedBox(Vector3.Zero, new(0.022f, 0.036f, 0.009f), 0.008f).Moved(Matrix4x4.CreateRotationZ(MathF.Atan2(neck.Y, neck.X) - MathF.PI / 2) * Matrix4x4.CreateTranslation(end + neck * 0.025f + new Vector3(0, 0, -0.012f))), turquoise, 12, 10);
        foreach (var offset in (ReadOnlySpan<float>)[-0.004f, 0.004f])
        {
            var across = new Vector3(-neck.Y, neck.X, 0) * offset;
            guitar.Add(Tube([new(centre + across + new Vector3(0, 0, -0.024f), 0.0018f), new(end + across + new Vector3(0, 0, -0.019f), 0.0018f)]), Silver, 4, 6);
        }
        foreach (var knob in (ReadOnlySpan<Vector3>)[new(-0.035f, -0.02f, 0), new(-0.02f, -0.045f, 0)])
            guitar.Add(Ball(centre + knob + new Vector3(0, 0, -0.02f), new(0.008f, 0.008f, 0.005f)), Gold, 8, 6);
        return Slung(id, guitar, Strap(Color.Hex(0xFF4FA3), centre + new Vector3(-0.03f, -0.04f, 0.005f), end - neck * 0.09f));
    }

    /// <summary>A purple keytar across her front: white and black keys, a pink handle at its top end, a gold strap.</summary>
    public static Node Keytar(string id)
    {
        var purple = Color.Hex(0x8A4CFF);
        var keytar = new ModelBuilder();
        var low = new Vector3(-0.19f, 0.29f, -0.12f);
        var high = new Vector3(0.11f, 0.44f, -0.12f);
        var along = Vector3.Normalize(high - low);
        var angle = MathF.Atan2(along.Y, along.X);
        var bar = Matrix4x4.CreateRotationZ(angle);
        var middle = (low + high) / 2;
        var length = Vector3.Distance(low, high);
        keytar.Add(RoundedBox(Vector3.Zero, new(length / 2, 0.044f, 0.018f), 0.016f).Moved(bar * Matrix4x4.CreateTranslation(middle)), purple, 18, 10);
        const int Keys = 10;
        for (var i = 0; i < Keys; i++)
        {
            var at = low + along * (0.04f + i * (length - 0.11f) / (Keys - 1)) + new Vector3(0, -0.006f, -0.019f);
            keytar.Add(RoundedBox(Vector3.Zero, new(0.012f, 0.028f, 0.004f), 0.003f).Moved(bar * Matrix4x4.CreateTranslation(at)), White, 6, 6);
            if (i % 7 is not 2 and not 6 && i < Keys - 1)
                keytar.Add(RoundedBox(Vector3.Zero, new(0.0065f, 0.015f, 0.004f), 0.0025f).Moved(bar * Matrix4x4.CreateTranslation(at + along * 0.014f + new Vector3(-along.Y, along.X, 0) * 0.013f + new Vector3(0, 0, -0.004f))), Color.Hex(0x2B2233), 4, 4);
        }
        keytar.Add(Tube([new(high - along * 0.01f, 0.014f), new(high + along * 0.08f, 0.012f)], 0.7f), Color.Hex(0xFF6FB5), 10, 10);
        keytar.Add(Ball(high + along * 0.095f, new(0.02f, 0.02f, 0.012f)), purple, 10, 8);
        keytar.Add(PopShapes.Star(0.03f, 0.007f).Moved(bar * Matrix4x4.CreateTranslation(high - along * 0.03f + new Vector3(0, 0.022f, -0.02f))), Gold, 20, 8);
        return Slung(id, keytar, Strap(Gold, low + new Vector3(0.01f, 0.02f, 0.012f), high - along * 0.02f + new Vector3(0, 0, 0.012f)));
    }

    /// <summary>A gold tambourine held out in her hand, a pink heart on its skin, silver jingles and a lilac ribbon.</summary>
    public static Node Tambourine(string id)
    {
        var tambourine = new ModelBuilder();
        var face = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateRotationZ(0.35f) * Matrix4x4.CreateTranslation(-0.045f, 0.06f, -0.02f);
        tambourine.Add(Rings.Torus(Vector3.Zero, 0.052f, 0.066f, 0.022f).Moved(face), Gold, 28, 8);
        tambourine.Add(Lathe([new(0.0f, -0.002f), new(0.056f, -0.002f), new(0.056f, 0.002f), new(0, 0.002f)]).Moved(face), Color.Hex(0xFFF3E0), 28, 6);
        tambourine.Add(Extrusion(GarmentShapes.Heart(0.05f), 0.006f, 0.0025f).Moved(Matrix4x4.CreateRotationZ(0.35f) * Matrix4x4.CreateTranslation(-0.045f, 0.06f, -0.024f)), Color.Hex(0xFF4FA3), 26, 8);
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 6 + 0.3f);
            var at = Vector3.Transform(new Vector3(cos * 0.06f, 0, sin * 0.06f), face);
            tambourine.Add(Ball(at + new Vector3(0, 0, -0.006f), new(0.012f, 0.012f, 0.004f)), Silver, 10, 6);
        }
        tambourine.Add(Tube([new(-0.005f, 0.005f, -0.02f, 0.004f), new(0.01f, -0.04f, -0.03f, 0.005f), new(-0.005f, -0.08f, -0.03f, 0.003f)], 0.4f), Color.Hex(0xC9A7FF), 8, 12);
        return new Node(id, new Model { Parts = tambourine.Build() });
    }

    /// <summary>An instrument modelled in the doll's space, set back from the hand so that it sits where it was drawn, with its strap shown only while worn.</summary>
    static Node Slung(string id, ModelBuilder instrument, ModelBuilder strap) =>
        new(id,
            new Node("Instrument", new Model { Parts = instrument.Build() }) { LocalPosition = -Hand },
            new Node(StrapName, new Model { Parts = strap.Build() }) { LocalPosition = -Hand });

    /// <summary>A strap from the instrument's low end round her right side and back, over her left shoulder and down to its top end.</summary>
    static ModelBuilder Strap(Color color, Vector3 from, Vector3 to)
    {
        Vector4[] path = [
            new(from, 0.008f), new(-0.125f, 0.35f, -0.05f, 0.008f), new(-0.11f, 0.39f, 0.05f, 0.008f), new(-0.02f, 0.46f, 0.1f, 0.008f),
            new(0.05f, 0.53f, 0.06f, 0.008f), new(0.065f, 0.565f, 0, 0.008f), new(0.06f, 0.53f, -0.07f, 0.008f), new(to, 0.008f)];
        return new ModelBuilder().Add(Tube(path, 0.4f), color, 6, 36);
    }
}
