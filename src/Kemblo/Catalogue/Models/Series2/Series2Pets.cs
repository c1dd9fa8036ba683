/*
 * Builds the pop stars' two pets and registers them under the Pet type. Add hands the catalogue a
 * closure that calls PetBody.Build with the id, a PetLook of colours and a features method, which
 * adds what sets the animal apart to the builder it is given. Features on the head are mostly
 * placed through PetBody.OnHead, so they follow the head's shape, while tails and paws use fixed
 * coordinates with negative z towards the face.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>The pop stars' little friends: a pink poodle with pom-poms and a fox with a big fluffy tail and a star bow.</summary>
static class Series2Pets
{
    static readonly Color Candy = Color.Hex(0xFFA6D2);
    static readonly Color Blush = Color.Hex(0xFFD6EA);
    static readonly Color Fox = Color.Hex(0xFF9A4A);
    static readonly Color Cream = Color.Hex(0xFFF4E6);
    static readonly Color Plum = Color.Hex(0x3A2030);
    static readonly Color Gold = Color.Hex(0xFFC84A);

    static readonly PetLook Poodle = new(Candy, Blush, Color.Hex(0x7A4A9A), Plum, Color.Hex(0xFF6F91), Color.Hex(0x8A4CFF), Gold);
    static readonly PetLook FoxCub = new(Fox, Cream, Color.Hex(0x3E9A6A), Plum, null, Color.Hex(0x2EC4D6), Gold);

    public static void Register(ContentCatalogue catalogue)
    {
        Add(catalogue, "pet_poodle", Poodle, PoodleFeatures);
        Add(catalogue, "pet_fox", FoxCub, FoxFeatures);
    }

    static void Add(ContentCatalogue catalogue, string id, PetLook look, Action<ModelBuilder> features) =>
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Pet, id), () => PetBody.Build(id, look, features));

    static void PoodleFeatures(ModelBuilder pet)
    {
        // Seven balls form a ring on the crown, one every 51.4 degrees or so. The 0.05 added to z
        // sets the ring slightly back, and the single ball after the loop shares that centre but
        // is lifted by 0.02 instead of 0.008, so it tops the ring.
        for (var i = 0; i < 7; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 7);
            pet.Add(Ball(PetBody.OnHead(new Vector3(0.35f * cos, 1, 0.35f * sin + 0.05f)) + new Vector3(0, 0.008f, 0), new(0.03f)), Candy, 10, 8);
        }
        pet.Add(Ball(PetBody.OnHead(new Vector3(0, 1, 0.05f)) + new Vector3(0, 0.02f, 0), new(0.034f)), Candy, 10, 8);
        // Each ear is a string of three balls hanging from the side of the head, lowered by 0.02,
        // 0.05 and 0.08 while their size falls from 0.024 to 0.022 and 0.02. Multiplying x by side
        // mirrors the string.
        foreach (var side in (float[])[-1, 1])
            for (var i = 0; i < 3; i++)
                pet.Add(Ball(PetBody.OnHead(new Vector3(side, 0.15f, 0.1f)) + new Vector3(0.012f * side, -0.02f - 0.03f * i, 0.005f), new(0.024f - 0.002f * i)), Candy, 10, 8);
        pet.Add(Tube([new(new Vector3(0, 0.05f, 0.07f), 0.012f), new(new Vector3(0, 0.1f, 0.095f), 0.011f)]), Candy, 8, 8);
        pet.Add(Ball(new Vector3(0, 0.12f, 0.1f), new(0.028f)), Candy, 10, 8);
        foreach (var side in (float[])[-1, 1])
            pet.Add(Ball(new Vector3(0.032f * side, 0.012f, -0.056f), new(0.022f, 0.018f, 0.022f)), Blush, 10, 8);
        // The bow is scaled and turned about its own origin and moved last; moving it earlier
        // would scale and swing its position too.
        DollBow.Add(pet, Color.Hex(0x8A4CFF), Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateRotationZ(0.3f) * Matrix4x4.CreateTranslation(PetBody.OnHead(new Vector3(-0.55f, 0.75f, -0.3f))));
    }

    static void FoxFeatures(ModelBuilder pet)
    {
        foreach (var side in (float[])[-1, 1])
        {
            var root = PetBody.OnHead(new Vector3(0.55f * side, 0.8f, 0.05f));
            // The ear leans about its base before it moves to the head. For side 1 the turn of
            // -0.35 carries the tip, 0.074 up, about 0.025 outwards, and side -1 mirrors it.
            // Lowering the root by 0.012 sinks the open base into the head.
            var tilt = Matrix4x4.CreateRotationZ(-0.35f * side) * Matrix4x4.CreateTranslation(root - new Vector3(0, 0.012f, 0));
            pet.Add(Lathe([new(0.04f, 0), new(0.03f, 0.036f), new(0.01f, 0.068f), new(0, 0.074f)], 0.5f).Moved(tilt), Fox, 12, 8);
            // The lining is pushed 0.01 forward in the ear's own space and then takes the same
            // tilt, so it stays in front of the ear at either side.
            pet.Add(Lathe([new(0.024f, 0.006f), new(0.016f, 0.034f), new(0, 0.056f)], 0.3f).Moved(Matrix4x4.CreateTranslation(0, 0, -0.01f) * tilt), Cream, 10, 6);
            pet.Add(Ball(PetBody.HeadCentre + new Vector3(0.05f * side, -0.035f, -0.06f), new(0.04f, 0.032f, 0.03f)), Cream, 10, 8);
        }
        // The fourth value is the thickness: the tail swells from 0.03 to 0.05 and tapers to 0.01.
        // The cream ball after it covers the thin end, so move the two together.
        pet.Add(Tube([new(new Vector3(0.02f, 0.03f, 0.07f), 0.03f), new(new Vector3(0.07f, 0.07f, 0.11f), 0.05f), new(new Vector3(0.085f, 0.15f, 0.1f), 0.045f), new(new Vector3(0.07f, 0.2f, 0.09f), 0.01f)]), Fox, 14, 18);
        pet.Add(Ball(new Vector3(0.075f, 0.19f, 0.09f), new(0.03f)), Cream, 10, 8);
        pet.Add(PopShapes.Star(0.05f, 0.01f).Moved(Matrix4x4.CreateTranslation(PetBody.OnHead(new Vector3(0.5f, 0.8f, -0.4f)) + new Vector3(0, 0, -0.005f))), Gold, 20, 8);
    }
}
