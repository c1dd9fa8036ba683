using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>The rest of the salon: a sleek ponytail, a bow headband and a pink poodle with her pompoms.</summary>
static class SalonPieces
{
    static readonly Color Chocolate = Color.Hex(0x7A4A2E);
    static readonly Color Scrunchie = Color.Hex(0xFF7EB9);
    static readonly Color Band = Color.Hex(0x8FE8CC);
    static readonly Color PoodlePink = Color.Hex(0xFFB8D6);
    static readonly PetLook Poodle = new(PoodlePink, Color.Hex(0xFFE3EF), Color.Hex(0x6A3E22), Color.Hex(0x8A3A5A), Color.Hex(0xFF6F91), Color.Hex(0xB58CFF), Color.Hex(0xFFD45C));

    const int PoodlePuffs = 12;

    public static void Register(ContentCatalogue catalogue)
    {
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Hairstyle, "sleek_ponytail"),
            () => HairstyleItem.Build("sleek_ponytail", Chocolate, SleekPonytail, new(Color.White, Color.White, Color.White, Color.White, Color.White, Hairstyle.Bob, Chocolate, Scrunchie, Chocolate)));
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.AccessoryHead, "bow_headband"), () => BowHeadband("bow_headband"));
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Pet, "pet_pompom_poodle"), () => PetBody.Build("pet_pompom_poodle", Poodle, PoodleFeatures));
    }

    /// <summary>Hair drawn back smooth from a side parting into a high ponytail in a pink scrunchie, swinging down her back.</summary>
    static void SleekPonytail(ModelBuilder hair, ModelBuilder trims, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        var tie = new Vector3(0, 0.93f, 0.15f);
        for (var round = -165; round <= 165; round += 15)
        {
            var up = MathF.Abs(round) < 70 ? 28 : -12;
            hair.Add(DollHair.Lock(SalonHair.OnCap(round, up, 0.036f), SalonHair.OnCap(round * 0.85f, (up + 70) / 2, 0.052f), SalonHair.OnCap(round * 0.6f, 72, 0.045f), new(tie, 0.03f)), color, 8, 14);
        }
        trims.Add(Rings.Torus(Vector3.Zero, 0.025f, 0.05f, 0.035f).Moved(Matrix4x4.CreateRotationX(1.1f) * Matrix4x4.CreateTranslation(tie + new Vector3(0, 0.005f, 0.02f))), look.Trim, 16, 8);
        var bone = new HairBone("Ponytail", tie);
        bone.Add(Tube([new(tie + new Vector3(0, 0, 0.02f), 0.04f), new(0, 0.9f, 0.24f, 0.05f), new(0.01f, 0.78f, 0.27f, 0.048f), new(-0.01f, 0.64f, 0.25f, 0.04f), new(0.01f, 0.52f, 0.23f, 0.022f), new(0, 0.46f, 0.22f, 0.006f)]), color, 14, 30);
        bones.Add(bone.Build());
    }

    /// <summary>A padded mint headband over her hair from ear to ear, leaning over the fringe, a big pink bow at one side.</summary>
    static Node BowHeadband(string id)
    {
        var headband = new ModelBuilder();
        var band = Enumerable.Range(0, BandPoints).Select(i => -BandReach + 2 * BandReach * i / (BandPoints - 1))
            .Select(round => new Vector4(BandAt(round, BandLift + BandSideLift * (round / BandReach) * (round / BandReach)), BandRadius)).ToArray();
        headband.Add(Tube(band, 0.55f, Vector3.UnitY), Band, 10, 28);
        var bow = Matrix4x4.CreateScale(1.9f) * Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateRotationZ(0.5f) * Matrix4x4.CreateTranslation(BandAt(-0.62f, BandLift + 0.04f));
        DollBow.Add(headband, Scrunchie, bow, resolution: DollBow.HairResolution);
        return new Node(id, new Model { Parts = headband.Build() });
    }

    /// <summary>The band's plane leans forward by this much of its height, over the fringe and clear of buns and dips.</summary>
    const float BandLean = 0.62f;

    /// <summary>How far round from the crown the band reaches down each side, in radians, and how many points it runs through.</summary>
    const float BandReach = 1.05f;

    const int BandPoints = 11;

    /// <summary>How far the band stands over the hair at the crown, and how much further at its ends, over fuller sides.</summary>
    const float BandLift = 0.02f, BandSideLift = 0.05f;

    const float BandRadius = 0.02f;

    static Vector3 BandAt(float round, float lift)
    {
        var (sin, cos) = MathF.SinCos(round);
        return HeadSpace.OnHair(new Vector3(sin, cos, -BandLean * cos), lift);
    }

    /// <summary>A poodle's pompoms: a topknot with a bow, fluffy ears and a pompom tail.</summary>
    static void PoodleFeatures(ModelBuilder pet)
    {
        for (var i = 0; i < PoodlePuffs; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / PoodlePuffs);
            pet.Add(Ball(PetBody.OnHead(new Vector3(0.45f * sin, 1, 0.45f * cos)) + new Vector3(0, 0.012f, 0), new(0.03f)), PoodlePink, 10, 8);
        }
        pet.Add(Ball(PetBody.OnHead(Vector3.UnitY) + new Vector3(0, 0.022f, 0), new(0.045f)), PoodlePink, 12, 10);
        foreach (var side in (float[])[-1, 1])
            for (var puff = 0; puff < 3; puff++)
                pet.Add(Ball(PetBody.OnHead(new Vector3(side, 0.1f, 0)) + new Vector3(0.012f * side, -0.03f - puff * 0.028f, 0.005f), new(0.028f - puff * 0.003f)), PoodlePink, 10, 8);
        pet.Add(Tube([new(new Vector3(0, 0.06f, 0.07f), 0.012f), new(new Vector3(0, 0.11f, 0.1f), 0.01f)]), PoodlePink, 8, 8);
        pet.Add(Ball(new Vector3(0, 0.125f, 0.105f), new(0.034f)), PoodlePink, 12, 10);
        DollBow.Add(pet, Color.Hex(0xB58CFF), Matrix4x4.CreateScale(0.55f) * Matrix4x4.CreateTranslation(PetBody.OnHead(new Vector3(0, 1, -0.6f)) + new Vector3(0, 0.02f, 0)));
    }
}
