using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The pictures on the game tiles, drawn 300 by 240 with plum outlines and a white gloss (Cakeup, Fruit, Muncher,
/// Petjump, Sheep and Tiles draw their own): memory cards and puffers in a jar.
/// </summary>
static class GameTileIllustrations
{
    const string Outline = "stroke=\"#5b2a86\" stroke-width=\"5\" stroke-linejoin=\"round\" stroke-linecap=\"round\"";

    static Picture Svg(string body) => Picture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="300" height="240" viewBox="0 0 300 240">{body}</svg>""");

    public static Picture Memory() => Svg($"""
        <g {Outline}>
          <rect x="28" y="56" width="86" height="120" rx="16" fill="#b79cff" transform="rotate(-12 71 116)"/>
          <rect x="186" y="56" width="86" height="120" rx="16" fill="#39c9c0" transform="rotate(12 229 116)"/>
          <rect x="104" y="40" width="92" height="128" rx="16" fill="#fff"/>
        </g>
        <g fill="#fff" opacity=".7" transform="rotate(-12 71 116)"><circle cx="71" cy="100" r="12"/><circle cx="71" cy="134" r="8"/><circle cx="50" cy="118" r="6"/><circle cx="92" cy="118" r="6"/></g>
        <g fill="#fff" opacity=".7" transform="rotate(12 229 116)"><circle cx="229" cy="100" r="12"/><circle cx="229" cy="134" r="8"/><circle cx="208" cy="118" r="6"/><circle cx="250" cy="118" r="6"/></g>
        <path d="M150 140C112 114 124 76 150 96C176 76 188 114 150 140Z" fill="#ff4fa3" {Outline}/>
        <ellipse cx="136" cy="100" rx="8" ry="5" fill="#fff" opacity=".6" transform="rotate(-30 136 100)"/>
        <g fill="#ffb526"><path d="M56 30L62 44L76 46L66 56L68 70L56 62L44 70L46 56L36 46L50 44Z"/><path d="M244 190L249 200L260 202L252 210L254 221L244 215L234 221L236 210L228 202L239 200Z"/></g>
        """);

    public static Picture Puffers() => Svg($"""
        <path d="M70 40L230 40Q246 40 246 56L240 206Q238 228 216 228L84 228Q62 228 60 206L54 56Q54 40 70 40Z" fill="#e8f9ff" opacity=".85" {Outline}/>
        <rect x="62" y="26" width="176" height="24" rx="12" fill="#ff8cc6" {Outline}/>
        {Puffer(108, 188, 34, "#ff4fa3")}
        {Puffer(190, 186, 36, "#39c9c0")}
        {Puffer(150, 130, 32, "#ffb526")}
        {Puffer(96, 112, 26, "#b79cff")}
        {Puffer(202, 112, 26, "#3cc65a")}
        <path d="M74 62L78 200" stroke="#fff" stroke-width="8" stroke-linecap="round" opacity=".7"/>
        """);

    static string Puffer(float x, float y, float r, string color) => string.Create(CultureInfo.InvariantCulture, $"""
        <g transform="translate({x} {y})">
          <circle r="{r}" fill="{color}" {Outline}/>
          <circle cx="{-r * 0.35f}" cy="{-r * 0.1f}" r="{r * 0.13f}" fill="#5b2a86"/><circle cx="{r * 0.35f}" cy="{-r * 0.1f}" r="{r * 0.13f}" fill="#5b2a86"/>
          <path d="M{-r * 0.2f} {r * 0.22f}Q0 {r * 0.4f} {r * 0.2f} {r * 0.22f}" fill="none" stroke="#5b2a86" stroke-width="3" stroke-linecap="round"/>
          <ellipse cx="{-r * 0.35f}" cy="{-r * 0.5f}" rx="{r * 0.3f}" ry="{r * 0.16f}" fill="#fff" opacity=".55"/>
        </g>
        """);
}
