/*
 * Registers three pets, each built by PetBody.Build from an id, a PetLook of colours and a
 * callback that adds the pet's own features to a ModelBuilder. The bat and the kitten share
 * PointedEars, while the pup shapes its own ears. Ears, fangs, whiskers and bow are placed from
 * PetBody.OnHead or HeadCentre and so follow the head; wings, tails and the collar star have fixed
 * coordinates, with the front towards negative Z.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.NightShapes;

namespace Kemblo;

/// <summary>The moonlit friends' pets: a little lilac bat with round wings, a black kitten with a pink bow and a ghost pup.</summary>
static class Series12Pets
{
    /// <summary>
    /// The two furs are named because look and ears must match. Static fields initialise in written
    /// order, so both must stay above the looks that read them.
    /// </summary>
    static readonly Color BatFur = Color.Hex(0x9A7AE0);
    static readonly Color Soot = Color.Hex(0x3A3248);

    static readonly PetLook BatLook = new(BatFur, Color.Hex(0xE6DAFF), Color.Hex(0xFF6FB5), Plum, Color.Hex(0xFF8FB1), Candy, Gold);
    static readonly PetLook Kitten = new(Soot, Color.Hex(0x6A5E80), Color.Hex(0x9BE05A), Color.Hex(0xFF8FB1), null, Candy, Gold);
    static readonly PetLook GhostPup = new(Ghost, Color.White, Color.Hex(0x6FB6FF), Color.Hex(0xC8A8FF), Color.Hex(0xFF8FB1), Mint, Gold);

    public static void Register(ContentCatalogue catalogue)
    {
        Add(catalogue, "pet_bat", BatLook, BatFeatures);
        Add(catalogue, "pet_black_kitten", Kitten, KittenFeatures);
        Add(catalogue, "pet_ghost_pup", GhostPup, GhostPupFeatures);
    }

    /// <summary>
    /// The lambda puts off the build until the catalogue asks for the model; the id serves both the
    /// key and PetBody.Build.
    /// </summary>
    static void Add(ContentCatalogue catalogue, string id, PetLook look, Action<ModelBuilder> features) =>
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Pet, id), () => PetBody.Build(id, look, features));

    static void PointedEars(ModelBuilder pet, Color fur, Color inside, float spread, float height)
    {
        foreach (var side in (float[])[-1, 1])
        {
            var root = PetBody.OnHead(new Vector3(spread * side, 0.85f, 0.05f));
            // The ear turns about its own base before it moves, so each tip leans outwards, and
            // the base starts 0.012 below the point on the head.
            var tilt = Matrix4x4.CreateRotationZ(-0.3f * side) * Matrix4x4.CreateTranslation(root - new Vector3(0, 0.012f, 0));
            pet.Add(Lathe([new(0.034f, 0), new(0.026f, height * 0.5f), new(0.008f, height * 0.92f), new(0, height)], 0.5f).Moved(tilt), fur, 12, 8);
            // The lining stops at 0.78 of the height, 0.062 in an ear of 0.08, and sits 0.01
            // further forward to show against the fur.
            pet.Add(Lathe([new(0.02f, 0.006f), new(0.013f, height * 0.45f), new(0, height * 0.78f)], 0.3f).Moved(Matrix4x4.CreateTranslation(0, 0, -0.01f) * tilt), inside, 10, 6);
        }
    }

    /// <summary>Tall ears and round scalloped wings spread from its shoulders.</summary>
    static void BatFeatures(ModelBuilder pet)
    {
        PointedEars(pet, BatFur, Color.Hex(0xFFB8E0), 0.6f, 0.08f);
        foreach (var side in (float[])[-1, 1])
        {
            // Drawn once for the positive X side; the other wing mirrors it before it is placed.
            Vector2[] outline = [new(0, 0.02f), new(0.06f, 0.06f), new(0.13f, 0.07f), new(0.16f, 0.02f), new(0.13f, 0.0f), new(0.11f, -0.03f), new(0.08f, -0.01f), new(0.05f, -0.04f), new(0.02f, -0.01f)];
            var wing = Extrusion(outline, 0.01f, 0.004f);
            // The turn changes sign with the side, so both wings sweep backwards: a tip 0.16 out
            // ends about 0.077 further back.
            var at = Matrix4x4.CreateRotationY(-side * 0.5f) * Matrix4x4.CreateTranslation(0.05f * side, 0.09f, 0.03f);
            pet.Add(side > 0 ? wing.Moved(at) : wing.Mirrored().Moved(at), Color.Hex(0x7A5AC8), 20, 6);
        }
        // Fangs: the half turn about X points each upright cone downwards before it moves to the
        // mouth.
        foreach (var side in (float[])[-1, 1])
            pet.Add(Lathe([new(0.005f, 0), new(0.002f, 0.008f), new(0, 0.012f)]).Moved(Matrix4x4.CreateRotationX(MathF.PI) * Matrix4x4.CreateTranslation(PetBody.HeadCentre + new Vector3(0.012f * side, -0.045f, -0.075f))), Color.White, 6, 4);
    }

    /// <summary>Pointed ears, a long curled tail and a big candy-pink bow on one ear.</summary>
    static void KittenFeatures(ModelBuilder pet)
    {
        PointedEars(pet, Soot, Color.Hex(0xFF9EC8), 0.55f, 0.07f);
        pet.Add(Tube([new(new Vector3(0.02f, 0.03f, 0.07f), 0.016f), new(new Vector3(0.07f, 0.06f, 0.1f), 0.014f), new(new Vector3(0.09f, 0.14f, 0.1f), 0.013f), new(new Vector3(0.06f, 0.19f, 0.09f), 0.011f), new(new Vector3(0.035f, 0.17f, 0.09f), 0.009f)]), Soot, 10, 24);
        // Three whiskers a side, 0.008 apart at the face but 0.018 at the tips, so they fan out.
        foreach (var side in (float[])[-1, 1])
            for (var i = -1; i <= 1; i++)
                pet.Add(Tube([new(PetBody.HeadCentre + new Vector3(0.04f * side, -0.03f + 0.008f * i, -0.08f), 0.0022f), new(PetBody.HeadCentre + new Vector3(0.09f * side, -0.025f + 0.018f * i, -0.07f), 0.0018f)]), Color.White, 4, 4);
        // Scale and tilt come before the move, so they act about the bow's own centre and leave
        // its place on the ear unchanged.
        DollBow.Add(pet, Candy, Matrix4x4.CreateScale(0.75f) * Matrix4x4.CreateRotationZ(0.35f) * Matrix4x4.CreateTranslation(PetBody.OnHead(new Vector3(-0.6f, 0.7f, -0.25f))));
    }

    /// <summary>Long floppy ears, a little wispy curl for a tail and a mint star on its collar.</summary>
    static void GhostPupFeatures(ModelBuilder pet)
    {
        // The lower two points are pushed outwards by 0.015 and 0.02, so the ears hang clear of
        // the head.
        foreach (var side in (float[])[-1, 1])
            pet.Add(Tube([new(PetBody.OnHead(new Vector3(0.8f * side, 0.5f, 0.1f)), 0.03f), new(PetBody.OnHead(new Vector3(1f * side, 0.0f, 0.05f)) + new Vector3(0.015f * side, 0, 0), 0.032f), new(PetBody.OnHead(new Vector3(1f * side, -0.5f, 0.05f)) + new Vector3(0.02f * side, 0, 0), 0.022f)], 0.5f, Vector3.UnitX), Color.Hex(0xDCE4FF), 12, 14);
        pet.Add(Tube([new(new Vector3(0, 0.06f, 0.07f), 0.03f), new(new Vector3(0.01f, 0.1f, 0.11f), 0.024f), new(new Vector3(-0.01f, 0.14f, 0.12f), 0.015f), new(new Vector3(0.01f, 0.16f, 0.11f), 0.004f)]), Ghost, 12, 18);
        pet.Add(Star(0.03f, 0.006f).Moved(Matrix4x4.CreateTranslation(0, 0.1f, -0.066f)), Mint, 18, 8);
    }
}
