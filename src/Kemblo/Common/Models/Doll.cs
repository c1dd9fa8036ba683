using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// A doll one unit tall, standing on the origin and facing −z (towards a camera that looks along +z). Every doll has
/// the same body, so that every item fits every doll; they differ in skin, face, hair and colours.
/// </summary>
public static class Doll
{
    public static readonly Vector3 HeadCentre = new(0, 0.75f, 0);
    public static readonly Vector3 HeadRadii = new(0.215f, 0.20f, 0.19f);

    /// <summary>The face picture spans this much of the head, side to side and top to bottom.</summary>
    const float FaceSpan = 0.45f;

    /// <summary>Behind the ears the face lands on the picture's empty bottom row.</summary>
    const float BlankRow = 0.99f;

    const int FacePixels = 512;

    static readonly Color Gold = Color.Hex(0xFFD25E);

    /// <summary>A node with the doll's model, a contact shadow included.</summary>
    public static Node Create(string name, DollLook look) => new(name, new Model { Parts = Parts(look) });

    public static List<ModelPart> Parts(DollLook look)
    {
        var doll = new ModelBuilder();
        Body(doll, look);
        DollHair.Add(doll, look);
        DollClothes.Add(doll, look);
        doll.Add(ContactShadow.Part(0.42f, 0.26f));
        return doll.Build();
    }

    /// <summary>The face with this doll's eyes and lips.</summary>
    public static Picture Face(DollLook look) =>
        Picture.File("models/doll-face.svg").With("IRIS", look.Iris.ToSvg()).With("LIPS", look.Lips.ToSvg()).With("BROWS", DollLook.Brows.ToSvg());

    static void Body(ModelBuilder doll, DollLook look)
    {
        var skin = look.Skin;
        var face = new Decal(Face(look), (p, _, _) => new Vector2(0.5f + p.X / FaceSpan, p.Z > 0 ? BlankRow : 0.5f - (p.Y - HeadCentre.Y) / FaceSpan), FacePixels);
        doll.Add(Head, skin, 36, 28, face);
        doll.Add(Ball(new(0, 0.6725f, -0.176f), new(0.015f, 0.0105f, 0.012f)), skin, 10, 8);
        doll.AddPair(Ball(new(0.2125f, 0.695f, -0.01f), new(0.025f, 0.035f, 0.02f)), skin, 10, 8);
        doll.AddPair(Ball(new(0.22f, 0.65f, -0.02f), new(0.014f)), Gold, 8, 6);
        doll.Add(Tube([new(0, 0.37f, 0, 0.0675f), new(0, 0.45f, 0, 0.0575f), new(0, 0.5f, 0, 0.0575f)], 0.8f), skin);
        doll.Add(Tube([new(0, 0.5f, 0, 0.03f), new(0, 0.58f, 0, 0.0275f)]), skin, 10, 8);
        doll.AddPair(Tube([new(0.06f, 0.51f, 0, 0.025f), new(0.125f, 0.45f, 0, 0.0225f), new(0.185f, 0.40f, -0.025f, 0.0185f)]), skin, 10);
        doll.AddPair(Tube([new(0.19f, 0.3975f, -0.0275f, 0.021f), new(0.22f, 0.3875f, -0.035f, 0.0225f)], 0.7f), skin, 10, 10);
        doll.AddPair(Tube([new(0.195f, 0.405f, -0.035f, 0.01f), new(0.2075f, 0.42f, -0.0475f, 0.0085f)]), skin, 6, 8);
        doll.AddPair(Tube([new(0.0525f, 0.07f, 0, 0.026f), new(0.049f, 0.15f, 0, 0.033f), new(0.045f, 0.22f, -0.005f, 0.033f), new(0.0375f, 0.35f, 0, 0.0425f)]), skin, 12);
    }

    /// <summary>A ball with full cheeks.</summary>
    static Vector3 Head(float u, float v)
    {
        var unit = Ball(Vector3.Zero, Vector3.One)(u, v);
        var cheeks = 1 + 0.08f * MathF.Exp(-8 * (unit.Y + 0.5f) * (unit.Y + 0.5f));
        return HeadCentre + HeadRadii * unit * new Vector3(cheeks, 1, cheeks);
    }
}
