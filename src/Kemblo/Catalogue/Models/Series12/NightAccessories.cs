using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.NightShapes;

namespace Kemblo;

/// <summary>The moonlit friends' smaller things: a witch hat and moon glasses in the head's space, bat knee pads in the doll's.</summary>
static class NightAccessories
{
    /// <summary>A tall purple witch hat whose tip flops back, on a wide brim, with a lime band, a gold buckle and a pink star.</summary>
    /// <summary>The witch hat leans jauntily to her left; under it its brim domes over her hair, with room for a swirl or a bun.</summary>
    const float HatLean = 0.12f, HatClearance = 0.03f;

    public static Node WitchHat(string id)
    {
        var hat = new ModelBuilder();
        var tilt = Matrix4x4.CreateRotationZ(HatLean) * Matrix4x4.CreateRotationX(0.08f);
        var brimY = HeadSpace.OnHair(new Vector3(0, 1, 0.1f)).Y - 0.045f;
        hat.Add(Lathe([.. HeadSpace.Lining(0.24f, brimY - 0.008f, HatClearance, HatLean), new(0.26f, brimY - 0.006f), new(0.3f, brimY), new(0.292f, brimY + 0.01f), new(0.2f, brimY + 0.008f), new(0.16f, brimY + 0.007f)]).Moved(tilt), Purple, 48, 10);
        hat.Add(Lathe([new(0.17f, brimY), new(0.15f, brimY + 0.08f), new(0.105f, brimY + 0.18f), new(0.06f, brimY + 0.27f), new(0.025f, brimY + 0.32f), new(0.005f, brimY + 0.335f)]).Moved(tilt), Purple, 40, 16);
        var top = Vector3.Transform(new Vector3(0, brimY + 0.32f, 0), tilt);
        hat.Add(Tube([new(top + new Vector3(0, -0.01f, 0), 0.022f), new(top + new Vector3(0.02f, 0.03f, 0.02f), 0.016f), new(top + new Vector3(0.06f, 0.04f, 0.05f), 0.01f), new(top + new Vector3(0.09f, 0.02f, 0.06f), 0.005f)]), Purple, 12, 16);
        hat.Add(Ball(top + new Vector3(0.094f, 0.016f, 0.062f), new(0.014f)), Gold, 10, 8);
        hat.Add(Lathe([new(0.166f, brimY + 0.008f), new(0.171f, brimY + 0.02f), new(0.164f, brimY + 0.045f), new(0.157f, brimY + 0.05f), new(0.16f, brimY + 0.02f)]).Moved(tilt), Lime, 40, 8);
        var front = Matrix4x4.CreateTranslation(0, brimY + 0.03f, -0.168f) * tilt;
        hat.Add(RoundedBox(Vector3.Zero, new(0.022f, 0.018f, 0.004f), 0.004f).Moved(front), Gold, 10, 8);
        hat.Add(RoundedBox(Vector3.Zero, new(0.012f, 0.009f, 0.005f), 0.003f).Moved(front), Lime, 10, 8);
        hat.Add(Star(0.05f, 0.008f).Moved(Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateTranslation(0.03f, brimY + 0.15f, -0.12f) * tilt), Candy, 22, 8);
        return new Node(id, new Model { Parts = hat.Build() });
    }

    /// <summary>Round lilac frames with rose see-through lenses and a gold crescent moon on the top corner of each.</summary>
    public static Node MoonGlasses(string id)
    {
        const float Standoff = 0.034f;
        var glasses = new ModelBuilder();
        var eye = new Vector3(-HeadSpace.RightEye.X, HeadSpace.RightEye.Y + 0.004f, HeadSpace.RightEye.Z - Standoff);
        var face = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateRotationY(-0.22f) * Matrix4x4.CreateTranslation(eye);
        glasses.AddPair(Rings.Torus(Vector3.Zero, 0.046f, 0.062f, 0.014f).Moved(face), Lilac, 28, 8);
        var lens = Ball(Vector3.Zero, new(0.048f, 0.003f, 0.048f)).Moved(face);
        var glass = HeadSpace.Glass(Color.Hex(0xFF8FC8), 0.28f);
        glasses.Add(SurfaceMesher.Build(lens, 20, 6), glass);
        glasses.Add(SurfaceMesher.Build(lens.Mirrored(), 20, 6), glass);
        glasses.Add(Tube([new(-0.03f, -0.028f, -0.217f, 0.0075f), new(0, -0.02f, -0.222f, 0.0075f), new(0.03f, -0.028f, -0.217f, 0.0075f)]), Lilac, 8, 10);
        glasses.AddPair(Tube([new(0.15f, -0.02f, -0.19f, 0.0075f), new(0.195f, -0.014f, -0.158f, 0.0068f), new(0.214f, -0.016f, -0.125f, 0.0062f)]), Purple, 8, 10);
        glasses.AddPair(Moon(0.036f, 0.007f).Moved(Matrix4x4.CreateRotationZ(0.6f) * Matrix4x4.CreateRotationY(-0.22f) * Matrix4x4.CreateTranslation(eye + new Vector3(0.05f, 0.045f, -0.004f))), Gold, 16, 8);
        return new Node(id, new Model { Parts = glasses.Build() });
    }

    /// <summary>Lilac knee pads with a purple bat on each, strapped round her knees with plum bands, in the doll's space.</summary>
    public static Node BatKneePads(string id)
    {
        var pads = new ModelBuilder();
        var knee = new Vector3(0.0485f, 0.17f, -0.003f);
        pads.AddPair(Ball(knee + new Vector3(0, 0, -0.03f), new(0.028f, 0.032f, 0.014f)), Lilac, 14, 12);
        pads.AddPair(Rings.Torus(knee, 0.029f, 0.038f, 0.016f), Plum, 18, 8);
        pads.AddPair(Bat(0.048f, 0.006f).Moved(Matrix4x4.CreateTranslation(knee + new Vector3(0, 0.002f, -0.046f))), Purple, 24, 8);
        return new Node(id, new Model { Parts = pads.Build() });
    }
}
