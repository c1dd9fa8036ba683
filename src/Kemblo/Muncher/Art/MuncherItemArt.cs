using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The pieces of a falling item, drawn 100 by 100: the lilac candy bubble (white garments show on it) a garment rides in, the dust puff of a
/// garment that hits the grass, and the star-shaped bang of a bomb going off in the Muncher's mouth.
/// </summary>
static class MuncherItemArt
{
    static Picture Svg(string body) => Picture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100">{body}</svg>""");

    public static Picture Bubble() => Svg("""
        <defs><radialGradient id="g" cx=".4" cy=".3" r=".8"><stop stop-color="#fbeeff"/><stop offset=".65" stop-color="#ecd6ff"/><stop offset="1" stop-color="#d9b8ff"/></radialGradient></defs>
        <circle cx="51" cy="53" r="46" fill="#5b2a86" opacity=".18"/>
        <circle cx="50" cy="50" r="46" fill="url(#g)" stroke="#fff" stroke-width="5"/>
        <circle cx="50" cy="50" r="43" fill="none" stroke="#b79cff" stroke-width="2.5"/>
        <ellipse cx="30" cy="24" rx="14" ry="7" transform="rotate(-30 30 24)" fill="#fff"/>
        """);

    public static Picture Puff() => Svg("""
        <g fill="#fff" stroke="#d9b8ff" stroke-width="3">
          <circle cx="22" cy="70" r="14"/><circle cx="78" cy="70" r="14"/><circle cx="40" cy="60" r="18"/><circle cx="62" cy="58" r="17"/><circle cx="50" cy="74" r="16"/>
        </g>
        <g fill="#ffd23e" stroke="#5b2a86" stroke-width="2.5" stroke-linejoin="round">
          <path d="M12 40L15 47L22 48L16 52L18 59L12 55L6 59L8 52L2 48L9 47Z"/><path d="M88 36L91 43L98 44L92 48L94 55L88 51L82 55L84 48L78 44L85 43Z"/>
        </g>
        """);

    public static Picture Bang() => Svg("""
        <path d="M50 2L60 30L90 14L74 42L98 52L70 60L84 90L56 72L46 98L40 70L10 86L26 58L2 46L30 38L16 10L42 26Z" fill="#ffd23e" stroke="#ff4f6a" stroke-width="5" stroke-linejoin="round"/>
        <path d="M50 24L56 40L72 34L62 48L76 56L60 58L64 74L52 64L44 78L42 62L26 66L36 54L24 44L40 42L34 28L46 36Z" fill="#fff"/>
        """);

    /// <summary>A ring of little flowers on the grass where the Muncher can stand.</summary>
    public static Picture SpotPad() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="60" viewBox="0 0 200 60">
        <ellipse cx="100" cy="30" rx="96" ry="26" fill="#5b2a86" opacity=".14"/>
        <ellipse cx="100" cy="28" rx="90" ry="22" fill="#9fe07a" stroke="#fff" stroke-width="4"/>
        <g stroke="#5b2a86" stroke-width="2"><circle cx="22" cy="30" r="6" fill="#ff8cc6"/><circle cx="178" cy="30" r="6" fill="#ff8cc6"/><circle cx="56" cy="46" r="5" fill="#fff"/><circle cx="144" cy="46" r="5" fill="#fff"/><circle cx="100" cy="50" r="5" fill="#ffb526"/></g>
        </svg>
        """);
}
