using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// A sunny yellow umbrella held up in her right hand and leaning out a little, its canopy a duck's head with big eyes
/// and an orange beak, on a shaft with an orange crook below her fist.
/// </summary>
static class DuckUmbrella
{
    static readonly Color Duck = Color.Hex(0xFFD43B);
    static readonly Color Rib = Color.Hex(0xFFE98A);
    static readonly Color Beak = Color.Hex(0xFF8A2B);
    static readonly Color Eye = Color.White;
    static readonly Color Pupil = Color.Hex(0x2A1538);
    static readonly Color Cheek = Color.Hex(0xFF8FB1);
    static readonly Color Shaft = Color.Hex(0xFFB347);

    /// <summary>How far the umbrella leans out from upright, away from her head, and forward, clear of her pigtails.</summary>
    const float Lean = 0.3f;
    const float Forward = 0.18f;
    const float ShaftLength = 0.72f;
    const float Radius = 0.26f;
    const int Ribs = 8;

    /// <summary>Thick enough to read as a shaft at icon size, and to fill her fist.</summary>
    const float ShaftRadius = 0.016f;

    public static Node Build(string id)
    {
        var umbrella = new ModelBuilder();
        var up = Vector3.Normalize(new Vector3(-Lean, 1, -Forward));
        var top = up * ShaftLength;
        umbrella.Add(Tube([new(up * -0.05f, ShaftRadius), new(top + up * 0.1f, ShaftRadius)]), Shaft, 8, 10);
        umbrella.Add(Tube([new(up * -0.04f, ShaftRadius), new(new Vector3(0, -0.1f, 0), ShaftRadius), new(new Vector3(0.02f, -0.128f, 0), ShaftRadius), new(new Vector3(0.045f, -0.112f, 0), ShaftRadius), new(new Vector3(0.048f, -0.09f, 0), ShaftRadius)]), Beak, 8, 16);
        var canopy = Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, up)), MathF.Acos(up.Y)) * Matrix4x4.CreateTranslation(top);
        umbrella.Add(Lathe([new(Radius, 0), new(Radius * 0.96f, 0.06f), new(Radius * 0.76f, 0.125f), new(Radius * 0.42f, 0.17f), new(0, 0.185f)]).Moved(canopy), Duck, 18, 8);
        umbrella.Add(Lathe([new(0, 0.1f), new(Radius * 0.5f, 0.08f), new(Radius * 0.9f, 0.025f), new(Radius * 0.98f, 0.002f)]).Moved(canopy), Duck, 20, 5);
        umbrella.Add(Rings.Torus(Vector3.Zero, Radius - 0.012f, Radius + 0.008f, 0.02f).Moved(canopy), Rib, 20, 4);
        for (var i = 0; i < Ribs; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / Ribs);
            Vector4 At(float share, float height) => new(new Vector3(sin * Radius * share, height, cos * Radius * share), 0.0055f);
            umbrella.Add(Tube([At(0.1f, 0.185f), At(0.5f, 0.162f), At(0.85f, 0.09f), At(1.0f, 0.01f)]).Moved(canopy), Rib, 3, 8);
        }
        umbrella.Add(Ball(new Vector3(0, 0.198f, 0), new Vector3(0.02f)).Moved(canopy), Beak, 8, 8);
        foreach (var side in (float[])[-1, 1])
        {
            var eye = new Vector3(0.075f * side, 0.082f, -0.205f);
            umbrella.Add(Ball(eye, new Vector3(0.032f, 0.036f, 0.018f)).Moved(canopy), Eye, 8, 6);
            umbrella.Add(Ball(eye + new Vector3(0.004f * side, -0.004f, -0.012f), new Vector3(0.018f, 0.022f, 0.01f)).Moved(canopy), Pupil, 6, 6);
            umbrella.Add(Ball(eye + new Vector3(0, 0.008f, -0.019f), new Vector3(0.006f, 0.006f, 0.003f)).Moved(canopy), Eye, 6, 6);
            umbrella.Add(Ball(new Vector3(0.13f * side, 0.04f, -0.2f), new Vector3(0.022f, 0.012f, 0.01f)).Moved(canopy), Cheek, 8, 6);
        }
        umbrella.Add(Ball(new Vector3(0, 0.038f, -0.262f), new Vector3(0.05f, 0.017f, 0.035f)).Moved(canopy), Beak, 12, 8);
        return new Node(id, new Model { Parts = umbrella.Build() });
    }
}
