/*
 * Builds five hair styles, adding to builders and a list that the caller passes in. Fixed hair
 * goes into hair and ornaments in the trim colour into bows, while bones receives separate nodes
 * for hanging locks and for parts that make way for a hat. Most locks are strung through points
 * from DollHair.Scalp, which takes degrees round the head from the front and degrees up, and
 * carries the lock's thickness as the fourth number. Fixed and hanging pieces meet at shared
 * points, so these must move together.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>
/// The pop stars' own cuts, each a shape no other doll wears: a curly cloud, spikes, a high top knot, a side
/// ponytail and long sleek hair with a fringe.
/// </summary>
static class PopStarHair
{
    const int CloudCurls = 72;
    /// <summary>
    /// Centre and radii place both the curls and the headband, so the band follows a change here.
    /// The pair of curls added after the loop has its own coordinates and does not.
    /// </summary>
    static readonly Vector3 CloudCentre = new(0, 0.80f, 0.035f);
    static readonly Vector3 CloudRadii = new(0.262f, 0.25f, 0.242f);

    /// <summary>A round cloud of curls that frames her face, with a headband across it.</summary>
    public static void Cloud(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        for (var i = 0; i < CloudCurls; i++)
        {
            // Spreads the curls evenly over a sphere: equal steps in height, from about 0.986 down
            // to −0.986, with a turn of about 137.5 degrees each time so that neighbours do not
            // line up. Another curl count changes only the density.
            var up = 1 - 2 * (i + 0.5f) / CloudCurls;
            var ring = MathF.Sqrt(1 - up * up);
            var (sin, cos) = MathF.SinCos(i * 2.39996f);
            var direction = new Vector3(ring * sin, up, ring * cos);
            // Leaves the face open but keeps the curls above 0.42 as a fringe; the next test also
            // drops those low under the head. Both look at the unit direction, before the radii
            // stretch it, so resizing the cloud does not shift the limits.
            var overFace = direction.Z < -0.4f && direction.Y < 0.42f;
            if (overFace || direction.Y < -0.62f)
                continue;
            // Cycles through five sizes in a fixed order, 0.052, 0.058, 0.064, 0.055, 0.061, so
            // the cloud looks uneven yet comes out the same each time.
            var size = 0.052f + 0.012f * ((i * 7) % 5) / 4;
            hair.Add(Ball(CloudCentre + CloudRadii * direction, new(size)), look.HairColor, 9, 7);
        }
        hair.AddPair(Ball(new(0.13f, 0.86f, -0.16f), new(0.05f)), look.HairColor, 9, 7);
        // Eleven points from −75 to 75 degrees arch over the head, leaning towards the face and
        // lying 0.05 outside the curls' centres.
        var band = Enumerable.Range(0, 11).Select(step =>
        {
            var angle = (step - 5) * 15 * MathF.PI / 180;
            var direction = Vector3.Normalize(new(MathF.Sin(angle), MathF.Cos(angle) * 0.92f, -0.42f));
            return new Vector4(CloudCentre + CloudRadii * direction + direction * 0.05f, 0.021f);
        }).ToArray();
        bows.Add(Tube(band, 0.55f, new Vector3(0, 0.3f, -1)), look.Trim, 10, 40);
        var star = Extrusion(Outlines.Star(5, 0.055f, 0.025f), 0.022f, 0.008f);
        // Point 8 is 45 degrees to her left; taking the place from the band keeps the star on it
        // when the band moves.
        bows.Add(star.Moved(Matrix4x4.CreateRotationY(0.55f) * Matrix4x4.CreateRotationZ(-0.2f) * Matrix4x4.CreateTranslation(band[8].AsVector3() + new Vector3(0, 0, -0.018f))), look.Trim, 24, 10);
    }

    /// <summary>Short hair with a swoop over one brow and soft spikes standing up at the crown, which give way to a hat.</summary>
    public static void Spikes(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        for (var i = 0; i < 4; i++)
            hair.Add(DollHair.Lock(DollHair.Scalp(-40 + i * 12, 70, 0.03f), DollHair.Scalp(-10 + i * 14, 45, 0.04f), DollHair.Scalp(25 + i * 14, 24, 0.042f), DollHair.Scalp(48 + i * 12, 4 - i * 3, 0.014f)), color, 12, 22);
        for (var round = 100; round <= 260; round += 32)
            hair.Add(DollHair.Lock(DollHair.Scalp(round, 50, 0.03f), DollHair.Scalp(round, 10, 0.05f), DollHair.Scalp(round, -16, 0.018f)), color, 12, 16);
        var crown = new Vector3(0, 0.93f, 0.03f);
        // The spikes get a builder of their own because UnderHats needs them apart from the rest.
        // The crown ball goes into hair instead and stays when they give way.
        var spikes = new ModelBuilder();
        foreach (var (round, up, length) in (ValueTuple<float, float, float>[])[(-25, 72, 0.13f), (25, 72, 0.13f), (-75, 58, 0.11f), (75, 58, 0.11f), (0, 80, 0.15f), (150, 55, 0.1f), (-150, 55, 0.1f), (180, 62, 0.12f), (115, 64, 0.11f), (-115, 64, 0.11f)])
        {
            var root = DollHair.Scalp(round, up, 0.05f).AsVector3();
            var outward = Vector3.Normalize(root - DollBody.HeadCentre + new Vector3(0, 0.1f, 0));
            // The cross product gives a level sideways direction. The tiny upward addition keeps
            // it from being zero when a spike points straight up, where normalising would give
            // NaN.
            var sway = Vector3.Normalize(Vector3.Cross(outward, Vector3.UnitY) + new Vector3(0, 0.001f, 0)) * 0.02f;
            // The root is sunk 0.02 inwards so that no gap shows. The sideways shift grows from
            // 0.02 halfway to 0.05 at the tip, which bends the spike.
            spikes.Add(Tube([new(root - outward * 0.02f, 0.048f), new(root + outward * length * 0.5f + sway, 0.03f), new(root + outward * length + sway * 2.5f, 0.004f)], 0.7f, outward), color, 12, 16);
        }
        bones.Add(DollHair.UnderHats(spikes));
        hair.Add(Ball(crown, new(0.12f, 0.07f, 0.11f)), color, 14, 10);
        var star = Extrusion(Outlines.Star(5, 0.042f, 0.019f), 0.018f, 0.006f);
        bows.Add(star.Moved(Matrix4x4.CreateRotationY(-0.7f) * Matrix4x4.CreateTranslation(-0.175f, 0.86f, -0.11f)), look.Trim, 22, 10);
        bows.Add(star.Moved(Matrix4x4.CreateScale(0.7f) * Matrix4x4.CreateRotationY(-0.8f) * Matrix4x4.CreateTranslation(-0.2f, 0.8f, -0.085f)), look.Trim, 22, 10);
    }

    /// <summary>A big round bun high on her crown in a chunky scrunchie, a straight fringe and a wisp before each ear; a hat sits in the bun's place.</summary>
    public static void TopKnot(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        DollHair.Bangs(hair, color);
        Temples(hair, color);
        // Six locks sweep up the back and sides to one point at height 0.97. The bun reaches down
        // to about 0.947, so it hides where they gather.
        for (var round = 100; round <= 260; round += 32)
            hair.Add(DollHair.Lock(DollHair.Scalp(round, -10, 0.03f), DollHair.Scalp(round, 30, 0.05f), DollHair.Scalp(round, 70, 0.04f), new(0, 0.97f, 0.04f, 0.03f)), color, 12, 16);
        var bun = new Vector3(0, 1.035f, 0.035f);
        var knot = new ModelBuilder();
        knot.Add(Ball(bun, new(0.105f, 0.088f, 0.1f)), color, 20, 14);
        for (var i = 0; i < 5; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5);
            knot.Add(Tube([new(bun + new Vector3(0.085f * sin, -0.02f, 0.08f * cos), 0.012f), new(bun + new Vector3(0.06f * sin, 0.055f, 0.056f * cos), 0.016f), new(bun + new Vector3(0, 0.085f, 0), 0.01f)]), color, 8, 10);
        }
        bones.Add(DollHair.UnderHats(knot));
        DollHair.BeforeTheEars(bones, "Wisp", [DollHair.Scalp(70, 10, 0.018f), new(0.222f, 0.68f, -0.07f, 0.017f), new(0.232f, 0.62f, -0.06f, 0.012f), new(0.222f, 0.57f, -0.07f, 0.004f)], 1, null, color, 10, 18);
        // A turned profile is centred on the y axis, so it is moved back by 0.035 to sit round the
        // bun, whose z is the same.
        bows.Add(Lathe([new(0.07f, 0.955f), new(0.1f, 0.962f), new(0.106f, 0.985f), new(0.096f, 1.0f), new(0.066f, 0.99f)], 0.95f, pleats: 9, pleatDepth: 0.12f).Moved(Matrix4x4.CreateTranslation(0, 0, 0.035f)), look.Trim, 36, 10);
    }

    /// <summary>Hair swept up into a ponytail high on her left, tied with a puffy scrunchie, bouncing to her shoulder.</summary>
    public static void SidePony(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        for (var i = 0; i < 3; i++)
            hair.Add(DollHair.Lock(DollHair.Scalp(-60 + i * 14, 10 + i * 12, 0.02f), DollHair.Scalp(-30 + i * 16, 40 + i * 10, 0.046f), DollHair.Scalp(15 + i * 14, 52, 0.045f), DollHair.Scalp(60 + i * 8, 45, 0.02f)), color, 12, 22);
        // The back locks end here, the ponytail's bone starts here and the scrunchie rings it, so
        // moving this one point moves the join as a whole.
        var tie = new Vector3(0.19f, 0.9f, 0.03f);
        for (var round = 100; round <= 280; round += 30)
            hair.Add(DollHair.Lock(DollHair.Scalp(round, -10, 0.03f), DollHair.Scalp(round, 25, 0.05f), new(tie, 0.03f)), color, 10, 16);
        var bone = new HairBone("SidePony", tie);
        // Three strands leave the tie together, fan out by up to 0.04 in z and draw in again at
        // the tip, which gives the tail its fullness.
        for (var i = -1; i <= 1; i++)
            bone.Add(Tube([
                new(tie, 0.04f),
                new(0.27f, 0.93f + 0.01f * i, 0.03f + 0.03f * i, 0.058f),
                new(0.33f, 0.84f, 0.03f + 0.04f * i, 0.07f),
                new(0.335f - 0.01f * i, 0.72f, 0.03f + 0.03f * i, 0.062f),
                new(0.3f, 0.62f, 0.03f + 0.02f * i, 0.045f),
                new(0.32f - 0.02f * i, 0.54f, 0.03f, 0.006f)]), color, 14, 30);
        bones.Add(bone.Build());
        const int Puffs = 8;
        // The balls stand on a circle of 0.03 about 0.023 apart, less than their own width, so
        // they merge into one puffy ring.
        for (var i = 0; i < Puffs; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Puffs);
            bows.Add(Ball(tie + new Vector3(0.02f, 0.03f * cos, 0.03f * sin) + new Vector3(0.012f, 0, 0), new(0.02f, 0.021f, 0.021f)), look.Trim, 10, 8);
        }
    }

    /// <summary>Locks from the crown past the temples, between a fringe and what falls behind.</summary>
    static void Temples(ModelBuilder hair, Color color)
    {
        // Runs at 45, 61, 77 and 93 degrees. AddPair serves both sides, so only her left is given.
        for (var round = 45; round <= 95; round += 16)
            hair.AddPair(DollHair.Lock(DollHair.Scalp(round * 0.5f, 84, 0.03f), DollHair.Scalp(round, 55, 0.05f), DollHair.Scalp(round + 4, 22, 0.05f), DollHair.Scalp(round + 8, -4, 0.02f)), color, 10, 16);
    }

    /// <summary>Long sleek hair to her waist behind her and over her shoulders, with a straight fringe and a star clip.</summary>
    public static void Sleek(ModelBuilder hair, ModelBuilder bows, List<Node> bones, DollLook look)
    {
        var color = look.HairColor;
        DollHair.Bangs(hair, color);
        Temples(hair, color);
        for (var round = 105; round <= 255; round += 25)
        {
            // Pushes the point out by 6 per cent in x and z, and leaves its height and thickness
            // alone. The fixed lock ends here and the curtain hangs from here, so the two join
            // without a gap.
            var nape = DollHair.Scalp(round, -12, 0.05f) * new Vector4(1.06f, 1, 1.06f, 1);
            hair.Add(DollHair.Lock(DollHair.Scalp(round, 60, 0.03f), DollHair.Scalp(round, 20, 0.06f), nape), color, 10, 12);
            // The angle makes the name distinct for each curtain, from Sleek105 to Sleek255.
            var curtain = new HairBone("Sleek" + round, nape.AsVector3());
            var (x, z) = (nape.X * 1.05f, nape.Z + 0.015f);
            curtain.Add(Tube([nape, new(x, 0.56f, z, 0.055f), new(x * 0.94f, 0.44f, z + 0.01f, 0.05f), new(x * 0.86f, 0.34f, z + 0.01f, 0.04f), new(x * 0.82f, 0.3f, z, 0.008f)], 0.5f, new Vector3(nape.X, 0, nape.Z)), color, 10, 22);
            bones.Add(curtain.Build());
        }
        DollHair.BeforeTheEars(bones, "Front", [DollHair.Scalp(74, 16, 0.03f), new(0.222f, 0.66f, -0.06f, 0.04f), new(0.214f, 0.56f, -0.06f, 0.036f), new(0.208f, 0.505f, -0.058f, 0.01f)], 0.55f, new Vector3(0, 0, -1), color, 12, 20);
        var star = Extrusion(Outlines.Star(5, 0.045f, 0.02f), 0.018f, 0.006f);
        bows.Add(star.Moved(Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateTranslation(0.165f, 0.88f, -0.125f)), look.Trim, 22, 10);
    }
}
