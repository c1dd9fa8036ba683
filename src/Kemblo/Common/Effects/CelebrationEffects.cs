/*
 * Builds two node trees of particle layers, each under a root that carries a VFXElement. The two
 * reach the screen differently: EffectLibrary builds the high score effect on first use and keeps
 * it as a template to copy, while EffectsCanvas places the unlock confetti straight into its
 * canvas, where it waits inactive. Positions are offsets from a centre origin, with y pointing up.
 */
using Kemblo.Engine;
using static Kemblo.EffectParts;

namespace Kemblo;

/// <summary>The big moments: a new high score, and the full-screen confetti of an unlock.</summary>
static class CelebrationEffects
{
    public const string UnlockName = "UnlockVFX";

    /// <summary>
    /// Half of this is used on each side of x = 0, so the cannons stand at -300 and 300.
    /// </summary>
    const float ScreenWidth = 600;
    const float ScreenTop = 560;
    const float ScreenBottom = -560;

    /// <summary>
    /// Every layer is one burst at the start, so the effect ends with its longest-lived confetti,
    /// after about 1.15. Stars and confetti fly in fans centred on 90, straight up, and gravity
    /// then pulls them down.
    /// </summary>
    public static Node NewHighScore() => Root("NewHighScore",
        Flash(LightGold, 340, 0.55f),
        Wave(Palette.Gold, 360, 0.55f),
        Layer("Stars", new ParticleSystem
        {
            Pictures = [EffectArt.Star],
            Burst = 14,
            Duration = 0.01f,
            Lifetime = new(0.85f, 1.1f),
            Radius = 20,
            Direction = new(35, 145),
            Speed = new(420, 760),
            Drag = 0.8f,
            Gravity = new(0, -1100),
            Size = new(38, 66),
            Spin = new(-240, 240),
            Colors = [Palette.Gold, LightGold, Color.White],
            SizeOverLife = [0, 1.2f, 1, 1, 0.6f],
        }),
        Layer("Confetti", new ParticleSystem
        {
            Pictures = EffectArt.Confetti,
            Burst = 42,
            Duration = 0.01f,
            Lifetime = new(0.9f, 1.15f),
            Radius = 24,
            Direction = new(25, 155),
            Speed = new(380, 820),
            Drag = 1.6f,
            Gravity = new(0, -900),
            Size = new(16, 30),
            Rotation = new(0, 360),
            Spin = new(-480, 480),
            Colors = Candy,
            ColorOverLife = LateFade,
        }),
        Glints([Color.White, LightGold], 14, 340));

    /// <summary>Confetti raining over the whole screen and shot up from both bottom corners; authored hidden, shown by its element.</summary>
    public static Node UnlockVFX()
    {
        // The rain starts at y = 560 + 40 = 600, above the top edge, from a strip 680 wide. It
        // emits until 1.1 and a piece lives up to 2.9, so it outlasts the cannons.
        var root = Root(UnlockName,
            Layer("Rain", new ParticleSystem
            {
                Pictures = EffectArt.Confetti,
                Burst = 60,
                Rate = 90,
                Duration = 1.1f,
                Lifetime = new(2.2f, 2.9f),
                Area = new(ScreenWidth + 80, 40),
                Direction = new(250, 290),
                Speed = new(220, 440),
                Drag = 1.1f,
                Gravity = new(0, -520),
                Size = new(16, 30),
                Rotation = new(0, 360),
                Spin = new(-360, 360),
                Colors = Candy,
                ColorOverLife = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0)],
            }, y: ScreenTop + 40),
            Cannon("LeftCannon", -ScreenWidth / 2, new(55, 80)),
            Cannon("RightCannon", ScreenWidth / 2, new(100, 125)));
        // Without this the confetti would be active as soon as the canvas is built.
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The callers pass mirrored angles that lean inwards: 55 to 80 on the left becomes 180 - 80 =
    /// 100 to 180 - 55 = 125 on the right. Change both together to keep the symmetry.
    /// </summary>
    static Node Cannon(string name, float x, FloatRange direction) => Layer(name, new ParticleSystem
    {
        Pictures = EffectArt.Confetti,
        Burst = 55,
        Duration = 0.01f,
        Lifetime = new(1.6f, 2.4f),
        Radius = 20,
        Direction = direction,
        Speed = new(1500, 2300),
        Drag = 1.5f,
        Gravity = new(0, -650),
        Size = new(16, 30),
        Rotation = new(0, 360),
        Spin = new(-480, 480),
        Colors = Candy,
        ColorOverLife = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0)],
    }, x, ScreenBottom);
}
