/*
 * Builds celebration effects, each a root that combines particle layers with a flash and, in most,
 * a wave or glints. Nearly all layers throw their particles in one burst of 0.01 s; only the eyes
 * effect keeps emitting. Colours are fixed here in palette tones, not left white for a caller to
 * tint. Each call makes new particle systems, so changing one result does not alter another.
 */
using Kemblo.Engine;
using static Kemblo.EffectParts;

namespace Kemblo;

/// <summary>The dress-up and gallery effects: a sparkle burst, a kiss of hearts, twinkling stars and a new-item reward.</summary>
static class SparkleEffects
{
    /// <summary>
    /// Two groups of sparkles work in turn: 16 fly out from near the centre, then 6 twinkle across
    /// a radius of 120 from 0.15 s on. The twinkles' size goes 0, 1.2, 0.5, 1, 0, so each swells
    /// twice before it vanishes, the first time to at most 44 * 1.2, about 53 units.
    /// </summary>
    public static Node AddElement() => Root("AddElement",
        Flash(Cream, 290),
        Wave(Color.White, 300),
        Layer("Sparkles", new ParticleSystem
        {
            Pictures = [EffectArt.Sparkle],
            Burst = 16,
            Duration = 0.01f,
            Lifetime = new(0.6f, 0.95f),
            Radius = 20,
            Speed = new(380, 660),
            Drag = 3.5f,
            Size = new(36, 70),
            Rotation = new(-20, 20),
            Spin = new(-160, 160),
            Colors = [Color.White, LightGold, Blush, Palette.Lighter(Palette.Lilac, 0.4f)],
            SizeOverLife = Pop,
        }),
        Layer("Twinkles", new ParticleSystem
        {
            Pictures = [EffectArt.Sparkle],
            Burst = 6,
            Duration = 0.01f,
            StartDelay = 0.15f,
            Lifetime = new(0.45f, 0.7f),
            Radius = 120,
            Size = new(26, 44),
            Spin = new(-90, 90),
            Colors = [Color.White, LightGold],
            SizeOverLife = [0, 1.2f, 0.5f, 1, 0],
        }),
        Glints([Color.White, LightGold, Blush], 18, 380));

    /// <summary>
    /// The hearts leave within the upper half circle, and their gravity is positive, so they keep
    /// floating upwards instead of falling. The small kisses start on a rim with similar speeds and
    /// form a ring that is gone after about 0.6 s, leaving the hearts up to 1 s.
    /// </summary>
    public static Node AddElementLips() => Root("AddElementLips",
        Flash(Rose, 280),
        Wave(Blush, 280, 0.45f),
        Layer("Hearts", new ParticleSystem
        {
            Pictures = [EffectArt.Heart],
            Burst = 11,
            Duration = 0.01f,
            Lifetime = new(0.7f, 1),
            Radius = 24,
            Direction = new(0, 180),
            Speed = new(260, 500),
            Drag = 2.8f,
            Gravity = new(0, 140),
            Size = new(32, 60),
            Rotation = new(-25, 25),
            Spin = new(-50, 50),
            Colors = [Palette.Pink, Rose, Berry, Color.White],
            SizeOverLife = Pop,
        }),
        Layer("Kisses", new ParticleSystem
        {
            Pictures = [EffectArt.Heart],
            Burst = 10,
            Duration = 0.01f,
            Lifetime = new(0.4f, 0.6f),
            Radius = 30,
            OnRim = true,
            Speed = new(360, 460),
            Drag = 4,
            Size = new(16, 24),
            Colors = [Color.White, Blush],
            SizeOverLife = [1, 1, 0],
        }),
        Glints([Color.White, Blush], 10, 260));

    /// <summary>
    /// Twinkles appear over time: 6 at once, then 26 a second for 0.45 s, about 17 in all, the last
    /// fading by 1.05 s. At a speed of at most 30 for at most 0.6 s each moves no more than 18
    /// units, so it seems to blink in place within the radius of 130.
    /// </summary>
    public static Node AddElementEyes() => Root("AddElementEyes",
        Flash(Palette.Lighter(Palette.Lilac, 0.3f), 300, 0.8f),
        Layer("Twinkles", new ParticleSystem
        {
            Pictures = [EffectArt.Star, EffectArt.Sparkle],
            Burst = 6,
            Rate = 26,
            Duration = 0.45f,
            Lifetime = new(0.45f, 0.6f),
            Radius = 130,
            Speed = new(0, 30),
            Size = new(32, 60),
            Spin = new(-220, 220),
            Colors = [Color.White, Palette.Sky, Palette.Lighter(Palette.Lilac, 0.2f), LightGold],
            SizeOverLife = [0, 1.1f, 0.35f, 1, 0],
        }),
        Glints([Color.White, Palette.Sky], 12, 200, delay: 0.1f));

    /// <summary>
    /// The rays are a single picture, so their alpha starts and ends at 0 to keep them from popping
    /// in or out; at 70 degrees a second for 1.05 s they turn about 74 degrees. The confetti's
    /// longest lifetime is also 1.05 s, so change both together to keep a common ending. Its
    /// negative gravity brings the upward throw back down.
    /// </summary>
    public static Node GalleryNewElement() => Root("GalleryNewElement",
        Layer("Rays", new ParticleSystem
        {
            Pictures = [Picture.File("objects/burst.svg")],
            Burst = 1,
            Duration = 0.01f,
            Lifetime = 1.05f,
            Size = 460,
            Spin = 70,
            SizeOverLife = [0.3f, 1, 1.05f],
            ColorOverLife = [Color.White.WithAlpha(0), Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)],
        }),
        Flash(Cream, 320, 0.6f),
        Wave(Palette.Teal, 380, 0.6f),
        Layer("Stars", new ParticleSystem
        {
            Pictures = [EffectArt.Star],
            Burst = 12,
            Duration = 0.01f,
            Lifetime = new(0.7f, 1),
            Radius = 20,
            Speed = new(400, 660),
            Drag = 3,
            Size = new(36, 62),
            Spin = new(-200, 200),
            Colors = [Palette.Gold, LightGold, Color.White, Palette.Pink],
            SizeOverLife = Pop,
        }),
        Layer("Confetti", new ParticleSystem
        {
            Pictures = EffectArt.Confetti,
            Burst = 26,
            Duration = 0.01f,
            Lifetime = new(0.8f, 1.05f),
            Radius = 20,
            Direction = new(0, 180),
            Speed = new(360, 700),
            Drag = 2,
            Gravity = new(0, -600),
            Size = new(16, 28),
            Rotation = new(0, 360),
            Spin = new(-420, 420),
            Colors = Candy,
            ColorOverLife = LateFade,
        }));
}
