/*
 * Builds three short bursts, each a root holding a flash, one or two waves and particle layers
 * that emit everything within 0.01 s, so lifetimes and start delays decide how long a pop lasts.
 * Sizes, radii and speeds run to hundreds because they are in canvas units, unlike the unit-long
 * lightning.
 */
using Kemblo.Engine;
using static Kemblo.EffectParts;

namespace Kemblo;

/// <summary>Short pops: the puffer burst and the goal counter's pop (white, for callers to tint) and the lock breaking.</summary>
static class PopEffects
{
    /// <summary>
    /// Puffs brake hard (drag 4) and shrink to nothing, while the drops arc: their directions
    /// centre on 90 degrees and gravity pulls them back. Even the fastest, 560 against 900, stops
    /// rising within about 0.62 s, before the longest lifetime of 0.9 s.
    /// </summary>
    public static Node BasePufferPop() => Root("BasePufferPop",
        Flash(Color.White, 240, 0.35f),
        Wave(Color.White, 280, 0.45f),
        Layer("Puffs", new ParticleSystem
        {
            Pictures = [EffectArt.Bubble],
            Burst = 12,
            Duration = 0.01f,
            Lifetime = new(0.45f, 0.7f),
            Radius = 26,
            Speed = new(300, 520),
            Drag = 4,
            Size = new(24, 46),
            SizeOverLife = [1, 0.7f, 0],
            ColorOverLife = LateFade,
        }),
        Layer("Drops", new ParticleSystem
        {
            Pictures = [EffectArt.Bubble],
            Burst = 14,
            Duration = 0.01f,
            Lifetime = new(0.6f, 0.9f),
            Radius = 20,
            Direction = new(20, 160),
            Speed = new(300, 560),
            Drag = 1.2f,
            Gravity = new(0, -900),
            Size = new(10, 18),
            SizeOverLife = [1, 1, 0.3f],
            ColorOverLife = LateFade,
        }));

    /// <summary>
    /// Staggered on purpose: the inner ring starts at 0.12 s and the sparkles at 0.1 s, after the
    /// first sparks. VFXElement.SetDelay gives all systems one same delay, so calling it on this
    /// effect loses the sparkles' offset.
    /// </summary>
    public static Node RemoveLock() => Root("RemoveLock",
        Flash(LightGold, 300, 0.5f),
        Wave(Palette.Gold, 340, 0.55f),
        Wave(LightGold, 240, 0.5f, delay: 0.12f, name: "InnerRing"),
        Layer("Sparks", new ParticleSystem
        {
            Pictures = [EffectArt.Spark],
            Burst = 22,
            Duration = 0.01f,
            Lifetime = new(0.4f, 0.7f),
            Radius = 18,
            Speed = new(480, 900),
            Drag = 3,
            Size = new(26, 40),
            Stretch = 0.06f,
            Glow = 0.4f,
            Colors = [Palette.Gold, LightGold, Color.White, Cream],
            ColorOverLife = LateFade,
        }),
        Layer("Sparkles", new ParticleSystem
        {
            Pictures = [EffectArt.Sparkle],
            Burst = 6,
            Duration = 0.01f,
            StartDelay = 0.1f,
            Lifetime = new(0.5f, 0.8f),
            Radius = 80,
            Speed = new(20, 80),
            Size = new(32, 50),
            Spin = new(-120, 120),
            Colors = [Color.White, LightGold],
            SizeOverLife = Pop,
        }));

    /// <summary>
    /// The stars start on the rim of a small circle with speeds close together, 300 to 400, so they
    /// travel out as a ring rather than a cloud.
    /// </summary>
    public static Node GoalCountPop() => Root("GoalCountPop",
        Flash(Color.White, 200, 0.3f),
        Wave(Color.White, 220, 0.4f),
        Layer("Stars", new ParticleSystem
        {
            Pictures = [EffectArt.Star],
            Burst = 8,
            Duration = 0.01f,
            Lifetime = new(0.45f, 0.65f),
            Radius = 14,
            OnRim = true,
            Speed = new(300, 400),
            Drag = 4,
            Size = new(26, 38),
            Spin = new(-180, 180),
            SizeOverLife = Pop,
        }),
        Glints([Color.White], 8, 220));
}
