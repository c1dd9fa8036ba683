using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The salon's paint on her surfaces: make-up on her face, with an open compact of its colours as its look alone,
/// and arm warmers on her arms.
/// </summary>
static class SalonMakeUp
{
    const int FacePixels = 512;
    const int ArmPixels = 256;

    /// <summary>How far the compact's lid stands open, and how far the whole compact tips towards her so its pans show.</summary>
    const float LidOpen = 1.3f, TiltedToHer = -0.45f;

    static readonly (string Id, string Art, Color Case, Color[] Pans)[] MakeUps =
    [
        ("heart_blush", "models/salon/makeup-heart-blush.svg", Color.Hex(0xFF9CC8), [Color.Hex(0xFF5C9A), Color.Hex(0xFFD45C)]),
        ("glitter_wings", "models/salon/makeup-glitter-wings.svg", Color.Hex(0xB58CFF), [Color.Hex(0x7FD0FF), Color.Hex(0xC9A6FF)]),
        ("rainbow_freckles", "models/salon/makeup-rainbow-freckles.svg", Color.Hex(0x7FD0FF), [Color.Hex(0xFF5A6E), Color.Hex(0xFFE066), Color.Hex(0x6FD66F)]),
    ];

    public static void Register(ContentCatalogue catalogue)
    {
        foreach (var (id, art, shell, pans) in MakeUps)
        {
            var address = CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.MakeUp, id);
            var coat = Material.CoatOf(Picture.File(art), size: FacePixels);
            catalogue.Register(address, () => coat);
            catalogue.RegisterModel(address + "_preview", () => Compact(id, shell, pans));
        }
        var sleeves = Material.CoatOf(Picture.File("models/salon/handsock-arm-warmers.svg"), size: ArmPixels);
        catalogue.Register(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Handsock, "striped_arm_warmers"), () => sleeves);
    }

    /// <summary>A round compact opened towards her: a mirror in its lid, two pans of colour and a little brush.</summary>
    static Node Compact(string id, Color shell, Color[] pans)
    {
        var compact = new ModelBuilder();
        compact.Add(Lathe([new(0.001f, 0), new(0.07f, 0.002f), new(0.078f, 0.012f), new(0.075f, 0.024f), new(0.001f, 0.026f)]), shell, 28, 8);
        var lid = Matrix4x4.CreateRotationX(LidOpen) * Matrix4x4.CreateTranslation(0, 0.024f, 0.072f);
        compact.Add(Lathe([new(0.001f, 0), new(0.075f, 0.002f), new(0.078f, 0.01f), new(0.07f, 0.016f), new(0.001f, 0.017f)]).Moved(Matrix4x4.CreateTranslation(0, 0, -0.072f) * lid), shell, 28, 8);
        compact.Add(Ball(new(0, -0.001f, -0.072f), new(0.062f, 0.004f, 0.062f)).Moved(lid), Color.Hex(0xEAF6FF), 24, 6);
        for (var pan = 0; pan < pans.Length; pan++)
            compact.Add(Ball(new((pan - (pans.Length - 1) / 2f) * 0.14f / pans.Length, 0.026f, -0.005f), new(0.06f / pans.Length, 0.006f, 0.03f)), pans[pan], 18, 6);
        compact.Add(Tube([new(-0.05f, 0.03f, -0.05f, 0.005f), new(0.04f, 0.035f, -0.058f, 0.005f)]), Color.White, 8, 8);
        compact.Add(Ball(new(0.052f, 0.036f, -0.06f), new(0.014f, 0.012f, 0.012f)), pans[0], 10, 8);
        return new Node(id, new Node("Compact", new Model { Parts = compact.Build() }) { LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, TiltedToHer) });
    }
}
