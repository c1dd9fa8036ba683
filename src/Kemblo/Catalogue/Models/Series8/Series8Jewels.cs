using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The lagoon's jewels: shell, pearl and starfish necklaces lying over any top; bangles and bead bracelets on both
/// wrists; earrings hanging from the lobes; a coral tiara and a shell crown over the hair.
/// </summary>
static class Series8Jewels
{
    static readonly Color Pearl = Color.Hex(0xFFF4FA);
    static readonly Color Gold = Color.Hex(0xFFCB4A);
    static readonly Color Shell = Color.Hex(0xFF9EC4);
    static readonly Color Coral = Color.Hex(0xFF6F7E);
    static readonly Color Aqua = Color.Hex(0x5FE0E0);
    static readonly Color Starfish = Color.Hex(0xFFA23C);

    /// <summary>The wrist, in the doll's space, where a bracelet rests, and the way her forearm runs there.</summary>
    static readonly Vector3 Wrist = new(0.18f, 0.405f, -0.022f);
    static readonly Vector3 Forearm = Vector3.Normalize(new Vector3(0.047f, -0.04f, -0.019f));

    const float EarringSpacing = 0.07f;

    public static void Register(ContentCatalogue catalogue)
    {
        Add(catalogue, CreateElementType.AccessoryNeck, "shell_necklace", id => Worn(id, ShellNecklace()));
        Add(catalogue, CreateElementType.AccessoryNeck, "pearl_necklace", id => Worn(id, PearlNecklace()));
        Add(catalogue, CreateElementType.AccessoryNeck, "starfish_pendant", id => Worn(id, StarfishPendant()));
        Add(catalogue, CreateElementType.Bracelet, "pearl_bracelet", id => Bracelet(id, PearlBracelet));
        Add(catalogue, CreateElementType.Bracelet, "shell_bangle", id => Bracelet(id, ShellBangle));
        Add(catalogue, CreateElementType.Earring, "pearl_drop_earrings", id => PairedItem.Build(id, CreateElementType.Earring, EarringSpacing, PearlDrop));
        Add(catalogue, CreateElementType.Earring, "starfish_earrings", id => PairedItem.Build(id, CreateElementType.Earring, EarringSpacing, StarfishStud));
        Add(catalogue, CreateElementType.Tiara, "coral_tiara", id => TiaraBand.Worn(id, Worn(id, CoralTiara())));
        Add(catalogue, CreateElementType.Tiara, "shell_crown", id => TiaraBand.Worn(id, Worn(id, ShellCrown())));
    }

    static void Add(ContentCatalogue catalogue, CreateElementType type, string id, Func<string, Node> build) =>
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(type, id), () => build(id));

    static Node Worn(string id, ModelBuilder parts) => new(id, new Model { Parts = parts.Build() });

    /// <summary>A point of a string round her neck, by the share round it from the back (0) to the front (0.5), sagging to the front.</summary>
    static Vector3 OnNeckline(float share, float sag, float radius = 0.052f)
    {
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        var front = MathF.Max(0, -cos);
        return new Vector3(sin * radius * (1 + 0.25f * front), 0.528f - sag * front * front, cos * radius * 0.9f - 0.022f * front);
    }

    static ModelBuilder ShellNecklace()
    {
        var necklace = new ModelBuilder();
        var cord = Enumerable.Range(0, 25).Select(i => new Vector4(OnNeckline(i / 24f, 0.05f), 0.0045f)).ToArray();
        necklace.Add(Tube(cord), Aqua, 5, 48);
        foreach (var (share, size, color) in ((float, float, Color)[])[(0.5f, 0.07f, Shell), (0.41f, 0.045f, Pearl), (0.59f, 0.045f, Pearl)])
        {
            var at = OnNeckline(share, 0.05f) + new Vector3(0, -size * 0.35f, -0.008f);
            var lean = Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateRotationZ((share - 0.5f) * 3.5f) * Matrix4x4.CreateTranslation(at);
            SeaTrims.Scallop(necklace, color, lean, size);
        }
        return necklace;
    }

    static ModelBuilder PearlNecklace()
    {
        var necklace = new ModelBuilder();
        for (var row = 0; row < 2; row++)
        {
            const int Pearls = 18;
            for (var i = 0; i < Pearls; i++)
                SeaTrims.Pearl(necklace, Pearl, OnNeckline((i + 0.5f) / Pearls, 0.035f + row * 0.03f, 0.052f + row * 0.008f), 0.012f + row * 0.0015f, 6);
        }
        var drop = OnNeckline(0.5f, 0.065f, 0.06f) + new Vector3(0, -0.03f, -0.01f);
        necklace.Add(Ball(drop, new(0.022f, 0.027f, 0.018f)), Color.Hex(0xE6D8FF), 12, 10);
        necklace.Add(Rings.Torus(drop + new Vector3(0, 0.027f, 0), 0.005f, 0.012f, 0.006f), Gold, 10, 6);
        return necklace;
    }

    static ModelBuilder StarfishPendant()
    {
        var necklace = new ModelBuilder();
        var chain = Enumerable.Range(0, 25).Select(i => new Vector4(OnNeckline(i / 24f, 0.055f), 0.004f)).ToArray();
        necklace.Add(Tube(chain), Gold, 5, 48);
        var at = OnNeckline(0.5f, 0.055f) + new Vector3(0, -0.045f, -0.01f);
        SeaTrims.Starfish(necklace, Starfish, Matrix4x4.CreateRotationX(-0.3f) * Matrix4x4.CreateRotationZ(0.25f) * Matrix4x4.CreateTranslation(at), 0.095f);
        necklace.Add(Rings.Torus(at + new Vector3(0, 0.046f, 0.003f), 0.004f, 0.01f, 0.005f), Gold, 10, 6);
        return necklace;
    }

    /// <summary>
    /// A bracelet round each wrist when worn; shown alone, one bracelet stands up facing the front, so that it fills
    /// its box and its icon instead of two small rings far apart.
    /// </summary>
    static Node Bracelet(string id, Action<ModelBuilder, Matrix4x4> piece)
    {
        var worn = new ModelBuilder();
        foreach (var side in (float[])[-1, 1])
            piece(worn, GarmentShapes.Along(Wrist * new Vector3(side, 1, 1), Forearm * new Vector3(side, 1, 1)));
        var alone = new ModelBuilder();
        piece(alone, Matrix4x4.CreateRotationX(-MathF.PI / 2 + 0.35f) * Matrix4x4.CreateTranslation(AloneAt));
        return new Node(id, new Node("addon_Wrists", new Model { Parts = worn.Build() }), new Node("addoff_Alone", new Model { Parts = alone.Build() }));
    }

    /// <summary>Where a bracelet shown alone stands: about where her wrists are, in the middle.</summary>
    static readonly Vector3 AloneAt = new(0, 0.4f, 0);

    static void PearlBracelet(ModelBuilder into, Matrix4x4 frame)
    {
        const int Beads = 8;
        for (var i = 0; i < Beads; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Beads);
            var color = i % 3 == 0 ? Shell : Pearl;
            into.Add(Ball(Vector3.Transform(new Vector3(sin * 0.028f, 0, cos * 0.028f), frame), new(i % 3 == 0 ? 0.0135f : 0.0115f)), color, 6, 5);
        }
    }

    static void ShellBangle(ModelBuilder into, Matrix4x4 frame)
    {
        into.Add(Rings.Torus(Vector3.Zero, 0.021f, 0.036f, 0.016f).Moved(frame), Aqua, 16, 6);
        SeaTrims.Scallop(into, Shell, Matrix4x4.CreateTranslation(0, 0, -0.038f) * frame, 0.045f);
    }

    /// <summary>A gold hoop with a pearl swinging in it, under a little shell.</summary>
    static void PearlDrop(SideBuilder earring)
    {
        earring.Add(Ball(Vector3.Zero, new(0.0075f)), Gold, 8, 6);
        earring.Add(Tube([new(0, -0.004f, 0, 0.0028f), new(0.002f, -0.045f, -0.003f, 0.0028f)]), Gold, 6, 8);
        earring.Add(Ball(new(0.002f, -0.066f, -0.004f), new(0.022f)), Pearl, 14, 12);
        earring.Add(SeaTrimsShell(), Shell, 20, 6);
    }

    /// <summary>A little shell cap over the pearl, hinge up.</summary>
    static Surface SeaTrimsShell() =>
        Extrusion([new(-0.012f, 0), new(-0.01f, -0.012f), new(0, -0.017f), new(0.01f, -0.012f), new(0.012f, 0), new(0, 0.004f)], 0.006f, 0.0025f).Moved(Matrix4x4.CreateTranslation(0.002f, -0.042f, -0.012f));

    /// <summary>A puffy orange starfish stud at each lobe.</summary>
    static void StarfishStud(SideBuilder earring)
    {
        var at = Matrix4x4.CreateScale(0.055f) * Matrix4x4.CreateRotationY(-0.5f) * Matrix4x4.CreateTranslation(0.004f, -0.02f, -0.006f);
        earring.Add(Extrusion(Outlines.Star(5, 0.5f, 0.22f), 0.22f, 0.1f).Moved(at), Starfish, 30, 8);
        earring.Add(Ball(new(0, 0, -0.11f), new(0.09f, 0.09f, 0.04f)).Moved(at), Color.Lerp(Starfish, Color.White, 0.5f), 8, 6);
    }

    static Vector3 Band(float at, float lift) => TiaraBand.Point(at, lift);

    /// <summary>The coral stems stand on the band, their thick feet clear of the hair.</summary>
    const float StemLift = 0.018f;

    /// <summary>A golden band with branches of coral rising from it, pearls at their tips.</summary>
    static ModelBuilder CoralTiara()
    {
        var tiara = new ModelBuilder();
        tiara.Add(Tube([.. Enumerable.Range(0, 13).Select(i => new Vector4(Band(-1 + i / 6f, 0.012f), 0.008f))]), Gold, 6, 20);
        foreach (var (at, height) in ((float, float)[])[(-0.55f, 0.08f), (-0.28f, 0.1f), (0, 0.13f), (0.28f, 0.1f), (0.55f, 0.08f)])
        {
            var root = Band(at, StemLift);
            var up = Vector3.Normalize(root + new Vector3(0, 0.12f, 0));
            var tip = root + up * height;
            tiara.Add(Tube([new(root, 0.016f), new(Vector3.Lerp(root, tip, 0.5f) + new Vector3(0.006f, 0, 0), 0.013f), new(tip, 0.008f)]), Coral, 8, 7);
            var branch = Vector3.Lerp(root, tip, 0.45f);
            foreach (var side in (float[])[-1, 1])
            {
                var twig = branch + new Vector3(side * height * 0.35f, height * 0.35f, 0);
                tiara.Add(Tube([new(branch, 0.01f), new(twig, 0.007f)]), Coral, 6, 6);
                SeaTrims.Pearl(tiara, Pearl, twig, 0.011f, 6);
            }
            SeaTrims.Pearl(tiara, Pearl, tip, 0.015f, 8);
        }
        return tiara;
    }

    /// <summary>A crown of pink scallop shells round a pearl band, the biggest in front, with a starfish beside it.</summary>
    static ModelBuilder ShellCrown()
    {
        var crown = new ModelBuilder();
        PearlBand(crown);
        foreach (var (at, size) in ((float, float)[])[(-0.42f, 0.1f), (0, 0.13f), (0.42f, 0.1f)])
        {
            var root = Band(at, 0.016f);
            var outward = Vector3.Normalize(root);
            var facing = Matrix4x4.CreateRotationY(-at) * Matrix4x4.CreateRotationX(0.35f) * Matrix4x4.CreateTranslation(root + outward * 0.004f + new Vector3(0, size * 0.4f, 0));
            SeaTrims.Scallop(crown, at == 0 ? Pearl : Shell, facing, size);
        }
        SeaTrims.Starfish(crown, Starfish, Matrix4x4.CreateRotationX(0.35f) * Matrix4x4.CreateTranslation(Band(0.55f, 0.045f) + new Vector3(0, -0.012f, -0.01f)), 0.06f);
        return crown;

        static void PearlBand(ModelBuilder into)
        {
            const int Pearls = 15;
            for (var i = 0; i < Pearls; i++)
                SeaTrims.Pearl(into, Pearl, Band(-TiaraBand.Reach + 2 * TiaraBand.Reach * i / (Pearls - 1), 0.015f), 0.013f, 6);
        }
    }
}
