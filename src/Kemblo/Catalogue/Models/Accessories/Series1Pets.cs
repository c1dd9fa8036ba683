/*
 * Registers three pets that share one body and differ in a colour look and a features method.
 * Register passes both to Add, which wraps them in a recipe; when it runs, PetBody.Build gets the
 * look and the method as a callback. The callbacks add ears, tails and markings to the
 * ModelBuilder they are given, placing most head parts from PetBody.OnHead so that they follow the
 * head, in a space where −z is the front.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>The first series' little friends: a floppy-eared puppy, a kitten with a curly tail and a long-eared bunny.</summary>
static class Series1Pets
{
    static readonly Color Cocoa = Color.Hex(0xC98A55);
    static readonly Color Chocolate = Color.Hex(0x8A5232);
    static readonly Color Cream = Color.Hex(0xFFF0DC);
    static readonly Color Peach = Color.Hex(0xFFB98C);
    static readonly Color Apricot = Color.Hex(0xF39A66);
    static readonly Color Snow = Color.Hex(0xFFFBFD);
    static readonly Color Petal = Color.Hex(0xFFB3CC);
    static readonly Color Berry = Color.Hex(0xFF5C93);
    static readonly Color Plum = Color.Hex(0x3A2030);
    static readonly Color Gold = Color.Hex(0xFFC84A);
    static readonly Color Whisker = Color.Hex(0x7C4A5E);

    /// <summary>
    /// Static fields are set in the order they are written, so the looks must stay below the
    /// colours they read; placed above, they would take in colours still at their default value.
    /// </summary>
    static readonly PetLook Puppy = new(Cocoa, Cream, Color.Hex(0x8B5A2B), Plum, Color.Hex(0xFF6F91), Color.Hex(0xFF4F6E), Gold);
    static readonly PetLook Kitten = new(Peach, Cream, Color.Hex(0x45C97A), Berry, null, Color.Hex(0x55DCC4), Gold);
    static readonly PetLook Bunny = new(Snow, Color.Hex(0xFFF6FA), Color.Hex(0xA66BFF), Berry, null, Color.Hex(0xC77BE0), Gold);

    public static void Register(ContentCatalogue catalogue)
    {
        Add(catalogue, "pet_puppy", Puppy, PuppyFeatures);
        Add(catalogue, "pet_kitten", Kitten, KittenFeatures);
        Add(catalogue, "pet_bunny", Bunny, BunnyFeatures);
    }

    static void Add(ContentCatalogue catalogue, string id, PetLook look, Action<ModelBuilder> features) =>
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Pet, id), () => PetBody.Build(id, look, features));

    static void PuppyFeatures(ModelBuilder pet)
    {
        var root = PetBody.OnHead(new Vector3(0.7f, 0.75f, 0));
        // Only the +x ear is described, and AddPair supplies its twin. The ear rises 0.02 above
        // its root, then flops to 0.09 below it, widening on the way from 0.024 to 0.036.
        pet.AddPair(Tube([new(root, 0.024f), new(root + new Vector3(0.025f, 0.02f, -0.004f), 0.03f), new(root + new Vector3(0.05f, -0.02f, -0.006f), 0.036f), new(root + new Vector3(0.058f, -0.09f, -0.01f), 0.032f)], 0.45f, Vector3.UnitX), Chocolate, 12, 16);
        // A plain Add, not AddPair, keeps this patch on the −x side alone.
        pet.Add(Ball(PetBody.OnHead(new Vector3(-0.45f, 0.55f, -0.7f)), new Vector3(0.032f, 0.028f, 0.012f)), Chocolate, 10, 8);
        pet.Add(Tube([new(new Vector3(0, 0.06f, 0.07f), 0.016f), new(new Vector3(0.01f, 0.1f, 0.1f), 0.014f), new(new Vector3(0.02f, 0.13f, 0.09f), 0.012f)]), Cocoa, 8, 10);
    }

    static void KittenFeatures(ModelBuilder pet)
    {
        foreach (var side in (float[])[-1, 1])
        {
            var root = PetBody.OnHead(new Vector3(0.55f * side, 0.8f, 0.05f));
            // The rotation comes first and turns the ear about its own base; after the translation
            // it would swing the ear round the origin. The sign of side leans each ear outwards,
            // and the 0.012 drop sinks its base into the head.
            var tilt = Matrix4x4.CreateRotationZ(-0.45f * side) * Matrix4x4.CreateTranslation(root - new Vector3(0, 0.012f, 0));
            pet.Add(Lathe([new(0.036f, 0), new(0.028f, 0.028f), new(0.01f, 0.052f), new(0, 0.058f)], 0.55f).Moved(tilt), Peach, 12, 8);
            pet.Add(Lathe([new(0.022f, 0.006f), new(0.016f, 0.028f), new(0, 0.046f)], 0.3f).Moved(Matrix4x4.CreateTranslation(0, 0, -0.009f) * tilt), Petal, 10, 6);
            // The step of 2 skips 0 and gives two whiskers a side. They fan out: 0.167 and 0.177
            // high at the cheek, 0.161 and 0.189 at the tips.
            for (var i = -1; i <= 1; i += 2)
                pet.Add(Tube([new(new Vector3(0.045f * side, 0.172f + 0.005f * i, -0.09f), 0.0022f), new(new Vector3(0.1f * side, 0.175f + 0.014f * i, -0.082f), 0.0018f)]), Whisker, 4, 6);
        }
        pet.Add(Tube([new(new Vector3(0.02f, 0.03f, 0.07f), 0.017f), new(new Vector3(0.075f, 0.06f, 0.09f), 0.016f), new(new Vector3(0.09f, 0.13f, 0.08f), 0.015f), new(new Vector3(0.06f, 0.17f, 0.07f), 0.014f)]), Apricot, 8, 16);
        // Three stripes across the top of the head, at x −0.12, 0 and 0.12 before OnHead places
        // them.
        for (var i = 0; i < 3; i++)
            pet.Add(Ball(PetBody.OnHead(new Vector3(-0.12f + 0.12f * i, 1, -0.35f)), new Vector3(0.012f, 0.005f, 0.012f)), Apricot, 8, 6);
    }

    static void BunnyFeatures(ModelBuilder pet)
    {
        foreach (var side in (float[])[-1, 1])
        {
            var root = PetBody.OnHead(new Vector3(0.3f * side, 1, 0.05f));
            pet.Add(Tube([new(root - new Vector3(0, 0.01f, 0), 0.02f), new(root + new Vector3(0.012f * side, 0.035f, 0.004f), 0.024f), new(root + new Vector3(0.022f * side, 0.056f, 0.01f), 0.016f)], 0.5f), Snow, 12, 14);
            // The lining follows the ear's curve with smaller radii and runs ahead of it, at z
            // −0.009 against 0.004 halfway up; a change to the ear's path needs the same change
            // here.
            pet.Add(Tube([new(root + new Vector3(0.003f * side, 0.012f, -0.01f), 0.011f), new(root + new Vector3(0.013f * side, 0.035f, -0.009f), 0.014f), new(root + new Vector3(0.02f * side, 0.05f, -0.004f), 0.008f)], 0.4f), Petal, 10, 12);
        }
        pet.Add(RoundedBox(PetBody.HeadCentre + new Vector3(0, -0.034f, -0.086f), new Vector3(0.011f, 0.008f, 0.004f), 0.003f), Color.White, 10, 8);
        pet.Add(Ball(new Vector3(0, 0.045f, 0.085f), new Vector3(0.032f)), Color.White, 12, 10);
        // Scale, then turn, then move: with the translation first, the bow's place on the head
        // would be shrunk and turned along with it.
        DollBow.Add(pet, Berry, Matrix4x4.CreateScale(0.55f) * Matrix4x4.CreateRotationZ(0.3f) * Matrix4x4.CreateTranslation(PetBody.OnHead(new Vector3(-0.5f, 0.8f, -0.35f))));
    }
}
