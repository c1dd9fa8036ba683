/*
 * Builds a lightning bolt from four particle layers under one root: a faint sleeve, the flickering
 * bolt, flares and drifting dots. Each layer is given Middle, and the two scattered ones an area 1
 * wide, so the effect covers the unit length that callers stretch. No layer sets Colors, which
 * leaves the tint to them.
 */
using Kemblo.Engine;
using static Kemblo.EffectParts;

namespace Kemblo;

/// <summary>
/// A white zig-zag bolt one unit long, from the origin along x: callers tint it and scale it by the distance to span.
/// Everything in it is measured in that unit length.
/// </summary>
static class LightningEffect
{
    /// <summary>
    /// Half the unit length: an area 1 wide centred here reaches from 0 to 1 along x.
    /// </summary>
    const float Middle = 0.5f;

    /// <summary>
    /// The flicker comes from timing: 14 bolts a second are about 0.07 s apart and each lives 0.05
    /// to 0.09 s. The last is gone by 0.64 s, inside the sleeve's 0.7 s, while dots may linger
    /// until 1 s.
    /// </summary>
    public static Node Build() => Root("ColorBombLightning",
        Layer("Sleeve", new ParticleSystem
        {
            Pictures = [EffectArt.Spark],
            Burst = 1,
            Duration = 0.01f,
            Lifetime = 0.7f,
            Size = 1.15f,
            Glow = 0.6f,
            SizeOverLife = [0.6f, 1, 1],
            ColorOverLife = [Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0)],
        }, Middle),
        Layer("Bolt", new ParticleSystem
        {
            Pictures = EffectArt.Bolts,
            Burst = 1,
            Rate = 14,
            Duration = 0.55f,
            Lifetime = new(0.05f, 0.09f),
            Size = 1,
            ColorOverLife = [Color.White, Color.White.WithAlpha(0.6f)],
        }, Middle),
        Layer("Flares", new ParticleSystem
        {
            Pictures = [EffectArt.Glow],
            Burst = 2,
            Rate = 10,
            Duration = 0.5f,
            Lifetime = new(0.15f, 0.3f),
            Area = new(1, 0.001f),
            Size = new(0.14f, 0.22f),
            Glow = 0.6f,
            ColorOverLife = FadeOut,
        }, Middle),
        Layer("Crackle", new ParticleSystem
        {
            Pictures = [EffectArt.Dot],
            Rate = 30,
            Duration = 0.55f,
            Lifetime = new(0.25f, 0.45f),
            Area = new(1, 0.02f),
            Speed = new(0.15f, 0.5f),
            Drag = 3,
            Size = new(0.015f, 0.035f),
            Glow = 0.5f,
            ColorOverLife = LateFade,
        }, Middle));
}
