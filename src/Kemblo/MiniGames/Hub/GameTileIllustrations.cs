using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The pictures on the game tiles, drawn 300 by 240 with plum outlines and a white gloss (Cakeup, Muncher, Sheep and Puffers draw
/// their own): fruits in a jar, a bunny over candy bars, stacked tiles and memory cards.
/// </summary>
static class GameTileIllustrations
{
    const string Outline = "stroke=\"#5b2a86\" stroke-width=\"5\" stroke-linejoin=\"round\" stroke-linecap=\"round\"";

    static Picture Svg(string body) => Picture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="300" height="240" viewBox="0 0 300 240">{body}</svg>""");

    public static Picture Fruit() => Svg($"""
        <path d="M62 54L238 54L226 214Q224 228 208 228L92 228Q76 228 74 214Z" fill="#e8f9ff" opacity=".85" {Outline}/>
        <circle cx="112" cy="188" r="34" fill="#3cc65a" {Outline}/><path d="M90 172Q112 158 134 172" fill="none" stroke="#a6f0b4" stroke-width="6" stroke-linecap="round"/>
        <circle cx="186" cy="184" r="38" fill="#ffb526" {Outline}/><circle cx="176" cy="172" r="10" fill="#fff" opacity=".5"/>
        <circle cx="150" cy="130" r="30" fill="#ff4fa3" {Outline}/><circle cx="140" cy="120" r="8" fill="#fff" opacity=".5"/>
        <g {Outline} fill="#b79cff"><circle cx="98" cy="124" r="17"/><circle cx="112" cy="106" r="17"/><circle cx="86" cy="102" r="17"/></g>
        <circle cx="204" cy="118" r="24" fill="#ffe27a" {Outline}/>
        <g transform="translate(150 10)">
          <path d="M-6 40Q-4 20 10 6" fill="none" {Outline}/>
          <circle cx="-18" cy="44" r="16" fill="#e0338a" {Outline}/><circle cx="10" cy="46" r="16" fill="#e0338a" {Outline}/>
          <path d="M10 6Q30 0 34 14Q20 20 10 6Z" fill="#3cc65a" {Outline}/>
        </g>
        <path d="M80 64L84 200" stroke="#fff" stroke-width="8" stroke-linecap="round" opacity=".7"/>
        """);

    public static Picture Petjump() => Svg($"""
        <g {Outline}>
          <rect x="22" y="196" width="110" height="26" rx="13" fill="#ff4fa3"/>
          <rect x="168" y="150" width="110" height="26" rx="13" fill="#39c9c0"/>
          <rect x="60" y="96" width="96" height="24" rx="12" fill="#ffb526" opacity=".55"/>
        </g>
        <g fill="#fff" opacity=".6"><rect x="34" y="202" width="60" height="6" rx="3"/><rect x="180" y="156" width="60" height="6" rx="3"/></g>
        <path d="M60 190Q100 60 200 140" fill="none" stroke="#fff" stroke-width="6" stroke-dasharray="2 16" stroke-linecap="round"/>
        <g transform="translate(150 78) rotate(-12)" {Outline}>
          <ellipse cx="-18" cy="-52" rx="11" ry="30" fill="#fff" transform="rotate(-14 -18 -52)"/>
          <ellipse cx="16" cy="-54" rx="11" ry="30" fill="#fff" transform="rotate(12 16 -54)"/>
          <ellipse cx="0" cy="8" rx="40" ry="34" fill="#fff"/>
          <circle cx="0" cy="-18" r="30" fill="#fff"/>
          <ellipse cx="-30" cy="36" rx="16" ry="9" fill="#fff"/><ellipse cx="30" cy="36" rx="16" ry="9" fill="#fff"/>
        </g>
        <g transform="translate(150 78) rotate(-12)">
          <ellipse cx="-18" cy="-52" rx="4" ry="18" fill="#ffc2e0" transform="rotate(-14 -18 -52)"/><ellipse cx="16" cy="-54" rx="4" ry="18" fill="#ffc2e0" transform="rotate(12 16 -54)"/>
          <circle cx="-11" cy="-20" r="5" fill="#5b2a86"/><circle cx="11" cy="-20" r="5" fill="#5b2a86"/>
          <circle cx="-20" cy="-8" r="6" fill="#ff8cc6" opacity=".7"/><circle cx="20" cy="-8" r="6" fill="#ff8cc6" opacity=".7"/>
          <path d="M-5 -8Q0 -3 5 -8" fill="none" stroke="#5b2a86" stroke-width="3" stroke-linecap="round"/>
        </g>
        """);

    public static Picture Tiles() => Svg($"""
        <g {Outline}>
          <rect x="40" y="150" width="70" height="70" rx="16" fill="#ff4fa3"/>
          <rect x="116" y="150" width="70" height="70" rx="16" fill="#39c9c0"/>
          <rect x="192" y="150" width="70" height="70" rx="16" fill="#ffb526"/>
          <rect x="78" y="82" width="70" height="70" rx="16" fill="#b79cff"/>
          <rect x="154" y="82" width="70" height="70" rx="16" fill="#3cc65a"/>
          <rect x="116" y="14" width="70" height="70" rx="16" fill="#9fe3ff" transform="rotate(-8 151 49)"/>
        </g>
        <g fill="#fff">
          <path d="M75 197C58 183 62 166 75 174C88 166 92 183 75 197Z"/>
          <path d="M151 168L157 180L170 181L160 190L163 203L151 196L139 203L142 190L132 181L145 180Z"/>
          <circle cx="227" cy="185" r="14"/>
          <rect x="99" y="103" width="28" height="28" rx="6"/>
          <path d="M175 132L189 102L203 132Z"/>
          <path d="M151 34C136 22 140 8 151 15C162 8 166 22 151 34Z" transform="rotate(-8 151 49) translate(0 12)"/>
        </g>
        <g fill="#fff" opacity=".35"><rect x="48" y="156" width="54" height="12" rx="6"/><rect x="124" y="156" width="54" height="12" rx="6"/><rect x="200" y="156" width="54" height="12" rx="6"/></g>
        """);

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
}
