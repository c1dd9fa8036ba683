using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>A doll's hair: a cap, swept locks over the brow, and then pigtails, puffs or a bob, with a bow.</summary>
static class DollHair
{
    static readonly Vector3 HairRadii = DollBody.HeadRadii + new Vector3(0.0075f);

    public static void Add(ModelBuilder doll, DollLook look)
    {
        var color = look.HairColor;
        doll.Add(Ball(DollBody.HeadCentre + new Vector3(0, 0.0075f, 0.05f), new(0.225f, 0.215f, 0.185f)), color, 24, 18);
        for (var i = 0; i < 3; i++)
            doll.AddPair(Lock(Scalp(7, 44 + i * 17, 0.025f), Scalp(28 + i * 14, 33 + i * 13, 0.0475f), Scalp(56 + i * 14, 15 + i * 10, 0.045f), Scalp(76 + i * 12, -8 + i * 6, 0.0125f)), color, 10, 22);
        switch (look.Hair)
        {
            case Hairstyle.Pigtails: Pigtails(doll, look); break;
            case Hairstyle.Puffs: Puffs(doll, look); break;
            case Hairstyle.Bob: Bob(doll, look); break;
        }
    }

    static void Pigtails(ModelBuilder doll, DollLook look)
    {
        for (var i = -1; i <= 1; i++)
            doll.AddPair(Tube([
                new(0.17f, 0.90f, 0.04f, 0.025f),
                new(0.265f, 0.92f - 0.015f * i * i, 0.04f - 0.025f * i, 0.045f),
                new(0.315f - 0.02f * i, 0.78f, 0.04f - 0.04f * i, 0.0575f),
                new(0.28f - 0.02f * i, 0.63f, 0.04f - 0.025f * i, 0.0375f),
                new(0.33f - 0.04f * i, 0.53f + 0.015f * i, 0.03f, 0.006f)]), look.HairColor, 10, 28);
        DollBow.Add(doll, look.Trim, Matrix4x4.CreateRotationZ(-0.7f) * Matrix4x4.CreateTranslation(0.18f, 0.915f, -0.05f), mirrored: true);
    }

    static void Puffs(ModelBuilder doll, DollLook look)
    {
        const int Curls = 22;
        var bun = Ball(new(0.20f, 0.95f, 0.025f), new(0.07f));
        for (var i = 0; i < Curls; i++)
        {
            var curl = bun(i * 0.618f, MathF.Acos(1 - (i + 0.5f) / (Curls / 2)) / MathF.PI);
            doll.AddPair(Ball(curl, new(0.044f)), look.HairColor, 9, 7);
        }
        DollBow.Add(doll, look.Trim, Matrix4x4.CreateTranslation(0, 0.965f, -0.07f));
    }

    static void Bob(ModelBuilder doll, DollLook look)
    {
        var drop = new Vector4(0, -0.11f, 0, 0);
        var fuller = new Vector4(1.1f, 1, 1.1f, 1);
        var curledIn = new Vector4(1.08f, 1, 1.08f, 1);
        for (var round = 78; round <= 180; round += 20)
            doll.AddPair(Lock(Scalp(round, 75, 0.025f), Scalp(round, 35, 0.065f), Scalp(round, 0, 0.07f) * fuller, Scalp(round, -3, 0.06f) * curledIn + drop, Scalp(round - 12, -25, 0.01f) + drop), look.HairColor, 10, 22);
        DollBow.Add(doll, look.Trim, Matrix4x4.CreateScale(1.2f) * Matrix4x4.CreateRotationZ(-0.55f) * Matrix4x4.CreateTranslation(0.13f, 0.925f, -0.12f));
    }

    /// <summary>A point on the scalp, by degrees round from the nose and up from the ears, with a lock's radius there.</summary>
    static Vector4 Scalp(float round, float up, float radius)
    {
        var direction = Ball(Vector3.Zero, Vector3.One)(0.5f + round / 360, 0.5f + up / 180);
        return new Vector4(DollBody.HeadCentre + HairRadii * direction, radius);
    }

    /// <summary>A flat lock that lies on the head.</summary>
    static Surface Lock(params Vector4[] path) => Tube(path, 0.5f, path[path.Length / 2].AsVector3() - DollBody.HeadCentre);
}
