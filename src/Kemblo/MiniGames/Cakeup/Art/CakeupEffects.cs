using System.Numerics;
using Kemblo.Engine;
using static Kemblo.EffectParts;

namespace Kemblo;

/// <summary>
/// Cakeup's effects. The world ones stand in the bakery scaled to a hundredth, so that their sizes and speeds read
/// as the canvas effects' do: the crumbs and sparkles of a needle sticking, the candy burst of a crash, and the
/// confetti that the cake leaves as it shrinks away.
/// </summary>
static class CakeupEffects
{
    /// <summary>World units to effect units.</summary>
    const float WorldScale = 0.01f;

    /// <summary>Effects stand this far before what they burst from, so that the cake's top never hides them.</summary>
    const float TowardsCamera = -0.9f;

    static readonly Color[] Crumbs = [Color.Hex(0xFFE3B3), Color.White, Palette.Pink, LightGold];

    public static Node PlaceVFX(float y) => World(Root(CakeupNeedle.PlaceVFXName,
        Layer("Crumbs", new ParticleSystem
        {
            Pictures = [EffectArt.Dot],
            Burst = 10,
            Duration = 0.01f,
            Lifetime = new(0.3f, 0.5f),
            Radius = 6,
            Direction = new(200, 340),
            Speed = new(140, 300),
            Drag = 3,
            Gravity = new(0, -500),
            Size = new(6, 12),
            Colors = Crumbs,
            ColorOverLife = LateFade,
        }),
        Layer("Sparkles", new ParticleSystem
        {
            Pictures = [EffectArt.Sparkle],
            Burst = 4,
            Duration = 0.01f,
            Lifetime = new(0.3f, 0.5f),
            Radius = 14,
            Speed = new(40, 120),
            Size = new(18, 28),
            Spin = new(-120, 120),
            Colors = [Color.White, LightGold],
            SizeOverLife = Pop,
        })), y);

    public static Node HitVFX(float y) => World(Root(CakeupNeedle.HitVFXName,
        Flash(Color.White, 90, 0.3f),
        Wave(Palette.Pink, 110, 0.35f),
        Layer("Shards", new ParticleSystem
        {
            Pictures = [EffectArt.Star, EffectArt.Heart],
            Burst = 9,
            Duration = 0.01f,
            Lifetime = new(0.45f, 0.7f),
            Radius = 10,
            Speed = new(220, 420),
            Drag = 2.5f,
            Gravity = new(0, -600),
            Size = new(16, 28),
            Spin = new(-360, 360),
            Colors = Candy,
            SizeOverLife = Pop,
        })), y);

    /// <summary>The win: a ring and a flash where the cake was, candy confetti bursting out and raining down.</summary>
    public static Node WinEffect() => World(Root(CakeupGame.WinEffectName,
        Flash(LightGold, 420, 0.55f),
        Wave(Color.White, 440, 0.5f),
        Layer("Confetti", new ParticleSystem
        {
            Pictures = EffectArt.Confetti,
            Burst = 70,
            Duration = 0.01f,
            Lifetime = new(1.1f, 1.6f),
            Radius = 60,
            Speed = new(500, 1000),
            Drag = 1.6f,
            Gravity = new(0, -700),
            Size = new(18, 32),
            Rotation = new(0, 360),
            Spin = new(-480, 480),
            Colors = Candy,
            ColorOverLife = LateFade,
        }),
        Layer("Stars", new ParticleSystem
        {
            Pictures = [EffectArt.Star, EffectArt.Sparkle],
            Burst = 14,
            Duration = 0.01f,
            Lifetime = new(0.7f, 1),
            Radius = 40,
            Speed = new(300, 650),
            Drag = 1.4f,
            Gravity = new(0, -500),
            Size = new(30, 52),
            Spin = new(-240, 240),
            Colors = [Palette.Gold, LightGold, Color.White, Palette.Pink],
            SizeOverLife = [0, 1.2f, 1, 1, 0.5f],
        }),
        Glints([Color.White, LightGold], 16, 420)), 0);

    static Node World(Node effect, float y)
    {
        effect.LocalScale = new Vector3(WorldScale);
        effect.LocalPosition = new Vector3(0, y, TowardsCamera);
        return effect.Inactive();
    }
}
