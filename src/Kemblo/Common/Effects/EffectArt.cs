using Kemblo.Engine;

namespace Kemblo;

/// <summary>White particle art drawn in code, to be tinted: a soft glow, a ring, a spark, a dot and lightning bolts.</summary>
static class EffectArt
{
    public static readonly Picture Glow = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><defs><radialGradient id="g">
        <stop offset="0" stop-color="#fff"/><stop offset=".35" stop-color="#fff" stop-opacity=".7"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient></defs><circle cx="32" cy="32" r="32" fill="url(#g)"/></svg>
        """);

    public static readonly Picture Ring = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><defs><radialGradient id="g">
        <stop offset=".62" stop-color="#fff" stop-opacity="0"/><stop offset=".78" stop-color="#fff"/><stop offset=".88" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient></defs><circle cx="32" cy="32" r="32" fill="url(#g)"/></svg>
        """);

    /// <summary>A streak that points along x, bright in the middle, for sparks that stretch with their speed.</summary>
    public static readonly Picture Spark = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="16"><path d="M0 8Q32 0 64 8Q32 16 0 8Z" fill="#fff"/></svg>
        """);

    public static readonly Picture Dot = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="32" height="32"><circle cx="16" cy="16" r="14" fill="#fff"/></svg>
        """);

    /// <summary>Zig-zag bolts from the left edge to the right, four times as long as tall, each with a white core in a golden sleeve and a faint plum rim, so they read on light screens.</summary>
    public static readonly Picture[] Bolts =
    [
        Bolt("M4 32L34 18L62 42L96 12L128 44L158 20L190 40L220 22L252 32"),
        Bolt("M4 32L30 44L58 16L90 46L120 18L152 42L184 14L214 40L252 32"),
        Bolt("M4 32L26 20L54 38L82 10L112 50L146 22L176 44L206 18L252 32"),
    ];

    /// <summary>A four-point sparkle with a faint plum rim, so that even white ones stand out on light screens.</summary>
    public static readonly Picture Sparkle = Rimmed("M0 -46Q6 -6 46 0Q6 6 0 46Q-6 6 -46 0Q-6 -6 0 -46Z");

    public static readonly Picture Star = Rimmed("M0 -44L12 -15L43 -13L19 7L27 37L0 21L-27 37L-19 7L-43 -13L-12 -15Z");

    public static readonly Picture Heart = Rimmed("M0 38C-30 18 -44 2 -44 -16C-44 -32 -32 -42 -20 -42C-10 -42 -3 -36 0 -28C3 -36 10 -42 20 -42C32 -42 44 -32 44 -16C44 2 30 18 0 38Z");

    /// <summary>A round drop with a rim and a gloss, for puffs and bubbles.</summary>
    public static readonly Picture Bubble = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="48" height="48" viewBox="-50 -50 100 100">
        <circle r="44" fill="#5b2a86" opacity=".28"/><circle r="39" fill="#fff"/>
        <ellipse cx="-13" cy="-16" rx="13" ry="8" fill="#fff" opacity=".9" transform="rotate(-30 -13 -16)"/>
        </svg>
        """);

    public static readonly Picture[] Confetti =
    [
        Picture.File("objects/confetti-strip.svg"), Picture.File("objects/confetti-dot.svg"), Picture.File("objects/confetti-star.svg"),
        Picture.File("objects/confetti-heart.svg"), Picture.File("objects/confetti-ribbon.svg"),
    ];

    static Picture Rimmed(string path) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="48" height="48" viewBox="-50 -50 100 100">
        <path d="{path}" fill="#5b2a86" opacity=".3" stroke="#5b2a86" stroke-width="9" stroke-linejoin="round"/>
        <path d="{path}" fill="#fff" stroke="#fff" stroke-width="2" stroke-linejoin="round"/>
        </svg>
        """);

    static Picture Bolt(string path) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="256" height="64">
        <path d="{path}" fill="none" stroke="#5b2a86" stroke-opacity=".3" stroke-width="26" stroke-linejoin="round" stroke-linecap="round"/>
        <path d="{path}" fill="none" stroke="#ffe27a" stroke-opacity=".9" stroke-width="18" stroke-linejoin="round" stroke-linecap="round"/>
        <path d="{path}" fill="none" stroke="#fff" stroke-width="8" stroke-linejoin="round" stroke-linecap="round"/>
        </svg>
        """);
}
