using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The body every pet shares: a big round head with the dolls' big shiny eyes, sitting on a plump body with front
/// paws and haunches, a collar with a tag, and a soft shadow. It sits on the ground at its origin, facing −z; each
/// pet adds its own ears and tail.
/// </summary>
static class PetBody
{
    public static readonly Vector3 HeadCentre = new(0, 0.19f, -0.01f);
    public static readonly Vector3 HeadRadii = new(0.1f, 0.09f, 0.09f);

    /// <summary>The face picture spans this much of the head, side to side and top to bottom.</summary>
    const float FaceSpan = 0.2f;
    const float BlankRow = 0.99f;
    const int FacePixels = 512;

    public const string ShadowName = "shadow";
    const float ShadowWidth = 0.24f;
    const float ShadowDepth = 0.22f;

    public static Node Build(string id, PetLook look, Action<ModelBuilder> features)
    {
        var pet = new ModelBuilder();
        var face = Picture.File("models/pet-face.svg").With("IRIS", look.Iris.ToSvg()).With("MUZZLE", look.Muzzle.ToSvg()).With("TONGUE", look.Tongue?.ToSvg() ?? "none");
        pet.Add(Ball(HeadCentre, HeadRadii), look.Fur, 28, 22, new Decal(face, FaceProjection, FacePixels));
        pet.Add(Ball(HeadCentre + new Vector3(0, -0.018f, -0.086f), new Vector3(0.016f, 0.011f, 0.01f)), look.Nose, 10, 8);
        pet.Add(Ball(new Vector3(0, 0.075f, 0.012f), new Vector3(0.072f, 0.078f, 0.066f)), look.Fur, 20, 16);
        pet.Add(Ball(new Vector3(0, 0.07f, -0.032f), new Vector3(0.045f, 0.05f, 0.03f)), look.Muzzle, 14, 12);
        pet.AddPair(Ball(new Vector3(0.032f, 0.02f, -0.052f), new Vector3(0.023f, 0.02f, 0.03f)), look.Fur, 12, 10);
        pet.AddPair(Ball(new Vector3(0.058f, 0.032f, 0.02f), new Vector3(0.032f, 0.032f, 0.044f)), look.Fur, 12, 10);
        pet.AddPair(Ball(new Vector3(0.062f, 0.012f, -0.02f), new Vector3(0.022f, 0.012f, 0.026f)), look.Muzzle, 10, 8);
        pet.Add(Rings.Torus(new Vector3(0, 0.118f, 0.0f), 0.038f, 0.06f, 0.018f), look.Collar, 24, 8);
        pet.Add(Ball(new Vector3(0, 0.103f, -0.058f), new Vector3(0.013f, 0.013f, 0.007f)), look.Tag, 10, 8);
        features(pet);
        return new Node(id,
            new Node("Pet", new Model { Parts = pet.Build() }),
            new Node(ShadowName, new Model { Parts = [ContactShadow.Part(ShadowWidth, ShadowDepth)] }));
    }

    static Vector2 FaceProjection(Vector3 p, float u, float v) =>
        new(0.5f + (p.X - HeadCentre.X) / FaceSpan, p.Z > HeadCentre.Z ? BlankRow : 0.5f - (p.Y - HeadCentre.Y) / FaceSpan);

    /// <summary>A point on the head's surface in a direction from its centre.</summary>
    public static Vector3 OnHead(Vector3 direction)
    {
        var d = Vector3.Normalize(direction);
        return HeadCentre + d / (d / HeadRadii).Length();
    }
}
