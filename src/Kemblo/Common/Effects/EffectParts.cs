using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>Pieces the effect templates are declared from: the root, a layer per particle system, and common layers.</summary>
static class EffectParts
{
    public static readonly Color Cream = Color.Hex(0xFFF6D6);
    public static readonly Color LightGold = Color.Hex(0xFFE27A);
    public static readonly Color Rose = Color.Hex(0xFF8CC6);
    public static readonly Color Blush = Color.Hex(0xFFC2E0);
    public static readonly Color Berry = Color.Hex(0xE0338A);

    public static readonly Color[] Candy = [Palette.Pink, Palette.Teal, Palette.Gold, Palette.Lilac, Palette.Sky, Rose, LightGold];

    /// <summary>Full at birth, gone at death.</summary>
    public static readonly Color[] FadeOut = [Color.White, Color.White.WithAlpha(0)];

    /// <summary>Holds, then fades in the last third.</summary>
    public static readonly Color[] LateFade = [Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>Pops up, settles, shrinks away.</summary>
    public static readonly float[] Pop = [0, 1.2f, 1, 0.9f, 0];

    public static Node Root(string name, params IEnumerable<Node> layers) => new Node(name, new VFXElement()).Add(layers);

    public static Node Layer(string name, ParticleSystem system, float x = 0, float y = 0) =>
        new(name, system) { LocalPosition = new Vector3(x, y, 0) };

    /// <summary>A soft light that swells and fades where the effect starts.</summary>
    public static Node Flash(Color color, float size, float life = 0.45f, float delay = 0) => Layer("Glow", new ParticleSystem
    {
        Pictures = [EffectArt.Glow],
        Burst = 1,
        Duration = 0.01f,
        StartDelay = delay,
        Lifetime = life,
        Size = size,
        SizeOverLife = [0.35f, 1, 1.1f],
        Colors = [color],
        ColorOverLife = [Color.White.WithAlpha(0.95f), Color.White.WithAlpha(0)],
        Glow = 0.55f,
    });

    /// <summary>A ring that runs outwards and thins away.</summary>
    public static Node Wave(Color color, float size, float life = 0.5f, float delay = 0, string name = "Ring") => Layer(name, new ParticleSystem
    {
        Pictures = [EffectArt.Ring],
        Burst = 1,
        Duration = 0.01f,
        StartDelay = delay,
        Lifetime = life,
        Size = size,
        SizeOverLife = [0.15f, 0.8f, 1],
        Colors = [color],
        ColorOverLife = [Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)],
        Glow = 0.3f,
    });

    /// <summary>Tiny bright dots thrown out and falling a little.</summary>
    public static Node Glints(Color[] colors, int count, float speed, float delay = 0) => Layer("Glints", new ParticleSystem
    {
        Pictures = [EffectArt.Dot],
        Burst = count,
        Duration = 0.01f,
        StartDelay = delay,
        Lifetime = new(0.45f, 0.9f),
        Radius = 30,
        Speed = new(speed * 0.35f, speed),
        Drag = 2.5f,
        Gravity = new(0, -140),
        Size = new(6, 12),
        Colors = colors,
        ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0)],
        SizeOverLife = [1, 1, 0.4f],
        Glow = 0.7f,
    });
}
